/*
 * Follows a match from the search in the lobby, through acceptance and the choice of character, to
 * the start of the level. UIMatch's matchState is the thread: tests wait for it to change, then
 * check the panels and the line-up in list_player or GManager. Taps drive the player's side, while
 * the Net_ methods are called directly to play a report from the network. Several tests begin with
 * Choose, which must have accepted a match before the loadout, the trial or the ready button can
 * be used.
 */
using static Plucky.Game.UIMatch;

namespace Plucky.Game.Tests;

public class MatchmakingTests
{
    /// <summary>
    /// Fetched at each use, as the instance belongs to the lobby, which a test has to enter first.
    /// </summary>
    private static UIMatch Match => UISelection.Instance.UI_Match;
    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    [Fact]
    public void LeavingASearchIsFreeButKeepingTheOthersWaitingIsNot() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            box.SearchAs(CharGroupType.lm);
            box.TapWhenReady("Back1/Btn_Cancel");
            // Longer than the 10.1 seconds in which a search is expected to find a match below, so
            // a late result of the cancelled search would show up here.
            box.RunFor(15);
            Assert.Equal((MatchState.no, true), (Match.matchState, Profile.System.CheakCanRoom()));

            box.SearchAs(CharGroupType.lm);
            box.RunUntil(() => Match.matchState == MatchState.matchOk, withinSeconds: 10.1f);
            // Gives the player stars to lose, so that the 0 expected below can only come from
            // letting the found match lapse.
            Profile.System.SetStarLevelToNum(5);
            // Nobody accepts, so the time to accept runs out and the lobby returns by itself.
            // Unlike the cancelled search, this costs the stars and bars the player from rooms for
            // a while.
            box.RunUntil(() => box.CanTap("Btn_PlayGame"), withinSeconds: 30.5f);
            Assert.Equal((0, false), (Profile.System.GetStarLevel(), Profile.System.CheakCanRoom()));

