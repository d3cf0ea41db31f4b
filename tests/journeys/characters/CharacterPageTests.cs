/*
 * Plays through the character page as a user would, by tapping and dragging nodes found by path,
 * and checks what is shown, charged and stored. Each test runs as a callback inside Sandbox.Run:
 * it enters with a chosen purse and characters, reaches the page or the growth panel, acts, then
 * asserts on the screen, the profile and the visit's server data. Much of the state is read
 * through static objects such as Lobby, Page and Profile, so those reads belong inside the
 * callback, after entering. Steps and waits between taps matter, because the interface changes
 * over several frames and a reply has to come back from the server.
 */
using static Plucky.Journeys.Tests.Flock;

namespace Plucky.Journeys.Tests;

public class CharacterPageTests
{
    private const int PicnicHen = 5;
    /// <summary>
    /// Serves both as the id of the foot skin that is granted and as the index of its row, so the
    /// skin test relies on row n of the foot list showing skin n.
    /// </summary>
    private const int Hearts = 5;

    /// <summary>
    /// Read afresh on each use rather than stored, so it follows whichever page the lobby currently
    /// holds.
    /// </summary>
    private static UIChar Page => Lobby.UI_Char;

    [Fact]
    public void ACharacterIsUnlockedAndLevelledAndEachIsPaidForOnce() =>
        Sandbox.Run(box =>
        {
            const CharType Type = CharType.engineer;
            // The purse is chosen to make the sums visible: unlocking takes 200 of the 260 rubies
            // and leaves 60, then the level takes 100 coins and 40 rubies, leaving 900 and 20.
            var visit = box.EnterWith(
                coins: 1000,
                rubies: 260,
                visit => visit.GiveCharacter(Type, PD_Char.Locked, pieces: 26)
            );
            box.OpenPage(Type);
            Assert.Equal(("200", false), (box.TextAt("ByGold/Lock"), box.IsVisible("ListDetail/Detail2")));
            // Two taps in a row must charge once. The hidden level tab becoming tappable is the
            // sign that the purchase went through.
            box.TapTwice(box.Find("ByGold/Btn_Buy"));
            box.TapWhenReady("ListDetail/Detail2");
            // Unlocking gives level 0 and leaves the 26 pieces untouched; they are spent only on
            // the level.
            Assert.Equal((new Purse(1000, 60, 0), (0, 26)), (Purse.Agreed(box, visit), visit.Agreed(Type)));
            // The skin page keeps its own list of characters, indexed by the enum's value, and has
            // to learn of the unlock too.
            Assert.True(Lobby.UI_Skin.list_char[(int)Type].unLock);

            // Rubies stand in for the four pieces that are missing.
            box.TapWhenReady("LevelUp/Btn_Up");
            // Declining and reopening shows that a cancelled dialog can be used again; a charge
            // made by declining would upset the purse checked at the end.
            box.TapWhenReady("CharUp/Btn_No");
            box.TapWhenReady("LevelUp/Btn_Up");
            box.Step();
            // The dialog lists the 26 pieces held, not the 30 needed. The 4 missing ones cost 40
            // rubies, so 10 apiece, on top of 100 coins.
            Assert.Equal(
                ["26", "40", "100"],
                ((string[])["List/Clip", "List/Rudy", "Coin"]).Select(cost => box.TextAt($"CharUp/{cost}/Num"))
            );
            box.TapTwice(box.Find("CharUp/Btn_Up"));
            // The button is covered or busy until the level is settled, so its being tappable
            // again marks the moment when the purse can be compared.
            box.RunUntil(() => box.CanTap("LevelUp/Btn_Up"));
            Assert.Equal((new Purse(900, 20, 0), (1, 0)), (Purse.Agreed(box, visit), visit.Agreed(Type)));
            Assert.Equal("0/170", box.TextAt("LevelUp/Clip/Text"));

            box.Tap("ModuleChar/Show/Btn_Back");
            Assert.True(Lobby.panelCharLevel.IsOpen);
        });

