namespace QOR;

/// <summary>What both kinds of release marker record.</summary>
public abstract class ReleaseNoteAttribute(string version, int date, string description, Type[] relatedTypes)
    : QORAttribute,
        IVersionAssistant
{
    public string Version { get; } = version;
    public int Date { get; } = date;
    public string Description { get; } = description;
    public string DescriptionFull { get; set; } = "";
    public Type[] RelatedType { get; } = relatedTypes;

    public string GetVersionString() => Version;

    public string GetDescription() => Description;

    public string GetDescriptionFull() => DescriptionFull;
}
