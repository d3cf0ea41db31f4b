/*
 * Passes sessions, events, transactions, exceptions and user data on to the channels. Each logging
 * method first offers an entry to the capture, then gives DispatchCall the prefix of a hook's
 * name, the channels allowed and the arguments in the order in which the hooks take them. Callers
 * name the channels to leave out, and reverseExcept turns that into the set to reach. Session
 * calls and user data are dispatched without being captured.
 */
namespace QOR;

public sealed partial class AnalyticsManager
{
    public void StartSession() => DispatchCall("StartSession_", []);

    public void EndSession() => DispatchCall("EndSession_", []);

    /// <summary>
    /// The captured entry has only the category; its action and label stay empty and its value 0.
    /// </summary>
    public void LogEvent(string category, HashSet<GASDKEnum>? except_channels = null)
    {
        _AddAnalyticsInfo(new(category));
        DispatchCall("LogEvent_", reverseExcept(except_channels), [category]);
    }

    public void LogEventWithData(
        string category,
        string action,
        string label,
        int value,
        HashSet<GASDKEnum>? except_channels = null
    )
    {
        _AddAnalyticsInfo(new(category, action, label, value));
        DispatchCall("LogEventWithData_", reverseExcept(except_channels), [category, action, label, value]);
    }

    public void LogEventWithDataPlusExtra(
        string category,
        string action,
        string label,
        int value,
        AMDictionary? extradic,
        HashSet<GASDKEnum>? except_channels = null
    )
    {
        // The entry keeps a reference to extradic, not a copy, so a later change to the dictionary
        // also shows in the capture.
        _AddAnalyticsInfo(new(category, action, label, value, extradic));
        DispatchCall(
            "LogEventWithDataPlusExtra_",
            reverseExcept(except_channels),
            [category, action, label, value, extradic]
        );
    }

    /// <summary>
    /// Takes channel names as text. A null list, or one without a known channel, becomes null and
    /// so excludes nobody.
    /// </summary>
    public void LogEventWithDataForAllPlatform(
        string category,
        string action,
        string label,
        int value,
        List<string>? exception = null
    ) => LogEventWithData(category, action, label, value, GetGAEnumFromStringList(exception));

    public void LogEventWithDataPlusExtraForAllPlatform(
        string category,
        string action,
        string label,
        int value,
        AMDictionary? extradic,
        List<string>? exception = null
    ) => LogEventWithDataPlusExtra(category, action, label, value, extradic, GetGAEnumFromStringList(exception));

    public void LogTransaction(string transID, string sku, float price, string currencyCode)
    {
        // The capture has no field for a fraction, so the cast cuts it off: a price of 4.99 is
        // recorded as 4, while the channels get 4.99.
        _AddAnalyticsInfo(new("Transaction", sku, currencyCode, (int)price));
        DispatchCall("LogTransaction_", [transID, sku, price, currencyCode]);
    }

    public void LogException(
        string exceptionDescription,
        bool isFatal,
        string exceptiontype,
        string exceptionstacktrace
    )
    {
        // Only the fatal flag, as "True" or "False", and the description are captured; the type
        // and stack trace go to the channels alone.
        _AddAnalyticsInfo(new("Exception", isFatal.ToString(), exceptionDescription));
        DispatchCall("LogException_", [exceptionDescription, isFatal, exceptiontype, exceptionstacktrace]);
    }

    public void LogUserData(int age, string gender, string userId, string verion) =>
        DispatchCall("LogUserData_", [age, gender, userId, verion]);

    /// <summary>
    /// The filter limits this call, like the removal below, to the UMeng channel.
    /// </summary>
    public void setSuperProperty(Dictionary<string, string> dic) =>
        DispatchCall("SetSuperProperty_", s_filterSuperProperty, [dic]);

    public void removeSuperProperty(List<string> keys) =>
        DispatchCall("RemoveSuperProperty_", s_filterSuperProperty, [keys]);

    public void ABTestingReport(string? groupname)
    {
        if (GetSDKInfo(GASDKEnum.UMengGASDKInfo) is { IsActive: true })
            SetABTestingGroupName_UmengGASDKInfo(groupname);
    }

    /// <summary>The channels that the list names, or null when it names none.</summary>
    public HashSet<GASDKEnum>? GetGAEnumFromStringList(List<string>? list) =>
        list?.Select(QueryManagerContainsSDK).OfType<GASDKEnum>().ToHashSet() is { Count: > 0 } channels
            ? channels
            : null;

    /// <summary>
    /// Null or an empty set gives all ten channels, and excluding UMengGASDKInfo alone gives the
    /// other nine.
    /// </summary>
    public HashSet<GASDKEnum> reverseExcept(HashSet<GASDKEnum>? except_channels) =>
        [.. Enum.GetValues<GASDKEnum>().Except(except_channels ?? [])];
}
