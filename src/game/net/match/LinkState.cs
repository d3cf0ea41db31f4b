namespace Plucky.Game;

/// <summary>How far a networked match has come.</summary>
public enum LinkState
{
    Idle = -1,

    /// <summary>In the queue, choosing characters, or in a custom room.</summary>
    Matching = 0,
    Started = 1,

    /// <summary>This and the next give the clock request a head start on the level's load.</summary>
    FirstPause = 2,
    SecondPause = 3,
    LoadLevel = 4,
    Loading = 5,
    LevelStarted = 6,
    InGame = 7,
    TooLate = 9999,
}
