using SkiaSharp;

namespace Plucky.Desktop;

/// <summary>White pictures of characters and of their outlines, at the pixel sizes at which they are shown.</summary>
internal sealed class GlyphTiles(Atlas atlas, Fonts fonts)
{
    /// <summary>Text is placed to this fraction of a pixel along its line, which keeps small letters evenly spaced.</summary>
    public const float ShiftsPerPixel = 2;

    private const float StepsPerPixel = 4;
    private const float LargestPixels = 400;

    /// <summary>Latin letters are thickened by this share of their size, to stand up to the chunky art.</summary>
    private const float LatinWeight = 0.011f;

    private const int FirstWideCharacter = 0x2E80;

    /// <summary>Room for the characters of a busy screen or two, so that the first ones do not regrow the table.</summary>
    private const int ExpectedEntries = 1024;

    private readonly Dictionary<(int CodePoint, float Size, float Spread, float Shift), Entry> entries = new(
        ExpectedEntries
    );

    private readonly SKPaint paint = new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <param name="size">The font size in pixels.</param>
    /// <param name="spread">How far the shape is grown, as a share of the size.</param>
    /// <param name="shift">The fraction of a pixel by which it is moved to the right.</param>
    public Entry Get(int codePoint, float size, float spread, float shift)
    {
        size = Math.Clamp(Stepped(size), 1, LargestPixels);
        var key = (codePoint, size, Spread: Stepped(spread * size), shift);
        if (entries.TryGetValue(key, out var entry))
            return entry;
        if (IsDigit(codePoint))
            DrawDigits(size, key.Spread);
        return entries.TryGetValue(key, out entry) ? entry : entries[key] = Draw(codePoint, size, key.Spread, shift);
    }

    public void Clear() => entries.Clear();

    private static bool IsDigit(int codePoint) => codePoint is >= '0' and <= '9';

    /// <summary>
    /// A number that counts down while it moves, as a distance does, would otherwise show a new digit or a new shift in
    /// many frames, each of which sends a picture to the card: all of them go in the frame that shows the first.
    /// </summary>
    private void DrawDigits(float size, float spread)
    {
        for (int digit = '0'; digit <= '9'; digit++)
        for (var step = 0; step < ShiftsPerPixel; step++)
        {
            var key = (digit, size, spread, Shift: step / ShiftsPerPixel);
            if (!entries.ContainsKey(key))
                entries[key] = Draw(digit, size, spread, key.Shift);
        }
    }

    private static float Stepped(float pixels) => MathF.Round(pixels * StepsPerPixel) / StepsPerPixel;

    private Entry Draw(int codePoint, float size, float spread, float shift)
    {
        using var path = fonts.Outline(codePoint);
        if (path == null || path.IsEmpty)
            return default;

        var isLatin = codePoint < FirstWideCharacter || codePoint == Typesetting.BaselineEllipsis;
        spread += isLatin ? LatinWeight * size : 0;
        path.Transform(SKMatrix.CreateScaleTranslation(size / Fonts.OutlineSize, size / Fonts.OutlineSize, shift, 0));
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, spread + 1, spread + 1), outwards: true);
        var tile = atlas.Add(box.Width, box.Height, (Tiles: this, Path: path, Box: box, Spread: spread), DrawShape);
        return new Entry(tile, new Rect(box.Left, -box.Bottom, box.Width, box.Height), size);
    }

    private static void DrawShape(SKCanvas canvas, (GlyphTiles Tiles, SKPath Path, SKRectI Box, float Spread) shape)
    {
        var paint = shape.Tiles.paint;
        (paint.IsStroke, paint.StrokeWidth) = (false, 0);
        canvas.Translate(-shape.Box.Left, -shape.Box.Top);
        canvas.DrawPath(shape.Path, paint);
        if (shape.Spread <= 0)
            return;
        (paint.IsStroke, paint.StrokeWidth) = (true, shape.Spread * 2);
        canvas.DrawPath(shape.Path, paint);
    }

    /// <param name="Box">In pixels from the pen, y up.</param>
    /// <param name="Size">The font size that it was drawn at; 0 for a character without a shape.</param>
    public readonly record struct Entry(AtlasTile Tile, Rect Box, float Size);
}
