/*
 * Tests what a match tells its player through panels, pages and toasts, and what she can do
 * meanwhile. The tests start a still or a bot match in a sandbox, raise a notice through the match
 * or its level UI, let time pass, then read texts and visibility by widget path. The bot matches
 * here open on the how to play pages, which cover the controls and hold back news and the clock,
 * so a test of what follows has to close them first.
 */
namespace Plucky.Game.Tests;

public sealed class NoticeTests
{
    /// <summary>
    /// A caption may start with a capital where the question has the same words in mid-sentence.
    /// </summary>
    private const StringComparison IgnoreCase = StringComparison.OrdinalIgnoreCase;

    [Fact]
    public void The_escape_notice_passes_and_leaves_the_controls_in_reach() =>
        Sandbox.Run(box =>
        {
            box.StartStillMatch(CharType.hen).uiLevel.SetGameEsc(Panel_EscTime.EscType.oneVs);
            box.RunFor(2.4f);
            Assert.Equal(
                string.Format(DataLang.Instance.GetLangOne(LangGroup.level, 39), "", ""),
                box.TextAt("PanelEscTime/Show/Back/Title")
            );
            // Tapped for while the notice still shows, at 2.4 seconds, since a panel that blocked
            // input would fail only then; by 2.6 seconds it is gone.
            Assert.True(box.CanTap("Skill0"));
            box.RunFor(0.2f);
            Assert.False(box.IsVisible("PanelEscTime/Show"));
        });

    /// <summary>
    /// Roasted, she is asked whether to stay and watch; against bots, where collecting her results ends the match for
    /// everyone as it stands, she is told that too.
    /// </summary>
    [Theory]
    [InlineData(true, "string_watch_question_bots")]
    [InlineData(false, "string_watch_question")]
    public void The_roasted_chicken_is_told_what_leaving_a_bot_match_does(bool againstBots, string question) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            // Set before the panel is raised, because the question is chosen by it.
            match.isLocalMode = againstBots;
            match.uiLevel.ShowDeadOrOutPanel(G_LevelEvent.EventType.dead);
            box.Step();

