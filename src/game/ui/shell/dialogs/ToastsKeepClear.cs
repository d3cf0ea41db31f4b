namespace Plucky.Game;

/// <summary>
/// Marks what toasts stand clear of while it shows, such as the nest and the words of a list that has nothing to
/// list: a toast over it hid the very thing the player was to read.
/// </summary>
public sealed class ToastsKeepClear : Component
{
    private static readonly List<ToastsKeepClear> enabled = [];

    /// <summary>
    /// Keeps toasts off the whole line that it stands in, across what holds it: a toast level with a row of tabs, in
    /// the room beside them, reads as one more tab.
    /// </summary>
    public bool acrossParent;

    /// <summary>
    /// A figure that stands in the world behind the marked thing, such as the model on a character page's stage: while
    /// the mark shows, toasts keep off all that the figure draws rather than off the mark, as "Chicken Clip equipped"
    /// lay across the chicken's head.
    /// </summary>
    public Func<SceneObject?>? figure;

    /// <summary>
    /// Counts only while it shows whole, as a row of a list that scrolls: a row half under the list's rim is the list's
    /// foot, where a toast that finds no room between the rows in view still reads as the list's own news.
    /// </summary>
    public bool onlyWhole;

    /// <summary>
    /// Adds the parts of the marked things that show on screen now; with <paramref name="wholeLines"/> off, a mark kept
    /// clear across its line counts only for itself, as for a banner that stands by a row below the tabs and is read
    /// as that row's, not as one more tab.
    /// </summary>
    public static void AddShown(List<Rect> covered, bool wholeLines = true)
    {
        // A run that ended without taking its scene down leaves none behind for the next.
        enabled.RemoveAll(mark => !mark.Exists());
        // By index: through its interface a list hands out a new enumerator, and this runs every frame.
        for (var i = 0; i < enabled.Count; i++)
        {
            if (HitTest.VisibleArea(enabled[i].Object) is not { } area)
                continue;
            if (enabled[i].onlyWhole && !ShowsWhole(area, enabled[i].Object.Require<UiRect>().Bounds))
                continue;
            if (enabled[i].figure is { } figure)
            {
                if (figure() is { } standing && standing.Exists() && FigureOnScreen.Whole(standing) is { } drawn)
                    covered.Add(drawn);
                continue;
            }
            if (
                wholeLines
                && enabled[i].acrossParent
                && enabled[i].Object.Parent is { } parent
                && HitTest.VisibleArea(parent) is { } line
            )
                area = area with { X = line.X, Width = line.Width };
            covered.Add(area);
        }
    }

    /// <summary>Within a unit of its whole size, which clipping to a mask's edge it stands on may shave off.</summary>
    private static bool ShowsWhole(Rect shown, Rect whole) =>
        shown.Width + 1 >= whole.Width && shown.Height + 1 >= whole.Height;

    /// <summary>The figures that stand behind the marks that show now, as a character page's model on its stage.</summary>
    public static void AddShownFigures(List<SceneObject> figures)
    {
        enabled.RemoveAll(mark => !mark.Exists());
        for (var i = 0; i < enabled.Count; i++)
        {
            if (
                enabled[i].figure is { } figure
                && HitTest.VisibleArea(enabled[i].Object) is not null
                && figure() is { } standing
                && standing.Exists()
            )
                figures.Add(standing);
        }
    }

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
