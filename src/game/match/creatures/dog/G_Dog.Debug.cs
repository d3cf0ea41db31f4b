/*
 * Logs the dog's messages and draws buttons with a dump of the model's state. G_Dog reports
 * through DebugHandler, which starts as LcoalLogFile and can be replaced. The pursuit button sends
 * a real request through BeginPursuit, while the two follow buttons only log a place near the
 * owner or the dog.
 */
namespace Plucky.Game;

// The dog's log file and its developer overlay.
public sealed partial class G_Dog
{
    private const float DebugButtonWidth = 100;
    private const float DebugButtonHeight = 60;
    private const float DebugFontSize = 22;
    private const int DebugScatter = 5;

    public static Action<string> DebugHandler = LcoalLogFile;

    /// <summary>The overlay lets anybody send the dog, so shipped templates turn it off.</summary>
    public bool debugUI = true;

    public static void LcoalLogFile(string text)
    {
        Log.Info(text);
        Log.Info($"Log MSG:{text}@G_Dog");
        LogFile.TryAppend(DataFolder.PathOf("DogLog.txt"), $"({Time.Now}) {text}\r\n");
    }

    private void DrawDebugOverlay()
    {
        // The owner must exist because the Follow button reads its position.
        if (!debugUI || !mOwner.Exists())
            return;

        // Nobody makes BeginPursuit choose the nearest chicken itself.
        if (CanPursuite && DebugButton("追击"))
            BeginPursuit(DogData.Nobody);
        if (DebugButton("Follow"))
            LogMoveNear(mOwner.Object.Position);
        if (DebugButton("FollowIm"))
            LogMoveNear(Object.Position);

        // The overlay's style is static and shared, so it is saved here and put back after the
        // dump.
        var (color, size) = (Overlay.TextColor, Overlay.FontSize);
        (Overlay.TextColor, Overlay.FontSize) = (Color.Yellow, DebugFontSize);
        Overlay.TextField(mData.ToString());
        (Overlay.TextColor, Overlay.FontSize) = (color, size);

        static bool DebugButton(string text) => Overlay.Button(text, DebugButtonWidth, DebugButtonHeight);
    }

    private void LogMoveNear(Vector3 place)
    {
        var scatter = new Vector3(Rng.Range(-DebugScatter, DebugScatter), 0, Rng.Range(-DebugScatter, DebugScatter));
        Log.Info(new DogMovingInfo { NetID = mData.netID, Pos = place + scatter });
    }
}
