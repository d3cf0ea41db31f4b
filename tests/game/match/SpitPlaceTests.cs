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
}
