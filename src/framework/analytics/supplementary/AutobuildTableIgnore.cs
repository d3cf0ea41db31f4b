namespace QOR;

/// <summary>Leaves a member out of the tables that the build tooling writes.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class AutobuildTableIgnore : Attribute;
