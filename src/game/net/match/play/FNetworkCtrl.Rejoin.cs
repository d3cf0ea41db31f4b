/*
 * Handles two ways back into a match. From the lobby, OnMatchRejoined rebuilds the player records
 * and loads the level. With the level still there, OnReconnected updates records and characters in
 * place and requests the map, which OnMapState then restores.
 */
namespace Plucky.Game;

// Coming back into a running match: how its players stand.
public sealed partial class FNetworkCtrl
{
    /// <summary>The value of <see cref="G_Dog.s_relink"/> in a match that is rejoined from the lobby.</summary>
    private const int DogComesWithMap = 2;

    /// <summary>Nothing fills it: the states of a reconnection are applied as they arrive.</summary>
    private readonly PendingList<PlayerState> updatePlayerState = new();

    [Handles(FMsgType.SelectionReconnectRes)]
    private void OnMatchRejoined(PayloadReader payload)
    {
        var match = RunningMatch.Read(payload);
        G_Dog.s_relink = DogComesWithMap;
        gassArea = match.LevelValue;
        SynchroniseClock(match.ServerClock);
        foreach (var player in match.Players)
        {
            var netId = player.State.PlayerId;
            // The own record already exists and is not put among the others. Add throws on an id
            // that is present, so otherPlayers must not hold these players beforehand.
            if (netId != myself.NetId)
                otherPlayers.Add(netId, new FNetPlayerInfo { NetId = netId });
            RecordOf(netId).Take(player);
        }

        // Just the records are filled by now; InitializePlayer gives the others their characters
        // later.
        state = LinkState.Loading;
        UIMatch.Instance?.Net_RelinkLastGame(new(match.SceneId, isRoomType: false, myself, otherPlayers));
        LoadLevelScene();
    }

    [Handles(FMsgType.ReconnectRes)]
    private void OnReconnected(PayloadReader payload)
    {
        foreach (var standing in payload.Few(PlayerState.Read))
        {
            // The record is updated first because the character is reset from it.
            var player = RecordOf(standing.PlayerId);
            player.Take(standing);
            CharacterOf(player.NetId).Net_ResetCkStatePro(player);
        }
        SendData(FMsgType.DataRequestReq, []);
        state = LinkState.InGame;
    }

    [Handles(FMsgType.OtherPlayerReconnectRes)]
    private void OnOtherReconnected(PayloadReader payload) => CharacterOf(payload.Int32()).Net_MyUnlink(false);

    /// <summary>
    /// A BirdState above 0 also adds a chase entry for that player; at 0 the condition alone is
    /// reset.
    /// </summary>
    private void CheckReconnectPlayerStatus() =>
        Apply(
            updatePlayerState,
            standing =>
            {
                CharacterOf(standing.PlayerId).Net_ResetCKState(standing.Condition);
                if (standing.BirdState > 0)
                    birdChaseList.Add(new(standing.BirdState, standing.PlayerId));
            }
        );
}
