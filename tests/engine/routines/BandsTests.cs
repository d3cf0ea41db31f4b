namespace Plucky.Engine.Tests;

public class BandsTests
{
    /// <summary>
    /// Every band is taken once a round, by the helpers or by the thread that finishes, however many helpers there are
    /// and however long that thread goes on meanwhile; finishing with nothing under way does nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(64)]
    public void Each_band_is_taken_once_a_round(int helpers)
    {
        var taken = new int[13];
        var bands = new Bands(taken.Length, band => Interlocked.Increment(ref taken[band]));
        bands.Finish();
        Assert.All(taken, count => Assert.Equal(0, count));
        for (var round = 1; round <= 20; round++)
        {
            if (round % 2 == 0)
            {
                bands.Run(helpers);
            }
            else
            {
                bands.Start(helpers);
                Thread.SpinWait(round * 1000);
                bands.Finish();
            }
            Assert.All(taken, count => Assert.Equal(round, count));
        }
    }
}
