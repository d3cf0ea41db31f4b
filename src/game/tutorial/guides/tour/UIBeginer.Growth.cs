using static Plucky.Game.Analytics_Orvel;
using static Plucky.Game.DialogAnchor;

namespace Plucky.Game;

// The guides that lead through the growth panel to the hen.
public sealed partial class UIBeginer
{
    private const int CharactersTab = 0;
    private const int ClipsTab = 1;
    private const int LevelTab = 2;

    // The character page's tabs before its level tab.
    private const int SkinsTab = 0;
    private const int SkillsTab = 1;

    /// <summary>The upgrade's guide has just left the player in the growth panel.</summary>
    private bool isPowerClipUp;

    private Panel_CharLevel Growth => selection.panelCharLevel;
    private UIChar Page => selection.UI_Char;
    private SceneObject HenRow => Growth.list_char[(int)CharType.hen].rect;

    /// <summary>The hen's name on her card, which the bubble that points at the card says is the player.</summary>
    private SceneObject HenName => HenRow.Child("Name");

    private SceneObject GuidedClipRow => Growth.list_powerClip[GuidedClipId].rect;

    private List<GuideData> GuideData_PowerClipUp()
    {
        var steps = BeginInGrowth(GuideMode.PowerClipUp);
        AddWayToTab(steps, ClipsTab, afterOpening: Report(SelectionGuideEvent.点击角色菜单));
        steps.Add(
            Growth.list_powerClip[GuidedClipId].obj_btnUp,
            LeftBot,
            // Noted first: an upgrade that succeeds at once also starts the next guide at once.
            () => isPowerClipUp = true,
            () => Growth.UpPowerClipOne(GuidedClipId),
            Report(SelectionGuideEvent.点击防火羽毛升级)
        );
        // The bubble talks of the clip's row, its name and what it does, and the other clips stay whole: on another
        // clip's cost and button it read as that clip's. The page has no room left but at its top, where it lies over
        // the counters and the skills tab, beside the button it points at; the clip's own row shows what it costs.
        steps.KeepInView([
            GuidedClipRow,
            .. Growth.list_powerClip.Where(row => row.rect != GuidedClipRow).Select(row => row.rect),
        ]);
        steps.MayCover(TopOfClips);
        return steps.All;
    }

    /// <summary>
    /// What the clips' page may lose under a bubble for a while: the counters and the skills tab at its top. Its rows
    /// fill the rest, and each bubble there lay on a clip, the one it talks of or another.
    /// </summary>
    private SceneObject[] TopOfClips =>
        [.. new[] { UICoin.Instance?.Object }.OfType<SceneObject>(), Growth.list_Info[LevelTab]];

    /// <summary>
    /// What the growth panel's top may lose under a bubble for a while: the counters and the tabs but for the one that
    /// the step points at. Below them every place lies on a card's head or a clip's row, and a bubble there read as
    /// that card's or that clip's; beside its tab, or over the card's own row of tabs, it reads as the step's.
    /// </summary>
    private SceneObject[] TopOfGrowth(int? pointedTab = null) =>
        [
            .. new[] { UICoin.Instance?.Object }.OfType<SceneObject>(),
            .. Growth.list_Info.Where((_, tab) => tab != pointedTab),
        ];

    private List<GuideData> GuideData_UsePowerClip()
    {
        var steps = BeginInGrowth(GuideMode.UsePowerClip);
        if (isPowerClipUp)
        {
            Growth.PanelShow();
            steps.Add(Growth.list_Info[CharactersTab], RightBot, () => Growth.InfoChance(CharactersTab), Advance);
            // The clip just upgraded, which the bubble tells the player to carry, and which the upgrade's toast leaves
            // in view too. The other clips are the page's cards, which the bubble keeps off as well.
            steps.KeepInView(GuidedClipRow);
            steps.MayCover(TopOfGrowth(CharactersTab));
            steps.SkipTexts(2);
        }
        else
            AddWayToTab(steps, CharactersTab);

        steps.Add(HenRow, LeftBot, OpenHen, Advance);
        steps.KeepInView(HenName);
        steps.MayCover(TopOfGrowth());
        steps.Add(
            Page.charShow.Child("Btn_PowerClipUse"),
            LeftBot,
            Page.Btn_PowerClipUseOpen,
            () => AdvanceTo(Page.list_powerClipUse[0].btnNoUse)
        );
        steps.AddUnaimed(
            LeftBot,
            () => Page.SetPowerClipUse(0),
            Page.Btn_PowerClipUseClose,
            Advance,
            steps.MarkComplete,
            Report(SelectionGuideEvent.装备防火羽毛)
        );
        return steps.All;
    }

