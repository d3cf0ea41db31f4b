/*
 * Sorts by each division's floor, so neither argument may be null.
 */
namespace Plucky.Game;

/// <summary>Lowest division first.</summary>
public sealed class DivisionCompareStar : IComparer<DivisionInfo>
{
    public int Compare(DivisionInfo? x, DivisionInfo? y) => x!.floor.CompareTo(y!.floor);
}
