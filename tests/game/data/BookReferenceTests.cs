/*
 * Reads the shipped XML books and looks up each id they hold in the loaded data tables. The main
 * test turns goods elements into GoodsInfo, has Names take them apart into ids, and passes box,
 * pool and skin entries to the small Exists helpers. Failures are gathered as text and asserted
 * once at the end, so one run reports every bad id. The second test follows the welcome gifts to
 * the skins they give and to the text shown for those skins. Both run in the Sandbox.
 */
using System.Xml.Linq;

namespace Plucky.Game.Tests;

/// <summary>Every id that a book names, in goods, boxes, pools and skin lists, has to exist in the data tables.</summary>
public class BookReferenceTests
{
    private static readonly string[] GoodsBooks =
    [
        "GoodsBook_CharUp",
        "GoodsBook_IAPStore",
        "GoodsBook_ItemUp",
        "GoodsBook_SumSkill",
        "IAPCommodityBook",
        "SummonerLevelBook",
        "DailiQuestBook",
        "loginrewardbook",
    ];

    /// <summary>
    /// A book that fails to load or parse throws here and stops the test, instead of being listed
    /// as a problem.
    /// </summary>
    private static XElement Book(string path) => XElement.Parse(Resources.LoadText(path)!);

    /// <summary>
    /// The cast throws when the attribute is missing or is not a number, so a malformed row cannot
    /// pass as id 0.
    /// </summary>
    private static int Number(XElement row, string name) => (int)row.Attribute(name)!;

    [Fact]
    public void Every_id_that_a_book_names_exists() =>
        Sandbox.Run(_ =>
        {
            var problems = new List<string>();
            void Check(bool holds, string where, object what)
            {
                if (!holds)
                    problems.Add($"{where}: {what}");
            }

            foreach (var name in GoodsBooks)
            {
                // Goods sit at different depths in the books, so all descendants are searched and
                // IsGoods picks them by their label.
                foreach (var element in Book(name).Descendants().Where(IsGoods))
                {
                    // The login programmes keep a reward's fields in its value text.
                    var goods =
                        element.Name == "Reward"
                            ? GoodsInfo.CreatBySeriliza(
                                (string)element.Attribute("label")!,
                                (string)element.Attribute("value")!
                            )
                            : GoodsInfo.CreatFromXmlElement(element);
                    // One goods entry can name several ids, and each is checked by itself.
                    foreach (var (holds, what) in Names(goods))
                        Check(holds, name, what);
                }
            }

            var boxes = Book("AssetData/BoxConfig");
            foreach (var clip in boxes.Element("BoxStable")!.Descendants("Clip"))
            {
                // The clip goes through the same Exists check as goods, which reads its id
                // according to its type.
                var unit = new BoxClipInfo(Number(clip, "Type"), Number(clip, "Id"), Number(clip, "Num"));
                Check(Exists(unit), "BoxConfig", unit);
            }
            foreach (var entry in boxes.Element("Skin")!.Element("Clip")!.Elements())
            {
                var (type, index) = ((SkinType)Number(entry, "Type"), Number(entry, "Index"));
                var side = (CharGroupType)Number(entry, "Group");
                // The skin must exist before its wearers are looked up. It then fits if at least
                // one of them belongs to the side that the entry names.
                var fits =
                    SkinExists(type, index)
                    && DataSkin.Instance.CheakSkinCType(type, index).Any(wearer => CharGroup.Cheak(wearer) == side);
                Check(fits, "BoxConfig", $"{type} {index} for {side}");
                // The stars are compared only when the skin fits, which avoids looking up one that
                // is missing. The box book counts them from zero: Star 4 there means star 5 in the
                // skin table.
                Check(
                    !fits || DataSkin.Instance.GetSkinInfoAll(type, index).star == Number(entry, "Star") + 1,
                    "BoxConfig",
                    $"stars of {type} {index}"
                );
            }
            // A character's piece has the item id FirstCharacterPiece plus the character's id, so
            // the two numbers in the row must agree, and the group must be that character's own
            // side.
            foreach (var clip in boxes.Element("CharClip")!.Elements())
                Check(
                    Number(clip, "ItemId") == ItemIds.FirstCharacterPiece + Number(clip, "CharId")
                        && IsCharacter(Number(clip, "CharId"))
                        && (int)CharGroup.Cheak(Number(clip, "CharId")) == Number(clip, "Group"),
                    "BoxConfig",
                    $"character {Number(clip, "CharId")}"
                );
            // IsClip comes first because the item id is then used as an index into the clip list.
            foreach (var clip in boxes.Element("PowerClip")!.Elements())
                Check(
                    IsClip(Number(clip, "ItemId"))
                        && (int)DataItem.Instance.list_powerClip[Number(clip, "ItemId")].group == Number(clip, "Group"),
                    "BoxConfig",
                    $"power clip {Number(clip, "ItemId")}"
                );

            foreach (var pool in Book("IAPCommodityBook").Element("DrewPool")!.Elements("Pool"))
            {
                // The ids are a comma-separated list. An empty or broken entry makes int.Parse
                // throw, which fails the test outright.
                foreach (var id in ((string)pool.Attribute("idArray")!).Split(',').Select(int.Parse))
                {
                    // The flag decides which table the ids belong to. An unknown flag counts as a
                    // problem, so a new kind of pool needs its own line here.
                    var exists = (string)pool.Attribute("flag")! switch
                    {
                        "charPeace" => IsCharacter(id),
                        "item" => IsClip(id),
                        "foot" => SkinExists(SkinType.foot, id),
                        "weapon" => SkinExists(SkinType.weapon, id),
                        _ => false,
                    };
                    Check(exists, "IAPCommodityBook", $"{pool.Attribute("flag")} {id}");
                }
            }

            var skinBook = Book("SkinBook");
            // Every section but EvoDic lists skins by type and index; EvoDic is keyed by character
            // and is checked separately below.
            foreach (var entry in skinBook.Elements().Where(dic => dic.Name != "EvoDic").Elements())
                Check(
                    SkinExists((SkinType)Number(entry, "Type"), Number(entry, "Idx")),
                    "SkinBook",
                    $"{entry.Parent!.Name} {Number(entry, "ID")}"
                );
            // Comparing the sorted ids with the full list catches a missing, a repeated and an
            // unknown character alike. It relies on CharGroup.All being in ascending order of id.
            Check(
                skinBook
                    .Element("EvoDic")!
                    .Elements()
                    .Select(entry => Number(entry, "CharID"))
                    .Order()
                    .SequenceEqual(CharGroup.All.Select(type => (int)type)),
                "SkinBook",
                "an evolution for each character"
            );

            Assert.Empty(problems);
        });

