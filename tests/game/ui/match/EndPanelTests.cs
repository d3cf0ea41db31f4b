using QOR;
using static Plucky.Game.G_LevelControl;
using static Plucky.Game.PlayerData.LastData;

namespace Plucky.Game.Tests;

public sealed class EndPanelTests
{
    private const string Back = "PanelEnd/Show/Part1/Btn_Back";

    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;
    private static PlayerData.LastData Last => PlayerData.LastData.Instance;

    /// <summary>A chicken that got out of a match which its side lost.</summary>
    private static LevelEnd.ClientEndInfo LoneEscape =>
        new()
        {
            group = 1,
            meIsOut = true,
            score = [-10, 5, 0],
            coin = [5, 10, 15],
        };

    [Fact]
    public void The_sheet_shows_the_result_and_its_rows_befriend_and_report() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var questCounts = 0;
            Last.Week_OnGameEnd += _ => questCounts++;
            match.uiLevel.SetGameOver(OverType.local, LoneEscape);
            match.uiLevel.SetGameOver(OverType.lose, new());
            box.RunUntil(() => box.CanTap(Back));

            Assert.Equal(TextLocaliza.GetLocalizaText("string_escaped_0"), box.TextAt("PanelEnd/Show/Title/Text"));
            Assert.Equal(("-5", "30"), (box.TextAt("Data/Score"), box.TextAt("Data/Coin")));
            Assert.Equal(["-10", "5", ""], Rows("ListScore").Select(row => row.Child<Label>("Score").Text));
            Assert.Equal(1, questCounts);
            var players = Rows("ListPlayer");
            Assert.Single(players, row => row.Child("MVP").IsShown);
            Assert.Equal([false, true, true, true, true], players.Select(row => row.Child("Btn_Add").IsShown));

            box.Tap(players[1].Child("Btn_Add"));
            box.Tap(players[2].Child("Btn_Report"));
            Assert.EndsWith(match.otherCtrl[1].pName, box.TextAt("PanelReport/Show/Back/Title"));
            box.Tap("PanelReport/Show/Back/Btn_Ok");
            box.Tap("Report2");
            box.Tap("PanelReport/Show/Back/Btn_Ok");
            Assert.False(match.uiLevel.panelReport.IsOpen);
            Assert.Equal([players[1].Child("Btn_Add"), players[2].Child("Btn_Report")], UsedUp());

