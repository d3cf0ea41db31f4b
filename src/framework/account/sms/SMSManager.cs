using System.Collections;
using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>
/// Sends a verification code by SMS through the active providers, highest priority first, until one accepts, and
/// lists the country calling codes that they serve.
/// </summary>
public sealed partial class SMSManager : BaseManager<SMSManager, SMSSDKInfo, SMSSDKEnum>
{
    private const float CountryCodeDelaySeconds = 0.1f;

    /// <summary>The zones that players ask for most, shown first whether or not a provider serves them.</summary>
    private static readonly string[] PreferredZones = ["1", "81", "852", "853", "886", "86"];

    /// <summary>Settings that the configuration file holds and the log must not show.</summary>
    private static readonly string[] Credentials = ["APP_ID", "APP_KEY", "SMS_ID", "SMS_TOKEN"];

    private static readonly SMSCallback Ignored = (_, _) => { };

    /// <summary>No limit holds before the first successful send.</summary>
    private static float s_lastSuccessSendTime = float.NegativeInfinity;

    private static readonly float s_sendTimeInterval = 5f;

    public Dictionary<SMSSDKEnum, int>? SMS_Priority;
    public List<string>? m_supportCountryCode;

    public delegate void SMSCallback(SMSRetCode errorcode, string? msg);

    public List<string>? SupportCountryCode => m_supportCountryCode;

    /// <summary>There are no per-provider start hooks, so the callback is never called.</summary>
    public void Init(
        Hashtable? args,
        Action<SMSSDKInfo, ResultEnum, Hashtable?>? callback,
        HashSet<SMSSDKEnum>? list
    ) => Init(args, list, callback);

    public List<string>? GetCountryCode() => m_supportCountryCode;

    public void RefreshSupoortCountryCode()
    {
        GetSupportCountryCode();
        EngineLog.Info("SMS SupportCountryCode:" + string.Join(",", m_supportCountryCode ?? []));
    }

    public void VerifySMS(string zone, string phone, string code, string provider)
    {
        EngineLog.Info("verify sms");
        throw new NotImplementedException("verify sms");
    }

    /// <summary>Needs the manager started, and extra may be empty but not null.</summary>
    public void SendSMS(string zone, string phone, string? template, Hashtable extra, SMSCallback? callback) =>
        StartRoutine(SendSMSwithPriority(zone, phone, template, extra, callback ?? Ignored));

    /// <summary>Gives each provider, active or not, its priority by name; false when a name matches none.</summary>
    public bool SetSMSPriority(Dictionary<string, int> prioritydata)
    {
        var byName = new Dictionary<string, SMSSDKInfo>();
        foreach (var info in GetCurrentSDKInfos())
            byName.TryAdd(info.ProviderName, info);
        var allKnown = true;
        foreach (var (name, priority) in prioritydata)
        {
            if (byName.TryGetValue(name, out var info))
                SMS_Priority![info.SdkEnum] = priority;
            else
                allKnown = false;
        }
        return allKnown;
    }

    protected override void InitManager()
    {
        base.InitManager();
        Log("current sdkinfos:" + WithoutCredentials(GetCurrentSDKInfos()));

        var priorities = new Dictionary<SMSSDKEnum, int>();
        foreach (var info in GetCurrentSDKInfos().Where(info => info.IsActive))
        {
            Log(info.GetType().Name + " enabled");
            priorities[info.SdkEnum] = info.Priority;
            info.Init();
        }
        CallLater(GetSupportCountryCode, CountryCodeDelaySeconds);

        if (SMS_Priority is { Count: > 0 })
        {
            Log("use configpPriority");
        }
        else
        {
            Log("use initialPriority " + JsonHelper.jsonEncode(priorities));
            SMS_Priority = priorities;
        }
        Log("init SMS Manager config:" + JsonHelper.jsonEncode(SMS_Priority));
    }

    private static string WithoutCredentials(List<SMSSDKInfo> infos)
    {
        var list = JArray.FromObject(infos);
        foreach (var info in list.OfType<JObject>())
        {
            foreach (var key in Credentials)
                info.Remove(key);
        }
        return list.ToString(Newtonsoft.Json.Formatting.None);
    }

    private void GetSupportCountryCode()
    {
        m_supportCountryCode ??= [];
        foreach (var info in GetCurrentSDKInfos().Where(info => info.IsActive))
        {
            foreach (var code in info.GetCountryCode() ?? [])
            {
                if (!m_supportCountryCode.Contains(code))
                    m_supportCountryCode.Add(code);
            }
        }
        m_supportCountryCode.Sort(StringComparer.Ordinal);
        foreach (var zone in PreferredZones)
        {
            m_supportCountryCode.Remove(zone);
            m_supportCountryCode.Insert(0, zone);
        }
    }
}
