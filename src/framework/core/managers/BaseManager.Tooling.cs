using Newtonsoft.Json;

namespace QOR;

// What the configuration tooling uses to build, complete and write a manager's file.
public abstract partial class BaseManager<TManager, TSDKInfo, TSDKEnum>
{
    public static string ConfigPathFile => $"Assets/QOR_ProjectRelated/Resources/{GetSaveFileName()}.txt";

    public static string OldConfigPathFile => $"Assets/QOR_{GetManagerTypeName()}/Resources/{GetSaveFileName()}.txt";

    public static List<Type> GetSDKInfoTypes() => [.. Descriptors.Values];

    public void EditorInitManager() => InitManager();

    public void SaveConfigData()
    {
        var saved = new SaveHelper
        {
            platform = Platform,
            region = Region,
            sdks = SDKs,
            customDic = config.m_config,
        };
        var text = JsonConvert.SerializeObject(saved, Tagged);
        BaseManagerCheck.CheckConfigPath();
        File.WriteAllText(Path.Combine(PathHelper.DataPath, "..", ConfigPathFile), text);
    }

    public void AddConfigData(string classname)
    {
        if (CreateDescriptor(classname) is { } info)
            SDKs![Platform].Add(info);
    }

    /// <summary>Goes by count alone: new SDKs are only ever added at the end of the enumeration.</summary>
    public void AddMissingSDK()
    {
        var missing = SDKEnumNames.Skip(SDKs![Platform].Count).ToList();
        if (missing.Count == 0)
            return;
        missing.ForEach(AddConfigData);
        SaveConfigData();
    }

    /// <summary>Switches off a descriptor that is active on a platform it does not support, and then answers false.</summary>
    public bool CheckSDKInfoShouldActive(TSDKInfo info)
    {
        if ((info.AvailablePlatform & (int)Platform) != 0 || !info.IsActive)
            return true;
        info.IsActive = false;
        return false;
    }

    public string? GetAllSDKInfosString() => SDKs is { Count: > 0 } ? JsonConvert.SerializeObject(SDKs, Tagged) : null;

    public void SetAllSDKInfo(string json) =>
        SDKs = JsonConvert.DeserializeObject<Dictionary<PlatformEnum, List<TSDKInfo>>>(json, Tagged);
}
