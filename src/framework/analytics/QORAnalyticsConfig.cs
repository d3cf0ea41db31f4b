/*
 * Reads the reporting switches as JSON from the common config database when config is first used,
 * then keeps them for the life of the process. Text that cannot be parsed is logged and gives the
 * defaults below.
 */
using Newtonsoft.Json;

namespace QOR;

/// <summary>Which outcomes of the framework's HTTP requests are reported as analytics events.</summary>
public sealed class QORAnalyticsConfig
{
    public const string KEY_CATEGORY = "QORFramework";
    public const string KEY_QOR_ANALYTICS_CONFIG = "analyticsconfig";

    public bool ReportQORHttpReqStart;
    public bool ReportQORHttpReqSuccess;
    /// <summary>
    /// Newtonsoft leaves a field that the JSON omits at its initial value, so
    /// {"ReportQORHttpReqLost":false} still reports failures and timeouts.
    /// </summary>
    public bool ReportQORHttpReqFailed = true;
    public bool ReportQORHttpReqTimeout = true;
    public bool ReportQORHttpReqLost = true;

    private static QORAnalyticsConfig? s_config;

    public static QORAnalyticsConfig config => s_config ??= Read() ?? new();

    private static QORAnalyticsConfig? Read()
    {
        try
        {
            return JsonHelper.jsonDecode<QORAnalyticsConfig>(
                QORCommonConfigDatabaseRuntime.GetString(KEY_CATEGORY, KEY_QOR_ANALYTICS_CONFIG, "")
            );
        }
        catch (JsonException)
        {
            EngineLog.Error("parse QORAnalyticsConfig failed!");
            return null;
        }
    }
}
