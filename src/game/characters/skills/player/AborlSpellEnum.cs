namespace Plucky.Game;

/// <summary>Why a player skill's casting is broken off: by the player, or by something done to the character.</summary>
public enum AborlSpellEnum
{
    initiative,
    beAtked,
}
