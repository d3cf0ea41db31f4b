using SkiaSharp;

namespace Plucky.Desktop;

/// <summary>The system's bold fonts, with a fallback for each character that the first one lacks.</summary>
internal sealed class Fonts : IFontMetrics
{
    /// <summary>Outlines are fetched at this size and scaled, so that hinting never changes a width.</summary>
    public const float OutlineSize = 256f;

    private const int DotsInEllipsis = 3;

    /// <summary>
    /// Full-width marks that are drawn in the middle of their square. The simplified fonts put them at its left, as
    /// for a comma, so that at a line's end, with nothing after them to show the empty half, they read as half-width
    /// marks ("快跑!"); in the middle they read as full-width wherever they stand, as the traditional fonts have them.
    /// </summary>
    private const string CentredMarks = "！？";

    /// <summary>A mark whose advance is at least this share of a square has a whole square to be centred in.</summary>
    private const float FullWidth = 0.9f;

    private static readonly string[] SimplifiedFamilies = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] TraditionalFamilies = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];

    private readonly List<SKFont> fonts = [];
    private readonly Dictionary<int, (SKFont Font, ushort Glyph, float Advance)> characters = [];

    public float Advance(int codePoint) =>
        codePoint == Typesetting.BaselineEllipsis ? DotsInEllipsis * Look('.').Advance : Look(codePoint).Advance;

    /// <summary>Whether one of the fonts has a shape for it, so that it is not drawn as the first font's blank box.</summary>
    public bool CanDraw(int codePoint) =>
        codePoint == Typesetting.BaselineEllipsis || FontWith(Narrowed(codePoint)).ContainsGlyph(Narrowed(codePoint));

    /// <summary>Its shape at <see cref="OutlineSize"/>, y down from the baseline; null when it has none.</summary>
    public SKPath? Outline(int codePoint)
    {
        if (codePoint == Typesetting.BaselineEllipsis)
            return Dots();
        var (font, glyph, advance) = Look(codePoint);
        var path = font.GetGlyphPath(glyph);
        if (path != null && !path.IsEmpty && IsCentred(codePoint) && advance >= FullWidth)
            path.Offset(advance * OutlineSize / 2 - path.Bounds.MidX, 0);
        return path;
    }

    private readonly Dictionary<int, float> inkEnds = [];

    public float InkEnd(int codePoint)
    {
        if (inkEnds.TryGetValue(codePoint, out var known))
            return known;
        var square = Advance(codePoint) * OutlineSize;
        using var ink = Outline(codePoint);
        return inkEnds[codePoint] = ink is null || ink.IsEmpty || square <= 0 ? 1 : ink.Bounds.Right / square;
    }

    private static bool IsCentred(int codePoint) =>
        codePoint <= char.MaxValue && CentredMarks.Contains((char)codePoint);

    /// <summary>The Latin ellipsis, as the font's own full stops side by side on the baseline.</summary>
    private SKPath Dots()
    {
        var (font, _, advance) = Look('.');
        var positions = Enumerable.Range(0, DotsInEllipsis).Select(i => new SKPoint(i * advance * OutlineSize, 0));
        return font.GetTextPath(new string('.', DotsInEllipsis), [.. positions]);
    }

    private static SKTypeface Preferred()
    {
        var families = App.Language == Language.ChineseTraditional ? TraditionalFamilies : SimplifiedFamilies;
        var installed = families.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault();
        return SKTypeface.FromFamilyName(installed ?? "sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default;
    }

    /// <summary>Chinese fonts give curly quotes a whole square, which tears English words apart.</summary>
    private static int Narrowed(int codePoint) =>
        codePoint switch
        {
            '‘' or '’' when App.Language == Language.English => '\'',
            '“' or '”' when App.Language == Language.English => '"',
            _ => codePoint,
        };

    private (SKFont Font, ushort Glyph, float Advance) Look(int codePoint)
    {
        if (characters.TryGetValue(codePoint, out var known))
            return known;

        var font = FontWith(Narrowed(codePoint));
        var glyph = font.GetGlyph(Narrowed(codePoint));
        return characters[codePoint] = (font, glyph, font.GetGlyphWidths([glyph])[0] / OutlineSize);
    }

    private SKFont FontWith(int codePoint)
    {
        if (fonts.Count == 0)
            Open(Preferred());
        return fonts.Find(font => font.ContainsGlyph(codePoint))
            ?? (
                SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } other
                    ? Open(other)
                    : fonts[0]
            );
    }

    private SKFont Open(SKTypeface typeface)
    {
        fonts.Add(new SKFont(typeface, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true });
        return fonts[^1];
    }
}
