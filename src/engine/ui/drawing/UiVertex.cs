namespace Plucky.Engine;

/// <summary>A corner of an interface quad. <see cref="Uv"/> runs over the whole sprite from its bottom left.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
