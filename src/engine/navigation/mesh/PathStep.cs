namespace Plucky.Engine;

/// <summary>The best way into a cell that a path search has found so far.</summary>
/// <param name="From">The cell it comes from; none for the starting cell.</param>
/// <param name="Side">The index of the side of <paramref name="From"/> that it crosses.</param>
/// <param name="Entry">Where it crosses.</param>
/// <param name="Cost">Its length up to there.</param>
/// <param name="IsSettled">The search has gone on from this cell.</param>
internal record struct PathStep(NavCell? From, int Side, Point2 Entry, double Cost, bool IsSettled = false);
