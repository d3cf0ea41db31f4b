namespace Plucky.Game;

/// <summary>The skin screen.</summary>
// PENDING: the screen itself.
public sealed class UISkin : UIModule;
