/*
 * Runs the end of a match as a chain of timed routines, started by ShowEnd, which stores the
 * result that all later steps read. The title comes after 1.5 seconds and the scores 2 seconds
 * later, unless a trial video comes between. ShowGameData then fills the sheet and starts the
 * coins, and the back button follows after another 1.5 seconds, so without a video it appears
 * about 5 seconds after the match ended.
 */
namespace Plucky.Game;

/// <summary>Closes a match: records the reward, shows the result and then the scores, and leaves for the lobby.</summary>
public sealed partial class Panel_End : UIPanel
{
    /// <summary>How long the field has the end to itself, with its effects, before the result comes up over it.</summary>
    public const float SecondsToTitle = 1.5f;

    private const float SecondsToScores = 2;
    private const float SecondsToBackButton = 1.5f;
    private const float TitleStartY = 100;
    private const float TitleEndY = 375;
    /// <summary>
    /// The share of the remaining way covered in each frame, not a speed: from 100 the title goes
    /// to 237.5, 306.25 and about 340.6 on its way to 375. A higher frame rate therefore brings it
    /// up sooner.
    /// </summary>
    private const float TitleSlidePerFrame = 0.5f;

    // Numbered pictures.
    private const int WonPicture = 0;
    private const int LostPicture = 1;
    private const int EscapedPicture = 9;
    private const int DeadPicture = 25;

    /// <summary>The title's banner: won, then lost.</summary>
    public Sprite[] spr_title = [];

    private UiRect rect_title = null!;
    private SceneObject obj_part1 = null!;
    private SceneObject obj_btnBack = null!;
    private SceneObject obj_part2 = null!;
    private G_LevelControl levelCon = null!;
    private LevelEnd.ClientEndInfo myEndInfo;
    private G_LevelControl.OverType overType = G_LevelControl.OverType.local;
    private bool isEnd;
    private bool titleMove;

    public UICoin UI_Coin => field ??= Show.Child<UICoin>("ModuleCoin");

    private static PlayerData.Manager pManager => PlayerData.Manager.Instance;
    private static GManager gManager => GManager.Instance;
    private static bool IsOnline => gManager.runType == GameRunType.net;

    /// <summary>A chicken that got out has won, whatever became of the others.</summary>
    private bool isEndWin => myEndInfo.isWin || myEndInfo.meIsOut;
    /// <summary>
    /// Picks the title by the fate of the own character, and keeps back the score data, the MVP
    /// mark and the flying coins.
    /// </summary>
    private bool LeftEarly => overType == G_LevelControl.OverType.ckEarly;
    private int scoreAll => myEndInfo.score.Sum();
    private int coinAll => myEndInfo.coin.Sum();

    public void ShowEnd(G_LevelControl.OverType overType, LevelEnd.ClientEndInfo endInfo)
    {
        // Only the first ending counts; a later call must neither record the reward again nor
        // start a second chain of routines.
        if (isEnd)
            return;
        isEnd = true;
        (levelCon, this.overType, myEndInfo) = (G_LevelControl.Instance!, overType, endInfo);
        Object.MoveToFront();
        obj_scoreRoom.SetActive(IsOnline && gManager.roomType == GameRoomType.room);
        gManager.lastScene = gManager.runType == GameRunType.learn ? SceneType.start : SceneType.levelEnd;
        SettleStars();
        RecordReward();
        // The characters are still needed after this: TitlePicture reads ownerCtrl, and FillSheet
        // lists it with otherCtrl.
        levelCon.ClientClose();
        StartRoutine(EndDelayForEffect());
    }

    public void Btn_RealBack()
    {
        Panel_Delay.Instance?.PanelShow();
        Scenes.Load(SceneNames.EnteringLobby);
    }

    protected override void OnCreate()
    {
        rect_title = Show.Child<UiRect>("Title");
        obj_part1 = Show.Child("Part1");
        obj_btnBack = Hidden(obj_part1.Child("Btn_Back"));
        obj_part2 = Hidden(Show.Child("Part2"));
        // Has to come after obj_part1 is found, because the sheet's parts are looked up beneath
        // it.
        FindSheet();
        UI_Coin.Init();
    }

    protected override void OnUpdate()
    {
        if (titleMove)
            PlaceTitle(Maths.Lerp(rect_title.AnchoredPosition.Y, TitleEndY, TitleSlidePerFrame));
    }

    /// <summary>
    /// Hands the same part back, so that it can be found, hidden and stored in one expression. Row
    /// templates stay hidden this way, and only their copies are switched on.
    /// </summary>
    private static SceneObject Hidden(SceneObject part)
    {
        part.SetActive(false);
        return part;
    }

    private Routine EndDelayForEffect()
    {
        yield return Wait.Seconds(SecondsToTitle);
        PanelOpen(true);
        ShowTitle();
    }

    private void ShowTitle()
    {
        var title = rect_title.Object;
        obj_part1.SetActive(false);
        title.Child<Image>("Image").Sprite = spr_title[isEndWin ? 0 : 1];
        title.Require<CaptionedPicture>().Show(TitlePicture());
        title.Child("Rays").SetActive(isEndWin);
        title.Child("Info_Video").SetActive(OwesTrialVideo);
        title.Require<ClipPlayer>().Play();
        // The title waits at this height, since titleMove stays false until ShowGameData.
        PlaceTitle(TitleStartY);
        StartRoutine(ShowTestCharAd());
    }

    /// <summary>
    /// The order decides where cases overlap. A chicken who got out of a match her side won gets
    /// WonPicture; had her side lost, EscapedPicture. Leaving early comes before both, and looks
    /// only at whether the own character is out.
    /// </summary>
    private int TitlePicture() =>
        LeftEarly ? (levelCon.ownerCtrl.cIsOut ? EscapedPicture : DeadPicture)
        : myEndInfo.isWin ? WonPicture
        : myEndInfo.meIsOut ? EscapedPicture
        : LostPicture;

    private void PlaceTitle(float y) => rect_title.AnchoredPosition = new Vector2(0, y);

    /// <summary>
    /// Must run once for each match, because FillSheet adds rows without removing earlier ones and
    /// the coins are credited from here.
    /// </summary>
    private void ShowGameData()
    {
        UI_Coin.ModuleOpen(true);
        obj_part1.SetActive(true);
        titleMove = true;
        rect_title.Object.Child("Info_Video").SetActive(false);
        FillSheet();
        StartRoutine(ShowCoinFlyAndBackButton());
    }

    private Routine ShowCoinFlyAndBackButton()
    {
        if (!LeftEarly)
            Credit(coinAll, from: txt_coin.Object);
        yield return Wait.Seconds(SecondsToBackButton);
        obj_btnBack.SetActive(true);
    }
}
