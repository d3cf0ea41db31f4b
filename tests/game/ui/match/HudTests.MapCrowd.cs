namespace Plucky.Game.Tests;

// A gear or a door with a crowd of portraits round it: its name and state still find room by its token.
public sealed partial class HudTests
{
    /// <summary>
    /// The player and two friends, and for a hen the revealed hunter, a few steps off a gear or a door, their
    /// portraits round its token: its name and its state both show, each read as its own, with no label on another,
    /// where the one or the other had been left out for want of room over or under the token, with a place at its
    /// side that held both. Set beside the hunter's portrait at the foot of the map, a gear keeps them too, his
    /// name making room for them.
    /// </summary>
    [Theory]
    [InlineData(CharType.hen, "Door", 0, -7f, 0)]
    [InlineData(CharType.hen, "Door", 0, 7f, 0)]
    [InlineData(CharType.hen, "Door", 0, 2f, -14f)]
    [InlineData(CharType.hen, "Door", 1, 7f, 0)]
    [InlineData(CharType.hen, "Gear", 0, 6f, 6f)]
    [InlineData(CharType.hunter, "Gear", 0, 0, 12f)]
    [InlineData(CharType.hunter, "Gear", 0, -7f, 0)]
    public void On_the_map_a_gear_or_door_in_a_crowd_keeps_its_name_and_state(
        CharType viewer,
        string kind,
        int slot,
        float across,
        float ahead
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(viewer);
            var hud = match.uiLevel;
            Array.Fill(match.gearShow, true);
            hud.uiInput.Btn_OpenMap();
            for (var gear = 0; gear < match.list_gear.Length; gear++)
                hud.uiMap.SetGearOneShow(gear);
            match.Net_UpdateGearHp(1, 40);
            var place =
                kind == "Gear"
                    ? match.list_gear[slot].gear.Object.Position
                    : match.list_door[slot].door.Object.Position;
            match.ownerCtrl.Object.Position = place + new Vector3(across, 0, ahead);
            match.ckCtrl[1].Object.Position = place + new Vector3(-ahead * 0.6f, 0, across * 0.8f);
            match.ckCtrl[2].Object.Position = place + new Vector3(ahead * 0.3f + 3, 0, -across);
            if (viewer == CharType.hen)
            {
                match.lmCtrl!.Object.Position = place + new Vector3(across * 0.5f - 4, 0, ahead * 0.5f + 4);
                hud.uiMap.SkillShowLm(true);
            }
            box.RunFor(0.3f);

            var where = $"{kind} {slot + 1} with the player {across}, {ahead} off it, {viewer}";
            var marker = MarkerAt(hud, kind, place);
            Assert.True(
                marker.Child("Title").IsShown && marker.Child("Text").IsShown,
                $"The {kind}'s name {marker.Child("Title").IsShown} or state {marker.Child("Text").IsShown} is left out, {where}"
            );
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });
}
