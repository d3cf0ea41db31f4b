using static Plucky.Content.Emitters;

namespace Plucky.Content;

/// <summary>What is seen on and around the hunter.</summary>
internal static class HunterEffects
{
    /// <summary>How strongly the aim line shows through what stands over it: clear, yet plainly behind.</summary>
    private const float ThroughAllAlpha = 0.5f;

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        Add(EffectLM.beScout, () => [Ripple(Aqua, 9, 0.7f, inwards: true)]);
        // Over his head, where it stands clear above the name plate that hangs just over his hat, with a gap between
        // its dot and the name, and still under the clock at the top of his own screen.
        Add(EffectLM.beFound, () => [Flash(Motifs.Alarm, Aqua, 1.4f, 0.9f).Every(0.9f).At(5.9f)]);
        Add(
            EffectLM.lm0Weapon,
            () => [Swoosh(Palette.Cream, 10).At(1.6f), Sparks(Palette.Gold, 5).At(1.2f, forward: 4).After(0.15f)]
        );
        Add(
            EffectLM.lm1Weapon,
            () =>
                [Swoosh(Mint.Lighter(0.6f), 10.5f).At(1.6f), Puffs(Dust, 3, 1.1f, 3).At(0.4f, forward: 4).After(0.18f)]
        );
        Add(
            EffectLM.lm0Rush,
            () =>
                [Wake(Motifs.Puff, Dust, 1.4f, 1.9f).At(0.6f), Wake(Motifs.Twinkle, Palette.Gold, 0.6f, 0.9f).At(2.5f)]
        );
        Add(
            EffectLM.lm4Rush,
            () => [Wake(Motifs.Puff, Palette.Cream, 1.4f, 2).At(1.2f), Sparks(Fire, 22, 9).Streaming().At(0.4f)]
        );
        Add(
            EffectLM.lm0Scout,
            () => [Ripple(Palette.Red, 30, 0.9f).At(-0.9f), Ripple(Fire, 22, 0.9f).At(-0.9f).After(0.2f)]
        );
        Add(EffectLM.lm1UseBird, () => [Flurry(Motifs.Feather, Color.Hex(0x8ea2f5), 8, 0.9f, 10).At(3.5f)]);
        Add(EffectLM.lm1UseTrap, () => [Puffs(Dust, 6, 1.3f, 6).At(-0.6f), Sparks(Palette.Cream, 5, 8).At(-0.4f)]);
        Add(
            EffectLM.lm3Shooter,
            () =>
                [
                    Puffs(Palette.Cream, 5, 1.3f, 4).At(2.9f, forward: 3.2f),
                    Flash(Motifs.Impact, Color.White, 2.4f, 0.15f).At(2.9f, forward: 3.4f),
                ]
        );
        Add(
            EffectLM.repairFix,
            () => [Sparks(Aqua, 5, 9).Every(0.18f), Flash(Motifs.Twinkle, Color.White, 1.5f, 0.12f).Every(0.18f)]
        );
        Add(
            EffectLM.repairDestroy,
            () =>
                [Puffs(Soot, 7, 1.7f, 6).At(0.8f), Debris(Motifs.Cog, Dust, 7, 0.8f, 12).At(1), Sparks(Aqua, 10).At(1)]
        );
        Add(
            EffectLM.beRidi,
            () =>
                [
                    Puffs(Palette.Red, 2, 1.1f, 6).Every(0.3f).At(5.4f),
                    Rising(Motifs.Bolt, Palette.Gold, 4, 0.9f).Streaming().At(5),
                ]
        );

        Effect("Effects/PlayerSkills/lm_scout", () => PlayerSkillScan(Palette.Red, scale: 0.6f));
        Effect(
            "Effects/PlayerSkills/lm_speed",
            () => [Wake(Motifs.Puff, Dust, 1, 1.6f).At(0.5f), Wake(Motifs.Bolt, Fire, 0.5f, 1.1f).At(2)]
        );
        Resources.RegisterTemplate("Prefabs/Effect/Fx_LMBody", Body);
    }

    /// <summary>The radar of either side's scouting skill; the skill shrinks it by <paramref name="scale"/>.</summary>
    public static Layer[] PlayerSkillScan(Color color, float scale) =>
        [
            Ripple(color, 16 / scale, 1).Every(0.45f).At(GroundClearance / scale),
            Rising(Motifs.Twinkle, color.Lighter(), 8, 0.8f, 1.5f / scale).Streaming(),
        ];

    private static void Add(EffectLM effect, Func<Layer[]> layers) => Effect($"Effects/LM/{effect}", layers);

    private static SceneObject Body()
    {
        var body = new SceneObject("Fx_LMBody");
        body.Add<Fx_LMBody>();
        var aim = body.Bone("ShooterLine", Vector3.Up * 0.3f);

        // The code makes the line a twentieth as wide as its mesh, so the mesh is wide enough to read at play zoom:
        // a red band with a light core, which shows on dark and on red ground alike.
        var stripe =
            Strip(Palette.Red.WithAlpha(0.8f), -9, -2.5f)
            + Strip(Palette.Cream.WithAlpha(0.9f), -2.5f, 2.5f)
            + Strip(Palette.Red.WithAlpha(0.8f), 2.5f, 9);
        var seeThrough = Material.Transparent();
        seeThrough.IgnoresSight = true;
        var line = aim.Part("Line", stripe, material: seeThrough);
        line.LocalEulerAngles = new Vector3(90, 0, 0);
        // The line lies on the ground, and trees, walls and the shooter himself stand over it wherever it runs
        // north of them, leaving a stub far off. A fainter copy drawn over everything keeps it whole; where nothing
        // stands over it the two lie on each other and look as one.
        var throughAll = Material.Transparent(Color.White.WithAlpha(ThroughAllAlpha));
        throughAll.IgnoresSight = true;
        throughAll.OnTop = true;
        line.Part("ThroughAll", stripe, material: throughAll);
        aim.Bone("Point");

        static Shape Strip(Color color, float left, float right) =>
            Shapes.Decal(color, (left, -0.5f), (right, -0.5f), (right, 0.5f), (left, 0.5f));
        aim.Bone("View").Add<G_LVBright>();
        return body;
    }
}
