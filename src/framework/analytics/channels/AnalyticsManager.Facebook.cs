/*
 * Names an event with FmtEventName, gathers its label, value and extras into one dictionary and
 * hands both to QORFacebookAPI. Both event hooks share SendToFacebook; the plain one passes null
 * for the extras.
 */
using System.Collections;

namespace QOR;

// The Facebook channel sends events over the native bridge.
public sealed partial class AnalyticsManager
{
    private static void SendToFacebook(string name, string label, int value, AMDictionary? extras)
    {
        var data = new Dictionary<string, object>();
        if (!string.IsNullOrEmpty(label))
            data["label"] = label;
        data["value"] = value;
        foreach (var (key, extra) in extras?.GetDicCopy() ?? [])
        {
            // Label and value are already in place, so an extra called "value" is dropped and
            // logged. An extra called "label" gets in only when the event's own label is empty.
            if (!data.TryAdd(key, extra))
                Log("FacebookGA AMDdic keys is conflict with label");
        }
        QORFacebookAPI.instance.AnalyticsLogEvent(name, data);
    }

    private void Init_FacebookGASDKInfo(Hashtable? args, Action<GASDKInfo, ResultEnum, Hashtable?>? callback) =>
        QORFacebookAPI.instance.InitAnalytics();

    private void LogEventWithData_FacebookGASDKInfo(string category, string action, string label, int value) =>
        SendToFacebook(FmtEventName(category, action), label, value, null);

    private void LogEventWithDataPlusExtra_FacebookGASDKInfo(
        string category,
        string action,
        string label,
        int value,
        AMDictionary? extras
    )
    {
        var name = FmtEventName(category, action);
        Log("FBGA EventName: " + name);
        SendToFacebook(name, label, value, extras);
    }
}
