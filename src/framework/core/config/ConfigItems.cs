namespace QOR;

/// <summary>A list of shared key store items.</summary>
public sealed class ConfigItems
{
    public List<ConfigItem> items = [];
}
