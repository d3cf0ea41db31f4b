namespace Plucky.Game;

// Setting up the level's characters, and finding the one that a message means.
public sealed partial class FNetworkCtrl
{
    private const float KillerHitPoints = 80;

    private FNetPlayerInfo? killer;

    /// <summary>The hunter's record, once there is one.</summary>
    public FNetPlayerInfo? Killer =>
        killer ??= otherPlayers
            .Values.Prepend(myself)
            .FirstOrDefault(player => player.PlayerType == (byte)CharGroupType.lm);

    private static G_LevelControl Level =>
        G_LevelControl.Instance ?? throw new InvalidOperationException("There is no level.");

    private CharacterCtrl Me => CharacterOf(myself.NetId);

    /// <summary>Where a message may name nobody, an id below 1 does so.</summary>
    private static bool IsPlayer(int netId) => netId >= 1;

    private FNetPlayerInfo RecordOf(int netId) => netId == myself.NetId ? myself : otherPlayers[netId];

    private CharacterCtrl CharacterOf(int netId) =>
        RecordOf(netId).CharCtrl.OrNull() ?? throw new InvalidOperationException($"Player {netId} has no character.");

    /// <summary>Hit points never wait for an applier, so that no later message finds old ones.</summary>
    private void SetHitPoints(int netId, int hp)
    {
        if (IsPlayer(netId))
            CharacterOf(netId).Net_SetCkHP(hp, false);
    }

    /// <summary>A record that fails is reported, and costs only itself.</summary>
    private void Apply<T>(PendingList<T> pending, Action<T> apply)
    {
        foreach (var record in pending.Take())
        {
            try
            {
                apply(record);
            }
            catch (Exception failure)
            {
                ReportRecord(record, failure);
            }
        }
    }

    private void ReportRecord(object? record, Exception failure)
    {
        Log.Warning($"{record}:{failure}");
        Report($"{record}:{failure}");
    }

    /// <summary>The lists of one thing's start and end, applied together in the order of arrival.</summary>
    private RecordFamily Family() => new(ReportRecord);

    private void InitializePlayer()
    {
        isInit = true;
        Level.Net_CreateBox(gassArea);
        if (myself.CharCtrl.Exists())
            SetUpOwner(myself.CharCtrl);
        foreach (var entry in matchingPlayer.Where(entry => entry.netId == myself.NetId))
            TakeChoice(myself, entry);

        foreach (var player in otherPlayers.Values)
            SetUpOther(player);
        Level.Net_SetOtherPlayerOk();
        StartRoutine(CheckReconnect());
    }

    private void SetUpOwner(CharacterCtrl owner)
    {
        owner.NetWarpPostion(myself.Position, true);
        owner.NetSetIsKiller(myself.IsKiller);
        if (owner.IsKiller)
            owner.CurrentState.HP = KillerHitPoints;

        // Online a character looks its own record up by its id.
        owner.NetID = myself.NetId;
        owner.Net_SetCharType(default);
        BindHooks(owner);
    }

    private void SetUpOther(FNetPlayerInfo player)
    {
        player.playerObject = otherPlayerPrefab!.Instantiate();
        var character = player.CharCtrl = player.playerObject.Require<CharacterCtrl>();
        (character.IsAI, character.NetID) = (false, player.NetId);
        character.NetSetIsKiller(player.IsKiller);
        player.LastUpdate = Clock.iclock64();
        StartRoutine(SetFirstPositionLater(character, player.Position));

        foreach (var entry in matchingPlayer.Where(entry => entry.netId == player.NetId).Take(1))
            TakeChoice(player, entry);
        Log.Guard(() => character.Net_SetCharType(default), this);
    }

    private static void TakeChoice(FNetPlayerInfo player, UIMatch.PlayerInfo entry) =>
        (player.PlayerType, player.CharId) = ((byte)entry.group, (short)entry.cType);

    private static Routine SetFirstPositionLater(CharacterCtrl ctrl, Vector3 pos)
    {
        yield return Wait.Frame;
        ctrl.OrNull()?.NetWarpPostion(pos, true);
    }
}
