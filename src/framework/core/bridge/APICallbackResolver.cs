namespace QOR.API;

/// <summary>Holds each request's callback until the answer with the same message id arrives. There is no time-out.</summary>
public sealed class APICallbackResolver<T>
    where T : class
{
    private readonly Dictionary<long, T> m_invocations = [];

    public void SendWithCallback(APIMessage? msg, T? callback)
    {
        if (msg == null)
            return;
        RegisterCallback(msg.MessageId, callback);
        APIDispatcher.instance.send(msg);
    }

    /// <summary>An immediate answer means that the request was taken, so its callback stays pending.</summary>
    public APIMessage? CallWithCallback(APIMessage? msg, T? callback)
    {
        if (msg == null)
            return null;
        RegisterCallback(msg.MessageId, callback);
        var answer = APIDispatcher.instance.call(msg);
        if (answer == null && callback != null)
            RemoveCallback(msg.MessageId);
        return answer;
    }

    public void RegisterCallback(long msgid, T? callback)
    {
        if (callback != null)
            m_invocations.Add(msgid, callback);
    }

    public void RemoveCallback(long msgid) => m_invocations.Remove(msgid);

    public bool Resolve(long msgId, Action<T>? onResp)
    {
        if (!m_invocations.Remove(msgId, out var callback))
            return false;
        onResp?.Invoke(callback);
        return true;
    }
}
