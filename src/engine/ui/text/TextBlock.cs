using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>A text broken into lines and placed in a box. It is set again only when something has changed.</summary>
internal sealed class TextBlock
{
    /// <summary>Rounding must not wrap or shrink a text whose box was fitted to it.</summary>
    private const float Slack = 0.5f;

    private const float ShrinkStep = 1f;
    private const int Ellipsis = '…';

    /// <summary>A line may end at a clean break that leaves it this full, rather than cut into a word further on.</summary>
    private const float CleanBreakShare = 0.5f;

    /// <summary>
    /// A last line narrower than this share of its box is evened out: one of a word or two of Latin text where asked,
    /// one of Chinese text wherever a pause in the line before lets it.
    /// </summary>
    private const float ShortLastLine = 0.4f;

    /// <summary>How closely, in canvas units, and in how many tries at most, the width that evens the lines is sought.</summary>
    private const float EvenPrecision = 2;

    private const int EvenSearchSteps = 16;

    /// <summary>The characters of the verb that a number at a line's start keeps with it: most are of two.</summary>
    private const int VerbLength = 2;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<bool> insideWord = [];

    /// <summary>Letters that a break before would part from a lead-in or a count: better so than inside a word.</summary>
    private readonly List<bool> keptWithLast = [];
    private (string Text, TextFormat Format, Vector2 Box, int Revision)? setFor;
    private bool splitsWord;

    /// <summary>Whether a line had better end where an English sentence does: only while that costs no line.</summary>
    private bool endsAtStops;

    /// <summary>
    /// Whether a Chinese line had better not end after a 的 that ties a word to its noun: only while that costs no
    /// line and cuts no word.
    /// </summary>
    private bool keepsModifiers;

    /// <summary>Letters that start a line of their own, after the end of a sentence in a bubble that evens its lines.</summary>
    private readonly HashSet<int> startsLine = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The share of its size that the text kept when it was shrunk to fit.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Extent { get; private set; }

