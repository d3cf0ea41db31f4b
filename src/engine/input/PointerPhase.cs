namespace Plucky.Engine;

/// <summary>What a pointer has just done.</summary>
public enum PointerPhase
{
    Down,

    /// <summary>Pressed or, for the mouse, hovering.</summary>
    Move,
    Up,

    /// <summary>Lifted without meaning it, so it clicks nothing.</summary>
    Cancel,
}
