namespace QOR;

/// <summary>One captured analytics event.</summary>
public sealed record AnalyticsLogInfo(
    string category,
    string action = "",
    string label = "",
    int value = 0,
    AMDictionary? dic = null
);
