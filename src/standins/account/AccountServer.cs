/*
 * Serves the account protocol. The constructor loads the books, opens the store and fills the
 * route table before it starts the listener, which hands connections to Serve. Serve greets the
 * client and passes its frames one by one to Handle, which deals with keep-alives, sign-ins and
 * room invitations and leaves the rest to Route. Route runs the matching handler through a Request
 * on the shared store, or keeps the frame until the sign-in.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Plucky.StandIns;

/// <summary>Stands in for the account server: the real frames and cipher, the game's own rules, a SQLite file.</summary>
public sealed partial class AccountServer : IDisposable
{
    private readonly FrameListener listener;
    private readonly Routes routes = new();
    private readonly Presence presence = new();

    /// <summary>The requests that have changed something once, which spares them a try as a read first.</summary>
    private readonly ConcurrentDictionary<DBMsgType, bool> writers = [];
    private readonly ServerLimits limits;
    private readonly SignInThrottle throttle;
    private readonly HashingThreads hashing;
    private readonly Allowance<IPAddress> newAccounts;
    private int lastConnectionId;

    /// <param name="options">How and where it listens and keeps its files.</param>
    /// <param name="web">The web service, which is only asked once a player signs in.</param>
    public AccountServer(ServerOptions options, Func<WebService> web)
    {
        limits = options.Limits;
        (throttle, hashing) = (new SignInThrottle(limits), new HashingThreads(limits.HashingThreads));
        newAccounts = new Allowance<IPAddress>(limits.NewAccountsPerAddress, limits.NewAccountsPeriod);
        VerifyChannelSession = (account, session) => Task.FromResult(web().IsSessionOf(account, session));
        PaidDealsOf = user => web().PaidDealsOf(user);
        // Must come before listener.Start, because handlers take prices and rewards from these
        // static books. A damaged book throws here, before the listener or the store exists.
        Books.Ready();
        listener = new FrameListener(
            IPAddress.Parse(options.Listen),
            options.AccountPort,
            options.TakeFreePorts,
            options.Limits
        );
        Store = new AccountStore(options.DataFolder);
        Settings = options.ForOnePlayer ? ServerSettings.ForOnePlayer : ServerSettings.ForSeveralPlayers;
        // Adds nothing when the store already has a bulletin, so a restart on the same data folder
        // does not publish a second one.
        Store.Database.Transact(() => Greetings.PublishFirstBulletin(Store));

        // The route table is a plain dictionary without a lock, so it has to be complete before
        // listener.Start lets requests look things up in it. Adding the same request type twice
        // throws.
        ProfileRequests.AddTo(routes);
        InventoryRequests.AddTo(routes);
        StoreRequests.AddTo(routes, user => PaidDealsOf(user));
        BoxRequests.AddTo(routes);
        ProgressRequests.AddTo(routes);
        LoginRewardRequests.AddTo(routes);
        MailRequests.AddTo(routes);
        FriendRequests.AddTo(routes);
        InformationRequests.AddTo(routes, () => Settings);
        listener.Start(Serve);
    }

    public int Port => listener.Port;
    public AccountStore Store { get; }
    public ServerSettings Settings { get; set; }

    public void DropConnections() => listener.DropConnections();

    public void Dispose()
    {
        listener.Dispose();
        // Blocks until the hashes already queued have run. The store, which requests read and
        // write, is closed last.
        hashing.Dispose();
        Store.Dispose();
    }

    private async Task Serve(FrameConnection connection)
    {
        var client = new Client(connection, limits);
        client.Send(DBMsgType.ServerAsk, new PayloadWriter().Int32(Interlocked.Increment(ref lastConnectionId)));
        try
        {
            await foreach (var frame in connection.Frames())
                await Handle(client, frame);
        }
        finally
        {
            // Removes the entry only while it still belongs to this client, so a connection
            // replaced by a newer sign-in does not sign that one out.
            presence.Leave(client);
        }
    }

    private async Task Handle(Client client, Frame frame)
    {
        try
        {
            switch ((DBMsgType)frame.InnerType)
            {
                case DBMsgType.KeepAliveReq:
                    client.Send(DBMsgType.KeepAliveRes, frame.Data);
                    break;
                case DBMsgType.SignUpReq:
                    await FinishSignIn(
                        client,
                        DBMsgType.SignUpRes,
                        await SignInDevice(client, BaseInfo.Read<UserInfo>(frame.Data))
                    );
                    break;
                case DBMsgType.WeixinLoginReq:
                    await FinishSignIn(
                        client,
                        DBMsgType.WeixinLoginRes,
                        await SignInChannel(client, new PayloadReader(frame.Data))
                    );
                    break;
                case DBMsgType.InviteFriToCustomRoomReq:
                    await Invite(client, BaseInfo.Read<CustomRoomInvitedInfo>(frame.Data));
                    break;
                default:
                    await Route(client, frame);
                    break;
            }
        }
        catch (InvalidDataException)
        {
            // A payload that cannot be read has changed nothing and gets no answer.
        }
        catch (Exception error)
        {
            Log.Exception(error, (DBMsgType)frame.InnerType);
        }
    }

    private async Task Route(Client client, Frame frame)
    {
        var type = (DBMsgType)frame.InnerType;
        if (routes.Find(type) is not var (access, handle))
            return;

        // Before the sign-in, a SignedIn request passes both branches and gets no answer, while a
        // OnceSignedIn one replaces any earlier frame of its type in Postponed.
        if (access == Routes.Access.Anyone || client.Pid is not null)
        {
            // The first request of a type that turns out to write runs twice, as a read and then
            // as a write. Run then returns true and the type is remembered, so later ones go
            // straight to the write.
            if (await new Request(client, frame, Store, presence).Run(handle, writers.ContainsKey(type)))
                writers.TryAdd(type, true);
        }
        else if (access == Routes.Access.OnceSignedIn)
            client.Postponed[type] = frame;
    }
}
