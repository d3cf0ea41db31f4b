namespace Plucky.Game;

/// <summary>A week's tasks: those set, those done, those whose reward was claimed, and those that carry one.</summary>
public sealed class WeekTaskItem(
    List<int> taskIds,
    List<int> doneTaskIds,
    List<int> gotRewardList,
    List<int> rewardList
)
{
    public int taskCount;
    public List<TaskItem> taskList = [];

    public List<int> TaskIds { get; set; } = taskIds;

    public List<int> DoneTaskIds { get; set; } = doneTaskIds;

    public List<int> GotRewardList { get; set; } = gotRewardList;

    public List<int> RewardList => rewardList;

    /// <summary>Nothing hands out the week's tasks yet.</summary>
    public List<int>? GetWeekTaskIdList() => null;

    public void UpdateWeekTaskProgress(List<int> progress) { }

    public void LoadWeekTaskProgress(List<int> progress) { }
}
