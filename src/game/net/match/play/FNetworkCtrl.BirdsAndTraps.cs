/*
 * Asks the server for birds and traps, and creates them only when its answer arrives with an id
 * and a place. Handlers queue the records and the per-frame methods apply them through G_Bird and
 * G_Trap. A bird's three lists form one family and keep their common order; the two trap lists are
 * emptied separately.
 */
namespace Plucky.Game;

// The hunter's birds and traps.
public sealed partial class FNetworkCtrl
{
    private const float BirdHeight = 5;

    private readonly PendingList<BirdCreatInfo> createBirdInfos = new();
    private readonly PendingList<BirdPursueInfo> birdChaseList = new();
    private readonly PendingList<BirdDeathInfo> birdDeathList = new();
    private readonly PendingList<NetTrapInfo> createdTrapList = new();
    private readonly PendingList<NetTrapInfo> playerTrappedList = new();

    public void SetupABird(Vector3 pos) => SendData(FMsgType.CreateBirdReq, new PayloadWriter().Ground(pos));

    public void SetupATrap(Vector3 pos) => SendData(FMsgType.CreateTrapReq, new PayloadWriter().Ground(pos));

    [Handles(FMsgType.CreateBirdRes)]
    private void OnBirdReleased(PayloadReader payload)
    {
        var (id, position) = BirdOrTrapPlace.Read(payload);
        // The server's height is replaced: a bird reported at (3, 0, 8) is made at (3, 5, 8).
        createBirdInfos.Add(new(position.WithY(BirdHeight), id));
    }

    /// <summary>A bird's release, chase and death, in the order the server sent them.</summary>
    private RecordFamily Birds =>
        field ??= Family()
            .Of(createBirdInfos, bird => G_Bird.CreatBird(bird))
            .Of(birdChaseList, G_Bird.BirdPursuePlayer)
            .Of(birdDeathList, G_Bird.BirdnDeath);

    /// <summary>
    /// CreateBird, BirdChase and BirdDeath do the same work: the first to run applies all three
    /// lists, so a death cannot overtake its bird's release.
    /// </summary>
    private void CreateBird() => Birds.Apply();

    [Handles(FMsgType.BirdChaseRes)]
    private void OnBirdChases(PayloadReader payload) => birdChaseList.Add(BirdPursueInfo.Read(payload));

    private void BirdChase() => Birds.Apply();

    [Handles(FMsgType.BirdDeathRes)]
    private void OnBirdDied(PayloadReader payload) => birdDeathList.Add(new(payload.Int32()));

    private void BirdDeath() => Birds.Apply();

    [Handles(FMsgType.CreateTrapRes)]
    private void OnTrapSet(PayloadReader payload)
    {
        var (id, position) = BirdOrTrapPlace.Read(payload);
        createdTrapList.Add(new(id, position));
    }

    private void CreateATrap() => Apply(createdTrapList, trap => G_Trap.CreatTrap(trap));

    [Handles(FMsgType.TrapRes)]
    private void OnTrapSprung(PayloadReader payload)
    {
        var (trap, chicken, hp) = TrapCatch.Read(payload);
        // This message has no position, so zero fills the place; the trap is known by its id.
        playerTrappedList.Add(new(trap, Vector3.Zero, chicken, hp));
        // Hit points change on arrival, before PlayerTrapped shows the catch.
        SetHitPoints(chicken, hp);
    }

    private void PlayerTrapped() => Apply(playerTrappedList, G_Trap.TrapBeTrigger);
}
