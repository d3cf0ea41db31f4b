using Raylib_cs;
using SkiaSharp;

namespace Plucky.Desktop;

/// <summary>Packs small pictures tightly into shared textures, so that icons and text are drawn in one batch.</summary>
internal sealed class Atlas
{
    /// <summary>
    /// The driver keeps the whole of every page, used or not: a match's interface fills about two thirds of one this
    /// size, and a busier screen opens another.
    /// </summary>
    private const int PageSize = 1024;

    private const int LargestShared = 600;

    /// <summary>Clear pixels round each picture keep its neighbours from bleeding in.</summary>
    private const int Margin = 1;

    /// <summary>128 MB: several times what the fullest screen needs in the largest window.</summary>
    private const long MostPixels = 32 << 20;

    /// <summary>Nearly every picture is drawn on one bitmap of this side, which is kept.</summary>
    private const int ScratchSide = 256;

    private const int BytesPerPixel = 4;

    private readonly Scratch scratch = new();
    private readonly List<GpuTexture> textures = [];
    private readonly Skyline free = new(PageSize, PageSize);
    private GpuTexture? page;
    private long pixels;

    public bool IsOverfull => pixels > MostPixels;

    /// <summary>Draws a picture of the given size in pixels and packs it.</summary>
    public AtlasTile Add(int width, int height, Action<SKCanvas> draw) =>
        Add(width, height, draw, static (canvas, draw) => draw(canvas));

    /// <summary>
    /// As <see cref="Add(int, int, Action{SKCanvas})"/>, with what the drawing needs passed along rather than caught, so
    /// that a picture that fits the shared scratch costs no garbage.
    /// </summary>
    public AtlasTile Add<TState>(int width, int height, TState state, Action<SKCanvas, TState> draw)
    {
        var (outerWidth, outerHeight) = (width + 2 * Margin, height + 2 * Margin);
        if (Math.Max(outerWidth, outerHeight) > ScratchSide)
            return AddAlone(width, height, state, draw);

        var canvas = scratch.Canvas;
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, outerWidth, outerHeight));
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        draw(canvas, state);
        canvas.Restore();
        canvas.Flush();

        // The scratch is wider than the picture: its rows are packed together before they go to the card.
        var rowBytes = outerWidth * BytesPerPixel;
        var packed = scratch.Packed;
        var source = scratch.Bitmap.GetPixelSpan();
        for (var row = 0; row < outerHeight; row++)
            source.Slice(row * ScratchSide * BytesPerPixel, rowBytes).CopyTo(packed.AsSpan(row * rowBytes));
        return Upload(width, height, packed.AsSpan(0, rowBytes * outerHeight));
    }

    public void Clear()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        (page, pixels) = (null, 0);
    }

    private AtlasTile AddAlone<TState>(int width, int height, TState state, Action<SKCanvas, TState> draw)
    {
        using var bitmap = new SKBitmap(
            width + 2 * Margin,
            height + 2 * Margin,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        draw(canvas, state);
        return Upload(width, height, bitmap.GetPixelSpan());
    }

    /// <param name="pixels">The picture with its margin, row after row.</param>
    private AtlasTile Upload(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var (outerWidth, outerHeight) = (width + 2 * Margin, height + 2 * Margin);
        var (texture, x, y) = Reserve(outerWidth, outerHeight);
        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, outerWidth, outerHeight), pixels);
        var size = new Vector2(texture.Width, texture.Height);
        return new AtlasTile(texture, new Vector2(x + Margin, y + Margin) / size, new Vector2(width, height) / size);
    }

    private (Texture2D Texture, int X, int Y) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
            return (NewTexture(width, height).Handle, 0, 0);

        if (page is null || !free.TryPlace(width, height, out var x, out var y))
        {
            page = NewTexture(PageSize, PageSize);
            free.Reset(PageSize, PageSize);
            free.TryPlace(width, height, out x, out y);
        }
        return (page.Handle, x, y);
    }

    private GpuTexture NewTexture(int width, int height)
    {
        pixels += (long)width * height;
        textures.Add(new GpuTexture(width, height));
        return textures[^1];
    }

    /// <summary>Made with the atlas, ahead of any screen, and kept for the life of the interface.</summary>
    private sealed class Scratch
    {
        public Scratch() => Canvas = new SKCanvas(Bitmap);

        public SKBitmap Bitmap { get; } = new(ScratchSide, ScratchSide, SKColorType.Rgba8888, SKAlphaType.Premul);

        public SKCanvas Canvas { get; }

        /// <summary>Room for a whole scratch's pixels, with their rows packed together.</summary>
        public byte[] Packed { get; } = GC.AllocateUninitializedArray<byte>(ScratchSide * ScratchSide * BytesPerPixel);
    }
}
