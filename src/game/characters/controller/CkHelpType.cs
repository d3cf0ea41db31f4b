namespace Plucky.Game;

/// <summary>What a rescue frees: a chicken lying on the floor, or one on the hook.</summary>
public enum CkHelpType
{
    onFloor,
    onHong,
}
