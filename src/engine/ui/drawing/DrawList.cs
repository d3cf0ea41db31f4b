using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>The whole interface of one frame, back to front, in canvas units. Refilling it allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Room for the corners of a busy screen's quads: the lobby's 540 or so, or a match's with the hurt frame's 165
    /// round them, so that the frame that first shows the frame does not regrow the list.
    /// </summary>
    private const int FirstCorners = 4096;

    private readonly List<DrawItem> items = [];
    private readonly List<UiVertex> vertices = new(FirstCorners);
    private readonly List<Glyph> glyphs = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Replaces the content by what is showing now: marks in the world, the canvases, then the overlay.</summary>
    public void Collect()
    {
        items.Clear();
        vertices.Clear();
        glyphs.Clear();
        WorldMark.PaintAll(this);
        foreach (var canvas in Canvas.BackToFront())
            Paint(canvas.Object, Surface.Above(canvas.Object));
        Overlay.Paint(this);
    }

    internal void Paint(SceneObject node, Surface parent)
    {
        var surface = Flourish.ApplyAll(node, parent.Enter(node));
        if (surface.IsCollapsed || surface.Tint.A <= 0)
            return;

        if (node.Get<Graphic>() is { Enabled: true } graphic && surface.Shows(graphic.Rect.Area))
        {
            graphic.Paint(
                this,
                node.Get<CanvasGroup>() is { Enabled: true, FadesFaceOnly: true } group
                    ? surface with
                    {
                        Tint = surface.Tint * group.Fade,
                    }
                    : surface
            );
        }

        surface = surface.MaskedBy(node);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Canvas.IsDrawnWithParent(children[i]))
                Paint(children[i], surface);
        }
    }

    /// <param name="quads">In the surface's own coordinates.</param>
    internal void AddQuads(
        in Surface surface,
        ReadOnlySpan<UiVertex> quads,
        Sprite? sprite = null,
        Vector2 restSize = default,
        Material? material = null
    )
    {
        items.Add(
            NewItem(surface) with
            {
                First = vertices.Count,
                Count = quads.Length,
                Sprite = sprite,
                RestSize = restSize,
                Material = material,
            }
        );
        foreach (var vertex in quads)
            vertices.Add(new UiVertex(surface.ToCanvas(vertex.Position), vertex.Uv, vertex.Color * surface.Tint));
    }

    /// <summary>Adds a text whose top left corner is at <paramref name="corner"/>, over its outline and shadow.</summary>
    internal void AddText(in Surface surface, TextBlock block, Vector2 corner, in TextInk ink)
    {
        var first = glyphs.Count;
        var rim = ink.Outline * block.Scale;
        if (ink.Shadow > 0)
            AddLetters(surface, block, corner - Vector2.UnitY * ink.Shadow * block.Scale, ink, rim);
        if (rim > 0)
            AddLetters(surface, block, corner, ink, rim);
        AddLetters(surface, block, corner, ink, rim: null);
        items.Add(NewItem(surface) with { IsText = true, First = first, Count = glyphs.Count - first });
    }

    private void AddLetters(in Surface surface, TextBlock block, Vector2 corner, in TextInk ink, float? rim)
    {
        var opacity = ink.Color.A * surface.Tint.A;
        foreach (ref readonly var letter in block.Letters)
        {
            if (letter.CodePoint <= ' ')
                continue;

            // Outlines overlap each other, so they fade faster than the letters or they would linger as a smudge.
            var color =
                rim != null ? ink.OutlineColor with { A = ink.OutlineColor.A * ink.Color.A * opacity * opacity }
                : letter.Color is { } tagged ? tagged with { A = tagged.A * ink.Color.A }
                : ink.Color;
            var size = letter.Size * block.Scale;
            glyphs.Add(
                new Glyph(
                    letter.CodePoint,
                    surface.ToCanvas(corner + letter.Pen),
                    Vector2.TransformNormal(new Vector2(size, 0), surface.Matrix),
                    Vector2.TransformNormal(new Vector2(0, size), surface.Matrix),
                    size,
                    (rim ?? 0) / size,
                    color * surface.Tint
                )
            );
        }
    }

    private static DrawItem NewItem(in Surface surface) =>
        new()
        {
            Zoom = surface.Zoom,
            Clip = surface.Clip,
            Grey = surface.Grey,
        };
}
