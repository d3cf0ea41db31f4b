using System.Net;

namespace Plucky.StandIns;

// Members chat directly once they know each other's endpoints, and through here when that fails.
internal sealed partial class Room
{
    private void TellEndPoint(RoomGuest asker, int pid)
    {
        if (Find(pid)?.EndPoint is not { } endPoint)
            return;

        // A member who plays on the server's own computer is not on the asker's loopback.
        var address =
            IPAddress.IsLoopback(endPoint.Address) && !IPAddress.IsLoopback(asker.Client.Connection.ClientAddress)
                ? asker.Client.Connection.ServerAddress
                : endPoint.Address;
        asker.Client.Send(
            FMsgType.SpecialPlayerEndPointRes,
            new PayloadWriter().Int32(pid).Text($"{address}:{endPoint.Port}")
        );
    }

    private void Relay(RoomGuest sender, PayloadReader payload)
    {
        var (textNumber, _, receiver) = (payload.Int32(), payload.Int32(), payload.Int32());
        if (payload.Remaining > UDPDataBase.MaxSize)
            return;

        var body = SMSInfo.Body(sender.Pid, receiver, payload.Text());
        Find(receiver)?.Client.Send(FMsgType.TransferSMSRes, new PayloadWriter().Int32(textNumber).Bytes(body));
    }
}
