namespace Plucky.Game;

/// <summary>A timed effect on a player.</summary>
public readonly record struct PlayerStatus(
    int PlayerID,
    DebuffType DType,
    uint StartTime,
    byte EType = 0,
    BuffType BType = BuffType.SpeedUp
)
{
    public const int Size = 6;
}
