/*
 * Finds the pressed chest or task by comparing the pointer's selected object with the panel's
 * rows, and sends both kinds of claim through Claim. The answer arrives in OnClaimAnswered, which
 * refreshes the week and adds the goods to the local player data.
 */
namespace Plucky.Game;

public sealed partial class Panel_BWeekTask
{
    /// <summary>Claims a chest that has been reached. Any other shows its rewards while it is held.</summary>
    public void Btn_WeekBoxDown()
    {
        if (list_box.Find(box => box.obj == Pointers.Selected) is not { } chest)
            return;

        tf_boxReward.Position = chest.obj.Position;
        ShowRewards(tf_boxReward.Child("Back/List"), chest.reward);
        tf_boxReward.SetActive(chest.state != QuestState.Claimable);
        if (chest.state == QuestState.Claimable)
            Claim(chest.id);
    }

    public void Btn_WeekBoxUp() => tf_boxReward.SetActive(false);

    public void Btn_WeekTask()
    {
        // A press that matches no row's button does nothing.
        if (list_task.Find(row => row.obj.Child("Back/Btn_Get") == Pointers.Selected) is { } task)
            Claim(task.id);
    }

    private void Claim(int questId)
    {
        Panel_Delay.Instance?.PanelShow();
        PD_UserDailiQuest.Instance.RewardQuest(new((short)questId), OnClaimAnswered);
    }

    private void OnClaimAnswered(string result, UserDailiQuest.QuestRewardInfo claim)
    {
        if (result != UserDailiQuest.RET_OK)
        {
            Panel_Delay.Instance?.ShowDelayResult1("奖励未获得");
            return;
        }

        // The panel may be gone when the answer comes; the rewards below are added even then.
        if (this.Exists())
            ResetWeek();
        Panel_Delay.Instance?.ShowDelayResult1("奖励领取成功");
        // A null list counts as no rewards.
        foreach (var goods in claim.rewards ?? [])
            PlayerData.Manager.Instance.LocalDataAdd(GoodsInfo.ConvertToBoxClipInfo(goods));
    }
}
