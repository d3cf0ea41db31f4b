using Raylib_cs;
using SkiaSharp;

namespace Plucky.Desktop;

/// <summary>Packs small pictures onto shelves of shared textures, so that icons and text are drawn in one batch.</summary>
internal sealed class Atlas
{
    private const int PageSize = 2048;
    private const int LargestShared = 600;
    private const int ShelfStep = 8;

    /// <summary>Clear pixels round each picture keep its neighbours from bleeding in.</summary>
    private const int Margin = 1;

    /// <summary>128 MB: several times what the fullest screen needs in the largest window.</summary>
    private const long MostPixels = 32 << 20;

    private readonly List<GpuTexture> textures = [];
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private GpuTexture? page;
    private int pageUsed;
    private long pixels;

    public bool IsOverfull => pixels > MostPixels;

    public AtlasTile Add(int width, int height, Action<SKCanvas> draw)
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
        draw(canvas);

        var (texture, x, y) = Reserve(bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec(
            texture,
            new Rectangle(x, y, bitmap.Width, bitmap.Height),
            (ReadOnlySpan<byte>)bitmap.GetPixelSpan()
        );
        var size = new Vector2(texture.Width, texture.Height);
        return new AtlasTile(texture, new Vector2(x + Margin, y + Margin) / size, new Vector2(width, height) / size);
    }

    public void Clear()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        shelves.Clear();
        (page, pixels) = (null, 0);
    }

    private (Texture2D Texture, int X, int Y) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
            return (NewTexture(width, height).Handle, 0, 0);

        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var free) || free.X + width > PageSize)
            free = (0, NewShelf(shelfHeight));
        shelves[shelfHeight] = (free.X + width, free.Y);
        return (page!.Handle, free.X, free.Y);
    }

    private int NewShelf(int height)
    {
        if (page == null || pageUsed + height > PageSize)
        {
            (page, pageUsed) = (NewTexture(PageSize, PageSize), 0);
            shelves.Clear();
        }
        pageUsed += height;
        return pageUsed - height;
    }

    private GpuTexture NewTexture(int width, int height)
    {
        pixels += (long)width * height;
        textures.Add(new GpuTexture(width, height));
        return textures[^1];
    }
}
