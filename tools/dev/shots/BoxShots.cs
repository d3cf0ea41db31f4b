/*
 * Saves pictures of the lobby's box panels by tapping controls as a player would, or by calling a
 * panel directly where a tap could not set up the wanted state. Each shot enters the lobby afresh
 * and then works as one sequence, so a picture depends on the taps, grants and waits before it.
 * Tap and Save share one settling time, and Rewards supplies the made-up prizes.
 */
namespace Plucky.Dev;

/// <summary>The gold boxes, the daily boxes, the offers, and a box being opened.</summary>
internal static class BoxShots
{
    private const float SettleSeconds = 0.5f;

    private static UISelection Lobby => UISelection.Instance;

    [Shot]
    public static void Slots(Studio studio)
    {
        var box = studio.Box;
        box.EnterLobby(visit =>
        {
            visit.GiveGoldBoxes(1, 0, 4);
            // Keep this balance small: the tap on slot 2's token button below is meant to show a
            // price the player cannot pay.
            visit.Servers.Grant(visit.Pid, new BoxClipInfo(BoxClipInfo.Currency, CurrencyId.AdCoin, 2));
        });
        Save(studio, "locked");
        Tap(studio, "Slot0/BoxImg", "details");
        Tap(studio, "Btn_Unlock", "unlocking");
        Tap(studio, "Btn_Token", "question");
        box.Tap("CancelBtn");
        Tap(studio, "Slot2/TokenBtn", "too-dear");
        box.Tap("PopWindow_GoldBox/Close");
        Lobby.UI_PlayerMain.panelGoldBox.StartPresent(null, needSettle: true, isWinner: true);
        Save(studio, "new");
        box.RunFor(2);
        // The clock jumps four hours without any frames being run; the three seconds that follow
        // give the lobby time to notice that the box is ready.
        box.Clock.Advance(TimeSpan.FromHours(4));
        box.RunFor(3);
        Save(studio, "ready");
    }

    [Shot]
    public static void Opening(Studio studio)
    {
        var box = studio.Box;
        box.EnterLobby();
        Lobby.panelOpenBox.OpenBox(4, Rewards(5));
        // The waits add up from the moment the box opens: shake at 0.5 seconds, burst at 0.83,
        // deal at 1.28 and cards at 3.78. Changing one shifts all the later pictures.
        Save(studio, "shake", after: 0.5f);
        Save(studio, "burst", after: 0.33f);
        Save(studio, "deal", after: 0.45f);
        Save(studio, "cards", after: 2.5f);
        Lobby.panelOpenBox.OpenBox(5, Rewards(12));
        Save(studio, "two-rows", after: 3);
        Lobby.panelOpenBox.OpenBox(7, Rewards(27));
        Save(studio, "three-rows", after: 6);
        box.Tap("PanelOpenBox/Back");

        var title = DataLang.Instance.GetLangOne(LangGroup.publicT, 49);
        Lobby.panelShowBox.ShowBox(Rewards(12), title, nextFace: false, addData: false);
        Save(studio, "list", after: 2.5f);
    }

    [Shot]
    public static void Offers(Studio studio)
    {
        var box = studio.Box;
        box.EnterLobby();
        Lobby.UI_PlayerMain.Btn_OpenAdThree();
        Save(studio, "special");
        box.Tap("PanelAdThree/Show/Btn_Close");
        Tap(studio, "Btn_Box", "supplies");
        // Counts five videos as watched without playing them, which uses up the supplies on the
        // panel already open.
        for (var videos = 0; videos < 5; videos++)
            Lobby.pManager.AdBox.AdNumAdd();
        Save(studio, "supplies-used-up");
    }

    [Shot]
    public static void Daily(Studio studio)
    {
        var box = studio.Box;
        box.EnterAtDailyBoxes(earned: 4, claimed: 2);
        Save(studio, "cells");
        box.Tap("Btn_Get");
        Save(studio, "claimed");
        // Two seconds on top of the half second spent on the previous picture, so about 2.5
        // seconds after the tap.
        Save(studio, "bonus", after: 2);
        Scenes.Find<Panel_DailiBox>()!.PopWindow();
        Save(studio, "window", after: 3);
    }

    [Shot]
    public static void Settle(Studio studio)
    {
        var box = studio.Box;
        box.EnterLobby(visit => visit.GiveGoldBoxes(2, 3));
        PD_UserGoldBox.Instance.UnlockBox(0, null);
        box.Step(3);
        var view = Resources
            .Require<Template>(UI_GoldBoxSettle.TemplatePath)
            .Instantiate<UI_GoldBoxSettle>(Lobby.Object);
        // Subscribed before OnLevelEnd, so that the handler is in place whenever the view reports
        // that it is ready.
        view.onReadyEvent += () => view.BeginShow(10);
        view.OnLevelEnd(isWin: true);
        Save(studio, label: null, after: 2);
    }

    /// <summary>
    /// Repeats the seven kinds in order until there are enough, so 12 gives all seven and then the
    /// first five again, and 27 gives three full rounds and six more. The count alone decides how
    /// many rows a panel has to lay out.
    /// </summary>
    private static List<BoxClipInfo> Rewards(int count)
    {
        BoxClipInfo[] kinds =
        [
            new(BoxClipInfo.Currency, CurrencyId.Coin, 1250),
            new(BoxClipInfo.PowerClip, DataItem.Instance.GetAllPowerClip()[1].item.id, 8),
            new(BoxClipInfo.Character, (int)CharType.muscle, 1),
            new(BoxClipInfo.CharacterPiece, (int)CharType.hen, 12),
            new(BoxClipInfo.Skin, (int)SkinType.body, 31),
            new(BoxClipInfo.Currency, CurrencyId.Ruby, 20),
            new(BoxClipInfo.Skin, (int)SkinType.foot, 2),
        ];
        return [.. Enumerable.Range(0, count).Select(index => kinds[index % kinds.Length])];
    }

    private static void Tap(Studio studio, string control, string label) =>
        studio.SaveAfterTap(control, label, SettleSeconds);

    private static void Save(Studio studio, string? label, float after = SettleSeconds) =>
        studio.SaveSettled(label, after);
}
