namespace Plucky.Game.Tests;

public sealed class SpitPlaceTests
{
    private static readonly Vector3 Hunter = new(10, 0, 10);

    /// <summary>The widths the test ground is made for, a chicken's and the hunter's.</summary>
    private const float ChickenRadius = 0.2f;
    private const float HunterRadius = 1.5f;

    private static Vector2[] Box(float west, float south, float east, float north) =>
        [new(west, south), new(east, south), new(east, north), new(west, north)];

    /// <summary>
    /// Where she lay, from the hunter, and where she is put: north of him within his width his figure covers her,
    /// so she goes to his side; just south of him she is drawn over his boots, so she goes a little further south.
    /// </summary>
    [Theory]
    [InlineData(0, 1.7f, true)]
    [InlineData(0.5f, 1.7f, true)]
    [InlineData(-1, 1, true)]
    [InlineData(0, -1.7f, true)]
    [InlineData(1.7f, 0, true)]
    [InlineData(3.8f, 0.5f, false)]
    [InlineData(-3.8f, 1, false)]
    [InlineData(0.3f, -3.3f, false)]
    public void She_is_put_where_the_hunter_does_not_cover_her_and_moved_only_so_far(float x, float z, bool moves)
    {
        var lay = Hunter + new Vector3(x, 0, z);
        var put = SpitPlace.Beside(lay, _ => true, _ => true, Hunter);
        Assert.False(SpitPlace.IsCovered(put, Hunter), $"{put} is covered");
        Assert.Equal(moves, put != lay);
        Assert.InRange((put - lay).Length(), 0, SpitPlace.MostShift + 0.01f);
    }

    [Fact]
    public void She_is_not_put_where_she_could_not_lie_and_stays_if_there_is_no_such_place()
    {
        var lay = Hunter + new Vector3(0, 0, 1.7f);
        var eastOnly = SpitPlace.Beside(lay, spot => spot.X > Hunter.X, _ => true, Hunter);
        Assert.True(eastOnly.X >= Hunter.X + SpitPlace.CoveredHalfWidth);
        Assert.Equal(lay, SpitPlace.Beside(lay, _ => false, _ => true, Hunter));
    }

    /// <summary>
    /// A chicken hooked under the hunter by a wall with a gap that only chickens get through is put over the fire on
    /// his side of the wall, not through the gap beyond it, though her own way reaches there.
    /// </summary>
    [Fact]
    public void She_is_put_on_the_hunters_side_of_a_wall_that_only_chickens_get_through() =>
        Sandbox.Run(box =>
        {
            // A wall along x = 12 from south to north, with a chicken's gap at z 9 to 11; the hunter stands west of it.
            var ground = new NavGround
            {
                Floors = [Box(0, 0, 24, 24)],
                Blockers = [Box(12, 0, 12.5f, 9), Box(12, 11, 12.5f, 24)],
                Patches = [new(NavAreas.ChickenOnly, Box(11.5f, 9, 13, 11))],
            };
            new SceneObject().Add(new NavSurface { Ground = ground });
            const int hunterAreas = ~(1 << NavAreas.ChickenOnly);
            var lay = new Vector3(11.2f, 0, 10.5f);

            var put = SpitPlace.Beside(
                lay,
                spot => SpitPlace.IsOpen(lay, Hunter, spot, (NavAreas.All, ChickenRadius), (hunterAreas, HunterRadius)),
                _ => true,
                Hunter
            );
            Assert.False(SpitPlace.IsCovered(put, Hunter), $"{put} is covered");
            Assert.True(put.X < 11.5f, $"she is put at {put}, beyond the wall");
            var beyond = SpitPlace.Beside(
                lay,
                spot => !Navigation.Raycast(lay, spot, out _, NavAreas.All, 0.2f),
                _ => true,
                Hunter
            );
            Assert.True(beyond.X > 12.5f, $"her own way alone no longer reaches beyond the wall: {beyond}");
        });

    /// <summary>
    /// Beside a wall with an opening that she slips through but that is too narrow for him, she is put over the fire on
    /// his side of it: his straight walk there is looked for on the ground of his own width, not hers.
    /// </summary>
    [Fact]
    public void She_is_put_where_the_hunter_himself_fits_through_to_her() =>
        Sandbox.Run(box =>
        {
            // A wall along x = 12 with an opening from z 10.4 to 12.2, wide enough for her and not for him.
            var ground = new NavGround
            {
                Floors = [Box(0, 0, 24, 24)],
                Blockers = [Box(12, 0, 12.3f, 10.4f), Box(12, 12.2f, 12.3f, 24)],
                Radii = [ChickenRadius, HunterRadius],
            };
            new SceneObject().Add(new NavSurface { Ground = ground });
            // Hooked a little east of his middle, so that the nearest place he leaves clear lies through the opening.
            var lay = new Vector3(10.25f, 0, 11.7f);

            var put = SpitPlace.Beside(
                lay,
                spot =>
                    SpitPlace.IsOpen(lay, Hunter, spot, (NavAreas.All, ChickenRadius), (NavAreas.All, HunterRadius)),
                _ => true,
                Hunter
            );
            Assert.False(SpitPlace.IsCovered(put, Hunter), $"{put} is covered");
            Assert.True(put.X < 12, $"she is put at {put}, through an opening he cannot pass");
            var herWidth = SpitPlace.Beside(
                lay,
                spot =>
                    SpitPlace.IsOpen(lay, Hunter, spot, (NavAreas.All, ChickenRadius), (NavAreas.All, ChickenRadius)),
                _ => true,
                Hunter
            );
            Assert.True(herWidth.X > 12.3f, $"on her width alone the opening lets her through: {herWidth}");
        });
}
