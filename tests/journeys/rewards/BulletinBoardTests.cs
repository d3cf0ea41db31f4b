/*
 * Plays the lobby's bulletin board, first-days pop-up and news picture through simulated taps
 * inside Sandbox.Run, then checks what is drawn against what the servers hold. Tests that need the
 * board at once go through EnterLobby and OpenBoard, while those about windows that open by
 * themselves start the servers, add a player and walk to the lobby. An answer takes several
 * frames, so a claim is followed by RunUntil on a visible sign before Purse.Agreed compares
 * balances. Layout tests reduce parts to rectangles and compare them, with Y growing upwards.
 */
using static Plucky.Game.Panel_Bulletin;

namespace Plucky.Journeys.Tests;

/// <summary>Reading the board, and claiming the week's quests and the login rewards on it.</summary>
public class BulletinBoardTests
{
    /// <summary>
    /// Full enough to tell the pop-up's day cards from those on the board's own page, which are
    /// found as FirstDays/Day0 and so on.
    /// </summary>
    private const string FirstDaysPopUp = "Panel_FFDLoginReward/Show/Days";

    /// <summary>
    /// Read afresh at each use, because loading the lobby again replaces the scene's objects.
    /// </summary>
    private static UISelection Lobby => UISelection.Instance;

    [Fact]
    public void TheNoticesGreetThePlayerAndTheStreamsOpenOnlyWebAddresses() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            servers.AddRegular(App.DeviceId, "Nugget");
            // Published before the walk to the lobby, so that the notice is already there when the
            // board opens.
            servers.Do(static running =>
                running.Account.Store.Database.Transact(() =>
                {
                    running.Account.Store.Bulletins.Publish("Harvest\nBring a basket.");
                    return true;
                })
            );
            box.WalkToLobby();
            // Nothing taps Btn_Bulletin here: the board comes up in the run of lobby pop-ups, and
            // those ahead of it are dismissed first.
            box.DismissPopUpsUntil(() => Lobby.panelBulletin.IsOpen);
            box.Step();
            // Opened by itself the board hides its list of types, whereas the lobby's button opens
            // it with Type0 in view.
            Assert.False(box.IsVisible("ListType/List/Type0"));
            // The published bulletin is looked for in the last entry of the list.
            box.Tap(box.Find("Panel_Notice/List/Move").Children[^1]);
            Assert.Equal("Harvest\nBring a basket.", box.TextAt("Panel_Notice/Info/Text"));
            box.DismissPopUps();

