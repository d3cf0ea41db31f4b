namespace Plucky.Journeys.Tests;

/// <summary>A short romp; <c>./dev monkey</c> makes the long ones.</summary>
public class MonkeyTests
{
    [Fact]
    public void RandomPressesBreakNothing()
    {
        var report = MonkeyRun.Play(seed: 2, taps: 400);

        Assert.True(report.Faults.Count == 0, string.Join('\n', report.Faults));
        Assert.InRange(report.Controls, 50, int.MaxValue);
    }
}
