/*
 * Handles the main page's buttons by opening the matching panel or module of UISelection. It keeps
 * no state of its own; only Btn_PlayGame changes a shared flag.
 */
namespace Plucky.Game;

public sealed partial class UIPlayerMain
{
    public void Btn_PlayGame()
    {
        // Set before the module changes and the mode panel opens, so that code run by either
        // already sees a match being prepared.
        selection.isReadyMatch = true;
        selection.ModuleChance(null, showCoin: false);
        selection.panelGameMode.PanelShow();
    }

    public void Btn_CharMain() =>
        selection.UI_Char.ModuleShow(UIChar.OpenType.modelShow, charMainInfo.cType, isGuide: false);

    public void Btn_PlayerData() => selection.panelPlayerData.PanelShow(true);

    public void Btn_CharLevel()
    {
        Analytics_Orvel.Instance.Analytics_CharLevelUpInfo();
        selection.panelCharLevel.PanelShow();
    }

    public void Btn_Leader() => selection.panelLeader.PanelOpen(true);

    public void Btn_Bulletin() => selection.panelBulletin.ShowBulletin(Panel_Bulletin.ShowMode.normal);

    public void Btn_GetBox() => selection.panelGetBox.PanelShow(Panel_GetBox.ShowType.normal);

    public void Btn_FrdInfo() => selection.panelSocialUI.PanelOpen(true);

    public void Btn_MailInfo() => selection.panelMail.PanelShow();

    public void Btn_Shop() => selection.panelIAP.PanelOpen(true);

    /// <summary>
    /// Also called by the AdOffer step of UIHitFace, not only by a click.
    /// </summary>
    public void Btn_OpenAdThree() => selection.panelAdThree.PanelOpen(true);
}
