namespace Plucky.Engine;

/// <summary>The 16:9 screen that the game sees, in pixels from the bottom left. Resizing the window leaves it alone.</summary>
public static class Screen
{
    private static Action<Picture>? captureWanted;

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);
    public static ScreenOrientation Orientation { get; set; }

    /// <summary>Asks for the picture of this frame. Without a window there is none, and no answer.</summary>
    public static void Capture(Action<Picture> take) => captureWanted += take;

    /// <summary>For the host, once it has drawn a frame.</summary>
    public static void DeliverCapture(Func<Picture> capture)
    {
        (var take, captureWanted) = (captureWanted, null);
        if (take is not null)
            Deliver(take, capture());
    }

    public static void SetResolution(int width, int height) =>
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    private static void Deliver(Action<Picture> take, Picture picture) => Log.Guard(() => take(picture));
}
