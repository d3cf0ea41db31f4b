namespace QOR;

// Reports how named requests ended, those cut off by the last quit included.
public static partial class QORHttpRequest
{
    internal const string MissedRequestsKey = "HttpRequestLogInfo";

    private const string NoneMissed = "{}";

    /// <summary>The channels that are spared the many success events.</summary>
    public static readonly List<string> ReqSuccessGAExcept =
    [
        "AdjustGASDKInfo",
        "FirebaseGASDKInfo",
        "GameGASDKInfo",
        "GoogleGASDKInfo",
        "FacebookGASDKInfo",
        "UMengGASDKInfo",
    ];

    private static QORAnalyticsConfig Switches => QORAnalyticsConfig.config;

    public static void SendMissedLogInfo()
    {
        try
        {
            var stored = PrefHelper.GetString(MissedRequestsKey, NoneMissed);
            if (stored is "" or NoneMissed)
                return;

            QORFramework.Log("SendQORHttpReqeustMissedLogInfo:" + stored);
            if (Switches.ReportQORHttpReqLost)
                JsonHelper.jsonDecode<List<HttpRequestLogInfo>>(stored)?.ForEach(record => Report("Lost", record));
            PrefHelper.SetString(MissedRequestsKey, NoneMissed);
        }
        catch (Exception e)
        {
            EngineLog.Info("SendMissed exception:" + e.Message);
        }
    }

    private static void Close(HttpRequestLogInfo? record, Exception? error)
    {
        if (record == null)
            return;

        switch (error)
        {
            case null when Switches.ReportQORHttpReqSuccess:
                Report("Success", record, responseTime: record.ForegroundSeconds(), except: ReqSuccessGAExcept);
                break;
            case TimeoutException when Switches.ReportQORHttpReqTimeout:
                Report("Timeout", record);
                break;
            case not (null or TimeoutException) when Switches.ReportQORHttpReqFailed:
                Report("Failed", record, error.Message);
                break;
        }
        QORHttpRequestManager.instance.Remove(record);
    }

    private static void Report(
        string action,
        HttpRequestLogInfo record,
        string? error = null,
        double? responseTime = null,
        List<string>? except = null
    )
    {
        var extra = new AMDictionary();
        if (error != null)
            extra.Add("Error", error);
        extra.Add("Url", record.url);
        if (responseTime is { } seconds)
            extra.Add("ResponseTime", seconds);
        extra.Add("BackgroundCount", record.backgroundcount);
        Delegater.LogEventPlusExtra("QORHttpReq", action, record.requestname, 0, extra, except);
    }
}
