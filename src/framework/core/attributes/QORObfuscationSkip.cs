namespace QOR;

/// <summary>Leaves a class or member out of the build's renaming step altogether.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class QORObfuscationSkip : Attribute;
