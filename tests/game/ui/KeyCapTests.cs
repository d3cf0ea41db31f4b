namespace Plucky.Game.Tests;

public sealed class KeyCapTests
{
    /// <summary>
    /// A window's button that Enter presses shows the key on its foot, as each match control shows its own, in the
    /// lobby's windows and in a match's. The guide's tap area is left out: it lies unseen over the control it points at.
    /// </summary>
    [Theory]
    [InlineData("lobby")]
    [InlineData("match")]
    public void Each_button_that_Enter_presses_shows_the_key(string where) =>
        Sandbox.Run(box =>
        {
            if (where == "lobby")
                box.EnterLobby();
            else
                box.StartBotMatch(0, CharType.person);
            box.Step();

            var buttons = Scenes
                .FindAll<KeyButton>(includeInactive: true)
                .Where(touch =>
                    touch.key == Key.Enter && touch.Object.Name.StartsWith("Btn_") && touch.Object.Name != "Btn_Tap"
                )
                .ToList();
            Assert.NotEmpty(buttons);
            var unmarked = buttons
                .Where(touch => touch.Object.Find("Key/Text")?.Get<Label>()?.Text != "Enter")
                .Select(touch => touch.Object.Path);
            Assert.Empty(unmarked);
        });

    /// <summary>
    /// On the page of the two sides the arrow keys move Enter and its cap from the hunter's card to the chicken's and
    /// back, and Enter starts the search as the side it stands under.
    /// </summary>
    [Fact]
    public void The_arrow_keys_move_Enter_between_the_sides() =>
        Sandbox.Run(box =>
        {
            const string Sides = "PanelGameMode/Show/Group/";
            box.EnterLobby();
            box.TapWhenReady("Btn_PlayGame");
            box.TapWhenReady("PanelGameMode/Show/Mode/Btn_Match");
            box.RunUntil(() => box.CanTap(Sides + "Btn_CK"), what: "the sides");
            box.RunFor(1);
            Assert.Equal((true, false), Caps());

            box.Press(Key.Right);
            Assert.Equal((false, true), Caps());
            box.Press(Key.Right);
            Assert.Equal((false, true), Caps());
            box.Press(Key.Left);
            Assert.Equal((true, false), Caps());

            box.Press(Key.D);
            box.Press(Key.Enter);
            box.RunUntil(
                () => UISelection.Instance.UI_Match.matchState == UIMatch.MatchState.matchOk,
                withinSeconds: 11
            );
            Assert.Equal((int)CharGroupType.ck, UISelection.Instance.UI_Match.list_player[0].group);

            (bool, bool) Caps() => (box.IsVisible(Sides + "Btn_LM/Key"), box.IsVisible(Sides + "Btn_CK/Key"));
        });

    /// <summary>
    /// Watch, the only button once the player is roasted, shows Enter and takes it; the search's Cancel does not, so a
    /// player pressing Enter on through the windows before it keeps searching rather than being sent back with no word.
    /// </summary>
    [Fact]
    public void Enter_goes_on_past_the_search_and_shows_on_watch_once_roasted() =>
        Sandbox.Run(box =>
        {
            const string Cancel = "PanelMatch/Show/Back1/Btn_Cancel";
            box.EnterLobby();
            box.TapWhenReady("Btn_PlayGame");
            box.TapWhenReady("PanelGameMode/Show/Mode/Btn_Match");
            box.TapWhenReady("PanelGameMode/Show/Group/Btn_CK");
            box.RunUntil(() => box.IsVisible(Cancel), what: "the search");
            box.RunFor(0.5f);
            Assert.False(box.IsVisible(Cancel + "/Key"));
            var searching = UISelection.Instance.UI_Match.matchState;
            box.Press(Key.Enter);
            box.RunFor(1);
            Assert.True(box.IsVisible(Cancel));
            Assert.Equal(searching, UISelection.Instance.UI_Match.matchState);
            box.Tap(Cancel);
            box.RunUntil(() => !box.IsVisible(Cancel), withinSeconds: 2, what: "the search stopped");

            var match = box.StartBotMatch(0, CharType.hen);
            box.Step();
            box.CloseHowToPlay();
            match.uiLevel.ShowDeadOrOutPanel(G_LevelEvent.EventType.dead);
            box.RunFor(0.5f);
            Assert.True(box.IsVisible("PanelToWatch/Show/Btn/Btn_ToWatch/Key"));
            box.Press(Key.Enter);
            box.RunFor(0.5f);
            Assert.False(box.IsVisible("PanelToWatch/Show"));
        });

