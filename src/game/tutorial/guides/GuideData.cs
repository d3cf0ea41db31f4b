namespace Plucky.Game;

/// <summary>One step of a lobby guide.</summary>
/// <param name="descript">What the bubble says; empty for no bubble.</param>
/// <param name="rectpos">The control to tap. Null until an earlier step has made it.</param>
/// <param name="act">Does what the control would do, and moves the guide on.</param>
public readonly record struct GuideData(
    string descript,
    UiRect? rectpos,
    Action<object?>? act,
    object? actArg,
    DialogAnchor dialogAnchor
)
{
    public bool bInvoked { get; init; }

    /// <summary>What the bubble talks about besides the control, which it must leave in view wherever it can.</summary>
    public UiRect[] KeepInView { get; init; } = [];

    /// <summary>
    /// The figures standing in the world that the bubble talks about, such as the caged chickens of a line-up, which it
    /// leaves in view as it does <see cref="KeepInView"/>; asked again as they are measured, as they come and go.
    /// </summary>
    public Func<IEnumerable<SceneObject?>>? KeepFiguresInView { get; init; }

    /// <summary>
    /// Parts of what the step talks about that it no longer needs, such as the cost and button of an upgrade just made:
    /// the bubble may lie on them, as they are neither the step's subject nor another card.
    /// </summary>
    public UiRect[] MayCover { get; init; } = [];

    /// <summary>What the step shows besides its control, such as the rewards that a box gave, which the shade leaves lit.</summary>
    public UiRect[] Unshaded { get; init; } = [];

    /// <summary>
    /// The cards of the page under the row of tabs that holds the control, and what each of them shows: where a bubble
    /// beside the tab finds no room that leaves the other tabs in view, a slim one may lie in the strip under the row,
    /// reaching a little way into the empty tops of these cards, and no further than the highest of what they show.
    /// </summary>
    public CardUnderTabs[] CardsUnderTabs { get; init; } = [];

    /// <summary>
    /// The row of tabs over <see cref="CardsUnderTabs"/> where the control is not one of its tabs, as a button on the
    /// page below them is not: none for the row that holds the control.
    /// </summary>
    public UiRect? TabsRow { get; init; }
}

/// <summary>A card under a row of tabs, and the art, words and buttons on it, which a bubble leaves whole.</summary>
public readonly record struct CardUnderTabs(UiRect Card, UiRect[] Shows);
