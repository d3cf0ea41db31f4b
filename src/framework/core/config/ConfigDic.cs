namespace QOR;

/// <summary>A manager's custom settings, stored in its configuration file.</summary>
public sealed partial class ConfigDic(Type managerType)
{
    public Dictionary<string, object?> m_config = [];

    public Type ManagerType { get; } = managerType;

    public CVal? this[string key]
    {
        get => m_config.TryGetValue(key, out var value) ? new CVal(value) : null;
        set => m_config[key] = value?.val;
    }
}
