/*
 * Writes the lobby and match tunes as lines of text, one per instrument, laid over each other in a
 * looping mix from Piece. Both count in the same grid of steps and differ in step length, so a
 * tune's tempo hangs on its step constant alone. Every part must fill the grid to its end, or
 * start late by as much as it is short, or the loop comes round with a hole or an overhang.
 * OffBeats and Repeat write out the accompaniment, so that only the melodies and basses are
 * spelled in full.
 */
namespace Plucky.Content;

/// <summary>The two pieces of music, sixteen bars of eight steps each.</summary>
public static class Music
{
    /// <summary>
    /// 128 steps: the length of a piece, and what the tokens of a full part must add up to. Bar
    /// lines are not counted.
    /// </summary>
    private const int Steps = 16 * 8;

    /// <summary>The game turns music down to a fifth or less, so it is mixed hot.</summary>
    private const float Loudness = 0.42f;

    /// <summary>An easy porch tune in G: the banjo has it first, then someone whistles along.</summary>
    public static Mix Lobby()
    {
        // Seconds per step. The loop lasts 128 * 0.27 = 34.56 s, and the whistle enters halfway,
        // at 64 * 0.27 = 17.28 s, with eight bars to fill the rest.
        const float step = 0.27f;
        // The chords are voiced between F#3 and E4, so the strum moves by small steps and stays
        // mostly under the tune.
        const string g = "G3+B3+D4",
            c = "G3+C4+E4",
            d = "F#3+A3+D4",
            em = "G3+B3+E4",
            am = "A3+C4+E4";
        // The echo comes 0.75 * 0.27, or about 0.2 s, behind: between two steps, so it fills the
        // gaps.
        return Piece(step, echoSteps: 0.75f, echoLevel: 0.13f)
            .Play(
                Band.Banjo,
                step,
                """
                D4 G4 B4 G4 D5 - B4 G4 | E4 G4 C5 G4 E5 - D5 C5 | B4 D5 B4 G4 A4 B4 G4 E4 | D4 F#4 A4 F#4 D5 - . .
                D4 G4 B4 G4 D5 - B4 G4 | E4 G4 C5 E5 G5 - E5 C5 | B4 D5 B4 G4 A4 - F#4 A4 | G4 - D4 B3 G3 - . .
                . G4 . E4 . G4 . E4    | . G4 . D4 . G4 . D4    | . A4 . E4 . A4 . E4      | . A4 . F#4 . A4 . F#4
                . G4 . E4 . G4 . E4    | . G4 . E4 . G4 . B4    | . A4 . E4 . A4 . F#4     | G4 B4 D5 B4 G4 - . .
                """
            )
            .Play(
                Band.Whistle,
                step,
                """
                E5 - - G5 E5 - C5 -    | D5 - - B4 G4 - B4 D5   | C5 - - E5 A5 - G5 E5     | F#5 - - - D5 - . .
                E5 - - G5 C6 - B5 A5   | B5 - - G5 E5 - . G5    | A5 - E5 - F#5 - A5 -     | G5 - - - - - . .
                """,
                start: 64 * step
            )
            .Play(Band.Strum, step, OffBeats(g, c, g, d, g, c, g, g, c, g, am, d, c, em, d, g))
            .Play(
                Band.Bass,
                step,
                """
                G2 - . . D2 - . .      | C3 - . . G2 - . .      | G2 - . . E2 - . .        | D2 - . . E2 - F#2 -
                G2 - . . D2 - . .      | C3 - . . G2 - . .      | G2 - . . D2 - . .        | G2 - . . A2 - B2 -
                C3 - . . G2 - . .      | G2 - . . D2 - . .      | A2 - . . E2 - . .        | D2 - . . A2 - B2 -
                C3 - . . G2 - . .      | E2 - . . B2 - . .      | A2 - . . D2 - . .        | G2 - . . D2 - F#2 -
                """
            )
            .Play(Band.Brush, step, Repeat(". . x . . . x .", 16))
            .Play(Band.Shaker, step, Repeat("x x . x x x . x", 16))
            .Play(Band.WoodBlock, step, Repeat(". . . . . . . . | . . . . . A5 E5 .", 8));
    }

