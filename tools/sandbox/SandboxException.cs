namespace Plucky.Sandboxing;

/// <summary>The game did not do what the script driving it expected.</summary>
public sealed class SandboxException(string message, Exception? inner = null) : Exception(message, inner);
