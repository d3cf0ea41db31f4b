namespace Plucky.Game;

// The power clips' tab. A level costs pieces and coins, which the profile takes by itself.
public sealed partial class Panel_CharLevel
{
    /// <summary>In the order of the item table.</summary>
    public readonly List<PowerClipInfo> list_powerClip = [];

    private SceneObject obj_powerClip => field ??= Show.Child("Back/BackIn/PowerClipInfo");

    public void ResetAllPowerClip()
    {
        var owned = Profile.PowerClip.GetAllPowerClip();
        foreach (var row in list_powerClip)
        {
            var data = DataItem.Instance.GetPowerClipById(row.id);
            var clip = owned.FirstOrDefault(held => held.id == row.id, PD_PowerClip.PowerClipInfo.Of(data, 0, 0));
            // A clip not yet upgraded has no level to show, and an empty bar reads as a picture that never loaded.
            var level = row.rect.Child("Back/Level");
            level.SetActive(clip.level > 0);
            ClipLevelBar.Show(level, clip);
            row.rect.Child<Label>("Back/Power/Text").Text = EffectText(data, clip);
            ShowNextLevel(row, clip);
        }
    }

    public void Btn_UpPowerClip() =>
        list_powerClip.OnPressed(row => row.obj_btnUp, index => UpPowerClipOne(list_powerClip[index].id));

    public void UpPowerClipOne(int id)
    {
        if (BeginUpgrade())
            Profile.PowerClip.Net_UpPowerClip(id, isOk => OnPowerClipUpgraded(id, isOk));
    }

    /// <summary>What the clip does now; one not yet upgraded does nothing, so it tells what its first level brings.</summary>
    private static string EffectText(DataItem.PowerClipInfo data, PD_PowerClip.PowerClipInfo clip)
    {
        if (clip.level > 0 || data.power.Length == 0)
            return string.Format(CharText(data.item.info), clip.levelPower);
        var firstLevel = string.Format(CharText(data.item.info), data.power[0]);
        return string.Format(TextLocaliza.GetLocalizaText("string_clip_atFirstLevel"), firstLevel);
    }

    private static string CharText(int index) => DataLang.Instance.GetLangOne(LangGroup.charT, index);

    private static void ShowNextLevel(PowerClipInfo row, PD_PowerClip.PowerClipInfo clip)
    {
        var hasNext = clip.level < clip.levelMax;
        var (hasPieces, hasCoins) = (clip.number >= clip.levelUpNum, Profile.GetCoin() >= clip.levelUpPrice);
        var next = row.rect.Child("Back/NextLevel");
        next.Child<Label>("Clip/Num").ShowCost(hasNext ? $"{clip.number}/{clip.levelUpNum}" : "", hasPieces);
        next.Child<Image>("Clip/Bar").FillAmount = hasNext ? (float)clip.number / clip.levelUpNum : 1;
        next.Child<Label>("Coin/Num").ShowCost(hasNext ? $"{clip.levelUpPrice}" : "", hasCoins);
        row.obj_levelMax.SetActive(!hasNext);
        OfferUpgrade(row.obj_btnUp, hasNext, hasPieces && hasCoins);
    }

    private void CreatePowerClipRows()
    {
        var template = obj_powerClip.Child("Move/PowerClip");
        template.SetActive(false);
        foreach (var clip in DataItem.Instance.GetAllPowerClip())
        {
            var row = template.AddRow(shown: false);
            var next = row.Child("Back/NextLevel");
            row.Child<Image>("Back/Icon/Image").Sprite = next.Child<Image>("Clip/Icon").Sprite = clip.item.icon;
            row.Child<Label>("Back/Name").Text = CharText(clip.item.name);
            list_powerClip.Add(
                new PowerClipInfo(
                    row,
                    next.Child("Btn_UpLevel"),
                    next.Child("LevelMax"),
                    clip.id,
                    (CharGroupType)clip.group
                )
            );
        }
    }

    private void OnPowerClipUpgraded(int id, bool isOk)
    {
        if (!this.Exists())
            return;
        if (isOk)
        {
            KeepToastsOffRow(id);
            ResetAllPowerClip();
            // The coins are gone for the other tab too.
            ResetAllPlayerSkill();
            UIBeginer.Instance?.GuideNext(GuideMode.PowerClipUp);
            GuideHelper.Instance.SetGuideState(GuideMode.PowerClipUp, isComplete: true, upload: true);
        }
        EndUpgrade(isOk, refusal: "碎片或金币不足", list_powerClip.Find(row => row.id == id)?.rect);
    }

    /// <summary>
    /// The row of the clip last upgraded stays clear of the toasts and the banner: "Upgraded!" lay across the very row
    /// whose new level and effect it announced, and the guide that follows talks of that clip.
    /// </summary>
    private void KeepToastsOffRow(int id)
    {
        foreach (var row in list_powerClip)
            row.rect.GetOrAdd<ToastsKeepClear>().Enabled = row.id == id;
    }

    /// <summary>A power clip's row, its upgrade button and its mark of the top level.</summary>
    public sealed record PowerClipInfo(
        SceneObject rect,
        SceneObject obj_btnUp,
        SceneObject obj_levelMax,
        int id,
        CharGroupType gType
    );
}
