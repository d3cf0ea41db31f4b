namespace Plucky.Game;

// The progress bars of characters and of repair bots.
public sealed partial class UIEvent
{
    /// <summary>How much of the way a falling bar goes in one frame.</summary>
    private const float FallShare = 0.2f;

    // By reference: characters are equal by their network ids, which they get late.
    private readonly Dictionary<CharacterCtrl, List<ShowInfo>> dic_sInfo = new(ReferenceEqualityComparer.Instance);
    private readonly List<RepairInfo> list_repair = [];

    /// <summary>Shows or hides a character's bar of one kind.</summary>
    public UiRect ShowInfoOne(bool isAdd, CharacterCtrl ctrl, DataUI.SInfoType type)
    {
        var bar = FindBar(ctrl, type);
        bar.Object.SetActive(isAdd);
        return bar;
    }

    public UiRect ShowPlayerSkill(bool isAdd, CharacterCtrl ctrl) =>
        ShowInfoOne(isAdd, ctrl, DataUI.SInfoType.playerSkill);

    /// <summary>Fills a bar whose progress only its owner knows.</summary>
    public void ResetShowInfoOne(UiRect rect, float state) => FillOf(rect).FillAmount = state;

    public void InitRepairOne(G_Repair repair)
    {
        if (list_repair.Exists(listed => listed.repair == repair))
            return;
        var rect = UILevel.CreateToChildZero(obj_showInfo);
        rect.Object.Child("Title").SetActive(false);
        list_repair.Add(new RepairInfo(repair, rect));
    }

    private static Image FillOf(UiRect bar) => bar.Object.Child<Image>("Bar");

    private static float? ProgressOf(CharacterCtrl ctrl, DataUI.SInfoType type) =>
        type switch
        {
            DataUI.SInfoType.hook => ctrl.beHongTime / ctrl.beHongTimeMax,
            DataUI.SInfoType.helping => ctrl.helpOne.Exists() ? RescueProgress(ctrl, ctrl.helpOne) : 0,
            DataUI.SInfoType.beHelp => RescueProgress(ctrl, ctrl),
            DataUI.SInfoType.curing => ctrl.cureTime / ctrl.cureTimeMax,
            DataUI.SInfoType.beCure => ctrl.beCureTime / ctrl.cureTimeMax,
            DataUI.SInfoType.superOpen => ctrl.superOpenTime / ctrl.superOpenTimeMax,
            DataUI.SInfoType.repair => ctrl.repairObsTime / ctrl.repairObsTimeMax,
            _ => null,
        };

    private static float RescueProgress(CharacterCtrl ctrl, CharacterCtrl rescued) =>
        ctrl.helpTime / (rescued.beHonged ? ctrl.helpHongTimeMax : ctrl.helpTimeMax);

    private UiRect FindBar(CharacterCtrl ctrl, DataUI.SInfoType type)
    {
        if (!dic_sInfo.TryGetValue(ctrl, out var bars))
            dic_sInfo[ctrl] = bars = [];
        foreach (var bar in bars)
        {
            if (bar.type == type)
                return bar.rect;
        }

        var rect = UILevel.CreateToChildZero(obj_showInfo);
        rect.Object.Child<Label>("Title").Text = DataUI.Instance.GetSInfo(type);
        bars.Add(new ShowInfo(rect, type));
        return rect;
    }

    private void RefreshBars()
    {
        foreach (var (ctrl, bars) in dic_sInfo)
        {
            var height = 0;
            foreach (var bar in bars)
            {
                if (!bar.show)
                    continue;
                uiLevel.Place(bar.rect, ctrl.Object.Position + Vector3.Up * height++);
                if (ProgressOf(ctrl, bar.type) is not { } progress)
                    continue;
                var fill = FillOf(bar.rect);
                fill.FillAmount = Math.Max(progress, Maths.Lerp(fill.FillAmount, progress, FallShare));
            }
        }
    }

    /// <summary>How far a character's bars may move off the plates and figures round them, in the height of one bar.</summary>
    private const float BarReach = 4;

    /// <summary>
    /// How far a bar keeps over the top of someone else's figure, in the height of one bar: as near him as half a line
    /// more than to her, a chicken's bar over the hunter's hat reads as naming him as much as her.
    /// </summary>
    private const float HatOverFigure = 0.5f;

