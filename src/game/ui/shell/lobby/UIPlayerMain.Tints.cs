/*
 * Shows the player's level and switches the red dots, mostly from data that may arrive after the
 * lobby has opened. GetUserData, GetWeekTaskData and CheakCharTint each start a routine that waits
 * frame by frame for the profile's ready flag before reading the record, so callers needn't wait
 * themselves. The friend and mail dots are set directly by their callers.
 */
namespace Plucky.Game;

// The player's level, and the red dots that say something is waiting.
public sealed partial class UIPlayerMain
{
    /// <summary>The level record from which the road of level rewards is advertised.</summary>
    private const int FirstAdvertisedLevel = 3;

    public bool lmHavePlayerSkill { get; private set; }
    public bool ckHavePlayerSkill { get; private set; }

    private SceneObject obj_playerTint => Show.Child("Name/Tint");

    public void GetUserData() => StartRoutine(ShowLevel());

    public void GetWeekTaskData()
    {
        pManager.Net_GetWeekData();
        StartRoutine(ShowQuestTint());
    }

    public void CheakCharTint() => StartRoutine(ShowCharTint());

    public void ResetUserDataTint()
    {
        var record = pManager.UserData;
        // Levels count from zero, so a record at level 3 has four rewards to take: with three
        // taken the dot shows, with four it doesn't. Below level 3 it stays off whatever is
        // unclaimed.
        var hasReward = record.level >= FirstAdvertisedLevel && record.gotRewards.Count < record.level + 1;
        obj_playerTint.SetActive(hasReward);
        selection.panelPlayerData.SetUserDataTint(hasReward);
    }

    public void SetCharLevelTint(bool show) => tf_btnCharLevel.Child("Tint").SetActive(show);

    public void SetBulletinTint(bool show) => tf_btnUp.Child("Btn_Bulletin/Tint").SetActive(show);

    public void SetFrdTintState(bool show) => tf_btnFriend.Child("Tint").SetActive(show);

    /// <summary>
    /// A false doesn't clear the dot while GetNeedShowGR still returns entries.
    /// </summary>
    public void SetMailTintState(bool show) =>
        tf_btnUp.Child("Btn_Mail/Tint").SetActive(show || mail.GetNeedShowGR().Count > 0);

    // These three buttons have no dot.
    public void SetShopTint(bool show) { }

    public void SetLeaderTint(bool show) { }

    public void SetBoxTint(bool show) { }

    private Routine ShowLevel()
    {
        while (!pManager.userDataInit)
            yield return Wait.Frame;

        var record = pManager.UserData;
        var needed = PD_UserSumLevel.Instance.GetLevelInfo(record.level)?.upgradeExp ?? 0;
        txt_playerLevel.Text = string.Format(TextLocaliza.GetLocalizaText("string_lobby_level"), record.level + 1);
        // Without level info, or with nothing needed, the bar is drawn full, which also avoids
        // dividing by zero. Otherwise 30 of 120 gives 0.25.
        img_playerExp.FillAmount = needed > 0 ? (float)record.exp / needed : 1;
        ResetUserDataTint();
    }

    private Routine ShowQuestTint()
    {
        while (!pManager.weekInit)
            yield return Wait.Frame;

        var quests = PD_UserDailiQuest.QuestDetailInfo.GetAllDetailInfo(pManager.WeekData);
        // The dot shows for a quest that has reached its target and whose reward is still to be
        // collected.
        SetBulletinTint(quests.Exists(quest => quest.process >= quest.targetNum && !quest.isGotReward));
    }

    private Routine ShowCharTint()
    {
        // Dot and flags are reset before the wait, so an earlier result isn't shown while the
        // skills load.
        SetCharLevelTint(false);
        (lmHavePlayerSkill, ckHavePlayerSkill) = (false, false);
        while (!pManager.playerSkillInit)
            yield return Wait.Frame;

        lmHavePlayerSkill = UserSumSkill.skillBook.GetLMSkillTreeIDs().Exists(HasLearned);
        ckHavePlayerSkill = UserSumSkill.skillBook.GetCKSkillTreeIDs().Exists(HasLearned);
        // Has to follow both assignments, since CouldCarrySkill reads the flag of the character's
        // side. There a level of 0 already counts as owned, and a skill number below 0 means that
        // none is carried.
        SetCharLevelTint(CharGroup.All.Any(CouldCarrySkill));
    }

    private bool HasLearned(int treeId) => pManager.PlayerSkill.GetSkillTreeDetailInfo(treeId).currentLv > 0;

    /// <summary>Whether an owned character goes without a player skill, though its side has learned one.</summary>
    public bool CouldCarrySkill(CharType type) =>
        pManager.CharLevel.GetCharLevelByCharType(type).level >= 0
        && pManager.CharLevel.GetPlayerSkillByCharType(type) < 0
        && (CharGroup.Cheak(type) == CharGroupType.ck ? ckHavePlayerSkill : lmHavePlayerSkill);
}
