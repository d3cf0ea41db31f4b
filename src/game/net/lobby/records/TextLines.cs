namespace Plucky.Game;

/// <summary>Reads the lists that the account server sends as text, an entry a line.</summary>
internal static class TextLines
{
    /// <summary>The lines, ended by LF, CR or both.</summary>
    public static IEnumerable<string> Split(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            yield return line;
    }

    public static IEnumerable<string> UpToFirstEmpty(string text) => Split(text).TakeWhile(line => line.Length > 0);

    /// <summary>Parses the lines that are not empty; one that does not parse costs only itself.</summary>
    public static List<T> ParseEach<T>(IEnumerable<string> lines, Func<string, T> parse)
    {
        var entries = new List<T>();
        foreach (var line in lines.Where(line => line.Length > 0))
        {
            try
            {
                entries.Add(parse(line));
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                Log.Warning($"Skipped the line \"{line}\": {error.Message}");
            }
        }
        return entries;
    }
}
