/*
 * Orders seasons by ascending seasonID; neither argument may be null.
 */
namespace Plucky.Game;

public sealed class SeasonCompareID : IComparer<SeasonInfo>
{
    public int Compare(SeasonInfo? x, SeasonInfo? y) => x!.seasonID.CompareTo(y!.seasonID);
}
