namespace QOR;

/// <summary>
/// Shows a sample scene's latest log lines on its screen, for samples that only report to the log. Lines may be
/// logged from any thread; the label changes on the main one.
/// </summary>
public sealed class SampleLogView : Component
{
    private const int ShownLines = 7;

    /// <summary>A long answer, such as a locale record, is cut so that the lines keep a readable size.</summary>
    private const int LongestLine = 90;

    private readonly Queue<string> lines = [];
    private bool changed;

    public Label? text;

    protected override void OnCreate() => EngineLog.Written += Keep;

    protected override void OnUpdate()
    {
        lock (lines)
        {
            if (!changed || !text.Exists())
                return;
            text.Text = string.Join('\n', lines);
            changed = false;
        }
    }

    protected override void OnDestroy() => EngineLog.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        var line = entry.Message.ReplaceLineEndings(" ");
        if (line.Length > LongestLine)
            line = line[..LongestLine] + "…";
        lock (lines)
        {
            lines.Enqueue(line);
            while (lines.Count > ShownLines)
                lines.Dequeue();
            changed = true;
        }
    }
}
