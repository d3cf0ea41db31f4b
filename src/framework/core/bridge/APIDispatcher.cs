namespace QOR.API;

/// <summary>Carries bridge messages to the Java dispatcher, and delivers Java's messages to their receivers.</summary>
public sealed class APIDispatcher : SceneSingleton<APIDispatcher>
{
    private static long s_msgIdAccu;
    private static JavaObject? s_classDispatcher;

    private readonly ReceiverTable m_protocolRegisted = new();

    /// <summary>Game-side objects that serve a protocol in place of the Java side, or beside it.</summary>
    private readonly ReceiverTable m_RemoteProtocolRegisted = new();

    private static JavaObject JavaDispatcher =>
        s_classDispatcher ??= Java.Class("com.qor.qorframework.QORApiDispatcher");

    public static long genMsgId() => ++s_msgIdAccu;

    public void registReceiver<T>(T receiver, string protocol, IEnumerable<string>? categories = null)
        where T : IAPIReceiver
    {
        if (m_protocolRegisted.Add(new APIReflectionWrap<T>(receiver), protocol, categories))
            QORFramework.Log("QORAPI Protocol - " + Registration(receiver, protocol), isverbose: true);
    }

    /// <summary>For a receiver that goes before the dispatcher does, so that messages stop reaching it.</summary>
    public void unregistReceiver<T>(T receiver, string protocol)
        where T : IAPIReceiver => m_protocolRegisted.Remove(new APIReflectionWrap<T>(receiver), protocol);

    public void RegistRemoteReceiver<T>(T receiver, string protocol, IEnumerable<string>? categories = null)
        where T : IAPIReceiver
    {
        if (m_RemoteProtocolRegisted.Add(new APIReflectionWrap<T>(receiver), protocol, categories))
            EngineLog.Info("QORAPI Remote Protocol - " + Registration(receiver, protocol));
    }

    /// <summary>Sends without waiting, and returns the message's id.</summary>
    public long send(APIMessage msg)
    {
        OnSendMsg(msg);
        OnSendMsgRemote(msg);
        return msg.MessageId;
    }

    /// <summary>Asks and waits; null when nobody answers.</summary>
    public APIMessage? call(APIMessage msg) => OnSendMsgCall(msg) ?? OnSendMsgCallRemote(msg);

    public List<string> queryRemoteProtocols(string category) => QueryProtocols(category);

    [QORNativeCallback]
    public void OnReceiveMsg(string msgjson)
    {
        if (APIMessage.ParseFromJson(msgjson) is { } msg)
            onReceive(msg);
        else
            EngineLog.Error("[APIProtocol] parse message failed");
    }

    public void onReceive(APIMessage msg)
    {
        var receivers = m_protocolRegisted.Of(msg.Protocol);
        if (receivers.Length == 0)
            EngineLog.Info($"[APIProtocol]Error receiver is null:{msg.Protocol}");
        var data = msg.DataToHashtable();
        foreach (var receiver in receivers)
            receiver.Emit(msg.Method, data);
    }

    private static string Registration(object receiver, string protocol) =>
        $"regist  protocol:{protocol} instance:{receiver} hash:{receiver.GetHashCode()}";

    private static void OnSendMsg(APIMessage msg) =>
        JavaDispatcher.Call("QORAPIProtocol_Receive", msg.serializeToJson());

    private static APIMessage? OnSendMsgCall(APIMessage msg) =>
        APIMessage.ParseFromJson(JavaDispatcher.Call<string?>("QORAPIProtocol_Receive_Call", msg.serializeToJson()));

    private void OnSendMsgRemote(APIMessage msg)
    {
        foreach (var receiver in m_RemoteProtocolRegisted.Of(msg.Protocol))
            receiver.Emit(msg.Method, msg.DataToHashtable());
    }

    private APIMessage? OnSendMsgCallRemote(APIMessage msg) =>
        m_RemoteProtocolRegisted
            .Of(msg.Protocol)
            .Select(receiver => receiver.EmitWithReturn(msg.Method, msg.DataToHashtable()))
            .FirstOrDefault(answer => answer != null);

    private List<string> QueryProtocols(string category)
    {
        var onJavaSide = JsonHelper.jsonDecode<List<string>>(
            JavaDispatcher.Call<string>("QORAPIProtocol_QueryProtocols", category)
        );
        return [.. onJavaSide ?? [], .. m_RemoteProtocolRegisted.Protocols];
    }
}
