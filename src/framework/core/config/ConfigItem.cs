namespace QOR;

/// <summary>One configurable item, as the shared key store keeps it.</summary>
public sealed class ConfigItem
{
    public string? Category;
    public string? Type;
    public string? Key;
    public string? Value;
    public List<string>? Options;
}
