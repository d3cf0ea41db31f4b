/*
 * Each connection gets its own Serve loop, which reads frames and passes them on under the lock,
 * first to the client's current stage and then, if that declines, to the routes. A timer takes the
 * same lock to tick the stages, drop silent clients and keep the others alive. Stages come in
 * through Open and go once they report IsOver. Open takes no lock itself, so its caller must hold
 * it, as Tick does for the stages it runs.
 */
using System.Net;

namespace Plucky.StandIns;

/// <summary>
/// Stands in for the match server. Messages and ticks take turns under one lock, so nothing behind it has to think of
/// threads.
/// </summary>
public sealed partial class MatchServer : IDisposable
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(50);

    private readonly Lock turn = new();
    private readonly FrameListener listener;
    private readonly ITimer timer;
    private readonly List<MatchClient> clients = [];
    private readonly List<IMatchStage> stages = [];
    private bool isDisposed;

    public MatchServer(ServerOptions options, AccountServer accounts)
    {
        Accounts = accounts;
        SumSkillObj.DebugHandler = null;
        Matchmaker = Open(new Matchmaker(this));
        AddRoutes();
        AddRoomRoutes();
        accounts.MembersOfRoom = MembersOf;

        listener = new FrameListener(
            IPAddress.Parse(options.Listen),
            options.MatchPort,
            options.TakeFreePorts,
            options.Limits
        );
        // Created idle, because the callback reschedules through this field, which must be
        // assigned before the first tick can fire.
        timer = Time.Provider.CreateTimer(_ => Tick(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        ScheduleTick();
        ListenForDatagrams(IPAddress.Parse(options.Listen));
        listener.Start(Serve);
    }

    public int Port => listener.Port;

    internal AccountServer Accounts { get; }

    internal Matchmaker Matchmaker { get; }

    public void Dispose()
    {
        lock (turn)
        {
            // Set under the lock, so a tick already waiting for its turn sees it and returns
            // before it reschedules the disposed timer.
            isDisposed = true;
            timer.Dispose();
        }
        datagrams?.Dispose();
        listener.Dispose();
    }

    /// <summary>Has a stage ticked from now on, until it is over.</summary>
    internal T Open<T>(T stage)
        where T : IMatchStage
    {
        stages.Add(stage);
        return stage;
    }

    private async Task Serve(FrameConnection connection)
    {
        var client = new MatchClient(connection);
        lock (turn)
        {
            clients.Add(client);
            client.Send(FMsgType.GetIDReq, new PayloadWriter().Text(connection.ServerAddress.ToString()));
        }

        try
        {
            await foreach (var frame in connection.Frames())
            {
                if (frame.InnerType == (int)FMsgType.GetIDRes && !client.IsIdentified)
                {
                    // Awaited outside the lock, which cannot be held across an await. The client's
                    // next frame is not read until this is done.
                    await Identify(client, frame.Data);
                    continue;
                }
                lock (turn)
                    Handle(client, (FMsgType)frame.InnerType, new PayloadReader(frame.Data));
            }
        }
        finally
        {
            lock (turn)
                Drop(client);
        }
    }

    private void Handle(MatchClient client, FMsgType type, PayloadReader payload)
    {
        if (client.IsClosed)
            return;

        client.NoteHeard();
        try
        {
            if (client.Stage?.Handle(client, type, payload) != true)
                Route(client, type, payload);
        }
        catch (InvalidDataException)
        {
            // A payload that cannot be read has changed nothing and gets no answer.
        }
        catch (Exception error)
        {
            Log.Exception(error, type);
        }
    }

    private void Drop(MatchClient client)
    {
        client.Connection.Dispose();
        // A silent client is dropped by Tick and again when its Serve loop ends. Remove succeeds
        // just the first time, so the stage is left once.
        if (clients.Remove(client))
            client.MoveTo(null);
    }

    private void Tick()
    {
        lock (turn)
        {
            if (isDisposed)
                return;

            // Goes through a copy, because a stage's tick can open another, as Confirmation does
            // with Selection. The newcomer first ticks in the next round.
            foreach (var stage in stages.ToArray())
                Log.Guard(stage.Tick, stage);
            stages.RemoveAll(stage => stage.IsOver);
            clients.FindAll(client => client.HasFallenSilent).ForEach(Drop);
            clients.ForEach(client => client.KeepAlive());
            ScheduleTick();
        }
    }

    /// <summary>One at a time: a periodic timer would make up for every tick that a sleeping computer has missed.</summary>
    private void ScheduleTick() => timer.Change(TickInterval, Timeout.InfiniteTimeSpan);
}
