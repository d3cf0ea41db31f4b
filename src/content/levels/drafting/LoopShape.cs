namespace Plucky.Content;

/// <summary>The shapes of free-standing wall that a chicken can run rings round.</summary>
internal enum LoopShape
{
    Straight,
    Corner,
    Tee,

    /// <summary>A long wall with a chicken's gap in the middle.</summary>
    Slotted,
}
