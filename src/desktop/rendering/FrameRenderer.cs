using Raylib_cs;
using Color = Plucky.Engine.Color;
using Material = Plucky.Engine.Material;
using Mesh = Plucky.Engine.Mesh;

namespace Plucky.Desktop;

/// <summary>Draws a frame into the window: every camera in order of depth, and then the interface.</summary>
public sealed partial class FrameRenderer : IGraphicsDevice
{
    /// <summary>The screen width that stands for full resolution; the player's lower settings are shares of it.</summary>
    private const float FullScreenWidth = 1280;
    private const int FramesBetweenSweeps = 300;
    private const int LooseVerticesInAFight = 20_000;

    private const string VignetteValue = "vignette";

    private static readonly Material Softening = new() { Shader = "soften" };

    private readonly WorldRenderer world = new();
    private readonly DrawQueue queue = new();
    private readonly List<(Camera Camera, string? Shader)> screenCameras = [];
    private readonly List<Camera> cameras = [];
    private readonly SvgDrawings drawings = new();
    private readonly CanvasRenderer canvas;
    private readonly StudioRehearsal rehearsal;
    private GpuTexture? scene;
    private int frames;
    private bool vignetteLater;
    private bool isShowPending;

    public FrameRenderer()
    {
        canvas = new CanvasRenderer(world.Textures, drawings);
        rehearsal = new StudioRehearsal(world.Textures);
        queue.Loose.Reserve(LooseVerticesInAFight);
    }

    /// <summary>Whether the card holds the world's picture that the frames draw through, with its depth.</summary>
    internal bool HoldsScenePicture => scene is not null;

    /// <summary>
    /// Whether the driver takes the draw calls on a thread of its own (Mesa's <c>mesa_glthread</c>), so that this one
    /// only hands them over. Whatever asks the driver for something back, a copy to the card from memory, or showing a
    /// frame, waits for that thread to finish all it was handed before; so a frame makes those copies and shows the
    /// last one before it hands over its world, and that thread places the world while this one goes on to the
    /// interface and the next frame's updates.
    /// </summary>
    internal static bool IsDriverThreaded { get; } = Environment.GetEnvironmentVariable("mesa_glthread") == "true";

    public PictureQuality Quality { get; set; } = Gl.IsSoftware ? PictureQuality.Softened : PictureQuality.Smooth;

    /// <summary>
    /// Hands a finished frame over to be shown. A software renderer is then still filling its pixels on the other
    /// cores, and waiting for that would leave them idle while the next frame is worked out; so it is shown when
    /// <see cref="ShowPending"/> is called, which the next frame does just before it draws into the window.
    /// </summary>
    public void Present()
    {
        if (!Gl.IsSoftware)
        {
            Raylib.SwapScreenBuffer();
            return;
        }
        Gl.Flush();
        isShowPending = true;
    }

    /// <summary>Shows the frame that was handed over and not yet shown, if any, once it is finished.</summary>
    public void ShowPending()
    {
        if (!isShowPending)
            return;
        isShowPending = false;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Gets the interface's drawings ready on another thread, for a host that runs in real time.</summary>
    public Task ReadAhead() => Task.Run(drawings.ReadAhead);

    /// <summary>
    /// Sets the renderer up for models now, which the first loading screen does otherwise: a caller whose first load is
    /// the one it wants to time, unlike a player's, whose first is the lobby's, takes it out of the way first.
    /// </summary>
    public void RehearseModels() => rehearsal.Run();

    public void Render(Camera camera, string? replacementShader)
    {
        if (camera.Target is null)
        {
            screenCameras.Add((camera, replacementShader));
            return;
        }
        var buffer = world.Textures.BufferOf(camera.Target);
        Draw(camera, buffer.Target, replacementShader);
        buffer.Resolve();
    }

    public void Blit(Texture source, RenderTexture target, Material? material)
    {
        var picture = world.Textures.Get(source);
        var buffer = world.Textures.BufferOf(target);
        world.Blit(picture, buffer.Target, material);
        buffer.Resolve();
    }

    public void Copy(Picture picture) => world.Textures.Get(picture);

    public void Copy(Mesh mesh) => world.Copy(mesh);

    public void ReturnFreeRoom() => NativeHeap.ReturnFreeRoomSoon();

    /// <param name="viewport">Where the game's screen lies in the window.</param>
    /// <param name="fillsWindow">Whether that is the whole window, with no bars beside or above it to clear.</param>
    public void DrawFrame(Viewport viewport, bool fillsWindow)
    {
        var window = new DrawTarget(0, viewport);
        rehearsal.RunWhileLoading();
        DrawAhead(window);
        RenderEnabledCameras();
        DrawScreenCameras(window, viewport, fillsWindow);
        canvas.Draw(viewport);
        if (++frames % FramesBetweenSweeps == 0)
            world.FreeUnused();
    }

    /// <summary>A frame of nothing but one picture: the yardstick that the benchmark holds real frames against.</summary>
    public void DrawPicture(Texture picture, Viewport viewport)
    {
        var window = new DrawTarget(0, viewport);
        ShowPending();
        ClearWindow(window);
        world.Blit(world.Textures.Get(picture), window);
    }

    /// <summary>
    /// Frees the card's copy of that picture now rather than at a sweep after its collection: the yardstick's would
    /// otherwise stay on the card into the match that the benchmark measures next.
    /// </summary>
    public void LetGo(Texture picture) => world.Textures.Free(picture);

    private static void ClearWindow(DrawTarget window)
    {
        window.Bind();
        Rlgl.ClearColor(0, 0, 0, 255);
        Gl.Clear(color: true, depth: false);
    }

    private void RenderEnabledCameras()
    {
        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in cameras)
            Render(camera, null);
    }

