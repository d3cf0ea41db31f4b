using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>
/// The root of a screen's interface. Whatever the window's size it is 1920 by 1080 canvas units, from the bottom left,
/// and the world position of an object on it is its point on the canvas. Inside another canvas, it only lifts its
/// subtree out into a sort order of its own.
/// </summary>
public sealed class Canvas : UiComponent
{
    public const float Width = 1920f;
    public const float Height = 1080f;

    private static readonly List<Canvas> Showing = [];

    private Layout? layout;

    static Canvas() => GameLoop.Add(FramePhase.Layout, LayOutAll);

    public static Vector2 Size => new(Width, Height);

    /// <summary>Higher is in front. Among equals, the one shown last is.</summary>
    public int SortOrder { get; set; }

    protected override int StartOrder => int.MinValue;

    /// <summary>From the pixels of <see cref="Screen"/>, which cameras and raw input use, to canvas units.</summary>
    public static Vector2 FromScreen(Vector2 pixels) => pixels * Size / Screen.Size;

    public static Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * Screen.Size / Size;

    internal static ReadOnlySpan<Canvas> BackToFront()
    {
        // An insertion sort: it is stable, and has nothing to do on all but a few frames.
        var canvases = CollectionsMarshal.AsSpan(Showing);
        for (var i = 1; i < canvases.Length; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
        return canvases;
    }

    internal static bool IsDrawnWithParent(SceneObject child) =>
        child.IsActive && child.Get<Canvas>() is not { Enabled: true };

    protected override void OnCreate()
    {
        Pointers.Listen();
        if (Rect.Parent == null)
            (Rect.Size, Rect.AnchoredPosition) = (Size, Size / 2);
    }

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);

    private static void LayOutAll()
    {
        foreach (var canvas in Showing)
        {
            if (canvas.Object.Parent?.GetInParents<Canvas>() == null)
                (canvas.layout ??= new Layout(canvas.Object)).Run();
        }
    }
}
