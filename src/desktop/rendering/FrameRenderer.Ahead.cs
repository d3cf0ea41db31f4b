namespace Plucky.Desktop;

public sealed partial class FrameRenderer
{
    /// <summary>What a loading frame gives the twin of the next scene's picture, of the sixtieth that it mostly waits.</summary>
    private static readonly TimeSpan AheadShare = TimeSpan.FromMilliseconds(10);

    private readonly DrawQueue ahead = new();
    private RehearsalView aheadView;

    /// <summary>The next call of <see cref="ahead"/> to draw; none while it is below 0.</summary>
    private int aheadNext = -1;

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
        var target = GoesThroughTexture(area, window.Area, effect) ? SceneTexture(area).Buffer!.Target : window;
        var share = isLoading ? AheadShare : TimeSpan.MaxValue;
        aheadNext = world.DrawAhead(ahead, target, aheadView, vignetteLater: effect == Softening, aheadNext, share);
        if (aheadNext >= ahead.Items.Length)
            aheadNext = -1;
    }
}
