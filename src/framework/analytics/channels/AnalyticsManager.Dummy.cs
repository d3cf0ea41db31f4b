/*
 * Turns analytics calls into readable log lines and sends nothing to a service. Each hook's name
 * is an operation's prefix plus DummyGASDKInfo, and its parameters follow the order of the
 * arguments dispatched for that operation. All hooks end in WritePlaceholder, which puts the same
 * lead text before each line.
 */
namespace QOR;

// The Dummy channel writes to the log. It has no hook for events with extras.
public sealed partial class AnalyticsManager
{
    private static void WritePlaceholder(string what) => EngineLog.Info("GADummy: place holder sdk " + what);

    private void StartSession_DummyGASDKInfo() => WritePlaceholder("start a session.");

    private void EndSession_DummyGASDKInfo() => WritePlaceholder("end a session.");

    private void LogEvent_DummyGASDKInfo(string category) => WritePlaceholder($"log event, name = {category}");

    /// <summary>
    /// The parts are joined as they are, without FmtEventName: "shop", "buy", "gem" and 3 are
    /// written as shop:buy:gem:3.
    /// </summary>
    private void LogEventWithData_DummyGASDKInfo(string category, string action, string label, int value) =>
        WritePlaceholder($"log event, name = {category}:{action}:{label}:{value}");

    private void LogTransaction_DummyGASDKInfo(string transID, string sku, float price, string currencyCode) =>
        WritePlaceholder($"log transaction transId:{transID} sku:{sku} price:{price} currencyCode:{currencyCode}");

    private void LogException_DummyGASDKInfo(string description, bool isFatal, string type, string trace) =>
        WritePlaceholder($"log execption isFatal:{isFatal} desc:{description} type:{type} trace:{trace}");

    private void LogUserData_DummyGASDKInfo(int age, string gender, string userId, string version) =>
        WritePlaceholder($"log user data userId:{userId} age:{age} gender:{gender} version:{version}");
}
