namespace QOR;

/// <summary>This descriptor field is sent over the bridge when its SDK starts.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SDKInfoField : Attribute;
