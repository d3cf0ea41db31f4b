namespace Plucky.Game;

/// <summary>A week's tasks: which were given, done and claimed. An early form that no screen uses.</summary>
public sealed class WeekTaskItem
{
    public int taskCount;
    public List<int> taskIds;
    public List<int> doneTaskIds;
    public List<int>? gotRewardList;
    public List<int>? rewardList;
    public List<TaskItem>? taskList;

    /// <remarks>The claimed and reward lists are taken and not kept, so they stay unset.</remarks>
    public WeekTaskItem(List<int> taskIds, List<int> doneTaskIds, List<int>? gotRewardList, List<int>? rewardList)
    {
        (this.taskIds, this.doneTaskIds) = (taskIds, doneTaskIds);
        _ = (gotRewardList, rewardList);
    }

    public List<int> TaskIds
    {
        get => taskIds;
        set => taskIds = value;
    }

    public List<int> DoneTaskIds
    {
        get => doneTaskIds;
        set => doneTaskIds = value;
    }

    public List<int>? GotRewardList
    {
        get => gotRewardList;
        set => gotRewardList = value;
    }

    public List<int>? GetWeekTaskIdList() => null;

    public void UpdateWeekTaskProgress(List<int> list) { }

    public void LoadWeekTaskProgress(List<int> list) { }
}
