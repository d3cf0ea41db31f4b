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
            var match = MapWithEveryGear(box, CharType.hen, 0);
            var hud = match.uiLevel;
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

    /// <summary>
    /// The hunter's map of the Supermarket with every gear shown, a chicken he cannot see speaking from places across
    /// it: her bubble of dots, standing high over where she is, keeps off the bombs, the gears' and doors' tokens and
    /// their names and states, where it had lain over a bomb and against a gear's name.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1 / 6f, 1 / 4f)]
    [InlineData(2 / 6f, 3 / 4f)]
    [InlineData(3 / 6f, 2 / 4f)]
    [InlineData(4 / 6f, 3 / 4f)]
    [InlineData(5 / 6f, 1 / 4f)]
    public void On_the_hunters_map_a_hidden_chickens_bubble_keeps_off_the_markers(float across, float up) =>
        Sandbox.Run(box =>
        {
            var match = MapWithEveryGear(box, CharType.hunter, 2);
            var hud = match.uiLevel;
            var (one, other) = (match.ckCtrl[1], match.ckCtrl[2]);
            var ground = Plucky.Content.Levels.At(2).Bounds;
            var corner = ground.Center - ground.Size / 2;
            one.Object.Position = new Vector3(corner.X + ground.Size.X * across, 0, corner.Y + ground.Size.Y * up);
            // Another just beside her, speaking at the same time.
            other.Object.Position = one.Object.Position + new Vector3(6, 0, 3);
            box.RunFor(0.3f);
            Assert.Null(hud.uiMap.PortraitOf(one.Object));
            var before = hud.recipientUI.displayParent.Children.ToList();
            hud.qMSGHelper.SendQuickMSG(one.NetID, 2);
            hud.qMSGHelper.SendQuickMSG(other.NetID, 3);
            var said = hud.recipientUI.displayParent.Children.Except(before).ToList();
            Assert.Equal(2, said.Count);
            box.RunFor(0.4f);

            var bubbles = said.Select(Extent).ToList();
            Assert.False(
                Overlap(bubbles[0], bubbles[1]),
                $"The bubbles {bubbles[0]} and {bubbles[1]} lie on each other"
            );
            foreach (var bubble in bubbles)
            {
                foreach (var (name, part) in MapTokens(hud).Concat(MapLabels(hud)))
                    Assert.False(Overlap(bubble, part), $"The bubble {bubble} lies on a {name} marker's part {part}");
            }
        });

    /// <summary>A still match on a level, with its map open and every gear's marker shown.</summary>
    private static G_LevelControl MapWithEveryGear(Sandbox box, CharType playAs, int level)
    {
        Rng.Seed(3);
        var match = box.StartStillMatch(playAs, level);
        Array.Fill(match.gearShow, true);
        match.uiLevel.uiInput.Btn_OpenMap();
        box.RunFor(0.3f);
        for (var gear = 0; gear < match.gearShow.Length; gear++)
            match.uiLevel.uiMap.SetGearOneShow(gear);
        return match;
    }
}
