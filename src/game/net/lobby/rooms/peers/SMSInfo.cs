namespace Plucky.Game;

/// <summary>A room's chat text as it arrives: its sender's member id, its number, and the text.</summary>
public sealed record SMSInfo(int Pid, int MsgID, string Msg)
{
    /// <summary>Reads what follows the number, in a datagram and in a relayed text alike.</summary>
    public static SMSInfo Read(int number, PayloadReader body)
    {
        var (sender, _) = (body.Int32(), body.Int32());
        return new SMSInfo(sender, number, body.Text());
    }

    public static byte[] Body(int sender, int receiver, string text) =>
        new PayloadWriter().Int32(sender).Int32(receiver).Text(text);

    public static int ReceiverOf(byte[] body) => new PayloadReader(body[sizeof(int)..]).Int32();
}
