namespace Plucky.Game;

/// <summary>A new repair bot and where it is to stand. The request adds a byte of hit points.</summary>
public readonly record struct RepairBotOrder(short GearId, short BotId, Vector3 Position)
{
    public static RepairBotOrder Read(PayloadReader payload) =>
        new(payload.Int16(), payload.Int16(), payload.HalfGround());

    public byte[] ToBytes() => new PayloadWriter().Int16(GearId).Int16(BotId).HalfGround(Position);
}
