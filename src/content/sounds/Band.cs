/*
 * Turns one note, given as a pitch in hertz and a length in seconds, into the voices that sound it
 * together. The methods share one signature so that a mix can take any of them by name, as in
 * Play(Band.Horn, ...); that is why the drums accept a pitch and a length they ignore. They keep
 * no state and build new voices on each call.
 */
namespace Plucky.Content;

/// <summary>The farmyard band: the instruments that the music and the jingles share.</summary>
public static class Band
{
    /// <summary>
    /// The extra 0.3 s lets a plucked string ring on under the next note.
    /// </summary>
    public static Voice[] Banjo(float hertz, float seconds) =>
        [
            new(Wave.String, hertz, seconds + 0.3f)
            {
                Volume = 0.3f,
                Decay = 4.5f,
                Filter = Filter.BandPass(1500, resonance: 0.5f),
            },
        ];

    /// <summary>
    /// Quiet because a chord sounds it once per note: three notes at 0.11 come to about one banjo
    /// note at 0.3.
    /// </summary>
    public static Voice[] Strum(float hertz, float seconds) =>
        [
            new(Wave.String, hertz, seconds * 0.9f)
            {
                Volume = 0.11f,
                Decay = 3f,
                Filter = Filter.LowPass(2200),
            },
        ];

    public static Voice[] Bass(float hertz, float seconds) =>
        [
            new(Wave.Triangle, hertz, seconds)
            {
                Volume = 0.42f,
                Decay = 2.4f,
                AttackSeconds = 0.008f,
            },
            new(Wave.Saw, hertz, seconds) { Volume = 0.16f, Filter = Filter.LowPass(700, to: 200) },
        ];

    public static Voice[] Whistle(float hertz, float seconds) =>
        [
            new(Wave.Sine, hertz, seconds * 0.95f)
            {
                Volume = 0.22f,
                Decay = 0.7f,
                AttackSeconds = 0.03f,
                Vibrato = (5.5f, 0.007f),
            },
        ];

    /// <summary>
    /// The length is ignored, as a struck bar rings for 0.45 s whatever the step. The short partial
    /// two octaves up is the knock of the mallet.
    /// </summary>
    public static Voice[] Marimba(float hertz, float seconds) =>
        [
            new(Wave.Sine, hertz, 0.45f) { Volume = 0.36f, Decay = 5.5f },
            new(Wave.Sine, hertz * 4f, 0.08f) { Volume = 0.1f },
        ];

    /// <summary>
    /// The partial at 2.76 times the pitch is no whole multiple, which makes the tone metallic.
    /// </summary>
    public static Voice[] Bell(float hertz, float seconds) =>
        [
            new(Wave.Sine, hertz, seconds + 0.4f) { Volume = 0.3f, Decay = 5f },
            new(Wave.Sine, hertz * 2.76f, 0.25f) { Volume = 0.08f, Decay = 5f },
        ];

    /// <summary>
    /// The filter follows the pitch, so low and high notes are equally bright: at 196 Hz it closes
    /// from 980 to 392 Hz. InterfaceSounds.Lose takes element 0, so the main voice must stay first.
    /// </summary>
    public static Voice[] Horn(float hertz, float seconds) =>
        [
            new(Wave.Saw, hertz, seconds * 0.92f)
            {
                Volume = 0.24f,
                Decay = 0.9f,
                AttackSeconds = 0.025f,
                Vibrato = (5.5f, 0.005f),
                Filter = Filter.LowPass(hertz * 5f, to: hertz * 2f),
            },
        ];

    public static Voice[] Reed(float hertz, float seconds) =>
        [
            new(Wave.Square, hertz, seconds * 0.8f)
            {
                Volume = 0.13f,
                Decay = 1f,
                AttackSeconds = 0.02f,
                Filter = Filter.LowPass(hertz * 3.5f),
            },
        ];

    /// <summary>
    /// The bend drops the pitch from 130 Hz to about 45 Hz, which gives the thump.
    /// </summary>
    public static Voice[] Kick(float hertz, float seconds) =>
        [new(Wave.Sine, 130, 0.16f) { Volume = 0.5f, Bend = [1f, 0.5f, 0.4f, 0.35f] }];

    public static Voice[] Brush(float hertz, float seconds) =>
        [Voice.Noise(0.11f, Filter.BandPass(3200, resonance: 0.8f)) with { Volume = 0.2f, Decay = 5f }];

    public static Voice[] Shaker(float hertz, float seconds) =>
        [Voice.Noise(0.05f, Filter.HighPass(7000)) with { Volume = 0.05f, AttackSeconds = 0.012f }];

    /// <summary>
    /// Both lengths are fixed, so a caller may pass 0 seconds, as InterfaceSounds.Button does.
    /// </summary>
    public static Voice[] WoodBlock(float hertz, float seconds) =>
        [
            new(Wave.Sine, hertz, 0.06f) { Volume = 0.18f, Decay = 6f },
            new(Wave.Sine, hertz * 2.4f, 0.03f) { Volume = 0.07f },
        ];

    /// <summary>A nasal buzz through two mouth resonances, after a puff of breath.</summary>
    public static Voice[] Cluck(float hertz, float seconds)
    {
        // Holds what both resonances share, so that they bend and tremble as one throat and differ
        // only in volume and filter.
        var throat = new Voice(Wave.Saw, hertz, seconds)
        {
            Bend = [0.8f, 1.15f, 1.1f, 0.85f],
            Decay = 1.6f,
            AttackSeconds = 0.008f,
            Vibrato = (38f, 0.025f),
        };
        // The lower resonance rises while the upper falls, which moves the vowel during the note.
        return
        [
            throat with
            {
                Volume = 0.7f,
                Filter = Filter.BandPass(850, to: 1150, resonance: 3f),
            },
            throat with
            {
                Volume = 0.4f,
                Filter = Filter.BandPass(2300, to: 1800, resonance: 4f),
            },
            Voice.Noise(0.02f, Filter.BandPass(1400)) with
            {
                Volume = 0.4f,
            },
        ];
    }
}
