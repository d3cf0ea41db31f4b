namespace Plucky.Game.Tests;

// The bombs and traps on the map: with no name of their own, they still draw a label beside them to read as theirs.
public sealed partial class HudTests
{
    /// <summary>
    /// The hunter's map with him just left of Gear 1 at the foot of the map, and the bombs where the match sets them:
    /// Gear 4's name and state lie nearer its token than any bomb, by half their height. Its name had stood just
    /// under the bomb over it, reading as the bomb's, with room level with its token at its side.
    /// </summary>
    [Theory]
    [InlineData(3)]
    public void On_the_map_a_gears_labels_keep_by_its_token_rather_than_by_a_bomb(int slot) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var hud = match.uiLevel;
            Array.Fill(match.gearShow, true);
            hud.uiInput.Btn_OpenMap();
            for (var gear = 0; gear < match.list_gear.Length; gear++)
                hud.uiMap.SetGearOneShow(gear);
            match.Net_UpdateGearHp(1, 40);
            var first = match.list_gear[0].gear.Object.Position;
            match.ownerCtrl.Object.Position = first + new Vector3(-7, 0, 0);
            match.ckCtrl[1].Object.Position = first + new Vector3(0, 0, -5.6f);
            match.ckCtrl[2].Object.Position = first + new Vector3(3, 0, 7);
            box.RunFor(0.5f);

            var where = $"Gear {slot + 1}, the hunter by Gear 1";
            var bombs = MapMarkers(hud, "Boom").Where(bomb => bomb.IsActive).Select(bomb => Extent(bomb.Child("Icon")));
            Assert.NotEmpty(bombs);
            var marker = MarkerAt(hud, "Gear", match.list_gear[slot].gear.Object.Position);
            Assert.True(marker.Child("Title").IsShown && marker.Child("Text").IsShown, $"A label is left out, {where}");
            var parts = MarkerParts(hud, marker)
                .Where(part => part.IsActive && part.Name is not ("Warning" or "Main" or "Lead") && !IsMapLabel(part))
                .Select(Extent)
                .ToList();
            var own = parts.Aggregate(
                (one, other) => Rect.FromCorners(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max))
            );
            foreach (var label in marker.Children.Where(part => part.IsActive && IsMapLabel(part)).Select(Extent))
            {
                var near = MarkerLayout.Apart(label, own);
                foreach (var bomb in bombs)
                    Assert.False(
                        MarkerLayout.Apart(label, bomb) < near + label.Height / 2,
                        $"{marker.Child<Label>("Title").Text}'s label {label}, {near:0} off its token {own}, reads as the bomb's {bomb}, {where}"
                    );
            }
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });
}
