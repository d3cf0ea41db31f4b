namespace Plucky.Game;

/// <summary>The season whose deadline comes first, first; to the second.</summary>
public sealed class SeasonCompareDT : IComparer<SeasonInfo>
{
    public int Compare(SeasonInfo? x, SeasonInfo? y) => Math.Sign(Math.Truncate((x!.deadDt - y!.deadDt).TotalSeconds));
}
