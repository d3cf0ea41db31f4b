using System.Net;

namespace Plucky.StandIns;

/// <summary>One request while it is handled. What it sends is held back until its transaction has committed.</summary>
internal sealed class Request(Client client, Frame frame, AccountStore store, Presence presence)
{
    private readonly List<(Client To, DBMsgType Type, byte[] Payload)> outbox = [];
    private Player? me;

    public PayloadReader Payload { get; private set; } = new(frame.Data);
    public AccountStore Store => store;
    public Presence Presence => presence;

    /// <summary>The address under which this client reaches the server.</summary>
    public IPAddress ServerAddress => client.Connection.ServerAddress;

    /// <summary>The account that this connection signed in to, whichever one the payload may name.</summary>
    public Player Me => me ??= WithAccountText(store.Players.Find(client.Pid!.Value)!);

    public Belongings Mine => Me.Belongings;

    /// <summary>Answers with the message that follows the request's in the catalogue, as nearly all are answered.</summary>
    public void Reply(byte[] payload) => Reply((DBMsgType)frame.InnerType + 1, payload);

    public void Reply(string text) => Reply(new PayloadWriter().Text(text));

    public void Reply(int number) => Reply(new PayloadWriter().Int32(number));

    public void Reply(DBMsgType type, byte[] payload) => outbox.Add((client, type, payload));

    public void Reply(DBMsgType type, string text) => Reply(type, new PayloadWriter().Text(text));

    /// <summary>Tells another player, if online.</summary>
    public void Push(int pid, DBMsgType type, string text)
    {
        if (presence.Of(pid) is { } other)
            outbox.Add((other, type, new PayloadWriter().Text(text)));
    }

    /// <summary>Whether this connection may still write a report to the log, which it then uses up.</summary>
    public bool MayReport() => client.ReportsLeft-- > 0;

    public T Record<T>()
        where T : BaseInfo, new() => BaseInfo.Read<T>(Payload.Rest());

    /// <summary>
    /// First as a read, beside the writes, unless it is known to write; once more as a write if it turns out to change
    /// anything. Returns whether it was done as a write.
    /// </summary>
    public async Task<bool> Run(Action<Request> handle, bool knownToWrite)
    {
        var asWrite = knownToWrite;
        try
        {
            if (!asWrite)
                await store.Database.Read(() => Handle(handle));
        }
        catch (WriteNeededException)
        {
            (me, Payload, asWrite) = (null, new PayloadReader(frame.Data), true);
            outbox.Clear();
        }
        if (asWrite)
            await store.Database.Write(() => Handle(handle));
        foreach (var (to, type, payload) in outbox)
            to.Send(type, payload);
        return asWrite;
    }

    private bool Handle(Action<Request> handle)
    {
        handle(this);
        if (me is not null)
            store.Players.Save(me);
        return true;
    }

    private Player WithAccountText(Player player)
    {
        player.Account = client.Account;
        return player;
    }
}
