namespace Plucky.Desktop;

/// <summary>Everything about one picture of the world but what is in it.</summary>
internal readonly record struct WorldPass(DrawTarget Target, SceneLight Light, Color? Background)
{
    public Material? Sky { get; init; }
    public SightMask? Sight { get; init; }
    public Clearing? Clearing { get; init; }
    public string? ReplacementShader { get; init; }

    /// <summary>
    /// Draws with the shaders that dim what is out of sight, as a match's pictures do, but dims nothing: a model's
    /// picture, taken in a match too, then shares the match's shaders instead of having its own made.
    /// </summary>
    public bool AllSeen { get; init; }

    public bool UsesSightShaders => Sight is not null || AllSeen;
}
