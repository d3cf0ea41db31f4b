namespace Plucky.Game;

/// <summary>What the match tells the tutorial.</summary>
// PENDING: the other events.
public static class TutoriaEvent
{
    public static Action<int, int>? personDoneEgg;
}
