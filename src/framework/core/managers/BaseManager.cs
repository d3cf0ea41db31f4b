using System.Collections;
using System.Reflection;

namespace QOR;

/// <summary>
/// Manages one kind of outside SDK: holds its descriptors and hands each operation to the active ones through hooks.
/// A hook is a non-public method of the concrete manager named operation, underscore, SDK: <c>Init_DummyGASDKInfo</c>.
/// </summary>
public abstract partial class BaseManager<TManager, TSDKInfo, TSDKEnum> : SceneSingleton<TManager>, IManager
    where TManager : BaseManager<TManager, TSDKInfo, TSDKEnum>, new()
    where TSDKInfo : BaseSDKInfo<TSDKEnum>
    where TSDKEnum : struct, Enum
{
    private const BindingFlags Hooks = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public RegionEnum Region;
    public Dictionary<PlatformEnum, List<TSDKInfo>>? SDKs;
    public ConfigDic config = new(typeof(TManager));

    private List<string>? s_sdkenumNames;

    /// <summary>The platform whose list is in force; only the configuration sets it.</summary>
    public PlatformEnum Platform { get; set; }

    public List<string> SDKEnumNames => s_sdkenumNames ??= [.. GetSDKEnumNames()];

    protected bool IsInited { get; set; }

    private List<TSDKInfo>? CurrentList => SDKs?.GetValueOrDefault(Platform);

    public static void Log(object? info) => BaseManagerLogger<TManager>.Log(info, QORFramework.DefaultLogLevel);

    public static string[] GetSDKEnumNames() => Enum.GetNames<TSDKEnum>();

    public static string GetManagerTypeName() => typeof(TManager).Name;

    public TSDKInfo? GetSDKInfo(TSDKEnum sdk)
    {
        var info = GetSDKByName(sdk.ToString());
        if (info == null && CurrentList != null)
            EngineLog.Error($"can't find sdkInfo:{sdk}");
        return info;
    }

    /// <summary>The manager's own list, not a copy; a throw-away empty one before the configuration is read.</summary>
    public List<TSDKInfo> GetCurrentSDKInfos() => CurrentList ?? [];

    public TSDKEnum? QueryManagerContainsSDK(string? sdkid) =>
        sdkid != null && SDKEnumNames.Contains(sdkid) ? Enum.Parse<TSDKEnum>(sdkid) : null;

    public virtual void FinalizeManager() => IsInited = false;

    protected void Init(Hashtable? args, Action<TSDKInfo, ResultEnum, Hashtable?>? callback) =>
        Init(args, null, callback);

    protected void Init(Hashtable? args, HashSet<TSDKEnum>? list, Action<TSDKInfo, ResultEnum, Hashtable?>? callback)
    {
        InitManager();
        DispatchCall("Init_", list, [args, callback]);
    }

    protected void DispatchCall(string prefix, object?[] args) => DispatchCall(prefix, null, args);

    /// <summary>Calls the hook of each active SDK in the set, or of all. A hook that throws ends the dispatch.</summary>
    protected void DispatchCall(string prefix, HashSet<TSDKEnum>? list, object?[] args)
    {
        foreach (var name in list?.Select(sdk => sdk.ToString()) ?? SDKEnumNames)
        {
            if (GetSDKByName(name) is { IsActive: true })
                typeof(TManager)
                    .GetMethod(prefix + name, Hooks)
                    ?.Invoke(this, BindingFlags.DoNotWrapExceptions, null, args, null);
        }
    }

    protected override void OnPauseChanged(bool paused) => DispatchCall("OnApplicationPause_", [paused]);

    protected override void OnEnable() => DispatchCall("OnEnable_", []);

    protected override void OnDisable() => DispatchCall("OnDisable_", []);

    private TSDKInfo? GetSDKByName(string name) => CurrentList?.Find(info => info.Name == name);
}
