namespace Plucky.Game.Tests;

public sealed class SpitPlaceTests
{
    private static readonly Vector3 Hunter = new(10, 0, 10);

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
        var put = SpitPlace.Beside(lay, Hunter, _ => true);
        Assert.False(SpitPlace.IsCovered(put, Hunter), $"{put} is covered");
        Assert.Equal(moves, put != lay);
        Assert.InRange((put - lay).Length(), 0, SpitPlace.MostShift + 0.01f);
    }

    [Fact]
    public void She_is_not_put_where_she_could_not_lie_and_stays_if_there_is_no_such_place()
    {
        var lay = Hunter + new Vector3(0, 0, 1.7f);
        var eastOnly = SpitPlace.Beside(lay, Hunter, spot => spot.X > Hunter.X);
        Assert.True(eastOnly.X >= Hunter.X + SpitPlace.CoveredHalfWidth);
        Assert.Equal(lay, SpitPlace.Beside(lay, Hunter, _ => false));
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
            Vector2[] Box(float west, float south, float east, float north) =>
                [new(west, south), new(east, south), new(east, north), new(west, north)];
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
                Hunter,
                spot => SpitPlace.IsOpen(lay, Hunter, spot, NavAreas.All, hunterAreas, 0.2f)
            );
            Assert.False(SpitPlace.IsCovered(put, Hunter), $"{put} is covered");
            Assert.True(put.X < 11.5f, $"she is put at {put}, beyond the wall");
            var beyond = SpitPlace.Beside(
                lay,
                Hunter,
                spot => !Navigation.Raycast(lay, spot, out _, NavAreas.All, 0.2f)
            );
            Assert.True(beyond.X > 12.5f, $"her own way alone no longer reaches beyond the wall: {beyond}");
        });
}
