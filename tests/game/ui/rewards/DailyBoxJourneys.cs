/*
 * Plays the lobby's daily box panel in a sandboxed game, with a server beside it in all but the
 * last test, and checks what a claim, its bonus video and the panel's pop-up window pay.
 * EnterAtDailyBoxes sets how many boxes are earned and already claimed, then taps, Enter or direct
 * calls act on the panel while the sandbox steps frames. Results are read through Purse.Agreed and
 * Claimed and compared with CoinsOf, which asks the game's own box manager, so the expected sums
 * follow its figures. Days count from 0: with one box claimed, the next claim pays CoinsOf(1).
 */
namespace Plucky.Game.Tests;

public sealed class DailyBoxJourneys
{
    private const string Claim = "Panel_DailiBox/Panel/Btn_Get";
    private const string Decline = "Panel_DailiBox/Panel/Btn_Close";
    private const string Watch = "Panel_DailiBox/Panel/Btn_Video";

    /// <summary>
    /// Looked up afresh at each use, inactive objects included, because the tests still read
    /// IsActive after the panel has closed.
    /// </summary>
    private static Panel_DailiBox Panel => Scenes.Find<Panel_DailiBox>(includeInactive: true)!;

    [Fact]
    public void ALostClaimPaysNothingAndARepeatedOneOnlyOnce() =>
        Sandbox.Run(box =>
        {
            // The day's second box comes with no offer.
            var visit = box.EnterAtDailyBoxes(earned: 4, claimed: 1);
            // The request is lost only while this action runs, so the 20 seconds must pass inside
            // it; the claims further down reach the server.
            visit.Servers.Losing(
                DBMsgType.OpenDailyBoxReq,
                () =>
                {
                    box.Tap(Claim);
                    box.RunFor(20);
                }
            );
            Assert.Equal(0, Purse.Agreed(box, visit).Coins);

            // The handler is invoked directly, twice with no frame between, so the second claim
            // arrives before the first can have changed anything that needs a frame or an answer.
            var claim = box.Find(Claim).Require<Button>().Clicked;
            claim.Invoke();
            claim.Invoke();
            box.RunUntil(() => !Panel.Object.IsActive);
            box.RunFor(1);
            // One box was claimed at entry, so this claim is for day 1 and takes the server's
            // count from 1 to 2. A second payment would show as twice the day's coins.
            Assert.Equal((CoinsOf(day: 1), 2), (Purse.Agreed(box, visit).Coins, Claimed(visit)));
        });

    [Theory]
    [InlineData("watch")]
    [InlineData("decline")]
    [InlineData("enter")]
    [InlineData("lose")]
    public void TheBonusEndsThePanelOnce(string choice) =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterAtDailyBoxes(earned: 1);
            var (ends, bonus) = (0, new List<string>());
            // Subscribed before the claim, so that an end raised at any point after it is counted.
            Panel.onCompleteEvent += _ => ends++;
            box.TapTwice(Claim);
            box.RunUntil(() => box.CanTap(Watch));
            if (choice == "watch")
            {
                box.TapTwice(Watch);
                // In the other three cases the list stays empty and adds nothing to the sum
                // expected below.
                bonus = box.TakeCards();
                Assert.NotEmpty(bonus);
            }
            else if (choice == "decline")
                box.Tap(Decline);
            else if (choice == "enter")
                // Enter declines: it never starts the video.
                box.Press(Key.Enter);
            else
                visit.Servers.Losing(DBMsgType.LotteryReq, WatchAndGiveUp);

            // The wait leaves time for a second end or a late payment to show before the counts
            // are checked.
            box.RunFor(20);
            Assert.Equal(1, ends);
            Assert.Equal(CoinsOf(day: 0) + bonus.Total(CurrencyId.Coin), Purse.Agreed(box, visit).Coins);

