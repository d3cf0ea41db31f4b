namespace Plucky.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,

    /// <summary>Sets off and arrives gently.</summary>
    Smooth,

    /// <summary>Sets off gently and arrives at full speed.</summary>
    In,

    /// <summary>Sets off at full speed and arrives gently.</summary>
    Out,

    /// <summary>Holds each key until the next.</summary>
    Step,
}
