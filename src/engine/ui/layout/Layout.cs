namespace Plucky.Engine;

/// <summary>Runs a tree's size fitters and layout groups: all widths first, since a text's height depends on its width.</summary>
public sealed class Layout
{
    private readonly SceneObject root;
    private readonly List<UiComponent> drivers = [];
    private int? gatheredAt;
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
        if (gatheredAt != SceneObject.TreeVersion)
        {
            drivers.Clear();
            Gather(root);
            gatheredAt = SceneObject.TreeVersion;
        }
        var outer = Pass;
        Pass = ++lastPass;
        try
        {
            Run(Axis.Horizontal);
            Run(Axis.Vertical);
        }
        finally
        {
            Pass = outer;
        }
    }

    private void Gather(SceneObject node)
    {
        if (node.Get<SizeFitter>() is { } fitter)
            drivers.Add(fitter);
        if (node.Get<LayoutGroup>() is { } group)
            drivers.Add(group);

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Gather(children[i]);
        }
    }

    private void Run(Axis axis)
    {
        foreach (var driver in drivers)
        {
            if (driver is LayoutGroup { Enabled: true } group)
                group.Arrange(axis);
            else if (driver is SizeFitter fitter && fitter.Fits(axis) && !LayoutGroup.Places(fitter.Rect))
                fitter.Rect.SetLength(axis, SizeFitter.Wanted(fitter.Rect, axis));
        }
    }
}
