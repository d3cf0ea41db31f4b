using Raylib_cs;
using SkiaSharp;

namespace Plucky.Desktop.Tests;

/// <summary>
/// Packs three rows of solid pictures onto an atlas page in the real window, so that the page grows twice, and prints
/// the rows that the card holds; then "the list's own" if the texture that a list took the first picture from, before
/// the page grew, still reads it where it was; then "kept" if every picture still reads its own colour where its tile
/// says it lies, all of them from the one texture that the page has now.
/// </summary>
internal static class AtlasProbe
{
    private const int Across = 5;
    private const int Rows = 3;

    public static void Run(string dataFolder)
    {
        DataFolder.Open(dataFolder);
        using var window = new GameWindow();
        var atlas = new Atlas();
        var colours = Enumerable
            .Range(0, Across * Rows)
            .Select(i => new SKColor((byte)(40 + 13 * i), (byte)(200 - 11 * i), (byte)(17 * i), 255))
            .ToArray();
        AtlasTile Add(SKColor colour) =>
            atlas.Add(200, 90, canvas => canvas.DrawRect(0, 0, 200, 90, new SKPaint { Color = colour }));
        var first = Add(colours[0]);
        // As a list being filled takes it, before the page grows.
        var (listed, listedAt) = (first.Texture, first.At(new Vector2(0.5f, 0.5f)));
        var tiles = colours.Skip(1).Select(Add).Prepend(first).ToArray();
        var texture = tiles[^1].Texture;
        Console.WriteLine($"{texture.Height} rows");
        Console.WriteLine(ReadsAt(listed, listedAt) == colours[0] ? "the list's own" : "lost");
        atlas.LetGoOfOutgrown();

        var image = Raylib.LoadImageFromTexture(texture);
        var wrong = new List<int>();
        for (var i = 0; i < tiles.Length; i++)
        {
            var texel = tiles[i].At(new Vector2(0.5f, 0.5f)) * new Vector2(texture.Width, texture.Height);
            var read = Raylib.GetImageColor(image, (int)texel.X, (int)texel.Y);
            var colour = colours[i];
            if (
                tiles[i].Texture.Id != texture.Id
                || (read.R, read.G, read.B) != (colour.Red, colour.Green, colour.Blue)
            )
                wrong.Add(i);
        }
        Raylib.UnloadImage(image);
        Console.WriteLine(wrong.Count == 0 ? "kept" : $"wrong: {string.Join(", ", wrong)}");
    }

    private static SKColor ReadsAt(Texture2D texture, Vector2 at)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        var texel = at * new Vector2(texture.Width, texture.Height);
        var read = image.Width == texture.Width ? Raylib.GetImageColor(image, (int)texel.X, (int)texel.Y) : default;
        Raylib.UnloadImage(image);
        return new SKColor(read.R, read.G, read.B, read.A);
    }
}