            void WatchAndGiveUp()
            {
                box.Tap(Watch);
                // The player gives up after the lost request has been waited out; the panel must
                // still end once and pay the day's coins without a bonus.
                box.WaitOutIndicator();
                box.TapAt(box.Find(Decline).Position.XY);
            }
        });

    /// <summary>The coin counter rises as the day's coins land on it, not while they are still flying from the box.</summary>
    [Fact]
    public void TheCoinCounterWaitsForTheFlyingCoins() =>
        Sandbox.Run(box =>
        {
            box.EnterAtDailyBoxes(earned: 4, claimed: 1);
            var figure = UICoin.Instance!.Show.Child<Label>("Coin/Text");
            var before = PlayerData.Manager.Instance.GetCoin();
            Assert.Equal($"{before}", figure.Text);

            box.TapTwice(Claim);
            // The player's data takes the coins first and the label follows, so this moment is the
            // start of the span in which the figure must still be the old one.
            box.RunUntil(() => PlayerData.Manager.Instance.GetCoin() == before + CoinsOf(day: 1));
            box.RunFor(0.1f);
            Assert.Equal($"{before}", figure.Text);
            box.RunUntil(() => figure.Text != $"{before}", withinSeconds: 3);
            // The first new figure must lie below the final sum, which proves that the label
            // counts up in steps instead of jumping to the total.
            Assert.True(int.Parse(figure.Text) < before + CoinsOf(day: 1));
            box.RunUntil(() => figure.Text == $"{before + CoinsOf(day: 1)}", withinSeconds: 3);
        });

    /// <summary>Enter claims the day's box as the Claim button does.</summary>
    [Fact]
    public void EnterClaimsTheBox() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterAtDailyBoxes(earned: 4, claimed: 1);
            box.RunUntil(() => box.CanTap(Claim));
            box.Press(Key.Enter);
            // No assertion follows: the test rests on this wait seeing the server's count go from
            // the 1 set at entry to 2.
            box.RunUntil(() => Claimed(visit) == 2);
        });

    /// <summary>
    /// Enter takes the box window's OK once the doubled coins show, closing the daily boxes as a tap does, and the
    /// Claim under the window is not pressed with it.
    /// </summary>
    [Fact]
    public void EnterTakesTheWindowsOk() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterAtDailyBoxes(earned: 1);
            Panel.PopWindow();
            box.TapWhenReady("Btn_Double");
            box.RunUntil(() => box.CanTap("Btn_Sumbit"));
            box.Press(Key.Enter);
            box.RunUntil(() => !Panel.Object.IsActive, withinSeconds: 5);
            box.RunFor(1);
            Assert.Equal((2 * CoinsOf(day: 0), 1), (Purse.Agreed(box, visit).Coins, Claimed(visit)));
        });

    /// <summary>
    /// A claimed box's tick stays on its own box: hung over its corner, it lay on the next box's frame and on the
    /// glow round the box waiting to be claimed.
    /// </summary>
    [Fact]
    public void A_claimed_box_s_tick_keeps_clear_of_the_next_box() =>
        Sandbox.Run(box =>
        {
            box.EnterAtDailyBoxes(earned: 4, claimed: 2);
            box.RunFor(1);
            var cells = box.Find("Panel_DailiBox/Panel/Boxes/Cells").Children.Select(Bounds).ToArray();
            var ticks = box.Find("Panel_DailiBox/Panel/Boxes/Cells")
                .Children.Select(cell => cell.Child("IsGot"))
                .ToArray();
            var well = Bounds(box.Find("Panel_DailiBox/Panel/Boxes"));
            // The space between the first two cells is the measure for all. If one cell ends at
            // 100 and the next starts at 110, a tick may reach 105 at most, which leaves half of
            // the 10 free.
            var between = cells[1].X - cells[0].Max.X;
            // These are the two claimed boxes. The loop reads the cell after each, so day 1 is
            // measured against the box still waiting to be claimed.
            foreach (var day in new[] { 0, 1 })
            {
                var tick = Bounds(ticks[day]);
                Assert.True(ticks[day].IsActive);
                var gap = cells[day + 1].X - tick.Max.X;
                Assert.True(gap >= between / 2, $"day {day}: the tick {tick} comes within {gap} of {cells[day + 1]}");
                // Two opposite corners are enough, as the bounds are upright rectangles.
                Assert.True(well.Contains(tick.Min) && well.Contains(tick.Max), $"day {day}: {tick} leaves {well}");
            }
        });

    [Fact]
    public void TheWindowPaysForAnAcceptedClaimOnly() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterAtDailyBoxes(earned: 1);
            Panel.PopWindow();
            box.TapWhenReady("Btn_Double");
            box.RunUntil(() => box.TextAt("PopWindow_DailiBox/Coins") == $"{2 * CoinsOf(day: 0)}");
            var doubled = Purse.Agreed(box, visit);
            Assert.Equal(2 * CoinsOf(day: 0), doubled.Coins);
            // The first window is removed at once so that the searches below find the second one's
            // buttons.
            box.Find("PopWindow_DailiBox").DestroyNow();

            // No box is left.
            Panel.PopWindow();
            box.RunUntil(() => box.CanTap("Btn_Sumbit"));
            Assert.False(box.IsVisible("Btn_Double"));
            box.Tap("Btn_Sumbit");
            // The whole purse is compared, not just its coins, so closing the second window may
            // not change any amount in it.
            Assert.Equal((doubled, false), (Purse.Agreed(box, visit), Panel.Object.IsActive));
        });

    [Fact]
    public void WithoutAServerTheWindowsBonusIsCreditedOnce() =>
        Sandbox.Run(box =>
        {
            // There is no server visit here, so the test prepares the content, the level's end and
            // the box data itself, and loads the lobby only after the data has been answered.
            box.InstallContent();
            Preferences.SetString("PLAYER_NAME", "Nugget");
            PD_UserDailyBox.Instance.OnGameLevelEnd();
            var answered = false;
            PD_UserDailyBox.Instance.CheckDailiBoxData("", (_, _, _) => answered = true, forceLoad: true);
            RunBesideWorker(() => answered);
            Scenes.LoadNow(SceneNames.Lobby);
            box.DismissPopUpsUntil(() => box.IsVisible(Claim));
            var before = PlayerData.Manager.Instance.GetCoin();

            Panel.PopWindow();
            RunBesideWorker(() => box.CanTap("Btn_Double"));
            box.Tap("Btn_Double");
            // The player's own data is read, as there is no server purse to compare it with.
            Assert.Equal(before + 2 * CoinsOf(day: 0), PlayerData.Manager.Instance.GetCoin());

            // The local rules run on a thread, which the fast frame clock does not wait for.
            void RunBesideWorker(Func<bool> isDone) =>
                Assert.True(
                    SpinWait.SpinUntil(
                        () =>
                        {
                            // Each poll steps a frame before it asks, so the game keeps moving
                            // while the thread works. The limit is 60 seconds of real time, after
                            // which SpinUntil returns false and the assertion fails.
                            box.Step();
                            return isDone();
                        },
                        TimeSpan.FromSeconds(60)
                    )
                );
        });

    private static Rect Bounds(SceneObject part) => part.Require<UiRect>().Bounds;

    private static int CoinsOf(int day) => PlayerData.Manager.Instance.GetBoxManager().Box_TaskDay(day);

    /// <summary>
    /// Reads the count from the server's record of the player, so a claim shown by the panel alone
    /// does not pass.
    /// </summary>
    private static int Claimed(LobbyVisit visit) =>
        visit.Servers.WithPlayer(visit.Pid, static player => (int)player.Belongings.DailyBoxes.mDailiOpend);
}
