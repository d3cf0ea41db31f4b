/*
 * Starts the UMeng SDK, signs the user in and, when enableDPlus is set, prepares the super
 * properties. m_superProperty is the local copy of these: changes are made on it and take effect
 * when Submit registers the whole set. UsesDPlus guards the later changes, which are ignored while
 * DPlus is off or that copy does not exist. A new tracking id, test group or ad platform arrives
 * through the hooks here.
 */
using System.Collections;
using Newtonsoft.Json.Linq;

namespace QOR;

// Starting the UMeng channel, and its super properties.
public sealed partial class AnalyticsManager
{
    private const string TrackingIdProperty = "trackingid";
    private const string ABGroupProperty = "abtestingname";

    private DPlusSuperProperties? m_superProperty;
    private bool m_inited;

    private UMengGASDKInfo UMeng => (UMengGASDKInfo)GetSDKInfo(GASDKEnum.UMengGASDKInfo)!;

    private bool UsesDPlus => UMeng.enableDPlus && m_superProperty != null;

    /// <summary>
    /// A failed read gives null, from which DPlusSuperProperties starts an empty set, so the
    /// channel can still start.
    /// </summary>
    private static JObject? ReadSuperProperties()
    {
        try
        {
            return UMengSdk.GetSuperProperties();
        }
        catch (Exception e)
        {
            Log("Umeng Get SuperProperty failed." + e.Message);
            return null;
        }
    }

    private void Init_UMengGASDKInfo(Hashtable? args, Action<GASDKInfo, ResultEnum, Hashtable?>? callback)
    {
        // On failure the callback is not invoked and m_inited stays false.
        if (!EngineLog.Guard(() => StartUMeng(args?["channel"] as string, args?["userid"] as string)))
        {
            Log("Umeng init failed!");
            return;
        }
        m_inited = true;
        Log("callback");
        callback?.Invoke(UMeng, ResultEnum.Ok, null);
    }

    private void StartUMeng(string? channel, string? userId)
    {
        Log("UmengConfigure.Init");
        UMengSdk.Start();
        if (userId != null)
        {
            Log("ProfileSignIn");
            UMengSdk.ProfileSignIn(userId);
        }
        UMengSdk.SetLogEnabled(UMeng.enableLog);
        if (UMeng.enableDPlus)
            StartDPlus(channel, userId);
    }

    private void StartDPlus(string? channel, string? userId)
    {
        // Begins with the properties that the SDK already holds, because Submit sends the full
        // object. It also comes before the ad queries, whose answers are dropped while this field
        // is null.
        m_superProperty = new DPlusSuperProperties(ReadSuperProperties());
        StartAdPlatformQueries();
        if (channel != null)
            m_superProperty.setProperty("channel", channel);
        if (userId != null)
            m_superProperty.setProperty(TrackingIdProperty, userId);
        if (!string.IsNullOrEmpty(Header.abtestingname))
            m_superProperty.setProperty(ABGroupProperty, Header.abtestingname);
        m_superProperty.Submit();
    }

    private void SetChannel_UMengGASDKInfo(string channelId)
    {
        // The channel id can change only until Init has succeeded; later calls log an error and
        // leave it alone.
        if (m_inited)
            EngineLog.Error("Umeng GA SDK: should set channel before call init!");
        else
            UMeng.channelid = channelId;
    }

    private void LogUserData_UMengGASDKInfo(int age, string gender, string userId, string version)
    {
        // The former profile is signed off before the new id signs in, and the tracking id
        // property follows so that tracked events carry the same user.
        UMengSdk.ProfileSignOff();
        UMengSdk.ProfileSignIn(userId);
        SetSuperProperty_UMengGASDKInfo(new() { [TrackingIdProperty] = userId });
    }

    private void SetSuperProperty_UMengGASDKInfo(Dictionary<string, string> properties)
    {
        if (!UsesDPlus)
            return;
        foreach (var (key, value) in properties)
            m_superProperty!.setProperty(key, value);
        // One Submit after the loop registers all the changes together.
        m_superProperty!.Submit();
    }

    private void RemoveSuperProperty_UMengGASDKInfo(List<string> keys)
    {
        if (!UsesDPlus)
            return;
        keys.ForEach(m_superProperty!.RemoveProperty);
        m_superProperty.Submit();
    }

    private void SetABTestingGroupName_UmengGASDKInfo(string? groupname)
    {
        if (!UsesDPlus)
            return;
        Log("UMeng report abtesting group name:" + groupname);
        // Null or empty means that the device has left its test group, so the property is removed
        // and not stored as an empty text.
        if (string.IsNullOrEmpty(groupname))
            RemoveSuperProperty_UMengGASDKInfo([ABGroupProperty]);
        else
            SetSuperProperty_UMengGASDKInfo(new() { [ABGroupProperty] = groupname });
    }
}
