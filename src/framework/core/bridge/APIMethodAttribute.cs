namespace QOR.API;

/// <summary>Lets the Java side call a method under the given name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class APIMethodAttribute(string method) : Attribute
{
    public string method { get; } = method;
}
