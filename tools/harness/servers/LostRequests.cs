using System.Collections;
using System.Reflection;
using Plucky.StandIns;

namespace Plucky.Harness;

/// <summary>Makes one kind of request time out on a link that stays up.</summary>
public static class LostRequests
{
    /// <summary>Filled only inside the servers' copy.</summary>
    private static readonly Dictionary<DBMsgType, object?> Withheld = [];

    /// <summary>While the action runs, the account server neither carries such requests out nor answers them.</summary>
    public static void Losing(this TestServers servers, DBMsgType request, Action meanwhile)
    {
        servers.Get(request, static (running, request) => Withhold(running.Account, request));
        meanwhile();
        servers.Get(request, static (running, request) => Restore(running.Account, request));
    }

    private static bool Withhold(AccountServer server, DBMsgType request)
    {
        Withheld.Add(request, RoutesOf(server)[request]);
        RoutesOf(server).Remove(request);
        return true;
    }

    private static bool Restore(AccountServer server, DBMsgType request)
    {
        RoutesOf(server)[request] = Withheld[request];
        return Withheld.Remove(request);
    }

    /// <summary>By reflection, so that the server needs no switch for tests.</summary>
    private static IDictionary RoutesOf(AccountServer server) => (IDictionary)Field(Field(server, "routes"), "table");

    private static object Field(object owner, string name) =>
        owner.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(owner)!;
}
