namespace Plucky.Game;

/// <summary>Holds the one outstanding request of a kind until its reply comes or its time is up.</summary>
internal abstract class ReplySlot(DBMsgType request)
{
    public const long UsualWaitMs = 15000;
    public const long NoTimeOut = long.MaxValue;

    private long sentAt;
    private int watchers;

    public DBMsgType Request { get; } = request;
    public long WaitMs { get; init; } = UsualWaitMs;

    /// <summary>The millisecond clock that the wait is measured on.</summary>
    public Func<long> Now { get; init; } = Clock.iclock64;

    public abstract IEnumerable<DBMsgType> Replies { get; }

    public bool IsWaiting => !Answered && Now() - sentAt < WaitMs;

    protected bool Answered { get; set; } = true;

    /// <summary>Takes a reply. One that cannot be read throws and leaves the request to time out.</summary>
    public abstract void Apply(DBMsgType reply, PayloadReader payload);

    /// <summary>Runs once for each request; all that are still waiting report to the newest callback.</summary>
    public Routine Watch()
    {
        watchers++;
        while (IsWaiting)
            yield return Wait.Frame;
        watchers--;
        Report(isLast: watchers == 0);
    }

    protected void Restart() => (Answered, sentAt) = (false, Now());

    protected abstract void Report(bool isLast);
}

/// <summary>A reply slot whose caller is told a <typeparamref name="T"/>.</summary>
internal abstract class ReplySlot<T>(DBMsgType request) : ReplySlot(request)
{
    protected Action<T>? Callback { get; private set; }

    public void Arm(Action<T>? callback)
    {
        Callback = callback;
        Restart();
    }

    /// <summary>The last report lets go of the callback, or its screen and that whole scene would stay in memory.</summary>
    protected void Tell(T result, bool isLast)
    {
        var callback = Callback;
        if (isLast)
            Callback = null;
        callback?.Invoke(result);
    }
}
