namespace Plucky.Content;

/// <summary>What a wall is made of. Between two rooms stands the kind that is listed later.</summary>
public enum WallKind
{
    Fence,
    Railing,
    Hedge,
    Stone,
    Planks,
    Partition,
    Brick,
    Glass,
}
