namespace Plucky.Game;

/// <summary>One skin that a player wears: the character's type, the kind of skin, and its index.</summary>
public record struct SkinInfoInGame(short CharID, short SkinType, short SkinIndex);
