using QOR.API;

namespace QOR;

/// <summary>The client of the Facebook module on the Java side.</summary>
// PENDING: the login half.
[APIProtocol(PROTOCOL)]
public sealed class QORFacebookAPI : SingletonClass<QORFacebookAPI>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.facebook";

    public void InitAnalytics()
    {
        APIDispatcher.instance.registReceiver(this, PROTOCOL);
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "init"));
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "InitAnalytics"));
    }

    public void AnalyticsLogEvent(string eventName, Dictionary<string, object> data) =>
        APIDispatcher.instance.send(
            APIMessage.Create(PROTOCOL, "AnalyticsLogEvent").property("event", eventName).property("data", data)
        );
}
