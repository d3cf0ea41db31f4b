namespace Plucky.Engine;

/// <summary>A way into a state, open once the current one has played to <paramref name="AfterProgress"/>.</summary>
public sealed record AnimatorTransition(AnimatorState To, float FadeSeconds, float AfterProgress, When[] Conditions);
