namespace Plucky.Game;

/// <summary>What the match tells the tutorial.</summary>
public static class TutoriaEvent
{
    /// <summary>The hunter has stepped on the hen's egg.</summary>
    public static OnStepDoneEvent? personDoneEgg;

    /// <summary>Something has happened during a step of a lesson.</summary>
    public delegate void OnStepDoneEvent(int fatherStepID, int childStepId);
}
