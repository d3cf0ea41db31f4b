namespace Plucky.Game;

/// <summary>One season: its dates, and what its end gives to each camp and each division.</summary>
public sealed class SeasonInfo
{
    public const byte CampOrvel = 0;
    public const byte CampCK = 1;

    public byte seasonID;
    public int gameCntCondition;
    public int winCntCondition;

    /// <summary>The lowest division that earns the camp reward.</summary>
    public int divisonCondition = 2;
    public DateTime startDT = Time.Now;

    /// <summary>Matches after it no longer count.</summary>
    public DateTime endDT = Time.Now;

    /// <summary>Decides which season a date belongs to.</summary>
    public DateTime deadDt = Time.Now;
    public List<GoodsInfo> ckCampReward = [];
    public List<GoodsInfo> lmCampReward = [];

    /// <summary>By the lowest division that earns them, in the book's order.</summary>
    public OrderedDictionary<byte, List<GoodsInfo>> divisionReward = [];

    public string name => $"season_{seasonID}";

    /// <summary>A season has no byte form yet.</summary>
    public byte[] GetBytes() => [0];

    public void CopyFromBytes(byte[] bytes) { }

    /// <summary>The camp reward when it was earned, then the reward of the highest division key the record reached.</summary>
    public List<GoodsInfo> GetSeasonRewards(SeasonBook book, SeasonRecord usr)
    {
        var rewards = new List<GoodsInfo>();
        if (
            usr.division >= divisonCondition
            && usr.isWinner == 1
            && usr.gameCnt >= gameCntCondition
            && usr.winnerCnt >= winCntCondition
        )
            rewards.AddRange(usr.group == CampOrvel ? lmCampReward : ckCampReward);
        for (var i = divisionReward.Count - 1; i >= 0; i--)
        {
            var (lowest, goods) = divisionReward.GetAt(i);
            if (lowest > usr.division)
                continue;
            rewards.AddRange(goods);
            break;
        }
        return rewards;
    }
}
