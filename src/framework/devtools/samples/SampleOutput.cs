namespace QOR;

/// <summary>
/// Writes a sample's lines to the log and, when its scene gives it a label, shows the newest of them there too: the
/// samples that act on their own have no panel of their own.
/// </summary>
internal sealed class SampleOutput
{
    private const int ShownLines = 12;

    private readonly Queue<string> lines = [];

    public void Write(Label? label, string line)
    {
        EngineLog.Info(line);
        lines.Enqueue(line);
        while (lines.Count > ShownLines)
            lines.Dequeue();
        if (label.Exists())
            label.Text = string.Join('\n', lines);
    }
}
