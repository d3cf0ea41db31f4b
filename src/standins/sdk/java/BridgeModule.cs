using Newtonsoft.Json.Linq;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>Stands in for one SDK behind the bridge.</summary>
public abstract class BridgeModule(string protocol, string category = "") : JavaObject
{
    public string Protocol => protocol;
    public string Category => category;

    /// <summary>The named results of a synchronous call, such as <c>new { installed = true }</c>, or null for none.</summary>
    public abstract object? Handle(APIMessage message);

    /// <summary>Calls a method of the protocol's receivers on the next frame. An answer repeats its request's id.</summary>
    protected void Send(string method, object? arguments = null, long messageId = 0)
    {
        var message = new JObject
        {
            [APIMessageBase.KEY_PROTOCOL] = Protocol,
            [APIMessageBase.KEY_METHOD] = method,
            [APIMessageBase.KEY_MSGID] = messageId,
        };
        if (arguments != null)
            message.Merge(
                JObject.FromObject(arguments),
                new JsonMergeSettings { MergeNullValueHandling = MergeNullValueHandling.Merge }
            );
        MainThread.Post(() => Scenes.Send("QOR.API.APIDispatcher", "OnReceiveMsg", message.ToString()));
    }
}