    private List<GuideData> GuideData_CharLevelUp()
    {
        var steps = BeginInGrowth(GuideMode.CharLevelUp);
        AddWayToTab(steps, CharactersTab);
        steps.Add(HenRow, LeftBot, OpenHen, Advance);
        steps.KeepInView(HenName);
        steps.MayCover(TopOfGrowth());
        steps.Add(Page.list_detail[LevelTab].list, RightBot, () => Page.SetDetailChance(LevelTab), Advance);
        // The bubble tells of the tab, so the page open beside it and the other tabs stay in view.
        steps.KeepInView(
            Page.list_detail[SkinsTab].list,
            Page.list_detail[SkillsTab].list,
            Page.list_detail[SkinsTab].info
        );
        steps.Add(Page.obj_d2Up.Child("Btn_Up"), LeftTop, Page.Btn_Up, Advance);
        // What the next rank brings, and the pieces and coins that it takes.
        steps.KeepInView(Page.obj_d2Up.Child("UpInfo"), Page.obj_d2Up.Child("Clip"), Page.obj_d2Up.Child("Coin"));
        steps.Add(
            Page.tf_charUp.Child("Btn_Up"),
            RightBot,
            Page.Btn_UpReal,
            Advance,
            steps.MarkComplete,
            Report(SelectionGuideEvent.点击爆蛋鸡进阶按键),
            Report(SelectionGuideEvent.进阶完成)
        );
        // What the rank takes, which the player confirms, and what it brings, which the bubble speaks of: that shows
        // dimmed behind the question, and a bubble on it hides the very gain it promises.
        steps.KeepInView(
            Page.tf_charUp.Child("List"),
            Page.tf_charUp.Child("Coin"),
            Page.tf_charUp.Child("Title"),
            Page.obj_d2Up.Child("UpInfo")
        );
        return steps.All;
    }

    private List<GuideData> GuideData_UsePlayerSkill()
    {
        var steps = BeginInGrowth(GuideMode.UsePlayerSkill);
        AddWayToTab(steps, CharactersTab);
        steps.Add(HenRow, LeftBot, () => Growth.CharChance(CharType.hen, cheakGuide: true));
        steps.KeepInView(HenName);
        steps.MayCover(TopOfGrowth());
        steps.Add(
            Page.charShow.Child("Btn_PlayerSkillUse"),
            LeftBot,
            Page.Btn_PlayerSkillUseOpen,
            () => AdvanceTo(Page.list_playerSkillUse[0].btnNoUse),
            Report(SelectionGuideEvent.引导自定义技能装备)
        );
        steps.AddUnaimed(
            LeftBot,
            () => Page.SetPlayerSkillUse(0),
            Page.Btn_PlayerSkillUseClose,
            Advance,
            steps.MarkComplete,
            Report(SelectionGuideEvent.点击装备自定义技能)
        );
        return steps.All;
    }

    private GuideSteps BeginInGrowth(GuideMode mode)
    {
        BuildRows(Growth, Growth.PanelShow);
        return new GuideSteps(mode);
    }

    /// <summary>The three steps from the main screen to one of the chickens' tabs.</summary>
    private void AddWayToTab(GuideSteps steps, int tab, params Action[] afterOpening)
    {
        const CharGroupType Side = CharGroupType.ck;
        steps.Add(ui_playerMain.tf_btnCharLevel, LeftTop, [ui_playerMain.Btn_CharLevel, Advance, .. afterOpening]);
        steps.KeepNeighboursInView();
        // The side pick's bubble talks of the tabs, and lies beside them on the cards that the pick swaps; a tab's
        // bubble leaves the chickens' first portraits in view too.
        steps.Add(Growth.list_group[(int)Side], RightTop, () => Growth.TitleChance(Side), Advance);
        steps.KeepNeighboursInView();
        // Below the tab the bubble would hide the chickens' portraits; to its left it hides only the first card.
        var bubble = tab == CharactersTab ? LeftBot : RightTop;
        steps.Add(Growth.list_Info[tab], bubble, () => Growth.InfoChance(tab), Advance);
        // The other tabs and the counters may go under it, beside the tab: it tells of this one, and of the cards below.
        steps.KeepInView([.. FirstCards, HenRow, Growth.list_group[(int)Side]]);
        steps.MayCover(TopOfGrowth(tab));
    }

    /// <summary>The card that each side shows first, which is a new character's where there is one.</summary>
    private SceneObject[] FirstCards =>
        [
            .. Enum.GetValues<CharGroupType>()
                .Select(side =>
                    Growth.list_char.Where(row => row.gType == side).MinBy(row => row.rect.SiblingIndex)?.rect
                )
                .OfType<SceneObject>(),
        ];

    private void OpenHen() => Growth.CharChance(CharType.hen, cheakGuide: false);
}
