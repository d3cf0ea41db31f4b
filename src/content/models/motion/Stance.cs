namespace Plucky.Content;

/// <summary>
/// How a figure holds itself at one moment, as differences from standing at rest. Angles are Euler degrees, and limbs
/// are given as if on the right: for a hanging limb, x below 0 swings it forwards and z above 0 lifts it outwards.
/// </summary>
internal sealed record Stance
{
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole figure about its feet.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>The share by which the whole figure is stretched; below 0 it is squashed.</summary>
    public float Stretch { get; init; }

    public Vector3 Body { get; init; }
    public Vector3 Head { get; init; }
    public Vector3 Tail { get; init; }
    public Vector3 ArmLeft { get; init; }
    public Vector3 ArmRight { get; init; }
    public float ElbowLeft { get; init; }
    public float ElbowRight { get; init; }

    /// <summary>Tips what the right hand holds forwards.</summary>
    public float Wrist { get; init; }

    /// <summary>Tips what the right hand holds outwards, away from the face.</summary>
    public float Splay { get; init; }

    /// <summary>Degrees forwards.</summary>
    public float LegLeft { get; init; }
    public float LegRight { get; init; }

    /// <summary>How far the hat jumps off the head, in head radii.</summary>
    public float HatHop { get; init; }

    public Mood Mood { get; init; }

    /// <summary>From -1, worried, to 1, cross.</summary>
    public float Frown { get; init; }

    /// <summary>From 0, shut, to 1, wide open.</summary>
    public float Mouth { get; init; }

    public Vector3 Arms
    {
        init => ArmLeft = ArmRight = value;
    }

    public float Elbows
    {
        init => ElbowLeft = ElbowRight = value;
    }

    public float Legs
    {
        init => LegLeft = LegRight = value;
    }

    /// <summary>Degrees by which the right leg is ahead and the left one behind.</summary>
    public float Stride
    {
        init => (LegLeft, LegRight) = (-value, value);
    }

    public float Rise
    {
        init => Shift = Shift.WithY(value);
    }
}
