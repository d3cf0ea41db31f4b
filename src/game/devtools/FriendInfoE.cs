namespace Plucky.Game;

/// <summary>Opens the social panel from a button of its own, away from the lobby.</summary>
public sealed class FriendInfoE : Component
{
    public Button panelToggle = null!;
    public Panel_Social socialPanel = null!;

    protected override void OnStart() => panelToggle.Clicked.AddListener(() => socialPanel.PanelOpen(true));
}
