/*
 * Sends preset messages by id, and keeps those received in qmsgList until CheckShortMsg hands them
 * to QuickMSGHelper in order of arrival; without a helper they are dropped.
 */
namespace Plucky.Game;

// The preset messages of a match.
public sealed partial class FNetworkCtrl
{
    private readonly PendingList<MsgInfo> qmsgList = new();

    public void SendShortMsg(byte msgID, int playerID) =>
        SendData(FMsgType.SMSReq, new PayloadWriter().Byte(msgID).Int32(playerID));

    [Handles(FMsgType.SMSRes)]
    private void OnShortMsg(PayloadReader payload) =>
        qmsgList.Add(new MsgInfo(B: payload.Byte(), SenderID: payload.Int32()));

    private void CheckShortMsg()
    {
        foreach (var message in qmsgList.Take())
            QuickMSGHelper.Instance?.RevicedQuickMSG(message);
    }
}
