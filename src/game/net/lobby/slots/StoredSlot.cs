namespace Plucky.Game;

/// <summary>The reply is stored and reported later in the frame; one that comes after the time-out reaches nobody.</summary>
internal sealed class StoredSlot<T>(DBMsgType request, DBMsgType reply, Func<PayloadReader, T> read, T timedOut)
    : ReplySlot<T>(request)
{
    private T result = default!;

    public override IEnumerable<DBMsgType> Replies => [reply];

    public override void Apply(DBMsgType type, PayloadReader payload)
    {
        result = read(payload);
        Answered = true;
    }

    protected override void Report(bool isLast) => Tell(Answered ? result : timedOut, isLast);
}
