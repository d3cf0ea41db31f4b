/*
 * Registers itself as the receiver of its protocol before it sends a one-way message and then
 * makes a call, whose reply it logs, so that messages coming back on the protocol find it in
 * place.
 */
using QOR.API;

namespace QOR;

/// <summary>The bridge sample: serves a test protocol, sends one message on it and makes one call.</summary>
[APIProtocol(PROTOCOL)]
public sealed class TestProtocol : Component, IAPIReceiver
{
    public const string PROTOCOL = "qor.test";

    [APIMethod("messagenative")]
    public void onMessageNative(string valStr, int valInt) =>
        EngineLog.Info("API ProtocolTest- str:" + valStr + " int:" + valInt);

    protected override void OnStart()
    {
        var bridge = APIDispatcher.instance;
        bridge.registReceiver(this, PROTOCOL);
        bridge.send(APIMessage.Create(PROTOCOL, "testmsg").property("int", 10).property("str", "Hello world"));
        var reply = bridge.call(APIMessage.Create(PROTOCOL, "call"));
        EngineLog.Info("API ProtocolTest - callresp: " + (reply == null ? " no resp" : reply + " " + reply.Method));
    }

    protected override void OnDestroy()
    {
        // The dispatcher may already be gone when the app closes, so it is checked before the
        // receiver is taken off.
        if (APIDispatcher.instance.Exists())
            APIDispatcher.instance.unregistReceiver(this, PROTOCOL);
    }
}
