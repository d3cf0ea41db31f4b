using SkiaSharp;

namespace Plucky.Desktop;

/// <summary>Pictures of SVG sprites, at the pixel sizes at which they are shown.</summary>
internal sealed class SvgTiles(Atlas atlas, SvgDrawings drawings)
{
    /// <summary>A sprite that is asked for in more sizes than this is being resized smoothly, and gets rounded ones.</summary>
    private const int ExactSizes = 12;

    private const float RoundedStepsPerDoubling = 4;
    private const int LargestSide = 4000;

    private readonly Dictionary<Sprite, Dictionary<(int Width, int Height), AtlasTile>> tiles = [];

    /// <summary>Null for a sprite whose drawing is missing.</summary>
    public AtlasTile? Get(Sprite sprite, Vector2 pixels)
    {
        if (drawings.Get(sprite.Name) is not { } picture)
            return null;
        if (!tiles.TryGetValue(sprite, out var sizes))
            tiles[sprite] = sizes = [];

        var size = (Width: Exact(pixels.X), Height: Exact(pixels.Y));
        if (sizes.Count >= ExactSizes && !sizes.ContainsKey(size))
            size = (Rounded(size.Width), Rounded(size.Height));
        return sizes.TryGetValue(size, out var tile) ? tile : sizes[size] = Draw(picture, size.Width, size.Height);
    }

    public void Clear() => tiles.Clear();

    private static int Exact(float pixels) => Math.Clamp(Maths.RoundToInt(pixels), 1, LargestSide);

    private static int Rounded(int pixels) =>
        Exact(float.Exp2(MathF.Ceiling(MathF.Log2(pixels) * RoundedStepsPerDoubling) / RoundedStepsPerDoubling));

    private AtlasTile Draw(SKPicture picture, int width, int height) =>
        atlas.Add(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
}
