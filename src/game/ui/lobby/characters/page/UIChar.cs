/*
 * Loads one character's data and spreads it over a header and three tabs. Init must run once
 * first: it finds the tabs and prepares each of them. ModuleShow then fills the shared fields, of
 * which groupType and pd_char steer the rest, draws the header and the tabs, restores the chosen
 * tab and hands the page to the selection. The previous and next buttons go through ModuleShow
 * again with a neighbouring character, so a step is a full refresh.
 */
namespace Plucky.Game;

/// <summary>One character's page, beside its model on the stage: its skins, its skills and its next level.</summary>
public sealed partial class UIChar : UIModule
{
    private const int SkinsTab = 0;
    private const int SkillsTab = 1;
    private const int LevelTab = 2;

    public readonly List<DetailListInfo> list_detail = [];

    private UISelection selection = null!;
    private OpenType openType = OpenType.no;
    private CharGroupType groupType;

    /// <summary>The page was opened by the lobby's guide.</summary>
    private bool cheakGuide;

    private DataSkill.CharSkillInfoOut data_char = null!;
    /// <summary>
    /// Fetched by ModuleShow; IsOwned reads its level, so ownership on this page is as fresh as the
    /// last ModuleShow.
    /// </summary>
    private PD_Char.CharInfo pd_char;
    private PD_Char.CharClipInfo pd_charClip;

    /// <summary>Who opened the page, which decides where closing it leads.</summary>
    public enum OpenType
    {
        charLevel,
        modelShow,
        no,
    }

    public CharType charType { get; private set; } = CharType.no;
    /// <summary>
    /// Kept between calls of ModuleShow, which passes it back to SetDetailChance to restore the
    /// tab.
    /// </summary>
    public int detailIndex { get; private set; }

    /// <summary>The header: the name, the rank, and the buttons round the model.</summary>
    public SceneObject charShow => field ??= Show.Child("CharInfo/Show");

    private Label txt_showName => charShow.Child<Label>("Name");
    private SceneObject obj_charLevel => charShow.Child("CharLevel");
    private MatchChar charShowScript => selection.CharShowScript;
    private Panel_CharLevel panelCharLevel => selection.panelCharLevel;
    private PlayerData.Manager Profile => selection.pManager;
    /// <summary>
    /// A locked character is marked by a special level value, so the level is no real rank until
    /// this has been checked.
    /// </summary>
    private bool IsOwned => pd_char.level != PD_Char.Locked;

    public override void Init()
    {
        // Comes first because charShowScript, panelCharLevel and Profile are all reached through
        // it.
        selection = UISelection.Instance;
        // The toasts of the page keep off the model on the stage, which the header lies over.
        charShow.GetOrAdd<ToastsKeepClear>().figure = () => charShowScript.charSkin;
        // Init can run again without doubling the tabs.
        list_detail.Clear();
        list_detail.AddRange(FindTabs(Show.Child("CharInfo/Detail"), "ListDetail/Detail", "Detail", count: 3));
        // Looks up its own tabs inside list_detail[SkinsTab], so the list has to be filled by now.
        InitSkins();
        InitSkills();
        InitLevel();
        InitCarried();
    }

    /// <summary>Opens the page on a character, or refreshes it. The tab that was chosen stays chosen.</summary>
    public void ModuleShow(OpenType openType, CharType charType, bool isGuide)
    {
        (this.openType, this.charType, cheakGuide) = (openType, charType, isGuide);
        // The skins tab picks weapon or trail by this group, so it has to be known before
        // SetDetail0.
        groupType = CharGroup.Cheak(charType);
        data_char = DataSkill.Instance.GetCSkillAllInfoByType(charType);
        pd_char = Profile.CharLevel.GetCharLevelByCharType(charType);
        pd_charClip = Profile.CharLevel.GetCharClipByCharType(charType);

        ShowUnlockOffer();
        ShowHeader();
        SetDetail0();
        SetDetail1();
        SetDetail2();
        // Comes after the three tabs are filled: on the skins tab it leads to SetBodyLook or
        // SetSkinChildLook, which read the rows.
        SetDetailChance(detailIndex);
        selection.ModuleChance(this, showCoin: true);
    }

