namespace Plucky.Game;

/// <summary>What a step of a lesson waits for.</summary>
public enum TutorialType
{
    /// <summary>A tap on its hint.</summary>
    Tutorial_Btn,

    /// <summary>The player's arrival somewhere.</summary>
    Tutorial_Distance,

    /// <summary>Something that happens in the match.</summary>
    Tutorial_Handle,
}
