namespace Plucky.Engine;

/// <summary>A stretch of a cell's border: an opening into the cell <paramref name="Beyond"/>, or a wall if there is none.</summary>
internal readonly record struct NavSide(Point2 A, Point2 B, NavCell? Beyond)
{
    public bool IsOpenTo(int areaMask) => Beyond is not null && Beyond.IsIn(areaMask);
}
