using QOR;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>The Java end of the bridge: hands each message to the module of its protocol, and drops the others.</summary>
public sealed class JavaDispatcher : JavaObject
{
    private readonly Dictionary<string, BridgeModule> modules = [];

    /// <summary>Raised for every message from the game, whether or not a module serves it.</summary>
    public event Action<APIMessage>? Received;

    public void Add(BridgeModule module) => modules[module.Protocol] = module;

    public BridgeModule? Find(string? protocol) => modules.GetValueOrDefault(protocol ?? "");

    public void QORAPIProtocol_Receive(string json) => QORAPIProtocol_Receive_Call(json);

    public string? QORAPIProtocol_Receive_Call(string json)
    {
        if (APIMessage.ParseFromJson(json) is not { } message)
            return null;
        Received?.Invoke(message);
        return Find(message.Protocol)?.Handle(message) is { } answer ? JsonHelper.jsonEncode(answer) : null;
    }

    public string QORAPIProtocol_QueryProtocols(string category) =>
        JsonHelper.jsonEncode(
            modules.Values.Where(module => module.Category == category).Select(module => module.Protocol)
        );
}
