namespace Plucky.Game;

/// <summary>Friends, requests and strangers.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_Social : UIPanel;
