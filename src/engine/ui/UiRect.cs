namespace Plucky.Engine;

/// <summary>
/// An object's rectangle on the canvas, tied by anchors to its parent's. Its pivot is the object's position, so it can
/// be moved through <see cref="AnchoredPosition"/> or through the object, and the two always agree.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Cloned]
    private Vector2 anchored;

    /// <summary>The local position that was last written from here; any other means that the object has been moved.</summary>
    [Cloned]
    private Vector2? placedAt;

    /// <summary>The local position at which the anchored position is zero.</summary>
    [Cloned]
    private Vector2 origin;

    /// <summary>A share of the parent's size, from its bottom left. Where the two anchors differ, the rectangle stretches.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point, as a share of its own size, that is placed and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>Its size beyond the span between its anchors: its whole size when they coincide.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => WasMoved ? Object.LocalPosition.XY - origin : anchored;
        set => Place(value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box around it on the canvas.</summary>
    public Rect Bounds => BoundsAt(Surface.MatrixOf(Object));

    /// <summary>
    /// Where an object lies on the canvas, as <see cref="BoundsAt"/> takes it. Code that looks at a whole tree hands
    /// it down with <see cref="PlacementBelow"/> rather than asking every object's ancestors again.
    /// </summary>
    public static Matrix3x2 PlacementOf(SceneObject node) => Surface.MatrixOf(node);

    public static Matrix3x2 PlacementBelow(SceneObject child, Matrix3x2 parentPlacement) =>
        Surface.MatrixBelow(child, parentPlacement);

    /// <summary>The upright box around it on the canvas, with its object placed as given.</summary>
    public Rect BoundsAt(Matrix3x2 placement) => Surface.BoundsOf(Area, placement);

    public UiRect? Parent => Object is null ? null : Parts.Parent;

    /// <summary>What layout asks of this object and its parent many times a frame, found again only once a tree changes.</summary>
    internal ref readonly LayoutParts Parts
    {
        get
        {
            if (partsAt != SceneObject.TreeVersion || !hasParts)
            {
                var node = Object;
                parts = new LayoutParts(
                    node.Parent?.Get<UiRect>(),
                    node.Parent?.Get<LayoutGroup>(),
                    node.Get<SizeFitter>(),
                    node.Get<LayoutGroup>() ?? node.Get<IContentSize>(),
                    node.Get<LayoutItem>()
                );
                (partsAt, hasParts) = (SceneObject.TreeVersion, true);
            }
            return ref parts;
        }
    }

    private LayoutParts parts;
    private int partsAt;
    private bool hasParts;

    /// <summary>A clone has to be in place before any other component looks at it.</summary>
    protected override int StartOrder => int.MinValue;

    private bool WasMoved => placedAt is { } at && at != Object.LocalPosition.XY;

    private Vector2 AnchorSpan =>
        AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * (Parent?.Size ?? default);

    public void AnchorAt(Vector2 share) => SetAnchors(share, share);

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    /// <summary>Makes it follow its parent's edges.</summary>
    public void Stretch(Insets margins = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        ExtraSize = -margins.Total;
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Total * Pivot;
    }

    public void SetLength(Axis axis, float length) =>
        Size = axis == Axis.Horizontal ? Size with { X = length } : Size with { Y = length };

    /// <summary>Brings a point of the canvas, such as a pointer's, into this object's space. False at scale 0.</summary>
    /// <remarks>Only the placement counts here, not the tints and clips on the way down.</remarks>
    public bool TryToLocal(Vector2 canvasPoint, out Vector2 local) =>
        Surface.TryToLocal(Surface.MatrixOf(Object), canvasPoint, out local);

    protected override void OnCreate() => OnParentChanged(keptWorldPlacement: WasMoved);

    internal override void OnParentChanged(bool keptWorldPlacement)
    {
        if (keptWorldPlacement)
        {
            origin = Origin();
            anchored = Object.LocalPosition.XY - origin;
            placedAt = Object.LocalPosition.XY;
        }
        Follow();
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Object?.MarkChanged();
        Follow();
    }

    /// <summary>Keeps the anchored position, here and below, after the rectangle or its parent's has changed.</summary>
    private void Follow()
    {
        if (Object is null)
            return;

        // A parent's new size can stretch this one, or move its anchors, while its own position stays as it was.
        Object.MarkChanged();
        Place(AnchoredPosition);
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Get<UiRect>()?.Follow();
    }

    private void Place(Vector2 position)
    {
        anchored = position;
        if (Object is null)
            return;

        origin = Origin();
        placedAt = origin + position;
        Object.LocalPosition = new Vector3(origin + position, Object.LocalPosition.Z);
    }

    private Vector2 Origin() =>
        Parent?.Area is { } area ? area.Min + area.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) : default;
}

/// <summary>The components that lay out a rectangle: its parent's, its fitter, what it holds and how its group treats it.</summary>
internal readonly record struct LayoutParts(
    UiRect? Parent,
    LayoutGroup? ParentGroup,
    SizeFitter? Fitter,
    IContentSize? Content,
    LayoutItem? Item
);
