/*
 * Writes the match's outcome into the shared LastData and the player's system data. SettleStars
 * picks the star change, RecordReward decides box and reward by how the match ended, and Credit
 * counts coins as they are shown.
 */
using static Plucky.Game.PlayerData.LastData;

namespace Plucky.Game;

// What the match leaves for the lobby to upload and to show.
public sealed partial class Panel_End
{
    private const int StarsForWinning = 2;
    private const int StarsForLosing = 1;
    private const int StarsForDroppingOut = -1;
    private const int NoRoom = -1;

    private static PlayerData.LastData Last => PlayerData.LastData.Instance;
    private GameBoxType EarnedBox => isEndWin ? GameBoxType.win : GameBoxType.lose;

    private void SettleStars()
    {
        var system = pManager.System;
        system.SetStarLevelAdd(
            system.levelIsUnlink ? StarsForDroppingOut
            : myEndInfo.isWin ? StarsForWinning
            : StarsForLosing
        );
        // Cleared after use, so that the drop does not count again at the next settling.
        system.levelIsUnlink = false;
    }

    private void RecordReward()
    {
        var room = Last.net_grInfo;
        // A local match has its reward filled in here from the panel's own totals, and leaves no
        // room to ask about.
        if (overType == G_LevelControl.OverType.local)
        {
            Last.gameReward = new GameRewardInfo
            {
                have = true,
                group = myEndInfo.group,
                score = scoreAll,
                coin = coinAll,
            };
            (Last.gameRewardBox, room.have) = (EarnedBox, false);
            return;
        }

        // An online match's reward is the server's to work out.
        Last.gameReward = new GameRewardInfo();
        if (room.roomId == NoRoom)
            (Last.gameRewardBox, room.have) = (GameBoxType.no, false);
        else if (overType == G_LevelControl.OverType.net)
            (Last.gameRewardBox, room.have) = (EarnedBox, true);
        else if (LeftEarly)
        {
            if (IsOnline && pManager.GetDBClient() is not null)
                pManager.Mail.AddGameRecord(room.ip ?? "", room.roomId, room.t, gManager.roomType);
            (Last.gameRewardBox, room.have) = (GameBoxType.no, false);
        }
    }

    /// <summary>Adds coins to the profile as they fly into the bar.</summary>
    private void Credit(int coins, SceneObject from)
    {
        UI_Coin.ShowCoinAdd(from.Position, coins);
        // Adds to the current reward object, which RecordReward replaces, so coins credited before
        // that call would be lost.
        Last.gameReward.creditedCoin += coins;
    }
}
