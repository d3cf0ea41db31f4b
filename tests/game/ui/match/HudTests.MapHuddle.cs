namespace Plucky.Game.Tests;

// Friends huddled under a gear on the map: their portraits lie where they stand, and their labels yield.
public sealed partial class HudTests
{
    /// <summary>
    /// The hen's map of the Megastore with two friends huddled just under Gear 1 and her a little below them: their
    /// portraits pile up where they stand, and every name and state shown keeps off the others, the gear's and every
    /// token, as the rest of the map's labels do.
    /// </summary>
    [Theory]
    [InlineData(-4, -16)]
    [InlineData(-2, -12)]
    [InlineData(2, -14)]
    public void On_the_map_friends_huddled_under_a_gear_keep_their_labels_apart(float x, float z) =>
        Sandbox.Run(box =>
        {
            Rng.Seed(3);
            var match = box.StartStillMatch(CharType.hen, 3);
            var hud = match.uiLevel;
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.3f);
            hud.uiMap.SetGearOneShow(0);
            match.Net_UpdateGearHp(0, 30);
            var gear = match.list_gear[0].gear.Object.Position;
            match.ckCtrl[1].Object.Position = gear + new Vector3(0, 0, -9);
            match.ckCtrl[2].Object.Position = gear + new Vector3(4, 0, -10);
            match.ownerCtrl.Object.Position = gear + new Vector3(x, 0, z);
            box.RunFor(0.5f);

            var labels = MapLabels(hud);
            var tokens = MapTokens(hud);
            foreach (var (index, (name, label)) in labels.Index())
            {
                foreach (var (otherName, other) in labels.Skip(index + 1))
                    Assert.False(Overlap(label, other), $"A {name} label {label} lies on a {otherName} label {other}");
                foreach (var (tokenName, token) in tokens)
                    Assert.False(Overlap(label, token), $"A {name} label {label} lies on a {tokenName} token {token}");
            }
        });
}
