/*
 * Builds a row for each skill tree, fills the rows from the profile and runs their upgrades.
 * CreatePlayerSkillRows is the callback of the load that OnCreate starts; the playerSkillInit flag
 * it sets releases both routines, of which ResetPSDelay fills the rows and GroupPSDelay picks
 * those of the chosen side. An upgrade passes from the button through BeginUpgrade to the service
 * and returns in OnSkillUpgraded, whose EndUpgrade frees the lock shared with the power clips.
 */
namespace Plucky.Game;

// The player skills' tab, whose rows wait for the skill record. A level costs rubies and coins, which the panel takes.
public sealed partial class Panel_CharLevel
{
    private const string SkillRefusal = "研究币或金币不足";

    /// <summary>In the order of the skill book.</summary>
    public readonly List<PlayerSkillInfo> list_playerSkill = [];

    /// <summary>
    /// Set once the rows stand; until then InfoChance keeps this list hidden even when its tab is
    /// chosen.
    /// </summary>
    private bool playerSkillInit;

    private SceneObject obj_playerSkill => field ??= Show.Child("Back/BackIn/PlayerSkillInfo");
    private SceneObject PlayerSkillTemplate => obj_playerSkill.Child("Move/PlayerSkill");

    public void ResetAllPlayerSkill() => RestartRoutine(ResetPSDelay());

    public void Btn_UpPlayerSkill() =>
        list_playerSkill.OnPressed(row => row.obj_btnUp, index => UpPlayerSkillOne(list_playerSkill[index].id, index));

    /// <param name="index">The row that shows the tree, and so its price.</param>
    public void UpPlayerSkillOne(int id, int index)
    {
        // Refuses while another upgrade, of a clip or a skill, is unanswered. Once it returns
        // true, both branches below have to end in EndUpgrade, or no later upgrade could start.
        if (!BeginUpgrade())
            return;
        // Without the account server the service would never answer.
        if (PD_UserSumSkill.Instance.useServerData)
            PD_UserSumSkill.Instance.UpgradeSumSkill(
                id,
                (_, result) => OnSkillUpgraded(list_playerSkill[index], result)
            );
        else
            EndUpgrade(isOk: false, SkillRefusal, list_playerSkill[index].rect);
    }

    private static void ShowPlayerSkill(PlayerSkillInfo row)
    {
        // The price is kept on the row because OnSkillUpgraded charges these figures and does not
        // ask the tree again.
        var tree = Profile.PlayerSkill.GetSkillTreeDetailInfo(row.id);
        (row.castCoin, row.castRuby) = (tree.castCoin, tree.castRuby);
        var face = row.rect.Child("Back");
        face.Child<Image>("Icon/Image").Sprite = tree.icon;
        face.Child<Label>("Name").Text = tree.name;
        face.Child<UILevelStar>("Level/LevelStar").SetLevelStar(tree.currentLv, tree.maxLv, UILevelStar.Type.left);
        face.Child<Label>("Power/Text").Text = tree.des;

        var next = face.Child("NextLevel");
        // With five levels, level 0 shows only Lock, level 3 only Up, and level 5 both Up and
        // LevelMax, with blank prices and no button.
        var (isLearned, hasNext) = (tree.currentLv > 0, tree.currentLv < tree.maxLv);
        next.Child("Lock").SetActive(!isLearned);
        next.Child<Label>("Lock").Text = tree.enableCondition;
        next.Child("Up").SetActive(isLearned);
        next.Child("LevelMax").SetActive(isLearned && !hasNext);

        var (hasRubies, hasCoins) = (Profile.GetGold() >= tree.castRuby, Profile.GetCoin() >= tree.castCoin);
        next.Child<Label>("Up/Rudy/Num").ShowCost(hasNext ? $"{tree.castRuby}" : "", hasRubies);
        next.Child<Label>("Up/Coin/Num").ShowCost(hasNext ? $"{tree.castCoin}" : "", hasCoins);
        OfferUpgrade(row.obj_btnUp, hasNext, hasRubies && hasCoins);
    }

    private void CreatePlayerSkillRows()
    {
        // The answer to the load may come after the panel is gone.
        if (!this.Exists())
            return;
        foreach (var tree in UserSumSkill.skillBook.skillTreeStore.Values)
        {
            // Stays hidden until GroupPSDelay shows the rows of the chosen side.
            var row = PlayerSkillTemplate.AddRow(shown: false);
            var button = row.Child("Back/NextLevel/Up/Btn_UpLevel");
            list_playerSkill.Add(new PlayerSkillInfo(row, button, tree.treeID, (CharGroupType)tree.charType));
        }
        // Set last, so that a waiting routine finds the list complete.
        playerSkillInit = true;
    }

    private Routine ResetPSDelay()
    {
        // The rows and the profile's skills become ready separately, and filling a row needs both.
        while (!playerSkillInit || !Profile.playerSkillInit)
            yield return Wait.Frame;
        list_playerSkill.ForEach(ShowPlayerSkill);
    }

    private Routine GroupPSDelay()
    {
        // The side is stored on the row, so the profile need not be ready. ShowSide reads gType
        // after the wait and so follows the latest choice.
        while (!playerSkillInit)
            yield return Wait.Frame;
        ShowSide(obj_playerSkill, list_playerSkill.Select(row => (row.rect, row.gType)));
    }

    private void OnSkillUpgraded(PlayerSkillInfo row, string result)
    {
        if (!this.Exists())
            return;
        var isOk = result == GoodsHelper.RET_OK;
        if (isOk)
        {
            // Paid before the refresh, which overwrites the row's price and compares the purse
            // with the new one.
            Profile.SetCoinAdd(-row.castCoin, show: true);
            Profile.SetGoldAdd(-row.castRuby, show: true);
            ResetAllPlayerSkill();
            // The coins are gone for the other tab too.
            ResetAllPowerClip();
        }
        EndUpgrade(isOk, SkillRefusal, row.rect);
    }

    /// <summary>A skill tree's row, its upgrade button, and the price of its next level as last shown.</summary>
    public sealed record PlayerSkillInfo(SceneObject rect, SceneObject obj_btnUp, int id, CharGroupType gType)
    {
        public int castCoin;
        public int castRuby;
    }
}
