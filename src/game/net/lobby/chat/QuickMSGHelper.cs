namespace Plucky.Game;

/// <summary>The match's quick chat: it owns the preset texts, sends them, and announces each message to be shown.</summary>
public sealed class QuickMSGHelper : Component
{
    private const int PresetCount = 5;

    /// <param name="message">A <see cref="MsgInfo"/>.</param>
    public delegate void QuickMSGEvent(QuickMSGHelper sender, object message);

    /// <summary>Raised for the own messages too.</summary>
    public event QuickMSGEvent? recipientMSGEvent;

    private MSGSet[] allQMSG = [];
    private FNetworkCtrl? fNetWork;
    private bool bInit;

    public static QuickMSGHelper? Instance
    {
        get => field.OrNull();
        private set;
    }

    public int myID { get; private set; }

    /// <summary>Only the first call counts. Messages before it are dropped.</summary>
    public void Init(int myID)
    {
        if (!bInit)
            (bInit, this.myID, fNetWork) = (true, myID, Scenes.Find<FNetworkCtrl>());
    }

    public void SendQuickMSG(byte msgID) => SendQuickMSG(myID, msgID);

    /// <summary>Speaks in another's name, as bots do.</summary>
    public void SendQuickMSG(int playerID, byte msgID)
    {
        RevicedQuickMSG(new MsgInfo(SenderID: playerID, B: msgID));
        fNetWork.OrNull()?.SendShortMsg(msgID, playerID);
    }

    public void RevicedQuickMSG(MsgInfo info)
    {
        if (bInit)
            recipientMSGEvent?.Invoke(this, info);
    }

    public MSGSet? SearchMSGSet(byte msgID) => Array.Find(allQMSG, preset => preset.id == msgID);

    protected override void OnCreate()
    {
        Instance = this;
        allQMSG =
        [
            .. Enumerable
                .Range(0, PresetCount)
                .Select(id => new MSGSet((byte)id, TextLocaliza.GetLocalizaText($"string_qmsg_{id}"))),
        ];
    }
}
