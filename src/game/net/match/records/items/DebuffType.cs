namespace Plucky.Game;

/// <summary>The item mode's harmful effects.</summary>
public enum DebuffType : ushort
{
    TrueSightDust,
}
