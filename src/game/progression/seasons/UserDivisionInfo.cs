namespace Plucky.Game;

/// <summary>A player's place on a ladder, which whoever reports the matches stores.</summary>
public struct UserDivisionInfo
{
    public int season;

    /// <summary><see cref="SeasonInfo.CampOrvel"/> or <see cref="SeasonInfo.CampCK"/>.</summary>
    public byte group;
    public short divisionID;

    /// <summary>0 for a record that has never been used.</summary>
    public short star;
    public short honourPt;
    public int gameCnt;
    public int winnerCnt;

    /// <summary>Everything but the season.</summary>
    public void Copy(UserDivisionInfo source) =>
        (group, divisionID, star, honourPt, gameCnt, winnerCnt) = (
            source.group,
            source.divisionID,
            source.star,
            source.honourPt,
            source.gameCnt,
            source.winnerCnt
        );

    public override readonly string ToString() =>
        $"段位={divisionID} 星={star} 积分={honourPt} 游戏={gameCnt} 胜利={winnerCnt}";
}
