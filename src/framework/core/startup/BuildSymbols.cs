namespace QOR;

/// <summary>Compilation symbols on which parts of the framework depend.</summary>
public static class BuildSymbols
{
    public const string Development = "QOR_DEVELOPMENT";
    public const string Android = "QOR_ANDROID";
}
