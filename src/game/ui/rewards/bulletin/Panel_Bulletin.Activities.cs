/*
 * Runs the activity tab of the board. GetActivity creates one hidden row per ActType, then
 * ActDelay lets Fill load each row in turn and decide whether it is shown, and ActEnd reveals the
 * chosen rows and selects one. ActivityChance switches the info pages and refreshes the week page
 * and the limited program's picture. Rows are found by their ActType number, so the enum,
 * ActTitles, actIcons and the array in GetActivity must keep the same order.
 */
namespace Plucky.Game;

public sealed partial class Panel_Bulletin
{
    /// <summary>The picture of the time-limited program has this id plus the program's version.</summary>
    private const int FirstLimitImage = 100;

    /// <summary>By <see cref="ActType"/>.</summary>
    private static readonly string[] ActTitles =
    [
        "每日游戏奖励",
        "新用户登陆奖励",
        "限时登陆奖励",
        "周任务奖励",
        "直播间",
    ];

    public SceneObject obj_actToday5 = null!;
    public SceneObject obj_actdayLogin7 = null!;
    public SceneObject obj_actLimit = null!;
    public SceneObject obj_actWeek = null!;
    public SceneObject obj_actLiveLook = null!;

    /// <summary>By <see cref="ActType"/>.</summary>
    public Sprite[] actIcons = [];

    private readonly List<ActivityInfo> list_activity = [];
    /// <summary>
    /// The selected row, counted over all rows, hidden ones included, so it equals the ActType
    /// number.
    /// </summary>
    private int actInt;
    /// <summary>
    /// The id of the picture being waited for; Limit_OnLoadImage ignores others.
    /// </summary>
    private int limitImageIndex = FirstLimitImage;

    /// <summary>The picture store, while the board listens to it.</summary>
    private PD_FaceImage? pictures;

    public enum ActType
    {
        today5,
        dayLogin7,
        limit,
        week,
        liveLook,
    }

    private SceneObject obj_panelActivity => rect_back.Child("BackIn/Panel_Activity");
    private UILayoutDrag drag_actList => obj_panelActivity.Child<UILayoutDrag>("List");
    private SceneObject obj_actOne => field ??= drag_actList.Object.Child("Move/Title");
    private SceneObject obj_actInfoNo => obj_panelActivity.Child("Info/No");
    private Panel_BWeekTask panelWeekTask => Object.Require<Panel_BWeekTask>();
    private Panel_LiveLook panelLiveLook => Object.Require<Panel_LiveLook>();
    private IEnumerable<Toggle> ActToggles => list_activity.Select(row => row.rect_list.Object.Require<Toggle>());

    /// <summary>Builds and fills the rows, once in the board's life.</summary>
    public void GetActivity()
    {
        ShowLoading(true);
        // The rows exist already, so only the display is refreshed. If ActDelay is still running,
        // the undecided rows stay hidden until it calls ActEnd itself.
        if (list_activity.Count > 0)
        {
            ActEnd();
            return;
        }

        SceneObject[] infos = [obj_actToday5, obj_actdayLogin7, obj_actLimit, obj_actWeek, obj_actLiveLook];
        foreach (var (i, info) in infos.Index())
        {
            var row = CreateRow(obj_actOne, ActTitles[i], createTime: "");
            row.Object.Child<Image>("Icon").Sprite = actIcons[i];
            // Hidden until ActEnd, because whether the row is offered is not known yet.
            row.Object.SetActive(false);
            list_activity.Add(new ActivityInfo((ActType)i, show: false, row, info));
        }
        StartRoutine(ActDelay());
    }

    public void ActEnd()
    {
        ShowLoading(false);
        list_activity.ForEach(row => row.rect_list.Object.SetActive(row.show));
        // The list is sized by the visible rows only.
        drag_actList.Init(list_activity.Count(row => row.show), -1, obj_actOne.Require<UiRect>().Height);
        // Keeps the current selection if its row is shown and otherwise takes the first shown row.
        // After ShowNewPlayerReward actInt is 1, so row 1 stays selected if it is offered. An
        // index outside the list yields a default row, whose show is false, and so falls back as
        // well.
        if (list_activity.FindIndex(row => row.show) is >= 0 and var firstShown)
            ActivityChance(list_activity.ElementAtOrDefault(actInt).show ? actInt : firstShown);
        obj_actInfoNo.SetActive(list_activity.Count == 0);
    }

    /// <summary>
    /// Needs the rows to exist, though not yet to be shown: ShowNewPlayerReward calls it right
    /// after GetActivity has created them.
    /// </summary>
    public void ActivityChance(int index)
    {
        actInt = index;
        SwitchOn(ActToggles, index);
        foreach (var (i, row) in list_activity.Index())
        {
            row.rect_info.SetActive(i == index);
            // Tested for every row, not just the selected one, so each selection refreshes both
            // the picture and the week page, and with it the red dot.
            if (row.type == ActType.limit)
                LoadLimitImage();
            else if (row.type == ActType.week)
                panelWeekTask.ResetWeek();
        }
    }

