namespace QOR;

/// <summary>An assembly that a project references, and where it was found.</summary>
public sealed class ReferenceItem(string name, string? hintPath)
{
    public string Name { get; } = name;
    public string? HintPath { get; } = hintPath;
}
