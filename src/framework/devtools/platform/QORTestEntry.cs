using System.Diagnostics;

namespace QOR;

/// <summary>Puts a test in the development tools' menu. Player builds drop the mark.</summary>
[Conditional(BuildSymbols.Development)]
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true)]
public sealed class QORTestEntry(string menuItemName) : QORAttribute
{
    public const string CATEGORY_AUTOBUILD = "AutoBuild/";
    public const string CATEGORY_SDK = "SDK/";

    public string MenuItemName { get; } = menuItemName;
}
