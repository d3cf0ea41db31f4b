/*
 * Turns a frame's draw list into four-vertex quads, in list order, and groups them into batches
 * that each take one draw call. Images and glyphs go through the same steps: find a tile, open or
 * extend a batch, then append corners in pixels. Glyph and SVG tiles share one atlas, while other
 * textures are used whole. A batch stores only its first quad and ends where the next begins, so
 * Quads and Batches must be filled together. Both hold until the next Fill.
 */
using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Turns the draw list into textured quads in pixels, rasterising whatever has not been shown before.</summary>
internal sealed class CanvasBatcher
{
    /// <summary>Between these, a picture is only stretched: panels that pop in must not redraw all their text.</summary>
    private const float LeastPlainZoom = 0.65f;
    private const float MostPlainZoom = 1.15f;

    private const int ExpectedBatches = 64;

    /// <summary>
    /// The order runs round the quad, because QuadBuffer's indices split it along the diagonal from
    /// the first corner to the third.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private readonly Atlas atlas = new();
    private readonly GpuTextures textures;
    private readonly GlyphTiles glyphs;
    private readonly SvgTiles drawings;
    private Vector2 pixelsPerUnit;

    public CanvasBatcher(GpuTextures textures, Fonts fonts, SvgDrawings sources) =>
        (this.textures, glyphs, drawings) = (textures, new GlyphTiles(atlas, fonts), new SvgTiles(atlas, sources));

    public QuadBuffer Quads { get; } = new();
    public List<CanvasBatch> Batches { get; } = new(ExpectedBatches);

    public void Fill(DrawList list, Vector2 scale)
    {
        // Tiles are rasterised for one scale, so a new one makes them stale. The caches are
        // emptied with the atlas, since their entries point to places in it.
        if (scale != pixelsPerUnit || atlas.IsOverfull)
        {
            atlas.Clear();
            glyphs.Clear();
            drawings.Clear();
        }
        atlas.LetGoOfOutgrown();

        pixelsPerUnit = scale;
        Quads.Clear();
        Batches.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (!item.IsText)
            {
                AddImage(item, list.Vertices.Slice(item.First, item.Count));
                continue;
            }

            foreach (ref readonly var glyph in list.Glyphs.Slice(item.First, item.Count))
                AddGlyph(item, glyph);
        }
    }

    /// <summary>
    /// Adds a quad of one pixel, wholly clear, drawn with these features and no picture: over premultiplied colours it
    /// leaves the pixel as it was.
    /// </summary>
    public void AddUnseen(ShaderFeatures features)
    {
        var whole = new Clip(new Rect(0, 0, Canvas.Width, Canvas.Height));
        // Bypassing Begin keeps the features exactly as given and stops the quad from joining an
        // earlier batch.
        Batches.Add(new CanvasBatch(Quads.Count, default, features, null, whole));
        foreach (var corner in Corners)
            Quads.Add(new CanvasVertex(corner, corner, 0, 0));
    }

    /// <summary>The zoom to rasterise for: in half doublings, so that an animation needs only a few pictures.</summary>
    private static float Detail(float zoom) =>
        zoom is >= LeastPlainZoom and <= MostPlainZoom
            ? 1
            : Math.Clamp(float.Exp2(MathF.Ceiling(MathF.Log2(zoom) * 2) / 2), 0.35f, 4);

    private void AddImage(in DrawItem item, ReadOnlySpan<UiVertex> vertices)
    {
        var (tile, features) = (AtlasTile.Whole(default), ShaderFeatures.None);
        if (item.Sprite is { Texture: { } texture })
        {
            tile = AtlasTile.Whole(textures.Get(texture));
            features = ShaderFeatures.Textured | (texture is Picture ? ShaderFeatures.StraightAlpha : 0);
        }
        else if (item.Sprite != null)
        {
            // A zoom of 1.3 asks for about 1.41 times the resting size: its log2, 0.38, doubles to
            // 0.76, rounds up to 1 and halves to 0.5.
            if (drawings.Get(item.Sprite, item.RestSize * pixelsPerUnit * Detail(item.Zoom)) is not { } drawn)
                return;
            (tile, features) = (drawn, ShaderFeatures.Textured);
        }

        // An upright picture at rest is laid exactly over the pixels that it was drawn for.
        var snaps = item.Zoom == 1 && vertices[0].Position.Y == vertices[1].Position.Y;
        var origin = vertices[0].Position * pixelsPerUnit;
        Begin(item, tile.Texture, features);
        // Vertices must come in fours, or later quads would be misaligned.
        foreach (ref readonly var vertex in vertices)
        {
            var position = vertex.Position * pixelsPerUnit;
            // Corner and offset are rounded apart to keep the size steady: from 10.4, a width of
            // 20.3 ends at 10 + 20 = 30, not at 31.
            if (snaps)
                position = Vector2.Round(origin) + Vector2.Round(position - origin);
            Quads.Add(new CanvasVertex(position, tile.At(vertex.Uv), vertex.Color.Pack(), item.Grey ? 1 : 0));
        }
    }

    private void AddGlyph(in DrawItem item, in Glyph glyph)
    {
        var pen = glyph.Pen * pixelsPerUnit;
        var snaps = item.Zoom == 1 && glyph.Right is { X: > 0, Y: 0 } && glyph.Up == new Vector2(0, glyph.Right.X);
        var shift = 0f;
        if (snaps)
        {
            // A pen at 10.3 rounds to 10.5, giving pixel 10 and shift 0.5; 10.8 gives pixel 11 and
            // shift 0.
            var x = MathF.Round(pen.X * GlyphTiles.ShiftsPerPixel) / GlyphTiles.ShiftsPerPixel;
            pen = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
            shift = x - pen.X;
        }

        var entry = glyphs.Get(
            glyph.CodePoint,
            glyph.RestSize * pixelsPerUnit.Y * Detail(item.Zoom),
            glyph.Spread,
            shift
        );
        if (entry.Size == 0)
            return;

        // The tile's size was stepped and clamped, so dividing by it stretches the box to the true
        // size. Snapped text keeps one texel per pixel.
        var right = snaps ? Vector2.UnitX : glyph.Right * pixelsPerUnit / entry.Size;
        var up = snaps ? Vector2.UnitY : glyph.Up * pixelsPerUnit / entry.Size;
        var color = glyph.Color.Pack();
        Begin(item, entry.Tile.Texture, ShaderFeatures.Textured);
        foreach (var corner in Corners)
        {
            var point = entry.Box.Min + entry.Box.Size * corner;
            Quads.Add(
                new CanvasVertex(pen + right * point.X + up * point.Y, entry.Tile.At(corner), color, item.Grey ? 1 : 0)
            );
        }
    }

    private void Begin(in DrawItem item, Texture2D texture, ShaderFeatures features)
    {
        features |= ShaderFeatures.Canvas | (item.Clip.Radius > 0 ? ShaderFeatures.RoundClip : 0);
        // Quads.Count is the quad about to be added, so this must run before its vertices. Only
        // the last batch is compared, which preserves the drawing order.
        var batch = new CanvasBatch(Quads.Count, texture, features, item.Material, item.Clip);
        if (Batches.Count == 0 || !Batches[^1].CanJoin(batch))
            Batches.Add(batch);
    }
}