    public void Tg_Activity(bool isOn) => FollowPress(ActToggles, actInt, ActivityChance);

    /// <summary>Sets the red dot of a row, and with it those of the tab and of the lobby's button.</summary>
    public void SetActTint(ActType type, bool show)
    {
        // Without rows there is no dot to set, and the index below would be out of range.
        if (list_activity.Count == 0)
            return;

        list_activity[(int)type].rect_list.Object.Child("Tint").SetActive(show);
        list_Type[ActivityTab].Object.Child("Tint").SetActive(show);
        selection.UI_PlayerMain.SetBulletinTint(show);
    }

    /// <summary>
    /// The store reports each picture it loads, so the id is compared before the picture is used.
    /// </summary>
    public void Limit_OnLoadImage(PD_FaceImage.LoadImageInfo i)
    {
        if (i.index == limitImageIndex)
            obj_actLimit.Require<TLRItemGroup>().SetTlrImg(i.spr);
    }

    /// <summary>
    /// Without this the store's event would keep a reference to the destroyed board and go on
    /// calling it. If no picture was ever asked for, pictures is null and nothing happens.
    /// </summary>
    protected override void OnDestroy() => pictures?.OnLoadedImage -= Limit_OnLoadImage;

    private Routine ActDelay()
    {
        for (var i = 0; i < list_activity.Count; i++)
        {
            // Null means that Fill has not answered yet. Its callback may come at once or frames
            // later, and the loop handles both.
            bool? isShown = null;
            Fill(list_activity[i], shown => isShown = shown);
            // Rows are decided one after another, so every branch of Fill must end in a call to
            // decide; otherwise the wait goes on and ActEnd is not reached.
            while (isShown == null)
                yield return Wait.Frame;
            // ActivityInfo is a readonly struct, so the decided copy has to be written back to the
            // same index.
            list_activity[i] = list_activity[i] with { show = isShown.Value };
        }
        ActEnd();
    }

    /// <param name="decide">Hears, now or once the row's record has come, whether the row is to be shown.</param>
    private void Fill(ActivityInfo row, Action<bool> decide)
    {
        switch (row.type)
        {
            case ActType.today5 when InGameConfig.Config.DailiBox:
                FillDailyBoxes(row.rect_info.Child<DailiBoxItemGroup>("Boxes"), decide);
                break;
            case ActType.dayLogin7 when Panel_FFDLoginReward.IsOffered:
                row.rect_info.Require<FFDRewardItemGroup>().SetUserData(PD_LoginReward.Instance.FFDLrClone, null);
                decide(true);
                break;
            case ActType.limit when InGameConfig.Config.TLRewardEnable && LoginRewardBook.timeLrConfig.enable != 0:
                FillLimitedDays(row.rect_info.Require<TLRItemGroup>(), decide);
                break;
            // Week and live rows have no condition and are shown. The other three types land here
            // only when their own condition fails, and are then hidden.
            default:
                decide(row.type is ActType.week or ActType.liveLook);
                break;
        }
    }

    private static void FillDailyBoxes(DailiBoxItemGroup group, Action<bool> decide) =>
        PD_UserDailyBox.Instance.CheckDailiBoxData(
            account: "",
            (_, record, _) =>
            {
                // The answer may come after the cells are gone. The row is still decided, so that
                // ActDelay can go on.
                if (group.Exists())
                    group.SetContentByData(record);
                decide(true);
            }
        );

    private static void FillLimitedDays(TLRItemGroup group, Action<bool> decide) =>
        PD_LoginReward.Instance.LoadTimeLoginReward(
            (record, _, isCurrent) =>
            {
                // The days are filled in only for a program that is current, and the same flag
                // decides whether the row is shown.
                if (isCurrent && group.Exists())
                    group.SetUserData(record);
                decide(isCurrent);
            }
        );

    private void LoadLimitImage() =>
        PD_LoginReward.Instance.LoadTimeLoginReward(
            (_, config, isCurrent) =>
            {
                // Picture ids count up from FirstLimitImage: version 3 uses picture 103.
                if (isCurrent && this.Exists())
                    ShowOrAwaitImage(FirstLimitImage + config.version);
            }
        );

    /// <summary>
    /// Uses the picture at once if the store has it, and otherwise notes its id and listens until
    /// it is loaded.
    /// </summary>
    private void ShowOrAwaitImage(int id)
    {
        pictures = PD_FaceImage.Instance;
        if (pictures.GetLoadImage(id) is { } picture)
        {
            obj_actLimit.Require<TLRItemGroup>().SetTlrImg(picture);
            return;
        }

        limitImageIndex = id;
        // Removing a handler that isn't there does nothing, so this pair leaves one subscription
        // however often the row is refreshed.
        pictures.OnLoadedImage -= Limit_OnLoadImage;
        pictures.OnLoadedImage += Limit_OnLoadImage;
    }

    private readonly record struct ActivityInfo(ActType type, bool show, UiRect rect_list, SceneObject rect_info);
}
