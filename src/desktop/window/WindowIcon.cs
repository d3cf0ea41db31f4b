using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Plucky.Desktop;

/// <summary>Gives the window its icon.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>
    /// Drawing the icon takes longer than opening the window, the first time a picture is drawn from a drawing; so it
    /// is drawn on another thread while the window opens, and put on the window at the start of a frame once it is done.
    /// </summary>
    public static void InstallWhenDrawn() =>
        Task.Run(() =>
            Log.Guard(
                () =>
                {
                    var bitmap = Draw();
                    MainThread.Post(() => Install(bitmap));
                },
                "the window's icon"
            )
        );

    private static SKBitmap Draw()
    {
        using var drawing = new SKSvg();
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing.FromSvg(Resources.LoadText("window-icon")!));
        return bitmap;
    }

    private static unsafe void Install(SKBitmap bitmap)
    {
        using (bitmap)
        {
            if (!Raylib.IsWindowReady())
                return;
            Raylib.SetWindowIcon(
                new Raylib_cs.Image
                {
                    Data = (void*)bitmap.GetPixels(),
                    Width = Size,
                    Height = Size,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }
}
