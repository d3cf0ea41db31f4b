namespace QOR;

/// <summary>Asks the build tooling to offer a setting in the common configuration.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class QORCommonConfigAttribute : QORAttribute
{
    public QORCommonConfigAttribute(string key, int value, string category, CommonConfigType configType) =>
        (Key, Value, Category, ConfigType) = (key, value, category, configType);

    public QORCommonConfigAttribute(string key, double value, string category, CommonConfigType configType)
        : this(key, 0, category, configType) => Value = value;

    public QORCommonConfigAttribute(string key, string value, string category, CommonConfigType configType)
        : this(key, 0, category, configType) => Value = value;

    public QORCommonConfigAttribute(string key, bool value, string category, CommonConfigType configType)
        : this(key, 0, category, configType) => Value = value;

    public string Key { get; }
    public object Value { get; }
    public string Category { get; }
    public CommonConfigType ConfigType { get; }
}
