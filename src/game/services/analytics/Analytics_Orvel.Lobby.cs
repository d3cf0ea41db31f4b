/*
 * Reports what players do outside a match: opening boxes, levelling up, unlocking skins and
 * characters, visiting pages. Most reports are sent by a direct call from the lobby code, while
 * ListenToRewards subscribes to static events of the player data, so those rewards are reported
 * without their code calling in here.
 */
namespace Plucky.Game;

public sealed partial class Analytics_Orvel
{
    private const int ReportedBoxTypes = 7;
    /// <summary>
    /// Skin ids must stay below this, or labels of two types could coincide: type number 2 with
    /// skin 15 gives 2015.
    /// </summary>
    private const int SkinLabelsPerType = 1000;

    public void Analytics_OpenChest(int n) => Report("OpenChest", n);

    public void Analytics_OnBoxGet(BoxSource source) => Report("Box_Get", source);

    public void Analytics_OnBoxAccount(int boxType)
    {
        // Box types from 7 up are dropped without a report.
        if (boxType < ReportedBoxTypes)
            Report("Bag_Account", boxType);
    }

    public void Analytics_OnOutPageClick(OutPageType page) => Report("OutPage_Click", page);

    public void Analytics_OnItemLevelUp(int itemID, int itemLv) => Report("Tool_Level", $"{itemID}_{itemLv}");

    public void Analytics_OnUnlockSkin(SkinType skinType, int skinID)
    {
        if (skinType is SkinType.body or SkinType.weapon or SkinType.foot)
            Report(
                skinType == SkinType.body ? "Outlook_Unlock" : "Weapon_Unlock",
                (int)skinType * SkinLabelsPerType + skinID
            );
    }

    public void Analytics_OnCharacterUnlock(int charID) => Report("Character_Unlock", charID);

    public void Analytics_UIPlyaerLvUp(int lv) => Report("UI_PlayerLvUp", lv);

    public void Analytics_CharLevelUpInfo() => Report("CharLevelUpInfo");

    public void Analytics_GetStagelInfo() => Report("GetStagelInfo");

    public void Analytics_CharSkillInfo() => Report("CharSkillInfo");

    public void Analytics_CharReportInfo() => Report("CharReportInfo");

    public void Analytics_AddFriend() => Report("AddFriend");

    /// <summary>
    /// Nothing here unsubscribes, so a second call would double each of these reports.
    /// </summary>
    private static void ListenToRewards()
    {
        PD_UserDailyBox.OnDailiBoxAwardEvent += opened => Report("GiftDaily_Get", opened);
        PD_LoginReward.OnFFDLoginAwardEvent += day => Report("GiftNew_Get", day);
        PD_UserSumLevel.OnLevelUpEvent += ReportLevelsGained;
        PD_UserSumLevel.OnGotLvUpAwardEvent += (level, _) => Report("GrowGift_Get", level);
        PD_FriendReq.OnApplyFrdReqEvent += _ => Report("Friend_Accept");
    }

    /// <summary>
    /// One gain can span several levels, and each gets its own report. The event hands them over as
    /// a plain object, so a payload other than a sequence of ints fails at the cast.
    /// </summary>
    private static void ReportLevelsGained(object levels)
    {
        foreach (var level in (IEnumerable<int>)levels)
            Report("Player_Level", level);
    }
}
