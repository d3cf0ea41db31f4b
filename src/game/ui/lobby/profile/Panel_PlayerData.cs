namespace Plucky.Game;

/// <summary>The player's profile.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_PlayerData : UIPanel
{
    public void PanelShow(bool refresh) { }

    public void SetUserDataTint(bool show) { }
}
