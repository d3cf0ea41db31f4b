using System.Collections.Concurrent;

namespace Plucky.StandIns;

/// <summary>Who is signed in, and on which connection. An account has at most one.</summary>
internal sealed class Presence
{
    private readonly ConcurrentDictionary<int, Client> clients = [];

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
            return true;
        }
    }

    public void Leave(Client client)
    {
        if (client.Pid is { } pid)
            clients.TryRemove(KeyValuePair.Create(pid, client));
    }
}
