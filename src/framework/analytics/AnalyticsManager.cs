/*
 * Sets up the channels, decides how events are named and keeps the tracking id current. Init
 * passes the channel and user id to the base class for the channels' own Init hooks, then
 * publishes the event methods through Delegater, and sets _inited last. From then on OnUpdate
 * compares the id in the service header with _useridCache and reports a change as user data.
 */
using System.Collections;

namespace QOR;

/// <summary>
/// Hands every analytics event to each active channel. A channel's hooks are in its own file of this class; a channel
/// without a hook for an operation ignores it.
/// </summary>
public sealed partial class AnalyticsManager : BaseManager<AnalyticsManager, GASDKInfo, GASDKEnum>
{
    private const string DefaultEventFmt = "{0}_{1}";
    private const string APIVersion = "0.6.0";

    private static readonly HashSet<GASDKEnum> s_filterSuperProperty = [GASDKEnum.UMengGASDKInfo];

    private string _useridCache = "";
    private bool _inited;

    /// <summary>Makes one event name of the category, {0}, and the action, {1}.</summary>
    public static string EventFmt { get; private set; } = DefaultEventFmt;

    private static ServiceHelper.Header Header => ServiceHelper.GetHeaderInfo();

    public static void setEventFmt(string? fmt) => EventFmt = string.IsNullOrEmpty(fmt) ? DefaultEventFmt : fmt;

    /// <summary>
    /// A format can produce an empty name, which is replaced: "{1}" with category "shop" and an
    /// empty action gives "", so the result is "shop_".
    /// </summary>
    public static string FmtEventName(string category, string action) =>
        string.Format(EventFmt, category, action) is { Length: > 0 } name ? name : $"{category}_{action}";

    public void Init(string? channelid)
    {
        // A repeated call does nothing, even with another channelid.
        if (_inited)
            return;
        // Cached before the channels start, as they receive this id now and OnUpdate should report
        // only a later one.
        _useridCache = Header.trackingid;
        Init(
            new Hashtable
            {
                ["channel"] = string.IsNullOrEmpty(channelid) ? Header.channelversion : channelid,
                ["userid"] = _useridCache,
            },
            null
        );
        PublishHooks();
        QORHttpRequest.SendMissedLogInfo();
        _inited = true;
        Log("analyticsmanager inited");
    }

    public void SetActive(string sdkname, bool active)
    {
        // Enum.Parse is case-sensitive and throws on a name outside GASDKEnum; a valid name whose
        // channel is not registered is ignored.
        if (GetSDKInfo(Enum.Parse<GASDKEnum>(sdkname)) is { } channel)
            channel.IsActive = active;
    }

    public void SetActiveByConfig(Dictionary<string, bool> configdic)
    {
        foreach (var (name, active) in configdic)
            SetActive(name, active);
    }

    /// <summary>
    /// Fills the caller's own dictionary. Add throws on a duplicate, so kvs must not yet hold any
    /// of these keys, and the same dictionary cannot be passed twice.
    /// </summary>
    public void AddCommonProperty(Dictionary<string, string> kvs)
    {
        kvs.Add("channel", Header.channelversion);
        kvs.Add("userid", Header.userid);
        kvs.Add("trackingid", Header.trackingid);
        kvs.Add("appid", Header.apiid);
        kvs.Add("appversion", App.Version);
        kvs.Add("devicemodule", App.DeviceModel);
        kvs.Add("timestamp", $"{BasisHelper.TimeStampNow()}");
        kvs.Add("guid", Guid.NewGuid().ToString());
        kvs.Add("APIVersion", APIVersion);
        // The ad platform is known only after the ad service has answered, so the key is left out
        // until then.
        if (!string.IsNullOrEmpty(Header.adplatform))
            kvs.Add("AdPlatform", Header.adplatform);
        if (!string.IsNullOrEmpty(Header.abtestingname))
            kvs.Add("abtestingname", Header.abtestingname);
    }

    /// <summary>The account service may replace the tracking id at any sign-in.</summary>
    protected override void OnUpdate()
    {
        if (!_inited || Header.trackingid == _useridCache)
            return;
        // Updated before reporting, so each change is sent once and not again at every update.
        _useridCache = Header.trackingid;
        LogUserData(0, "", _useridCache, "");
    }

    /// <summary>
    /// Plain assignment replaces whatever handler was there. The event delegates get the variants
    /// that take channel names as text.
    /// </summary>
    private void PublishHooks()
    {
        Delegater.AnalyticsDelegate = LogEventWithDataForAllPlatform;
        Delegater.AnalyticsExtraDelegate = LogEventWithDataPlusExtraForAllPlatform;
        Delegater.AnalyticsABTestingReport = ABTestingReport;
        Delegater.AnalyticsSetSuperProperty = setSuperProperty;
        Delegater.AnalyticsRemoveSuperProperty = removeSuperProperty;
    }
}
