using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>The book of player levels and its two rules. A level is its position in the book, from 0.</summary>
public sealed partial class SummonerLevel()
{
    public const string RET_OK = "ok";
    public const string RET_CHEAT = "ok_cheater";
    public const string RET_FAILD = "faild";
    public const string RET_ILLEGA = "illega";
    public const string RET_LVSCANTY = "lvscanty";
    public const string RET_REWARDED = "rewarded";

    /// <summary>How many levels the book built last has.</summary>
    public static int maxLevel;

    public readonly SummonerBookConfig mConfig = new();
    public readonly List<LevelInfo> slInfoList = [];

    public SummonerLevel(XDocument xml)
        : this()
    {
        var root = xml.Child("Store");
        mConfig.enable = root.Child("Config").Number<byte>("enable");
        slInfoList.AddRange(
            root.Elements("ItemStore").Elements("Item").Select(LevelInfo.FromXml).OrderBy(level => level.lv)
        );
        maxLevel = slInfoList.Count;
    }

    /// <summary>The book that ships with the game.</summary>
    public static SummonerLevel Load() => Book.Read("SummonerLevelBook", xml => new SummonerLevel(xml));

    /// <summary>Adds [gain] to the record; <paramref name="rewards"/> are the goods of the levels reached.</summary>
    public string AddExp(short[] addtion, UserData userData, out List<GoodsInfo> rewards)
    {
        rewards = [];
        var top = slInfoList.Count - 1;
        ArgumentOutOfRangeException.ThrowIfNegative(userData.level);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(userData.level, top);
        if (userData.level == top)
            return RET_FAILD;

        userData.exp += addtion[0];
        while (userData.level < top && userData.exp >= slInfoList[userData.level].upgradeExp)
        {
            userData.exp -= slInfoList[userData.level].upgradeExp;
            userData.level++;
            rewards.AddRange(slInfoList[userData.level].upgradeRewards);
        }
        if (userData.level == top)
            userData.exp = 0;
        return RET_OK;
    }

    /// <summary>Claims the rewards of [level], which the player must have reached.</summary>
    public string GotLvReward(short[] addtion, UserData userData, out List<GoodsInfo> rewards)
    {
        rewards = [];
        int level = addtion[0];
        if (userData.gotRewards.Contains(level))
            return RET_REWARDED;
        if (level < 0 || level >= slInfoList.Count || level > userData.level)
            return RET_ILLEGA;

        userData.gotRewards.Add(level);
        rewards = slInfoList[level].rewards;
        return RET_OK;
    }
}
