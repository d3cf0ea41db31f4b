namespace Plucky.Engine;

/// <summary>A Java class or member is missing, or a Java call failed.</summary>
public sealed class JavaException(string message) : Exception(message);
