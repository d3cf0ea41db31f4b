namespace Plucky.Engine;

/// <summary>A point on a mesh, with the cell that holds it.</summary>
internal readonly record struct NavSpot(NavCell Cell, Point2 Point)
{
    public NavHit ToHit(double distance) => new(Point.ToVector3(), (float)distance, Cell.AreaBit);
}
