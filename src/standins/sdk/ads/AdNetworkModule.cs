using QOR.API;

namespace Plucky.StandIns;

/// <summary>One ad network's Java half behind the bridge: it keeps a stock of videos and records what it was asked.</summary>
public abstract class AdNetworkModule(string protocol) : BridgeModule(protocol)
{
    public StandInVideos Videos { get; } = new();

    /// <summary>The bridge methods the game called, in order.</summary>
    public List<string> Asked { get; } = [];

    public bool IsStarted { get; private set; }

    public sealed override object? Handle(APIMessage message)
    {
        Asked.Add(message.Method ?? "");
        return Answer(message);
    }

    protected abstract object? Answer(APIMessage message);

    protected void Start() => IsStarted = true;
}
