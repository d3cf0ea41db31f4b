/*
 * Plays the lobby's gold box slots in a sandboxed game with a server: unlocking by time, by video
 * and by tokens, the free guide boxes, and the box that a match brings. GiveGoldBoxes fills the
 * slots in the order of its arguments, from Slot0 on, before the lobby is entered. Taps then drive
 * the slots and their pop-up window, and the results are checked against the purse and the number
 * of boxes left on the server. Losing drops one kind of request while its action runs, so a failed
 * step can be followed by the same step succeeding.
 */
namespace Plucky.Game.Tests;

public sealed class GoldBoxJourneys
{
    /// <summary>
    /// The tests below show token prices that grow with the hours: 1 for this box, 2 for the
    /// four-hour box and 5 for the ten-hour box.
    /// </summary>
    private const byte TwoHourBox = 0;
    private const byte FourHourBox = 1;
    private const byte TenHourBox = 4;
    private const string Details = "PopWindow_GoldBox";

    /// <summary>
    /// Reached through the current lobby, so it can be used only after the sandbox has entered one.
    /// </summary>
    private static Panel_GoldBox Slots => UISelection.Instance.UI_PlayerMain.panelGoldBox;

    [Fact]
    public void ABoxIsUnlockedSpedUpAndOpened() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby(visit => visit.GiveGoldBoxes(FourHourBox, TenHourBox));
            // Two boxes were given, which leaves Slot2 empty with no box to tap.
            Assert.False(box.CanTap("Slot2/BoxImg"));
            box.Tap("Slot0/UnlockBtn");
            Assert.False(box.IsVisible("Btn_Trubo"));
            box.TapTwice("Btn_Unlock");
            box.RunUntil(() => box.IsVisible("Slot0/UnlockDT"));
            // The last digit is left open, so the countdown may have run for up to ten seconds
            // when it is read.
            Assert.StartsWith("03:59:5", box.TextAt($"{Details}/Countdown"));
            Assert.Equal("5", box.TextAt("Slot1/TokenBtn"));

            box.TapTwice("Btn_Trubo");
            box.RunUntil(() => box.IsVisible("DummyAdvert"));
            // The advert lies over the window, which must not be closable while the video plays.
            Assert.False(box.CanTap($"{Details}/Close"));
            // One video takes two hours off: 03:59:5x becomes 01:59:5x. The double tap must not
            // take off four.
            box.RunUntil(() => box.TextAt("Slot0/UnlockDT").StartsWith("01:59:5"));
            Assert.False(box.IsVisible("Btn_Trubo"));

            // Two hours is just more than the 01:59:5x left, so the box is due; the frames run
            // next let the slot and the window notice it.
            box.Clock.Advance(TimeSpan.FromHours(2));
            box.RunFor(3);
            Assert.False(box.IsVisible("Btn_Token"));
            box.Tap($"{Details}/Close");
            box.TapTwice("Slot0/OpenBtn");
            var cards = box.TakeCards();

