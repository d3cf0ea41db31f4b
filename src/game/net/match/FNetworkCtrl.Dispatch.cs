using System.Reflection;

namespace Plucky.Game;

// The queues between the socket threads and the game. A message's case is the method marked [Handles] for its type.
public sealed partial class FNetworkCtrl
{
    private static readonly Dictionary<FMsgType, Action<FNetworkCtrl, PayloadReader>> Cases = FindCases();

    private readonly PendingList<MessagePack> revPackets = new();
    private readonly SendQueue sendList = new();

    /// <summary>Raised on the transport's thread, once a frame waits for the dispatcher.</summary>
    public event Action<MessagePack>? FrameReceived;

    /// <summary>How many batches of requests have left the send queue.</summary>
    public int BatchesSent { get; private set; }

    /// <summary>Queues a message, from any thread. While the link is down it is dropped.</summary>
    public void SendData(FMsgType msgType, byte[] data)
    {
        if (client.IsConnected)
            sendList.Add(new MessagePack((int)msgType, data));
    }

    private static Dictionary<FMsgType, Action<FNetworkCtrl, PayloadReader>> FindCases() =>
        typeof(FNetworkCtrl)
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(method => method.GetCustomAttributes<HandlesAttribute>(), (method, mark) => (method, mark))
            .ToDictionary(found => found.mark.Type, found => AsCase(found.method));

    private static Action<FNetworkCtrl, PayloadReader> AsCase(MethodInfo method)
    {
        if (method.GetParameters().Length > 0)
            return method.CreateDelegate<Action<FNetworkCtrl, PayloadReader>>();

        var call = method.CreateDelegate<Action<FNetworkCtrl>>();
        return (link, _) => call(link);
    }

    private void Send()
    {
        if (myself.NetId < 0 || sendList.IsEmpty)
            return;

        client.SendAsync(sendList.Take(client.ReceiveBufferSize));
        BatchesSent++;
    }

    /// <summary>Runs on a worker thread.</summary>
    private void ClientProcessReceive(object? sender, KRSocketEventArgs args, FrameReader receiveMsgList)
    {
        if (sender != client || args is not { Flag: ResultFlag.Succeed, ReceBuffer.Buffer: var chunk })
            return;

        foreach (var pack in receiveMsgList.Feed(chunk))
        {
            Volatile.Write(ref lastKeepAliveServerResTick, Clock.iclock64());
            revPackets.Add(pack);
            FrameReceived?.Invoke(pack);
        }
    }

    private void HandleMsgInMainThread()
    {
        foreach (var pack in revPackets.Take())
        {
            if (!Cases.TryGetValue((FMsgType)pack.InnerType, out var handle))
                continue;

            var (payload, length) = (new PayloadReader(pack.Data), pack.Data.Length);
            try
            {
                handle(this, payload);
            }
            catch (Exception failure)
            {
                var report = $"MsgType:{pack.InnerType},{failure},offset:{length - payload.Remaining},len:{length}";
                Log.Warning(report);
                Report(report);
            }
        }
    }
}
