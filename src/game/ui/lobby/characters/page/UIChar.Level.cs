using System.Globalization;

namespace Plucky.Game;

// The level tab: what the next level gives and costs, and the box that confirms it.
public sealed partial class UIChar
{
    /// <summary>What a level without a new skill gives: speed, and to a hunter a quicker recovery too.</summary>
    private static readonly int[] GainTexts = [51, 61];

    private string[] clUpStrings = [];

    /// <summary>The player's own level allows the tab.</summary>
    private bool charLevelUpOpen;

    private CharUpInfo charUpInfo;

    public SceneObject obj_d2Up => list_detail[LevelTab].info.Child("LevelUp");
    public SceneObject tf_charUp => field ??= Show.Child("CharUp");
    private SceneObject obj_d2Max => list_detail[LevelTab].info.Child("LevelMax");

    public void SetDetail2()
    {
        charLevelUpOpen = false;
        PD_UserSumLevel.Instance.LoadUserData(OnPlayerLevel);

        var isOpen = IsOwned && charLevelUpOpen;
        list_detail[LevelTab].list.SetActive(isOpen);
        list_detail[LevelTab].info.SetActive(isOpen);
        if (!isOpen)
        {
            if (detailIndex == LevelTab)
                detailIndex = SkinsTab;
            return;
        }

        var isAtTop = pd_char.level >= pd_char.levelMax;
        obj_d2Up.SetActive(!isAtTop);
        obj_d2Max.SetActive(isAtTop);
        if (isAtTop)
            return;
        ShowNextGain(obj_d2Up.Child("UpInfo"));
        ShowNextCost();
    }

    public void Btn_Up()
    {
        if (!WorkOutLevelUp())
            return;

        tf_charUp.SetActive(true);
        tf_charUp.Child<Label>("Title").Text = $"确认消耗下列材料进阶 <color=#FF3E3EFF>{data_char.name}</color> ?";
        tf_charUp.Child<Label>("List/Clip/Num").Text = charUpInfo.clip.ToString();
        tf_charUp.Child<Image>("List/Clip/Icon").Sprite = data_char.iconClip;
        tf_charUp.Child("List/Rudy").SetActive(charUpInfo.rudy > 0);
        tf_charUp.Child<Label>("List/Rudy/Num").Text = charUpInfo.rudy.ToString();
        tf_charUp.Child<Label>("Coin/Num").Text = charUpInfo.price.ToString();
    }

    public void Btn_UpNo() => tf_charUp.SetActive(false);

    private void InitLevel()
    {
        tf_charUp.SetActive(false);
        clUpStrings = DataLang.Instance.GetLangList(LangGroup.selection, GainTexts);
    }

    private void OnPlayerLevel(SummonerLevel.UserData? record, string result)
    {
        if (record == null || !this.Exists())
            return;
        list_detail[SkillsTab].list.SetActive(Allows(DataBeginer.GamePart.powerClip));
        charLevelUpOpen = Allows(DataBeginer.GamePart.charLevelUp);

        bool Allows(DataBeginer.GamePart part) => record.level + 1 >= DataBeginer.Instance.GetGamePartOpenLevel(part);
    }

    private void ShowNextGain(SceneObject info)
    {
        var next = pd_char.level + 1;
        info.Child<Image>("CharLevel").Sprite = BadgeOf(pd_char.level);
        info.Child<Image>("NextLevel/Icon").Sprite = BadgeOf(next);

        var opened = data_char.skillOpenLevel.IndexOf(next);
        info.Child("NextGet/Skill").SetActive(opened >= 0);
        info.Child("NextGet/Speed").SetActive(opened < 0);
        if (opened >= 0)
        {
            info.Child<Image>("NextGet/Skill/Image").Sprite = data_char.skillIndex[opened].icon;
            info.Child<Label>("NextGet/Skill/Title").Text = CharText(data_char.skillIndex[opened].name);
        }
        else
            info.Child<Label>("NextGet/Speed").Text = SharedGains(next) is { Length: > 0 } gains
                ? gains
                : TextLocaliza.GetLocalizaText(NewBadgeText);
    }

    /// <summary>
    /// What the tab says of a level that brings neither a skill nor a shared gain: only its badge, which is new. The
    /// card left empty read as a rank paid for that gave nothing, or as a text that failed to load.
    /// </summary>
    private const string NewBadgeText = "string_flock_newBadge";

    /// <summary>
    /// The speed, and on the hunter side the quicker recovery, that a level brings, each with its figure: a level that
    /// brings neither gets nothing here rather than a line promising a change that does not come.
    /// </summary>
    private string SharedGains(int level)
    {
        var (speed, recovery) = CharacterCtrl.SharedGainAt(level);
        var lines = new List<string>(2);
        if (speed > 0)
            lines.Add(string.Format(CultureInfo.InvariantCulture, clUpStrings[0], speed));
        if (groupType == CharGroupType.lm && recovery > 0)
            lines.Add(string.Format(CultureInfo.InvariantCulture, clUpStrings[1], recovery));
        return string.Join('\n', lines);
    }

    private void ShowNextCost()
    {
        var (held, needed) = (pd_charClip.num, pd_char.levelUpNum);
        var (hasPieces, hasCoins) = (held >= needed, Profile.GetCoin() >= pd_char.levelUpPrice);
        obj_d2Up.Child<Image>("Clip/Icon").Sprite = data_char.iconClip;
        obj_d2Up.Child<Image>("Clip/Image").FillAmount = (float)held / needed;
        obj_d2Up.Child<Label>("Clip/Text").ShowCost($"{held}/{needed}", hasPieces);
        obj_d2Up.Child<Label>("Coin/Num").ShowCost($"{pd_char.levelUpPrice}", hasCoins);
        obj_d2Up.Child("Btn_Up/Tint").SetActive(hasPieces && hasCoins);
    }

    /// <summary>Works out what the next level takes, rubies standing in for missing pieces, or says what is short.</summary>
    private bool WorkOutLevelUp()
    {
        var pieces = Math.Min(pd_charClip.num, pd_char.levelUpNum);
        var cost = new CharUpInfo(pieces, (pd_char.levelUpNum - pieces) * RubiesPerPiece, pd_char.levelUpPrice);
        var hasCoins = Profile.GetCoin() >= cost.price;
        if (hasCoins && Profile.GetGold() >= cost.rudy)
        {
            charUpInfo = cost;
            return true;
        }

        tf_charUp.SetActive(false);
        Toast(hasCoins ? "角色碎片或研究币不足" : "金币不足");
        return false;
    }

    /// <summary>The pieces, rubies and coins that a level takes.</summary>
    private readonly record struct CharUpInfo(int clip, int rudy, int price);
}
