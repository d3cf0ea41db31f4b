namespace Plucky.Game;

/// <summary>The plate under one player of the line-up: name, character, level, power clip and ready mark.</summary>
internal sealed class LineUpRow(UiRect rect)
{
    private static readonly Vector2 UnderFrontCage = new(0, -100);
    private static readonly Vector2 UnderBackCage = new(0, -90);
    private static readonly Vector2 HunterLevelPlace = new(-55, 62);
    private static readonly Vector2 ChickenLevelPlace = new(-55, 58);
    private static readonly Vector2 TypeBesideLevel = new(30, 45);
    private static readonly Vector2 TypeAlone = new(-18, 45);

    private readonly SceneObject row = rect.Object;

    public void Empty()
    {
        Seat("", "");
        row.SetActive(false);
    }

    public void Seat(string playerName, string sideName)
    {
        row.SetActive(true);
        row.Child<Label>("PlayerName").Text = playerName;
        ShowType(sideName, hasLevel: false);
        ShowReady(false);
        ShowPowerClip(PowerClipId.None, 0);
    }

    /// <summary>
    /// Whether the plate shows, with nothing over it: no list, drawer or dialog, and no wait. A guide's overlay only
    /// dims it, and the player still sees it change through that.
    /// </summary>
    public bool IsInView =>
        HitTest.VisibleArea(row) is { } area
        && HitTest.At(area.Centre) is var top
        && (top == null || top.IsWithin(row) || IsGuideOverlay(top));

    private static bool IsGuideOverlay(SceneObject node)
    {
        // By index: through its interface a list hands out a new enumerator, and this runs every frame.
        var guides = GuideItem.Shown;
        for (var i = 0; i < guides.Count; i++)
        {
            if (node.IsWithin(guides[i].Object))
                return true;
        }
        return false;
    }

    public void FollowCage(bool isInFront) => rect.AnchoredPosition = isInFront ? UnderFrontCage : UnderBackCage;

    public void ShowReady(bool isReady) => row.Child("OkBack/Ok").SetActive(isReady);

    public void ShowCharacter(UIMatch.PlayerInfo player)
    {
        ShowType(DataSkill.Instance.GetCSkillAllInfoByType(player.Character).name, player.charLevel > 0);
        if (player.charLevel <= 0)
            return;
        var level = row.Child<Image>("CharLevel");
        level.Sprite = DataUI.Instance.GetCharLevelIcon(player.Side, player.charLevel);
        level.Rect.AnchoredPosition = player.Side == CharGroupType.lm ? HunterLevelPlace : ChickenLevelPlace;
    }

    public void ShowPowerClip(int id, int level)
    {
        var badge = row.Child("PowerClip");
        badge.SetActive(id != PowerClipId.None);
        if (!badge.IsActive)
            return;
        var clip = DataItem.Instance.GetPowerClipById(id);
        badge.Child<Image>("Icon").Sprite = clip.item.icon;
        badge.Child<Label>("Name").Text = DataLang.Instance.GetLangOne(LangGroup.charT, clip.item.name);
        badge.Child<Image>("Star").FillAmount = (float)level / clip.levelUpNum.Length;
    }

    private void ShowType(string text, bool hasLevel)
    {
        var type = row.Child<Label>("CharType");
        type.Text = text;
        type.Rect.AnchoredPosition = hasLevel ? TypeBesideLevel : TypeAlone;
        row.Child("CharLevel").SetActive(hasLevel);
    }
}
