namespace Plucky.Game;

/// <summary>A preset quick message, with its text in the player's language.</summary>
public sealed record MSGSet(byte id, string detail);
