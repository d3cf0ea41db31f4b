namespace QOR;

/// <summary>Where framework lines reach the engine log, and the per-module switches kept in the shared key store.</summary>
public static class QORFrameworkLogHub
{
    public const string LOG_ENABLE_KEY = "qor.log.enabled";
    public const string LOG_ENABLE_KEY_MODULE_PREFIX = "qor.log.enalbed.module.";
    public const string CONFIG_LOG_CATEGORY = "qor.log";

    public static readonly string[] CONFIG_LOG_STATE_OPTIONS = Enum.GetNames<LogState>();

    private static readonly Dictionary<string, bool> s_logEnable = [];
    private static readonly Dictionary<string, bool> s_nativeEnable = [];

    static QORFrameworkLogHub() => RefreshLogConfigRuntime();

    public static bool s_logEnableGlobal { get; private set; } = true;

    private static IEnumerable<string> ModuleKeys =>
        BaseManagerHelper.AllManagerType.Append(typeof(QORFramework)).Select(GetManagerLogKey);

    public static string GetManagerLogKey(Type type) => LOG_ENABLE_KEY_MODULE_PREFIX + type.Name.ToLowerInvariant();

    public static string GetManagerLogKey<T>() => GetManagerLogKey(typeof(T));

    public static void LogToNative<T>(string logInfo) => EngineLog.Info(logInfo);

    public static bool IsEditorLogEnable<T>() => isLogOn(GetManagerLogKey<T>());

    /// <summary>The switches govern only the authoring tool's coloured lines, which a device never writes.</summary>
    public static bool isLogOn(string key) => false;

    public static void RefreshLogConfigRuntime()
    {
        foreach (var key in ModuleKeys)
        {
            s_nativeEnable.TryAdd(key, false);
            var stored = KeychainSharingClient.GetWithDefaultValue(
                key,
                nameof(LogState.Default),
                CONFIG_LOG_CATEGORY,
                CONFIG_LOG_STATE_OPTIONS,
                "string"
            );
            s_logEnable[key] = ParseState(stored) == LogState.Enable;
            KeychainSharingClient.RegisterHandler(key, OnSwitchChanged);
        }
    }

    public static void RefreshLogConfigEditor()
    {
        s_logEnableGlobal = PrefHelper.GetBool(LOG_ENABLE_KEY, true);
        foreach (var key in (s_logEnable.Count > 0 ? s_logEnable.Keys : ModuleKeys).ToList())
            s_logEnable[key] = PrefHelper.GetBool(key, true);
    }

    /// <summary>Writes one tagged line for the module <typeparamref name="T"/>.</summary>
    internal static void Write<T>(object? info, string tag, int level, string color = "#2D6D45")
    {
        var text = info?.ToString() ?? "Null";
        if (IsEditorLogEnable<T>())
            QORFramework.LogImpl($"<color={color}><b>[{tag}] {text}</b></color><color=#00000000>@{level}</color>");
        LogToNative<T>($"[{tag}]{text}");
    }

    private static void OnSwitchChanged(string key, string value) =>
        s_logEnable[key] = ParseState(value) switch
        {
            LogState.Enable => true,
            LogState.Disable => false,
            _ => s_nativeEnable.GetValueOrDefault(key),
        };

    private static LogState ParseState(string? value) =>
        Enum.TryParse(value, out LogState state) ? state : LogState.Default;
}