            // The player entered with an empty purse, so it must now equal what the cards gave,
            // one total for each of the currencies 0 to 2.
            Assert.Equal(new(cards.Total(0), cards.Total(1), cards.Total(2)), Purse.Agreed(box, visit));
            Assert.True(cards.Total(CurrencyId.Coin) > 0);
            Assert.Equal(1, visit.BoxesOnServer());
            // With the first box gone nothing is being unlocked any more, so the second slot
            // offers its unlock button where it showed a token price before.
            Assert.True(!box.IsVisible("Slot0/BoxImg") && box.CanTap("Slot1/UnlockBtn"));
        });

    [Fact]
    public void TokensAreSpentOnceAndOnlyOnABoxThatOpens() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby(visit =>
            {
                visit.GiveGoldBoxes(FourHourBox, TenHourBox);
                // Two tokens pay for the four-hour box in Slot0 but not for the ten-hour box in
                // Slot1, which costs five.
                visit.Servers.Grant(visit.Pid, BoxHands.AdTokens(2));
            });
            var before = Purse.Agreed(box, visit);

            // Too few tokens lead to the supply videos.
            box.Tap("Slot1/BoxImg");
            Assert.Equal(Color.Red, Slots.popWindow.tokenPrice.Color);
            box.Tap("Btn_Token");
            Assert.False(box.IsVisible(Details));
            box.Tap("PanelGetBox/Show/Btn_Close");

            box.Tap("Slot0/BoxImg");
            Assert.Equal(Color.White, Slots.popWindow.tokenPrice.Color);
            box.Tap("Btn_Token");
            box.Tap("CancelBtn");
            // The player confirms this time, but the request is lost. Neither this nor the
            // cancelled question before it may take tokens or a box.
            visit.Servers.Losing(
                DBMsgType.LotteryReq,
                () =>
                {
                    box.Tap("Btn_Token");
                    box.Tap("SumbitBtn");
                    box.WaitOutIndicator();
                }
            );
            Assert.Equal((before, 2), (Purse.Agreed(box, visit), visit.BoxesOnServer()));

            box.Tap("Btn_Token");
            box.TapTwice("SumbitBtn");
            var cards = box.TakeCards();
            // The price used up both granted tokens, so any tokens now in the purse must have come
            // out of the cards. A second charge or a second box would break one of these two
            // checks.
            Assert.Equal(cards.Total(CurrencyId.AdCoin), Purse.Agreed(box, visit).AdTokens);
            Assert.Equal(1, visit.BoxesOnServer());
            Assert.False(box.IsVisible(Details));
        });

    [Fact]
    public void AGuideBoxIsPricedAtNothingWhereverItsPriceShows() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.GiveGoldBoxes(TwoHourBox, GoldBoxInfo.FirstGuideBox, TwoHourBox));
            // While the first box is being unlocked the other slots show their token prices, which
            // is what this test reads. The free guide box stands between two priced ones for
            // comparison.
            PD_UserGoldBox.Instance.UnlockBox(0, null);
            box.RunUntil(() => box.IsVisible("Slot0/UnlockDT") && box.IsVisible("Slot1/TokenBtn"));
            // Beside the token a free box says so in words, as a bare "0" reads as a price gone wrong.
            var free = TextLocaliza.GetLocalizaText("string_box_free");
            Assert.Equal((free, "1"), (box.TextAt("Slot1/TokenBtn"), box.TextAt("Slot2/TokenBtn")));
            // and shows no token beside the word, which read as a price of one token.
            Assert.Equal(
                (false, true),
                (box.IsVisible("Slot1/TokenBtn/text/Icon"), box.IsVisible("Slot2/TokenBtn/text/Icon"))
            );

            // The box's window says it in its button's words, not as a price after "Open now".
            box.Tap("Slot1/BoxImg");
            Assert.Equal(
                TextLocaliza.GetLocalizaText("string_box_nowFree"),
                box.TextAt("PopWindow_GoldBox/Btn_Token/Text")
            );
            Assert.False(Slots.popWindow.tokenPrice.Object.IsShown);
            Assert.False(Slots.popWindow.tokenImage.Object.IsShown);
            box.Tap("Btn_Token");
            var question = TextLocaliza.GetLocalizaText("string_ASK_GBoxFree");
            Assert.Equal(question, box.TextAt("PopWindow_Comfire/Content/Text"));
            Assert.DoesNotContain("0", question);
        });

    [Fact]
    public void AnUnlockThatFailsCanBeTriedAgain() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby(visit => visit.GiveGoldBoxes(TwoHourBox));
            var events = 0;
            // The event is raised for a failed unlock as well, so it tells when the loss has been
            // reported.
            PD_UserGoldBox.Instance.beginUnlockEvent += (_, _) => events++;
            box.Tap("Slot0/BoxImg");
            visit.Servers.Losing(
                DBMsgType.BeginUnlockReq,
                () =>
                {
                    box.Tap("Btn_Unlock");
                    // The wait stays inside the action so that requests are still being lost until
                    // the failure has been heard.
                    box.RunUntil(() => events == 1);
                }
            );
            Assert.False(box.IsVisible($"{Details}/Countdown"));

            // The same button is tapped without opening the window again, so the failure must have
            // left both in use.
            box.Tap("Btn_Unlock");
            box.RunUntil(() => box.IsVisible($"{Details}/Countdown"));
        });

    [Fact]
    public void AMatchsBoxFliesIntoItsSlotAndTheCallerAlwaysHearsBack() =>
        Sandbox.Run(box =>
        {
            // Three boxes leave Slot3 as the one free slot for the arriving box.
            var visit = box.EnterLobby(visit => visit.GiveGoldBoxes(TenHourBox, TenHourBox, TenHourBox));
            (int, string) Settle() =>
                box.Answer<int, string>(done => Slots.StartPresent(done, needSettle: true, isWinner: true));

            // A lost request still answers the caller, with -1 in place of a box type.
            visit.Servers.Losing(DBMsgType.CreateTreasureReq, () => Assert.Equal((-1, "ok"), Settle()));
            // The empty slot invites the player to earn a box until the arriving box lies over it, and not after.
            var (away, over, wrong) = (0, 0, new List<string>());
            // Looks at each drawn frame from here on. It is added after the lost attempt and
            // before the one that succeeds, so it sees the whole flight.
            GameLoop.Add(
                FramePhase.Draw,
                () =>
                {
                    if (!Slots.settleUI.settleGO.IsActive)
                        return;
                    var (flown, slot) = (Slots.settleUI.boxImg.Rect.Bounds, box.Find("Slot3").Require<UiRect>().Bounds);
                    // The rectangles must truly overlap; touching edges do not count. A box that
                    // ends at 100 is still away from a slot that starts at 100.
                    var covered =
                        flown.X < slot.Max.X && slot.X < flown.Max.X && flown.Y < slot.Max.Y && slot.Y < flown.Max.Y;
                    (away, over) = covered ? (away, over + 1) : (away + 1, over);
                    // The caption should be visible exactly when the box is not over the slot, so
                    // equal values mean a wrong frame.
                    if (box.IsVisible("Slot3/Empty") == covered)
                        wrong.Add(
                            $"{(covered ? "over" : "away from")} the slot the caption shows: {box.IsVisible("Slot3/Empty")}"
                        );
                }
            );
            Assert.Equal((GoldBoxInfo.FirstGuideBox, "ok"), Settle());
            // Without frames of both kinds the list of wrong ones could be empty because nothing
            // was compared.
            Assert.True(away > 0 && over > 0, $"{away} frames away, {over} over");
            Assert.Empty(wrong);
            Assert.True(box.Find("Slot3/Empty").IsActive);
            var (flown, slot) = (Slots.settleUI.boxImg.Object.Position, box.Find("Slot3/BoxImg").Position);
            Assert.True(Vector2.Distance(flown.XY, slot.XY) < 1);
            Assert.True(box.CanTap("Slot3/UnlockBtn"));
            // The tuple is evaluated from left to right, so the count is read after this last
            // attempt. All four slots are full by then, and it must answer -1 and add no box.
            Assert.Equal(((-1, "ok"), 4), (Settle(), visit.BoxesOnServer()));

            var isDone = false;
            // The slots are numbered 0 to 3, so index 4 has none. The callback must still come,
            // and within the call itself, as no frame is run before the check.
            Slots.PresentNewBox(new GoldBoxInfo { boxType = TwoHourBox }, boxIdx: 4, () => isDone = true);
            Assert.True(isDone);
        });

    [Theory]
    [InlineData(GuideMode.OpenBox0, GoldBoxInfo.FirstGuideBox)]
    [InlineData(GuideMode.OpenBox1, GoldBoxInfo.SecondGuideBox)]
    public void AGuideOpensItsBoxForNothingHoweverOftenThePlayerTaps(GuideMode mode, byte boxType) =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby(visit => visit.GiveGoldBoxes(TwoHourBox, boxType));
            GuideHelper.Instance.SetGuideState(mode, isComplete: false, upload: false);
            var (ends, cards) = (0, new List<string>());
            Action<Action> check = mode == GuideMode.OpenBox0 ? Slots.CheckGuide : Slots.CheckGuide02;
            check(() => ends++);

            // Taps every third frame, on the guide's icon where there is one and otherwise in the
            // middle of the screen, until the guide ends. The limit of 200 keeps a stuck guide
            // from looping for ever.
            for (var taps = 0; ends == 0 && taps < 200; taps++)
            {
                box.Step(3);
                // Read before the tap, because that tap may be the one that closes the view; the
                // list then keeps the cards shown just before the end.
                cards = BoxHands.Cards();
                box.TapAt(Scenes.Find<GuideItem>()?.guideIcon.Bounds.Centre ?? Canvas.Size / 2);
            }

            Assert.Equal((1, true, false), (ends, GuideHelper.Instance.IsGuideComplete(mode), BoxHands.Opening.IsOpen));
            Assert.NotEmpty(cards);
            // The player had no tokens, so holding exactly those from the cards shows that the box
            // was free. One of the two boxes given is left.
            Assert.Equal(
                (cards.Total(CurrencyId.AdCoin), 1),
                (Purse.Agreed(box, visit).AdTokens, visit.BoxesOnServer())
            );
        });

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void TheSettleViewShowsABoxOnlyWhenThereWasRoomForIt(int boxesBefore, bool isShown) =>
        Sandbox.Run(box =>
        {
            // A new array holds zeros, and 0 is the two-hour box, so this gives that many of them.
            box.EnterLobby(visit => visit.GiveGoldBoxes(new byte[boxesBefore]));
            var view = Resources
                .Require<Template>(UI_GoldBoxSettle.TemplatePath)
                .Instantiate<UI_GoldBoxSettle>(UISelection.Instance.Object);
            var ends = 0;
            // The handlers are attached before OnLevelEnd, which sets the view going, so neither
            // event can be missed.
            view.onReadyEvent += () => view.BeginShow(0);
            view.onCompleteEvent += () => ends++;
            view.OnLevelEnd(isWin: false);
            box.RunUntil(() => view.isComplete);
            view.Btn_Complete();
            box.RunFor(1);

            // With all slots full the view must hide itself, yet still report its completion once.
            Assert.Equal((1, isShown), (ends, view.Object.IsActive));
            if (isShown)
            {
                // The boxes already held take the children from 0 on, so with two of them the new
                // box belongs at child 2.
                var gap = view.Object.Child("Slot").Position - view.boxUIParent.Children[boxesBefore].Position;
                Assert.True(gap.Length() < 1);
            }
        });
}