    /// <summary>
    /// The hen's first level takes 100 coins and 30 pieces, and she has 29. Both rows have 9 rubies
    /// where the missing piece costs 10, so the first row lacks coins as well and shows that the
    /// coin message takes precedence.
    /// </summary>
    [Theory]
    [InlineData(99, 9, "金币不足")]
    [InlineData(100, 9, "角色碎片或研究币不足")]
    public void TooLittleMoneyBuysNothingEvenWhenTheGuideConfirms(int coins, int rubies, string message) =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterWith(coins, rubies, visit => visit.GiveCharacter(CharType.hen, level: 0, pieces: 29));
            box.OpenPage(CharType.hen);
            box.Tap("ListDetail/Detail2");
            box.TapWhenReady("LevelUp/Btn_Up");
            Assert.Equal((true, false), (box.IsToasting(message), Page.tf_charUp.IsActive));

            // A server that would accept the level must not even be asked.
            visit.SetOnServer(CurrencyId.Coin, 5000);
            visit.SetOnServer(CurrencyId.Ruby, 5000);
            // Calls the confirm handler directly, since the dialog never opened. The steps after
            // it leave time for a wrongly sent request to be answered and show up as a changed
            // level.
            Page.Btn_UpReal();
            box.Step(10);
            Assert.Equal((0, 29), visit.Agreed(CharType.hen));

