using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>A text broken into lines and placed in a box. It is set again only when something has changed.</summary>
internal sealed class TextBlock
{
    /// <summary>Rounding must not wrap or shrink a text whose box was fitted to it.</summary>
    private const float Slack = 0.5f;

    private const float ShrinkStep = 1f;
    private const int Ellipsis = '…';

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private (string Text, TextFormat Format, Vector2 Box, int Revision)? setFor;
    private bool splitsWord;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The share of its size that the text kept when it was shrunk to fit.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Extent { get; private set; }

    /// <summary>Whether the end was dropped because even the smallest size did not fit.</summary>
    public bool IsCutOff { get; private set; }

    public void Set(string text, in TextFormat format, Vector2 box)
    {
        var request = (text, format, box, Typesetting.Revision);
        if (setFor == request)
            return;

        setFor = request;
        RichText.Read(text, format.Size, format.Tags, letters);
        Scale = 1;
        IsCutOff = false;
        BreakLines(format, box.X);
        if (format.SmallestSize > 0)
            ShrinkToFit(format, box);
        Place(format, box);
    }

    /// <summary>Where a caret stands before a character, at half the line's height.</summary>
    public Vector2 GapAt(int index, in TextFormat format, Vector2 box)
    {
        var share = format.Alignment.Point();
        var lineHeight = format.Size * Typesetting.LineHeight;
        if (letters.Count == 0)
            return new Vector2(box.X * share.X, (lineHeight - box.Y) * (1 - share.Y) - lineHeight / 2);

        var letter = letters[Math.Min(index, letters.Count - 1)];
        var point = letter.Pen + Vector2.UnitY * (format.Size * Typesetting.Ascent - lineHeight / 2);
        return index < letters.Count ? point
            : letter.CodePoint == '\n' ? new Vector2(box.X * share.X, point.Y - lineHeight)
            : point + Vector2.UnitX * letter.Width;
    }

    private void ShrinkToFit(in TextFormat format, Vector2 box)
    {
        for (var size = format.Size - ShrinkStep; size >= format.SmallestSize; size -= ShrinkStep)
        {
            if (Fits(box) && !splitsWord)
                return;
            Scale = size / format.Size;
            BreakLines(format, box.X);
        }

        // One line that is merely too high is better shown whole than cut short.
        while (letters.Count > 1 && (Extent.X > box.X + Slack || (lines.Count > 1 && !Fits(box))))
        {
            var kept = letters.Count - 2;
            var size = letters[kept].Size;
            letters.RemoveAt(kept + 1);
            letters[kept] = letters[kept] with
            {
                CodePoint = Ellipsis,
                Width = Typesetting.Metrics.Advance(Ellipsis) * size,
            };
            IsCutOff = true;
            BreakLines(format, box.X);
        }
    }

    /// <summary>A single line needs room only for its letters, not for the space between lines.</summary>
    private bool Fits(Vector2 box) =>
        Extent.X <= box.X + Slack && Extent.Y / (lines.Count == 1 ? Typesetting.LineHeight : 1) <= box.Y + Slack;

    private void BreakLines(in TextFormat format, float boxWidth)
    {
        lines.Clear();
        splitsWord = false;
        var limit = format.Wrap ? (boxWidth + Slack) / Scale : float.PositiveInfinity;
        var extent = Vector2.Zero;
        for (var start = 0; start < letters.Count; )
        {
            var line = Measure(start, EndOfLine(start, limit));
            lines.Add(line);
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + HeightOf(line, format));
            start = line.End;
        }
        Extent = extent;
    }

    private int EndOfLine(int start, float limit)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < letters.Count; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
                return i + 1;
            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].CodePoint, codePoint))
                lastBreak = i;
            width += letters[i].Width;
            if (width <= limit || i == start || codePoint == ' ')
                continue;
            splitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }

    private Line Measure(int start, int end)
    {
        float pen = 0,
            width = 0,
            size = 0;
        for (var i = start; i < end; i++)
        {
            pen += letters[i].Width;
            size = MathF.Max(size, letters[i].Size);
            if (letters[i].CodePoint > ' ')
                width = pen;
        }
        return new Line(start, end, width * Scale, size * Scale);
    }

    private void Place(in TextFormat format, Vector2 box)
    {
        var placed = CollectionsMarshal.AsSpan(letters);
        var share = format.Alignment.Point();
        var top = (Extent.Y - box.Y) * (1 - share.Y);
        foreach (var line in lines)
        {
            var height = HeightOf(line, format);
            var leading = (height - line.Size * Typesetting.LineHeight) / 2;
            var pen = new Vector2((box.X - line.Width) * share.X, top - leading - line.Size * Typesetting.Ascent);
            foreach (ref var letter in placed[line.Start..line.End])
            {
                letter.Pen = pen;
                pen.X += letter.Width * Scale;
            }
            top -= height;
        }
    }

    private static float HeightOf(Line line, in TextFormat format) =>
        line.Size * Typesetting.LineHeight * format.LineSpacing;

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
