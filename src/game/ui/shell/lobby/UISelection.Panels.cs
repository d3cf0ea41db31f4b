/*
 * Gives the lobby's screens one place to reach its pop-up panels and to shut them together. Each
 * property looks its panel up by name under ui_panel and keeps the result, and CloseAllPanel goes
 * through the same properties. A panel added here therefore needs a place in CloseAllPanel too, or
 * it stays open when the others shut.
 */
namespace Plucky.Game;

// Each is found on first use, so that a panel can reach the others while the scene is still being created.
public sealed partial class UISelection
{
    public UiRect ui_panel => field ??= Object.Child<UiRect>("Panel");

    /// <summary>
    /// The text is the scene object's name and has to match it exactly. It does not always follow
    /// the class: panelBackSele is "PanelBackToSele", and some names have an underscore where
    /// others have none.
    /// </summary>
    public Panel_Match panelMatch => field ??= Panel<Panel_Match>("PanelMatch");
    public Panel_NetRelink panelNetRelink => field ??= Panel<Panel_NetRelink>("PanelNetRelink");
    public Panel_BackSele panelBackSele => field ??= Panel<Panel_BackSele>("PanelBackToSele");
    public Panel_Version panelVersion => field ??= Panel<Panel_Version>("PanelVersion");
    public Panel_GameMode panelGameMode => field ??= Panel<Panel_GameMode>("PanelGameMode");
    public Panel_CustomRoom panelRoom => field ??= Panel<Panel_CustomRoom>("Panel_CustomRoom");
    public Panel_RoomLock panelRoomLock => field ??= Panel<Panel_RoomLock>("PanelRoomLock");
    public Panel_IAPStore panelIAP => field ??= Panel<Panel_IAPStore>("Panel_IAPStore");
    public Panel_OpenBox panelOpenBox => field ??= Panel<Panel_OpenBox>("PanelOpenBox");
    public Panel_ShowBox panelShowBox => field ??= Panel<Panel_ShowBox>("PanelShowBox");
    public Panel_CharLevel panelCharLevel => field ??= Panel<Panel_CharLevel>("PanelCharLevel");
    public Panel_LeaderBoard panelLeader => field ??= Panel<Panel_LeaderBoard>("PanelLeaderBoard");
    public Panel_Social panelSocialUI => field ??= Panel<Panel_Social>("Panel_Social");
    public Panel_Mail panelMail => field ??= Panel<Panel_Mail>("PanelMail");
    public Panel_PlayerData panelPlayerData => field ??= Panel<Panel_PlayerData>("PanelPlayerData");
    public Panel_PlayerName panelPlayerName => field ??= Panel<Panel_PlayerName>("PanelPlayerName");
    public Panel_Bulletin panelBulletin => field ??= Panel<Panel_Bulletin>("PanelBulletin");
    public Panel_GetBox panelGetBox => field ??= Panel<Panel_GetBox>("PanelGetBox");
    public Panel_FFDLoginReward panelLoginReward => field ??= Panel<Panel_FFDLoginReward>("Panel_FFDLoginReward");
    public Panel_AdThree panelAdThree => field ??= Panel<Panel_AdThree>("PanelAdThree");
    public Panel_LevelUp panelLevelUp => field ??= Panel<Panel_LevelUp>("PanelLevelUp");
    public Panel_PubRoomList panelRoomList => field ??= Panel<Panel_PubRoomList>("Panel_RoomList");

    /// <summary>
    /// Panels that were not used before are looked up here, so a missing scene object can first
    /// show itself in this call. The main page shuts its own panels at the end.
    /// </summary>
    public void CloseAllPanel()
    {
        Close(panelLeader, panelMail, panelPlayerData, panelPlayerName, panelBulletin, panelGetBox);
        Close(panelLoginReward, panelAdThree, panelLevelUp, panelMatch, panelNetRelink, panelBackSele);
        Close(panelVersion, panelGameMode, panelRoom, panelRoomLock, panelIAP);
        CloseIfOpen(panelOpenBox);
        Close(panelShowBox);
        CloseIfOpen(panelCharLevel);
        Close(panelRoomList, panelSocialUI);
        UI_PlayerMain.CloseAllPanel();
    }

    /// <summary>
    /// Sends the close request whether or not a panel is open. The arguments are evaluated first,
    /// so the panels of one call are all found before the first one shuts.
    /// </summary>
    private static void Close(params ReadOnlySpan<UIPanel> panels)
    {
        foreach (var panel in panels)
            panel.PanelOpen(false);
    }

    /// <summary>
    /// For panels whose PanelOpen(false) is to run only when they are really open, unlike those
    /// passed to Close.
    /// </summary>
    private static void CloseIfOpen(UIPanel panel)
    {
        if (panel.IsOpen)
            panel.PanelOpen(false);
    }

    private T Panel<T>(string name)
        where T : UIPanel => ui_panel.Object.Child<T>(name);
}
