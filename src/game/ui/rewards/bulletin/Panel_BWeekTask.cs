/*
 * Fills the week page of the bulletin board from the player's week data. ResetWeek swaps the page
 * for a loading sign and starts ResetDelay, which waits for the data, splits the live quests by
 * type, builds a row for each DailiQuest and draws the WeekliQuest ones as chests. Rows and chests
 * both take their look from StateOf. The scene nodes come from the Panel_Bulletin on the same
 * object, which is told at the end whether its red dot should show.
 */
using static Plucky.Game.PD_UserDailiQuest;

namespace Plucky.Game;

/// <summary>The bulletin board's view of the week: a row for each quest, under a progress line with four chests.</summary>
public sealed partial class Panel_BWeekTask : Component
{
    public const float RowHeight = 120;
    public const int ChestCount = 4;
    public const int RewardCells = 3;

    /// <summary>How many finished quests fill the progress line.</summary>
    private const int weekTaskMax = 20;
    private const float ChestY = 10;

    /// <summary>
    /// Stays in the order of the quests; the order on screen is set only through SiblingIndex.
    /// </summary>
    private readonly List<TaskInfo> list_task = [];

    private enum QuestState
    {
        Running,
        Claimable,
        Claimed,
    }

    private Panel_Bulletin panelBulletin => Object.Require<Panel_Bulletin>();
    private SceneObject obj_loading => panelBulletin.obj_actWeek.Child("Loading");
    private SceneObject obj_rootBack => panelBulletin.obj_actWeek.Child("Back");
    private Label txt_progress => obj_rootBack.Child<Label>("Progress");
    private UiRect rect_taskLine => obj_rootBack.Child<UiRect>("TaskLine");
    private Image img_proBar => obj_rootBack.Child<Image>("TaskLine/Bar");
    private SceneObject tf_boxReward => obj_rootBack.Child("TaskLine/BoxReward");
    private UILayoutDrag drag_listTask => obj_rootBack.Child<UILayoutDrag>("ListTask");

    /// <summary>Kept, since the rows share its name and move ahead of it.</summary>
    private SceneObject obj_task => field ??= obj_rootBack.Child("ListTask/Move/Task");

    /// <summary>A chest's place in the list is also the id of its quest.</summary>
    private List<TaskBoxInfo> list_box =>
        field ??= [
            .. Enumerable
                .Range(0, ChestCount)
                .Select(id => new TaskBoxInfo(obj_rootBack.Child($"TaskLine/ListBox/Box{id}"), id, default, [])),
        ];

    /// <summary>
    /// Panel_Bulletin calls this each time it selects an activity, so the page is rebuilt from
    /// current data rather than patched.
    /// </summary>
    public void ResetWeek()
    {
        obj_loading.SetActive(true);
        obj_rootBack.SetActive(false);
        RestartRoutine(ResetDelay());
    }

    /// <summary>
    /// The claimed flag is tested first, because a claimed quest has normally reached its target
    /// too. With a target of 3, a process of 2 is Running and 3 is Claimable, until isGotReward
    /// makes it Claimed.
    /// </summary>
    private static QuestState StateOf(QuestDetailInfo quest) =>
        quest.isGotReward ? QuestState.Claimed
        : quest.process >= quest.targetNum ? QuestState.Claimable
        : QuestState.Running;

    /// <summary>
    /// Cells are reused, so each one is switched on or off: two rewards fill Clip0 and Clip1 and
    /// hide Clip2. Rewards beyond RewardCells are not drawn.
    /// </summary>
    private static void ShowRewards(SceneObject list, List<BoxClipInfo> rewards)
    {
        for (var i = 0; i < RewardCells; i++)
        {
            var cell = list.Child($"Clip{i}");
            cell.SetActive(i < rewards.Count);
            if (i >= rewards.Count)
                continue;

            var look = DataUI.Instance.GetClipUIInfo(rewards[i]);
            (cell.Child<Image>("Icon").Sprite, cell.Child<Label>("Text").Text) = (look.spr, look.num);
        }
    }