            UISelection.Instance.panelGameMode.Btn_Room();
            box.Step();
            Assert.Equal("0:29", box.TextAt("PanelRoomLock/Show/Time"));
            // The lock counts down from 0:29 and must close without a tap.
            box.RunUntil(() => !UISelection.Instance.panelRoomLock.IsOpen, withinSeconds: 30.5f);
        });

    [Fact]
    public void TheChoiceOfSideMakesWayForTheSearchAndIsWholeWhenPlayIsPressedAgain() =>
        Sandbox.Run(box =>
        {
            // One side's button stands for the whole choice of side.
            const string Sides = "PanelGameMode/Show/Group/Btn_LM";
            box.EnterLobby();
            box.SearchAs(CharGroupType.lm);
            box.RunUntil(() => Match.matchState == MatchState.matchOk, withinSeconds: 10.1f);
            Assert.False(box.IsVisible(Sides));
            Assert.True(box.IsVisible(RoadToMatch.AcceptButton));

            // With isBack the player is put back in the lobby, from where the modes and then the
            // sides are opened again.
            Match.Net_MatchKickMe("", isBack: true);
            box.TapWhenReady("Btn_PlayGame");
            box.TapWhenReady("PanelGameMode/Show/Mode/Btn_Match");
            box.Step();
            Assert.True(box.CanTap(Sides));
        });

    /// <summary>
    /// The search's title counts the seconds waited up and the found match's title the seconds left to accept down from
    /// 29 in its first frame, and both say what they count: beside the players' slots a bare "(9)" after "Finding
    /// players" read as a count of players, "seconds waited (9)" put the unit before its figure, "time waited (9)" read
    /// stiffly where a queue's clock is what a player knows, and "Seconds left to accept (27)" read as a form's label.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Finding players… time in queue ({0})", "Match found! Accept in time ({0})")]
    [InlineData(Language.ChineseSimplified, "正在匹配，已等待（{0}）", "匹配成功！确认倒计时（{0}）")]
    [InlineData(Language.ChineseTraditional, "正在匹配，已等待（{0}）", "匹配成功！確認倒數計時（{0}）")]
    public void The_search_and_the_found_match_say_what_their_seconds_count(
        Language language,
        string searching,
        string found
    ) =>
        Sandbox.Run(box =>
        {
            const string Title = "PanelMatch/Show/Back1/TitleBack/Title";
            App.Language = language;
            box.EnterLobby();
            box.SearchAs(CharGroupType.lm);
            // Half a second past the second mark, so that the title surely reads 2: the waited
            // time is shown in whole seconds, rounded down.
            box.RunFor(2.5f);
            Assert.Equal(MatchState.match, Match.matchState);
            Assert.Equal(string.Format(searching, 2), box.TextAt(Title));

            box.RunUntil(() => Match.matchState == MatchState.matchOk, withinSeconds: 10.1f);
            box.Step();
            Assert.Equal(string.Format(found, 29), box.TextAt(Title));
            // Accept is left alone, and ten seconds take the title from 29 to 19. The wait stays
            // inside the time to accept, so the panel is still open.
            box.RunFor(10);
            Assert.Equal(string.Format(found, 19), box.TextAt(Title));
        });

    [Fact]
    public void WithoutANetworkNoSearchStarts() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            // Cut only after the lobby has been entered, so that the search is what meets the
            // missing network.
            App.Reachability = Reachability.None;
            box.SearchAs(CharGroupType.lm);
            box.Step();
            // Searches the labels of the whole scene and compares Text, where other tests read
            // DrawnText.
            Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "网络连接失败!");
            Assert.Equal((MatchState.no, true), (Match.matchState, box.CanTap("Btn_PlayGame")));
        });

    [Fact]
    public void ARoomsRenewedSearchCanBeAcceptedButASecondReportIsIgnored() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            box.SearchAs(CharGroupType.lm);
            // The player's own id is 7, reported second, yet the list begins with 7: the own
            // player is moved to the front.
            Match.Net_MatchIsOK([Player(4, CharGroupType.ck), Player(7, CharGroupType.lm)], myNetId: 7, isReRe: false);
            // A match is already found at this point, so this report must leave the list as it
            // was.
            Match.Net_MatchIsOK([Player(9, CharGroupType.lm)], myNetId: 9, isReRe: false);
            Assert.Equal([7, 4], Match.list_player.Select(player => player.netId));

            // Has to be set before the next call, since it is in a room that a refusal by any
            // player renews the search.
            GManager.Instance.roomType = GameRoomType.room;
            Match.Net_MatchAnyPlayerNoOk();
            box.ExpectError("Match any no ok!");
            Assert.Equal(MatchState.reMatch, Match.matchState);
            // The same kind of report that was ignored while a match stood is taken in reMatch,
            // and brings the accept button back.
            Match.Net_MatchIsOK([Player(7, CharGroupType.lm)], myNetId: 7, isReRe: false);
            box.Step();
            Assert.True(box.CanTap(RoadToMatch.AcceptButton));
        });

    [Fact]
    public void ALinkLostWhileChoosingIsOfferedAgainWithBots() =>
        Sandbox.Run(box =>
        {
            Choose(box, CharGroupType.ck);
            // Marks the game as played over the network, so that there is a link to lose. After
            // the loss the run type must have turned to local.
            GManager.Instance.runType = GameRunType.net;
            Match.Net_MyMatchUnlink();
            box.ExpectError("rerematch");

            box.TapWhenReady("PanelMatch/Show/Back/Btn_MatchOk");
            var level = box.StartMatch();
            // The side chosen before the loss is kept: the player asked for ck and still starts as
            // a chicken.
            Assert.Equal((GameRunType.local, true), (GManager.Instance.runType, level.ownerCtrl.IsChicken));
        });

    [Fact]
    public void ReadyCanBeWithdrawnAndIsSetForThePlayerInTheLastSecond() =>
        Sandbox.Run(box =>
        {
            Choose(box, CharGroupType.lm);
            var marks = new List<(bool IsReady, int SecondsLeft)>();
            // Notes each change of the ready mark with the seconds left, rounded up, so 0.98
            // seconds count as 1.
            Match.Net_OnMyAllOk += (_, isReady) => marks.Add((isReady, (int)MathF.Ceiling(Match.cTypeTimeShow)));
            // A kick that arrives during the choice is to be ignored. Were it obeyed, the taps
            // below would find no ready button.
            Match.Net_MatchKickMe("too late to matter", isBack: true);

            box.Tap(RoadToMatch.ReadyButton);
            box.TapWhenReady("Btn_NotOk");
            // The match panel opens again by itself when six seconds of the choice are left.
            box.RunUntil(() => UISelection.Instance.panelMatch.IsOpen, withinSeconds: 45);
            Assert.InRange(Match.cTypeTimeShow, 5.9f, 6);
            box.RunFor(2);
            // In these last seconds a ready mark can no longer be withdrawn.
            Assert.False(box.IsVisible("Btn_NotOk"));

            box.RunUntil(() => Scenes.Current != SceneNames.Lobby);
            // The first two marks come from the taps at 45 and 44 seconds. No tap made the third:
            // it is set for the player with one second left.
            Assert.Equal([(true, 45), (false, 44), (true, 1)], marks);
        });

    [Fact]
    public void ATrialIsPaidOnceAndPlaysTheCharacterWithoutALoadout() =>
        Sandbox.Run(box =>
        {
            var visit = Choose(box, CharGroupType.lm);
            var before = Profile.GetCoin();
            Match.Tg_CType(CharType.shooter, isTestChar: true);
            // A character on trial brings no clip of the player's own, so the loadout is not
            // offered.
            Assert.False(box.IsVisible("Loadout/Btn_PowerClip"));

            box.TapWhenReady("Btn_UseCoin");
            box.RunUntil(() => Match.matchState == MatchState.game);
            // Read only once the match has begun, so a second charge on the way would show. The
            // profile and the servers must both be down by exactly 300.
            Assert.Equal(before - 300, Profile.GetCoin());
            Assert.Equal(before - 300, visit.Servers.Balance(visit.Pid, CurrencyId.Coin));
            Assert.Equal(
                (CharType.shooter, TestCharType.coin),
                (Match.list_player[0].Character, GManager.Instance.testCharType)
            );
        });

    [Fact]
    public void TheLoadoutIsRememberedAndTakenIntoTheMatch() =>
        Sandbox.Run(box =>
        {
            Choose(box, CharGroupType.ck);
            var clip = Profile.PowerClip.GetAllPowerClipByGroup(CharGroupType.ck)[0];
            box.Tap("Loadout/Btn_PowerClip");
            box.TapWhenReady("PowerClip/Back/Btn_Use");
            // Using is the button of a clip in use, and tapping it takes the clip off again.
            box.TapWhenReady("PowerClip/Back/Btn_Using");
            box.Step();
            // The pair is the clip's id and level; -1 and 0 stand for no clip.
            Assert.Equal([-1, 0], Match.list_player[0].powerClip);
            // Put on once more after the removal, so that there is a clip to carry into the match.
            box.TapWhenReady("PowerClip/Back/Btn_Use");
            box.TapWhenReady("PowerClipList/Back/Btn_Close");

            box.TapWhenReady("Loadout/Btn_PlayerSkill");
            box.TapWhenReady("PlayerSkill/Back/Btn_Use");
            // The appearance of Using shows that the skill has been taken, so the list may be
            // closed.
            box.RunUntil(() => box.CanTap("PlayerSkill/Back/Btn_Using"));
            box.Tap("PlayerSkillList/Back/Btn_Close");

            box.StartMatch();
            Assert.Equal([clip.id, clip.level], GManager.Instance.list_players[0].powerClip);
            // The loadout is stored by character. No character is picked in this test, so it is
            // found under hen.
            Assert.Equal(clip.id, Profile.CharLevel.GetPowerClipUseByCharType(CharType.hen));
            Assert.Equal(
                UserSumSkill.skillBook.GetCKSkillTreeIDs()[0],
                Profile.CharLevel.GetPlayerSkillByCharType(CharType.hen)
            );
        });

    [Fact]
    public void ARejoinedLineUpSurvivesMissingNamesAndSkinsAndTooManyChickens() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            // Five others with neither name nor skins. The two entries changed below add a clip to
            // one and a skin to the other.
            var others = Enumerable
                .Range(1, 5)
                .ToDictionary(
                    id => id,
                    id => new FNetPlayerInfo
                    {
                        NetId = id,
                        PlayerType = 1,
                        CharId = 2,
                    }
                );
            others[1].Item = new() { ItemId = 3, Qty = 2 };
            // The skin index is filled from a CharType. The last assertion expects the usual body
            // here too, as for those with no skin at all.
            others[2].Skins =
            [
                new()
                {
                    CharID = (short)CharType.cure,
                    SkinType = (short)SkinType.body,
                    SkinIndex = (short)CharType.person,
                },
            ];
            Match.Net_RelinkLastGame(
                new LastGameInfo(
                    6,
                    false,
                    new FNetPlayerInfo
                    {
                        NetId = 9,
                        CharId = 1,
                        CharLevel = 3,
                    },
                    others
                )
            );

            var players = GManager.Instance.list_players;
            Assert.Equal((GameRunType.net, 2), (GManager.Instance.runType, GManager.Instance.sceneIndex));
            // The own player comes first under the profile's name, and the others get a name made
            // of "Player" and their NetId.
            Assert.Equal(["Nugget", "Player1", "Player2"], players.Take(3).Select(player => player.playerName));
            Assert.Equal((1, 3), (players[0].charType, players[0].charLevel));
            // The item's ItemId and Qty have become the clip's id and level.
            Assert.Equal([3, 2], players[1].powerClip);
            var usualBody = DataSkin.Instance.GetSkinDefult(CharType.cure)[0];
            Assert.All(players.Skip(1), player => Assert.Equal(usualBody, player.skin[0]));
        });

    /// <summary>
    /// In either side's line-up the clip that a player carries hangs under her plate, clear of its foot and rim by a
    /// gap, with its picture too; and the plates under the clock keep off it, however high they hang.
    /// </summary>
    [Theory]
    [InlineData(CharGroupType.lm)]
    [InlineData(CharGroupType.ck)]
    public void Each_plate_s_clip_hangs_clear_under_it(CharGroupType side) =>
        Sandbox.Run(box =>
        {
            const float Gap = 6;
            Choose(box, side);
            box.RunFor(1);
            var clock = box.Find("ModuleMatch/Show/Time").Parent!.Require<UiRect>().Bounds;
            foreach (var name in (string[])["LM", "CK0", "CK1", "CK2", "CK3"])
            {
                var row = box.Find("ModuleMatch/Show/List/" + name);
                var clip = row.Child("PowerClip");
                // Shown by hand, so that the place is checked on each plate whether or not its
                // player carries a clip. The step after it lets the layout follow.
                clip.SetActive(true);
                box.Step();
                var plate = row.Require<UiRect>().Bounds;
                foreach (var part in (SceneObject[])[clip, clip.Child("Icon")])
                {
                    // Y grows upwards: the top of the clip must lie at least the gap below the
                    // plate's lower edge. The 0.01 allows for rounding.
                    var drawn = part.Require<UiRect>().Bounds;
                    Assert.True(
                        drawn.Max.Y <= plate.Y - Gap + 0.01f,
                        $"{part.Path} {drawn} is on {name}'s plate {plate}"
                    );
                }
                // Tests only the overlap from left to right. A plate from 100 to 300 meets a clock
                // from 250 to 450 and must stay two gaps below it, while a plate beside the clock
                // may hang at any height.
                var underClock = plate.X < clock.Max.X && plate.Max.X > clock.X;
                if (underClock)
                    Assert.True(plate.Max.Y <= clock.Y - 2 * Gap, $"{name}'s plate {plate} is on the clock {clock}");
            }
        });

    /// <summary>
    /// Fills in just the id and the side, the two things the reports above differ in.
    /// </summary>
    private static PlayerInfo Player(int netId, CharGroupType side) => new() { netId = netId, group = (int)side };

    /// <summary>
    /// Leaves the player at the choice of character with its clock already running. The player is
    /// made a veteran before the lobby opens, and the visit is returned so that a test can ask the
    /// servers for balances.
    /// </summary>
    private static LobbyVisit Choose(Sandbox box, CharGroupType side)
    {
        var visit = box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
        box.SearchAs(side);
        box.AcceptMatch();
        return visit;
    }
}
