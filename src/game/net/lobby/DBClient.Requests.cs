/*
 * Sends requests and brings each reply back to the callback that waits for it. Ask files the slot
 * under its reply types, arms it, queues the message and starts a watch if the slot has a time
 * limit. On each update HandleMsgInMainThread empties the queue that the transport fills, and
 * Dispatch handles a few types itself and looks up the slot for the rest. The helpers at the end
 * build the common kinds of slot.
 */
namespace Plucky.Game;

// What all requests share, and the dispatcher that hands their replies to the slots.
public sealed partial class DBClient
{
    public const string Ok = "ok";
    public const string TimedOut = "timeout";

    /// <summary>The payload of a request that has nothing to say.</summary>
    private static readonly byte[] Nudge = [1];

    /// <summary>Gets each invitation to a room.</summary>
    public Action<CustomRoomInvitedInfo>? ReceivedInvitedInfo;

    /// <summary>
    /// Ask fills this as requests are made, so a reply type that was never asked for has no entry.
    /// If two slots share a reply type, the one asked last gets the frame.
    /// </summary>
    private readonly Dictionary<DBMsgType, ReplySlot> slotsByReply = [];

    /// <summary>
    /// Gives a new writer on each access, so two payloads never mix.
    /// </summary>
    private static PayloadWriter Payload => new();

    /// <summary>Applies every frame that has arrived. A bad frame, or a failing callback, costs only itself.</summary>
    public void HandleMsgInMainThread()
    {
        // Enqueue takes the same lock on the transport's thread, and so waits while callbacks run
        // here. A slow callback therefore holds up receiving.
        lock (packs)
        {
            while (packs.TryDequeue(out var pack))
            {
                try
                {
                    Dispatch((DBMsgType)pack.InnerType, new PayloadReader(pack.Data));
                }
                catch (InvalidDataException error)
                {
                    Log.Warning($"Unreadable {(DBMsgType)pack.InnerType}: {error.Message}");
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            }
        }
    }

    private void Dispatch(DBMsgType type, PayloadReader payload)
    {
        switch (type)
        {
            case DBMsgType.ServerAsk:
                // SendQueued holds everything back while NetID is negative, so a valid id here is
                // what lets queued requests leave.
                myInfo.NetID = payload.Int32();
                SendData(DBMsgType.ClientAnswer, Nudge);
                break;
            case DBMsgType.KeepAliveRes:
                NoteSignOfLife();
                break;
            case DBMsgType.NewFriendRequestPushRes:
                lock (newFriendRequestList)
                    newFriendRequestList.Add(payload.Text());
                break;
            case DBMsgType.InviteFriToCustomRoomRes:
                ReceivedInvitedInfo?.Invoke(BaseInfo.Read<CustomRoomInvitedInfo>(payload.Rest()));
                break;
            default:
                // The type goes along because one slot can have several replies, as purchaseRecord
                // does. A frame without a slot is dropped.
                slotsByReply.GetValueOrDefault(type)?.Apply(type, payload);
                break;
        }
    }

    /// <param name="sendAs">For a second message that shares the slot.</param>
    private void Ask<T>(ReplySlot<T> slot, byte[] payload, Action<T>? callback, DBMsgType? sendAs = null)
    {
        // Filing and arming come before sending, so the slot is ready whenever the reply is
        // dispatched.
        foreach (var reply in slot.Replies)
            slotsByReply[reply] = slot;

        slot.Arm(callback);
        SendData(sendAs ?? slot.Request, payload);
        if (slot.WaitMs != ReplySlot.NoTimeOut)
            StartRoutine(slot.Watch());
    }

    /// <summary>
    /// The explicit type argument picks the single-value overload above; the lambda unpacks the
    /// tuple and allows a null callback.
    /// </summary>
    private void Ask<T1, T2>(ReplySlot<(T1, T2)> slot, byte[] payload, Action<T1, T2>? callback) =>
        Ask<(T1, T2)>(slot, payload, result => callback?.Invoke(result.Item1, result.Item2));

    private void Ask<T1, T2, T3>(ReplySlot<(T1, T2, T3)> slot, byte[] payload, Action<T1, T2, T3>? callback) =>
        Ask<(T1, T2, T3)>(slot, payload, result => callback?.Invoke(result.Item1, result.Item2, result.Item3));

    private static StoredSlot<string> StoredText(DBMsgType request, DBMsgType reply) =>
        new(request, reply, payload => payload.Text(), TimedOut);

    /// <summary>
    /// Integer division turns UTC ticks into whole milliseconds, at 10,000 ticks each: 25,000 ticks
    /// give 2.
    /// </summary>
    private static StoredSlot<string> StoredTextOnUtc(DBMsgType request, DBMsgType reply) =>
        new(request, reply, payload => payload.Text(), TimedOut)
        {
            Now = () => Time.UtcNow.Ticks / TimeSpan.TicksPerMillisecond,
        };

    /// <summary>
    /// The caller picks the time-out number, which should be one that the server does not send as a
    /// result.
    /// </summary>
    private static StoredSlot<int> StoredNumber(DBMsgType request, DBMsgType reply, int timedOut) =>
        new(request, reply, payload => payload.Int32(), timedOut);

    private static StoredSlot<T?> StoredRecord<T>(DBMsgType request, DBMsgType reply)
        where T : BaseInfo, new() => new(request, reply, payload => BaseInfo.Read<T>(payload.Rest()), null);

    private static HandledSlot<string> HandledText(DBMsgType request, DBMsgType reply) =>
        new(request, reply, payload => payload.Text(), TimedOut);
}
