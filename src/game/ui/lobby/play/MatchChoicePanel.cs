namespace Plucky.Game;

/// <summary>A panel on the way to a match. While one is open the lobby holds back what it would pop up by itself.</summary>
public abstract class MatchChoicePanel : UIPanel
{
    private protected static UISelection Lobby => UISelection.Instance;

    /// <summary>Closes the panel and goes back to the lobby's main page.</summary>
    public virtual void Btn_Back()
    {
        PanelOpen(false);
        Lobby.ModuleChance(Lobby.UI_PlayerMain, showCoin: true);
    }

    public override void OnOpen()
    {
        Lobby.isReadyMatch = true;
        BringToFront();
    }

    public override void OnClose() => Lobby.isReadyMatch = false;

    /// <summary>
    /// Hides the cards while a search's dialog is up, so that its title does not read through the dialog's shade. The
    /// panel stays open, so nothing else pops up meanwhile; the search closes it whichever way it ends.
    /// </summary>
    public void MakeWayForSearch() => Show.SetActive(false);
}
