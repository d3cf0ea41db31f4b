using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>
/// One corner of a mesh. The graphics card reads it as it lies in memory, so its order is fixed: the position and
/// texture coordinates in floats, the normal in signed 16-bit fractions, the colour and the three material factors in
/// bytes. A level holds some hundred thousand of them twice over, once here and once on the card, and floats for
/// everything took two thirds more room for no difference that a picture shows. A scenery chunk waiting for the card
/// holds the bytes from the colour on once for all its corners that share them (<see cref="PackedVertices"/>).
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = Size)]
public record struct Vertex
{
    /// <summary>Where each part lies, in bytes from the start, for describing it to the graphics card.</summary>
    public const int PositionOffset = 0,
        NormalOffset = 12,
        ColorOffset = 20,
        UvOffset = 24,
        MaterialOffset = 32,
        Size = 36;

    private const float Fraction = short.MaxValue;

    /// <summary>The farthest <see cref="DrawnTop"/> that is held; it is stored as a fraction of this.</summary>
    public const float FarthestDrawnTop = 64;

    /// <summary>The tallest <see cref="Stature"/> that is held; taller things are held as this tall.</summary>
    public const float TallestStature = 16;

    // The byte beside the material factors: 0 while the top is not known, else one more than the stature's steps.
    private const int StatureSteps = byte.MaxValue - 1;

    [FieldOffset(PositionOffset)]
    private Vector3 position;

    [FieldOffset(NormalOffset)]
    private short normalX;

    [FieldOffset(NormalOffset + 2)]
    private short normalY;

    [FieldOffset(NormalOffset + 4)]
    private short normalZ;

    [FieldOffset(NormalOffset + 6)]
    private short drawnTop;

    [FieldOffset(ColorOffset)]
    private uint color;

    [FieldOffset(UvOffset)]
    private Vector2 uv;

    [FieldOffset(MaterialOffset)]
    private byte ink = byte.MaxValue;

    [FieldOffset(MaterialOffset + 1)]
    private byte glow;

    [FieldOffset(MaterialOffset + 2)]
    private byte gloss = ToByte(0.35f);

    /// <summary>0 while <see cref="DrawnTop"/> is not known; else 1 and up, for <see cref="Stature"/>.</summary>
    [FieldOffset(MaterialOffset + 3)]
    private byte knowsTop;

    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        Position = position;
        Normal = normal;
        Color = color;
        Uv = uv;
    }

    public Vector3 Position
    {
        readonly get => position;
        set => position = value;
    }

    /// <summary>Its direction is kept; one longer than a unit is shortened to one.</summary>
    public Vector3 Normal
    {
        readonly get => new(FromFraction(normalX), FromFraction(normalY), FromFraction(normalZ));
        set
        {
            if (value.LengthSquared() > 1)
                value = Vector3.Normalize(value);
            (normalX, normalY, normalZ) = (ToFraction(value.X), ToFraction(value.Y), ToFraction(value.Z));
        }
    }

    /// <summary>Held to the nearest of 256 steps in each channel, as the picture shows it anyway.</summary>
    public Color Color
    {
        readonly get => Color.FromBytes((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
        set => color = value.Pack();
    }

    public Vector2 Uv
    {
        readonly get => uv;
        set => uv = value;
    }

    /// <summary>A factor from 0 to 1 on the material's outline: 0 for details such as pupils and for flat ground.</summary>
    public float Ink
    {
        readonly get => ink / 255f;
        set => ink = ToByte(value);
    }

    /// <summary>From 0, shaded like everything else, to 1, shining in its own colour like a lamp.</summary>
    public float Glow
    {
        readonly get => glow / 255f;
        set => glow = ToByte(value);
    }

    /// <summary>The strength of the highlight, from 0 (matt) to 1 (polished).</summary>
    public float Gloss
    {
        readonly get => gloss / 255f;
        set => gloss = ToByte(value);
    }

    /// <summary>
    /// How far above this corner, on the picture of the camera that the scenery is made for, the top of the thing it
    /// belongs to is drawn, within <see cref="FarthestDrawnTop"/>; null where that is not known. The see-through
    /// window opens only what reaches high enough above whom it keeps in sight.
    /// </summary>
    public float? DrawnTop
    {
        readonly get => knowsTop == 0 ? null : FromFraction(drawnTop) * FarthestDrawnTop;
        set =>
            (drawnTop, knowsTop) = value is { } top
                ? (ToFraction(top / FarthestDrawnTop), byte.MaxValue)
                : ((short)0, (byte)0);
    }

    /// <summary>
    /// How tall the thing this corner belongs to stands, from its lowest point to its highest, within
    /// <see cref="TallestStature"/>; known only with <see cref="DrawnTop"/>, and taken as the tallest until told. The
    /// see-through window opens a tall thing's foot too, which is never a low prop that one would seem to stand on.
    /// </summary>
    public float? Stature
    {
        readonly get => knowsTop == 0 ? null : (knowsTop - 1) * TallestStature / StatureSteps;
        set
        {
            if (knowsTop != 0)
                knowsTop = value is { } stature
                    ? (byte)(1 + MathF.Round(Maths.Clamp01(stature / TallestStature) * StatureSteps))
                    : byte.MaxValue;
        }
    }

    private static short ToFraction(float value) => (short)MathF.Round(Math.Clamp(value, -1f, 1f) * Fraction);

    // As the graphics card reads a signed fraction, so that both ends of the range are exact.
    private static float FromFraction(short value) => Math.Max(value / Fraction, -1f);

    private static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255f + 0.5f);
}
