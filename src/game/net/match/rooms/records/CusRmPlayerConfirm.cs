namespace Plucky.Game;

/// <summary>Whether a member is ready, as it is asked for and as it is announced.</summary>
public sealed record CusRmPlayerConfirm(bool Confirm, int NetID)
{
    public static CusRmPlayerConfirm Read(PayloadReader payload) => new(payload.Bool(), payload.Int32());

    public byte[] ToBytes() => new PayloadWriter().Bool(Confirm).Int32(NetID);
}
