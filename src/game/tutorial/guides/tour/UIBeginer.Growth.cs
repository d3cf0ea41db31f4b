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

    /// <summary>The rows of the clips but the guided one, which a bubble on the clips' tab leaves whole.</summary>
    private SceneObject[] OtherClips =>
        [.. Growth.list_powerClip.Select(row => row.rect).Where(row => row != GuidedClipRow)];

    /// <summary>
    /// The portraits on the chickens' cards, which the steps on their tab talk of: a bubble on a card's face, beside
    /// the hen's card or under the tabs, hid the very chickens the page shows.
    /// </summary>
    private SceneObject[] ChickenPortraits =>
        [.. Growth.list_char.Where(row => row.gType == CharGroupType.ck).Select(row => row.rect.Child("Icon"))];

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
        // The bubble talks of the clip's row, its name and what it does, and leaves the other clips whole: on the
        // next clip's cost and button it read as that clip's. Near the button a slim bubble lies under the row of
        // tabs, its top in the rows' empty tops and over the tabs' feet below their names, where over the skills tab
        // it hid that tab's name: the strip there is a little lower than the bubble. The open tab's foot is no more
        // needed than the others'.
        steps.KeepInView([GuidedClipRow, .. OtherClips]);
        steps.LieUnderTabs(TabsRow, ClipRowsUnderTabs);
        steps.MayCover([.. Growth.list_Info]);
        return steps.All;
    }

    private List<GuideData> GuideData_UsePowerClip()
    {
        var steps = BeginInGrowth(GuideMode.UsePowerClip);
        if (isPowerClipUp)
        {
            Growth.PanelShow();
            steps.Add(Growth.list_Info[CharactersTab], RightBot, () => Growth.InfoChance(CharactersTab), Advance);
            // The clip just upgraded, which the bubble tells the player to carry, and which the upgrade's toast leaves
            // in view too. The other clips are the page's cards, which the bubble keeps off as well: it lies beside
            // the tab under the row, where on the other tabs it hid the very clips' tab the player was on.
            steps.KeepInView([GuidedClipRow, .. OtherClips]);
            steps.LieUnderTabs(ClipRowsUnderTabs);
            steps.MayCover(OtherTabs(CharactersTab));
            steps.SkipTexts(2);
        }
        else
            AddWayToTab(steps, CharactersTab);

        steps.Add(HenRow, LeftBot, OpenHen, Advance);
        steps.KeepInView([HenName, .. ChickenPortraits]);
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
        steps.KeepInView([HenName, .. ChickenPortraits]);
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
        steps.KeepInView([HenName, .. ChickenPortraits]);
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
        // The side pick's bubble talks of the tabs, and lies beside them on the cards that the pick swaps, leaving
        // their names and locks in view; a tab's bubble leaves the chickens' first portraits in view too.
        steps.Add(Growth.list_group[(int)Side], RightTop, () => Growth.TitleChance(Side), Advance);
        steps.KeepNeighboursInView([
            Growth.list_group[(int)CharGroupType.lm],
            .. Growth
                .list_char.Where(row => row.gType != Side)
                .SelectMany(row => (string[])["Name", "NoGet", "TxtNoGet"], (row, part) => row.rect.Child(part)),
        ]);
        // Below the tab the bubble would hide the chickens' portraits; to its left it hides only the first card.
        var bubble = tab == CharactersTab ? LeftBot : RightTop;
        steps.Add(Growth.list_Info[tab], bubble, () => Growth.InfoChance(tab), Advance);
        // It tells of this tab and of the cards below, and leaves the counters in view. Beside the tab the row's ends
        // are too narrow or too far, and above it the strip under the counters too low: a slim bubble lies under the
        // row, beside its tab, its top in the cards' empty tops, and leaves the other tabs in view, where on them it
        // hid their names. Over the cards it lay on their names or far from the tab, at the foot of the page.
        steps.KeepInView([.. FirstCards, HenRow, Growth.list_group[(int)Side], .. ChickenPortraits]);
        steps.LieUnderTabs(CardsUnderTabs);
        // Where badges on the cards' tops leave the strip too low, it lies on the other tabs, beside its own.
        steps.MayCover(OtherTabs(tab));
    }

    /// <summary>The character cards under the growth panel's tabs, with their art, words, lock and tags.</summary>
    private CardUnderTabs[] CardsUnderTabs =>
        [
            .. Growth.list_char.Select(row => new CardUnderTabs(
                row.rect.Require<UiRect>(),
                [
                    .. ((string[])["Icon", "Name", "Level", "TxtNoGet", "New", "Tint"])
                        .Select(part => row.rect.Find(part))
                        .Concat(row.rect.Find("NoGet")?.Children ?? [])
                        .OfType<SceneObject>()
                        .Select(part => part.Require<UiRect>()),
                ]
            )),
        ];

    /// <summary>
    /// The clips' rows under the growth panel's tabs, with their icons, names, levels, effects and costs. Their buttons
    /// stand as low as their names, and the guided one's dot, which sticks up out of its row, lies in its ring.
    /// </summary>
    private CardUnderTabs[] ClipRowsUnderTabs =>
        [
            .. Growth.list_powerClip.Select(row => new CardUnderTabs(
                row.rect.Require<UiRect>(),
                [
                    .. ((string[])["Icon", "Name", "Level", "Power", "NextLevel/Clip", "NextLevel/Coin"])
                        .Select(part => row.rect.Find("Back/" + part))
                        .OfType<SceneObject>()
                        .Select(part => part.Require<UiRect>()),
                ]
            )),
        ];

    /// <summary>The growth panel's row of tabs.</summary>
    private SceneObject TabsRow => Growth.list_Info[CharactersTab].Parent!;

    /// <summary>The growth panel's tabs but that one, which a bubble beside it may lie on while they are shaded.</summary>
    private SceneObject[] OtherTabs(int tab) => [.. Growth.list_Info.Where((_, other) => other != tab)];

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
