namespace QOR;

/// <summary>One shared SDK and its category.</summary>
public sealed class CommonSDKInfoNode
{
    public string? category;
    public string? sdk;

    public string Info => $"{category}:{sdk}";
}
