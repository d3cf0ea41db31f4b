namespace QOR;

/// <summary>Names a YAML file of build settings that an SDK declaration brings with it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class SDKBuildConfigAttribute(string yamlPath) : Attribute
{
    public string ConfigPath { get; } = yamlPath;
}
