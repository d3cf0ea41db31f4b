namespace QOR;

/// <summary>Facts about the installed app.</summary>
public static class ApplicationHelper
{
    public static string BundleIdentifier => App.Identifier;
}
