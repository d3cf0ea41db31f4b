namespace Plucky.Game;

// For testers: a suffix that lets one device be several players, and a trace of the steps.
public sealed partial class UIStart
{
    private const string DevIdKey = "DEVDEVICEID";
    private const float TraceFontSize = 30f;

    private static readonly Rect TraceArea = new(10, 10, 1000, 1000);

    /// <summary>Draws <see cref="startInfo"/> over the screen.</summary>
    public bool showsTrace;

    private SceneObject tf_devDeviceId = null!;
    private int devId;

    /// <summary>A line for each step so far.</summary>
    public string startInfo { get; private set; } = "";

    public void Btn_DevChance(bool isAdd)
    {
        devId = Math.Max(0, devId + (isAdd ? 1 : -1));
        SetSuffix($"{devId}");
        Preferences.SetInt(DevIdKey, devId);
    }

    public void Btn_DevDelate()
    {
        SetSuffix("");
        Preferences.SetInt(DevIdKey, devId);
    }

    public void ResetDevDeviceId()
    {
        devId = Preferences.GetInt(DevIdKey, devId);
        SetSuffix(Preferences.HasKey(DevIdKey) ? $"{devId}" : "");
    }

    private void PrepareDeveloperGroup()
    {
        tf_devDeviceId = Object.Child("DevTest");
        tf_devDeviceId.SetActive(false);
        Btn_DevDelate();
    }

    private void SetSuffix(string suffix) => tf_devDeviceId.Child<Label>("Text").Text = pManager.testDeviceAdd = suffix;

    private void Trace(string line)
    {
        Log.Info(line);
        startInfo += line + "\n";
    }

    private void DrawTrace()
    {
        if (!showsTrace)
            return;

        Overlay.FontSize = TraceFontSize;
        Overlay.Label(TraceArea, startInfo);
    }
}
