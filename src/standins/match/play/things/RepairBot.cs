namespace Plucky.StandIns;

/// <summary>One of the repairman's bots. Its owner walks it to its gear and says when it is there.</summary>
internal sealed class RepairBot(RepairBotOrder order, float hp)
{
    public RepairBotId Id { get; } = new(order.GearId, order.BotId);
    public Vector3 Position => order.Position;
    public float HP { get; set; } = hp;
    public bool IsAtGear { get; set; }
    public bool IsDestroyed { get; set; }
}