    /// <summary>
    /// A character's bars hang at her feet, and where someone stands just in front of her, down the screen, as the
    /// hunter at the grill that a chicken is roasting on, that is on his head, and across the plate over it: the bar
    /// and the name read as one label, neither of them whole. Moved off his head only, it lay on his face and read as
    /// his. The bars of each character move together, as they stack, by the least that takes them off the plates and
    /// off the figures of the others in sight, and off the line of their names, within a few bars' height, to a place
    /// that lies no nearer anyone else's figure than hers, as a plate keeps to its own. A mate rescuing her from in
    /// front of her spit covers her feet, and her bars, moved just under his, read as his: with no place of hers that
    /// near, they go straight over her head, above her plate. Beside her head, at the height of the names, they stood
    /// over whatever was beside her spit, a tree or a wall, and read as its; they go there only where nothing over her
    /// is clear. A bot come to rescue her stands nearly on her spot, just over her feet: nudged down off his by less
    /// than half a bar, her bars still stand at her spit's foot. Only where none of hers is clear do they go where the
    /// least of them is covered. Once placed they are taken, so that the labels placed after them keep off them too.
    /// </summary>
    private void KeepBarsOffPlatesAndFigures()
    {
        foreach (var (ctrl, bars) in dic_sInfo)
        {
            var (stack, shownBars) = ((Rect?)null, 0);
            foreach (var bar in bars)
            {
                if (!bar.show || HudLayer.BoundsOf(bar.rect.Object) is not { } shown)
                    continue;
                shownBars++;
                stack = stack is { } below
                    ? Engine.Rect.FromCorners(Vector2.Min(below.Min, shown.Min), Vector2.Max(below.Max, shown.Max))
                    : shown;
            }
            if (stack is not { } all)
                continue;
            // A hat or a comb is drawn a little over the top of the figure's box, and a bar just clear of the box
            // touches it: the bars keep a little over the figures where a clear place for that lies no lower than
            // they hang and no more than a bar past their reach, and only clear of the boxes where not. Lower, they
            // went down beside the hunter's shoulder, further from her than just over his hat.
            var oneBar = all.Height / shownBars;
            var over = oneBar * HatOverFigure;
            var shift =
                BarsPlace(ctrl, all, over, oneBar * (BarReach + 1), BarsSearch.Hers) is { } up
                && (up.Y >= 0 || up.Length() <= over)
                    ? up
                : BarsPlace(ctrl, all, over, oneBar * BarReach, BarsSearch.OverHer) is { } overHer ? overHer
                : BarsPlace(ctrl, all, over, oneBar * BarReach, BarsSearch.BesideHer) is { } beside ? beside
                : BarsPlace(ctrl, all, 0, oneBar * BarReach, BarsSearch.Nearest) ?? default;
            foreach (var bar in bars)
            {
                if (bar.show && HudLayer.BoundsOf(bar.rect.Object) is { } shown)
                    HudLayer.MoveBy(bar.rect, shown, shift);
            }
            layout.Take(Moved(all, shift));
        }
    }

    private enum BarsSearch
    {
        /// <summary>A clear place that reads as hers, or as the nearest clear one where her figure is unknown.</summary>
        Hers,

        /// <summary>A clear place straight over her, off her own figure too and as far as over her plate.</summary>
        OverHer,

        /// <summary>As <see cref="OverHer"/>, but beside her as well as over her.</summary>
        BesideHer,

        /// <summary>The nearest place that reads as hers, and with none, the nearest at all, the least covered.</summary>
        Nearest,
    }

    /// <summary>
    /// Where a character's bars go off the figures of the others in sight, kept <paramref name="overFigure"/> over
    /// their tops, and off the line of their names, within <paramref name="reach"/>, as <paramref name="search"/>
    /// says; null where it finds none.
    /// </summary>
    private Vector2? BarsPlace(CharacterCtrl ctrl, Rect all, float overFigure, float reach, BarsSearch search)
    {
        var at = layout.Count;
        var own = (Rect?)null;
        others.Clear();
        foreach (var (whose, figure) in figuresInSight)
        {
            if (whose == ctrl)
                own = figure;
            else
                others.Add(figure);
            if (whose != ctrl || search is BarsSearch.OverHer or BarsSearch.BesideHer)
                layout.Take(Engine.Rect.FromCorners(figure.Min, figure.Max + new Vector2(0, overFigure)));
            // On the line of someone's name, a bar beside it reads as one more word of it: "Old Gus On the spit".
            // It keeps off that line for half its own width on either side.
            if (whose != ctrl && NamePlateBox(whose) is { } name)
                layout.Take(Grown(name, all.Width / 2, 0));
        }
        Vector2? shift;
        if (own is not { } hers)
        {
            shift =
                search is BarsSearch.OverHer or BarsSearch.BesideHer ? null
                : search == BarsSearch.Hers ? layout.ClearPlace(all, reach)
                : layout.NearPlace(all, reach);
        }
        else
        {
            shift = search switch
            {
                // Over her head the bars go as far as her figure is tall and her plate over it.
                BarsSearch.OverHer or BarsSearch.BesideHer => layout.PlaceBy(
                    all,
                    hers.Height + reach,
                    hers,
                    others,
                    clearOnly: true,
                    overHer: search == BarsSearch.OverHer
                ),
                BarsSearch.Hers => layout.PlaceBy(all, reach, hers, others, clearOnly: true),
                _ => layout.PlaceBy(all, reach, hers, others, clearOnly: false) ?? layout.NearPlace(all, reach),
            };
        }
        layout.KeepFirst(at);
        return shift;
    }

    /// <summary>The figures of the others in sight, while a character's bars are placed.</summary>
    private readonly List<Rect> others = [];

    private void RefreshRepairBots()
    {
        foreach (var (repair, rect) in list_repair)
        {
            var info = repair.repairInfo;
            var isShown =
                repair.Exists()
                && info.state is G_Repair.RepairState.wait or G_Repair.RepairState.repair
                && (info.isOwner || repair.localPlayerIsIn);
            ShowAt(rect, isShown, repair.Object.Position);
            if (isShown)
                FillOf(rect).FillAmount = (float)info.hp / uiLevel.levelCon.repairManager.repairBase.hpMax;
        }
    }

    private readonly record struct ShowInfo(UiRect rect, DataUI.SInfoType type)
    {
        public bool show => rect.Object.IsActive;
    }

    private readonly record struct RepairInfo(G_Repair repair, UiRect rect);
}
