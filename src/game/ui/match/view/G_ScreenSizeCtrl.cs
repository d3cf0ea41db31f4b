/*
 * A resolution change comes either from a stored or chosen option, or from a measurement that
 * OnUpdate runs only while DefaultValue is NoOption. Both raise OnSwitch, which OnLateUpdate
 * consumes to set the resolution and save the option. Once an option is saved, later starts find
 * it and skip the measurement.
 */
namespace Plucky.Game;

/// <summary>The resolution option, on the lobby's camera. On a new device it picks one by the frame rate.</summary>
public sealed class G_ScreenSizeCtrl : Component
{
    public const int NoOption = -1;
    public const int DefaultOption = 0;
    public const int LowOption = 1;
    public const int LowestOption = 2;

    /// <summary>A device whose frames take this long on average counts as slow.</summary>
    internal const float SlowFrameSeconds = 0.035f;

    private const string OptionKey = "ScreenSize";
    private const float WarmUpSeconds = 1;
    private const int TimedFrames = 15;

    public int DefaultValue = NoOption;

    private (int Width, int Height) DefaultSize;
    private (int Width, int Height) LowSize;
    private (int Width, int Height) ShitSize;
    private bool OnSwitch;
    private float CheckDelayFPS;
    private int nFrameCount;
    private float FPSTime;

    internal static int StoredOption => Preferences.GetInt(OptionKey, NoOption);

    /// <summary>Takes effect at the end of the frame.</summary>
    public void SwitchScreenSize(int vIn) => (DefaultValue, OnSwitch) = (vIn, true);

    /// <summary>
    /// Worked out before this component changes the resolution, because Sized reads the current
    /// screen. On a 1920 by 1080 screen the sizes are 1280 by 720, 960 by 540 and 640 by 360.
    /// </summary>
    protected override void OnCreate() => (DefaultSize, LowSize, ShitSize) = (Sized(1280), Sized(960), Sized(640));

    protected override void OnStart()
    {
        DefaultValue = StoredOption;
        // A stored default needs no switch, and a missing option waits for the measurement.
        OnSwitch = DefaultValue is not (NoOption or DefaultOption);
    }

    protected override void OnUpdate()
    {
        if (DefaultValue == NoOption)
            MeasureFrame();
    }

    protected override void OnLateUpdate()
    {
        if (!OnSwitch)
            return;
        OnSwitch = false;
        // Any other value falls back to low, so 7 is applied and saved as 1.
        if (DefaultValue is not (DefaultOption or LowestOption))
            DefaultValue = LowOption;
        var (width, height) = DefaultValue switch
        {
            DefaultOption => DefaultSize,
            LowestOption => ShitSize,
            _ => LowSize,
        };
        Screen.SetResolution(width, height);
        Preferences.SetInt(OptionKey, DefaultValue);
    }

    private static (int Width, int Height) Sized(int width) => (width, width * Screen.Height / Screen.Width);

    private void MeasureFrame()
    {
        // Frames of roughly the first second are left out of the average.
        if (CheckDelayFPS <= WarmUpSeconds)
        {
            CheckDelayFPS += Time.Delta;
            return;
        }
        FPSTime += Time.Delta;
        if (++nFrameCount < TimedFrames)
            return;

        // Fifteen frames that together take about 0.525 seconds or more count as slow.
        OnSwitch = FPSTime / TimedFrames >= SlowFrameSeconds;
        DefaultValue = OnSwitch ? LowOption : DefaultOption;
        // Saved here as well, since a fast device raises no switch and would otherwise be measured
        // again on the next start.
        Preferences.SetInt(OptionKey, DefaultValue);
    }
}
