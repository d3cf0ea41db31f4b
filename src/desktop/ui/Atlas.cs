using Raylib_cs;
using SkiaSharp;

namespace Plucky.Desktop;

/// <summary>Packs small pictures tightly into shared textures, so that icons and text are drawn in one batch.</summary>
internal sealed class Atlas
{
    /// <summary>
    /// A busier screen than this page can hold opens another. The pictures are placed as on a page of this size, but
    /// the card holds only the rows that they reach so far (<see cref="RowsAStep"/>).
    /// </summary>
    private const int PageSize = 1024;

    /// <summary>
    /// The driver fills the whole of a texture as it makes it, so an unused row costs as much as a used one: the
    /// bench's match reaches some 540 rows of the page, and the lobby's main screen some 280. A page grows by this
    /// many rows at a time, each step a copy of the rows it had into a new texture.
    /// </summary>
    private const int RowsAStep = 128;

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

    /// <summary>
    /// Pages' textures that have given way to taller ones since the list was last drawn: what the list took from them
    /// before they did still reads them, where its tiles were then.
    /// </summary>
    private readonly List<GpuTexture> outgrown = [];
    private readonly Skyline free = new(PageSize, PageSize);
    private Page? page;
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
        LetGoOfOutgrown();
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        (page, pixels) = (null, 0);
    }

    /// <summary>For a new list, once the one before it, which may have read them, has been drawn.</summary>
    public void LetGoOfOutgrown()
    {
        foreach (var texture in outgrown)
            texture.Dispose();
        outgrown.Clear();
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
        var (texture, on, x, y) = Reserve(outerWidth, outerHeight);
        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, outerWidth, outerHeight), pixels);
        var (corner, span) = (new Vector2(x + Margin, y + Margin), new Vector2(width, height));
        if (on is not null)
            return AtlasTile.OnPage(on, corner, span);
        var size = new Vector2(texture.Width, texture.Height);
        return new AtlasTile(texture, corner / size, span / size);
    }

    private (Texture2D Texture, Page? On, int X, int Y) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
            return (NewTexture(width, height).Handle, null, 0, 0);

        if (page is null || !free.TryPlace(width, height, out var x, out var y))
        {
            page = new Page(NewTexture(PageSize, RowsAStep));
            free.Reset(PageSize, PageSize);
            free.TryPlace(width, height, out x, out y);
        }
        if (y + height > page.Texture.Handle.Height)
            Grow(page, (y + height + RowsAStep - 1) / RowsAStep * RowsAStep);
        return (page.Texture.Handle, page, x, y);
    }

    /// <summary>
    /// Copies the page's rows into a taller texture, which its tiles read from then on. What the list being filled has
    /// taken from the page so far was placed for the shorter one, so that one stays until the list is drawn.
    /// </summary>
    private void Grow(Page grown, int rows)
    {
        var (before, after) = (grown.Texture, NewTexture(PageSize, rows));
        var (reading, drawing, scissors) = Gl.Bindings();
        var (from, to) = (Rlgl.LoadFramebuffer(), Rlgl.LoadFramebuffer());
        Rlgl.FramebufferAttach(
            from,
            before.Handle.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.FramebufferAttach(
            to,
            after.Handle.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.BindFramebuffer(FrameBuffer.ReadSide, from);
        Rlgl.BindFramebuffer(FrameBuffer.DrawSide, to);
        if (scissors)
            Rlgl.DisableScissorTest();
        Gl.CopyColor(PageSize, before.Handle.Height);
        if (scissors)
            Rlgl.EnableScissorTest();
        // Raylib leaves no frame buffer bound as it lets go of one.
        Rlgl.UnloadFramebuffer(from);
        Rlgl.UnloadFramebuffer(to);
        Rlgl.BindFramebuffer(FrameBuffer.ReadSide, reading);
        Rlgl.BindFramebuffer(FrameBuffer.DrawSide, drawing);
        pixels -= (long)before.Handle.Width * before.Handle.Height;
        textures.Remove(before);
        outgrown.Add(before);
        grown.Texture = after;
    }

    private GpuTexture NewTexture(int width, int height)
    {
        pixels += (long)width * height;
        textures.Add(new GpuTexture(width, height));
        return textures[^1];
    }

    /// <summary>A shared texture, which is swapped for a taller one as the pictures on it reach its last row.</summary>
    internal sealed class Page(GpuTexture texture)
    {
        public GpuTexture Texture { get; set; } = texture;

        public Vector2 Size => new(Texture.Handle.Width, Texture.Handle.Height);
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
