namespace Plucky.Engine;

/// <summary>One corner of a mesh. The graphics card reads it as it lies in memory, so its order is fixed.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default)
{
    /// <summary>A factor on the material's outline: 0 for details such as pupils and for flat ground.</summary>
    public float Ink { get; set; } = 1;

    /// <summary>From 0, shaded like everything else, to 1, shining in its own colour like a lamp.</summary>
    public float Glow { get; set; }

    /// <summary>The strength of the highlight, from 0 (matt) to 1 (polished).</summary>
    public float Gloss { get; set; } = 0.35f;
}
