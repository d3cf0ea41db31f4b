namespace QOR;

/// <summary>A release note that every build keeps, for the module assistant.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true, Inherited = false)]
public sealed class VersionAssistantAttribute(string version, int date, string description, params Type[] relatedTypes)
    : ReleaseNoteAttribute(version, date, description, relatedTypes);
