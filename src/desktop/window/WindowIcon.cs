using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Plucky.Desktop;

/// <summary>Gives the window its icon.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static unsafe void Install()
    {
        using var drawing = new SKSvg();
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing.FromSvg(Resources.LoadText("window-icon")!));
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
