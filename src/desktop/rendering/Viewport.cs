namespace Plucky.Desktop;

/// <summary>A rectangle of framebuffer pixels, from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest 16:9 rectangle in the middle of a framebuffer.</summary>
    public static Viewport Letterbox(int width, int height)
    {
        const float Aspect = 16f / 9;
        var innerWidth = Math.Max(1, Math.Min(width, (int)MathF.Round(height * Aspect)));
        var innerHeight = Math.Max(1, Math.Min(height, (int)MathF.Round(width / Aspect)));
        return new Viewport((width - innerWidth) / 2, (height - innerHeight) / 2, innerWidth, innerHeight);
    }
}
