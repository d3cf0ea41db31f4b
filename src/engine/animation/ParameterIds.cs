using System.Collections.Concurrent;

namespace Plucky.Engine;

/// <summary>
/// Numbers the names of animator parameters, so that conditions and blends, which ask for them on every frame, find
/// their values by index; the number a name gets is the same in every animator.
/// </summary>
internal static class ParameterIds
{
    private static readonly ConcurrentDictionary<string, int> Ids = [];
    private static int count;

    /// <summary>The name's number, given it now if it has none.</summary>
    public static int Of(string name) =>
        Ids.TryGetValue(name, out var id) ? id : Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref count) - 1);

    /// <summary>The name's number, or -1 if no animator has met it.</summary>
    public static int Find(string name) => Ids.TryGetValue(name, out var id) ? id : -1;
}
