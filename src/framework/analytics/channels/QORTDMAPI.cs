/*
 * Sends events as messages to the TDM protocol through the API dispatcher. Init must come first:
 * it stores the source id that ReportEvent puts on each message and registers this object as the
 * protocol's receiver.
 */
using QOR.API;

namespace QOR;

/// <summary>The client of the TDM analytics SDK on the Java side.</summary>
[APIProtocol(PROTOCOL)]
public sealed class QORTDMAPI : SingletonClass<QORTDMAPI>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.tdmsdk";

    private bool isInit;
    private int reportSrcId;

    public void Init(int srcId, bool testEnv)
    {
        // The first source id stands; later calls are ignored.
        if (isInit)
            return;
        reportSrcId = srcId;
        APIDispatcher.instance.registReceiver(this, PROTOCOL);
        isInit = true;
    }

    public void ReportEvent(string eventName, Dictionary<string, object> data) =>
        APIDispatcher.instance.send(
            APIMessage
                .Create(PROTOCOL, "ReportEvent")
                .property("srcId", reportSrcId)
                .property("event", eventName)
                .property("data", data)
        );
}
