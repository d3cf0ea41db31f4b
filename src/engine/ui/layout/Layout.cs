namespace Plucky.Engine;

/// <summary>Runs a tree's size fitters and layout groups: all widths first, since a text's height depends on its width.</summary>
public sealed class Layout
{
    private readonly SceneObject root;
    private readonly List<UiComponent> drivers = [];

    /// <summary>For each driver, where the drivers of its object's subtree end in the list, which is in tree order.</summary>
    private readonly List<int> subtreeEnds = [];

    /// <summary>
    /// The change clock as the last layout began. A driver whose part of the tree has not changed since then would
    /// only do again what it did, so it is passed over; whatever a driver changes stamps its own part again, so it
    /// runs once more, until it changes nothing.
    /// </summary>
    private int? lastReading;

    private int? gatheredAt;

    /// <summary>The change clock just before the drivers were gathered: a change of shape below the root stamps it later.</summary>
    private int gatheredReading;
    private int textRevision;
    private static int lastPass;

    /// <summary>
    /// The layout under way, or 0. Nothing in a layout turns a rectangle on or off, so what a group holds stays the same
    /// all through one, however often it is measured.
    /// </summary>
    internal static int Pass { get; private set; }

    internal Layout(SceneObject root) => this.root = root;

    /// <summary>Lays a tree out at once, for code that needs the result before the frame ends.</summary>
    public static void Refresh(SceneObject root) => new Layout(root).Run();

    internal void Run()
    {
        // Any tree's change of shape moves the tree version on; one elsewhere leaves the drivers here as they were, and
        // what they did last still stands.
        if (
            gatheredAt is not null
            && gatheredAt != SceneObject.TreeVersion
            && textRevision == Typesetting.Revision
            && !root.HasChangedSince(gatheredReading)
        )
            gatheredAt = SceneObject.TreeVersion;
        if (gatheredAt != SceneObject.TreeVersion || textRevision != Typesetting.Revision)
        {
            drivers.Clear();
            subtreeEnds.Clear();
            gatheredReading = SceneObject.ReadChangeClock();
            Gather(root);
            (gatheredAt, textRevision, lastReading) = (SceneObject.TreeVersion, Typesetting.Revision, null);
        }
        // Every driver looks at a part of the tree below the root, or at the root's parent for a fitter on the root,
        // so while those stand as they did there is none to run.
        if (lastReading is { } last && !(root.Parent ?? root).HasChangedSince(last))
            return;
        var reading = SceneObject.ReadChangeClock();
        var outer = Pass;
        Pass = ++lastPass;
        try
        {
            Run(Axis.Horizontal, lastReading);
            Run(Axis.Vertical, lastReading);
            lastReading = reading;
        }
        finally
        {
            Pass = outer;
        }
    }

    private void Gather(SceneObject node)
    {
        var first = drivers.Count;
        if (node.Get<SizeFitter>() is { } fitter)
            drivers.Add(fitter);
        if (node.Get<LayoutGroup>() is { } group)
            drivers.Add(group);
        var own = drivers.Count;
        for (var i = first; i < own; i++)
            subtreeEnds.Add(0);

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Gather(children[i]);
        }
        for (var i = first; i < own; i++)
            subtreeEnds[i] = drivers.Count;
    }

    private void Run(Axis axis, int? before)
    {
        for (var i = 0; i < drivers.Count; i++)
        {
            var driver = drivers[i];
            if (before is { } reading && !HasChangedSince(driver, reading))
            {
                // Nothing below the driver's object has changed either, nor what the drivers there work from.
                i = subtreeEnds[i] - 1;
                continue;
            }
            if (driver is LayoutGroup { Enabled: true } group)
                group.Arrange(axis);
            else if (driver is SizeFitter fitter && fitter.Fits(axis) && !LayoutGroup.Places(fitter.Rect))
                fitter.Rect.SetLength(axis, SizeFitter.Wanted(fitter.Rect, axis));
        }
    }

    /// <summary>
    /// What a driver works from lies in its own part of the tree, but for a fitter's parent: that parent's size and
    /// whether its group places the fitted rectangle.
    /// </summary>
    private static bool HasChangedSince(UiComponent driver, int reading) =>
        (driver is SizeFitter ? driver.Object.Parent ?? driver.Object : driver.Object).HasChangedSince(reading);
}
