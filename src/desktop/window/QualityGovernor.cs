namespace Plucky.Desktop;

/// <summary>Gives up picture quality, a step at a time, on a machine that cannot keep up.</summary>
internal sealed class QualityGovernor(FrameRenderer renderer)
{
    private const float SlowFrameSeconds = 1f / 45;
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
        if (frameSeconds > SlowFrameSeconds)
            slowFrames++;
        if (seconds < TrialSeconds || frames < FewestFrames)
            return;
        if (slowFrames > frames * SlowShare && renderer.Quality != PictureQuality.Coarse)
            renderer.Quality++;
        (seconds, frames, slowFrames) = (0, 0, 0);
    }
}
