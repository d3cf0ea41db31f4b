/*
 * Builds the interface's short sounds, each as a new mix of a fixed length in seconds. Play lays
 * down a line of notes for one of Band's instruments at a given step length, and At places single
 * voices at a given second. In the note lines a dot is a rest, a dash holds the note before it and
 * a plus joins a chord. The steps and start times of a mix are tied together, so changing one
 * means recounting the rest.
 */
namespace Plucky.Content;

/// <summary>Taps, jingles and warnings.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// For the sounds of plain handling, the tap and the opening panel, so that they stay under the
    /// jingles.
    /// </summary>
    private const float QuietLoudness = 0.09f;

    public static Mix Button() =>
        new Mix(0.1f) { Loudness = QuietLoudness }
            .At(0f, new Voice(Wave.Sine, 520, 0.09f) { Bend = [1f, 1.6f, 1.7f] })
            .At(0f, Band.WoodBlock(1300, 0f));

    public static Mix PanelOpen() =>
        new Mix(0.4f) { Loudness = QuietLoudness }
            .At(
                0f,
                Voice.Noise(0.16f, Filter.BandPass(600, to: 2600)) with
                {
                    Volume = 0.5f,
                    AttackSeconds = 0.08f,
                    Decay = 2f,
                }
            )
            .Play(Band.Marimba, 0.06f, "D5 G5", start: 0.04f);

    /// <summary>A rattle that climbs until the box bursts, then a fanfare and a shower of coins.</summary>
    public static Mix BoxOpens(float burstSeconds) =>
        new Mix(burstSeconds + 1.5f) { Echo = (0.12f, 0.18f) }
            .Play(Band.WoodBlock, burstSeconds / 12, "G4 . A4 G4 B4 A4 D5 B4 E5 D5 G5")
            .Play(Band.Kick, 0.1f, "x", start: burstSeconds)
            .Play(Band.Horn, 0.1f, "G4+B4+D5 . C5+E5+G5 - - - -", start: burstSeconds)
            .Play(Band.Bell, 0.12f, "C6 E6 G6 C7 E7", start: burstSeconds + 0.3f);

    /// <summary>
    /// The kicks fall on steps 0, 3 and 6, under the first note, the high D5 and the closing chord.
    /// </summary>
    public static Mix StartGame() =>
        new Mix(1.4f) { Echo = (0.14f, 0.2f) }
            .Play(Band.Horn, 0.1f, "D4 G4 B4 D5 - B4 G4+B4+D5 - - - -")
            .Play(Band.Kick, 0.1f, "x . . x . . x");

    /// <summary>
    /// The horn's last chord comes at step 10, so at 10 * 0.12 = 1.2 s, just where the bell starts.
    /// The clucks end at 1.8 + 7 * 0.1 = 2.5 s, inside the 2.6 s.
    /// </summary>
    public static Mix ChickensWin() =>
        new Mix(2.6f) { Echo = (0.16f, 0.18f) }
            .Play(Band.Horn, 0.12f, "G4 C5 E5 G5 - E5 F5+A4 - G5+B4 - C5+E5+G5 - - - - -")
            .Play(Band.Bell, 0.06f, "C6 E6 G6 C7", start: 1.2f)
            .Play(Band.Bass, 0.12f, "C3 - . . . . F2 - G2 - C3 - - - - -")
            .Play(Band.Cluck, 0.1f, "C5 . C5 G5 - -", start: 1.8f);

    /// <summary>
    /// Each kick lands on a horn attack: steps 0, 2, 3, 4, 7 and 10.
    /// </summary>
    public static Mix HunterWins() =>
        new Mix(2.6f) { Echo = (0.18f, 0.2f) }
            .Play(Band.Horn, 0.14f, "D3+A3 . D3+A3 D3+A3 F3+C4 - - G3+D4 - - D3+A3+D4+F#4 - - - - -")
            .Play(Band.Kick, 0.14f, "x . x x x . . x . . x")
            .Play(Band.Bass, 0.14f, "D2 . . . F2 - - G2 - - D2 - - - - -");

    /// <summary>
    /// Three notes of 0.36 s end at 1.08 s, where the last horn enters at 196 Hz, the G3 that
    /// completes the slide down by semitones. It is placed by hand because it needs its own
    /// vibrato, decay and sagging bend.
    /// </summary>
    public static Mix Lose() =>
        new Mix(2.3f)
            .Play(Band.Horn, 0.36f, "Bb3 A3 Ab3")
            .At(1.08f, Band.Horn(196, 1.2f)[0] with { Vibrato = (6f, 0.03f), Bend = [1f, 1f, 0.93f], Decay = 1.8f });

    /// <summary>Heavy boots and a growl of brass.</summary>
    public static Mix ToHunter() =>
        new Mix(1.2f).Play(Band.Kick, 0.2f, "x x x").Play(Band.Horn, 0.2f, "D3 F3 D3+G#3 - -");

    public static Mix ToChicken() => new Mix(0.95f).Play(Band.Cluck, 0.075f, "A4 . A4 . G4 . E5 - - - -");

    /// <summary>The farm's alarm bell.</summary>
    public static Mix EscapeWarning() =>
        new Mix(2f) { Echo = (0.11f, 0.25f) }
            .Play(Band.Bell, 0.18f, "A5 F5 A5 F5 A5 F5 A5 -")
            .Play(Band.Horn, 0.18f, "D4+A4 - - . D4+A4 - - -");
}
