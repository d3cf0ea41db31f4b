namespace Plucky.Game;

/// <summary>The file in which local mode keeps one record.</summary>
/// <param name="newText">The text of a new player's record.</param>
public sealed class RecordFile(string name, Func<string> newText)
{
    public string Path => DataFolder.PathOf(name);

    public void CreateIfMissing()
    {
        if (!File.Exists(Path))
            Write(newText());
    }

    public void Write(string text) => DataFolder.WriteText(Path, text);

    public void Read(Action<string> parse) =>
        Read(text =>
        {
            parse(text);
            return text;
        });

    /// <summary>Parses the file. A damaged one is set aside, and a new record takes its place.</summary>
    public T Read<T>(Func<string, T> parse)
    {
        CreateIfMissing();
        try
        {
            return parse(File.ReadAllText(Path));
        }
        catch (Exception fault) when (Book.IsFormatFault(fault))
        {
            DataFolder.SetAside(Path, fault.Message);
            CreateIfMissing();
            return parse(File.ReadAllText(Path));
        }
    }
}
