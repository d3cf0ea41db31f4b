/*
 * Checks the data tables behind their shared Instance objects: how a lookup answers a bad index,
 * which skins a list offers, how effects are created, and how a reward unit is put into words.
 * Each test body runs inside Sandbox.Run, which hands it a box for expected errors and for
 * stepping time. Out-of-range lookups return a usable fallback plus a logged error, so a test
 * makes the call first and names the message straight after. The effect tests register their own
 * template under the path that the effect's enum name leads to.
 */
namespace Plucky.Game.Tests;

public class TableTests
{
    [Fact]
    public void A_bad_index_is_logged_and_answered_with_a_fallback() =>
        Sandbox.Run(box =>
        {
            Assert.True(DataSkin.Instance.TryGetSkinInfo(SkinType.weapon, 99).isOutArray);
            box.ExpectError("weapon: 99索引越界!");
            // Assert.Same shows that index -1 is answered with the very object at position 0, not
            // with a blank one.
            Assert.Same(DataSkill.Instance.list_sniperComponent[0], DataSkill.Instance.GetSniperComponentByIdx(-1));
            box.ExpectError("out  list_sniperComponent range:-1");
            Assert.Empty(DataItem.Instance.GetPowerClipById(10).power);
            box.ExpectError("PowerClip 列表: 10 索引越界!");
            // EffectLM.count serves as an index just past the last effect, and the expected
            // message carries its number, 13. Adding an effect to that enum changes the message.
            Assert.Null(DataEffect.Instance.CreateLMEffect(Vector3.Zero, EffectLM.count, autoDes: false));
            box.ExpectError("Effect LM 列表越界！13");
            Assert.Equal("", DataLang.Instance.GetLangOne(LangGroup.net, 999));
            box.ExpectError("net: 999索引越界!");
            // Two causes give the same empty string but different messages: 999 lies outside the
            // list, while 0 is inside it and holds an empty text.
            Assert.Equal("", DataLang.Instance.GetLangOne(LangGroup.net, 0));
            box.ExpectError("list_net语言文件列表 0 位置字符为空!");

            // These are silent.
            Assert.False(DataSkin.Instance.TryGetSkinInfo((SkinType)7, 0).isOutArray);
            // An unknown group is answered with an empty string and no error, unlike a bad index
            // inside a known group.
            Assert.Equal("", DataLang.Instance.GetLangOne((LangGroup)8, 0));
            Assert.Null(DataSumSkill.Instance.GetSkillTreeInfoBySkillID(-1));
            Assert.Equal("string_skillTree_des_05", DataSumSkill.Instance.GetSkillTreeInfoBySkillID(17)!.skillDes);
        });

    [Fact]
    public void A_closed_skin_is_listed_only_when_it_is_the_default() =>
        Sandbox.Run(_ =>
        {
            var skins = DataSkin.Instance;
            // Body 9 is closed here and still has to be listed for the engineer, while tapBody,
            // which is not the default, must stay out of the same list.
            skins.OpenSomeBody(9, open: false);
            Assert.Contains(9, skins.GetSkinByCharType(CharType.engineer, SkinType.body, cheakOpen: true));
            Assert.DoesNotContain(
                skins.tapBody,
                skins.GetSkinByCharType(CharType.engineer, SkinType.body, cheakOpen: true)
            );

            skins.Init();
            // Only the Init call separates this query from the one above, and it turns the answer
            // for tapBody around, so the two checks can't change places.
            Assert.Contains(skins.tapBody, skins.GetSkinByCharType(CharType.engineer, SkinType.body, cheakOpen: true));
            Assert.Equal("Classic Sprocket", skins.GetSkinUIInfo(SkinType.body, 9).name);
        });

