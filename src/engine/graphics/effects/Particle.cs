namespace Plucky.Engine;

/// <summary>One live particle. Its position and velocity are in the space of its emitter's particles.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>In radians, clockwise.</summary>
    public float Rotation;

    /// <summary>In radians a second.</summary>
    public float Spin;

    /// <summary>What a tumbling particle turns about.</summary>
    public Vector3 Axis;

    public float Age;
    public float Lifetime;

    /// <summary>From 0 at its birth to 1 at its end.</summary>
    public readonly float Progress => Age / Lifetime;
}