    private Routine ResetDelay()
    {
        var profile = PlayerData.Manager.Instance;
        // The week data may arrive after the page is opened, so the loading sign stays up until
        // weekInit is set.
        while (!profile.weekInit)
            yield return Wait.Frame;

        var quests = QuestDetailInfo.GetAllDetailInfo(profile.WeekData);
        var live = quests.Where(quest => quest.isLive).ToLookup(quest => quest.questType);
        RebuildTasks(live[QuestTypeEnum.DailiQuest]);
        // The quest's id is used as an index into list_box, so ids from ChestCount up have no
        // chest and are left out.
        foreach (var milestone in live[QuestTypeEnum.WeekliQuest].Where(quest => quest.questID < ChestCount))
            UpdateChest(milestone);

        // Claimable and claimed rows both count as finished, so claiming a reward does not move
        // the line back. RebuildTasks must have run first, as the count is taken from list_task.
        var finished = Math.Min(weekTaskMax, list_task.Count(task => task.state != QuestState.Running));
        txt_progress.Text = $"完成进度:{finished}/{weekTaskMax}";
        // The cast keeps the fraction: 7 of 20 gives 0.35, where whole-number division would give
        // 0 until the line is full.
        img_proBar.FillAmount = (float)finished / weekTaskMax;
        var hasReward = quests.Exists(quest => StateOf(quest) == QuestState.Claimable);
        panelBulletin.SetActTint(Panel_Bulletin.ActType.week, hasReward);
        // The page is shown only once rows, chests and progress are all filled in.
        obj_loading.SetActive(false);
        obj_rootBack.SetActive(true);
    }

    /// <summary>What can be claimed comes first, and what has been claimed last.</summary>
    private void RebuildTasks(IEnumerable<QuestDetailInfo> quests)
    {
        // The old rows must go before the list is cleared, since list_task holds the references
        // used to destroy them.
        list_task.ForEach(task => task.obj.DestroyNow());
        list_task.Clear();
        list_task.AddRange(quests.Select(CreateTask));
        // Running rows are not moved. Each claimable row goes to the very front, so of two
        // claimable rows the later one ends up first, while claimed rows gather at the end in
        // their own order.
        foreach (var task in list_task.Where(task => task.state != QuestState.Running))
            task.obj.SiblingIndex = task.state == QuestState.Claimable ? 0 : int.MaxValue;
        drag_listTask.Init(list_task.Count, -1, RowHeight);
    }

    /// <summary>
    /// Copies the template row and shows exactly one of its three state parts: the progress bar,
    /// the claim button or the claimed mark.
    /// </summary>
    private TaskInfo CreateTask(QuestDetailInfo quest)
    {
        var state = StateOf(quest);
        var row = UISelection.Instance.CreateToChildZero(obj_task).Object;
        row.SetActive(true);

        var back = row.Child("Back");
        back.Child<Label>("Info").Text = quest.des;
        ShowRewards(back.Child("Reward/List"), quest.rewards);
        back.Child("State").SetActive(state == QuestState.Running);
        back.Child("Btn_Get").SetActive(state == QuestState.Claimable);
        back.Child("IsGet").SetActive(state == QuestState.Claimed);
        // Only a running quest needs its bar and number, and there the process is below the
        // target, so a quest with process 0 and target 0 does not reach the division.
        if (state == QuestState.Running)
        {
            back.Child<Image>("State/Back/Bar").FillAmount = (float)quest.process / quest.targetNum;
            back.Child<Label>("State/Num").Text = $"{quest.process}/{quest.targetNum}";
        }
        return new TaskInfo(row, quest.questID, state);
    }

    private void UpdateChest(QuestDetailInfo quest)
    {
        var (chest, state) = (list_box[quest.questID], StateOf(quest));
        // A chest stands where the progress bar will be when its target is met: a target of 5 out
        // of 20 lies a quarter of the way along the line.
        var x = rect_taskLine.Width * quest.targetNum / weekTaskMax;
        chest.obj.Require<UiRect>().AnchoredPosition = new Vector2(x, ChestY);
        chest.obj.Child<Label>("Num").Text = $"{quest.targetNum}";
        chest.obj.Child("Closed").SetActive(state != QuestState.Claimed);
        // The light is a child of Closed, which is on for a claimable chest too, so the two
        // switches agree.
        chest.obj.Child("Closed/Light").SetActive(state == QuestState.Claimable);
        chest.obj.Child("Opened").SetActive(state == QuestState.Claimed);
        // The record can't be changed in place, so a copy with the new state and rewards takes its
        // slot, keeping index and id equal.
        list_box[quest.questID] = chest with { state = state, reward = quest.rewards };
    }

    private sealed record TaskInfo(SceneObject obj, int id, QuestState state);

    private sealed record TaskBoxInfo(SceneObject obj, int id, QuestState state, List<BoxClipInfo> reward);
}
