namespace QOR;

/// <summary>Hands a descriptor field to the native side, under its own name unless another is given.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class QORSDKDataAttribute(string? alterName = null) : Attribute
{
    public string? AlterName { get; } = alterName;
}
