using QOR.API;

namespace QOR;

/// <summary>The client of the Toutiao analytics SDK on the Java side.</summary>
[APIProtocol(PROTOCOL)]
public sealed class QORToutiaoGA : SingletonClass<QORToutiaoGA>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.toutiaoga";

    /// <summary>Safe to repeat: the dispatcher keeps one entry for each receiver.</summary>
    public void Init() => APIDispatcher.instance.registReceiver(this, PROTOCOL);

    public void RecordEvent(string eventName, Dictionary<string, object> data) =>
        APIDispatcher.instance.send(
            APIMessage.Create(PROTOCOL, "RecordEvent").property("event", eventName).property("data", data)
        );
}
