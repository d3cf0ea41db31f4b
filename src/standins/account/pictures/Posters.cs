/*
 * Paints two posters in code as PNG bytes. Find picks one by id, and a Lazy runs its painter on
 * first use. Both painters start from the night landscape of Farm and add Chicken figures, one
 * with a Barn and the other with a string of flags. Shapes go from back to front, so the order of
 * calls decides what covers what, and y grows downwards.
 */
namespace Plucky.StandIns;

/// <summary>The pictures that the server hands out, painted when first asked for. They have no words, so they suit every language.</summary>
public static class Posters
{
    /// <summary>The id of the first bulletin's picture.</summary>
    public const int Opening = 1;

    /// <summary>The picture of the time-limited login reward has this id plus the reward's version.</summary>
    private const int FirstActivity = 100;
    private const float Line = 6;

    private static readonly Color Night = Color.Hex(0x241a3d);
    private static readonly Color Violet = Color.Hex(0x6a5a96);
    private static readonly Color Cream = Color.Hex(0xfff6e3);
    private static readonly Color Gold = Color.Hex(0xffc933);
    private static readonly Color Red = Color.Hex(0xef4444);
    private static readonly Color Blue = Color.Hex(0x4aa8ff);
    private static readonly Color Grass = Color.Hex(0x6fb552);
    private static readonly Color Straw = Color.Hex(0xd9b077);
    private static readonly Color Sunset = Color.Hex(0xf58f6a);

    /// <summary>
    /// Find returns this same array each time, so a caller must not alter it. If the painter
    /// throws, the Lazy keeps the exception and throws it again.
    /// </summary>
    private static readonly Lazy<byte[]> OpeningPng = new(PaintOpening);
    private static readonly Lazy<byte[]> FestivalPng = new(PaintFestival);

    /// <summary>The picture as a PNG file, if there is one of that id.</summary>
    public static byte[]? Find(int id) =>
        id == Opening ? OpeningPng.Value
        : id == FirstActivity + LoginRewardBook.timeLrConfig.version ? FestivalPng.Value
        : null;

    private static byte[] PaintOpening()
    {
        var sketch = Farm(1280, 720);
        Barn(sketch, new(1020, 505));
        // The birds go in by how low they stand: their shadows lie at about y 658, 662 and 679, so
        // the nearest is drawn last.
        Chicken(sketch, new(190, 560), 0.8f, Blue);
        Chicken(sketch, new(760, 570), 0.75f, Gold);
        Chicken(sketch, new(465, 520), 1.3f, Cream);
        return sketch.ToPng();
    }

    private static byte[] PaintFestival()
    {
        var sketch = Farm(1150, 420);
        Color[] flags = [Red, Gold, Blue, Cream];
        // x runs from -20 to 1090 in sixteen steps and the last piece of string ends at 1164, so
        // the string leaves the picture on both sides. Flags are 58 wide with gaps of 16.
        for (var (i, x) = (0, -20); x < sketch.Width; i++, x += 74)
        {
            sketch.Stroke(OnString(x), OnString(x + 74), 2.5f, Sketch.Ink);
            sketch.Polygon(
                flags[i % flags.Length],
                3,
                OnString(x + 8),
                OnString(x + 66),
                OnString(x + 37) + new Vector2(0, 52)
            );
        }
        Chicken(sketch, new(940, 305), 0.9f, Cream);
        Chicken(sketch, new(740, 345), 0.6f, Gold);
        return sketch.ToPng();

        // The string is at y 8 at both edges and sags to 56 at x 575. The 1150 repeats the width
        // given to Farm, so the two must change together.
        static Vector2 OnString(float x) => new(x, 8 + 48 * MathF.Sin(x / 1150 * MathF.PI));
    }

