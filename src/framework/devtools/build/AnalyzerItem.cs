namespace QOR;

/// <summary>An analyzer assembly that the compiler loads for a project.</summary>
public sealed class AnalyzerItem(string include)
{
    public string Include { get; } = include;
}
