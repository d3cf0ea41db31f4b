namespace Plucky.Game;

/// <summary>The dispatcher calls back with every reply at once, even with one that comes after the time-out.</summary>
internal sealed class HandledSlot<T>(DBMsgType request, DBMsgType reply, Func<PayloadReader, T> read, T timedOut)
    : ReplySlot<T>(request)
{
    private readonly Dictionary<DBMsgType, Func<PayloadReader, T>> readers = new() { [reply] = read };

    public override IEnumerable<DBMsgType> Replies => readers.Keys;

    /// <summary>Adds another message with which the server may answer.</summary>
    public HandledSlot<T> Or(DBMsgType otherReply, Func<PayloadReader, T> readOther)
    {
        readers.Add(otherReply, readOther);
        return this;
    }

    public override void Apply(DBMsgType type, PayloadReader payload)
    {
        var result = readers[type](payload);
        Answered = true;
        Callback?.Invoke(result);
    }

    protected override void Report(bool isLast)
    {
        if (!Answered)
            Callback?.Invoke(timedOut);
    }
}
