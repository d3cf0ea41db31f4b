namespace Plucky.Engine;

/// <summary>Where a line of mixed Latin and Chinese text may be broken, and where it had better be.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：！？）》」』】”’…～,.;:!?)%\uE026";
    private const string NeverLast = "（《「『【“‘(";

    /// <summary>After these a Chinese line ends at a pause, never inside a word.</summary>
    private const string Pauses = "，。、；：！？）》」』】”’…～";

    /// <summary>Full-width marks that hold their ink at one side of their square, and leave the other side empty.</summary>
    private const string WideClosing = "，。、；：！？）》」』】";

    private const string WideOpening = "（《「『【";

    /// <summary>Pauses whose ink sits in the first half of their square, so that a line may end with the other half past it.</summary>
    private const string Hanging = "，。、";

    /// <summary>An English sentence or clause that ends in one of these, and a space, is where a reader rests.</summary>
    private const string LatinStops = ".!?;:";

    /// <summary>
    /// Single characters that belong with what follows them: "即获胜", "就能", "把门", "和同伴". A line that ends on
    /// one of them reads as a word cut in two.
    /// </summary>
    private const string LeadIns = "即就才便把被将將让讓给給从從向对對与與和及并並或在第";

    /// <summary>
    /// Particles that end a sentence: "对局吧！", "好吗？". A line that starts with one reads as a word cut in two, so
    /// they stay with the character before them, as closing punctuation does.
    /// </summary>
    private const string Particles = "吧吗嗎呢啊呀啦嘛";

    /// <summary>
    /// Particles that close the word or number before them: "获得的一切", "20%的进度", "打开了", "同伴们". A line that starts with one reads as
    /// a word cut in two, so a break before one is taken only where the line has nowhere else to break.
    /// </summary>
    private const string Suffixes = "的了们們";

    /// <summary>What counts things: "一", "两", "每", "这"… and the digits.</summary>
    private const string Numbers = "一二两兩三四五六七八九十百千万萬几幾每这這那哪各0123456789";

    /// <summary>
    /// Words of place written after a noun: "对局中". After a word of the list one closes the phrase, so a line may end
    /// there ("辅助技能是对局中" / "多出的一招，").
    /// </summary>
    private const string Locatives = "中";

    /// <summary>Whether the letters before index end with a word of place after a word of the list: "对局中".</summary>
    public static bool ClosesPlace(List<Letter> letters, int index)
    {
        if (index < 3 || !IsIn(Locatives, letters[index - 1].CodePoint))
            return false;
        var noun = index - 1;
        for (var start = Math.Max(0, noun - 8); start < noun - 1; start++)
        {
            var first = letters[start].CodePoint;
            if (first > char.MaxValue || !Typesetting.WordsByFirst.TryGetValue((char)first, out var words))
                continue;
            foreach (var word in words)
            {
                if (word.Length == noun - start && Spells(letters, start, word))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Measure words: a number, its measure word and the noun they count read as one ("一枚芯片").</summary>
    private const string MeasureWords = "个個只隻台枚张張件位名场場局次块塊把条條颗顆份套款段种種级級阶階层層";

    /// <summary>Units written after a number and a space ("30 s", "134 m"), which stay on the number's line.</summary>
    private static readonly string[] Units = ["s", "ms", "m", "min"];

    public static bool IsWide(int codePoint) => codePoint >= 0x2E80 && codePoint != Typesetting.BaselineEllipsis;

    public static bool IsClosing(int codePoint) => IsIn(NeverFirst, codePoint);

    /// <summary>
    /// Whether a full-width closing mark meets a full-width opening bracket ("成功！（20）"): the empty halves of their
    /// squares would make a gap of a whole character between them, so the first takes half its width.
    /// </summary>
    public static bool Squeezes(int before, int after) => IsIn(WideClosing, before) && IsIn(WideOpening, after);

    /// <summary>
    /// Whether a line that ends with this pause may leave the empty half of its square past its end: "…自己的绝招，" /
    /// "按 J 使用。" reads better than "…自己的" / "绝招，按 J 使用。", for the half of a character.
    /// </summary>
    public static bool Hangs(int codePoint) => IsIn(Hanging, codePoint);

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        if (IsIn(Particles, after) && IsWide(before) && !IsIn(Pauses, before))
            return false;
        // A number keeps its measure word or unit: "7秒", "5台".
        if (char.IsAsciiDigit((char)Math.Min(before, char.MaxValue)) && IsWide(after))
            return false;
        return before == ' ' || (before == '-' && after > '9') || IsWide(before) || IsWide(after);
    }

    /// <summary>
    /// A break at a pause, where a reader rests: after Chinese punctuation. A space is no better than the next one. One
    /// between a number or a Latin word and a Chinese character is no better than one between two Chinese characters,
    /// which the word list keeps out of words: a line that ended there rather than run on would end early ("有8%" /
    /// "的几率…").
    /// </summary>
    public static bool IsClean(int before) => IsIn(Pauses, before);

    /// <summary>Whether a Chinese word surely ends after this: a pause, or a particle that closes the word before it.</summary>
    public static bool EndsWord(int before) =>
        IsIn(Pauses, before) || IsIn(Suffixes, before) || IsIn(Particles, before);

    /// <summary>Whether these two end an English sentence or clause: a stop, then a space.</summary>
    public static bool IsLatinStop(int beforeThat, int before) => before == ' ' && IsIn(LatinStops, beforeThat);

    /// <summary>Whether these two end an English sentence: a full stop, an exclamation or a question mark, then a space.</summary>
    public static bool EndsSentence(int beforeThat, int before) => before == ' ' && beforeThat is ('.' or '!' or '?');

    public static bool HasLatinStop(List<Letter> letters)
    {
        for (var i = 1; i < letters.Count; i++)
        {
            if (IsLatinStop(letters[i - 1].CodePoint, letters[i].CodePoint))
                return true;
        }
        return false;
    }

    /// <summary>Whether a break between these two would part a Chinese lead-in word from the word it leads.</summary>
    public static bool PartsLeadIn(int before, int after) => IsIn(LeadIns, before) && IsWide(after);

    /// <summary>Whether a break between these two would part a particle from the word that it closes.</summary>
    public static bool PartsSuffix(int before, int after) =>
        IsIn(Suffixes, after) && before > ' ' && !IsIn(Pauses, before) && !IsIn(NeverLast, before);

    /// <summary>
    /// Whether a break before the letter at index would part a number from its measure word, or the two from the noun
    /// they count: "一枚/芯片" and "一/枚芯片" read as a word cut in two.
    /// </summary>
    public static bool PartsCount(List<Letter> letters, int index)
    {
        if (index < 1 || index >= letters.Count)
            return false;
        var (before, after) = (letters[index - 1].CodePoint, letters[index].CodePoint);
        if (IsIn(Numbers, before) && IsIn(MeasureWords, after))
            return true;
        return index >= 2
            && IsIn(MeasureWords, before)
            && IsIn(Numbers, letters[index - 2].CodePoint)
            && IsWide(after)
            && !IsIn(NeverFirst, after)
            && !StartsModifier(letters, index);
    }

    /// <summary>
    /// Whether a count ends before the letter at index, and a word that 的 ties to a noun starts there: the count
    /// counts the whole phrase, so a break between them ends a word ("来打一场" / "真正的对局吧！").
    /// </summary>
    public static bool EndsCountBeforeModifier(List<Letter> letters, int index) =>
        index >= 2
        && IsIn(MeasureWords, letters[index - 1].CodePoint)
        && IsIn(Numbers, letters[index - 2].CodePoint)
        && StartsModifier(letters, index);

    /// <summary>The most characters of a word that 的 ties to the noun after it: "真正的", "非常激烈的".</summary>
    private const int LongestModifier = 4;

    /// <summary>
    /// Whether the letters from index are a short word that 的 ties to the noun after it ("真正的对局"): a count before
    /// them counts the whole phrase, and a line may end between the two ("来打一场" / "真正的对局吧！").
    /// </summary>
    private static bool StartsModifier(List<Letter> letters, int index)
    {
        for (var k = 1; k <= LongestModifier && index + k < letters.Count; k++)
        {
            var codePoint = letters[index + k - 1].CodePoint;
            if (!IsWide(codePoint) || IsIn(Pauses, codePoint))
                return false;
            if (letters[index + k].CodePoint == Modifying)
                return true;
        }
        return false;
    }

    /// <summary>The particle that ties a word to the noun after it: "真正的对局".</summary>
    private const int Modifying = '的';

    /// <summary>
    /// Whether a break before the letter at index would part a word that 的 ties to the noun after it from that noun:
    /// "来打一场真正的" / "对局吧！" leaves the phrase cut where "来打一场" / "真正的对局吧！" keeps it whole.
    /// </summary>
    public static bool PartsModifier(List<Letter> letters, int index) =>
        index >= 2
        && index < letters.Count
        && letters[index - 1].CodePoint == Modifying
        && IsWide(letters[index - 2].CodePoint)
        && !IsIn(Pauses, letters[index - 2].CodePoint)
        && IsWide(letters[index].CodePoint)
        && !IsIn(NeverFirst, letters[index].CodePoint);

    /// <summary>
    /// Whether the letter at index starts a count, a number and its measure word after something other than a number:
    /// a break before it ends the word before ("防晒霜是" / "一枚逃生芯片！"), as the count reads as one with the noun
    /// it counts.
    /// </summary>
    public static bool StartsCount(List<Letter> letters, int index) =>
        index >= 1
        && index + 1 < letters.Count
        && IsIn(Numbers, letters[index].CodePoint)
        && IsIn(MeasureWords, letters[index + 1].CodePoint)
        && !IsIn(Numbers, letters[index - 1].CodePoint);

    /// <summary>
    /// Whether a break before the letter at index would leave a number's unit alone at the start of a line: "30" /
    /// "s" reads as two things, so "Cooldown 30 s" breaks before the number instead.
    /// </summary>
    public static bool PartsUnit(List<Letter> letters, int index)
    {
        if (index < 2 || letters[index - 1].CodePoint != ' ' || !IsDigit(letters[index - 2].CodePoint))
            return false;
        var end = index;
        while (end < letters.Count && IsAsciiLetter(letters[end].CodePoint))
            end++;
        if (end < letters.Count && letters[end].CodePoint > ' ' && !IsIn(NeverFirst, letters[end].CodePoint))
            return false;
        foreach (var unit in Units)
        {
            if (unit.Length == end - index && Spells(letters, index, unit))
                return true;
        }
        return false;
    }

    private static bool Spells(List<Letter> letters, int index, string word)
    {
        for (var i = 0; i < word.Length; i++)
        {
            if (letters[index + i].CodePoint != word[i])
                return false;
        }
        return true;
    }

    private static bool IsDigit(int codePoint) => codePoint is >= '0' and <= '9';

    private static bool IsAsciiLetter(int codePoint) => codePoint is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z');

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
