/*
 * Represents learning one player skill and its price in coins and rubies. The stored forms hold
 * the skill's own id, but the reward units show its tree id, which is looked up in the shared
 * skill book. Converting to reward units therefore needs that book to be loaded, while XML, bytes
 * and text do not.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>A player skill; <c>value</c> is its id.</summary>
public sealed class GoodsSumSkill() : GoodsInfo(Goods_SumSkill, 0)
{
    public int castCoin;
    public int castRuby;

    public int skillID => value;

    /// <summary>
    /// Looked up on each use, so it follows value when a reader replaces it.
    /// </summary>
    private int TreeId => UserSumSkill.skillBook.skillInfoStore[skillID].inTreeID;

    public override string ToString() => $"{base.ToString()} castCoin:{castCoin} castRuby:{castRuby}";

    public override XElement Convert2XMLElement(int flag, XDocument? document) =>
        base.Convert2XMLElement(flag, document).With(("castCoin", castCoin), ("castRuby", castRuby));

    public override void CopyDataFromXml(XElement element)
    {
        base.CopyDataFromXml(element);
        castCoin = element.Number<int>("castCoin");
        castRuby = element.Number<int>("castRuby");
    }

    /// <summary>
    /// The kind byte and three ints make 13 bytes, in the same order as the text form.
    /// </summary>
    public override byte[] GetBytes() => [GTB_Sumskill, .. ByteForm.FromInts([value, castCoin, castRuby])];

    public override void CopyBytes(byte[] bytes)
    {
        var fields = ByteForm.ToInts(bytes, 1);
        (value, castCoin, castRuby) = (fields[0], fields[1], fields[2]);
    }

    public override string FieldsToValueStr() => $"{value}:{castCoin}:{castRuby}";

    /// <summary>
    /// "42:500:0" is skill 42 for 500 coins and no rubies. All three parts are required, even a
    /// zero cost.
    /// </summary>
    public override void StrValueToFields(string text)
    {
        var parts = text.Split(':');
        value = int.Parse(parts[0]);
        castCoin = int.Parse(parts[1]);
        castRuby = int.Parse(parts[2]);
    }

    /// <summary>
    /// The base list is empty for labels that are not currencies, so this override is what makes a
    /// skill appear. Its unit has 1 as the last argument, where the single conversion has 0.
    /// </summary>
    public override List<BoxClipInfo> ConvertToBCI() => [new(BoxClipInfo.Nothing, TreeId, 1)];

    public override BoxClipInfo ConvertToBoxClipInfo() => new(BoxClipInfo.Nothing, TreeId, 0);

    /// <summary>A skill to learn together with the player's balances and skill record.</summary>
    public sealed class DealInfo
    {
        public List<int> charList = [];
        public int skillID;
        public int coin;
        public int castCoin;
        public int ruby;
        public int castRuby;
        public UserSumSkill userData = new();
    }
}
