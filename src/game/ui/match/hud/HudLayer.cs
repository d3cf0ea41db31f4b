namespace Plucky.Game;

/// <summary>A layer of the HUD that the map button shows or hides, through its child "Show".</summary>
public abstract class HudLayer : UiComponent
{
    public bool IsShow => show.IsActive;

    protected SceneObject show => field ??= Object.Child("Show");

    protected UILevel uiLevel => field ??= Object.GetInParents<UILevel>()!;

    public void Show(bool isShow) => show.SetActive(isShow);

    /// <summary>A character type's place in the icon lists of its side.</summary>
    protected static int IconIndex(CharType type) => CharGroup.GetCharGroupAndIndex(type)[1];

    /// <summary>
    /// A player's portrait: the face of the outfit worn, where the caller knows it, else the type's own from a list of
    /// the side's faces. Chickens and hunters of one type differ only by their outfits, so only the outfit's face says
    /// which of them it is.
    /// </summary>
    protected static Sprite? FaceOf(Sprite? outfit, Sprite?[] byType, CharType type) =>
        outfit ?? byType.ElementAtOrDefault(IconIndex(type));

    /// <summary>The marker at an index, after cloning all that are missing up to it.</summary>
    /// <param name="setUp">Gets each new marker and its number, counted from 1.</param>
    protected static UiRect MarkerAt(
        List<UiRect> markers,
        int index,
        SceneObject template,
        Action<SceneObject, int>? setUp = null
    )
    {
        while (markers.Count <= index)
        {
            markers.Add(UILevel.CreateToChildZero(template));
            setUp?.Invoke(markers[^1].Object, markers.Count);
        }
        return markers[index];
    }

    protected SceneObject HiddenPart(string path)
    {
        var part = show.Child(path);
        part.SetActive(false);
        return part;
    }

    /// <summary>Canvas units that a label kept on the screen stays clear of its edges by.</summary>
    internal const float ScreenMargin = 8;

    /// <summary>How far a box has to move to lie within another, margin and all; too big, it keeps its lower edge in.</summary>
    private static Vector2 IntoView(Rect shown, Rect screen)
    {
        const float margin = ScreenMargin;
        return new Vector2(
            Along(shown.X, shown.Max.X, screen.X, screen.Max.X),
            Along(shown.Y, shown.Max.Y, screen.Y, screen.Max.Y)
        );

        float Along(float low, float high, float lowest, float highest) =>
            low < lowest + margin ? lowest + margin - low
            : high > highest - margin ? Math.Max(highest - margin - high, lowest + margin - low)
            : 0;
    }

    /// <summary>Moves a marker just far enough that all it shows is whole on the screen, even if its thing is not.</summary>
    protected static void KeepOnScreen(UiRect marker)
    {
        if (ShownBounds(marker) is not { } shown)
            return;
        MoveBy(marker, shown, IntoView(shown, new Rect(0, 0, Canvas.Width, Canvas.Height)));
    }

    /// <summary>Moves a marker by a shift measured on the canvas; the marker itself moves in its parent's space.</summary>
    protected internal static void MoveBy(UiRect marker, Rect shown, Vector2 shift)
    {
        if (shift == Vector2.Zero || marker.Parent is not { } parent)
            return;
        var centre = shown.Centre;
        if (parent.TryToLocal(centre, out var from) && parent.TryToLocal(centre + shift, out var to))
            marker.AnchoredPosition += to - from;
    }

    /// <summary>The box round all that a part shows, itself included.</summary>
    protected internal static Rect? BoundsOf(SceneObject part) => BoundsAt(part, UiRect.PlacementOf(part));

    /// <summary>Like <see cref="BoundsOf(SceneObject)"/>, with where the part's parent lies on the canvas worked out already.</summary>
    protected internal static Rect? BoundsOf(SceneObject part, Matrix3x2 parentPlacement) =>
        BoundsAt(part, UiRect.PlacementBelow(part, parentPlacement));

    private static Rect? BoundsAt(SceneObject part, Matrix3x2 placement)
    {
        return part.Get<UiRect>()?.BoundsAt(placement) is { Width: > 0, Height: > 0 } own
            ? ShownBounds(part, placement, own)
            : ShownBounds(part, placement, null);
    }

    /// <summary>The box round all that a marker shows, but for its own empty point. Walked without a list: every frame.</summary>
    private static Rect? ShownBounds(UiRect marker) =>
        ShownBounds(marker.Object, UiRect.PlacementOf(marker.Object), null);

    /// <param name="placement">Where the holder lies on the canvas, handed down rather than asked of every ancestor.</param>
    private static Rect? ShownBounds(SceneObject holder, Matrix3x2 placement, Rect? shown)
    {
        var parts = holder.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (!part.IsActive)
                continue;
            var below = UiRect.PlacementBelow(part, placement);
            if (part.Get<UiRect>()?.BoundsAt(below) is { Width: > 0, Height: > 0 } bounds)
                shown = shown is { } sofar
                    ? Engine.Rect.FromCorners(Vector2.Min(sofar.Min, bounds.Min), Vector2.Max(sofar.Max, bounds.Max))
                    : bounds;
            shown = ShownBounds(part, below, shown);
        }
        return shown;
    }

    /// <summary>Shows a marker over a point of the level, or hides it.</summary>
    protected void ShowAt(UiRect marker, bool isShow, Vector3 position)
    {
        marker.Object.SetActive(isShow);
        if (isShow)
            uiLevel.Place(marker, position);
    }
}