    /// <summary>
    /// Under the box guide, Enter opens the box by the button the guide points at, which takes the key as long as the
    /// guide does; with no guide the window's choices take no key and show none, as paying ad tokens or starting an
    /// unlock is the player's own choice.
    /// </summary>
    [Fact]
    public void The_guided_box_button_shows_the_Enter_that_presses_it_and_only_then() =>
        Sandbox.Run(box =>
        {
            const string Token = "PopWindow_GoldBox/Btn_Token";
            box.EnterLobby(visit => visit.GiveGoldBoxes(GoldBoxInfo.FirstGuideBox));
            GuideHelper.Instance.SetGuideState(GuideMode.OpenBox0, isComplete: false, upload: false);
            UISelection.Instance.UI_PlayerMain.panelGoldBox.CheckGuide(() => { });
            box.RunFor(1);
            box.TapAt(Scenes.Find<GuideItem>()!.guideIcon.Bounds.Centre);
            box.RunUntil(() => box.IsVisible(Token) && GuideItem.Shown.Any(), what: "the guide on the box's button");
            box.RunFor(1);
            // "Open now Free" fills its button, and under the guide's ring its cap is up but not drawn.
            Assert.True(box.Find(Token + "/Key").IsShown);
            Assert.False(box.Find("PopWindow_GoldBox/Btn_Unlock/Key").IsShown);
            box.Press(Key.Enter);
            box.RunUntil(() => BoxHands.Opening.IsOpen, withinSeconds: 5, what: "the box opened by Enter");
        });

