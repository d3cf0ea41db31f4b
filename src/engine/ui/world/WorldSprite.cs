/*
 * Draws the sprite at a fixed height in its own units; the surface WorldMark projects scales that
 * to the world.
 */
namespace Plucky.Engine;

/// <summary>An icon in the world, centred on its object.</summary>
public sealed class WorldSprite : WorldMark
{
    private const float DrawnHeight = 48f;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units.</summary>
    public float Height { get; set; } = 1;

    /// <summary>
    /// At Height 2 this is 24, so the 48 units drawn span 2 world units.
    /// </summary>
    private protected override float UnitsPerWorldUnit => DrawnHeight / Height;

    private protected override void Paint(DrawList list, in Surface surface)
    {
        if (Sprite == null)
            return;
        // Keeps the sprite's proportions: 64 by 32 becomes 96 by 48.
        var size = Sprite.Size * (DrawnHeight / Sprite.Size.Y);
        list.AddQuads(
            surface,
            QuadMesh.Begin(Color).Whole(Rect.FromCorners(-size / 2, size / 2)).Vertices,
            Sprite,
            size
        );
    }
}
