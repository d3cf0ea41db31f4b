namespace Plucky.Engine;

/// <summary>A point that a navigation query found.</summary>
/// <param name="Position">The point, on the ground.</param>
/// <param name="Distance">How far it lies from where the query started, along the ground.</param>
/// <param name="Mask">The bit of the area at the point; 0 when nothing was found.</param>
public readonly record struct NavHit(Vector3 Position, float Distance, int Mask);
