using static Plucky.Content.Emitters;

namespace Plucky.Content;

/// <summary>What happens to things on the field, and to the hunter's helpers.</summary>
internal static class SceneEffects
{
    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        // Two rounds of confetti and stars, the second as the first settles, so that the winner is still being
        // cheered when the result comes up.
        Add(
            EffectScene.win,
            () =>
                [
                    .. new[] { Palette.Gold, Palette.Red, Palette.Blue, Mint }.Select(
                        (color, i) =>
                            Flurry(Motifs.Confetti, color, 14, 0.6f, 22)
                                .With(p => p.Facing = ParticleFacing.Tumble)
                                .At(3)
                                .After(i * 0.15f + (i % 2) * EndMoment / 2)
                    ),
                    Debris(Motifs.Star, Palette.Gold, 8, 1, 15).At(2),
                    Debris(Motifs.Star, Palette.Gold, 6, 1.1f, 13).At(2).After(EndMoment / 2),
                    Ripple(Palette.Gold, 10, 0.7f),
                    Ripple(Palette.Gold, 12, 0.7f).After(EndMoment / 2),
                ]
        );
        // The loser's own rain cloud, the one over the result's title: it gathers over her head, rains on her until the
        // result comes up and only then drifts apart, so that the whole moment before it reads as the loss.
        Add(
            EffectScene.lose,
            () =>
                [
                    Puffs(Soot, 6, 2.2f, 3).At(LoseCloudHeight),
                    RainCloud(Soot.Lighter(0.15f), 3.6f).At(LoseCloudHeight),
                    RainCloud(Soot.Lighter(0.3f), 2.4f).At(LoseCloudHeight + 0.7f, 0.3f).After(0.08f),
                    Rain(Palette.Blue, 1.3f).At(LoseCloudHeight - 0.8f).After(0.2f),
                    Flurry(Motifs.Flame, Aqua, 8, 0.7f, 5)
                        .With(p => (p.Gravity, p.Spin, p.StartRotation) = (16, 0, 0))
                        .At(3.5f)
                        .After(0.35f),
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

    private const float LoseCloudHeight = 7;

    /// <summary>How long the world has the end to itself before the result comes up over it.</summary>
    private const float EndMoment = Panel_End.SecondsToTitle;

    private static readonly Curve GatherAndLinger = new((0, 0.2f), (0.12f, 1), (0.8f, 1), (1, 0))
    {
        Ease = Ease.Smooth,
    };

    /// <summary>One cloud that stays where it gathered through the end's moment.</summary>
    private static Layer RainCloud(Color color, float size) =>
        Flash(Motifs.Puff, color, size, EndMoment + 0.4f).With(p => p.SizeOverLife = GatherAndLinger);

    /// <summary>Drops that fall straight down from a disc of the given radius until the end's moment is over.</summary>
    private static Layer Rain(Color color, float radius) =>
        Sparks(color, 0)
            .With(p =>
            {
                (p.Shape, p.ConeAngle, p.Radius) = (EmitterShape.Cone, 0, radius);
                (p.StartSpeed, p.Drag, p.Gravity, p.StartLifetime) = ((-9, -7), 0, 12, (0.3f, 0.4f));
                (p.Burst, p.Rate, p.Duration, p.StartSize) = (0, 34, EndMoment, (0.5f, 0.7f));
                p.MaxParticles = 32;
            });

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
