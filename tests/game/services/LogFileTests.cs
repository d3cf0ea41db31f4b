/*
 * Checks two log files on disk and the list of errors kept in memory for the overlay. The file
 * test runs two sandboxes over one data folder, as two starts of the game, to tell a file that
 * starts afresh from one that grows.
 */
namespace Plucky.Game.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void TheMirrorHoldsOneRunAndTheLoginLogAllOfThem()
    {
        using var data = new TempFolder();
        foreach (var run in new[] { "first", "second" })
        {
            Sandbox.Run(
                box =>
                {
                    new SceneObject().Add<OutputLog>();
                    box.Step();
                    OutputLogV2.WriteLog(run);
                },
                data
            );
        }
        // Only the second run's text is left after the first line, so each run replaces this file.
        Assert.Equal(["hald:second"], File.ReadAllLines(Path.Combine(data.Path, "outLog.txt")).Skip(1));
        Assert.Equal(
            "03/04/2026 10:00:00first\n\n03/04/2026 10:00:00second\n\n",
            File.ReadAllText(Path.Combine(data.Path, "OrvelLog.txt"))
        );
    }

    [Fact]
    public void OnlyTheLatestErrorsAreKeptForTheOverlay() =>
        Sandbox.Run(box =>
        {
            var log = new SceneObject().Add<OutputLog>();
            for (var i = 0; i < 15; i++)
                log.HandleLog($"error {i}", $"stack {i}", LogLevel.Error);
            log.HandleLog("warning", "", LogLevel.Warning);
            // Each error adds its message and then its stack. The 21 lines kept are stacks 4 to 14
            // (11) and messages 5 to 14 (10), so the cut falls inside error 4. The warning adds
            // nothing.
            Assert.Equal(
                (21, "stack 4", "stack 14"),
                (OutputLog.Lines.Count, OutputLog.Lines.First(), OutputLog.Lines.Last())
            );
        });
}
