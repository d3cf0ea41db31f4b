using System.Reflection;
using Newtonsoft.Json;

namespace QOR;

/// <summary>The framework's static core: its native configuration, the Java application class and the user's session.</summary>
public sealed partial class QORFramework
{
    [QORObfuscationSkip]
    public static readonly string RESOUCE_NATIVE_CONFIG_FILE_NAME = Helper.Base64Decode("UU9STmF0aXZlQ29uZmln");

    public static Func<string?> Delegate_PromotionGetReferCode = () => null;

    private static JavaObject? s_classQORApplication;
    private static string? s_userSession;
    private static bool m_inited;

    // Not a static class, because the log hub takes it as a type argument.
    private QORFramework() { }

    public static NativeFrameworkData? m_frameworkdata { get; private set; }

    public static bool s_isSupport => s_classQORApplication != null;

    public static void InitLoad()
    {
        if (m_inited)
            return;
        LoadNativeConfig();
        verifyNativeSDKs();
        m_inited = true;
    }

    /// <summary>The resource is plain JSON, or JSON enciphered with the package identifier.</summary>
    public static void LoadNativeConfig()
    {
        if (Resources.LoadText(RESOUCE_NATIVE_CONFIG_FILE_NAME) is { } text)
            m_frameworkdata =
                ParseNativeConfig(text) ?? ParseNativeConfig(RC4.Encrypt(text, ApplicationHelper.BundleIdentifier));
        else
            EngineLog.Error("[QORFramework] load config data null");
    }

    public static bool verifyNativeSDKs() =>
        m_frameworkdata is { } data && (data.sdk ?? []).All(entry => Java.FindClass(entry.package) != null);

    [LoadHook(LoadMoment.AfterFirstScene)]
    public static void initNativeSDK()
    {
        s_classQORApplication = Java.FindClass("com.qor.qorframework.QORApplication");
        EngineLog.Info($"QORApplication is Supported: {s_isSupport}");
    }

    [LoadHook(LoadMoment.AfterFirstScene)]
    public static void InitOnLoadModules()
    {
        var modules = ReflectionHelper
            .AssemblyEngine.GetTypes()
            .Where(type => type.FullName!.StartsWith("QOR.QORModule"))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        EngineLog.Info(string.Concat(modules.Select(module => $"{module.Name} - {VersionOf(module)}\n")));

        static object? VersionOf(Type module) =>
            ReflectionHelper.GetFieldValue(module, "Version", BindingFlags.Public | BindingFlags.Static, null);
    }

    public static JavaObject? getNativeSDKObject(string sdkid) =>
        s_classQORApplication?.Call<JavaObject?>("getSDKObject", sdkid);

    public static string? getNativeGlobalData(string key) => s_classQORApplication?.Call<string?>("getGlobalData", key);

    public static void SetUserSession(string? session) => s_userSession = session;

    public static string? getUserSession() => s_userSession;

    /// <summary>On Android this only leaves a log line.</summary>
    public static void ShowNativeSimpleAlert(string title, string message, string confirm) =>
        EngineLog.Info($"QORFrameworkNativeShowSimpleAlert {title}-{message}");

    public static void DisplayInfo() { }

    private static NativeFrameworkData? ParseNativeConfig(string text)
    {
        try
        {
            return JsonHelper.jsonDecode<NativeFrameworkData>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
