namespace Plucky.Desktop;

/// <summary>Gives up picture quality, a step at a time, on a machine that cannot keep up.</summary>
internal sealed class QualityGovernor(FrameRenderer renderer)
{
    // The first step down is hard to see, so it is taken sooner than the others.
    private const float SlowWhenSmoothSeconds = 1f / 50;
    private const float SlowSeconds = 1f / 30;
    private const float TrialSeconds = 1.5f;
    private const int FewestFrames = 10;

    // Most frames have to be slow, so that a level loading or a shader compiling does not count.
    private const float SlowShare = 0.7f;

    private float seconds;
    private int frames;
    private int slowFrames;

    public void Count(float frameSeconds)
    {
        seconds += frameSeconds;
        frames++;
        if (frameSeconds > (renderer.Quality == PictureQuality.Smooth ? SlowWhenSmoothSeconds : SlowSeconds))
            slowFrames++;
        if (seconds < TrialSeconds || frames < FewestFrames)
            return;
        if (slowFrames > frames * SlowShare && renderer.Quality != PictureQuality.Coarse)
            renderer.Quality++;
        (seconds, frames, slowFrames) = (0, 0, 0);
    }
}
