/*
 * Checks that each kind of goods survives the trip between its text, byte and XML forms, and that
 * goods turn into the right reward units. One test starts from text, writes bytes and XML, and
 * reads both back; the others convert goods through ConvertToBoxClipInfo and ConvertToBCI,
 * including goods that must be refused.
 */
using System.Xml.Linq;

namespace Plucky.Game.Tests;

public class GoodsTests
{
    /// <summary>
    /// The bytes start with a kind number and then follow the order of the text, low byte first,
    /// while the XML has an order of its own. CharPeace and Skin store their first field in two
    /// bytes, and CharPeace also writes 100 plus the character as itemID, so 3 gives 103.
    /// </summary>
    [Theory]
    [InlineData("ruby", "250", "01 FA000000", """value="250" """)]
    [InlineData("CashToken", "-1", "07 FFFFFFFF", """value="-1" """)]
    [InlineData(
        "Item",
        "3:2:100:4",
        "02 03000000 02000000 64000000 04000000",
        """value="2" itemID="3" castCoin="100" castPeace="4" """
    )]
    [InlineData(
        "CharLvUp",
        "1:2:7:200:30",
        "03 01000000 02000000 07000000 C8000000 1E000000",
        """value="2" charID="7" castPeace="30" castCoin="200" source="1" """
    )]
    [InlineData("CharPeace", "3:20", "04 0300 14000000", """value="20" itemID="103" charID="3" """)]
    [InlineData(
        "SumSkill",
        "7:4000:300",
        "06 07000000 A00F0000 2C010000",
        """value="7" castCoin="4000" castRuby="300" """
    )]
    [InlineData("Skin", "3:2:40", "08 0300 02000000 28000000", """value="2" skinType="3" addRuby="40" """)]
    [InlineData("ItemPeace", "5:9", "09 05000000 09000000", """value="9" itemID="5" """)]
    public void Each_kind_has_its_own_field_order_in_every_form(
        string label,
        string text,
        string hex,
        string attributes
    )
    {
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));
        var xml = $"""<Goods label="{label}" {attributes}/>""";

        var fromText = GoodsInfo.CreatBySeriliza(label, text);
        Assert.Equal(bytes, fromText.GetBytes());
        Assert.Equal(xml, GoodsInfo.ConvertToXmlElemnt(fromText, null).ToString());

        var fromBytes = GoodsInfo.CreatByBytes(bytes);
        // Reading the same bytes into goods that are already filled must leave them as they were.
        fromBytes.CopyBytes(bytes);
        Assert.Equal((label, text), (fromBytes.label, fromBytes.FieldsToValueStr()));
        Assert.Equal(text, GoodsInfo.CreatFromXmlElement(XElement.Parse(xml)).FieldsToValueStr());
    }

    /// <summary>
    /// Character 7 becomes unit id 107. The skin's 65538 is 65536 + 2 and keeps its low 16 bits,
    /// giving 2, whereas 40000 item pieces pass whole although a signed 16-bit number ends at
    /// 32767.
    /// </summary>
    [Theory]
    [InlineData("ADToken", "4", 0, 2, 4, 1)]
    [InlineData("CashToken", "9", 0, 3, 9, 0)]
    [InlineData("CharLvUp", "0:3:7:0:0", 1, 7, 1, 0)]
    [InlineData("CharPeace", "7:20", 4, 107, 20, 0)]
    [InlineData("SumSkill", "7:0:0", 5, 2, 0, 1)]
    [InlineData("Skin", "3:65538:0", 2, 3, 2, 0)]
    [InlineData("ItemPeace", "5:40000", 3, 5, 40000, 0)]
    public void Goods_become_reward_units(string label, string text, int type, int id, int amount, int questUnits)
    {
        var goods = GoodsInfo.CreatBySeriliza(label, text);
        Assert.Equal(new BoxClipInfo(type, id, amount), goods.ConvertToBoxClipInfo());
        Assert.Equal(questUnits, goods.ConvertToBCI().Count);
    }

    /// <summary>
    /// Both conversions must throw rather than hand out an empty reward.
    /// </summary>
    [Fact]
    public void Goods_without_a_reward_unit_refuse_to_convert()
    {
        var refusal = Assert.Throws<InvalidOperationException>(() => new GoodsItemUp().ConvertToBoxClipInfo());
        Assert.Equal("ConvertToBoxClipInfo Faild @Goods:Item [value:0] itemID:0;", refusal.Message);
        Assert.Throws<InvalidOperationException>(new GoodsSkin(0, 0, 1).ConvertToBCI);
    }
}
