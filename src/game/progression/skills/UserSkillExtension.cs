/*
 * Gathers what a screen shows of one skill tree: icon and text keys from DataSumSkill, level and
 * next skill from the player's UserSumSkill, top level and side from the static skill book. Text
 * keys carry the skill id padded to two digits, so skill 7 reads string_skill_des_07.
 */
namespace Plucky.Game;

/// <summary>Describes a player's skill trees for the screens.</summary>
public static class UserSkillExtension
{
    // The prices shown. What is paid is the budget's price, so GoodsBook_SumSkill has to agree with these.
    private static readonly (int Coins, int Rubies) SecondLevelPrice = (4000, 300);
    private static readonly (int Coins, int Rubies) OtherLevelPrice = (9000, 800);

    public static SkillTreeDetailInfo GetSkillTreeDetailInfo(this UserSumSkill userData, int treeID)
    {
        var look = DataSumSkill.Instance.GetSkillTreeInfoByID(treeID)!;
        var level = userData.GetSkillTreeLv(treeID);
        var next = userData.GetNextSkillInTree(treeID);
        var detail = new SkillTreeDetailInfo
        {
            icon = look.icon,
            name = TextLocaliza.GetLocalizaText(look.skillName),
            des = TextLocaliza.GetLocalizaText(
                level > 0 ? $"string_skill_des_{userData.GetCurrentSkillInTree(treeID):00}" : look.skillDes
            ),
            modify = "",
            enableCondition = TextLocaliza.GetLocalizaText(look.skillCondition),
            currentLv = level,
            maxLv = UserSumSkill.skillBook.GetSkillTreeMaxLv(treeID),
            nextSkillID = next,
            charType = UserSumSkill.skillBook.skillTreeStore[treeID].charType,
            isLernd = userData.IsLerndSkillTree(treeID),
        };
        // At the top level there is no next skill, so modify stays empty and both prices stay 0.
        // Otherwise the price follows the current level: 1 shows SecondLevelPrice, while 0, 2 and
        // above show OtherLevelPrice.
        if (next != SkillBook.None)
        {
            detail.modify = TextLocaliza.GetLocalizaText($"string_skill_modify_{next:00}");
            (detail.castCoin, detail.castRuby) = level == 1 ? SecondLevelPrice : OtherLevelPrice;
        }
        return detail;
    }
}
