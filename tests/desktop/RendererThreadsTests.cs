/*
 * Checks, on plain numbers and text, how many threads the renderer gets and how a thread's status
 * line is read.
 */
namespace Plucky.Desktop.Tests;

public class RendererThreadsTests
{
    /// <summary>
    /// Of 15 cores, 6 busy leave 15 - 1 - 6 = 8, while 40 busy stop at half, 7. Of 4 cores, 2 busy
    /// still leave two.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 14)]
    [InlineData(15, 1, 13)]
    [InlineData(15, 6, 8)]
    [InlineData(15, 40, 7)]
    [InlineData(3, 0, 2)]
    [InlineData(3, 5, 2)]
    [InlineData(4, 2, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(1, 3, 1)]
    public void The_renderer_leaves_the_cores_that_others_use_down_to_half_and_two(int cores, int busy, int threads) =>
        Assert.Equal(threads, RendererThreads.ThreadsFor(cores, busy));

    [Theory]
    [InlineData("412 (llvmpipe-3) R 1 412 7", true)]
    [InlineData("412 (llvmpipe-3) S 1 412 7", false)]
    [InlineData("9 (odd) R name) S 1 9", false)]
    [InlineData("9 (two words) R 1", true)]
    [InlineData("9 (cut", false)]
    public void A_thread_runs_by_the_state_after_its_bracketed_name(string status, bool isRunning) =>
        Assert.Equal(isRunning, RendererThreads.IsRunning(status));
}
