/*
 * Collects engine log entries in two static queues: mWriteTxt, which Flush empties into the file
 * on each update and once more on destruction, and mLines, which holds recent error text for
 * drawing. OnWritten only queues, so the file is written from the component's own callbacks.
 */
using System.Collections.Concurrent;
using System.Text;
using EngineLog = Plucky.Engine.Log;

namespace Plucky.Game;

/// <summary>Mirrors this run's log into a file, and keeps the last error lines for an overlay.</summary>
public sealed class OutputLog : Component
{
    private const int MaxLines = 21;

    // Network threads write log lines too.
    private static readonly ConcurrentQueue<string> mWriteTxt = new();
    private static readonly ConcurrentQueue<string> mLines = new();

    /// <summary>For developers: draws the error lines over the game.</summary>
    public bool showsOverlay;

    private string outpath = "";

    public static IReadOnlyCollection<string> Lines => mLines;

    public static void Log(params object?[] objs)
    {
        mLines.Enqueue(string.Join(", ", objs));
        // One entry in, at most one out: the 22nd pushes out the first. An error adds two entries,
        // its message and its stack trace, however many lines the trace spans.
        if (mLines.Count > MaxLines)
            mLines.TryDequeue(out _);
    }

    public void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        mWriteTxt.Enqueue(logString);
        if (type < LogLevel.Error)
            return;
        Log(logString);
        Log(stackTrace);
    }

    protected override void OnStart()
    {
        outpath = DataFolder.PathOf("outLog.txt");
        File.Delete(outpath);
        // Subscribed after the old file is deleted and before the line below, so that line opens
        // the new file.
        EngineLog.Written += OnWritten;
        EngineLog.Info($"Log started at {Time.Now}");
    }

    protected override void OnUpdate()
    {
        Flush();
        if (!showsOverlay)
            return;
        Overlay.TextColor = Color.Red;
        foreach (var line in mLines)
            Overlay.Label(line);
    }

    protected override void OnDestroy()
    {
        EngineLog.Written -= OnWritten;
        Flush();
    }

    private void OnWritten(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Level);

    private void Flush()
    {
        // Until OnStart has set the path, lines stay queued rather than being lost.
        if (mWriteTxt.IsEmpty || outpath == "")
            return;
        var text = new StringBuilder();
        while (mWriteTxt.TryDequeue(out var line))
            text.Append(line).Append('\n');
        LogFile.TryAppend(outpath, text.ToString());
    }
}
