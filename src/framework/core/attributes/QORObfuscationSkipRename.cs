namespace QOR;

/// <summary>Keeps the declared name of a class or member through the build's renaming step.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class QORObfuscationSkipRename : Attribute;
