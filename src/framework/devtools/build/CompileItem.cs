namespace QOR;

/// <summary>A source file of a project.</summary>
public sealed class CompileItem(string path)
{
    public string Path { get; } = path;
}