            // The shooter is locked, so the same visit also covers a refused unlock. The message
            // appears although the server has just been given 5000 rubies, so it rests on the
            // client's own count.
            Page.ModuleShow(UIChar.OpenType.modelShow, CharType.shooter, isGuide: false);
            box.TapWhenReady("ByGold/Btn_Buy");
            box.AwaitMessage("研究币不足");
            Assert.Equal((PD_Char.Locked, 0), visit.Agreed(CharType.shooter));
        });

    /// <summary>
    /// A level that opens no skill says by how much it raises the speed, and on the hunter side how much sooner he
    /// recovers after a hit, as the match gives it; one that raises neither promises no such change, and names its new
    /// badge rather than leave the card empty.
    /// </summary>
    [Theory]
    [InlineData(Language.English, CharType.person, 0, "Speed +0.5 m/s\nPause after a hit -0.5 s")]
    [InlineData(Language.English, CharType.engineer, 2, "Speed +0.5 m/s")]
    [InlineData(Language.ChineseSimplified, CharType.hen, 0, "移动速度+0.5米/秒")]
    [InlineData(Language.ChineseTraditional, CharType.shooter, 2, "移動速度+0.5米/秒\n攻擊後恢復快0.5秒")]
    [InlineData(Language.English, CharType.cure, 3, "A new rank badge")]
    [InlineData(Language.ChineseSimplified, CharType.cure, 3, "新的阶级徽章")]
    public void A_level_without_a_new_skill_names_what_it_adds(
        Language language,
        CharType type,
        int level,
        string gains
    ) =>
        Sandbox.Run(box =>
        {
            // Set before entering, so that the texts are built in the language under test.
            App.Language = language;
            box.EnterWith(coins: 0, rubies: 0, visit => visit.GiveCharacter(type, level));
            box.OpenPage(type);
            box.TapWhenReady("ListDetail/Detail2");
            var next = Page.obj_d2Up.Child("UpInfo/NextGet");
            // Guards the test data: if the next level opened a skill, the expected gains would not
            // be the right thing to look for.
            Assert.False(next.Child("Skill").IsActive);
            Assert.True(next.Child("Speed").IsActive, "the card under the badges is empty");
            Assert.Equal(gains, next.Child<Label>("Speed").Text);
        });

    [Fact]
    public void ALevelThatIsRefusedOrTimesOutCostsNothing() =>
        Sandbox.Run(box =>
        {
            // Exactly the price in coins and pieces, so the client's own check passes with no
            // rubies and the request goes out to be refused.
            var visit = box.EnterWith(
                coins: 100,
                rubies: 0,
                visit => visit.GiveCharacter(CharType.hen, level: 0, pieces: 30)
            );
            box.OpenPage(CharType.hen);
            box.Tap("ListDetail/Detail2");
            visit.SetOnServer(CurrencyId.Coin, 0);
            AskForLevel("进阶材料不足");

            // Puts the coins back so that the stopped server is the only reason for the second
            // failure, and so that both sides hold 100 again at the end.
            visit.SetOnServer(CurrencyId.Coin, 100);
            visit.Servers.Stop();
            AskForLevel("购买失败");
            visit.Servers.Start();
            Assert.Equal((new Purse(100, 0, 0), (0, 30)), (Purse.Agreed(box, visit), visit.Agreed(CharType.hen)));

            // Goes through the whole dialog each time, so the second call also proves that the
            // first failure left the page usable. The dialog must have closed once the answer is
            // shown.
            void AskForLevel(string answer)
            {
                box.TapWhenReady("LevelUp/Btn_Up");
                box.TapWhenReady("CharUp/Btn_Up");
                box.AwaitMessage(answer);
                Assert.False(Page.tf_charUp.IsActive);
            }
        });

    [Fact]
    public void SkinsThatWereWonAreWornAndPutOnShow() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby();
            // Credited to both sides as the contents of a box are.
            BoxClipInfo[] prizes =
            [
                new(BoxClipInfo.Skin, (int)SkinType.body, PicnicHen),
                new(BoxClipInfo.Skin, (int)SkinType.foot, Hearts),
            ];
            visit.Servers.Grant(visit.Pid, prizes);
            Profile.LocalDataAdd(prizes.ToList());

            box.OpenPage(CharType.hen);
            Assert.False(box.IsVisible("Skin0/Button"));
            // The distance has to bring the won body skin into selection, as the last assertions
            // expect that very skin. A change to the list's spacing would call for another
            // distance.
            box.Drag("Skin0/List", new Vector2(-400, 0));
            box.TapWhenReady("Skin0/Button");
            box.TapWhenReady("ListSkinType/Type1");
            box.Step();
            // The row before the won one holds a skin that was not granted, so neither the button
            // to wear it nor the one to put the character on show may appear.
            box.Tap(box.RowsOf("Skin1/List/Move")[Hearts - 1]);
            Assert.Equal((false, false), (box.IsVisible("Skin1/Button"), Page.charShow.Child("Btn_CharMain").IsActive));
            box.Tap(box.RowsOf("Skin1/List/Move")[Hearts]);
            box.TapWhenReady("Skin1/Button");
            box.TapWhenReady("CharInfo/Show/Btn_CharMain");

            Assert.Equal(
                (PicnicHen, Hearts),
                (visit.AgreedSkin(CharType.hen, SkinType.body), visit.AgreedSkin(CharType.hen, SkinType.foot))
            );
            // Wearing the skins and showing the character are separate steps; this checks that the
            // lobby's main character took over both skins.
            Assert.Equal(new(CharType.hen, PicnicHen, Hearts), Lobby.UI_PlayerMain.charMainInfo);
        });

    /// <summary>
    /// Every card on the growth panel's characters' tab, hunters and chickens, shows its character's art whole within
    /// what the card shows of it: wider than the card, a pan or a wrench at the art's edge was cut off at its sides.
    /// </summary>
    [Fact]
    public void The_growth_panel_s_cards_show_their_characters_art_whole() =>
        Sandbox.Run(box =>
        {
            box.EnterWith(coins: 0, rubies: 0);
            // Misfits are gathered over both sides, so one failing run names all the cut cards
            // instead of stopping at the first.
            var cut = new List<string>();
            box.OpenGrowth(CharGroupType.lm, tab: 0);
            foreach (var side in (CharGroupType[])[CharGroupType.lm, CharGroupType.ck])
            {
                box.TapWhenReady($"ListGroup/List/Group{(int)side}");
                box.RunFor(1);
                foreach (var card in Lobby.panelCharLevel.list_char.Where(card => card.rect.IsShown))
                {
                    var art = card.rect.Child<Image>("Icon");
                    // The nearest mask above the icon is what limits the visible part, so its
                    // bounds are the measure rather than the card's own.
                    var window = art.Object.GetInParents<Mask>()!.Object.Require<UiRect>().Bounds;
                    var frame = art.Rect.Bounds;
                    // The art keeps its proportions inside its frame, so the smaller ratio sets
                    // the scale. A 50 by 50 sprite in a 100 by 200 frame gives min(2, 4) = 2 and
                    // is drawn 100 by 100, centred.
                    var drawn =
                        art.Sprite!.Size * MathF.Min(frame.Width / art.Sprite.Size.X, frame.Height / art.Sprite.Size.Y);
                    var (min, max) = (frame.Centre - drawn / 2, frame.Centre + drawn / 2);
                    // Half a unit of overhang is allowed on each edge, which absorbs rounding in
                    // the layout.
                    if (
                        min.X < window.X - 0.5f
                        || max.X > window.Max.X + 0.5f
                        || min.Y < window.Y - 0.5f
                        || max.Y > window.Max.Y + 0.5f
                    )
                        cut.Add($"{card.cType}: art {min}..{max} past {window}");
                }
            }
            Assert.Empty(cut);
        });

    [Fact]
    public void TheArrowsStayOnOneSideAndALockedCharacterHasNoLevelTab() =>
        Sandbox.Run(box =>
        {
            box.EnterWith(coins: 0, rubies: 0, visit => visit.GiveCharacter(CharType.person, level: 2));
            box.Tap("ModuleMain/Show/Btn_CharMain");
            box.TapWhenReady("ListDetail/Detail1");
            // At level 2 the first three skills are open and only the fourth is locked.
            Assert.Equal(
                [false, false, false, true],
                box.RowsOf("ListSkill").Select(card => card.Child("Lock").IsActive)
            );

            box.Tap("ListDetail/Detail2");
            // The arrows run in a ring within one side: back from person wraps round to repairman,
            // and two steps forward pass person again to reach hunter. Repairman is locked, so the
            // open level tab gives way to tab 0.
            box.Tap("Btn_CharLast");
            Assert.Equal((CharType.repairman, 0), (Page.charType, Page.detailIndex));
            box.Tap("Btn_CharNext");
            box.Tap("Btn_CharNext");
            Assert.Equal(CharType.hunter, Page.charType);

            // The page was entered from the lobby's main view, so going back must lead there and
            // not to the growth panel.
            box.Tap("ModuleChar/Show/Btn_Back");
            box.Step();
            Assert.True(box.CanTap("Btn_PlayGame"));
        });

    /// <summary>
    /// A locked skill's card says at which rank it opens in the size of its words, on the card and clear of its
    /// picture: in tiny type over the icon it hid the picture.
    /// </summary>
    [Theory]
    [InlineData(Language.English, CharType.person, 4)]
    [InlineData(Language.English, CharType.hen, 7)]
    [InlineData(Language.ChineseSimplified, CharType.person, 4)]
    [InlineData(Language.ChineseSimplified, CharType.hen, 7)]
    public void A_locked_skill_says_when_it_opens_in_the_size_of_its_words_clear_of_its_picture(
        Language language,
        CharType first,
        int ofTheSide
    ) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.EnterWith(coins: 0, rubies: 0);
            box.OpenPage(first);
            box.TapWhenReady("ListDetail/Detail1");
            // Counting the locked cards keeps the test from passing when no such card was found
            // and nothing was measured.
            var (faults, locked) = (new List<string>(), 0);
            // The arrow is tapped after each character, so as many taps as the side has members
            // lead back to the first. The check on Page.charType afterwards fails if ofTheSide is
            // wrong.
            for (var i = 0; i < ofTheSide; i++, box.Tap("Btn_CharNext"))
            {
                box.Step();
                foreach (var card in box.RowsOf("ListSkill").Where(card => card.Child("Lock").IsActive))
                {
                    locked++;
                    var text = card.Child<Label>("Lock/Text");
                    var line = text.LettersBounds!.Value;
                    var picture = MarkerLayout.DrawnBounds(card.Child("Icon"))!.Value;
                    var words = card.Child<Label>("Info/Info");
                    if (Overlap(line, picture))
                        faults.Add($"{Page.charType}: \"{text.Text}\" {line} over the picture {picture}");
                    // Equal size passes; only type smaller than the card's description is a fault.
                    if (text.FontSize < words.FontSize)
                        faults.Add(
                            $"{Page.charType}: \"{text.Text}\" in {text.FontSize}, the words in {words.FontSize}"
                        );
                    if (!MarkerLayout.DrawnBounds(card)!.Value.Holds(line))
                        faults.Add($"{Page.charType}: \"{text.Text}\" {line} runs off its card");
                }
            }
            Assert.Equal(first, Page.charType);
            Assert.True(locked > 0);
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: spans 0 to 10
    /// and 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    [Fact]
    public void WhatIsCarriedIsKeptAndTheRedDotsFollow() =>
        Sandbox.Run(box =>
        {
            box.EnterWith(coins: 0, rubies: 0);
            var dot = Lobby.panelCharLevel.list_char[(int)CharType.hen].rect.Child("Tint");
            box.OpenPage(CharType.hen);
            box.Tap("Btn_PowerClipUse");
            box.TapWhenReady("PowerClip/Back/Btn_Use");
            Assert.Equal(3, Profile.CharLevel.GetPowerClipUseByCharType(CharType.hen));
            // Once carried, the clip's button takes it off again, and the profile then reports -1
            // for nothing carried.
            box.TapWhenReady("PowerClip/Back/Btn_Using");
            Assert.Equal(-1, Profile.CharLevel.GetPowerClipUseByCharType(CharType.hen));
            box.Tap("PowerClipList/Back/Btn_Close");

            // Both dots are still lit here for the skill not yet chosen. They go out below while
            // the clip slot stays empty, so an empty clip slot alone must not light them.
            Assert.Equal((true, true), (dot.IsActive, box.IsVisible("Btn_PlayerSkillUse/Tint")));
            box.Tap("Btn_PlayerSkillUse");
            box.TapWhenReady("PlayerSkill/Back/Btn_Use");
            box.AwaitMessage("技能已携带");
            Assert.Equal(Page.list_playerSkillUse[0].treeId, Profile.CharLevel.GetPlayerSkillByCharType(CharType.hen));
            Assert.Equal((false, false), (dot.IsActive, box.IsVisible("Btn_PlayerSkillUse/Tint")));
        });

    /// <summary>The lists' ribbon, which names the character, ends well short of the close button in the corner.</summary>
    [Fact]
    public void TheListsRibbonsKeepOffTheirCloseButtons() =>
        Sandbox.Run(box =>
        {
            box.EnterWith(coins: 0, rubies: 0);
            box.OpenPage(CharType.hen);
            foreach (
                var (opener, list) in new[]
                {
                    ("Btn_PowerClipUse", "PowerClipList"),
                    ("Btn_PlayerSkillUse", "PlayerSkillList"),
                }
            )
            {
                box.Tap(opener);
                // Lets the list finish opening, so that the bounds are measured at rest.
                box.RunFor(0.6f);
                var back = box.Find($"{list}/Back");
                // The ribbon has no name of its own, so it is found as the unnamed child whose
                // sole child is Title. Single throws if none or several match, so a changed layout
                // fails here.
                var ribbon = back.Children.Single(part => part.Name == "" && part.Children is [{ Name: "Title" }]);
                // The name must be in the title for the measurement to mean anything, as it adds
                // to the ribbon's content.
                Assert.Contains("Henrietta", ribbon.Child<Label>("Title").Text);
                var (end, close) = (ribbon.Require<UiRect>().Bounds, back.Child("Btn_Close").Require<UiRect>().Bounds);
                // With the ribbon ending at 500 the button may start at 524 but not at 523.
                Assert.True(
                    close.X - end.Max.X >= 24,
                    $"{list}: the ribbon ends at {end.Max.X}, the button starts at {close.X}"
                );
                box.Tap($"{list}/Back/Btn_Close");
            }
        });

    [Fact]
    public void AClipListLeftWithoutRowsIsClosedByItsButton() =>
        Sandbox.Run(box =>
        {
            box.EnterWith(coins: 0, rubies: 0);
            box.OpenPage(CharType.hen);
            box.Tap("Btn_PowerClipUse");
            box.RunUntil(() => box.CanTap("PowerClip/Back/Btn_Use"));

            // The side's clips go back below their first level while the list stands open.
            foreach (var clip in DataItem.Instance.GetAllPowerClipByGroup(CharGroupType.ck))
                Profile.PowerClip.SetPowerClip(clip.item.id, level: 0, num: 0, beSave: false);
            // The page is refreshed and the list opened by direct calls, because the clips were
            // changed behind the interface's back. With no usable clip left, the list must end up
            // hidden and the message must name the side's kind of clip.
            Page.ModuleShow(UIChar.OpenType.charLevel, CharType.hen, isGuide: false);
            Page.Btn_PowerClipUseOpen();
            Assert.False(box.IsVisible("PowerClipList"));
            box.AwaitMessage("无可用的" + Lobby.panelCharLevel.pTitleString[(int)CharGroupType.ck]);
        });
}
