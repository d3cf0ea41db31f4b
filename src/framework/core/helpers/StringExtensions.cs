namespace QOR;

/// <summary>Cuts a text into pieces.</summary>
public static class StringExtensions
{
    public static IEnumerable<string> SplitInParts(this string s, int partLength)
    {
        ArgumentNullException.ThrowIfNull(s);
        if (partLength < 1)
            throw new ArgumentException("Part length has to be positive.", nameof(partLength));
        foreach (var part in s.Chunk(partLength))
            yield return new string(part);
    }
}
