namespace Plucky.Game;

/// <summary>The direction in which a list grows. Only <see cref="down"/> and <see cref="left"/> lists move.</summary>
public enum DragType
{
    down,
    right,
    up,
    left,
}
