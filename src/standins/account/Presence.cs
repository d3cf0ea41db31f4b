using System.Collections.Concurrent;
using System.Net;

namespace Plucky.StandIns;

/// <summary>Who is signed in, and on which connection. An account has at most one.</summary>
internal sealed class Presence
{
    private readonly ConcurrentDictionary<int, Client> clients = [];
    private readonly ConcurrentDictionary<int, IPAddress> lastAddresses = [];

    /// <summary>Where the account last signed in from, even if that connection has broken since.</summary>
    public IPAddress? LastAddressOf(int pid) => lastAddresses.GetValueOrDefault(pid);

    public Client? Of(int pid) => clients.GetValueOrDefault(pid);

    /// <summary>False when the account is in use elsewhere and that connection may not be replaced.</summary>
    public bool Enter(Client client, int pid, bool replace)
    {
        lock (clients)
        {
            if (Of(pid) is { } older && older != client)
            {
                if (!replace && !older.Connection.Closed.IsCompleted)
                    return false;
                older.Connection.Dispose();
            }
            Leave(client);
            client.Pid = pid;
            clients[pid] = client;
            lastAddresses[pid] = client.Connection.ClientAddress;
            return true;
        }
    }

    public void Leave(Client client)
    {
        if (client.Pid is { } pid)
            clients.TryRemove(KeyValuePair.Create(pid, client));
    }
}
