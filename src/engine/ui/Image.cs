namespace Plucky.Engine;

/// <summary>Shows a sprite, or a plain colour without one. A sprite that has a border is drawn in nine slices.</summary>
public sealed class Image : Graphic, IContentSize
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draws the image with a shader of its own.</summary>
    public Material? Material { get; set; }

    /// <summary>Shows the sprite undistorted, as large as fits, in the middle of the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Draws nothing without a sprite, for a picture that the game fills in later.</summary>
    public bool HideWhenEmpty { get; set; }

    /// <summary>The size of a sliced sprite's rim, against its natural size.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Leaves out the middle of a sliced sprite: even clear pixels take time to draw.</summary>
    public bool IsHollow { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share that shows when <see cref="Fill"/> is set. A sliced sprite shortens and keeps its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize()
    {
        if (Sprite != null)
            Rect.Size = Sprite.Size;
    }

    float IContentSize.Measure(Axis axis) => (Sprite?.Size ?? Rect.Size)[(int)axis];

    internal override void Paint(DrawList list, in Surface surface)
    {
        var effect = Object.Get<IVertexEffect>();
        if ((Color.A <= 0 && effect == null) || (Sprite == null && HideWhenEmpty))
            return;

        var mesh = QuadMesh.Begin(Color);
        var isGradient = IsGradientRim(mesh);
        var (sprite, restSize) = isGradient ? (null, default) : (Sprite, Cut(mesh));
        if (mesh.Vertices.IsEmpty)
            return;
        if (effect is Component { Enabled: true })
            effect.Modify(mesh.Vertices);
        if (Material == Material.Grey)
            list.AddQuads(surface with { Grey = true }, mesh.Vertices, sprite, restSize);
        else
            list.AddQuads(surface, mesh.Vertices, sprite, restSize, Material);
    }

    /// <summary>A hollow rim that is only a gradient is drawn from its colours, without a picture.</summary>
    private bool IsGradientRim(QuadMesh mesh)
    {
        if (!IsHollow || Fill != FillMode.None || Sprite is not { Gradient: { } gradient, Border: var border })
            return false;
        var room = Rect.Area.Size / Vector2.Max(border.Total, Vector2.One);
        var rimScale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        return rimScale > 0 && mesh.GradientRim(Rect.Area, gradient, rimScale);
    }

    /// <returns>The size at which the whole sprite appears.</returns>
    private Vector2 Cut(QuadMesh mesh)
    {
        var area = Rect.Area;
        if (Sprite != null && KeepAspect)
        {
            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = Engine.Rect.FromCorners(area.Centre - size / 2, area.Centre + size / 2);
        }

        if (Fill is FillMode.Clockwise or FillMode.Anticlockwise)
            mesh.Radial(area, FillAmount, Fill == FillMode.Clockwise);
        else if (Sprite != null && Sprite.Border != default)
            return Sprite.Size * CutSlices(mesh, area, Sprite);
        else
            mesh.Part(area, FilledShares(FillAmount));
        return area.Size;
    }

    private float CutSlices(QuadMesh mesh, Rect whole, Sprite sprite)
    {
        // Both axes give way together, so that corners stay round in a rectangle too small for the rim.
        var room = whole.Size / Vector2.Max(sprite.Border.Total, Vector2.One);
        var rimScale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        if (rimScale <= 0 || (Fill != FillMode.None && FillAmount <= 0))
            return 0;

        // A bar that is all but empty still shows its two ends.
        var shortest = sprite.Border.Total * rimScale / whole.Size;
        var (from, to) = FilledShares(
            MathF.Max(FillAmount, Fill is FillMode.FromLeft or FillMode.FromRight ? shortest.X : shortest.Y)
        );
        mesh.Sliced(
            Engine.Rect.FromCorners(whole.Min + whole.Size * from, whole.Min + whole.Size * to),
            sprite,
            rimScale,
            IsHollow
        );
        return rimScale;
    }

    private (Vector2 From, Vector2 To) FilledShares(float amount) =>
        Fill switch
        {
            FillMode.FromLeft => (Vector2.Zero, new Vector2(amount, 1)),
            FillMode.FromRight => (new Vector2(1 - amount, 0), Vector2.One),
            FillMode.FromBottom => (Vector2.Zero, new Vector2(1, amount)),
            FillMode.FromTop => (new Vector2(0, 1 - amount), Vector2.One),
            _ => (Vector2.Zero, Vector2.One),
        };
}
