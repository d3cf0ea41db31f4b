namespace Plucky.Sandboxing;

/// <summary>A folder that is deleted afterwards. Give one to several sandboxes in turn to test a restart.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("plucky-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A worker thread may still be writing its last line; a stray temporary folder fails nothing.
        }
    }
}