    public void SetDetailChance(int index)
    {
        detailIndex = index;
        ShowTab(list_detail, index);
        // The skins page has a second row of tabs inside it, whose last choice is applied again
        // here.
        if (index == SkinsTab)
            SetSkinChance(d0SkinIndex);
    }

    public void Tg_Detail(bool isOn) => list_detail.OnPressed(tab => tab.list, SetDetailChance);

    public void Btn_CharLast() => StepWithinSide(-1);

    public void Btn_CharNext() => StepWithinSide(1);

    /// <summary>
    /// Leads back to the main page, and puts the level panel up again if the page was opened from
    /// there.
    /// </summary>
    public void Btn_Close()
    {
        selection.ModuleChance(selection.UI_PlayerMain, showCoin: true);
        if (openType == OpenType.charLevel)
            panelCharLevel.PanelShow();
    }

    /// <summary>
    /// Pairs toggle and page by position, so the nth toggle opens the nth page. Zip is lazy; the
    /// callers' AddRange is what runs the search.
    /// </summary>
    private static IEnumerable<DetailListInfo> FindTabs(SceneObject root, string toggles, string pages, int count) =>
        root.Numbered(toggles, count).Zip(root.Numbered(pages, count), (tab, page) => new DetailListInfo(tab, page));

    /// <summary>
    /// Switches each tab on or off by comparing positions, so an index outside the list leaves them
    /// all off.
    /// </summary>
    private static void ShowTab(List<DetailListInfo> tabs, int chosen)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.list.Switch(index == chosen);
            tab.info.SetActive(index == chosen);
        }
    }

    private static string CharText(int index) => DataLang.Instance.GetLangOne(LangGroup.charT, index);

    private static string SkinText(int index) => DataLang.Instance.GetLangOne(LangGroup.skin, index);

    private static void Toast(string text) => Panel_Delay.Instance?.ShowDelayResult(text);

    private void ShowHeader()
    {
        txt_showName.Text = data_char.name;
        obj_charLevel.SetActive(IsOwned);
        obj_powerClipUse.SetActive(IsOwned);
        obj_playerSkillUse.SetActive(IsOwned);
        // A locked character has no rank, badge or loadout to fill in; the parts that would show
        // them were hidden just above.
        if (!IsOwned)
            return;

        obj_charLevel.Child<Image>("Level").Sprite = BadgeOf(pd_char.level);
        // Levels count from zero, so level 0 reads as rank 1.
        obj_charLevel.Child<Label>("Text").Text = $"{pd_char.level + 1}阶";
        SetPowerClipUse();
        SetPlayerSkillUse();
    }

    private Sprite BadgeOf(int level) => DataUI.Instance.GetCharLevelIcon(pd_char.gType, level);

    /// <summary>
    /// Moves to the neighbour within the same group and wraps round at both ends.
    /// </summary>
    private void StepWithinSide(int step)
    {
        var count = CharGroup.GetCharCount(groupType);
        // Adding count keeps the sum from going negative, as the C# remainder keeps the sign. With
        // 4 characters, a step back from 0 gives (0 - 1 + 4) % 4 = 3, and a step on from 3 gives
        // (3 + 1 + 4) % 4 = 0.
        var index = (CharGroup.GetCharGroupAndIndex(charType)[1] + step + count) % count;
        // The opener and the guide flag are passed on unchanged, so closing still leads where it
        // did before the step.
        ModuleShow(openType, CharGroup.GetCharType(groupType, index), cheakGuide);
    }

    /// <summary>A tab: its toggle, and the page that it shows.</summary>
    public sealed record DetailListInfo(SceneObject list, SceneObject info);
}