    /// <summary>The text of each line, as it is drawn.</summary>
    public List<string> LineTexts() =>
        [
            .. lines.Select(line =>
                string.Concat(letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.CodePoint)))
            ),
        ];

    /// <summary>
    /// How many of its lines, the last aside, end where an English sentence does or after a Chinese clause's
    /// punctuation ("来打一场真正的对局吧！" / "点击开始。"), where a reader rests.
    /// </summary>
    public int LinesEndingClauses
    {
        get
        {
            var count = 0;
            for (var i = 0; i < lines.Count - 1; i++)
            {
                var end = lines[i].End;
                if (
                    (end >= 2 && LineBreaks.EndsSentence(letters[end - 2].CodePoint, letters[end - 1].CodePoint))
                    || (end >= 1 && LineBreaks.IsClean(letters[end - 1].CodePoint))
                )
                    count++;
            }
            return count;
        }
    }

    /// <summary>
    /// How many of its lines, the last aside, end between two Chinese characters with neither a pause nor a particle
    /// that closes a word before the break ("真正的" / "对局"), nor a count after it ("防晒霜是" / "一枚逃生芯片！") or
    /// before a word that 的 ties to a noun ("来打一场" / "真正的对局吧！"),
    /// nor a word of place after a word of the list ("对局中" / "多出的一招"), where the break may cut a word in two
    /// ("逃" / "生芯片").
    /// </summary>
    public int LinesEndingInWords
    {
        get
        {
            var count = 0;
            for (var i = 0; i < lines.Count - 1; i++)
            {
                var end = lines[i].End;
                if (end < 1 || end >= letters.Count)
                    continue;
                var (before, after) = (letters[end - 1].CodePoint, letters[end].CodePoint);
                if (
                    LineBreaks.IsWide(before)
                    && LineBreaks.IsWide(after)
                    && !LineBreaks.EndsWord(before)
                    && !LineBreaks.StartsCount(letters, end)
                    && !LineBreaks.EndsCountBeforeModifier(letters, end)
                    && !LineBreaks.ClosesPlace(letters, end)
                )
                    count++;
            }
            return count;
        }
    }

    /// <summary>Whether the end was dropped because even the smallest size did not fit.</summary>
    public bool IsCutOff { get; private set; }

    public void Set(string text, in TextFormat format, Vector2 box)
    {
        var request = (text, format, box, Typesetting.Revision);
        if (setFor == request)
            return;

        setFor = request;
        RichText.Read(text, format.Size, format.Tags, letters);
        LowerLatinEllipses();
        SqueezeMarks();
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
            var ellipsis =
                kept > 0 && LineBreaks.IsWide(letters[kept - 1].CodePoint) ? Ellipsis : Typesetting.BaselineEllipsis;
            letters[kept] = letters[kept] with
            {
                CodePoint = ellipsis,
                Width = Typesetting.Metrics.Advance(ellipsis) * size,
            };
            IsCutOff = true;
            BreakLines(format, box.X);
        }
    }

    /// <summary>
    /// A lone "…" after or before Latin text is drawn on the baseline. Chinese writes it doubled ("……") and beside
    /// Chinese characters, and there it keeps its place between the lines.
    /// </summary>
    private void LowerLatinEllipses()
    {
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].CodePoint != Ellipsis)
                continue;
            var doubled =
                (i > 0 && letters[i - 1].CodePoint == Ellipsis)
                || (i + 1 < letters.Count && letters[i + 1].CodePoint == Ellipsis);
            if (doubled || IsWideBeside(i, -1) || IsWideBeside(i, 1))
                continue;
            letters[i] = letters[i] with
            {
                CodePoint = Typesetting.BaselineEllipsis,
                Width = Typesetting.Metrics.Advance(Typesetting.BaselineEllipsis) * letters[i].Size,
            };
        }
    }

    /// <summary>A full-width closing mark before a full-width opening bracket takes half its width.</summary>
    private void SqueezeMarks()
    {
        for (var i = 0; i + 1 < letters.Count; i++)
        {
            if (LineBreaks.Squeezes(letters[i].CodePoint, letters[i + 1].CodePoint))
                letters[i] = letters[i] with { Width = letters[i].Width / 2 };
        }
    }

    /// <summary>Whether the nearest letter on that side, past any spaces, is a Chinese character.</summary>
    private bool IsWideBeside(int index, int step)
    {
        for (var i = index + step; i >= 0 && i < letters.Count; i += step)
        {
            if (letters[i].CodePoint is not (' ' or '\n'))
                return LineBreaks.IsWide(letters[i].CodePoint);
        }
        return false;
    }

    /// <summary>A single line needs room only for its letters, not for the space between lines.</summary>
    private bool Fits(Vector2 box) =>
        Extent.X <= box.X + Slack && Extent.Y / (lines.Count == 1 ? Typesetting.LineHeight : 1) <= box.Y + Slack;

    /// <summary>
    /// Breaks the text into lines, at the ends of English sentences where the text takes no more lines for it: in a
    /// narrow caption "Swing with Space." / "Two hits knock a" / "chicken down." reads better than "…Space. Two" /
    /// "hits knock a" / "chicken down.", but a wide bubble should not gain a third line for it. A Chinese line likewise
    /// ends before a word that 的 ties to its noun rather than after the 的 ("来打一场" / "真正的对局吧！"), where that
    /// takes no more lines and leaves no line less than half full.
    /// </summary>
    private void BreakLines(in TextFormat format, float boxWidth)
    {
        endsAtStops = false;
        keepsModifiers = false;
        startsLine.Clear();
        BreakLinesOnce(format, boxWidth);
        if (EndsLineAfterModifier())
        {
            var (count, splitting, shortest) = (lines.Count, splitsWord, ShortestLine());
            keepsModifiers = true;
            BreakLinesOnce(format, boxWidth);
            var tooShort = ShortestLine() < MathF.Min(shortest, boxWidth * CleanBreakShare);
            if (lines.Count > count || (splitsWord && !splitting) || tooShort)
            {
                keepsModifiers = false;
                BreakLinesOnce(format, boxWidth);
            }
        }
        if (lines.Count >= 2 && LineBreaks.HasLatinStop(letters))
        {
            var greedyCount = lines.Count;
            endsAtStops = true;
            BreakLinesOnce(format, boxWidth);
            if (lines.Count > greedyCount)
            {
                endsAtStops = false;
                BreakLinesOnce(format, boxWidth);
            }
        }
        if (format.EvensLines && format.Wrap && !EndLinesWithSentences(format, boxWidth))
            EvenLines(format, boxWidth);
    }

    /// <summary>The width of the narrowest line, the last aside, which a line ending earlier may leave too short.</summary>
    private float ShortestLine()
    {
        var least = float.PositiveInfinity;
        for (var i = 0; i < lines.Count - 1; i++)
            least = MathF.Min(least, lines[i].Width);
        return least;
    }

    /// <summary>Whether a line, the last aside, ends between a word that 的 ties to a noun and that noun.</summary>
    private bool EndsLineAfterModifier()
    {
        for (var i = 0; i < lines.Count - 1; i++)
        {
            if (LineBreaks.PartsModifier(letters, lines[i].End))
                return true;
        }
        return false;
    }

    /// <summary>
    /// In a bubble that evens its lines, a line ends where an English sentence does wherever that takes no more lines
    /// within the box: "Well done!" / "You have finished this lesson." rather than "Well done! You have" / "finished
    /// this lesson.". The lines are then as narrow as they can be for that. Chinese text is left as it is.
    /// </summary>
    private bool EndLinesWithSentences(in TextFormat format, float boxWidth)
    {
        if (lines.Count < 2 || splitsWord || letters.Exists(letter => LineBreaks.IsWide(letter.CodePoint)))
            return false;
        var count = lines.Count;
        for (var i = 2; i < letters.Count; i++)
        {
            if (!LineBreaks.EndsSentence(letters[i - 2].CodePoint, letters[i - 1].CodePoint) || !MayBreakBefore(i))
                continue;
            startsLine.Add(i);
            BreakLinesOnce(format, boxWidth);
            if (lines.Count > count || splitsWord)
                startsLine.Remove(i);
        }
        if (startsLine.Count == 0)
        {
            BreakLinesOnce(format, boxWidth);
            return false;
        }
        BreakLinesOnce(format, boxWidth);
        Narrow(format, boxWidth);
        return true;
    }

    /// <summary>
    /// Where the last line holds only a word or two of Latin text, far shorter than the box, the lines are broken at the
    /// narrowest width that still takes no more of them and parts no word, so that they come out about even. Chinese
    /// text is left as it is: its last line always has company.
    /// </summary>
    private void EvenLines(in TextFormat format, float boxWidth)
    {
        if (lines.Count < 2 || splitsWord || !EndsInFewWords(lines[^1], boxWidth * ShortLastLine))
            return;
        Narrow(format, boxWidth);
    }

    /// <summary>Breaks the lines at the narrowest width that still takes no more of them and parts no word.</summary>
    private void Narrow(in TextFormat format, float boxWidth)
    {
        var count = lines.Count;
        var (tooNarrow, wide) = (0f, boxWidth);
        for (var i = 0; i < EvenSearchSteps && wide - tooNarrow > EvenPrecision; i++)
        {
            var trying = (tooNarrow + wide) / 2;
            BreakLinesOnce(format, trying);
            if (lines.Count == count && !splitsWord)
                wide = trying;
            else
                tooNarrow = trying;
        }
        BreakLinesOnce(format, wide);
    }

    /// <summary>Whether a line is narrower than the width given and holds at most two words, none of them Chinese.</summary>
    private bool EndsInFewWords(Line line, float narrowerThan)
    {
        if (line.Width >= narrowerThan)
            return false;
        var words = 0;
        for (var i = line.Start; i < line.End; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (LineBreaks.IsWide(codePoint))
                return false;
            if (codePoint is not (' ' or '\n') && (i == line.Start || letters[i - 1].CodePoint == ' '))
                words++;
        }
        return words is > 0 and <= 2;
    }

    private void BreakLinesOnce(in TextFormat format, float boxWidth)
    {
        lines.Clear();
        splitsWord = false;
        MarkWords();
        var limit = format.Wrap ? (boxWidth + Slack) / Scale : float.PositiveInfinity;
        var extent = Vector2.Zero;
        for (var start = 0; start < letters.Count; )
        {
            var line = Measure(start, KeepCompany(start, EndOfLine(start, limit), limit), limit);
            lines.Add(line);
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + HeightOf(line, format));
            start = line.End;
        }
        Extent = extent;
    }

    /// <summary>
    /// Where the line from start ends. It breaks where it is allowed to, and of those rather at a pause or a space
    /// than anywhere else, unless that leaves too much of the line empty.
    /// </summary>
    private int EndOfLine(int start, float limit)
    {
        var width = 0f;
        var (lastBreak, lastClean, cleanWidth, lastLoose) = (start, start, 0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
                return i + 1;
            if (i > start && startsLine.Contains(i))
                return i;
            if (i > start && !insideWord[i] && LineBreaks.AllowedBetween(letters[i - 1].CodePoint, codePoint))
                lastLoose = i;
            if (i > start && MayBreakBefore(i))
            {
                lastBreak = i;
                if (LineBreaks.IsClean(letters[i - 1].CodePoint) || (endsAtStops && EndsSentence(i)))
                    (lastClean, cleanWidth) = (i, width);
            }
            width += letters[i].Width;
            if (width <= limit || i == start || codePoint == ' ' || HangsPast(i, width, limit))
                continue;
            if (lastBreak == start && lastLoose > start)
                // Nowhere to break well: a count or a lead-in is parted rather than a word.
                return lastLoose;
            splitsWord |= lastBreak == start;
            if (lastBreak == start)
                // Nowhere to break: closing punctuation still goes with the character before it.
                return LineBreaks.IsClosing(codePoint) && i - 1 > start ? i - 1 : i;
            return lastClean > start && cleanWidth >= limit * CleanBreakShare ? lastClean : lastBreak;
        }
        return letters.Count;
    }

    /// <summary>
    /// A paragraph's last line is not left with a single Chinese character ("获" / "胜。") nor a single word ("box!"):
    /// the line before gives it company, when it can break earlier and the two together still fit.
    /// </summary>
    private int KeepCompany(int start, int end, float limit)
    {
        if (end >= letters.Count || letters[end - 1].CodePoint == '\n' || startsLine.Contains(end))
            return end;
        var paragraphEnd = end;
        var (wide, narrow, width, lone) = (0, 0, 0f, true);
        for (; paragraphEnd < letters.Count && letters[paragraphEnd].CodePoint != '\n'; paragraphEnd++)
        {
            if (paragraphEnd > end && startsLine.Contains(paragraphEnd))
                break;
            var codePoint = letters[paragraphEnd].CodePoint;
            if (codePoint != ' ' && !LineBreaks.IsClosing(codePoint))
                _ = LineBreaks.IsWide(codePoint) ? wide++ : narrow++;
            lone &= paragraphEnd == end || !MayBreakBefore(paragraphEnd);
            width += letters[paragraphEnd].Width;
        }
        if (width < limit * ShortLastLine && EarlierPause(start, end, limit, width) is var pause and > 0)
            return pause;
        if (width < limit * ShortLastLine && TakesItsVerb(start, end, limit, width))
            return end - VerbLength;
        // What is left is one Chinese character and its punctuation, or one Latin word and its own ("box!").
        var isLoneCharacter = wide == 1 && narrow == 0;
        var isLoneWord = lone && wide == 0 && HasLatinWord(end, paragraphEnd);
        if (!isLoneCharacter && !isLoneWord)
            return end;
        for (var earlier = end - 1; earlier > start; earlier--)
        {
            width += letters[earlier].Width;
            if (width > limit)
                return end;
            if (MayBreakBefore(earlier))
                return earlier;
        }
        return end;
    }

    /// <summary>
    /// Where a line that would leave a short last line ("…完全恢复" / "健康。") had better end: at its last pause after
    /// which the rest of the paragraph fits on one line, so long as the line keeps half the width of that rest at least
    /// ("被救起时，" / "有8%的几率完全恢复健康。"), or a short first line ("1级：" / "被救下…") would take the place of
    /// the short last one. Zero where there is none.
    /// </summary>
    private int EarlierPause(int start, int end, float limit, float restWidth)
    {
        var lineWidth = 0f;
        for (var i = start; i < end; i++)
            lineWidth += letters[i].Width;
        var (moved, kept) = (restWidth, lineWidth);
        for (var earlier = end - 1; earlier > start; earlier--)
        {
            moved += letters[earlier].Width;
            kept -= letters[earlier].Width;
            if (moved > limit || kept < moved / 2)
                return 0;
            if (LineBreaks.IsClean(letters[earlier - 1].CodePoint) && MayBreakBefore(earlier))
                return earlier;
        }
        return 0;
    }

    /// <summary>
    /// Whether a short last line that starts with a number ("15秒。", "6%。") had better take the two Chinese
    /// characters before it, the verb that the number belongs to ("缩短15秒。", "减速6%。"), where they fit.
    /// </summary>
    private bool TakesItsVerb(int start, int end, float limit, float restWidth)
    {
        if (end - VerbLength <= start || !char.IsAsciiDigit((char)Math.Min(letters[end].CodePoint, char.MaxValue)))
            return false;
        var width = restWidth;
        for (var i = end - VerbLength; i < end; i++)
        {
            if (!LineBreaks.IsWide(letters[i].CodePoint) || LineBreaks.IsClosing(letters[i].CodePoint))
                return false;
            width += letters[i].Width;
        }
        return width <= limit && MayBreakBefore(end - VerbLength);
    }

    private bool HasLatinWord(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (char.IsAsciiLetter((char)Math.Min(letters[i].CodePoint, char.MaxValue)))
                return true;
        }
        return false;
    }

    private bool EndsSentence(int i) =>
        i > 1 && LineBreaks.IsLatinStop(letters[i - 2].CodePoint, letters[i - 1].CodePoint);

    private bool MayBreakBefore(int i) =>
        !insideWord[i]
        && !keptWithLast[i]
        && !(keepsModifiers && LineBreaks.PartsModifier(letters, i))
        // A count parts from the word after it only to keep that word with the noun that 的 ties it to: taken anywhere
        // else, it cut "开局即获得一名" / "同伴的技能。" where "开局即获得" / "一名同伴的技能。" fits.
        && (keepsModifiers || !LineBreaks.EndsCountBeforeModifier(letters, i))
        && LineBreaks.AllowedBetween(letters[i - 1].CodePoint, letters[i].CodePoint);

    /// <summary>
    /// Marks the letters that a break before would part from the start of a word of the word list, and those it would
    /// part from the lead-in character or the count before them, or from the word that they close.
    /// </summary>
    private void MarkWords()
    {
        insideWord.Clear();
        insideWord.AddRange(Enumerable.Repeat(false, letters.Count + 1));
        keptWithLast.Clear();
        keptWithLast.AddRange(Enumerable.Repeat(false, letters.Count + 1));
        for (var i = 1; i < letters.Count; i++)
        {
            keptWithLast[i] =
                LineBreaks.PartsLeadIn(letters[i - 1].CodePoint, letters[i].CodePoint)
                || LineBreaks.PartsSuffix(letters[i - 1].CodePoint, letters[i].CodePoint)
                || LineBreaks.PartsCount(letters, i)
                || LineBreaks.PartsUnit(letters, i);
        }
        var words = Typesetting.WordsByFirst;
        for (var at = 0; at < letters.Count; at++)
        {
            if (
                letters[at].CodePoint > char.MaxValue
                || !words.TryGetValue((char)letters[at].CodePoint, out var starting)
            )
                continue;
            foreach (var word in starting)
            {
                var matches = at + word.Length <= letters.Count;
                for (var k = 1; k < word.Length && matches; k++)
                    matches = letters[at + k].CodePoint == word[k];
                if (!matches)
                    continue;
                for (var k = 1; k < word.Length; k++)
                    insideWord[at + k] = true;
            }
        }
    }

    /// <summary>
    /// Whether the pause at index, which takes the line past its limit, may end it there with only the empty end of
    /// its square past the end, the line breaking after it.
    /// </summary>
    private bool HangsPast(int index, float width, float limit) =>
        Overhang(index) > 0
        && width - Overhang(index) <= limit
        && (index + 1 >= letters.Count || letters[index + 1].CodePoint == '\n' || MayBreakBefore(index + 1));

    /// <summary>
    /// How much of a pause's square may lie past a line's end: what its ink leaves empty at the end, half the square
    /// at most. A pause drawn in the middle of its square has less of it to hang than one drawn at its left.
    /// </summary>
    private float Overhang(int index)
    {
        var codePoint = letters[index].CodePoint;
        if (!LineBreaks.Hangs(codePoint))
            return 0;
        var empty = Math.Clamp(1 - Typesetting.Metrics.InkEnd(codePoint), 0, HalfSquare);
        return letters[index].Width * empty;
    }

    private const float HalfSquare = 0.5f;

    /// <summary>A line measures up to the ink of its last letter: short of the square of a pause that hangs past the limit.</summary>
    private Line Measure(int start, int end, float limit)
    {
        float pen = 0,
            width = 0,
            size = 0;
        for (var i = start; i < end; i++)
        {
            pen += letters[i].Width;
            size = MathF.Max(size, letters[i].Size);
            if (letters[i].CodePoint > ' ')
                width = pen > limit ? pen - Overhang(i) : pen;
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
