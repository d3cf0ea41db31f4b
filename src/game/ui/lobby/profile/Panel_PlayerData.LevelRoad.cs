/*
 * Builds the level road and shows the reward of the selected row. LevelUpInitDelay creates the
 * rows once and raises levelUpInit; ResetLuDelay and SetLevelListDelay wait for that flag, as they
 * can be started before the rows exist. ResetLuDelay works out each row's state from the user
 * record, and SetLevelListDelay shows the detail that follows from it. A claim runs from
 * Btn_GetLevelReward to OnClaimAnswered, which on success restarts the state pass. Levels count
 * from 0 and are shown plus one.
 */
namespace Plucky.Game;

// The level road: a row for each player level, with its reward.
public sealed partial class Panel_PlayerData
{
    /// <summary>On the level road, the reward unit that is nothing elsewhere stands for a player skill.</summary>
    private const short PlayerSkillClip = BoxClipInfo.Nothing;

    private static readonly Color SkillCaptionColor = Color.FromBytes(0, 180, 255);
    /// <summary>
    /// Indexed by RewardState; the last entry is for a level without a reward.
    /// </summary>
    private static readonly string[] string_levelNeed = ["需要玩家等级{0}级", "", "已领取", "无奖励"];

    public readonly List<LevelUpInfo> list_levelUp = [];

    private int levelNow;
    private bool levelUpInit;

    /// <summary>
    /// The numbers index string_levelNeed and go to GetLevelUpSpr, so reordering the states changes
    /// both the text and the picture.
    /// </summary>
    public enum RewardState
    {
        NotReached,
        Waiting,
        Claimed,
    }

    /// <summary>The selected row, or -1.</summary>
    public int levelNum { get; set; } = -1;

    public Button btn_rewardGet => obj_luInfo.Child<Button>("LevelReward/Btn_Get");

    /// <summary>
    /// Until a row is selected the player's own level stands in; after that the selection is kept.
    /// </summary>
    private int ShownLevel => levelNum < 0 ? levelNow : levelNum;
    private SceneObject obj_levelUp => Show.Child("Back/BackIn/LevelUp");
    private SceneObject obj_luLoading => obj_levelUp.Child("Loading");
    private SceneObject obj_luInfo => obj_levelUp.Child("Info");
    private UILayoutDrag drag_levelUp => obj_luInfo.Child<UILayoutDrag>("List");
    private SceneObject obj_levelOne => obj_luInfo.Child("List/Move/Level");
    private SceneObject tf_luRewardType => obj_luInfo.Child("LevelReward/List");
    private Label txt_luNeed => obj_luInfo.Child<Label>("LevelReward/Need");
    /// <summary>
    /// Null once the panel is destroyed, so a late answer can still show its banner without looking
    /// up a missing card.
    /// </summary>
    private SceneObject? RewardCard => IsDestroyed ? null : obj_luInfo.Child("LevelReward");
    private IEnumerable<SceneObject> Rows => list_levelUp.Select(row => row.obj);

    public void SetLevelListChance(int level) => RestartRoutine(SetLevelListDelay(level));

    public void Tg_LevelUpList(bool isOn) => Choices.WhenPressed(Rows, isOn, SetLevelListChance);

    public void Btn_GetLevelReward()
    {
        // Only a Waiting row can be claimed. With levelNum at -1, ElementAtOrDefault gives null
        // and the press ends here.
        if (list_levelUp.ElementAtOrDefault(levelNum) is not { rewardGetState: RewardState.Waiting } row)
            return;

        Panel_Delay.Instance?.PanelShow();
        // The callback holds the row itself, so selecting another level meanwhile doesn't change
        // which rewards are added.
        PD_UserSumLevel.Instance.GetReward(levelNum, (_, _, result) => OnClaimAnswered(row.reward, result));
    }

    /// <summary>
    /// The banner tells of the reward's card below the road, and stands in it clear of its words: from the middle of
    /// the screen it came down across the card's rim, half over the road and half over the card.
    /// </summary>
    private void OnClaimAnswered(List<BoxClipInfo> rewards, string result)
    {
        if (result != DBClient.Ok)
        {
            Panel_Delay.Instance?.ShowDelayResult1("领取失败", about: RewardCard);
            return;
        }

        // Comes before the IsDestroyed check, because the claim has succeeded even if the panel is
        // gone.
        Profile.LocalDataAdd(rewards);
        if (IsDestroyed)
            return;

        RestartRoutine(ResetLuDelay());
        var main = UISelection.Instance.UI_PlayerMain;
        main.ResetUserDataTint();
        if (rewards is [{ type: PlayerSkillClip }, ..])
            main.CheakCharTint();
        Panel_Delay.Instance?.ShowDelayResult1("领取成功", about: RewardCard);
    }

    private Routine LevelUpInitDelay()
    {
        // The user record gives levelNow, and the skill data gives the icons that CreateRow may
        // need.
        yield return Wait.Until(() => Profile.userDataInit && Profile.playerSkillInit);
        levelNow = Profile.UserData.level;
        for (var level = 0; level < SummonerLevel.maxLevel; level++)
            list_levelUp.Add(CreateRow(level));
        drag_levelUp.Init(SummonerLevel.maxLevel, drag_levelUp.Rect.Size.X, -1);
        // Raised last, since the waiting routines index list_levelUp as soon as they see it.
        levelUpInit = true;
    }

