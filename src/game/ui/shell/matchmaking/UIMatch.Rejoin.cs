/*
 * Replays a running match through the calls that also serve a new one: the line-up first, then
 * each player's character, clip and skins, and last the finished list to LocalMatch. The order
 * matters, because Net_SetMatchOk strips clip, skins and level from every entry before the
 * recorded choices are put back.
 */
namespace Plucky.Game;

public sealed partial class UIMatch
{
    /// <summary>Rebuilds the line-up of a match in progress, and waits for its level to load.</summary>
    public void Net_RelinkLastGame(LastGameInfo lgInfo)
    {
        Panel_Delay.Instance?.PanelShow(false, 8, null);
        Game.runType = GameRunType.net;
        Game.roomType =
            ConnectionInfo.NetGameEntrance >= ConnectionInfo.ThroughRoom ? GameRoomType.room : GameRoomType.match;
        Net_SetLevelScene(lgInfo.sceneId);

        // The player's own record goes first, so place 0 in Rejoined is the one whose empty name
        // falls back to the profile; the next nameless ones become Player1, Player2.
        List<FNetPlayerInfo> records = [lgInfo.myInfo, .. lgInfo.others.Values];
        var players = records.Select(Rejoined).ToList();
        Net_SetMatchOk(players, lgInfo.myInfo.NetId);

        // Net_SetMatchOk orders its own list, so players still matches records one to one.
        foreach (var (player, record) in players.Zip(records))
        {
            Net_PlayerChanceCType(player);
            if (record.Item is { Qty: >= 1 } item)
                Net_PlayerChancePowerClip(player.netId, new PowerClipInfo(item.ItemId, item.Qty));
            Net_PlayerChanceSkin(
                player.netId,
                [.. record.Skins.Select(skin => new SkinInfoInGame(skin.CharID, skin.SkinType, skin.SkinIndex))]
            );
        }
        LocalMatch.Instance!.SetPlayerInfo(list_player);
    }

    private PlayerInfo Rejoined(FNetPlayerInfo record, int place) =>
        new()
        {
            netId = record.NetId,
            playerName =
                !string.IsNullOrEmpty(record.Name) ? record.Name
                : place == 0 ? Profile.GetPlayerName()
                : $"Player{place}",
            group = record.PlayerType,
            cType = record.CharId,
            charLevel = record.CharLevel,
        };
}
