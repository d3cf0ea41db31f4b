namespace Plucky.Engine;

/// <summary>The 16:9 screen that the game sees, in pixels from the bottom left. Resizing the window leaves it alone.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);
    public static ScreenOrientation Orientation { get; set; }

    public static void SetResolution(int width, int height) =>
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
