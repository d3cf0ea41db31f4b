namespace Plucky.Engine;

/// <summary>A method that a clip calls by name, on the animated object's components, as it passes a time.</summary>
public sealed record ClipEvent(float Time, string Method, object?[] Arguments);
