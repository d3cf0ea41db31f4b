namespace Plucky.Game;

/// <summary>A chicken starts or stops hitting a repair bot. Stopping adds a byte of the bot's hit points.</summary>
public readonly record struct RepairBotAttack(int PlayerId, int GearId, int BotId)
{
    public static RepairBotAttack Read(PayloadReader payload) => new(payload.Int32(), payload.Int32(), payload.Int32());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerId).Int32(GearId).Int32(BotId);
}
