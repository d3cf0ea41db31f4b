namespace Plucky.Engine;

/// <summary>What an object inherits on the way down a canvas: its place on the screen, its tint and its clip.</summary>
internal readonly record struct Surface(Matrix3x2 Matrix, Color Tint, Clip Clip, bool Grey = false)
{
    private const float SmallestArea = 1e-8f;

    /// <summary>Outlines and shadows reach this far beyond a graphic's rectangle.</summary>
    private const float Overhang = 64f;

    public static Surface Root => new(Matrix3x2.Identity, Color.White, Clip.Open);

    public bool IsCollapsed => MathF.Abs(Matrix.GetDeterminant()) < SmallestArea;

    public float Zoom =>
        MathF.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public static Surface Of(SceneObject node) => Above(node).Enter(node);

    /// <summary>The surface that the object's parent hands down. A canvas of its own escapes the masks above it.</summary>
    public static Surface Above(SceneObject node)
    {
        if (node.Parent is not { } parent)
            return Root;
        var surface = Of(parent);
        return node.Get<Canvas>() == null ? surface.MaskedBy(parent) : surface with { Clip = Clip.Open };
    }

    /// <summary>Just where an object lies on the canvas, without the tints and clips that only drawing needs.</summary>
    public static Matrix3x2 MatrixOf(SceneObject node) =>
        node.Parent is { } parent ? MatrixBelow(node, MatrixOf(parent)) : MatrixBelow(node, Matrix3x2.Identity);

    /// <summary>Where a child lies on the canvas, from where its parent does.</summary>
    public static Matrix3x2 MatrixBelow(SceneObject child, Matrix3x2 parent) => Flatten(child) * parent;

    public Surface Enter(SceneObject node)
    {
        var entered = this with { Matrix = Flatten(node) * Matrix };
        return node.Get<CanvasGroup>() is { Enabled: true } group
            ? entered with
            {
                Tint = group.FadesFaceOnly ? Tint : Tint * group.Fade,
                Grey = Grey || group.Grey,
            }
            : entered;
    }

    public Surface MaskedBy(SceneObject node) =>
        node.Get<Mask>() is { Enabled: true } mask ? ClippedTo(mask.Rect.Area, mask.CornerRadius) : this;

    public Surface ClippedTo(Rect area, float radius = 0)
    {
        var open = BoundsOf(area);
        var min = Vector2.Max(open.Min, Clip.Bounds.Min);
        var bounds = Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(open.Max, Clip.Bounds.Max)));
        return this with { Clip = radius > 0 ? new Clip(bounds, open, radius * Zoom) : Clip with { Bounds = bounds } };
    }

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, Matrix);

    public bool TryToLocal(Vector2 point, out Vector2 local) => TryToLocal(Matrix, point, out local);

    /// <summary>Brings a point of the canvas into the space of an object that lies as the matrix says. False at scale 0.</summary>
    public static bool TryToLocal(Matrix3x2 matrix, Vector2 point, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(matrix, out var inverse);
        local = invertible ? Vector2.Transform(point, inverse) : default;
        return invertible;
    }

    public Rect BoundsOf(Rect area) => BoundsOf(area, Matrix);

    /// <summary>The upright box on the canvas round an area of an object that lies as the matrix says.</summary>
    public static Rect BoundsOf(Rect area, Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(area.Centre, matrix);
        var reach =
            Vector2.Abs(Vector2.TransformNormal(new Vector2(area.Width / 2, 0), matrix))
            + Vector2.Abs(Vector2.TransformNormal(new Vector2(0, area.Height / 2), matrix));
        return Rect.FromCorners(centre - reach, centre + reach);
    }

    public bool Shows(Rect area)
    {
        var bounds = BoundsOf(area);
        var overhang = new Vector2(Overhang);
        return Vector2.LessThanAll(bounds.Min - overhang, Clip.Bounds.Max)
            && Vector2.GreaterThanAll(bounds.Max + overhang, Clip.Bounds.Min);
    }

    /// <summary>The object's own transform as seen from the front.</summary>
    private static Matrix3x2 Flatten(SceneObject node)
    {
        // Most of a canvas is not turned, and this runs for every object that it draws or measures.
        if (node.LocalRotation.IsIdentity)
        {
            var (scale, at) = (node.LocalScale, node.LocalPosition);
            return new Matrix3x2(scale.X, 0, 0, scale.Y, at.X, at.Y);
        }
        var right = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }
}