            var opened = new List<string>();
            App.UrlOpened += address => opened.Add(address.AbsoluteUri);
            OpenBoard(box, ActType.liveLook);
            Assert.True(box.IsVisible("LiveLook/Info/No"));
            Lobby.panelBulletin.InitLiveLook([new("old", "https://localhost/old")]);
            Lobby.panelBulletin.InitLiveLook([new("file", "file:///bin/sh"), new("web", "https://localhost/live")]);
            box.Step();
            box.RowsOf("LiveLook/Info/List").ForEach(box.Tap);
            Assert.Equal(["https://localhost/live"], opened);
        });

    /// <summary>
    /// The lobby's button names the tab it opens the board on, in each language: called quests, it opened on the daily
    /// play rewards, with the week's quests a row further down.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void The_lobby_s_button_is_named_for_the_tab_it_opens_the_board_on(Language language) =>
        Sandbox.Run(box =>
        {
            // Set before the lobby is entered, so that its labels are made in this language.
            App.Language = language;
            box.EnterLobby();
            var button = box.TextAt("Btn_Bulletin/Text");
            box.Tap("Btn_Bulletin");
            box.Step();
            Assert.True(box.IsVisible("ListType/List/Type0"));
            // Comparing the two labels with each other, not with a fixed word, lets one check
            // serve both languages.
            Assert.Equal(box.TextAt("ListType/List/Type0/Text"), button);
        });

    /// <summary>The tabs stand on the board's top edge beside its ribbon, not above it over the lobby's name plate.</summary>
    [Fact]
    public void TheTabsStandOnTheBoardClearOfTheNamePlateTheRibbonAndTheCloseButton() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            OpenBoard(box, ActType.week);
            var tabs = Bounds(box.Find("PanelBulletin/Show/Back/ListType/List"));
            var board = Bounds(box.Find("PanelBulletin/Show/Back"));
            // The strip has to straddle the board's top edge. With that edge at 600, tabs from 580
            // to 640 pass, while tabs from 610 to 650 float above it and fail.
            Assert.True(tabs.Y < board.Max.Y && tabs.Max.Y > board.Max.Y, $"{tabs} is not on the top edge of {board}");
            Rect[] clear =
            [
                Lobby.UI_PlayerMain.rect_nameOpen.Bounds,
                Bounds(box.Find("PanelBulletin/Show/Back/Btn_Close")),
                // The ribbon, whose title is its only child.
                .. box.Find("PanelBulletin/Show/Back")
                    .Children.Where(part => part.Name == "" && part.Children is [{ Name: "Title" }])
                    .Select(Bounds),
            ];
            Assert.All(clear, other => Assert.False(Overlap(tabs, other), $"{tabs} lies over {other}"));
        });

    private static Rect Bounds(SceneObject part) => part.Require<UiRect>().Bounds;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: with X
    /// from 0 to 10 and from 10 to 20, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;

    [Fact]
    public void QuestsAndChestsPayOnceAndTheRedDotGoesOutWithTheLast() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby();
            box.FinishQuests(3);
            OpenBoard(box, ActType.week);
            Assert.Equal("Done: 3/20", box.TextAt("Week/Back/Progress"));
            // The red dot on the lobby's button is lit while something on the board can be
            // claimed.
            Assert.True(box.IsVisible("Btn_Bulletin/Tint"));

            // Holding a chest only previews its contents, and lifting the finger hides them again.
            // The empty purse afterwards shows that looking claims nothing.
            var finger = box.Hold("ListBox/Box3");
            Assert.Equal("120", box.TextAt("BoxReward/Back/List/Clip0/Text"));
            finger.Lift();
            Assert.False(box.IsVisible("BoxReward/Back"));
            Assert.Equal(default, Purse.Agreed(box, visit));

            // Both taps land in one frame, before the first claim is answered, so a claim sent
            // twice would show as 600 and not 300.
            box.TapTwice(box.Find("ListBox/Box0"));
            box.RunUntil(() => box.IsVisible("Box0/Opened"));
            Assert.Equal(new Purse(300, 0, 0), Purse.Agreed(box, visit));

            // A claimed row moves behind the unclaimed ones, so row 0 is the next to claim. The
            // newest claimed row stands ahead of the earlier ones: the first is awaited at [^1],
            // the second at [^2], the third at [^3]. The rows are read again on each pass because
            // their order changes.
            for (var claimed = 1; claimed <= 3; claimed++)
            {
                var before = Purse.Agreed(box, visit);
                box.Step();
                box.Tap(box.RowsOf("ListTask/Move")[0].Child("Back/Btn_Get"));
                box.RunUntil(() => box.RowsOf("ListTask/Move")[^claimed].Child("Back/IsGet").IsActive);
                Assert.NotEqual(before, Purse.Agreed(box, visit));
            }
            // The count is of finished quests, so claiming their rewards leaves it at 3.
            Assert.Equal("Done: 3/20", box.TextAt("Week/Back/Progress"));
            Assert.False(box.IsVisible("Btn_Bulletin/Tint"));
        });

    /// <summary>
    /// The toast of a claimed quest keeps off what the claim changes: it lay across the count and the chests' targets.
    /// </summary>
    [Fact]
    public void TheToastOfAClaimedQuestKeepsOffTheCountTheChestsAndTheQuests() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            box.FinishQuests(2);
            OpenBoard(box, ActType.week);
            box.Tap(box.RowsOf("ListTask/Move")[0].Child("Back/Btn_Get"));
            box.RunUntil(() => GuidePlacementTests.ShownToasts().Any());
            // The toast is measured a little after it appears, not in its first frame.
            box.RunFor(0.3f);

            var toast = Assert.Single(GuidePlacementTests.ShownToasts());
            foreach (var name in (string[])["Week/Back/Progress", "TaskLine", "ListTask/Move"])
            {
                // Null when nothing is drawn for the part, in which case Value throws and the test
                // fails instead of passing on an empty area.
                var part = MarkerLayout.DrawnBounds(box.Find(name))!.Value;
                var overlaps =
                    toast.X < part.Max.X && part.X < toast.Max.X && toast.Y < part.Max.Y && part.Y < toast.Max.Y;
                Assert.False(overlaps, $"the toast {toast} lies over {name} {part}");
            }
        });

    [Fact]
    public void FirstDaysAreClaimedOneByOneOrAllAtOnceAndThenTheShortcutGoes() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var visit = new LobbyVisit(servers, servers.AddRegular(App.DeviceId, "Nugget"));
            // The days are opened on the server before the walk to the lobby, since the pop-up
            // depends on there being something to claim.
            visit.OpenLoginDays(7);
            box.WalkToLobby();
            box.DismissPopUpsUntil(() => Lobby.panelLoginReward.IsOpen);
            box.Step();

            box.TapTwice(box.Find($"{FirstDaysPopUp}/Day0"));
            box.RunUntil(() => box.IsVisible($"{FirstDaysPopUp}/Day0/Got"));
            Assert.Equal(new Purse(300, 0, 0), Purse.Agreed(box, visit));

            // Takes the six days left after the first. They bring the purse from 300 to 1100
            // coins, add 280 rubies and give body skin 31, and a second claim from the double tap
            // would raise these sums.
            box.TapTwice(box.Find($"{FirstDaysPopUp}/Btn_All"));
            box.RunUntil(() => Lobby.panelOpenBox.IsOpen);
            box.CloseRewardBox();
            Assert.False(Lobby.panelLoginReward.IsOpen);
            box.DismissPopUps();
            Assert.Equal(new Purse(1100, 280, 0), Purse.Agreed(box, visit));
            Assert.True(Lobby.pManager.Skin.CheakIsHaveSkin(SkinType.body, 31));

            // The shortcut floats over the lobby itself, so panels are closed first; otherwise it
            // could be out of sight merely for being covered.
            Lobby.CloseAllPanel();
            box.RunFor(1);
            Assert.False(box.IsVisible("FFDFloatView/Content"));
        });

    /// <summary>
    /// A gift waiting to be claimed says so inside its own card, clear of its name and count: on the card's bottom
    /// rim the tag hung into the row below.
    /// </summary>
    [Fact]
    public void A_first_day_s_claim_tag_stands_inside_its_card() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            new LobbyVisit(servers, servers.AddRegular(App.DeviceId, "Nugget")).OpenLoginDays(4);
            box.WalkToLobby();
            box.DismissPopUpsUntil(() => Lobby.panelLoginReward.IsOpen);
            box.RunFor(1);
            // Exactly the four days opened above, since only a day waiting to be claimed shows the
            // tag.
            foreach (var day in Enumerable.Range(0, 4))
            {
                var card = box.Find($"{FirstDaysPopUp}/Day{day}");
                var tag = MarkerLayout.DrawnBounds(card.Child("Highlight").Children[0])!.Value;
                var within = Bounds(card);
                // Both rectangles are upright, so when the tag's lowest and highest corners lie in
                // the card, all of it does.
                Assert.True(
                    within.Contains(tag.Min) && within.Contains(tag.Max),
                    $"day {day}: the tag {tag} leaves its card {within}"
                );
                // The name and count are measured by their words, through Panel_Delay.WordsOf,
                // while the frame counts with its whole rectangle.
                Rect[] clear =
                [
                    .. new[] { "Name", "Count" }.Select(name =>
                        Panel_Delay.WordsOf(card.Child<Label>(name), Bounds(card.Child(name)))
                    ),
                    Bounds(card.Child("Frame")),
                ];
                foreach (var part in clear)
                    Assert.False(Overlap(tag, part), $"day {day}: the tag {tag} lies on {part}");
            }
        });

    [Fact]
    public void TheClaimAllButtonPromisesOnlyWhatIsOpen() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var visit = new LobbyVisit(servers, servers.AddRegular(App.DeviceId, "Nugget"));
            visit.OpenLoginDays(2);
            box.WalkToLobby();
            box.DismissPopUpsUntil(() => Lobby.panelLoginReward.IsOpen);
            box.Step();
            Assert.Equal("Claim all", box.TextAt($"{FirstDaysPopUp}/Btn_All"));

            box.TapTwice(box.Find($"{FirstDaysPopUp}/Day0"));
            box.RunUntil(() => box.IsVisible($"{FirstDaysPopUp}/Day0/Got"));
            // With two days open the button speaks of all. Once the first is claimed a single day
            // remains, and the label has a second to follow.
            box.RunUntil(() => box.TextAt($"{FirstDaysPopUp}/Btn_All") == "Claim", withinSeconds: 1);
        });

    [Fact]
    public void AFirstDayCreditsWhateverTheServerGrants() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby(account =>
            {
                account.OpenLoginDays(2);
                // Owning body skin 5 beforehand is what turns the second day's reward into a
                // piece.
                account.Servers.Grant(account.Pid, new BoxClipInfo(BoxClipInfo.Skin, (int)SkinType.body, 5));
            });
            GiveAdTokensOnTheFirstDay();
            // The reward table is changed here as well as directly above, so that the game and the
            // servers go by the same first-day reward.
            visit.Servers.Do(static _ => GiveAdTokensOnTheFirstDay());
            box.TapWhenReady("FFDFloatView/Content");

            // The second day's skin is owned already, and so becomes a piece. The third day is not open.
            foreach (var day in (int[])[0, 1, 2])
            {
                box.TapWhenReady($"FirstDays/Day{day}");
                box.RunUntil(() => !Panel_Delay.Instance!.IsOpen);
            }
            Assert.True(box.IsToasting("领取失败!"));
            // Seven ad tokens from the first day alone: the second gave a piece of item 1005 and
            // the third was refused.
            Assert.Equal(new Purse(0, 0, 7), Purse.Agreed(box, visit));
            Assert.Equal([new(BoxClipInfo.SkinPiece, 1005, 1)], Lobby.pManager.Item.GetAllItemOverage());
            Assert.Equal(1, visit.Servers.WithPlayer(visit.Pid, static player => player.Belongings.Stock(1005).Pieces));
        });

    [Fact]
    public void TheFestivalShowsItsPosterAndPaysEachOpenDayOnce() =>
        Sandbox.Run(box =>
        {
            // The lowest bit of claimed stands for the first day, so of the three open days only
            // indices 1 and 2 still offer a button.
            var visit = box.EnterLobby(account => account.OpenLoginDays(3, claimed: 0b001));
            OpenBoard(box, ActType.limit);
            box.RunUntil(() => box.IsVisible("Limit/Poster"));
            var days = box.RowsOf("Limit/Days");
            Assert.Equal([1, 2], Enumerable.Range(0, days.Count).Where(day => days[day].Child("Btn_Get").IsActive));

            foreach (var day in days[1..3])
            {
                box.TapTwice(day.Child("Btn_Get"));
                box.RunUntil(() => day.Child("Got").IsActive);
            }
            Assert.Equal(new Purse(400, 30, 0), Purse.Agreed(box, visit));
        });

    [Fact]
    public void TheNewsPictureComesWithTheHeadlineOfItsBulletin() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddRegular(App.DeviceId, "Nugget");
            box.WalkToLobby();
            box.RunUntil(() => Panel_FaceImage.Instance!.IsOpen);
            box.Step();
            Assert.Equal("The farm is open!", box.TextAt("PanelFaceImage/Show/Back/Headline"));

            // The picture's figures stand on its lower half: the headline keeps to the upper one, clear of the ribbon
            // and the close button.
            var back = box.Find("PanelFaceImage/Show/Back");
            var (picture, headline) = (Bounds(back.Child("Image")), Bounds(back.Child("Headline")));
            // The headline's bottom must lie above the picture's centre, and its top may touch the
            // picture's top. In a picture from 100 to 500, a headline from 310 to 500 passes and
            // one from 300 fails.
            Assert.True(headline.Y > picture.Centre.Y && headline.Max.Y <= picture.Max.Y, $"{headline} in {picture}");
            Assert.True(headline.X >= picture.X && headline.Max.X <= picture.Max.X, $"{headline} in {picture}");
            Rect[] clear =
            [
                Bounds(back.Child("Btn_Back")),
                .. back.Children.Where(part => part.Name == "" && part.Children is [{ Name: "Title" }]).Select(Bounds),
            ];
            // The close button and exactly one ribbon. Without this count, a ribbon that was not
            // found would go unchecked.
            Assert.Equal(2, clear.Length);
            Assert.All(clear, other => Assert.False(Overlap(headline, other), $"{headline} lies over {other}"));
        });

    [Fact]
    public void APosterThatComesAfterTheLobbyIsGoneTouchesNothing() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            OpenBoard(box, ActType.limit);
            box.RunUntil(() => box.IsVisible("Limit/Poster"));
            var poster = box.Find("Limit/Poster").Require<Image>();
            // Cleared so that any later assignment to this image can be seen.
            poster.Sprite = null;

            Scenes.Load(SceneNames.Lobby);
            box.RunUntil(() => poster.IsDestroyed);
            // The picture can be had under 100 plus the version, so the empty sprite below comes
            // from the destroyed image being left alone and not from a picture that failed to
            // load.
            Assert.NotNull(PD_FaceImage.Instance.GetLoadImage(100 + LoginRewardBook.timeLrConfig.version));
            Assert.Null(poster.Sprite);
        });

    [Theory]
    [InlineData(ActType.week, "Task/Back/Btn_Get", "奖励未获得")]
    [InlineData(ActType.dayLogin7, "FirstDays/Day0", "领取失败!")]
    [InlineData(ActType.limit, "Limit/Days/Day/Btn_Get", "string_ClaimERR_timeout")]
    public void AClaimThatTimesOutPaysNothingAndCanBeMadeAgain(ActType page, string control, string message) =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby();
            box.FinishQuests(1);
            OpenBoard(box, page);
            // Stopped only once the page is open, so that the claim is the one request left
            // without an answer.
            visit.Servers.Stop();
            box.Tap(control);
            box.RunUntil(() => box.IsToasting(TextLocaliza.GetLocalizaText(message)));
            Assert.True(box.CanTap(control));

            // The servers run again before the purse is compared, which shows that the lost claim
            // was not credited on either side.
            visit.Servers.Start();
            Assert.Equal(default, Purse.Agreed(box, visit));
        });

    /// <summary>
    /// Replaces the whole entry for the first day, whose key is 0, so its usual reward is not paid
    /// beside the tokens.
    /// </summary>
    private static void GiveAdTokensOnTheFirstDay() =>
        LoginRewardBook.FFDRewardDic[0] = [new GoodsInfo(GoodsInfo.Goods_ADToken, 7)];

    /// <summary>
    /// Needs the lobby with its button within reach. The closing step gives the chosen page a frame
    /// before callers read or tap it.
    /// </summary>
    private static void OpenBoard(Sandbox box, ActType page)
    {
        box.Tap("Btn_Bulletin");
        box.ChooseActivity(page);
        box.Step();
    }
}
