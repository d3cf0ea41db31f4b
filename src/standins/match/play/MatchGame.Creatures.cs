/*
 * Releasing a bird or setting a trap spends a charge, creates a model that watches the chickens,
 * and ties the model's events to messages for the clients. TickCreatures drives the models, and
 * the dog's with them, and forgets birds and traps that are finished. All three kinds draw their
 * ids from lastCreatureId, so no two share one.
 */
namespace Plucky.StandIns;

// The hunter's birds and traps.
internal sealed partial class MatchGame
{
    private const uint TrapSettingMs = 500;

    private readonly List<BirdData> birds = [];
    private readonly List<(TrapData Trap, uint ArmedAt)> traps = [];

    /// <summary>Ids start at 1, since 0 stands for no bird.</summary>
    private int lastCreatureId;

    /// <summary>
    /// Made on first use, with the hunter's level at that moment.
    /// </summary>
    private Charges TrapsInHand => field ??= new(MatchRules.Traps(hunter.Level));

    private Charges BirdsInHand => field ??= new(MatchRules.Birds(hunter.Level));

    private void ReleaseBird(Vector3 position)
    {
        if (!BirdsInHand.TrySpend(Now))
            return;

        var bird = new BirdData(++lastCreatureId) { worldPt = position, allCKs = chickens };
        bird.foundCKEvent += (_, chicken) =>
            TellAll(FMsgType.BirdChaseRes, new BirdPursueInfo(bird.netID, chicken!.NetID).ToBytes());
        bird.deathEvent += (_, _) => TellAll(FMsgType.BirdDeathRes, new PayloadWriter().Int32(bird.netID));
        birds.Add(bird);
        TellAll(FMsgType.CreateBirdRes, new BirdOrTrapPlace(bird.netID, position).ToBytes());
    }

    private void SetTrap(Vector3 position)
    {
        // The count is checked first, so a refusal at the limit spends no charge.
        if (traps.Count > G_Trap.MaxArmedTraps() || !TrapsInHand.TrySpend(Now))
            return;

        var trap = new TrapData(++lastCreatureId) { worldPt = position, allCKs = chickens };
        trap.triggerByCKEvent += prey => Spring(trap, (Seat)prey);
        // A trap set at 10,000 is not ticked before 10,500.
        traps.Add((trap, Now + TrapSettingMs));
        TellAll(FMsgType.CreateTrapRes, new BirdOrTrapPlace(trap.netID, position).ToBytes());
    }

    private void Spring(TrapData trap, Seat chicken)
    {
        // Wound must come first, since the message reports the hit points that are left.
        Wound(chicken, CharacterCtrl.HitDamage);
        TellAll(FMsgType.TrapRes, new TrapCatch(trap.netID, chicken.NetID, (byte)chicken.HP).ToBytes());
    }

    private void TickCreatures(uint elapsedMs)
    {
        birds.ForEach(bird => bird.OnTick(elapsedMs));
        birds.RemoveAll(bird => bird.state is not (BirdData.Alert or BirdData.Pursuing));
        foreach (var (trap, _) in traps.Where(set => Now >= set.ArmedAt))
            trap.OnTick(elapsedMs);
        // Sprung traps go after the loop, since removing one during it would break the
        // enumeration.
        traps.RemoveAll(set => set.Trap.state != TrapData.Armed);
        dog?.OnTick(elapsedMs);
    }
}
