/*
 * Drives the lobby as a player would, by taps, keys and typed text, and calls its panels directly
 * where a shot needs a state at once. Each shot begins with Enter, which gives a veteran's lobby
 * that has had time to settle. The steps within a shot build on each other, since each picture
 * shows the screen that the steps before it have left. Tap and Save let the screen settle for the
 * same short time before the picture is taken.
 */
namespace Plucky.Dev;

/// <summary>The lobby's main screen and the road from Play to the start of a match.</summary>
internal static class LobbyShots
{
    private const float SettleSeconds = 0.5f;

    private static UISelection Lobby => UISelection.Instance;

    [Shot]
    public static void Home(Studio studio)
    {
        var box = Enter(studio);
        studio.Save();

        Lobby.pManager.Skin.SetCharMainInfo(CharType.hen, (int)CharType.hen, 0);
        Lobby.UI_PlayerMain.ResetCharMain(show: true);
        Lobby.CharShowScript.TruckIn(6);
        box.RunFor(2.6f);
        studio.Save("truck");
    }

    [Shot]
    public static void AsChicken(Studio studio)
    {
        var box = Enter(studio);
        Tap(studio, "Btn_PlayGame", "modes");
        Tap(studio, "Btn_Match", "sides");
        // The arrow key has moved Enter to the chicken's card.
        box.Press(Key.Right);
        Save(studio, "sides-by-keys");
        Lobby.UI_Match.StartUseCK();
        Save(studio, "search");
        // This only waits for the button and leaves it untapped, so that the found match can be
        // pictured before Accept taps it.
        box.RunUntil(() => box.CanTap("Btn_MatchMyOk"));
        box.RunFor(2);
        studio.Save("found");
        Accept(box);
        studio.Save("line-up");
        box.Tap("Loadout/Btn_PowerClip");
        Tap(studio, "PowerClip/Back/Btn_Use", "clips");
        box.Tap("PowerClipList/Back/Btn_Close");
        box.RunFor(1.5f);
        Tap(studio, "Loadout/Btn_PlayerSkill", "skills");
        box.Tap("PlayerSkillList/Back/Btn_Close");
        box.Tap("ModuleMatch/Show/Btn_Ok");
        box.RunFor(0.7f);
        Save(studio, "ready");
    }

    [Shot]
    public static void AsHunter(Studio studio)
    {
        var box = Enter(studio);
        // The search is started directly, without the taps through the modes and sides that
        // AsChicken shows.
        Lobby.UI_Match.StartUseLM();
        Accept(box);
        studio.Save("line-up");
        Lobby.UI_Match.Tg_CType(CharType.shooter, isTestChar: true);
        Save(studio, "trial");
        // The error has to be allowed before the rerun that may report it.
        box.AllowError("rerematch");
        LocalMatch.Instance!.RunLocalMatch(isReRe: true);
        Save(studio, "rerun");
    }

    [Shot]
    public static void Notices(Studio studio)
    {
        var box = Enter(studio);
        Lobby.panelPlayerName.SetChanceNameState(true);
        Lobby.panelPlayerName.PanelShow(frist: true);
        // The panel gets one step to open before text is typed into its field.
        box.Step();
        box.Type("NameInput", "Far too long a name");
        Tap(studio, "PanelPlayerName/Show/Btn_Ok", "name");
        // Escape asks whether to quit over whatever is open.
        box.Press(Key.Escape);
        Save(studio, "quit-over-name");
        box.Tap("PanelAndroidQuit/Show/Btn_Close");

        // And over a window as large as the screen's middle.
        Lobby.CloseAllPanel();
        box.TapWhenReady("Btn_Leader");
        box.RunFor(1);
        box.Press(Key.Escape);
        Save(studio, "quit-over-leaderboard");
        box.Tap("PanelAndroidQuit/Show/Btn_Close");

        // Closing the panels first keeps the last window out of the next picture.
        Lobby.CloseAllPanel();
        Lobby.panelLevelUp.PanelShow(2);
        box.RunFor(2);
        Save(studio, "level-up");

        // The level that opens the level rewards, named as the profile's tab names them.
        Lobby.CloseAllPanel();
        Lobby.panelLevelUp.PanelShow(4);
        box.RunFor(2);
        Save(studio, "level-up-rewards");

        Lobby.CloseAllPanel();
        Lobby.pManager.System.RoomLockUpdate();
        Lobby.panelRoomLock.PanelOpen(true);
        Save(studio, "room-lock");

        Lobby.CloseAllPanel();
        // The message says that a player has left the game.
        Lobby.panelBackSele.ShowPanel("有玩家退出了游戏");
        Save(studio, "called-off");
    }

    private static Sandbox Enter(Studio studio)
    {
        // The player is made a veteran on the servers as part of entering, through the callback,
        // which is given the visit's player id.
        studio.Box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
        studio.Box.RunFor(2.5f);
        return studio.Box;
    }

    /// <summary>
    /// Takes a search to the line-up: it waits for the found match's button and taps it, waits
    /// until the line-up's own button can be tapped, and then runs 4 seconds more. A search must
    /// already be under way.
    /// </summary>
    private static void Accept(Sandbox box)
    {
        box.TapWhenReady("Btn_MatchMyOk");
        box.RunUntil(() => box.CanTap("ModuleMatch/Show/Btn_Ok"));
        box.RunFor(4);
    }

    private static void Tap(Studio studio, string control, string label) =>
        studio.SaveAfterTap(control, label, SettleSeconds);

    private static void Save(Studio studio, string label) => studio.SaveSettled(label, SettleSeconds);
}
