namespace Plucky.Content;

/// <summary>The handful of movements that every effect is composed of; import them with <c>using static</c>.</summary>
public static class Emitters
{
    public static readonly Color Dust = Color.Hex(0xeadcc0);
    public static readonly Color Soot = Color.Hex(0x6f6880);
    public static readonly Color Wood = Color.Hex(0xc98f52);
    public static readonly Color Fire = Color.Hex(0xff7a2e);
    public static readonly Color Mint = Color.Hex(0x7df09a);
    public static readonly Color Aqua = Color.Hex(0x7fe3ff);
    public static readonly Color Magic = Color.Hex(0xc08cff);
    public static readonly Color Pink = Color.Hex(0xff8fb8);

    /// <summary>Just above paths and patches.</summary>
    public const float GroundClearance = 0.08f;

    private static readonly Material Flat = Material.Transparent();
    private static readonly Curve PopAndShrink = new((0, 0.3f), (0.12f, 1), (0.65f, 0.9f), (1, 0));
    private static readonly Curve Billow = new((0, 0.45f), (0.3f, 1), (1, 0)) { Ease = Ease.Smooth };
    private static readonly Curve Expand = new((0, 0.1f), (1, 1)) { Ease = Ease.Out };
    private static readonly Curve Contract = new((0, 1), (1, 0.05f)) { Ease = Ease.In };
    private static readonly Spread AnyAngle = (0, MathF.Tau);

    /// <summary>
    /// Names an effect made of several layers. Its root emits nothing: it is what the game starts, stops and asks how long
    /// the whole takes.
    /// </summary>
    public static void Effect(string path, Func<Layer[]> layers) =>
        Resources.RegisterTemplate(path, () => Compose(path[(path.LastIndexOf('/') + 1)..], layers()));

    public static SceneObject Compose(string name, params Layer[] layers)
    {
        var root = new SceneObject(name);
        root.Add(
            new Particles
            {
                Loops = layers.Any(layer => layer.Emitter.Loops),
                Duration = layers.Max(layer => layer.Emitter.StartDelay + layer.Emitter.Duration),
                StartLifetime = layers.Max(layer => layer.Emitter.StartLifetime.Max),
            }
        );
        foreach (var (emitter, offset) in layers)
            new SceneObject("Layer", root) { LocalPosition = offset }.Add(emitter);
        return root;
    }

    /// <summary>Pieces thrown up and out, which tumble and fall.</summary>
    public static Layer Debris(Mesh motif, Color color, int count, float size, float speed) =>
        Burst(motif, color, count, size, (0.55f, 0.85f))
            .With(p =>
            {
                (p.Shape, p.ConeAngle, p.Radius, p.StartSpeed, p.Gravity) = (
                    EmitterShape.Cone,
                    55,
                    0.5f,
                    (speed * 0.6f, speed),
                    22
                );
                (p.StartRotation, p.Spin) = (AnyAngle, (-9, 9));
            });

    /// <summary>Light things that shoot out, stop in the air and drift down.</summary>
    public static Layer Flurry(Mesh motif, Color color, int count, float size, float speed) =>
        Burst(motif, color, count, size, (0.9f, 1.5f))
            .With(p =>
            {
                (p.Shape, p.ConeAngle, p.Radius, p.StartSpeed) = (EmitterShape.Cone, 85, 0.4f, (speed * 0.4f, speed));
                (p.Drag, p.Gravity, p.StartRotation, p.Spin) = (4, 4, AnyAngle, (-4, 4));
            });

    public static Layer Sparks(Color color, int count, float speed = 12) =>
        Burst(Motifs.Streak, color, count, 0.45f, (0.2f, 0.4f))
            .With(p =>
                (p.Facing, p.Radius, p.StartSpeed, p.Drag, p.Gravity) = (
                    ParticleFacing.Velocity,
                    0.3f,
                    (speed * 0.5f, speed),
                    3,
                    8
                )
            );

    /// <summary>Clouds that roll outwards and rise a little.</summary>
    public static Layer Puffs(Color color, int count, float size, float speed) =>
        Burst(Motifs.Puff, color, count, size, (0.45f, 0.8f))
            .With(p =>
            {
                (p.Shape, p.Radius, p.StartSpeed, p.Drag, p.Gravity) = (
                    EmitterShape.Ring,
                    size * 0.3f,
                    (speed * 0.4f, speed),
                    4,
                    -4
                );
                (p.SizeOverLife, p.OtherStartColor) = (Billow, color.Lighter());
            });

    /// <summary>One big mark that pops up where it is and is gone.</summary>
    public static Layer Flash(Mesh motif, Color color, float size, float seconds = 0.25f) =>
        Burst(motif, color, 1, size, seconds).With(p => (p.StartSpeed, p.StartSize, p.WorldSpace) = (0, size, false));

    /// <summary>A ring that spreads over the ground, or closes in.</summary>
    public static Layer Ripple(Color color, float diameter, float seconds, bool inwards = false) =>
        Flash(Motifs.Ring, color, diameter, seconds)
            .With(p =>
                (p.Facing, p.SizeOverLife, p.ColorOverLife) = (
                    ParticleFacing.Ground,
                    inwards ? Contract : Expand,
                    Gradient.FadeOut
                )
            )
            .At(GroundClearance);

    /// <summary>Marks that float up round a body.</summary>
    public static Layer Rising(Mesh motif, Color color, int count, float size, float radius = 1.1f) =>
        Burst(motif, color, count, size, (0.7f, 1.1f))
            .With(p => (p.Shape, p.ConeAngle, p.Radius, p.StartSpeed) = (EmitterShape.Cone, 6, radius, (2.2f, 4)));

    public static Layer Flames(int count, float size, float radius) =>
        Rising(Motifs.Flame, Fire, count, size, radius)
            .With(p => (p.OtherStartColor, p.StartLifetime) = (Palette.Gold, (0.35f, 0.6f)));

    /// <summary>Left behind by a moving emitter, so many for each unit it travels.</summary>
    public static Layer Wake(Mesh motif, Color color, float perUnit, float size, float seconds = 0.5f) =>
        Burst(motif, color, 0, size, (seconds * 0.7f, seconds))
            .With(p =>
                (p.Loops, p.RateOverDistance, p.Radius, p.StartSpeed, p.Gravity) = (true, perUnit, 0.5f, (0.2f, 1), -2)
            );

    /// <summary>The crescent of a blow, lying in the air ahead of whoever struck it.</summary>
    public static Layer Swoosh(Color color, float size) =>
        Flash(Motifs.Swoosh, color, size, 0.22f)
            .With(p =>
            {
                (p.Facing, p.StartRotation, p.Spin, p.StartDelay) = (ParticleFacing.Ground, 0.7f, -6.5f, 0.08f);
                (p.SizeOverLife, p.ColorOverLife) = (null, Gradient.FadeOut);
            });

    private static Layer Burst(Mesh motif, Color color, int count, float size, Spread seconds) =>
        new(
            new Particles
            {
                Mesh = motif,
                Material = Flat,
                StartColor = color,
                Burst = count,
                Duration = 0.1f,
                StartSize = (size * 0.65f, size),
                StartLifetime = seconds,
                SizeOverLife = PopAndShrink,
                MaxParticles = 64,
            }
        );
}
