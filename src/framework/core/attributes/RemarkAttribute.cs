using System.Diagnostics;

namespace QOR;

/// <summary>A note for whoever reads the code in the tooling.</summary>
[Conditional(BuildSymbols.Development)]
[AttributeUsage(AttributeTargets.All, AllowMultiple = true, Inherited = false)]
public sealed class RemarkAttribute(string message) : Attribute
{
    public string Message { get; } = message;
}
