/*
 * Sends each event to UMeng in up to two forms. CountUMengEvent builds text attributes, counts the
 * event and returns its formatted name; if UsesDPlus holds, the same name is tracked with the JSON
 * from TrackedProperties. Plain events and exceptions are reduced to
 * LogEventWithData_UMengGASDKInfo, while transactions use the SDK's payment call.
 */
using Newtonsoft.Json.Linq;

namespace QOR;

// Every event is counted, and with DPlus on also tracked with typed properties. Extras never replace label or value.
public sealed partial class AnalyticsManager
{
    private const int PaymentSource = 20;

    private static JObject TrackedProperties(string label, int value, AMDictionary? extras)
    {
        // Label and value go in first, since TryAdd skips a key that is already present.
        var properties = new JObject { ["label"] = label, ["value"] = value };
        foreach (var (key, extra) in extras?.GetDicCopy() ?? [])
        {
            if (extras!.TypeOf(key) != AMDictionary.TypeTag.None)
                properties.TryAdd(key, new JValue(extra));
        }
        return properties;
    }

    private static string CountUMengEvent(string category, string action, string label, int value, AMDictionary? extras)
    {
        // The value travels as its own argument of CountEvent, so only the label is reserved among
        // the attributes.
        var attributes = new Dictionary<string, string> { ["label"] = label };
        foreach (var (key, text) in extras?.GetStringDicCopyWithoutTypeTag() ?? [])
            attributes.TryAdd(key, text);
        var id = FmtEventName(category, action);
        UMengSdk.CountEvent(id, attributes, value);
        return id;
    }

    /// <summary>
    /// With the default format the empty action leaves a trailing underscore: category "shop" is
    /// counted as "shop_".
    /// </summary>
    private void LogEvent_UMengGASDKInfo(string category) => LogEventWithData_UMengGASDKInfo(category, "", "", 0);

    private void LogEventWithData_UMengGASDKInfo(string category, string action, string label, int value)
    {
        var id = CountUMengEvent(category, action, label, value, null);
        if (UsesDPlus)
            UMengSdk.Track(id, TrackedProperties(label, value, null));
    }

    private void LogEventWithDataPlusExtra_UMengGASDKInfo(
        string category,
        string action,
        string label,
        int value,
        AMDictionary? extras
    )
    {
        Log("Begin LogEventWithDataPlusExtra_UMengGASDKInfo call...");
        var id = CountUMengEvent(category, action, label, value, extras);
        if (!UsesDPlus)
            return;
        var properties = TrackedProperties(label, value, extras);
        Log(properties);
        UMengSdk.Track(id, properties);
    }

    private void LogTransaction_UMengGASDKInfo(string transID, string sku, float price, string currencyCode)
    {
        // Reported as one item, so the total paid and the unit price are the same number.
        UMengSdk.Pay(price, PaymentSource, sku, 1, price);
        // The payment call takes neither the transaction id nor the currency; only this tracked
        // event carries them. The member names become the JSON keys.
        if (UsesDPlus)
            UMengSdk.Track(
                "Transaction",
                JObject.FromObject(
                    new
                    {
                        transID,
                        sku,
                        price,
                        currencyCode,
                    }
                )
            );
    }

    /// <summary>
    /// Becomes an ordinary event, named "Exception_Fatal" or "Exception_NonFatal" by the default
    /// format, with the description as its label. The type and trace are not sent.
    /// </summary>
    private void LogException_UMengGASDKInfo(string description, bool isFatal, string type, string trace) =>
        LogEventWithData_UMengGASDKInfo("Exception", isFatal ? "Fatal" : "NonFatal", description, 0);
}
