using System.Xml.Linq;

namespace Plucky.Game;

public sealed partial class SummonerLevel
{
    /// <summary>The book's header. No rule depends on it.</summary>
    public sealed class SummonerBookConfig
    {
        public int version;
        public byte enable;
    }

    /// <summary>One level of the book.</summary>
    public sealed class LevelInfo
    {
        public int lv;

        /// <summary>The experience that leads from this level to the next.</summary>
        public int upgradeExp;

        /// <summary>What the player may claim, once, at this level or later.</summary>
        public List<GoodsInfo> rewards = [];

        /// <summary>What reaching this level grants.</summary>
        public List<GoodsInfo> upgradeRewards = [];

        public override string ToString() =>
            $"等级:{lv}； 到下一级需要经验:{upgradeExp} \n 等级奖励:{Describe(upgradeRewards)} 可领取奖励:{Describe(rewards)}";

        internal static LevelInfo FromXml(XElement item) =>
            new()
            {
                lv = item.Number<int>("lv"),
                upgradeExp = item.Number<int>("upgradeExp"),
                rewards = GoodsIn(item),
                upgradeRewards = GoodsIn(item.Child("upgradeReward")),
            };

        private static List<GoodsInfo> GoodsIn(XElement parent) =>
            [.. parent.Elements("Goods").Select(GoodsInfo.CreatFromXmlElement)];

        private static string Describe(List<GoodsInfo> list) =>
            list.Count == 0 ? " 无\n" : "\n" + string.Concat(list.Select(goods => $"  {goods}\n"));
    }

    /// <summary>A player's level, the experience gathered within it, and the levels whose rewards are claimed.</summary>
    public sealed class UserData
    {
        /// <summary>From 0; the screens show one more.</summary>
        public int level;
        public int exp;
        public List<int> gotRewards = [];

        /// <summary>The form in which the account server sends the record. Setting it appends to the claims.</summary>
        public byte[] Data
        {
            get => ByteForm.FromInts([level, exp, .. gotRewards]);
            set
            {
                var fields = ByteForm.ToInts(value);
                (level, exp) = (fields[0], fields[1]);
                gotRewards.AddRange(fields[2..]);
            }
        }

        public byte[] RewardData
        {
            get => ByteForm.FromInts(gotRewards);
            set => gotRewards = [.. ByteForm.ToInts(value)];
        }
    }
}
