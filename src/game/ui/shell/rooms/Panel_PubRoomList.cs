namespace Plucky.Game;

/// <summary>The public rooms.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_PubRoomList : UIPanel;
