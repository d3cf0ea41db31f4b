namespace Plucky.Content;

/// <summary>How a figure's eyes look when it is calm, on a head of radius 1.</summary>
internal sealed record EyeStyle(float Radius, uint Iris)
{
    /// <summary>Degrees from the middle of the face.</summary>
    public float Yaw { get; init; } = 27;

    /// <summary>Degrees above the head's equator.</summary>
    public float Pitch { get; init; } = 8;

    /// <summary>The iris's share of the eye's width.</summary>
    public float IrisShare { get; init; } = 0.68f;

    /// <summary>The share of the eye's height that the upper lid covers.</summary>
    public float Lid { get; init; }

    /// <summary>Degrees by which lids and brows drop towards the nose: fierce above 0, gentle below.</summary>
    public float Slant { get; init; }

    public bool HasLashes { get; init; }

    public float Height => float.SinPi(Pitch / 180);

    public float BrowPitch => Pitch + Radius * (1 - Lid * 1.5f) * 68 + 7;
}
