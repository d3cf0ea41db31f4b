namespace Plucky.Game.Tests;

// A gear's name and its state on the map read as one label.
public sealed partial class HudTests
{
    /// <summary>
    /// The hunter on the farm walks round Gear 4, with the gears untouched and then all broken: wherever both a gear's
    /// or a door's name and its state show, the state stands under the name with part of its width under it, where
    /// "Gear 7" had stood over its token with its "100% left" at its left, "Gear 4" at its right with its state under
    /// it, and "Gear 2" at its token's right with "Broken" under its left, each read against the next gear.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_map_each_gears_state_stands_under_its_name(bool open) =>
        Sandbox.Run(box =>
        {
            Rng.Seed(3);
            var match = box.StartStillMatch(CharType.hunter, 0);
            var hud = match.uiLevel;
            box.RunFor(1);
            if (open)
            {
                foreach (var gear in Enumerable.Range(0, match.list_gear.Count()))
                    match.Net_UpdateGearHp(gear, 0);
            }
            hud.uiInput.Btn_OpenMap();
            var split = new List<string>();
            foreach (var slot in (ReadOnlySpan<int>)[3])
            {
                foreach (
                    var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.5f, 2.5f), (-3, -2), (3, 1), (2, 2.5f), (0, 3)]
                )
                {
                    match.ownerCtrl.Object.Position = match.list_gear[slot].gear.Object.Position + new Vector3(x, 0, z);
                    box.RunFor(0.2f);
                    foreach (
                        var marker in MapDrawn(hud).Where(marker => marker.IsActive && marker.Name is "Gear" or "Door")
                    )
                    {
                        var (title, state) = (marker.Child("Title"), marker.Child<Label>("Text").Object);
                        if (!title.IsShown || !state.IsShown)
                            continue;
                        var (name, figure) = (Extent(title), Extent(state));
                        if (
                            name.Centre.Y <= figure.Centre.Y
                            || MathF.Min(name.Max.X, figure.Max.X) <= MathF.Max(name.X, figure.X)
                        )
                            split.Add(
                                $"{marker.Child<Label>("Title").Text} {name} / {figure}, hunter by gear {slot + 1} at ({x}, {z})"
                            );
                    }
                }
            }
            Assert.True(
                split.Count == 0,
                $"States not under their names, gears {(open ? "open" : "untouched")}:\n{string.Join("\n", split)}"
            );
        });
}
