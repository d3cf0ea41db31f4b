namespace Plucky.Game;

/// <summary>The store.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_IAPStore : UIPanel;
