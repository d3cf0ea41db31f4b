namespace Plucky.Engine;

/// <summary>A condition of a transition: a parameter lies within a range.</summary>
public readonly record struct When(string Parameter, float Min, float Max, bool IsTrigger = false)
{
    /// <summary>The trigger is set. Taking the transition resets it.</summary>
    public static When Trigger(string name) => new(name, 1, 1, IsTrigger: true);

    public static When True(string name) => new(name, 1, 1);

    public static When False(string name) => new(name, 0, 0);

    public static When Is(string name, int value) => new(name, value, value);

    public static When Above(string name, float value) => new(name, MathF.BitIncrement(value), float.MaxValue);

    public static When Below(string name, float value) => new(name, float.MinValue, MathF.BitDecrement(value));

    internal bool Holds(float value) => value >= Min && value <= Max;
}
