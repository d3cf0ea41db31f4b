/*
 * Plays the supplies panel and the special offer of the lobby in a sandboxed game with a server,
 * and checks that a video or a coin price brings exactly one box. The video tests first lose the
 * LotteryReq through WatchInVain, which must leave the button usable, and then watch with the
 * request getting through. The cards taken from each opened box are compared with the
 * server-agreed purse.
 */
namespace Plucky.Game.Tests;

public sealed class VideoBoxJourneys
{
    private const string SupplyVideo = "PanelGetBox/Show/List/Box1/Btn_Video";
    private const string OfferVideo = "PanelAdThree/Show/Btn_Video";

    [Fact]
    public void FiveVideosBringFiveSupplyBoxesAndALostOneIsNotCounted() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby();
            box.Tap("Btn_Box");
            visit.Servers.Losing(DBMsgType.LotteryReq, () => WatchInVain(box, SupplyVideo));
            Assert.Equal(default, Purse.Agreed(box, visit));

            var coins = 0;
            for (var video = 0; video < 5; video++)
            {
                box.TapTwice(SupplyVideo);
                box.RunUntil(() => BoxHands.Opening.step == Panel_OpenBox.OpenStep.ready);
                // The opened box must cover the lobby, so that a tap cannot start a game
                // underneath it.
                Assert.False(box.CanTap("Btn_PlayGame"));
                coins += box.TakeCards().Total(CurrencyId.Coin);
                box.Tap("Btn_Box");
            }

            Assert.True(coins > 0 && Purse.Agreed(box, visit).Coins >= coins);
            Assert.False(box.Find(SupplyVideo).Require<Button>().Interactable);
            // The lost video did not count, so five more could be watched; after them the button
            // is disabled and counts down from just under 30 minutes.
            Assert.StartsWith("29:", box.TextAt($"{SupplyVideo}/Text1"));
        });

    [Fact]
    public void TheCoinBoxChargesItsPriceOrNothing() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby();
            var supplies = UISelection.Instance.panelGetBox;
            supplies.Btn_CoinBox();
            // Gives a wrong charge or box time to appear, since the player has no coins yet.
            box.RunFor(4);
            Assert.Equal((0, false), (Purse.Agreed(box, visit).Coins, BoxHands.Opening.IsOpen));

            box.Answer<bool>(done => PlayerData.Manager.Instance.Net_SetCoinAdd(2000, done));
            supplies.Btn_CoinBox();
            // The purse held 2000 coins and now holds just those from the cards, so the price took
            // the whole 2000, once.
            Assert.Equal(box.TakeCards().Total(CurrencyId.Coin), Purse.Agreed(box, visit).Coins);
        });

    [Fact]
    public void TheSpecialOfferStandsUntilItsBoxIsGiven() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby();
            UISelection.Instance.UI_PlayerMain.Btn_OpenAdThree();
            box.Step();
            visit.Servers.Losing(DBMsgType.LotteryReq, () => WatchInVain(box, OfferVideo));

            box.TapTwice(OfferVideo);
            Assert.Equal(box.TakeCards().Total(CurrencyId.Coin), Purse.Agreed(box, visit).Coins);
            Assert.False(box.IsVisible(OfferVideo) || box.IsVisible("Btn_AdThree"));
        });

    [Fact]
    public void TheSuppliesCrossClosesThePanelWhereverItIsTapped() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            box.Tap("Btn_Box");
            box.RunFor(1);
            var cross = box.Find("PanelGetBox/Show/Btn_Close");
            var area = HitTest.VisibleArea(cross)!.Value;
            // Tests the centre and four points around it: on an area 100 wide and high, those at
            // 30 and 70 along each side.
            foreach (var share in new[] { new Vector2(0.5f), new(0.3f), new(0.7f), new(0.3f, 0.7f), new(0.7f, 0.3f) })
            {
                var point = area.Min + area.Size * share;
                // The hit may be a child of the cross, whose path begins with the cross's own.
                Assert.True(
                    HitTest.At(point) is { } hit && hit.Path.StartsWith(cross.Path),
                    $"{share}: {HitTest.At(point)?.Path}"
                );
            }
            box.TapAt(area.Centre);
            box.RunFor(1);
            Assert.False(box.IsVisible("PanelGetBox/Show"));
        });

    /// <summary>
    /// Must be called while LotteryReq is being lost. Once the wait is over the button has to take
    /// taps again and no box may be open.
    /// </summary>
    private static void WatchInVain(Sandbox box, string button)
    {
        box.Tap(button);
        box.WaitOutIndicator();
        Assert.True(box.CanTap(button) && !BoxHands.Opening.IsOpen);
    }
}
