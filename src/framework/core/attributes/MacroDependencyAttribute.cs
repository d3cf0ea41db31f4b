namespace QOR;

/// <summary>Names a build symbol on which a class depends.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class MacroDependencyAttribute(string symbol) : QORAttribute
{
    public string Symbol { get; } = symbol;
}
