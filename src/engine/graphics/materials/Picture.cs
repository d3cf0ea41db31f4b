using System.Buffers.Binary;

namespace Plucky.Engine;

/// <summary>A texture whose pixels are in memory: red, green, blue and alpha bytes, in rows from the top.</summary>
public sealed class Picture : Texture
{
    public const int BytesPerPixel = 4;

    private const int DotSize = 64;

    private byte[] pixels;
    private HeldBytes? held;

    public Picture(int width, int height, byte[] pixels)
        : base(width, height) => this.pixels = pixels;

    public Picture(int width, int height)
        : this(width, height, new byte[width * height * BytesPerPixel]) { }

    private Picture(int width, int height, HeldBytes held)
        : base(width, height) => (pixels, this.held, IsLetGoOnceCopied) = ([], held, true);

    /// <summary>A white spot that fades towards its rim, for glows and smoke.</summary>
    public static Picture SoftDot { get; } = Dot(solidRadius: 0);

    /// <summary>A white disc with a smooth edge.</summary>
    public static Picture Disc { get; } = Dot(solidRadius: 0.88f);

    /// <summary>Call <see cref="Changed"/> after writing to these. Empty once let go of.</summary>
    public Span<byte> Pixels => held is { } outside ? outside.Bytes : pixels;

    /// <summary>
    /// Nothing reads it back once it is painted, so the graphics card's copy is enough: a renderer lets go of its pixels
    /// once it has copied them. A large painted picture takes megabytes, held twice otherwise. Without a window it keeps
    /// them.
    /// </summary>
    public bool IsLetGoOnceCopied { get; init; }

    /// <summary>
    /// A picture that only the graphics card reads (<see cref="IsLetGoOnceCopied"/>), whose pixels lie outside the
    /// collector's heap and go back to the system as soon as the card has them: held there, they would stay until the
    /// next full collection, beside the card's copy, which in a match that allocates next to nothing may not come.
    /// </summary>
    public static Picture ForCardOnly(int width, int height) =>
        new(width, height, new HeldBytes(width * height * BytesPerPixel));

    /// <summary>Whether its pixels lie outside the collector's heap (<see cref="ForCardOnly"/>) and are not let go of yet.</summary>
    public bool IsHeldOutside => held is not null;

    /// <summary>Grows with each change, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels[((y * Width + x) * BytesPerPixel)..];
            return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
        }
        set
        {
            BinaryPrimitives.WriteUInt32LittleEndian(Pixels[((y * Width + x) * BytesPerPixel)..], value.Pack());
            Changed();
        }
    }

    /// <summary>Asks for the colour at each pixel's centre, given from (0, 0) at the bottom left to (1, 1).</summary>
    public static Picture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var picture = new Picture(width, height) { Repeats = repeats };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                picture[x, y] = colorAt(new Vector2((x + 0.5f) / width, 1 - (y + 0.5f) / height));
        }
        return picture;
    }

    /// <summary>The picture in a PNG file, or null if the bytes are not one.</summary>
    public static Picture? FromPng(ReadOnlySpan<byte> file) => PngReader.Read(file);

    public byte[] ToPng() => PngWriter.Write(this);

    public void Changed() => Version++;

    /// <summary>For a renderer that has just copied the pixels of the picture's latest version.</summary>
    public void Copied()
    {
        if (!IsLetGoOnceCopied)
            return;
        pixels = [];
        held?.Dispose();
        held = null;
    }

    private static Picture Dot(float solidRadius) =>
        Paint(
            DotSize,
            DotSize,
            point =>
            {
                var inside = Math.Clamp((1 - (point * 2 - Vector2.One).Length()) / (1 - solidRadius), 0, 1);
                return new Color(1, 1, 1, inside * inside * (3 - 2 * inside));
            }
        );
}
