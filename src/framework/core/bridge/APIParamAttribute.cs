namespace QOR.API;

/// <summary>Fills a parameter from the given key instead of from its own name.</summary>
[AttributeUsage(AttributeTargets.Parameter, Inherited = false)]
public class APIParamAttribute(string key) : Attribute
{
    public string key { get; } = key;
}
