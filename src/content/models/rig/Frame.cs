namespace Plucky.Content;

/// <summary>A figure's proportions, given for its right side. All but the hip are measured from the hips' height.</summary>
internal sealed record Frame(Vector3 Hip, Vector3 Shoulder, Vector3 Neck, float HeadRadius)
{
    /// <summary>The radius of a collar.</summary>
    public float NeckRadius { get; init; } = HeadRadius * 0.85f;

    /// <summary>The head's width and height, as factors on a ball.</summary>
    public Vector2 HeadShape { get; init; } = new(1.06f, 1);

    /// <summary>Degrees by which the arms stand off from the body at rest.</summary>
    public float ArmSpread { get; init; } = 18;

    public float UpperArm { get; init; }
    public float Forearm { get; init; } = 0.7f;
    public Vector3 Tail { get; init; }
    public float ShadowRadius { get; init; } = 1;
}
