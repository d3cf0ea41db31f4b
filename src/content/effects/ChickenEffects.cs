/*
 * Registers, under resource paths, the templates for what a chicken shows when it is hurt, helped
 * or using a skill, plus a body object and the lobby's egg. Register is a load hook that hands on
 * to three groups, whose entries mostly go through Add to Emitters.Effect, which composes a root
 * with one child for each layer. Factories are registered, not finished objects, and each call
 * makes new layers. That matters because With, After, Every and Streaming change a layer's emitter
 * in place, while At returns a copy that still shares the emitter.
 */
using static Plucky.Content.Emitters;

namespace Plucky.Content;

/// <summary>What is seen on and around a chicken.</summary>
internal static class ChickenEffects
{
    /// <summary>The mark of a downed chicken is removed once it has played, so it plays for longer than any match.</summary>
    private const float DownedMarkSeconds = 3600;

    /// <summary>
    /// Drives both the shell's clip and the twinkle's delay, so they stay in step: twinkles start
    /// at 1.6 - 0.3 = 1.3 s, the shell starts to shrink at 1.4 s and is gone at 1.6 s. Keep it
    /// above 0.5, or the clip's key at 0.2 s before the end would come before its fixed key at 0.3
    /// s.
    /// </summary>
    private const float LobbyEggSeconds = 1.6f;

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        RegisterHarm();
        RegisterHelp();
        RegisterSkills();
        Resources.RegisterTemplate(
            "Prefabs/Effect/Fx_CKBody",
            () => new SceneObject("Fx_CKBody").Add<Fx_CKBody>().Object
        );
        Resources.RegisterTemplate("Prefabs/Effect/EGG", LobbyEgg);
    }

    private static void RegisterHarm()
    {
        Add(EffectCK.beHit, () => [Feathers(10, 13).At(1), Flash(Motifs.Impact, Color.White, 3).At(2)]);
        Add(
            EffectCK.beHitFinish,
            () =>
                [
                    Feathers(20, 18).At(1),
                    Debris(Motifs.Star, Palette.Gold, 6, 0.9f, 12).At(1.5f),
                    Flash(Motifs.Impact, Color.White, 4.4f, 0.3f).At(2),
                    Ripple(Palette.Cream, 8, 0.4f),
                ]
        );
        Add(
            EffectCK.beHitByTrap,
            () => [Feathers(7, 10).At(1), Debris(Motifs.Bolt, Palette.Gold, 5, 0.9f, 10).At(0.6f)]
        );
        // Streaming turns the burst count into a rate, so this sheds 3 feathers a second until it
        // is stopped.
        Add(EffectCK.feather, () => [Feathers(3, 4).Streaming().At(0.6f)]);
        // At replaces the offset rather than adding to it, so the ring must name GroundClearance
        // again to keep it.
        Add(
            EffectCK.beScout,
            () =>
                [
                    Ripple(Palette.Red, 7, 0.6f, inwards: true).At(1 + GroundClearance),
                    Flash(Motifs.Alarm, Palette.Red, 1.6f, 0.9f).At(6),
                ]
        );
        // Each mark lives 0.8 s and repeats every 0.8 s, so a new one starts just as the last one
        // ends.
        Add(
            EffectCK.beFound,
            () =>
                [
                    Ripple(Palette.Red, 4.5f, 0.8f).Every(0.8f),
                    Flash(Motifs.Alarm, Palette.Red, 1.4f, 0.8f).Every(0.8f).At(5.2f),
                ]
        );
        Add(EffectCK.toDead, () => [Puffs(Soot, 9, 2.4f, 6).At(1.5f), Feathers(16, 14).At(2)]);
        // Neither layer loops, so this plays once: 12 flames together, then 5 puffs 0.4 s later.
        // The composed root gets a duration of 0.4 + 0.1 = 0.5 s and the longest lifetime, 1.1 s.
        Add(
            EffectCK.dead,
            () => [Flames(12, 1.8f, 1).At(0.5f), Rising(Motifs.Puff, Palette.Cream, 5, 1.2f, 0.6f).At(1.5f).After(0.4f)]
        );
        // Bypasses Add because DownedMark builds its own root, but takes the path from PathOf so
        // that it keeps the same form.
        Resources.RegisterTemplate(PathOf(EffectCK.line), DownedMark);
    }

    private static void RegisterHelp()
    {
        Add(
            EffectCK.help,
            () =>
                [
                    Rising(Motifs.Twinkle, Palette.Gold, 9, 0.8f).Streaming(),
                    Ripple(Palette.Gold, 5, 0.8f).Every(0.8f).At(-0.9f),
                ]
        );
        Add(
            EffectCK.cureHelp,
            () => [Rising(Motifs.Heart, Pink, 6, 0.75f).Streaming(), Ripple(Pink, 5, 0.5f).Every(0.5f).At(-0.9f)]
        );
        Add(EffectCK.beHelp, () => [Rising(Motifs.Heart, Pink, 7, 0.85f).At(1), Ripple(Palette.Gold, 6, 0.5f)]);
        // Rings live 0.9 s and start every 0.6 s, so each overlaps the next for 0.3 s.
        Add(
            EffectCK.cureCure,
            () => [Ripple(Mint, 6, 0.9f).Every(0.6f), Rising(Motifs.Twinkle, Mint, 7, 0.7f).Streaming().At(0.5f)]
        );
        Add(EffectCK.beCure, () => [Healing().At(0.8f)]);
        Add(
            EffectCK.toOut,
            () =>
                [
                    Puffs(Palette.Cream, 8, 1.8f, 6).At(0.6f),
                    Debris(Motifs.Star, Palette.Gold, 9, 0.9f, 14).At(1.5f),
                    Ripple(Mint, 9, 0.6f),
                ]
        );
    }

    private static void RegisterSkills()
    {
        Add(
            EffectCK.scoutScout,
            () => [Ripple(Aqua, 26, 0.9f).At(-0.9f), Ripple(Palette.Blue, 18, 0.9f).At(-0.9f).After(0.2f)]
        );
        Add(
            EffectCK.engineerCharge,
            () =>
                [
                    Ripple(Palette.Gold, 6, 0.5f, inwards: true).Every(0.35f).At(-0.9f),
                    Rising(Motifs.Bolt, Palette.Gold, 7, 0.85f).Streaming(),
                ]
        );
        Add(
            EffectCK.engineerLaunch,
            () =>
                [
                    Ripple(Aqua, 10, 0.45f),
                    Debris(Motifs.Cog, Palette.Gold, 6, 0.9f, 13).At(1.5f),
                    Sparks(Aqua, 14, 16).At(1.5f),
                ]
        );
        Add(
            EffectCK.timeBack,
            () =>
                [
                    Ripple(Magic, 7, 0.5f, inwards: true),
                    Puffs(Magic, 6, 1.5f, 4).At(1),
                    Rising(Motifs.Twinkle, Palette.Cream, 9, 0.9f),
                ]
        );
        Add(
            EffectCK.timeReturn,
            () => [Ripple(Magic, 7, 0.5f), Flurry(Motifs.Twinkle, Magic.Lighter(), 12, 0.9f, 11).At(1.5f)]
        );
        Add(
            EffectCK.copy,
            () => [Puffs(Magic.Lighter(), 8, 1.7f, 6).At(1), Debris(Motifs.Star, Pink, 6, 0.75f, 11).At(2)]
        );
        Add(EffectCK.muSMUp, () => [Ripple(Fire, 9, 1.2f).Every(1.2f)]);
        Add(EffectCK.beSMUp, () => [Rising(Motifs.Chevron, Fire, 3, 0.8f).Streaming().At(0.6f)]);
        Add(EffectCK.muRunHP0, () => [Flames(22, 1.3f, 0.9f).Streaming().At(0.4f)]);

        // The negative heights put both layers below the effect's origin; the ring lies at 0.08 -
        // 3 = -2.92.
        Effect(
            "Effects/PlayerSkills/ck_heal",
            () => [Healing().At(-2.2f), Ripple(Mint, 5, 0.8f, inwards: true).Every(0.6f).At(GroundClearance - 3)]
        );
        // Sizes are divided by the scale beforehand: the ring is built 16 / 0.4 = 40 across, which
        // is 16 again once shrunk.
        Effect("Effects/PlayerSkills/ck_scout", () => HunterEffects.PlayerSkillScan(Aqua, scale: 0.4f));
        // A wake emits by distance travelled, not by time: 10 units leave about 12 puffs and 6
        // bolts, and standing still leaves none.
        Effect(
            "Effects/PlayerSkills/ck_speed",
            () => [Wake(Motifs.Puff, Palette.Cream, 1.2f, 1.1f).At(0.4f), Wake(Motifs.Bolt, Aqua, 0.6f, 0.9f).At(1.3f)]
        );
    }

    /// <summary>
    /// The enum member's name becomes part of the path, as in Effects/CK/beHit, so renaming a
    /// member also changes the path its effect is found under.
    /// </summary>
    private static string PathOf(EffectCK effect) => $"Effects/CK/{effect}";

    private static void Add(EffectCK effect, Func<Layer[]> layers) => Effect(PathOf(effect), layers);

    /// <summary>
    /// The speed is the upper limit: Flurry picks from 40% of it upwards, so a speed of 13 gives
    /// 5.2 to 13.
    /// </summary>
    private static Layer Feathers(int count, float speed) => Flurry(Motifs.Feather, Palette.Cream, count, 0.95f, speed);

    private static Layer Healing() => Rising(Motifs.Cross, Mint, 6, 0.8f).Streaming();

    /// <summary>Loose feathers on the ground. They are on the root, because only the root changes layer in grass.</summary>
    private static SceneObject DownedMark()
    {
        // With must come after Streaming, which sets the duration to 1 s and would undo the long
        // one. The rate stays 4 a second, and with lifetimes of 2 to 3 s about 8 to 12 feathers
        // lie there at a time. The start speed given here replaces the 0 passed to Feathers.
        var mark = Feathers(4, 0)
            .Streaming()
            .With(p =>
            {
                (p.Duration, p.StartLifetime, p.Facing) = (DownedMarkSeconds, (2, 3), ParticleFacing.Ground);
                (p.Shape, p.Radius, p.StartSpeed, p.Gravity, p.Spin) = (EmitterShape.Ring, 1.1f, (0.5f, 3), 0, 0);
            });
        // Only the emitter is taken from the layer, so an offset set with At would be lost here.
        return new SceneObject("line").Add(mark.Emitter).Object;
    }

    /// <summary>The egg that the hen lays on the lobby's stage, which vanishes in a twinkle.</summary>
    private static SceneObject LobbyEgg()
    {
        var egg = Compose("EGG", Rising(Motifs.Twinkle, Palette.Gold, 5, 0.35f, 0.4f).After(LobbyEggSeconds - 0.3f));
        // The clip below finds this part by its name, so the two strings must match.
        egg.Part("Shell", Shapes.Ball(0.6f, 0.8f, 0.6f, Palette.Cream).Tapered(0.3f));
        var pop = new AnimationClip("Pop", LobbyEggSeconds).Scale(
            "Shell",
            (0, 0.2f),
            (0.15f, 1.15f),
            (0.3f, 1f),
            (LobbyEggSeconds - 0.2f, 1f),
            (LobbyEggSeconds, 0f)
        );
        egg.Add(new Animator { Controller = new AnimatorController().State(pop) });
        egg.Add<G_EffectDestory>();
        return egg;
    }
}
