using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>A texture on the graphics card, with its top row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly bool repeats;
    private Texture2D handle;
    private bool isSharp;

    public GpuTexture(
        int width,
        int height,
        bool repeats = false,
        PixelFormat format = PixelFormat.UncompressedR8G8B8A8
    )
    {
        this.repeats = repeats;
        handle = new Texture2D
        {
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };
        Load();
    }

    public Texture2D Handle => handle;

    /// <summary>The version of the picture that it holds, or -1 while it holds none.</summary>
    public int Version { get; set; } = -1;

    /// <summary>The way to draw into it, once something has.</summary>
    public FrameBuffer? Buffer { get; set; }

    public void Write(ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
            Raylib.UpdateTexture(handle, data);
    }

    /// <summary>Writes a rectangle of its texels, given in rows of that width.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
            Raylib.UpdateTextureRec(handle, new Rectangle(x, y, width, height), data);
    }

    /// <summary>Whether it is read without filtering, each texel as it stands, as when it is drawn texel for pixel.</summary>
    public bool IsSharp
    {
        get => isSharp;
        set
        {
            if (value == isSharp)
                return;
            isSharp = value;
            Raylib.SetTextureFilter(handle, value ? TextureFilter.Point : TextureFilter.Bilinear);
        }
    }

    /// <summary>Keeps it smooth when it is drawn smaller than it is.</summary>
    public void MakeMipmaps()
    {
        Raylib.GenTextureMipmaps(ref handle);
        Raylib.SetTextureFilter(handle, TextureFilter.Trilinear);
    }

    /// <summary>
    /// Lets go of the card's texture and takes a new one of the same size and kind in its place, to be written whole:
    /// a software renderer writes a new texture at once, where rewriting one that a picture still being filled may read
    /// waits for that picture.
    /// </summary>
    public void Renew()
    {
        Raylib.UnloadTexture(handle);
        Load();
    }

    private void Load()
    {
        handle.Id = Rlgl.LoadTexture(null, handle.Width, handle.Height, handle.Format, 1);
        Raylib.SetTextureFilter(handle, isSharp ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    public void Dispose()
    {
        Buffer?.Dispose();
        Raylib.UnloadTexture(handle);
    }
}
