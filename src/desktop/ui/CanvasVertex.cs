namespace Plucky.Desktop;

/// <summary>A vertex as canvas.vert takes it.</summary>
/// <param name="Position">In pixels from the viewport's bottom left.</param>
/// <param name="Color">Packed, with straight alpha.</param>
/// <param name="Grey">1 takes the colour out.</param>
internal readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color, float Grey);
