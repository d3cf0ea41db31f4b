namespace QOR.API;

/// <summary>Receivers by protocol, in the order in which they registered, and protocols by category.</summary>
internal sealed class ReceiverTable
{
    private readonly Dictionary<string, List<IAPIReflectionWrap>> receivers = [];
    private readonly Dictionary<string, HashSet<string>> protocolsByCategory = [];

    public IEnumerable<string> Protocols => receivers.Keys;

    /// <summary>A copy, so that a receiver may register another while it handles a message.</summary>
    public IAPIReflectionWrap[] Of(string? protocol) =>
        protocol != null && receivers.TryGetValue(protocol, out var list) ? [.. list] : [];

    /// <summary>False when the protocol already has that receiver.</summary>
    public bool Add(IAPIReflectionWrap receiver, string protocol, IEnumerable<string>? categories)
    {
        receivers.TryAdd(protocol, []);
        if (receivers[protocol].Contains(receiver))
            return false;
        receivers[protocol].Add(receiver);
        foreach (var category in categories ?? [])
        {
            protocolsByCategory.TryAdd(category, []);
            protocolsByCategory[category].Add(protocol);
        }
        return true;
    }

    /// <summary>The protocol's categories stay, as another receiver of the protocol may still serve them.</summary>
    public void Remove(IAPIReflectionWrap receiver, string protocol)
    {
        if (receivers.TryGetValue(protocol, out var list))
            list.Remove(receiver);
    }
}
