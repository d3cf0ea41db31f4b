namespace Plucky.Engine;

/// <summary>Runs the size fitters and layout groups: all widths first, since a text's height depends on its width.</summary>
public static class Layout
{
    private static readonly List<UiComponent> Drivers = [];

    /// <summary>Lays a tree out at once, for code that needs the result before the frame ends.</summary>
    public static void Refresh(SceneObject root)
    {
        Drivers.Clear();
        Gather(root);
        Run(Axis.Horizontal);
        Run(Axis.Vertical);
    }

    private static void Gather(SceneObject node)
    {
        if (node.Get<SizeFitter>() is { Enabled: true } fitter)
            Drivers.Add(fitter);
        if (node.Get<LayoutGroup>() is { Enabled: true } group)
            Drivers.Add(group);

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Gather(children[i]);
        }
    }

    private static void Run(Axis axis)
    {
        foreach (var driver in Drivers)
        {
            if (driver is LayoutGroup group)
                group.Arrange(axis);
            else if (driver is SizeFitter fitter && fitter.Fits(axis) && !LayoutGroup.Places(fitter.Rect))
                fitter.Rect.SetLength(axis, SizeFitter.Wanted(fitter.Rect, axis));
        }
    }
}
