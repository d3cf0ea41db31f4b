namespace Plucky.Desktop;

public sealed partial class FrameRenderer
{
    /// <summary>What a loading frame gives the twin of the next scene's picture, of the sixtieth that it mostly waits.</summary>
    private static readonly TimeSpan AheadShare = TimeSpan.FromMilliseconds(10);

    private const int AheadSide = 16;

    private readonly DrawQueue ahead = new();
    private RehearsalView aheadView;

    /// <summary>The next call of <see cref="ahead"/> to draw; none while it is below 0.</summary>
    private int aheadNext = -1;

    private GpuTexture? aheadTexture;

    public bool IsDrawingAhead => aheadNext >= 0;

    /// <summary>
    /// While a scene loads, draws what it will show, as its camera will see it, a share in each frame: see
    /// <see cref="WorldRenderer.DrawAhead"/>. Whatever is left when the scene comes in is drawn then, at once, as its
    /// first picture would have drawn it.
    /// </summary>
    private void DrawAhead(DrawTarget window)
    {
        if (!Gl.IsSoftware)
            return;
        var isLoading = Scenes.LoadingInBackground is not null;
        if (aheadNext < 0 && isLoading && ahead.CollectAhead(out aheadView))
            aheadNext = 0;
        if (aheadNext < 0)
            return;
        var area = SceneArea(window.Area);
        var effect = PlainEffect(area, window.Area);
        // The scene's area all the same, which the outlines and the meshes' detail are chosen by.
        var target = GoesThroughTexture(area, window.Area, effect)
            ? AheadTexture().Buffer!.Target with
            {
                Area = area,
            }
            : window;
        var share = isLoading ? AheadShare : TimeSpan.MaxValue;
        aheadNext = world.DrawAhead(ahead, target, aheadView, vignetteLater: effect == Softening, aheadNext, share);
        if (aheadNext < ahead.Items.Length)
            return;
        aheadNext = -1;
        aheadTexture?.Dispose();
        aheadTexture = null;
    }

    /// <summary>
    /// A small target of the scene picture's kind: the calls drawn ahead touch no pixel, and the driver sets a shader up
    /// for the target's formats, not its size. It is drawn into as if it had the scene's area. The scene's own picture
    /// and its depth, some seven megabytes at 1280x720, are then made with its first picture, after the load's
    /// collection, rather than held through the load's busiest frame.
    /// </summary>
    private GpuTexture AheadTexture()
    {
        var smooth = Quality == PictureQuality.Smooth;
        if (aheadTexture?.Buffer is { } buffer && buffer.IsSmooth == smooth)
            return aheadTexture;
        aheadTexture?.Dispose();
        aheadTexture = new GpuTexture(AheadSide, AheadSide);
        aheadTexture.Buffer = new FrameBuffer(aheadTexture.Handle, smooth);
        return aheadTexture;
    }
}
