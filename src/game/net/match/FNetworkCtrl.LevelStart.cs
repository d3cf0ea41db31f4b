/*
 * Takes the link from the server's GameStart message into the running level. OnGameStart stores
 * players, bombs and gears and sets Started; LoadLevel sets Loading; GotoBattle sets LevelStarted;
 * SetUpLevel then starts CheckReconnect, which sets InGame for a new game. The stored data has to
 * stay in place until then, because the level's objects are made from it.
 */
namespace Plucky.Game;

// From the server's start of a game to its first frame in the level.
public sealed partial class FNetworkCtrl
{
    private const string FallbackSceneName = "RXB2_char_net";
    private const int LevelCount = 4;

    public SerializationCallbackScript? ItemPrefabs;

    /// <summary>The bomb groups, by id.</summary>
    public readonly Dictionary<int, FBombInfo> Bombs = [];
    public readonly List<Vector3> Gears = [];

    /// <summary>The scene id, as the server sent it.</summary>
    private int gassArea;

    /// <summary>Whether the level's players have been set up.</summary>
    private bool isInit;
    private bool toldTooLate;

    /// <summary>
    /// The remainder maps scene ids onto 0 to 3: id 6 gives 2, and id 8 gives 0.
    /// </summary>
    public int mapIdx => gassArea % LevelCount;

    /// <summary>The own place in the server's list of players.</summary>
    public int playerIndex { get; private set; }

    public Template? otherPlayerPrefab { get; private set; }

    public Camera? battleMainCamera { get; private set; }

    public bool isAim { get; private set; }

    /// <summary>The level says that it has started.</summary>
    public void GotoBattle()
    {
        // Counts only while loading, so a call in another state cannot set a running game back.
        if (state == LinkState.Loading)
            (state, isInit) = (LinkState.LevelStarted, false);
    }

    public void SetMyCharacter(CharacterCtrl c)
    {
        (myself.CharCtrl, myself.playerObject) = (c, c.Object);
        c.NetID = myself.NetId;
        isAim = c.isAim;
    }

    public void SetOtherPlayerPrefab(Template template) => otherPlayerPrefab = template;

    public void SetBattleMainCamera(Camera? camera) => battleMainCamera = camera;

    [Handles(FMsgType.GameStart)]
    private void OnGameStart(PayloadReader payload)
    {
        var start = GameStartInfo.Read(payload);
        // The own entry gives only the index and start position, while another player gets a fresh
        // record that replaces an earlier one with the same id.
        foreach (var (index, (netId, position)) in start.Players.Index())
        {
            if (netId == myself.NetId)
                (playerIndex, myself.Position) = (index, position);
            else
                otherPlayers[netId] = NewOtherPlayer(netId, position);
        }

        gassArea = start.SceneId;
        // Both collections outlive a match, so they are emptied before the new level's entries go
        // in.
        Bombs.Clear();
        foreach (var bomb in start.Bombs)
            Bombs[bomb.BoxID] = bomb;
        Gears.Clear();
        Gears.AddRange(start.Gears);

        // Stored as soon as the game starts, so that CheckLastRoomState can find the room after a
        // restart.
        ConnectionInfo.LastGameRoomID = myself.RoomId;
        PlayerData.LastData.Instance.SetRoomInfo(ConnectionInfo.LastGamerServer, myself.RoomId, start.Stamp);
        state = LinkState.Started;
    }

    [Handles(FMsgType.PlayerOffline)]
    private void OnPlayersOffline(PayloadReader payload)
    {
        // The payload is a run of four-byte ids. Unknown players and those without a living
        // character are passed over.
        foreach (var netId in payload.Entries(sizeof(int), entry => entry.Int32()))
            otherPlayers.GetValueOrDefault(netId)?.CharCtrl.OrNull()?.Net_MyUnlink(true);
    }

    private FNetPlayerInfo NewOtherPlayer(int netId, Vector3 position) =>
        new()
        {
            NetId = netId,
            RoomId = myself.RoomId,
            Position = position,
            LastUpdate = Clock.iclock64(),
        };

    private void LoadLevel()
    {
        // Set before the load begins, because GotoBattle moves on only from Loading.
        state = LinkState.Loading;
        if (UIMatch.Instance is { } screen)
        {
            LocalMatch.Instance?.SetPlayerInfo(screen.list_player);
            screen.Net_SetLevelScene(gassArea);
        }
        LoadLevelScene();
    }

    private void LoadLevelScene() => Scenes.LoadInBackground(GameSceneName == "" ? FallbackSceneName : GameSceneName);

    /// <summary>
    /// GotoBattle has left isInit false, and InitializePlayer sets it to true.
    /// </summary>
    private void SetUpLevel()
    {
        InitializePlayer();
        InitItem();
        SendData(FMsgType.GetEscapeLineReq, Signal);
    }

    /// <summary>Enters the game once the level is ready; a resumed game first has to ask how things stand.</summary>
    private Routine CheckReconnect()
    {
        yield return Wait.Until(() => G_LevelControl.Instance is { IsInit: true });
        // The mode is read here and reset to NewGame only at the end. A resumed game asks the
        // server for its data and leaves state as it is, while a new game builds its bombs and
        // gears from what OnGameStart stored.
        if (ConnectionInfo.IsReconnected == ConnectMode.Resume)
        {
            SendData(FMsgType.DataRequestReq, []);
            foreach (var player in otherPlayers.Values.Prepend(myself))
                player.CharCtrl?.Net_ResetCkStatePro(player);
        }
        else
        {
            var level = G_LevelControl.Instance!;
            foreach (var bomb in Bombs.Values)
                level.Net_BoomGroupInit(bomb.BoxID, bomb.Pos, 0);
            level.Net_CreateGear(Gears);
            state = LinkState.InGame;
        }

        (ConnectionInfo.LastGameRoomID, ConnectionInfo.IsReconnected) = (myself.RoomId, ConnectMode.NewGame);
    }

    /// <summary>
    /// The flag keeps later calls silent. Net_MyToLate gets 0 here, but 1 when ReconnectOrGiveUp
    /// runs out of attempts.
    /// </summary>
    private void TellTooLateOnce()
    {
        if (!toldTooLate)
            myself.CharCtrl.OrNull()?.Net_MyToLate(0);
        toldTooLate = true;
    }
}
