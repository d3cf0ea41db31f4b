namespace Plucky.Engine;

/// <summary>Paints one of the <see cref="NavAreas"/> on the ground inside a convex outline of (x, z) points.</summary>
public sealed record NavPatch(int Area, IReadOnlyList<Vector2> Outline);
