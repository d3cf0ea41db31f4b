namespace Plucky.Content;

/// <summary>The collision layers of a level's own things.</summary>
public static class LevelLayers
{
    public const int BlocksSight = 12;

    /// <summary>Obstacles and boxes, which the hunter can strike, and walls, which he slides along.</summary>
    public const int Field = 13;
    public const int BlocksRides = 23;
}
