using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>The window and its OpenGL context. There is one to a process.</summary>
public sealed class GameWindow : IDisposable
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    /// <summary>Raylib's batch for shapes drawn a corner at a time: the first vertex array it makes.</summary>
    internal const uint ShapesBatch = 1;

    /// <summary>The quads it has room for.</summary>
    private const int ShapesBatchQuads = 8192;

    /// <summary>
    /// A quad's share of each of the batch's buffers: six indices, and four corners' places, texture coordinates,
    /// normals and colours.
    /// </summary>
    private static readonly int[] ShapesBatchBytesAQuad =
    [
        6 * sizeof(int),
        4 * 3 * sizeof(float),
        4 * 2 * sizeof(float),
        4 * 3 * sizeof(float),
        4 * 4,
    ];

    /// <param name="width">In the desktop's units, which on a high-density screen are larger than pixels.</param>
    /// <param name="height">Likewise.</param>
    /// <param name="hidden">For tools: never shown, of exactly that many pixels, and never waiting for the monitor.</param>
    public GameWindow(int width = FirstWidth, int height = FirstHeight, bool hidden = false)
    {
        RaylibLog.Install();
        RendererThreads.LeaveCoresFree();
        Raylib.SetConfigFlags(
            hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | DensityFlag
        );
        if (!hidden)
            WindowIcon.InstallWhenDrawn();
        Raylib.InitWindow(width, height, App.Name);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        App.HasWindow = true;
        EmptyShapesBatch();
        Renderer = new FrameRenderer();
        NativeHeap.KeepReturningFreeRoom();
    }

    public FrameRenderer Renderer { get; }

    /// <summary>
    /// Raylib makes a batch as it opens the window, for shapes drawn a corner at a time, which this game never draws:
    /// its meshes and its interface's quads have buffers of their own. The card's copy of the batch, 1.3 MB that a
    /// driver without a graphics card holds in the process's memory, is let go of. Raylib's own copy stays, as it gives
    /// no way to it; and the buffers are emptied only if they are what that batch is made of, so that anything else is
    /// left alone.
    /// </summary>
    private static void EmptyShapesBatch()
    {
        var buffers = Gl.BuffersOf(ShapesBatch, ShapesBatchBytesAQuad.Length - 1);
        if (buffers.Length != ShapesBatchBytesAQuad.Length)
            return;
        for (var i = 0; i < buffers.Length; i++)
        {
            if (buffers[i].Buffer == 0 || buffers[i].Bytes != ShapesBatchBytesAQuad[i] * ShapesBatchQuads)
                return;
        }
        Gl.Empty(ShapesBatch, buffers);
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Where in the framebuffer the game's screen lies.</summary>
    public Viewport Viewport => Viewport.Letterbox(Whole.Width, Whole.Height);

    /// <summary>All of the framebuffer.</summary>
    private static Viewport Whole => new(0, 0, (int)FramebufferSize.X, (int)FramebufferSize.Y);

    // Only macOS measures windows in anything but pixels. Elsewhere the flag would just make Raylib rescale the mouse.
    private static ConfigFlags DensityFlag => OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;

    private static Vector2 WindowSize =>
        Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    private static Vector2 FramebufferSize =>
        OperatingSystem.IsMacOS() ? WindowSize * Raylib.GetWindowScaleDPI() : WindowSize;

    /// <summary>The point of the game's screen that lies under a point of the window.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var area = Viewport;
        var pixel = windowPoint * FramebufferSize / WindowSize;
        var fromCorner = new Vector2(pixel.X - area.X, FramebufferSize.Y - pixel.Y - area.Y);
        return fromCorner / new Vector2(area.Width, area.Height) * Screen.Size;
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Draw() => Renderer.DrawFrame(Viewport, fillsWindow: Viewport == Whole);

    /// <summary>Hands the frame over to be shown, which may only happen as the next one draws: see <see cref="ShowNow"/>.</summary>
    public void Present() => Renderer.Present();

    /// <summary>Shows the frame that was handed over, once it is finished, for a host with time to spare.</summary>
    public void ShowNow() => Renderer.ShowPending();

    /// <summary>What has been drawn and not yet presented.</summary>
    public unsafe Picture Capture()
    {
        var (width, height) = ((int)FramebufferSize.X, (int)FramebufferSize.Y);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        var picture = new Picture(width, height);
        new ReadOnlySpan<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        return picture;
    }

    public void Dispose()
    {
        ShowNow();
        Graphics.Device = null;
        Raylib.CloseWindow();
    }
}