    /// <summary>Also gets the interface ready, at the moment when that costs least.</summary>
    private void DrawScreenCameras(DrawTarget window, Viewport viewport, bool fillsWindow)
    {
        screenCameras.RemoveAll(static request => !request.Camera.Exists());
        if (screenCameras.Count == 0)
        {
            canvas.Prepare(viewport);
            ShowPending();
            ClearWindow(window);
            LetGoOfSceneWhileLoading();
            return;
        }

        var area = SceneArea(window.Area);
        var effect = PlainEffect(area, window.Area);
        foreach (var (camera, _) in screenCameras)
            effect = camera.PostEffect ?? effect;

        // Going through a texture costs a full-screen pass, so it is skipped when it would change nothing.
        var picture = GoesThroughTexture(area, window.Area, effect) ? SceneTexture(area) : null;
        if (picture is null)
        {
            ShowPending();
            ClearWindow(window);
        }

        // The softening pass darkens the corners once for each pixel, rather than every surface for each of its own.
        vignetteLater = effect == Softening;
        Softening.SetFloat(VignetteValue, 0);
        // Handed to the driver's own thread, the interface's quads are copied before the world is handed over, and
        // the last frame is shown then, with nothing of this one's waiting behind it.
        var showFirst = IsDriverThreaded && picture is not null;
        foreach (var (camera, shader) in screenCameras)
        {
            Draw(camera, picture?.Buffer!.Target ?? window, shader, showFirst ? viewport : null);
            showFirst = false;
        }
        screenCameras.Clear();
        vignetteLater = false;

        // Showing the picture waits until it is finished. A software renderer finishes it on other cores, and meanwhile
        // this one lays out the interface.
        if (Gl.IsSoftware)
            Gl.Flush();
        if (!IsDriverThreaded || picture is null)
            canvas.Prepare(viewport);
        if (picture is null)
            return;
        picture.Buffer!.Resolve();
        // The last frame has had all this time to be finished, and only now makes room in the window for this one.
        ShowPending();
        // The picture covers its area of the window, so only the bars round it, if any, need clearing.
        if (!fillsWindow)
            ClearWindow(window);
        // The softening pass reads texels as they stand, one to a pixel.
        picture.IsSharp = effect == Softening;
        world.Blit(picture.Handle, window, effect);
    }

    private Material? PlainEffect(Viewport area, Viewport window) =>
        Quality == PictureQuality.Softened && area.Width == window.Width ? Softening : null;

    private bool GoesThroughTexture(Viewport area, Viewport window, Material? effect) =>
        Quality == PictureQuality.Smooth || effect is not null || area != window;

    /// <param name="showBefore">
    /// Where the interface goes, if it is to be laid out and copied, and the last frame shown, once this camera's
    /// world has been prepared and before it is drawn.
    /// </param>
    private void Draw(Camera camera, DrawTarget target, string? replacementShader, Viewport? showBefore = null)
    {
        var sight = camera.Object.Get<SightMask>() is { Enabled: true, Strength: > 0 } mask ? mask : null;
        queue.Collect(camera.Viewpoint, camera.CullingMask, sight);
        if (camera.Target is null)
            queue.RehearseNewcomers();
        var light = SceneLight.OfScene(queue.View);
        if (vignetteLater)
        {
            Softening.SetFloat(VignetteValue, light.Vignette);
            light = light with { Vignette = 0 };
        }
        var pass = new WorldPass(target, light, camera.Background)
        {
            // A camera with a clear background is cutting something out, and wants no sky behind it.
            Sky = camera.Background is { A: > 0 } ? Atmosphere.Current?.Sky : null,
            Sight = sight,
            Clearing = camera.Object.Get<ClearView>()?.ClearingFor(queue.View),
            ReplacementShader = replacementShader,
        };
        // What is worked out here goes first, while the driver's thread is still placing the last frame.
        if (showBefore is { } viewport)
            canvas.Prepare(viewport);
        world.Prepare(queue, pass);
        if (showBefore is not null)
        {
            canvas.Upload();
            ShowPending();
        }
        world.Draw(queue);
    }

    private Viewport SceneArea(Viewport viewport)
    {
        var scale = Math.Min(1, Screen.Width / FullScreenWidth);
        if (Quality == PictureQuality.Coarse)
            scale *= Math.Min(1, FullScreenWidth / viewport.Width);
        return new Viewport(
            0,
            0,
            (int)MathF.Ceiling(viewport.Width * scale),
            (int)MathF.Ceiling(viewport.Height * scale)
        );
    }

    /// <summary>
    /// A loading screen shows no world: the last scene's picture and its depth are let go of, and made again with the
    /// next scene's first picture, after the load's collection, rather than held through the load's busiest frame.
    /// </summary>
    private void LetGoOfSceneWhileLoading()
    {
        if (scene is null || Scenes.LoadingInBackground is null)
            return;
        scene.Dispose();
        scene = null;
    }

    private GpuTexture SceneTexture(Viewport area)
    {
        var smooth = Quality == PictureQuality.Smooth;
        if (scene?.Buffer is { } buffer && buffer.Area == area && buffer.IsSmooth == smooth)
            return scene;
        scene?.Dispose();
        scene = new GpuTexture(area.Width, area.Height);
        scene.Buffer = new FrameBuffer(scene.Handle, smooth);
        return scene;
    }
}
