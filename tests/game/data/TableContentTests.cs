/*
 * Walks the game's tables and checks that each index, id and text key they hold leads to
 * something. A table row often serves as an index into another list, so many checks compare a
 * row's position with its own id or with an enum's order; inserting or moving a row would break
 * those links without a compile error. Texts are checked by number through AssertTexts and by key
 * through AssertKeys, which needs a language loaded first.
 */
using System.Xml.Linq;

namespace Plucky.Game.Tests;

/// <summary>Checks that whatever a table refers to exists. ShippedBookTests does the same for the books.</summary>
public class TableContentTests
{
    /// <summary>
    /// The last enum member is left out, so no skins are looked up for it. AssertInOrder below
    /// drops the last name in the same way.
    /// </summary>
    private static readonly SkinType[] Slots = Enum.GetValues<SkinType>()[..^1];

    private static XElement Book(string path) => XElement.Parse(Resources.LoadText(path)!);

    /// <summary>
    /// A missing attribute makes the conversion throw, so an incomplete row fails the test and does
    /// not count as 0.
    /// </summary>
    private static int Number(XElement row, string name) => (int)row.Attribute(name)!;

    // A missing text or row logs an error, which fails the sandbox.
    private static void AssertTexts(LangGroup group, params int[] indices) =>
        Assert.DoesNotContain("", DataLang.Instance.GetLangList(group, indices));

    /// <summary>
    /// Relies on the lookup handing back the key itself when it has no text, so a result equal to
    /// the key means a missing entry.
    /// </summary>
    private static void AssertKeys(params string[] keys) =>
        Assert.All(keys, key => Assert.NotEqual(key, TextLocaliza.GetLocalizaText(key)));

    [Fact]
    public void Every_character_has_its_texts_skills_levels_and_skins() =>
        Sandbox.Run(_ =>
        {
            // These numbers are positions in skillList, so adding or removing a skill in the
            // middle shifts them.
            foreach (var row in DataSkill.Instance.charSkillList)
                Assert.All(row.skillIndex, skill => Assert.InRange(skill, 0, DataSkill.Instance.skillList.Count - 1));
            foreach (var skill in DataSkill.Instance.skillList)
                AssertTexts(LangGroup.charT, skill.name, skill.info);

            foreach (var type in CharGroup.All)
            {
                var character = DataSkill.Instance.GetCSkillAllInfoByType(type);
                var isHunter = CharGroup.Cheak(type) == CharGroupType.lm;
                // A character's piece has the item id 100 plus its number, for example 101 for
                // hen, the same id that rewards and the server's item list use.
                Assert.Equal(
                    (type, CharGroup.Cheak(type), 100 + (int)type),
                    (character.type, character.group, character.clipItemId)
                );
                // Prices and coin costs have five entries per character. The first price is 50 for
                // a hunter and 20 for the others.
                Assert.Equal(
                    (5, 5, isHunter ? 50 : 20),
                    (character.price.Length, character.useCoin.Length, character.price[0])
                );
                // The two lists are read side by side, skill and opening level, so they must be
                // equally long.
                Assert.Equal(character.skillIndex.Count, character.skillOpenLevel.Count);

                var hasFourthButton = isHunter || type is CharType.engineer or CharType.time or CharType.muscle;
                Assert.Equal(hasFourthButton ? 4 : 3, DataSkill.Instance.GetCSkillIconByType(type).Count);
                // Hunters are checked for weapons and the others for feet, besides the body. The
                // default skin must be among the open ones, and at least one more must be there to
                // choose.
                foreach (var slot in (SkinType[])[SkinType.body, isHunter ? SkinType.weapon : SkinType.foot])
                {
                    var wearable = DataSkin.Instance.GetSkinByCharType(type, slot, cheakOpen: true);
                    Assert.Contains(DataSkin.Instance.GetSkinDefult(type)[(int)slot], wearable);
                    Assert.True(wearable.Count > 1, $"{type} has no second {slot}");
                }
            }

            // Skins that are not open are included. Comparing skinIdx also catches a lookup that
            // answers with the row of another skin.
            foreach (var body in DataSkin.Instance.GetSkinByCharType(CharType.shooter, SkinType.body, cheakOpen: false))
                Assert.Equal(body, DataSkill.Instance.GetSniperComponentBySkin(body).skinIdx);
        });

    [Fact]
    public void Every_skin_clip_effect_and_tree_is_complete() =>
        Sandbox.Run(_ =>
        {
            foreach (var slot in Slots)
            {
                for (var index = 0; index < DataSkin.Instance.GetSkinCountByType(slot); index++)
                {
                    var skin = DataSkin.Instance.GetSkinInfoAll(slot, index);
                    Assert.Equal(index, skin.id);
                    AssertTexts(LangGroup.skin, skin.name, skin.getWay, skin.getWayHaiwai);
                }
            }

            // Match records carry a clip's item id in some places and its index in others.
            foreach (var (index, clip) in DataItem.Instance.GetAllPowerClip().Index())
            {
                // Both ids must equal the position, or a record would show a different clip
                // depending on which of the two it carries.
                Assert.Equal((index, index), (clip.id, clip.item.id));
                // The three arrays have one entry per level and must stay equally long, since one
                // level number is used to read them.
                Assert.Equal((8, 8, 8), (clip.levelUpNum.Length, clip.power.Length, clip.price.Length));
                AssertTexts(LangGroup.charT, clip.item.name, clip.item.info);
            }

            AssertInOrder<EffectScene>(DataEffect.Instance.list_effectScene);
            AssertInOrder<EffectLM>(DataEffect.Instance.list_effectLM);
            AssertInOrder<EffectCK>(DataEffect.Instance.list_effectCK);

            TextLocaliza.LoadLocalizaText(LangType.english);
            // Trees 0 to 5 must exist; a missing one comes back as null and stops the test with an
            // exception.
            foreach (var tree in Enumerable.Range(0, 6).Select(id => DataSumSkill.Instance.GetSkillTreeInfoByID(id)!))
                AssertKeys(tree.skillName, tree.skillDes, tree.skillCondition);

            // Compares the last part of each path with the enum names in value order. An effect
            // added to one side must therefore be added at the same place on the other.
            static void AssertInOrder<T>(List<string> paths)
                where T : struct, Enum =>
                Assert.Equal(Enum.GetNames<T>()[..^1], paths.Select(path => path.Split('/')[^1]));
        });

    [Fact]
    public void Everything_in_the_store_has_a_presentation() =>
        Sandbox.Run(_ =>
        {
            TextLocaliza.LoadLocalizaText(LangType.english);
            var store = DataIAPCommodity.Instance;
            var payCodes = IAPCommodityBook.Load().CommodityDic.Keys.ToHashSet();

            // Compared as sets, so order does not matter, but a code missing on either side fails.
            Assert.Equal(payCodes, [.. store.dataConfigDic.Keys]);
            // Both ends of a subscription change must be known pay codes; not every code has to
            // take part in one.
            Assert.Subset(
                payCodes,
                store.subArray.SelectMany(row => new[] { row.source, row.destination }).ToHashSet()
            );
            // Both sides are sorted, so the order in the book is free. An ID used twice there
            // fails too, because the dictionary holds it once.
            Assert.Equal(
                Book("GoodsBook_IAPStore").Descendants("Budget").Select(row => Number(row, "ID")).Order(),
                store.budgetConfigDic.Keys.Order()
            );
            Assert.All(store.dataArray, row => AssertKeys(row.name, row.des));
            Assert.All(store.budgetCongifs, row => AssertKeys(row.name, row.des));
        });
}
