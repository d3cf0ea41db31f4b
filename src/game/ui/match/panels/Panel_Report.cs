namespace Plucky.Game;

/// <summary>The form for reporting a player.</summary>
// PENDING: everything it shows.
public sealed class Panel_Report : UIPanel;
