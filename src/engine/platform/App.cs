namespace Plucky.Engine;

/// <summary>What the game knows of the program and the device around it. The host fills it in.</summary>
public static class App
{
    private const string DeviceIdFile = "device-id";

    /// <summary>Raised with an absolute http or https address for the host to open.</summary>
    public static event Action<Uri>? UrlOpened;

    public static event Action? Vibrated;

    public static string Name => "Plucky";

    public static string Identifier => "com.plucky.game";

    public static string Version { get; set; } = "1.0.0";

    public static string DeviceModel { get; set; } = "Desktop";

    public static bool HasWindow { get; set; }

    /// <summary>
    /// Whether anyone looks at the game or reads where the parts of its interface lie. A host without a window that
    /// plays matches only for their outcome clears it before the first one starts, and for good; what is only a look,
    /// such as the HUD's markers, particles and swaying grass, is then left as it stands.
    /// </summary>
    public static bool IsWatched { get; set; } = true;

    /// <summary>What the player asked for on the command line, else the system's.</summary>
    public static Language Language { get; set; }

    /// <summary>Loopback counts, so a machine with no network at all is still reachable.</summary>
    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>Random, and the same for as long as the data folder lasts.</summary>
    public static string DeviceId
    {
        get => field ??= ReadOrMakeDeviceId();
        set;
    }

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>Once true, the host ends the game after the current frame.</summary>
    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitting = true;

    public static void Vibrate() => Vibrated?.Invoke();

    /// <summary>Anything but a web address is ignored: it could name a local file or program.</summary>
    public static void OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            UrlOpened?.Invoke(uri);
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAllKeys();
        Lifecycle.Broadcast(Callback.Focus);
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        Lifecycle.Broadcast(Callback.Pause);
    }

    private static string ReadOrMakeDeviceId()
    {
        var path = DataFolder.PathOf(DeviceIdFile);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            return stored;

        var id = Guid.NewGuid().ToString("N");
        DataFolder.WriteText(path, id);
        return id;
    }
}
