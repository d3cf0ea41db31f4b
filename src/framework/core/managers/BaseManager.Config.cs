using Newtonsoft.Json;

namespace QOR;

public abstract partial class BaseManager<TManager, TSDKInfo, TSDKEnum>
{
    /// <summary>The descriptor classes of this kind by full name: all that a file or a caller can have created.</summary>
    private static readonly Dictionary<string, Type> Descriptors = typeof(TSDKInfo)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TSDKInfo)) && Enum.IsDefined(typeof(TSDKEnum), type.Name))
        .ToDictionary(type => DescriptorPrefix + type.Name);

    private static readonly JsonSerializerSettings Tagged = new()
    {
        TypeNameHandling = TypeNameHandling.All,
        Formatting = Formatting.Indented,
        DateParseHandling = DateParseHandling.None,
        SerializationBinder = new AllowListBinder(
            new(Descriptors)
            {
                ["QOR.SaveHelper"] = typeof(SaveHelper),
                ["QOR.SDKMap"] = typeof(Dictionary<PlatformEnum, List<TSDKInfo>>),
                ["QOR.SDKList"] = typeof(List<TSDKInfo>),
                ["QOR.Settings"] = typeof(Dictionary<string, object?>),
            }
        ),
    };

    private const string DescriptorPrefix = "QOR.";

    public static SaveHelper? _LoadConfigData() =>
        Resources.LoadText(GetSaveFileName()) is { } text
            ? JsonConvert.DeserializeObject<SaveHelper>(text, Tagged)
            : null;

    /// <summary>One platform's descriptors, active or not, without creating the manager.</summary>
    public static List<TSDKInfo>? PreFetchSDKInfos(PlatformEnum platform) => _LoadConfigData()?.sdks?[platform];

    public void LoadConfigData()
    {
        if (_LoadConfigData() is not { } saved)
        {
            Log("SaveHelper is null");
            return;
        }
        (Platform, Region, SDKs) = (saved.platform, saved.region, saved.sdks);
        if (SDKs == null)
            InitConfigData();
        config.m_config = saved.customDic ?? [];
    }

    /// <summary>Gives every platform one inactive descriptor of every SDK.</summary>
    public virtual void InitConfigData() =>
        SDKs = Enum.GetValues<PlatformEnum>()
            .ToDictionary(platform => platform, _ => SDKEnumNames.Select(CreateDescriptor).OfType<TSDKInfo>().ToList());

    public virtual void SaveLoadCustomFunc(Dictionary<string, object?> dic, bool isSerialize) { }

    /// <summary>Reads the configuration afresh at every call, replacing all descriptors.</summary>
    protected virtual void InitManager()
    {
        QORFramework.InitLoad();
        if (Resources.LoadText(GetSaveFileName()) == null)
        {
            InitConfigData();
            SaveConfigData();
        }
        else
        {
            LoadConfigData();
        }
        // An empty resource leaves the manager running with no SDK.
        Messenger.LeaveMessage(GetManagerTypeName(), JsonHelper.jsonEncode(SDKs?[Platform] ?? []));
        IsInited = true;
    }

    private static string GetSaveFileName() => GetManagerTypeName() + "Config";

    private static TSDKInfo? CreateDescriptor(string className) =>
        Descriptors.TryGetValue(
            className.Contains(DescriptorPrefix) ? className : DescriptorPrefix + className,
            out var type
        )
            ? (TSDKInfo?)Activator.CreateInstance(type)
            : null;

    /// <summary>The root record of a manager's configuration file.</summary>
    [QORObfuscationSkipRename]
    public sealed class SaveHelper
    {
        public PlatformEnum platform;
        public RegionEnum region;
        public Dictionary<PlatformEnum, List<TSDKInfo>>? sdks;
        public Dictionary<string, object?>? customDic;
    }
}
