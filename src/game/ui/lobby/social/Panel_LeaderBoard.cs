namespace Plucky.Game;

/// <summary>The leaderboards.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_LeaderBoard : UIPanel;
