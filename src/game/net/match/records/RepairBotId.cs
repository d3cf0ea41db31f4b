namespace Plucky.Game;

/// <summary>A repair bot and its gear. The message of its starting or stopping work adds a flag.</summary>
public readonly record struct RepairBotId(int GearId, int BotId)
{
    public static RepairBotId Read(PayloadReader payload) => new(payload.Int32(), payload.Int32());

    public byte[] ToBytes() => new PayloadWriter().Int32(GearId).Int32(BotId);
}
