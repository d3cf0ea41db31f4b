namespace Plucky.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Inner { get; private init; }

    public static Wait Frame => default;

    public static Wait FixedStep => new() { Phase = RoutinePhase.FixedStep };

    /// <summary>After drawing.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Asked at once and then every frame; a condition that already holds does not wait.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another routine as a part of this one.</summary>
    public static Wait For(Routine routine) => new() { Inner = routine };

    public static Wait For(RoutineHandle running) => Until(() => running.IsDone);
}
