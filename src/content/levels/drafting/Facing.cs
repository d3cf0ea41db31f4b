namespace Plucky.Content;

/// <summary>The four ways to face, as yaw angles. The camera looks north, so it sees the front of what faces south.</summary>
internal enum Facing
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}
