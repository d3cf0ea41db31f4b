namespace Plucky.Content;

/// <summary>What is heard on the field.</summary>
public static class WorldSounds
{
    /// <summary>A wary "buk, buk?"</summary>
    public static Mix ChickenCheck() => new Mix(0.45f).At(0f, Band.Cluck(400, 0.08f)).At(0.17f, Band.Cluck(530, 0.2f));

    public static Mix Cure() => new Mix(0.95f) { Echo = (0.12f, 0.3f) }.Play(Band.Bell, 0.08f, "E5 G5 B5 E6");

    public static Mix Egg() =>
        new Mix(0.4f)
            .At(0f, Band.Cluck(470, 0.09f))
            .At(0.13f, new Voice(Wave.Sine, 300, 0.16f) { Bend = [1f, 2.2f, 3f], Volume = 0.6f });

    /// <summary>A rattle of chain, then an indignant squawk.</summary>
    public static Mix Hook() =>
        new Mix(0.85f)
            .At(
                0f,
                Voice.Noise(0.18f, Filter.BandPass(700, to: 3000)) with
                {
                    AttackSeconds = 0.1f,
                    Decay = 1f,
                    Volume = 0.5f,
                }
            )
            .Play(Band.WoodBlock, 0.04f, "E7 C7 F7 D7", start: 0.1f)
            .At(0.28f, Band.Cluck(700, 0.5f));

    /// <summary>A frying pan, and the chicken's opinion of it.</summary>
    public static Mix HitChicken() =>
        new Mix(0.6f)
            .At(0f, Band.Kick(0f, 0f))
            .At(
                0f,
                [
                    .. new[] { 430f, 1010f, 1730f }.Select(hertz => new Voice(Wave.Sine, hertz, 0.4f)
                    {
                        Volume = 0.2f,
                        Decay = 6f,
                    }),
                ]
            )
            .At(0.07f, Band.Cluck(820, 0.26f));

    /// <summary>Splitting planks, and the pieces coming down.</summary>
    public static Mix HitObstacle() =>
        new Mix(0.6f)
            .At(0f, Voice.Noise(0.4f, Filter.LowPass(3200, to: 250)) with { Decay = 6f })
            .At(0f, new Voice(Wave.Sine, 120, 0.3f) { Bend = [1f, 0.5f, 0.4f], Volume = 0.8f })
            .Play(Band.WoodBlock, 0.055f, "A4 . E5 C5 . F4 . B4", start: 0.06f);

    /// <summary>A ratchet over a motor's hum. The game plays it very low, so it is mixed as hot as the music.</summary>
    public static Mix Gear() =>
        new Mix(0.8f) { Loops = true, Loudness = 0.42f }
            .Play(Band.WoodBlock, 0.1f, "E6 B5 C6 B5 E6 B5 D6 B5")
            .Play(Band.Brush, 0.1f, "x . . . x . . .")
            .Play(Band.Reed, 0.2f, "E3 E3 E3 E3");

    public static Mix Shot() =>
        new Mix(0.65f) { Echo = (0.13f, 0.22f) }
            .At(0f, Voice.Noise(0.3f, Filter.LowPass(7000, to: 400)) with { Decay = 7f, AttackSeconds = 0.001f })
            .At(0f, new Voice(Wave.Triangle, 260, 0.2f) { Bend = [1f, 0.35f, 0.22f] })
            .At(0.03f, new Voice(Wave.Sine, 2100, 0.3f) { Bend = [1f, 0.45f], Volume = 0.1f });
}