            SceneObject[] Rows(string list) => [.. box.Find(list).Children.Where(row => row.IsActive)];
            IEnumerable<SceneObject> UsedUp() =>
                box.Find("ListPlayer").GetAllInChildren<Button>().Where(b => !b.Interactable).Select(b => b.Object);
        });

    /// <summary>
    /// Each other player's row shows the face of the outfit played against, the hunter's as the chickens': a face of
    /// his character in another outfit would say some other hunter had been there.
    /// </summary>
    [Fact]
    public void The_rows_show_the_outfits_the_others_played_in() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            box.SkipHowToPlay();
            var players = StillMatches.AmongOutfits;
            var match = box.StartBotMatch(SceneNames.Levels[0], players);
            box.Step(2);
            match.SetGameOver(OverType.local);
            box.RunUntil(() => box.CanTap(Back));

            var faces = box.Find("ListPlayer")
                .Children.Where(row => row.IsActive)
                .Select(row => row.Child<Image>("Icon/Image").Sprite)
                .ToList();
            var worn = match.otherCtrl.Select(other => other.pSkin[(int)SkinType.body]).ToList();
            Assert.Subset(worn.ToHashSet(), players.Skip(1).Select(bot => bot.skin[(int)SkinType.body]).ToHashSet());
            Assert.Equal(worn.Select(body => DataSkin.Instance.GetSkinUIInfo(SkinType.body, body).icon), faces.Skip(1));
        });

    [Fact]
    public void A_chicken_that_got_out_alone_reads_her_escape_as_a_win_beside_her_sides_figures() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            match.ownerCtrl.cIsOut = true;
            foreach (var mate in match.ckCtrl.Where(chicken => chicken != match.ownerCtrl))
                mate.CurrentState.HP = 0;
            match.SetGameOver(OverType.local);
            box.RunUntil(() => box.CanTap(Back));

            Assert.Equal(TextLocaliza.GetLocalizaText("string_escaped_0"), box.TextAt("PanelEnd/Show/Title/Text"));
            string[] outcome = [Score(23), "-10", "5"];
            string[] escapes = [Score(30), "5", "10"];
            string[] bonus = [Score(26), "", "15"];
            Assert.Equal([outcome, escapes, bonus], ScoreRows(box).Select(Cells));
            Assert.Equal(("-5", "30"), (box.TextAt("Data/Score"), box.TextAt("Data/Coin")));
        });

    /// <summary>
    /// The clock out, one chicken roasted and the rest downed or on the spit: the end counts them all with the roasted,
    /// and the chickens' row says what it counts, the chickens that got out or are on their feet at the end, none of
    /// them here. A bot match after the clock ends only once the last chicken is down, so she who was free and healthy
    /// a moment before is down when it ends: "Chickens still free 0" read as a wrong sum to her, as she had not been
    /// caught, and "Chickens alive 0" and "未被抓住" (never caught) did over chickens still breathing or once rescued.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Chickens standing")]
    [InlineData(Language.ChineseSimplified, "最终未倒地的逃生鸡")]
    [InlineData(Language.ChineseTraditional, "最終未倒地的逃生雞")]
    public void The_chickens_row_counts_the_chickens_left_standing_and_says_so(Language language, string free) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            var match = box.StartStillMatch(CharType.hen);
            foreach (var chicken in match.ckCtrl)
                chicken.CurrentState.HP = 0;
            match.ckCtrl[1].cIsDead = true;
            match.SetGameOver(OverType.local);
            box.RunUntil(() => box.CanTap(Back));

            Assert.Equal([Score(24), free], ScoreRows(box).Select(row => Cells(row)[0]));
            Assert.Equal([free, "0", "0"], Cells(ScoreRows(box)[1]));
        });

    /// <summary>
    /// Roasted with a friend on the spit and two on their feet, she settles at once: leaving a bot match ends it for
    /// everyone with the count as it stands, two of four out where the hunter needs three, so her side has won, and
    /// the chickens' row pays for the two on their feet, not for her.
    /// </summary>
    [Fact]
    public void A_roasted_chicken_who_settles_at_once_ends_the_bot_match_with_the_count_as_it_stands() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen, level: 2);
            match.ckCtrl[1].CurrentState.SetHP(0);
            match.ckCtrl[0].CurrentState.SetHP(0);
            match.ckCtrl[0].Net_SetMyDead();
            box.TapWhenReady("PanelToWatch/Show/Btn/Btn_Back", withinSeconds: 1);
            box.RunUntil(() => box.CanTap(Back));

            Assert.Equal((GameState.over, OverType.local), (match.gameState, match.overType));
            Assert.Equal(TextLocaliza.GetLocalizaText("string_victory_0"), box.TextAt("PanelEnd/Show/Title/Text"));
            string[] outcome = [Score(23), "10", "25"];
            string[] free = [Score(30), "10", "20"];
            Assert.Equal([outcome, free], ScoreRows(box).Select(Cells));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_coins_of_the_match_and_of_the_video_are_credited_once(bool withServer) =>
        Sandbox.Run(box =>
        {
            Preferences.SetFloat("GEANUM", 100);
            var match = box.StartStillMatch(CharType.hen);
            if (withServer)
            {
                box.StartServers();
                box.SignIn();
                box.Answer<bool>(done => Profile.Net_SetCoinAdd(0, done));
            }
            Scenes.Register(SceneNames.EnteringLobby, () => { });
            var before = Profile.GetCoin();

            match.uiLevel.SetGameOver(OverType.local, LoneEscape);
            box.TapWhenReady(Back);
            box.Tap("Btn_Ad");
            AdManager.instance.OnVideoFinish(new AdFinishResult(false, "Dummy"));
            box.RunFor(4);
            Assert.Equal(before + 30, Profile.GetCoin());
            box.Tap("Btn_Ad");
            box.RunUntil(() => Scenes.Current == SceneNames.EnteringLobby);
            Assert.Equal(before + 2030, Profile.GetCoin());

            box.Answer<bool>(done => Last.Net_UpGameReward(() => done(true)));
            Assert.Equal(before + 2030, Profile.GetCoin());
        });

    /// <summary>Enter goes past the end sheet and then declines the extra coins, as it declines every video offer.</summary>
    [Fact]
    public void Enter_declines_the_extra_coins() =>
        Sandbox.Run(box =>
        {
            Preferences.SetFloat("GEANUM", 100);
            var match = box.StartStillMatch(CharType.hen);
            Scenes.Register(SceneNames.EnteringLobby, () => { });
            var before = Profile.GetCoin();
            match.uiLevel.SetGameOver(OverType.local, LoneEscape);
            box.RunUntil(() => box.CanTap(Back));
            box.Press(Key.Enter);
            box.RunUntil(() => box.CanTap("Part2/Back/Btn_No"), what: "the offer");
            Assert.True(box.IsVisible("Part2/Back/Btn_No/Key"));

            box.Press(Key.Enter);
            box.RunUntil(() => Scenes.Current == SceneNames.EnteringLobby, withinSeconds: 2, what: "declined");
            Assert.Equal(before + 30, Profile.GetCoin());
        });

    [Fact]
    public void Each_ending_leaves_its_own_reward_and_stars() =>
        Sandbox.Run(box =>
        {
            (
                OverType Type,
                int Room,
                bool Won,
                bool Dropped,
                int Coins,
                GameBoxType Box,
                bool Fetch,
                int Stars
            )[] ends =
            [
                (OverType.local, 7, true, false, 30, GameBoxType.win, false, 7),
                (OverType.net, 7, false, false, 0, GameBoxType.lose, true, 6),
                (OverType.net, -1, true, true, 0, GameBoxType.no, false, 4),
                (OverType.ckEarly, 7, false, false, 0, GameBoxType.no, false, 6),
            ];
            foreach (var end in ends)
            {
                var hud = box.StartStillMatch(CharType.hen).uiLevel;
                Last.SetRoomInfo("here", end.Room, 1);
                Profile.System.SetStarLevelToNum(5);
                Profile.System.levelIsUnlink = end.Dropped;
                hud.SetGameOver(end.Type, LoneEscape with { isWin = end.Won, meIsOut = false });

                Assert.Equal(
                    (end.Coins, end.Box, end.Fetch, end.Stars),
                    (Last.gameReward.coin, Last.gameRewardBox, Last.net_grInfo.have, Profile.System.GetStarLevel())
                );
            }

            var coins = Profile.GetCoin();
            box.RunUntil(() => box.CanTap(Back));
            Assert.True(box.IsVisible("Gaming") && !box.IsVisible("Data") && !box.IsVisible("MVP"));
            Assert.Equal(coins, Profile.GetCoin());
        });

    /// <summary>A score row's name, by its number among the match's texts.</summary>
    private static string Score(int text) => DataLang.Instance.GetLangOne(LangGroup.level, text);

    private static SceneObject[] ScoreRows(Sandbox box) =>
        [.. box.Find("ListScore").Children.Where(row => row.IsActive)];

    private static string[] Cells(SceneObject row) =>
        [.. new[] { "Text", "Score", "Coin" }.Select(cell => row.Child<Label>(cell).Text)];
}
