namespace Plucky.Game;

/// <summary>The corner in which a guide's bubble stands, seen from its pointer.</summary>
public enum DialogAnchor
{
    RightTop,
    RightBot,
    LeftTop,
    LeftBot,
}
