namespace Plucky.Engine;

/// <summary>A condition of a transition: a parameter lies within a range.</summary>
public readonly record struct When(string Parameter, float Min, float Max, bool IsTrigger = false)
{
    // The initialiser sets the stored name without the accessor, which only a copy with another name goes through.
    public string Parameter
    {
        get;
        init
        {
            field = value;
            Id = ParameterIds.Of(value);
        }
    } = Parameter;

    /// <summary>The parameter's number, by which an animator keeps its value.</summary>
    internal int Id { get; private init; } = ParameterIds.Of(Parameter);

    /// <summary>The trigger is set. Taking the transition resets it.</summary>
    public static When Trigger(string name) => new(name, 1, 1, IsTrigger: true);

    public static When True(string name) => new(name, 1, 1);

    public static When False(string name) => new(name, 0, 0);

    public static When Is(string name, int value) => new(name, value, value);

    public static When Above(string name, float value) => new(name, MathF.BitIncrement(value), float.MaxValue);

    public static When Below(string name, float value) => new(name, float.MinValue, MathF.BitDecrement(value));

    internal bool Holds(float value) => value >= Min && value <= Max;
}
