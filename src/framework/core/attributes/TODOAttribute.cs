using System.Diagnostics;

namespace QOR;

/// <summary>A reminder that the tooling can list.</summary>
[Conditional(BuildSymbols.Development)]
[AttributeUsage(AttributeTargets.All, AllowMultiple = true, Inherited = false)]
public sealed class TODOAttribute(string message) : QORAttribute
{
    public string Message { get; } = message;
}