    [Fact]
    public void A_skin_that_the_welcome_gifts_give_names_them_as_where_it_is_found() =>
        Sandbox.Run(_ =>
        {
            // The number of the skin text that tells where the skin is found; the last assertion
            // ties it to its wording.
            const int WelcomeGiftText = 117;
            var gifts = Book("loginrewardbook")
                .Element("FFDcfg")!
                .Elements("Reward")
                .Where(reward => (string)reward.Attribute("label")! == "Skin")
                .Select(reward => ((string)reward.Attribute("value")!).Split(':').Select(int.Parse).ToArray())
                .ToList();
            // Without this, a renamed section label would leave nothing to loop over and the test
            // would pass.
            Assert.NotEmpty(gifts);
            foreach (var gift in gifts)
            {
                var skin = DataSkin.Instance.GetSkinInfoAll((SkinType)gift[0], gift[1]);
                // Both fields must point to the same text.
                Assert.Equal((WelcomeGiftText, WelcomeGiftText), (skin.getWay, skin.getWayHaiwai));
            }
            Assert.Equal("Welcome gift", DataLang.Instance.GetLangOne(LangGroup.skin, WelcomeGiftText));
        });

    /// <summary>
    /// Elements without a label are not goods, and neither are those labelled with the name of a
    /// login programme.
    /// </summary>
    private static bool IsGoods(XElement element) =>
        element.Attribute("label") is { } label && label.Value is not ("FFDcfg" or "TLRcfg");

    /// <summary>Whether each id in the goods exists, with a description of it.</summary>
    private static IEnumerable<(bool, object)> Names(GoodsInfo goods)
    {
        // Upgrades and support skills are checked by their own fields, since their values have
        // ranges as well: 0 to 4 for a character's level, 1 to 8 for an item. Everything else is
        // judged by the box units it converts to.
        switch (goods)
        {
            case GoodsCharLvUp level:
                yield return (IsCharacter(level.charID) && level.value is >= 0 and <= 4, goods);
                break;
            case GoodsItemUp upgrade:
                yield return (IsClip(upgrade.itemID) && upgrade.value is >= 1 and <= 8, goods);
                break;
            case GoodsSumSkill skill:
                yield return (UserSumSkill.skillBook.skillInfoStore.ContainsKey(skill.skillID), goods);
                break;
            default:
                // A skin or cash token lists no units to pay out, yet its one unit still names what it gives.
                foreach (var unit in goods.ConvertToBCI() is [] ? [goods.ConvertToBoxClipInfo()] : goods.ConvertToBCI())
                    yield return (Exists(unit), goods);
                break;
        }
    }

    /// <summary>
    /// The meaning of a unit's id depends on its type. For a skin the id is the skin type and num
    /// the index; a character piece has its offset taken off first; and units of type Nothing name
    /// an entry in the skill tree. An unknown type does not exist.
    /// </summary>
    private static bool Exists(BoxClipInfo unit) =>
        unit.type switch
        {
            BoxClipInfo.Currency => unit.id is >= CurrencyId.Coin and <= CurrencyId.Cash,
            BoxClipInfo.Character => IsCharacter(unit.id),
            BoxClipInfo.Skin => SkinExists((SkinType)unit.id, unit.num),
            BoxClipInfo.PowerClip => IsClip(unit.id),
            BoxClipInfo.CharacterPiece => IsCharacter(unit.id - ItemIds.FirstCharacterPiece),
            BoxClipInfo.SkinPiece => ItemIds.SkinOf(unit.id) is var (type, index) && SkinExists(type, index),
            BoxClipInfo.Nothing => UserSumSkill.skillBook.skillTreeStore.ContainsKey(unit.id),
            _ => false,
        };

    /// <summary>
    /// Relies on the character ids running from 0 without gaps, so that the count is the upper
    /// limit.
    /// </summary>
    private static bool IsCharacter(int id) => id >= 0 && id < CharGroup.All.Count;

    private static bool IsClip(int id) => id >= 0 && id < DataItem.Instance.list_powerClip.Count;

    /// <summary>
    /// The type is checked first because it is cast from a number in the book, and a cast accepts
    /// values that the enum does not define.
    /// </summary>
    private static bool SkinExists(SkinType type, int index) =>
        type is >= SkinType.body and < SkinType.Count
        && index >= 0
        && index < DataSkin.Instance.GetSkinCountByType(type);
}