    /// <summary>
    /// The box guide points at the box in the first slot, and the slot's cap keeps off that box: as part of the slot
    /// the box could pass for art the cap may lie on, but it is what the player is to look at.
    /// </summary>
    [Fact]
    public void The_slot_s_cap_keeps_off_the_box_its_guide_points_at() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.GiveGoldBoxes(GoldBoxInfo.FirstGuideBox));
            GuideHelper.Instance.SetGuideState(GuideMode.OpenBox0, isComplete: false, upload: false);
            UISelection.Instance.UI_PlayerMain.panelGoldBox.CheckGuide(() => { });
            box.RunUntil(() => box.Find("Slot0/Key").IsShown, what: "the slot's cap under its guide");
            var (cap, pointed) = (box.Find("Slot0/Key"), box.Find("Slot0/BoxImg"));
            // A box drawn as wide as the slot within its rim, whose corner the cap could otherwise take.
            pointed.Require<UiRect>().Size = new Vector2(180, 180);
            box.RunFor(1);
            Assert.Same(pointed, GuideItem.Shown.Single().Target?.Object);
            var target = pointed.Require<UiRect>().Bounds;
            Assert.Equal(0, cap.Require<UiRect>().Bounds.CoveredOf(new ReadOnlySpan<Rect>(in target)));
        });

    /// <summary>
    /// The guided slot's words and box fill it, and the guide's ring lies round it: no place is clear for its cap, which
    /// is then not drawn rather than laid on the slot's rim. Enter still opens the box, as the guide's hand shows.
    /// </summary>
    [Fact]
    public void A_guided_cap_with_no_clear_place_is_not_drawn_and_Enter_still_presses() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.GiveGoldBoxes(GoldBoxInfo.FirstGuideBox));
            GuideHelper.Instance.SetGuideState(GuideMode.OpenBox0, isComplete: false, upload: false);
            UISelection.Instance.UI_PlayerMain.panelGoldBox.CheckGuide(() => { });
            box.RunUntil(() => box.Find("Slot0/Key").IsShown, what: "the slot's cap under its guide");
            box.RunFor(1);
            Assert.Equal(0, Sandbox.DrawnAlpha(box.Find("Slot0/Key")));
            Assert.False(box.IsVisible("Slot0/Key"));
            box.Press(Key.Enter);
            box.RunUntil(() => box.IsVisible("PopWindow_GoldBox"), withinSeconds: 5, what: "the box's window by Enter");
        });

    [Fact]
    public void Without_a_guide_the_box_s_choices_take_no_Enter() =>
        Sandbox.Run(box =>
        {
            const string Window = "PopWindow_GoldBox";
            box.EnterLobby(visit => visit.GiveGoldBoxes(1));
            box.Tap("Slot0/BoxImg");
            box.RunFor(1);
            Assert.True(box.IsVisible(Window + "/Btn_Unlock") && box.IsVisible(Window + "/Btn_Token"));
            var shown = box.Find(Window)
                .GetAllInChildren<KeyButton>()
                .Where(touch => touch.cap?.IsShown == true)
                .Select(touch => touch.Object.Path);
            Assert.Empty(shown);
            box.Press(Key.Enter);
            box.RunFor(1);
            Assert.True(box.IsVisible(Window + "/Btn_Unlock"));
            Assert.False(box.IsVisible("Slot0/UnlockDT"));
        });

    /// <summary>
    /// The Supplies window's one button watches the video by Enter and shows the key, until no more videos may be
    /// watched for a while: then it shows none, as the key does nothing.
    /// </summary>
    [Fact]
    public void Enter_watches_the_supplies_video_while_one_may_be_watched() =>
        Sandbox.Run(box =>
        {
            const string Video = "PanelGetBox/Show/List/Box1/Btn_Video";
            box.EnterLobby();
            for (var video = 0; video < 5; video++)
            {
                box.Tap("Btn_Box");
                box.RunFor(1);
                Assert.True(box.IsVisible(Video + "/Key"));
                // The video lies over the screen, and a tap ends it.
                box.Press(Key.Enter);
                box.TapAt(box.Find(Video).Require<UiRect>().Bounds.Centre);
                box.TakeCards();
            }
            box.Tap("Btn_Box");
            box.RunFor(1);
            Assert.False(box.Find(Video).Require<Button>().Interactable);
            Assert.False(box.IsVisible(Video + "/Key"));
        });

    /// <summary>The special offer opened by its lobby button shows Enter on its video button, and Enter watches it.</summary>
    [Fact]
    public void Enter_watches_the_special_offer_s_video_when_the_player_opened_it() =>
        Sandbox.Run(box =>
        {
            const string Video = "PanelAdThree/Show/Btn_Video";
            box.EnterLobby();
            UISelection.Instance.UI_PlayerMain.Btn_OpenAdThree();
            box.RunFor(1);
            Assert.True(box.IsVisible(Video + "/Key"));

            // The video lies over the screen, and a tap ends it.
            box.Press(Key.Enter);
            box.TapAt(box.Find(Video).Require<UiRect>().Bounds.Centre);
            Assert.NotEmpty(box.TakeCards());
        });

    /// <summary>An opened parcel's Claim shows Enter and takes it; once claimed the key has nothing left to press.</summary>
    [Fact]
    public void Enter_claims_an_opened_parcel() =>
        Sandbox.Run(box =>
        {
            const string Claim = "BackIn_Mail/Info/Show/Btn_Get";
            box.EnterLobby(visit => visit.Servers.SendMail(visit.Pid, "Parcel", (0, CurrencyId.Coin, 250)));
            box.RunUntil(() => box.IsVisible("Btn_Mail/Tint"));
            box.Tap("Btn_Mail");
            box.RunFor(1);
            box.Tap(
                box.Find("BackIn_Mail/List/Move").Children.Single(row => row.Child<Label>("Title").Text == "Parcel")
            );
            box.RunUntil(() => box.CanTap(Claim), what: "the parcel opened");
            box.RunFor(0.5f);
            Assert.True(box.IsVisible(Claim + "/Key"));
            box.Press(Key.Enter);
            box.RunUntil(() => PlayerData.Manager.Instance.GetCoin() == 250, what: "the parcel claimed by Enter");
            box.RunFor(0.5f);
            Assert.False(box.IsVisible(Claim + "/Key"));
        });

    /// <summary>
    /// The first lobby's guide points at PLAY, and Enter presses it through the guide: PLAY alone shows the key, not
    /// the box slots along the same row, which the guide's shade lies over.
    /// </summary>
    [Fact]
    public void Under_the_first_match_s_guide_only_PLAY_shows_Enter() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var pid = servers.AddPlayer("zq" + App.DeviceId, "Nugget");
            servers.WithPlayer(pid, static player => player.Belongings.GuideBits = AllGuidesBut(GuideMode.LmMatch));
            box.WalkToLobby();
            box.DismissPopUpsUntil(() => GuideItem.Shown.Any());
            box.RunFor(1);
            var shown = Scenes
                .FindAll<KeyButton>()
                .Where(touch => touch.cap?.IsShown == true)
                .Select(touch => touch.Object.Name)
                .ToList();
            Assert.Equal(["Btn_PlayGame"], shown);
            // PLAY has room for its cap after its word, and the cap is drawn there under the guide.
            Assert.Equal(1, Sandbox.DrawnAlpha(box.Find("Btn_PlayGame/Key")));
        });

    /// <summary>
    /// Each control a guide points at shows the Enter that its tap area takes for it: the growth panel's side, its
    /// tabs and the hen's card as well as the buttons, so that Enter is seen to do what the bubble asks.
    /// </summary>
    [Fact]
    public void Each_guided_control_in_the_growth_panel_shows_Enter() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddSelfTaught(App.DeviceId);
            box.WalkToLobby();
            var bare = new List<string>();
            box.FollowGuides(guide =>
            {
                var target = guide.Target!.Object;
                var touches = target.GetAllInChildren<KeyButton>().Append(target.GetInParents<KeyButton>());
                if (!touches.Any(touch => touch?.cap?.IsShown == true))
                    bare.Add($"{guide.mMode}{guide.index} {target.Path}");
            });
            Assert.True(bare.Count == 0, string.Join("\n", bare));
        });

    /// <summary>
    /// The daily boxes' window lies over the lobby, which hides the words and controls under it: the Claim cap keeps
    /// its place at the end of the button's line when the lobby's name plate lies under it there, out of sight.
    /// </summary>
    [Fact]
    public void A_window_s_cap_pays_no_heed_to_what_the_window_hides() =>
        Sandbox.Run(box =>
        {
            const string Claim = "Panel_DailiBox/Panel/Btn_Get";
            box.EnterAtDailyBoxes(earned: 2, claimed: 1);
            box.RunFor(1);
            var cap = box.Find(Claim + "/Key").Require<UiRect>();
            var placed = cap.Bounds;
            var button = box.Find(Claim).Require<UiRect>().Bounds;
            Assert.True(button.Holds(placed), $"The cap {placed} is off its button {button}.");

            // The lobby's name plate, drawn before the window, set under the cap's place and the end of the word.
            var name = box.Find("Btn_CharMain/Text").Require<UiRect>();
            Assert.True(name.Object.IsShown);
            name.AnchoredPosition += (placed.Centre - name.Bounds.Centre) / (name.Bounds.Width / name.Width);
            Assert.True(name.Bounds.CoveredOf([placed]) > 0);
            box.RunFor(1);
            Assert.Equal(placed, cap.Bounds);
            Assert.Equal(1, Sandbox.DrawnAlpha(cap.Object));
        });

    /// <summary>
    /// The box's window comes in under the guide and moves into its place: the cap found while it stood elsewhere is
    /// looked for again as soon as its button has moved, and is never drawn over "Open now Free" on the way.
    /// </summary>
    [Fact]
    public void The_box_s_cap_keeps_off_its_words_while_its_window_comes_in() =>
        Sandbox.Run(box =>
        {
            const string Token = "PopWindow_GoldBox/Btn_Token";
            App.Language = Language.ChineseSimplified;
            box.EnterLobby(visit => visit.GiveGoldBoxes(GoldBoxInfo.FirstGuideBox));
            GuideHelper.Instance.SetGuideState(GuideMode.OpenBox0, isComplete: false, upload: false);
            UISelection.Instance.UI_PlayerMain.panelGoldBox.CheckGuide(() => { });
            box.RunFor(1);
            box.TapAt(Scenes.Find<GuideItem>()!.guideIcon.Bounds.Centre);
            var (cap, words) = (box.Find(Token + "/Key"), box.Find(Token + "/Text").Require<Label>());
            var over = new List<string>();
            for (var frame = 0; frame < 120; frame++)
            {
                box.Step();
                if (!cap.IsShown || Sandbox.DrawnAlpha(cap) <= 0 || words.LettersBounds is not { } letters)
                    continue;
                var drawn = cap.Require<UiRect>().Bounds;
                if (drawn.CoveredOf([letters]) > 0)
                    over.Add($"frame {frame}: the cap {drawn} over '{words.DrawnText}' {letters}");
            }
            Assert.True(over.Count == 0, string.Join("\n", over));
        });

    /// <summary>
    /// The how-to-play pages' Start button stands across the window's foot: its cap goes after its word, inside the
    /// button, and not on its rim half off it, as where the window's edge under the button's face counted as one the
    /// cap would lie across.
    /// </summary>
    [Theory]
    [InlineData(Language.English, CharType.hen)]
    [InlineData(Language.ChineseSimplified, CharType.hen)]
    [InlineData(Language.ChineseSimplified, CharType.person)]
    public void The_how_to_play_start_cap_stands_after_its_word(Language language, CharType side) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.StartBotMatch(0, side);
            box.Step();
            var pages = Scenes.Find<Panel_NewPlay>()!;
            var (next, start) = (pages.Show.Child("Back/Btn_Right"), pages.Show.Child("Back/Btn_Back"));
            for (var taps = 0; !box.CanTap(start) && taps < 6; taps++)
            {
                box.RunUntil(() => box.CanTap(start) || box.CanTap(next), what: "a button of the how-to-play pages");
                if (!box.CanTap(start))
                    box.Tap(next);
            }
            var (cap, words) = (start.Child("Key"), start.Child<Label>("Text"));
            var wrong = new List<string>();
            for (var frame = 0; frame < 90; frame++)
            {
                box.Step();
                if (!cap.IsShown || Sandbox.DrawnAlpha(cap) <= 0 || words.LettersBounds is not { } letters)
                    continue;
                var (placed, button) = (cap.Require<UiRect>().Bounds, start.Require<UiRect>().Bounds);
                if (
                    !button.Holds(placed)
                    || placed.X <= letters.Max.X
                    || MathF.Abs(placed.Centre.Y - letters.Centre.Y) > placed.Height / 4
                )
                    wrong.Add($"frame {frame}: the cap {placed} on the button {button}, its word {letters}");
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(3)));
        });

    /// <summary>
    /// The profile's level-rewards tab, ringed by its guide, wears a red dot on its corner: its cap stands after its word
    /// on their line, clear of the dot, and not low on the tab's lip. The English words fill the tab up to the dot, and
    /// the cap is not drawn: the ring and the hand show what Enter presses.
    /// </summary>
    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.ChineseSimplified, true)]
    public void The_guided_tab_s_cap_stands_after_its_word_beside_its_dot(Language language, bool drawn) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            var servers = box.StartServers();
            var pid = servers.AddPlayer("zq" + App.DeviceId, "Nugget");
            servers.WithPlayer(
                pid,
                static player =>
                {
                    player.Belongings.GuideBits = AllGuidesBut(GuideMode.PlayerRoad);
                    return player.Belongings.Level.level = 4;
                }
            );
            box.WalkToLobby();
            box.DismissPopUpsUntil(() => GuideItem.Shown.Any());
            var profile = UISelection.Instance.panelPlayerData;
            var tab = profile.list_title[Panel_PlayerData.LevelRoadTab];
            box.RunFor(1);
            box.Tap("Pointer/Btn_Tap");
            box.RunUntil(() => GuideItem.Shown.Any(guide => guide.Target?.Object == tab), what: "the tab's guide");
            box.RunFor(1);
            var cap = tab.Find("Key")!;
            var (placed, home) = (cap.Require<UiRect>().Bounds, tab.Require<UiRect>().Bounds);
            var letters = tab.GetAllInChildren<Label>()
                .First(label => !label.Object.IsWithin(cap))
                .LettersBounds!.Value;
            Assert.Equal(drawn ? 1 : 0, Sandbox.DrawnAlpha(cap));
            if (!drawn)
                return;
            Assert.True(home.Holds(placed), $"The cap {placed} is off its tab {home}.");
            Assert.True(placed.X > letters.Max.X, $"The cap {placed} is not after the word {letters}.");
            Assert.True(
                MathF.Abs(placed.Centre.Y - letters.Centre.Y) <= placed.Height / 4,
                $"The cap {placed} is not on the word's line {letters}."
            );
        });

    private static int AllGuidesBut(GuideMode guide) => ((1 << (int)GuideMode.Undefine) - 1) & ~(1 << (int)guide);
}
