namespace Plucky.Game;

/// <summary>Collects the steps of one guide, and gives each the next of the guide's texts.</summary>
internal sealed class GuideSteps(GuideMode mode)
{
    private int nextText;

    public List<GuideData> All { get; } = [];

    /// <param name="onTap">Run in order.</param>
    public void Add(SceneObject? target, DialogAnchor bubble, params Action[] onTap)
    {
        var text = DataBeginer.Instance.GetGuideStepText(mode, nextText++);
        All.Add(new(text, target?.Require<UiRect>(), _ => Array.ForEach(onTap, action => action()), null, bubble));
    }

    public void Add(Component target, DialogAnchor bubble, params Action[] onTap) => Add(target.Object, bubble, onTap);

    /// <summary>A step that the one before it aims.</summary>
    public void AddUnaimed(DialogAnchor bubble, params Action[] onTap) => Add((SceneObject?)null, bubble, onTap);

    /// <summary>Has the bubble of the step added last leave these in view too, as well as its control.</summary>
    public void KeepInView(params SceneObject[] subjects) =>
        All[^1] = All[^1] with { KeepInView = Array.ConvertAll(subjects, subject => subject.Require<UiRect>()) };

    /// <summary>Has the bubble of the step added last leave in view these figures in the world, wherever they stand.</summary>
    public void KeepFiguresInView(Func<IEnumerable<SceneObject?>> figures) =>
        All[^1] = All[^1] with { KeepFiguresInView = figures };

    /// <summary>Lets the bubble of the step added last lie on these parts of what it talks about.</summary>
    public void MayCover(params SceneObject[] parts) =>
        All[^1] = All[^1] with { MayCover = Array.ConvertAll(parts, part => part.Require<UiRect>()) };

    /// <summary>
    /// Lets a slim bubble of the step added last, whose control is a tab, lie under its row of tabs over these cards,
    /// reaching into their empty tops, where no place beside the tab leaves the other tabs in view.
    /// </summary>
    public void LieUnderTabs(params CardUnderTabs[] cards) => All[^1] = All[^1] with { CardsUnderTabs = cards };

    /// <summary>
    /// Lets a slim bubble of the step added last lie under that row of tabs over these cards, reaching into their empty
    /// tops, though its control lies on the page below the row rather than in it.
    /// </summary>
    public void LieUnderTabs(SceneObject tabs, params CardUnderTabs[] cards) =>
        All[^1] = All[^1] with { CardsUnderTabs = cards, TabsRow = tabs.Require<UiRect>() };

    /// <summary>Has the bubble of the step added last leave in view the controls beside its own, and these.</summary>
    public void KeepNeighboursInView(params SceneObject[] more)
    {
        var control = All[^1].rectpos!.Object;
        KeepInView([
            .. control.Parent!.Children.Where(other => other != control && other.Get<Button>() is not null),
            .. more,
        ]);
    }

    public void SkipTexts(int count) => nextText += count;

    public void MarkComplete() => GuideHelper.Instance.SetGuideState(mode, isComplete: true, upload: true);
}
