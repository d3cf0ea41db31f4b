namespace Plucky.Game;

/// <summary>A player's reveal of the other side has started.</summary>
public readonly record struct PlayerDetectInfo(int PlayerID, uint DetectTime)
{
    public static PlayerDetectInfo Read(PayloadReader payload) => new(payload.Int32(), payload.UInt32());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerID).UInt32(DetectTime);
}
