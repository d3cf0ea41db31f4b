namespace Plucky.Game.Tests;

// What a friend says on the map, beside the gears and doors whose names find their room after hers.
public sealed partial class HudTests
{
    /// <summary>
    /// A friend speaks from places across the Home Farm, on the map with every gear shown: where there is room over her
    /// name clear of the gears' and doors' markers, her bubble stands there, off their tokens and their names and
    /// states, where it had covered a gear's name and state beside her, which went under it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1 / 6f, 1 / 4f)]
    [InlineData(2 / 6f, 0)]
    [InlineData(4 / 6f, 2 / 4f)]
    [InlineData(5 / 6f, 1 / 4f)]
    public void On_the_map_a_speakers_bubble_keeps_off_the_gears_and_doors_where_it_can(float across, float up) =>
        Sandbox.Run(box =>
        {
            Rng.Seed(3);
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            Array.Fill(match.gearShow, true);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.3f);
            for (var gear = 0; gear < match.gearShow.Length; gear++)
                hud.uiMap.SetGearOneShow(gear);
            var friend = match.ckCtrl[1];
            var ground = Plucky.Content.Levels.At(0).Bounds;
            var corner = ground.Center - ground.Size / 2;
            friend.Object.Position = new Vector3(corner.X + ground.Size.X * across, 0, corner.Y + ground.Size.Y * up);
            box.RunFor(0.3f);
            var before = hud.recipientUI.displayParent.Children.ToList();
            hud.qMSGHelper.SendQuickMSG(friend.NetID, 2);
            var said = hud.recipientUI.displayParent.Children.Except(before).Single();
            box.RunFor(0.4f);

            var bubble = Extent(said);
            foreach (var (name, part) in MapTokens(hud).Concat(MapLabels(hud)))
                Assert.False(Overlap(bubble, part), $"The bubble {bubble} lies on a {name} marker's part {part}");
        });
}
