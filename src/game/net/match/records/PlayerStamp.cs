namespace Plucky.Game;

/// <summary>A player, and the server time at which its skill started.</summary>
public readonly record struct PlayerStamp(int PlayerId, uint ServerTime)
{
    public static PlayerStamp Read(PayloadReader payload) => new(payload.Int32(), payload.UInt32());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerId).UInt32(ServerTime);
}
