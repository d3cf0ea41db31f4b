namespace Plucky.Engine;

/// <summary>One state of a controller: what it plays and the ways out of it.</summary>
public sealed record AnimatorState(string Name, Motion Motion, float Speed)
{
    internal List<AnimatorTransition> Exits { get; } = [];
}
