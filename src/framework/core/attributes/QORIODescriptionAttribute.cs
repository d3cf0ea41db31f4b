namespace QOR;

/// <summary>Marks a descriptor field that names one of the SDK's own configuration files.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class QORIODescriptionAttribute(string filePath) : Attribute
{
    public string GetFilePath() => filePath;
}
