namespace Plucky.Engine;

/// <summary>
/// A light's settings. Toon shading follows one directional light, the <see cref="Sun"/>; the others only hold values
/// for whoever reads them, and shadows are always blobs.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> Shining = [];

    /// <summary>The directional light that was switched on last.</summary>
    public static Light? Sun => Shining.FindLast(light => light.Kind == LightKind.Directional);

    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;
    public float SpotAngle { get; set; } = 30;
    public LightShadows Shadows { get; set; }
    public float ShadowBias { get; set; }

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
