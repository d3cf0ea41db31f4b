/*
 * Carries one invitation from connecting to the server's answer. Connect hooks up Receive and
 * dials; a ServerAsk makes Receive queue the invitation, and Ship, which TmpDBConnection calls in
 * each update, sends it. The answering byte goes to onOutcome while the frame is still being
 * handled, and HasEnded tells TmpDBConnection when to drop the attempt.
 */
namespace Plucky.Game;

/// <summary>One invitation on its way: it answers the server's greeting, and reports the byte that comes back.</summary>
internal sealed class InvitationAttempt(CustomRoomInvitedInfo invitation, Action<byte> onOutcome)
{
    private const int BufferSize = 40960;

    private readonly KRClient client = new() { ReceiveBufferSize = BufferSize };
    private readonly FrameReader receiveMsgList = new();
    private readonly SendQueue sendList = new();

    public bool HasEnded => client.HasEnded;

    public void Connect(string address, int port)
    {
        client.ClientConnected += (_, args) => Log.Info($"{args.Flag}");
        client.ClientProcessReceive += Receive;
        client.Connect(address, port);
    }

    public void Ship()
    {
        // The queue stays empty until the server has asked, so being connected is not enough to
        // send.
        if (client.IsConnected && !sendList.IsEmpty)
            client.SendAsync(sendList.Take(BufferSize));
    }

    public void Disconnect() => client.Disconnect(nameof(TmpDBConnection));

    /// <summary>Runs on the transport's thread.</summary>
    private void Receive(object? sender, KRSocketEventArgs args)
    {
        if (args is not { Flag: ResultFlag.Succeed, ReceBuffer.Buffer: var chunk })
            return;

        foreach (var frame in receiveMsgList.Feed(chunk))
        {
            switch ((DBMsgType)frame.InnerType)
            {
                case DBMsgType.ServerAsk:
                    sendList.Add(new MessagePack((int)DBMsgType.InviteFriToCustomRoomReq, invitation.Serialize()));
                    break;
                // An empty answer matches no case and reports nothing; of the bytes 3, 9 only the
                // 3 is passed on.
                case DBMsgType.CustomerRoomOwnerRes when frame.Data is [var outcome, ..]:
                    onOutcome(outcome);
                    break;
            }
        }
    }
}
