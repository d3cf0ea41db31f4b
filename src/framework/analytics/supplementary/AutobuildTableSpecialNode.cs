namespace QOR;

/// <summary>Marks a member that the build tooling writes as a node of its own.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class AutobuildTableSpecialNode : Attribute;