    private static Sketch Farm(int width, int height)
    {
        var sketch = new Sketch(width, height);
        var size = new Vector2(width, height);
        // Seeded with the width, so that a picture gets the same stars and tufts whenever it is
        // painted. Both draw from this one sequence, so an extra draw among the stars moves all
        // the tufts.
        var scatter = new Random(width);
        sketch.Sky(Night, Sunset);
        for (var star = 0; star < 60; star++)
            sketch.Oval(Somewhere(0, 0.45f), new(1 + 2 * scatter.NextSingle()), Cream.WithAlpha(0.8f));
        sketch.Oval(size * new Vector2(0.62f, 0.3f), new(0.17f * height), Cream.WithAlpha(0.12f));
        sketch.Oval(size * new Vector2(0.62f, 0.3f), new(0.11f * height), Cream);
        sketch.Oval(size * new Vector2(0.15f, 0.8f), size * new Vector2(0.4f, 0.28f), Violet);
        sketch.Oval(size * new Vector2(0.8f, 0.85f), size * new Vector2(0.45f, 0.3f), Color.Lerp(Violet, Night, 0.3f));

        sketch.Stroke(size * new Vector2(0, 0.655f), size * new Vector2(1, 0.655f), 6, Straw, 4);
        for (var x = 30; x < width; x += 70)
            sketch.Stroke(new(x, 0.62f * height), new(x, 0.8f * height), 9, Straw, 4);
        // Only the top of this oval shows, from 0.68 of the height in the middle to about 0.73 at
        // the sides. It hides the feet of the fence posts, which reach 0.8, and the tufts, from
        // 0.78 down, all stand on it.
        sketch.Oval(size * new Vector2(0.5f, 1.1f), size * new Vector2(1.1f, 0.42f), Grass, Line);
        for (var tuft = 0; tuft < 45; tuft++)
        {
            var root = Somewhere(0.78f, 1);
            for (var blade = -1; blade <= 1; blade++)
                sketch.Stroke(root, root + new Vector2(8 * blade, -13), 2.5f, Color.Lerp(Grass, Night, 0.25f));
        }
        return sketch;

        Vector2 Somewhere(float top, float bottom) =>
            size * new Vector2(scatter.NextSingle(), float.Lerp(top, bottom, scatter.NextSingle()));
    }

    private static void Barn(Sketch sketch, Vector2 foot)
    {
        sketch.Polygon(
            Color.Lerp(Red, Night, 0.2f),
            Line,
            At(-150, 20),
            At(-150, -160),
            At(0, -270),
            At(150, -160),
            At(150, 20)
        );
        // The two roof boards meet 6 above the gable and reach 22 beyond each wall.
        sketch.Stroke(At(-172, -148), At(0, -276), 13, Cream, Line);
        sketch.Stroke(At(172, -148), At(0, -276), 13, Cream, Line);
        sketch.Polygon(Gold, Line, At(-62, 20), At(-62, -105), At(62, -105), At(62, 20));
        sketch.Stroke(At(-58, -101), At(58, 16), 4, Sketch.Ink);
        sketch.Stroke(At(58, -101), At(-58, 16), 4, Sketch.Ink);
        sketch.Oval(At(0, -175), new(26), Gold, Line);

        Vector2 At(float x, float y) => foot + new Vector2(x, y);
    }

    /// <summary>
    /// The centre is that of the body, with the feet 118 times the scale below it. Outlines are not
    /// scaled, so small birds look bolder: at 0.6 the legs are 4.2 thick but their outline is still
    /// 6.
    /// </summary>
    private static void Chicken(Sketch sketch, Vector2 centre, float scale, Color feathers)
    {
        var shade = Color.Lerp(feathers, Violet, 0.3f);
        Oval(0, 122, 105, 18, Night.WithAlpha(0.3f), outline: 0);
        foreach (var x in (int[])[-32, 32])
        {
            sketch.Stroke(At(x, 80), At(x, 116), 7 * scale, Gold, Line);
            Oval(x + 10, 118, 24, 8, Gold);
        }
        Oval(-104, -28, 26, 44, shade);
        for (var tip = -1; tip <= 1; tip++)
            Oval(12 + 30 * tip, -116 + 12 * Math.Abs(tip), 19, 27, Red);
        // Comes after the legs, tail and comb to cover their inner ends, and before the wing and
        // face, which lie on top of it.
        Oval(0, 0, 105, 100, feathers);
        Oval(-42, 30, 40, 29, shade);
        foreach (var x in (int[])[18, 68])
        {
            Oval(x, -34, 21, 24, Color.White, outline: 4);
            Oval(x + 6, -32, 9, 11, Sketch.Ink, outline: 0);
            Oval(x + 3, -37, 3.5f, 3.5f, Color.White, outline: 0);
        }
        Oval(54, 34, 11, 17, Red, outline: 4);
        sketch.Polygon(Color.Lerp(Gold, Red, 0.25f), 4, At(36, -6), At(98, 6), At(38, 26));

        Vector2 At(float x, float y) => centre + new Vector2(x, y) * scale;

        void Oval(float x, float y, float halfWidth, float halfHeight, Color color, float outline = Line) =>
            sketch.Oval(At(x, y), new Vector2(halfWidth, halfHeight) * scale, color, outline);
    }
}
