namespace Plucky.Game;

/// <summary>Opens a box.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_OpenBox : UIPanel;
