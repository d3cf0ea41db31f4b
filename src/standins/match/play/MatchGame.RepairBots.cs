namespace Plucky.StandIns;

// The repairman's bots.
internal sealed partial class MatchGame
{
    /// <summary>The map's record has one byte for a bot's id.</summary>
    private const int MostBots = byte.MaxValue;

    /// <summary>Destroyed ones stay, so that a bot's index is its id.</summary>
    private readonly List<RepairBot> bots = [];

    private G_RepairManager.RepairBase BotStrength => G_RepairManager.BaseAt(hunter.Level);

    private RepairBot? LiveBot(int id) => bots.ElementAtOrDefault(id) is { IsDestroyed: false } bot ? bot : null;

    private IEnumerable<RepairBot> LiveBotsOf(Gear gear) =>
        bots.Where(bot => !bot.IsDestroyed && bot.Id.GearId == gear.Index);

    private float RepairRate(Gear gear) => LiveBotsOf(gear).Count(bot => bot.IsAtGear) * BotStrength.repairSpeed;

    private void BuildBot(RepairBotOrder order)
    {
        Checked(order.GearId, gears.Length);
        if (bots.Count >= MostBots)
            return;

        // This is the id that the client has chosen too, unless it has rejoined and forgotten the destroyed bots.
        order = order with
        {
            BotId = (short)bots.Count,
        };
        bots.Add(new RepairBot(order, BotStrength.hpMax));
        hunter.StartSecondCooldown(Now);
        TellAll(FMsgType.CreateAGeneratorRepairerRes, order.ToBytes());
    }

    private void SetBotAtGear(int id, bool isWorking)
    {
        if (LiveBot(id) is not { } bot)
            return;
        bot.IsAtGear = isWorking;
        TellAll(FMsgType.GeneratorRepairerReadyRes, new PayloadWriter().Bytes(bot.Id.ToBytes()).Bool(isWorking));
    }

    private void Destroy(RepairBot? bot)
    {
        if (bot is null)
            return;
        bot.IsDestroyed = true;
        TellAll(FMsgType.GeneratorRepairerDestoryRes, bot.Id.ToBytes());
        foreach (var chicken in chickens.Where(chicken => chicken.AttackedBot == bot))
            StopAttackingBot(chicken);
    }

    private void AttackBot(Seat chicken, int id)
    {
        if (LiveBot(id) is not { } bot || chicken.DistanceTo(bot.Position) > Slack)
            return;
        chicken.AttackedBot = bot;
        TellAll(FMsgType.ChickenAttackRepairerRes, AttackOf(chicken, bot));
    }

    private void StopAttackingBot(Seat chicken)
    {
        if (chicken.AttackedBot is not { } bot)
            return;
        chicken.AttackedBot = null;
        TellAll(FMsgType.ChickenStopAttackRepairerRes, AttackOf(chicken, bot));
    }

    private static byte[] AttackOf(Seat chicken, RepairBot bot) =>
        new RepairBotAttack(chicken.NetID, bot.Id.GearId, bot.Id.BotId).ToBytes();

    /// <summary>The repairman's client counts the same, but may be away.</summary>
    private void TickRepairBots(uint elapsedMs)
    {
        foreach (var bot in chickens.Select(chicken => chicken.AttackedBot).OfType<RepairBot>().Distinct().ToArray())
        {
            bot.HP -= elapsedMs / 1000f * BotStrength.destroySpeed;
            if (bot.HP <= 0)
                Destroy(bot);
        }
    }
}
