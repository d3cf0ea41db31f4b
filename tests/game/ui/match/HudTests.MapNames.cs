namespace Plucky.Game.Tests;

// The players' names on the map, where two portraits stand close.
public sealed partial class HudTests
{
    /// <summary>
    /// The player and a friend stand a few steps apart by a bomb group, their portraits overlapping or touching and
    /// each on the place where the other's name or state hangs: each still shows her name, clear of every token and
    /// label and reading as hers. One of the two had stood nameless, with room under the friend's portrait or just
    /// past the reach by the player's.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2.5f, 0, -7.5f)]
    [InlineData(3, 0, -2.5f, -10, -2.5f)]
    [InlineData(0, 3, 3, -9, -2)]
    public void On_the_map_two_players_close_together_each_keep_their_names(
        int group,
        float x,
        float z,
        float friendX,
        float friendZ
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            // The bombs announce themselves at the start.
            box.RunFor(2);
            Array.Fill(match.gearShow, true);
            var place = Scenes.FindAll<G_BoomGroup>()[group].Object.Position;
            match.ownerCtrl.Object.Position = place + new Vector3(x, 0, z);
            match.ckCtrl[1].Object.Position = place + new Vector3(friendX, 0, friendZ);
            hud.uiInput.Btn_OpenMap();
            for (var gear = 0; gear < match.list_gear.Length; gear++)
                hud.uiMap.SetGearOneShow(gear);
            box.RunFor(0.5f);

            var where = $"the player {x}, {z} and a friend {friendX}, {friendZ} off bomb group {group}";
            foreach (var player in (ReadOnlySpan<SceneObject>)[match.ownerCtrl.Object, match.ckCtrl[1].Object])
            {
                var portrait = hud.uiMap.PortraitOf(player)!.Object;
                Assert.True(
                    portrait.Child("Title").IsShown,
                    $"{portrait.Child<Label>("Title").Text}'s name is left out, {where}"
                );
            }
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });
}
