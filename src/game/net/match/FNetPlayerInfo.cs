namespace Plucky.Game;

/// <summary>One player's record on the match link.</summary>
// PENDING: every member; the match link fills them.
public sealed class FNetPlayerInfo;
