namespace Plucky.Game;

/// <summary>Lays one picture over another by the overlay's alpha, and saves the result, from a button on screen.</summary>
public sealed class Combine : Component
{
    private const int OutputWidth = 291;
    private const int OutputHeight = 416;
    private static readonly Rect ButtonArea = new(0, 0, 200, 120);

    /// <summary>The base picture, then the overlay; the last one's name names the file.</summary>
    public NamedTexture[] textureArray = [];

    protected override void OnUpdate()
    {
        var name = textureArray[^1].name;
        if (Overlay.Button(ButtonArea, "Combine"))
            CombineAndSave(name);
    }

    public void CombineAndSave(string name)
    {
        var (base0, overlay) = (textureArray[0].texture, textureArray[1].texture);
        var output = new Picture(OutputWidth, OutputHeight);
        var pixels = output.Pixels;
        for (var x = 0; x < OutputWidth; x++)
        {
            for (var y = 0; y < OutputHeight; y++)
            {
                var over = Inside(overlay, x, y) ? overlay[x, y] : default;
                var mixed = Inside(base0, x, y) ? Mix(base0[x, y], over) : default;
                var at = (y * OutputWidth + x) * Picture.BytesPerPixel;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = Bytes(mixed);
            }
        }
        output.Changed();
        DataFolder.WriteBytes(DataFolder.PathOf(name + "_des.png"), JpegWriter.Write(output));
    }

    /// <summary>Every channel, alpha too, moves from the base towards the overlay by the overlay's alpha.</summary>
    public static Color Mix(Color under, Color over) =>
        new(
            under.R + (over.R - under.R) * over.A,
            under.G + (over.G - under.G) * over.A,
            under.B + (over.B - under.B) * over.A,
            under.A + (over.A - under.A) * over.A
        );

    private static bool Inside(Picture picture, int x, int y) => x < picture.Width && y < picture.Height;

    private static (byte, byte, byte, byte) Bytes(Color color) =>
        (Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
}

/// <summary>A picture with the name it was authored under.</summary>
public sealed record NamedTexture(string name, Picture texture);
