namespace Plucky.Game;

/// <summary>The earlier moment that a chicken rewinds to.</summary>
public readonly record struct CharRecord(byte Result, int NetID, Vector3 Pos, byte HP, byte HideInBox)
{
    public const byte Found = 1;

    /// <summary>Any other result ends the payload.</summary>
    public static CharRecord? Read(PayloadReader payload) =>
        payload.Byte() == Found ? new(Found, payload.Int32(), payload.Ground(), payload.Byte(), payload.Byte()) : null;

    public byte[] ToBytes() => new PayloadWriter().Byte(Result).Int32(NetID).Ground(Pos).Byte(HP).Byte(HideInBox);
}