    [Fact]
    public void An_effect_either_follows_its_parent_or_stays_where_the_parent_was() =>
        Sandbox.Run(_ =>
        {
            // The template has a scale of 3 so that the later check for Vector3.One proves that
            // creating a loose effect resets the scale.
            Resources.RegisterTemplate("Effects/CK/feather", () => new SceneObject("Feather") { LocalScale = new(3) });
            var hen = new SceneObject("Hen") { Position = new(1, 0, 2) };
            var attached = DataEffect.Instance.CreateCKEffectToChild(hen, EffectCK.feather, autoDes: false)!;
            var loose = DataEffect.Instance.CreateCKEffect(hen, EffectCK.feather, autoDes: true)!;
            // The hen moves only after both effects exist. The attached one must then read (5, 0,
            // 5) and the loose one must keep (1, 0, 2).
            hen.Position = new(5, 0, 5);

            Assert.Equal(
                (hen.Position, new Vector3(1, 0, 2), Vector3.One),
                (attached.Position, loose.Position, loose.LocalScale)
            );
            // The autoDes flag shows in the G_EffectDestory component: absent for false, present
            // for true.
            Assert.Null(attached.Get<G_EffectDestory>());
            Assert.NotNull(loose.Get<G_EffectDestory>());
        });

    [Fact]
    public void An_effect_made_ahead_waits_hidden_for_its_first_showing_only() =>
        Sandbox.Run(box =>
        {
            Resources.RegisterTemplate("Effects/CK/feather", () => new SceneObject("Feather"));
            var effects = DataEffect.Instance;
            effects.MakeAhead(EffectCK.feather);
            // The spare is hidden, so the search finds it only with includeInactive.
            var spare = Scenes.Find("Feather", includeInactive: true)!;
            Assert.False(spare.IsShown);

            var first = effects.CreateCKEffect(new Vector3(1, 0, 2), EffectCK.feather, autoDes: true)!;
            var second = effects.CreateCKEffect(Vector3.Zero, EffectCK.feather, autoDes: true)!;
            // The first showing must reuse the spare, make it visible and move it to the requested
            // place. The second finds no spare left and gets an object of its own.
            Assert.Equal((spare, true, new Vector3(1, 0, 2)), (first, first.IsShown, first.Position));
            Assert.NotSame(first, second);

            // One that went with its scene is not shown again.
            first.Destroy();
            // Both effects have to be gone before the next search by name, or it could return one
            // of them instead of the new spare.
            second.Destroy();
            box.Step();
            effects.MakeAhead(EffectCK.feather);
            var gone = Scenes.Find("Feather", includeInactive: true)!;
            gone.Destroy();
            box.Step();
            var third = effects.CreateCKEffect(Vector3.Zero, EffectCK.feather, autoDes: false)!;
            Assert.NotSame(gone, third);
            Assert.False(third.IsDestroyed);
        });

    [Theory]
    [InlineData(0, 1, 250, "Rubies", "250")]
    [InlineData(0, 4, 250, "", "")]
    [InlineData(1, 4, 0, "Trapper Bramble", "Hunter")]
    [InlineData(2, 1, 3, "Soap Bubbles", "Trail")]
    [InlineData(3, 0, 2, "Bellows", "2")]
    [InlineData(3, 77, 2, "", "2")]
    [InlineData(4, 105, 3, "Sprocket Piece", "3")]
    [InlineData(5, 0, 1, "", "")]
    [InlineData(6, 16021, 9, "Big Wrench", "Rusty Weapon")]
    [InlineData(6, 999, 1, "", "")]
    public void A_reward_unit_is_shown_by_its_kind(int type, int id, int num, string title, string line) =>
        Sandbox.Run(_ =>
        {
            var shown = DataUI.Instance.GetClipUIInfo(new BoxClipInfo(type, id, num));
            // The picture must be present exactly when there is a title. Unit (3, 77, 2) shows the
            // difference: its id is unknown, so title and picture are missing, yet the line still
            // reads "2".
            Assert.Equal((title, line, title != ""), (shown.title, shown.num, shown.spr != null));
        });
}
