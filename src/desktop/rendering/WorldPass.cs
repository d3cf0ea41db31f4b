namespace Plucky.Desktop;

/// <summary>Everything about one picture of the world but what is in it.</summary>
internal readonly record struct WorldPass(DrawTarget Target, SceneLight Light, Color? Background)
{
    public Material? Sky { get; init; }
    public SightMask? Sight { get; init; }
    public Clearing? Clearing { get; init; }
    public string? ReplacementShader { get; init; }
}
