/*
 * Below zero no match stands; from Found upwards the numbers follow its progress.
 */
namespace Plucky.Game;

/// <summary>The steps within <see cref="LinkState.Matching"/>.</summary>
public enum MatchingState
{
    GivenUp = -3,
    ConfirmTimedOut = -2,
    Searching = -1,
    Found = 0,
    Confirming = 1,
    AllConfirmed = 2,
    Choosing = 3,
    Started = 4,
}