            Assert.Equal(TextLocaliza.GetLocalizaText(question), box.TextAt("PanelToWatch/Show/Question"));
        });

    /// <summary>
    /// The question speaks of the buttons under it by their own words, in every language: staying is watching, where
    /// it spoke of cheering beside a Watch button, and leaving a bot match is taking her results.
    /// </summary>
    [Theory]
    [InlineData(Language.English, true)]
    [InlineData(Language.English, false)]
    [InlineData(Language.ChineseSimplified, true)]
    [InlineData(Language.ChineseSimplified, false)]
    [InlineData(Language.ChineseTraditional, true)]
    public void The_roasted_chicken_s_question_names_its_buttons(Language language, bool againstBots) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            // The texts are loaded again after the language changes and before the match starts,
            // so that the question and the captions come in the same language.
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
            var match = box.StartStillMatch(CharType.hen);
            match.isLocalMode = againstBots;
            match.uiLevel.ShowDeadOrOutPanel(G_LevelEvent.EventType.dead);
            box.Step();

            var question = box.TextAt("PanelToWatch/Show/Question");
            Assert.Contains(box.TextAt("PanelToWatch/Show/Btn/Btn_ToWatch/Text"), question, IgnoreCase);
            // Without bots the question is free to leave Btn_Back unnamed, so its caption is
            // looked for only here.
            if (againstBots)
                Assert.Contains(box.TextAt("PanelToWatch/Show/Btn/Btn_Back/Text"), question, IgnoreCase);
        });

    [Fact]
    public void The_pages_of_a_first_match_close_only_once_the_last_was_seen() =>
        Sandbox.Run(box =>
        {
            const string Close = "PanelNewPlay/Show/Back/Btn_Back";
            box.StartBotMatch(0, CharType.person);
            box.Step();
            Assert.False(box.IsVisible(Close) || box.IsVisible("Btn_Left") || box.CanTap("Skill0"));
            box.Tap("Btn_Right");
            // For this player one turn reaches the last page, as Btn_Right going away shows. The
            // test then turns back and closes from the first page: having seen the last page is
            // what counts, not standing on it.
            box.RunUntil(() => !box.IsVisible("Btn_Right"), withinSeconds: 1);
            box.Tap("Btn_Left");
            box.RunUntil(() => box.IsVisible("Btn_Right"), withinSeconds: 1);
            box.Tap(Close);
            Assert.True(box.CanTap("Skill0"));
        });

    /// <summary>
    /// Enter turns the how to play pages as the right arrow does, then takes "Let's go!" once it shows, on whichever
    /// page the player is; and it takes the results' Back.
    /// </summary>
    [Fact]
    public void Enter_turns_and_closes_the_how_to_play_pages_and_leaves_the_results() =>
        Sandbox.Run(box =>
        {
            const string Close = "PanelNewPlay/Show/Back/Btn_Back";
            var match = box.StartBotMatch(0, CharType.person);
            box.Step();
            Assert.True(box.IsVisible("Btn_Right/Key"));
            // Five turns at most, so that a Close that never shows fails the check after the loop
            // instead of hanging the test.
            for (var page = 0; page < 5 && !box.IsVisible(Close); page++)
            {
                box.Press(Key.Enter);
                box.RunFor(0.6f);
                // Checked after each press, to catch an Enter that closes the pages as it turns to
                // the last one.
                Assert.True(box.IsVisible("PanelNewPlay/Show"));
            }
            Assert.True(box.IsVisible(Close));
            box.Tap("Btn_Left");
            box.RunUntil(() => box.IsVisible("Btn_Right"), withinSeconds: 1);
            // Enter now stands for Close although Btn_Right is back, so the arrow must no longer
            // carry the key's hint.
            Assert.False(box.IsVisible("Btn_Right/Key"));
            box.Press(Key.Enter);
            Assert.True(box.CanTap("Skill0"));

            match.uiLevel.SetGameOver(G_LevelControl.OverType.lose, new());
            // The results take time to offer their button, so Enter waits until Btn_Back can be
            // tapped.
            box.RunUntil(() => box.CanTap("PanelEnd/Show/Part1/Btn_Back"));
            box.Press(Key.Enter);
            box.RunUntil(() => !box.IsVisible("PanelEnd/Show/Part1/Btn_Back"), withinSeconds: 5);
        });

    /// <summary>Only the hunter with a gun is told how to aim it.</summary>
    [Theory]
    [InlineData(CharType.person, false)]
    [InlineData(CharType.hunter, false)]
    [InlineData(CharType.shooter, true)]
    public void The_hunter_s_pages_speak_of_his_own_weapon(CharType hunter, bool armed) =>
        Sandbox.Run(box =>
        {
            box.StartBotMatch(0, hunter);
            box.Step();
            // OfType drops the nodes that have no label, and the filter after it the hidden
            // labels, so captions holds only what can be read.
            var captions = box.Find("PanelNewPlay/Show/Back/List")
                .Subtree()
                .Select(node => node.Get<Label>())
                .OfType<Label>()
                .Where(label => label.Object.IsShown)
                .Select(label => label.Text)
                .ToList();
            // A known hunting caption has to be found first, or an empty list would pass for the
            // hunters without a gun.
            Assert.Contains(TextLocaliza.GetLocalizaText("string_howto_hunt_2"), captions);
            Assert.Equal(armed, captions.Exists(caption => caption.Contains("gun", StringComparison.Ordinal)));
        });

    [Fact]
    public void News_of_a_gear_waits_until_the_how_to_play_pages_are_closed() =>
        Sandbox.Run(box =>
        {
            var match = box.StartBotMatch(0, CharType.hen);
            box.Step();
            // Gears count from 0 here and from 1 in the news, so index 1 is announced as Gear 2.
            // No chicken was set to work it, so the expected news names nobody.
            match.Net_UpdateGearHp(1, 80);
            box.RunFor(0.5f);
            Assert.DoesNotContain("A team mate found Gear 2: it's on your map!", Toasts(box));

            const string Close = "PanelNewPlay/Show/Back/Btn_Back";
            for (var page = 0; page < 5 && !box.IsVisible(Close); page++)
            {
                box.Tap("Btn_Right");
                box.RunFor(0.6f);
            }
            box.Tap(Close);
            // The news was held back, not lost: the gear is not updated again, yet the toast has
            // to come within a second of closing.
            box.RunUntil(() => Toasts(box).Contains("A team mate found Gear 2: it's on your map!"), withinSeconds: 1);
        });

    /// <summary>
    /// Every chicken is told of a gear first worked, and told who is at it: the player herself, or the team mate by
    /// name, so that a find of someone else's never reads as her own.
    /// </summary>
    [Theory]
    [InlineData(Language.English, true, "You found Gear 3: it's on your map!")]
    [InlineData(Language.English, false, "{0} found Gear 3: it's on your map!")]
    [InlineData(Language.ChineseSimplified, true, "你发现了3号电机，已标在地图上！")]
    [InlineData(Language.ChineseSimplified, false, "{0}发现了3号电机，已标在地图上！")]
    public void News_of_a_gear_says_who_found_it(Language language, bool mine, string expected) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            var match = box.StartBotMatch(0, CharType.hen);
            box.Step();
            box.CloseHowToPlay();
            // The news tells the finder by who is at the gear, so before the update cIsOpen 1 and
            // cOpenIndex 2 put this chicken at index 2, which the news calls Gear 3.
            var finder = mine ? match.ownerCtrl : match.otherCtrl.First(other => other.IsChicken);
            (finder.cIsOpen, finder.cOpenIndex) = (1, 2);
            match.Net_UpdateGearHp(2, 99.5f);
            box.RunFor(0.3f);
            Assert.Contains(string.Format(expected, finder.pName), Toasts(box));
            // With an empty name, the check above would pass on a toast that names nobody.
            Assert.False(string.IsNullOrEmpty(finder.pName));
        });

    [Fact]
    public void A_match_on_the_device_waits_while_its_first_player_reads_the_how_to_play_pages() =>
        Sandbox.Run(box =>
        {
            var match = box.StartBotMatch(0, CharType.hen);
            box.RunFor(1);
            var (clock, hunter) = (match.gameTime, match.lmCtrl!.Object.Position);
            box.RunFor(20);
            Assert.True(match.IsHeld);
            Assert.Equal(clock, match.gameTime);
            // Held, the hunter may shift by less than half a unit; released, he must get more than
            // one unit away, so no single distance passes both checks.
            Assert.True(Vector3.Distance(hunter, match.lmCtrl.Object.Position) < 0.5f);

            box.CloseHowToPlay();
            box.RunFor(10);
            Assert.False(match.IsHeld);
            // The clock counts down, so ten seconds of play take 9 to 11 off it. Had the 20 held
            // seconds been caught up, it would be about 30 lower.
            Assert.InRange(match.gameTime, clock - 11, clock - 9);
            Assert.True(Vector3.Distance(hunter, match.lmCtrl.Object.Position) > 1);
        });

    /// <summary>
    /// Toasts that have gone may remain among the children, so only active ones count. The list is
    /// built anew at each call, which lets RunUntil poll it.
    /// </summary>
    private static List<string> Toasts(Sandbox box) =>
        [
            .. box.Find("PanelDelay/Result")
                .Children.Where(toast => toast.IsActive)
                .Select(toast => toast.Child<Label>("Text").Text),
        ];

    /// <summary>
    /// SetToLate(1) must leave the player in the match and in channel 9 even after ten seconds.
    /// SetToLate(0) sends her away after about eight: she is still there at 7.9 seconds and in the
    /// other scene by 8.2.
    /// </summary>
    [Fact]
    public void Only_a_kicked_player_is_sent_away_and_the_match_is_closed_first() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var voice = StandIns.SilentVoiceChat.Install();
            Profile.VoiceInit(tool => match.battleTalk = tool.JionTalkChannel(new FNetPlayerInfo { RoomId = 9 }));
            // The scene she is sent to is registered with nothing in it, as only its becoming
            // current is checked.
            Scenes.Register(SceneNames.EnteringLobby, () => { });
            match.uiLevel.SetToLate(1);
            box.RunFor(10);
            Assert.Equal("9", voice.Channel);

            // Looked at before the scene goes, which would leave the channel anyway.
            var channelAtExit = "not looked at";
            // Each Draw overwrites the reading while the match exists, so the last one before it
            // goes is kept. The starting text tells a null reading, the channel already left, from
            // no reading at all.
            GameLoop.Add(FramePhase.Draw, () => channelAtExit = match.Exists() ? voice.Channel : channelAtExit);
            match.uiLevel.SetToLate(0);
            box.RunFor(7.9f);
            Assert.True(match.Exists());
            box.RunUntil(() => Scenes.Current == SceneNames.EnteringLobby, withinSeconds: 0.3f);
            Assert.Equal((null, G_LevelControl.GameState.over), (channelAtExit, match.gameState));
        });

    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;
}
