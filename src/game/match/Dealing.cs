namespace Plucky.Game;

/// <summary>Seeded draws without putting back.</summary>
public static class Dealing
{
    /// <summary>Up to <paramref name="count"/> different candidates, for exactly one draw each.</summary>
    public static List<T> Deal<T>(this Random generator, int count, IEnumerable<T> candidates)
    {
        List<T> remaining = [.. candidates];
        List<T> dealt = [];
        while (dealt.Count < count && remaining.Count > 0)
        {
            var index = generator.Next(0, remaining.Count);
            dealt.Add(remaining[index]);
            remaining.RemoveAt(index);
        }
        return dealt;
    }
}
