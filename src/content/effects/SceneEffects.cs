using static Plucky.Content.Emitters;

namespace Plucky.Content;

/// <summary>What happens to things on the field, and to the hunter's helpers.</summary>
internal static class SceneEffects
{
    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        Add(
            EffectScene.win,
            () =>
                [
                    .. new[] { Palette.Gold, Palette.Red, Palette.Blue, Mint }.Select(
                        (color, i) =>
                            Flurry(Motifs.Confetti, color, 14, 0.55f, 22)
                                .With(p => p.Facing = ParticleFacing.Tumble)
                                .At(3)
                                .After(i * 0.15f)
                    ),
                    Debris(Motifs.Star, Palette.Gold, 8, 1, 15).At(2),
                    Ripple(Palette.Gold, 10, 0.7f),
                ]
        );
        Add(
            EffectScene.lose,
            () =>
                [
                    Puffs(Soot, 7, 2, 3).At(5),
                    Flurry(Motifs.Flame, Aqua, 12, 0.45f, 5)
                        .With(p => (p.Gravity, p.Spin, p.StartRotation) = (16, 0, 0))
                        .At(4.5f),
                ]
        );
        Add(
            EffectScene.obsBeHit,
            () =>
                [
                    Puffs(Dust, 9, 2.4f, 9),
                    Debris(Motifs.Plank, Wood, 10, 1.5f, 13),
                    Flash(Motifs.Impact, Color.White, 3.5f).At(1),
                ]
        );
        Add(EffectScene.boxBeHit, () => [Puffs(Dust, 6, 1.8f, 7), Debris(Motifs.Shard, Wood.Lighter(), 8, 1, 11)]);
        Add(
            EffectScene.gearBeHit,
            () =>
                [
                    Sparks(Palette.Gold, 4, 10).Every(0.22f).At(2),
                    Debris(Motifs.Cog, Dust, 1, 0.55f, 8).Every(0.7f).At(2),
                ]
        );
        Add(
            EffectScene.gearBomb,
            () =>
                [
                    Puffs(Palette.Cream, 8, 2.4f, 8).At(1),
                    Debris(Motifs.Cog, Palette.Gold, 9, 1.1f, 15).At(2),
                    Sparks(Palette.Gold, 14, 18).At(2),
                    Ripple(Palette.Gold, 14, 0.6f),
                ]
        );
        Add(
            EffectScene.eggBomb,
            () =>
                [
                    Flash(Motifs.Puff, Palette.Cream, 3.2f, 1.2f)
                        .With(p => p.Facing = ParticleFacing.Ground)
                        .At(GroundClearance),
                    Flash(Motifs.Puff, Palette.Gold, 1.4f, 1.2f).With(p => p.Facing = ParticleFacing.Ground).At(0.3f),
                    Debris(Motifs.Shard, Palette.Cream, 7, 0.6f, 9).At(0.4f),
                    Debris(Motifs.Star, Palette.Gold, 4, 0.7f, 11).At(1),
                ]
        );
        Add(
            EffectScene.sceneBoomExp,
            () =>
                [
                    Puffs(Soot, 10, 3.2f, 13).At(1).After(0.08f),
                    Puffs(Fire, 9, 3, 9).At(1.5f),
                    Sparks(Palette.Gold, 18, 26).At(1.5f),
                    Flash(Motifs.Impact, Color.White, 8, 0.3f).At(3),
                    Ripple(Palette.Cream, 15, 0.45f),
                ]
        );
        Resources.RegisterTemplate(PathOf(EffectScene.shooter), Shot);

        Effect("Effects/Helpers/birdWatch", () => [Ripple(Palette.Red, 6, 0.9f, inwards: true).Every(0.9f)]);
        Effect(
            "Effects/Helpers/dogCapture",
            () =>
                [
                    Puffs(Dust, 3, 1.6f, 5).Every(0.25f).At(0.5f),
                    Debris(Motifs.Star, Palette.Gold, 1, 0.7f, 9).Every(0.3f).At(1.5f),
                ]
        );
        Effect(
            "Effects/Helpers/trapSnap",
            () =>
                [
                    Puffs(Dust, 6, 1.4f, 6),
                    Sparks(Palette.Cream, 10).At(0.6f),
                    Flash(Motifs.Impact, Color.White, 2.6f).At(1),
                ]
        );
    }

    private static string PathOf(EffectScene effect) => $"Effects/Scene/{effect}";

    private static void Add(EffectScene effect, Func<Layer[]> layers) => Effect(PathOf(effect), layers);

    private static SceneObject Shot()
    {
        var shot = Compose("shooter", Wake(Motifs.Twinkle, Palette.Gold, 0.5f, 0.7f, 0.3f));
        shot.Add(
            new Trail
            {
                Seconds = 0.15f,
                StartWidth = 0.45f,
                StartColor = Palette.Cream,
                EndColor = Palette.Gold.WithAlpha(0),
            }
        );
        shot.Add<G_Shooter>();
        return shot;
    }
}
