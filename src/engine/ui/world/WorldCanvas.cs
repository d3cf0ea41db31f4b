namespace Plucky.Engine;

/// <summary>Shows its children, which are ordinary canvas rectangles, at a place in the world. It takes no pointers.</summary>
public sealed class WorldCanvas : WorldMark
{
    private Layout? layout;

    /// <summary>Canvas units to one unit of the world.</summary>
    public float Resolution { get; set; } = 50;

    private protected override float UnitsPerWorldUnit => Resolution;

    private protected override void Paint(DrawList list, in Surface surface)
    {
        (layout ??= new Layout(Object)).Run();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                list.Paint(children[i], surface);
        }
    }
}
