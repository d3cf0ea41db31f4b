namespace Plucky.Game;

/// <summary>The item mode's helpful effects.</summary>
public enum BuffType : ushort
{
    SpeedUp,
    PowerUp,
}
