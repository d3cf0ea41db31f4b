namespace Plucky.Game;

/// <summary>Reports what it holds when the reply has come or the time is up, whichever is first.</summary>
internal sealed class HeldSlot<T>(DBMsgType request, DBMsgType reply, Func<PayloadReader, T, T> merge)
    : ReplySlot<T>(request)
{
    public T Held { get; set; } = default!;

    /// <summary>For an answer that comes in several replies: whether the last has come.</summary>
    public Func<T, bool> IsComplete { get; init; } = _ => true;

    public override IEnumerable<DBMsgType> Replies => [reply];

    public override void Apply(DBMsgType type, PayloadReader payload)
    {
        Held = merge(payload, Held);
        Answered |= IsComplete(Held);
    }

    protected override void Report(bool isLast) => Tell(Held, isLast);
}
