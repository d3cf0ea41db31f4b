namespace Plucky.Engine;

/// <summary>The light and air of a scene. A scene without one is drawn with the values that a new one has.</summary>
public sealed class Atmosphere : Component
{
    public static readonly Color UsualShade = new(0.7f, 0.63f, 0.84f, 1);
    public static readonly Color UsualInk = new(0.169f, 0.11f, 0.161f, 1);

    public static Atmosphere? Current { get; private set; }

    /// <summary>Multiplies everything that does not glow, lit or not.</summary>
    public Color Ambient { get; set; } = Color.White;

    public float AmbientIntensity { get; set; } = 1;

    /// <summary>Multiplies the side of a surface that is turned away from the sun.</summary>
    public Color Shade { get; set; } = UsualShade;

    public Color Ink { get; set; } = UsualInk;

    /// <summary>Fills the picture behind everything, in place of a camera's background colour.</summary>
    public Material? Sky { get; set; }

    /// <summary>How much the corners of the picture darken, from 0 to 1.</summary>
    public float Vignette { get; set; }

    public float ShadowDistance { get; set; } = 70;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