    /// <summary>A tiptoe chase in D minor.</summary>
    public static Mix Match()
    {
        // Quicker than the lobby: 128 * 0.215 = 27.52 s for the loop. The reed takes the second
        // half, where the marimba thins out to short answers.
        const float step = 0.215f;
        // The chord "a" carries a G, its seventh, which pulls towards D minor. It closes the chord
        // list, so the loop's end leads back into the opening "dm".
        const string dm = "F3+A3+D4",
            gm = "G3+Bb3+D4",
            a = "G3+A3+C#4",
            bb = "F3+Bb3+D4",
            f = "F3+A3+C4";
        // Here the echo is 1.5 * 0.215, or about 0.32 s, late, again between two steps.
        return Piece(step, echoSteps: 1.5f, echoLevel: 0.16f)
            .Play(
                Band.Marimba,
                step,
                """
                D5 . F5 . A5 G#5 A5 .  | F5 . D5 . . . A4 C#5   | D5 . G5 . Bb5 A5 Bb5 .   | A5 . E5 . . . . .
                D5 . F5 . A5 G#5 A5 .  | D6 . Bb5 . F5 . G5 G#5 | A5 . G5 . E5 . C#5 .     | D5 . A4 . D4 . . .
                . . . . . . D6 Bb5     | . . . . . . A5 F5      | . . . . . . Bb5 G5       | . . . . A5 C6 A5 F5
                . . . . . . D6 Bb5     | . . . . . . A5 F5      | . . . . . . . .          | A5 G#5 G5 F#5 F5 E5 D#5 C#5
                """
            )
            .Play(
                Band.Reed,
                step,
                """
                G4 - - A4 Bb4 - . .    | A4 - - F4 D4 - . .     | G4 - - A4 Bb4 - . .      | C5 - - - . . . .
                D5 - - C5 Bb4 - . .    | A4 - - G4 F4 - . .     | E4 F4 G4 E4 Bb4 - G#4 -  | A4 - - - . . . .
                """,
                start: 64 * step
            )
            .Play(Band.Strum, step, OffBeats(dm, dm, gm, a, dm, bb, a, dm, gm, dm, gm, f, bb, dm, gm, a))
            .Play(
                Band.Bass,
                step,
                """
                D2 . . D2 A2 . F2 .    | D2 . . D2 A2 . F2 .    | G2 . . G2 D3 . Bb2 .     | A2 . . A2 G2 . E2 .
                D2 . . D2 A2 . F2 .    | Bb2 . . Bb2 F2 . Bb2 . | A2 . . A2 E2 . A2 .      | D2 . . D2 E2 . F2 .
                G2 . . G2 D3 . Bb2 .   | D2 . . D2 A2 . F2 .    | G2 . . G2 D3 . Bb2 .     | F2 . . F2 C3 . A2 .
                Bb2 . . Bb2 F2 . Bb2 . | D2 . . D2 A2 . F2 .    | G2 . . G2 Bb2 . G#2 .    | A2 . G2 . F2 . E2 .
                """
            )
            .Play(Band.Kick, step, Repeat("x . . . x . . .", 16))
            .Play(Band.Brush, step, Repeat(". . x . . . x . | . . x . . . x x", 8))
            .Play(Band.Shaker, step, Repeat("x", Steps));
    }

    /// <summary>A piece that loops, with an echo some steps behind.</summary>
    private static Mix Piece(float step, float echoSteps, float echoLevel) =>
        new(Steps * step)
        {
            Loops = true,
            Loudness = Loudness,
            Echo = (step * echoSteps, echoLevel),
        };

    /// <summary>
    /// One bar of eight steps per chord, struck on the third and seventh, so a piece needs sixteen
    /// chords. "F3+A3+D4" becomes ". . F3+A3+D4 . . . F3+A3+D4 .".
    /// </summary>
    private static string OffBeats(params string[] chords) =>
        string.Join('|', chords.Select(chord => $". . {chord} . . . {chord} ."));

    private static string Repeat(string line, int times) => string.Join('|', Enumerable.Repeat(line, times));
}