    private LevelUpInfo CreateRow(int level)
    {
        var row = UISelection.Instance.CreateToChildZero(obj_levelOne).Object;
        row.SetActive(true);
        // The last row has no line: with a maxLevel of 30, that is level 29.
        row.Child("Line").SetActive(level < SummonerLevel.maxLevel - 1);
        row.Child<Label>("Icon/Text").Text = $"{level + 1}";

        // A level without info is treated as one without rewards. Only the first reward is drawn,
        // though the whole list is kept for claiming.
        var rewards = PD_UserSumLevel.Instance.GetLevelInfo(level)?.GetRewardsList() ?? [];
        row.Child("Reward").SetActive(rewards.Count > 0);
        if (rewards is [var first, ..])
            ShowOnRow(row.Child("Reward"), first);
        return new LevelUpInfo(row, rewards);
    }

    private static void ShowOnRow(SceneObject view, BoxClipInfo reward)
    {
        var (picture, caption) = (view.Child<Image>("Image"), view.Child<Label>("Text"));
        view.Require<Image>().Enabled = reward.type == PlayerSkillClip;
        if (reward.type == PlayerSkillClip)
        {
            picture.Sprite = Profile.PlayerSkill.GetSkillTreeDetailInfo(reward.id).icon;
            (caption.Text, caption.Color) = ("解锁辅助技能", SkillCaptionColor);
            return;
        }

        var look = DataUI.Instance.GetClipUIInfo(reward);
        (picture.Sprite, caption.Text) = (look.spr, reward.type == BoxClipInfo.Currency ? look.num : look.title);
    }

    private Routine ResetLuDelay()
    {
        yield return Wait.Until(() => levelUpInit);
        var record = Profile.UserData;
        levelNow = record.level;
        foreach (var (level, row) in list_levelUp.Index())
        {
            // At levelNow 4, rows 0 to 4 are Claimed or Waiting, depending on gotRewards, and row
            // 5 onward is NotReached.
            row.rewardGetState =
                level > levelNow ? RewardState.NotReached
                : record.gotRewards.Contains(level) ? RewardState.Claimed
                : RewardState.Waiting;
            row.obj.Child("Lock").SetActive(row.rewardGetState == RewardState.NotReached);
            row.obj.Child("Tint").SetActive(row.rewardGetState == RewardState.Waiting);
            row.obj.Child<Image>("Icon").Sprite = DataUI.Instance.GetLevelUpSpr((int)row.rewardGetState);
        }

        // On another tab the detail can wait, because TitleChance selects the row when the road is
        // opened.
        if (titleType == LevelRoadTab)
            SetLevelListChance(ShownLevel);
    }

    private Routine SetLevelListDelay(int level)
    {
        // Until the rows exist, the loading view stands in for the road.
        obj_luInfo.SetActive(levelUpInit);
        obj_luLoading.SetActive(!levelUpInit);
        yield return Wait.Until(() => levelUpInit);
        obj_luInfo.SetActive(true);
        obj_luLoading.SetActive(false);

        // Set only after the wait, so a selection always refers to an existing row. The level must
        // lie between 0 and maxLevel - 1.
        levelNum = level;
        Choices.Mark(Rows, level);
        var (rewards, state) = (list_levelUp[level].reward, list_levelUp[level].rewardGetState);
        ShowDetail(rewards.Count > 0 ? rewards[0] : null);
        // Level 4 while NotReached reads 需要玩家等级5级; a Waiting reward gives an empty text.
        txt_luNeed.Text =
            rewards.Count > 0 ? string.Format(string_levelNeed[(int)state], level + 1) : string_levelNeed[^1];
        // Hidden when nothing is left to claim; for a level not yet reached it is shown but can't
        // be pressed.
        btn_rewardGet.Object.SetActive(rewards.Count > 0 && state != RewardState.Claimed);
        btn_rewardGet.Interactable = state == RewardState.Waiting;
    }

    private void ShowDetail(BoxClipInfo? reward)
    {
        var (coin, piece, skill) = (
            tf_luRewardType.Child("Coin"),
            tf_luRewardType.Child("PowerClip"),
            tf_luRewardType.Child("PlayerSkill")
        );
        // With a null reward all three views are switched off and neither branch below runs.
        coin.SetActive(reward?.type is BoxClipInfo.Currency);
        piece.SetActive(reward?.type is BoxClipInfo.PowerClip or BoxClipInfo.CharacterPiece);
        skill.SetActive(reward?.type is PlayerSkillClip);
        if (skill.IsActive)
        {
            var tree = Profile.PlayerSkill.GetSkillTreeDetailInfo(reward!.Value.id);
            skill.Child<Image>("Icon/Image").Sprite = tree.icon;
            skill.Child<Label>("Name").Text = tree.name;
            skill.Child<Label>("Power/Text").Text = tree.des;
        }
        else if (reward is { } clip)
        {
            var look = DataUI.Instance.GetClipUIInfo(clip);
            // Both views are filled whichever type it is, as the switches above leave at most one
            // of them visible.
            coin.Require<Image>().Sprite = piece.Child<Image>("Icon").Sprite = look.spr;
            coin.Child<Label>("Text").Text = look.num;
            piece.Child<Label>("Name").Text = look.title;
            piece.Child<Label>("Num").Text = $"数量: {clip.num}";
        }
    }

    public sealed record LevelUpInfo(SceneObject obj, List<BoxClipInfo> reward)
    {
        /// <summary>
        /// Starts as NotReached, the enum's zero, until ResetLuDelay sets it.
        /// </summary>
        public RewardState rewardGetState { get; set; }
    }
}
