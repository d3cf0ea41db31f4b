using System.Diagnostics;

namespace QOR;

/// <summary>A release note that only development builds keep.</summary>
[Conditional(BuildSymbols.Development)]
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true, Inherited = false)]
public sealed class VersionAttribute(string version, int date, string description, params Type[] relatedTypes)
    : ReleaseNoteAttribute(version, date, description, relatedTypes);
