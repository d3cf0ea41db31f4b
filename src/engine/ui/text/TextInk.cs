namespace Plucky.Engine;

/// <summary>The colours of a text, the width of its outline and the drop of its shadow.</summary>
internal readonly record struct TextInk(Color Color, Color OutlineColor = default, float Outline = 0, float Shadow = 0);
