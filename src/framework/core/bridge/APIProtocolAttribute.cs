namespace QOR.API;

/// <summary>Documents a protocol that a receiver serves. Registration still names the protocol itself.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class APIProtocolAttribute(string protocol) : Attribute
{
    public string protocol { get; } = protocol;
}
