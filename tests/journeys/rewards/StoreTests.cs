/*
 * Shops in each tab of the store with a controllable OpenShop in place of real payments. OpenStore
 * grants the starting holdings, enters the lobby, installs the shop and opens a tab, in that
 * order. Tests then tap rows and dialogs, and Balances or Purse.Agreed checks that the device and
 * the server moved by the same amount. Pay and several other steps tap twice in one frame, so a
 * purchase that could be sent twice would show up as a wrong sum.
 */
namespace Plucky.Journeys.Tests;

/// <summary>The store, opened from code: exchanges, skins, real-money purchases and recycling.</summary>
public class StoreTests
{
    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    [Fact]
    public void AnExchangeIsPaidOnceAndOnlyWhenConfirmedAndAffordable() =>
        Sandbox.Run(box =>
        {
            var (visit, _) = OpenStore(box, "Exchange", Cash(50));
            var coins = Rows(box, "Exchange")[0];
            box.Tap(coins);
            // Cancelling must cost nothing: the sums checked after the confirmed exchange leave
            // room for one payment only.
            box.TapWhenReady("CancelBtn");

            box.Tap(coins.Child("Btn_Buy"));
            box.Step();
            box.TapTwice(box.Find("SumbitBtn"));
            box.CloseRewardBox();
            // One exchange took 20 of the 50 tokens and gave 1000 coins. Had both taps counted,
            // 2000 coins and 10 tokens would be left.
            Assert.Equal((new Purse(1000, 0, 0), 30), Balances(box, visit));

            // The 30 tokens left do not cover the second exchange, so it fails and leaves both
            // balances as they were.
            box.Tap(Rows(box, "Exchange")[1]);
            box.TapWhenReady("SumbitBtn");
            box.RunUntil(() => box.IsToasting("购买失败"));
            Assert.Equal((new Purse(1000, 0, 0), 30), Balances(box, visit));

            visit.Servers.Stop();
            // The next failure shows the same words, so the first toast must be gone or the wait
            // below would end on it at once.
            box.RunUntil(() => !box.IsToasting("购买失败"));
            box.Tap(coins);
            box.TapWhenReady("SumbitBtn");
            box.RunUntil(() => box.IsToasting("购买失败"));
            visit.Servers.Start();
            Assert.Equal((new Purse(1000, 0, 0), 30), Balances(box, visit));
        });

    [Fact]
    public void SkinsScrollFilterAndSellOutOnceBought() =>
        Sandbox.Run(box =>
        {
            var (visit, _) = OpenStore(box, "Skins", Cash(400));
            var all = Rows(box, "Skins");
            // The finger goes down on a skin, so this must count as scrolling and not as a tap:
            // the list moves and no confirmation opens.
            box.HoldAt(all[0].Require<UiRect>().Bounds.Centre).MoveBy(new Vector2(0, 120), 10).Lift();
            Assert.True(box.Find("Skins/List/Move").Require<UiRect>().AnchoredPosition.Y > 50);
            Assert.False(box.IsVisible("SumbitBtn"));

            // Scrolls the list back after the drag.
            box.Wheel("Skins/List", -100);
            box.Tap("Filter/Hunters");
            var hunters = Rows(box, "Skins");
            box.Tap("Filter/Chickens");
            // The two filters split the full list between them. Except keeps the order of all, so
            // the chickens must also keep their places relative to each other.
            Assert.Equal(all.Except(hunters), Rows(box, "Skins"));

            var witchHen = Rows(box, "Skins")[0];
            box.Tap(witchHen);
            box.TapWhenReady("SumbitBtn");
            box.CloseRewardBox();
            Assert.True(Profile.Skin.CheakIsHaveSkin(SkinType.body, 25));
            Assert.True(visit.Servers.WithPlayer(visit.Pid, static me => me.Belongings.HasSkin(SkinType.body, 25)));
            AssertSoldOut(box, witchHen);
            // The skin cost 180 of the 400 tokens.
            Assert.Equal(220, Balances(box, visit).Cash);
        });

    [Fact]
    public void AUsedUpQuotaGivesWayToItsSubstituteOrSellsOut() =>
        Sandbox.Run(box =>
        {
            var (visit, shop) = OpenStore(box, "Cash");
            var (first, second) = (Rows(box, "Cash")[0], Rows(box, "Cash")[1]);
            // Leaves the second pack without a substitute, so that it sells out when its quota is
            // used up, while the first still gives way to the plain pack.
            DataIAPCommodity.Instance.subPayCodeDic.Remove("orvel.diamond.300.first");
            foreach (var pack in (SceneObject[])[first, second])
            {
                Pay(box, pack);
                box.CloseRewardBox();
            }
            // Two payments in spite of four taps on the buy button, bringing 120 and 630 tokens.
            Assert.Equal((2, 120 + 630), (shop.Payments, Balances(box, visit).Cash));
            Assert.Equal("¥6.00", first.Child<Label>("Btn_Buy/Text").Text);
            Assert.False(first.Child("First").IsActive || first.Child("Limit").IsActive);
            AssertSoldOut(box, second);

            box.Tap("Toggles/Limited");
            var starter = Rows(box, "Limited")[0];
            Pay(box, starter);
            box.CloseRewardBox();
            Assert.Equal(new Purse(1500, 200, 0), Purse.Agreed(box, visit));
            AssertSoldOut(box, starter);
        });

    [Fact]
    public void ARowCountsDownItsSaleWindow() =>
        Sandbox.Run(box =>
        {
            var (_, shop) = OpenStore(box, "Packs");
            var row = Rows(box, "Packs")[0];
            // The entry is changed in place, and the row picks the changes up when EndIn hands it
            // the same object again.
            var offer = shop.Catalogue["orvel.giftbox.ck1"];
            (offer.isTimer, offer.price) = (true, 0.5f);
            // Days are counted with the begun one included: 30 hours are a day and a quarter and
            // read as 2 days. Within the last day the words change, and at 0 hours the text is
            // empty though the pack keeps its price.
            foreach (var (hours, limit) in ((int, string)[])[(30, "2 days left"), (5, "Last day!"), (0, "")])
            {
                EndIn(hours);
                Assert.Equal((limit, "¥0.50"), (row.Child<Label>("Limit").Text, row.Child<Label>("Btn_Buy/Text").Text));
            }
            // An hour past its end the offer is sold out, not merely without a countdown.
            EndIn(-1);
            AssertSoldOut(box, row);

            void EndIn(int hours)
            {
                // Measured from the shop's own clock, the one its sale window goes by.
                offer.end = shop.GetServerDT().AddHours(hours);
                row.Require<ItemUIGift>().SetContent(offer);
            }
        });

    [Fact]
    public void GoodsThatWerePaidForAreAskedForUntilTheyCome() =>
        Sandbox.Run(box =>
        {
            var (visit, shop) = OpenStore(box, "Packs");
            var pack = Rows(box, "Packs")[0];
            // The payment itself fails, so nothing is owed and the purse stays empty.
            shop.Outcome = IAPService.ERR_PAYFAILD;
            Pay(box, pack);
            box.RunUntil(() => box.IsToasting(Text("iaperr_short_ordercancle")));
            Assert.Equal(default, Purse.Agreed(box, visit));

            (shop.Outcome, shop.FailingRetries) = (IAPService.ERR_AWARDFAILD, 12);
            Pay(box, pack);
            // After 11 failed retries the player is asked whether to go on. Confirming sends the
            // twelfth, which fails as well and brings the final message, whose button only closes
            // it.
            foreach (
                var (retries, key) in ((int, string)[])
                    [(11, "iaperr_detail_orderreture"), (12, "iaperr_detail_dealfaild")]
            )
            {
                box.RunUntil(() => box.CanTap("SumbitBtn"));
                Assert.Equal((retries, Text(key)), (shop.Retries, box.TextAt("PopWindow_Comfire/Content/Text")));
                box.Tap("SumbitBtn");
            }
            Assert.Equal(default, Purse.Agreed(box, visit));

            // The next purchase starts counting afresh, and brings what is still owed along.
            shop.FailingRetries = 2;
            Pay(box, Rows(box, "Packs")[1]);
            box.CloseRewardBox();
            // Twelve retries from before, two more that fail and one that succeeds make 15. The
            // sum covers both packs, the owed one and the new one.
            Assert.Equal((15, new Purse(4000, 200, 0)), (shop.Retries, Purse.Agreed(box, visit)));
            Assert.Equal(2 + 4, box.Find("Details/Items").Children.Count);
        });

    [Fact]
    public void SurplusPiecesTurnIntoTheRubiesThatWereShown() =>
        Sandbox.Run(box =>
        {
            var (visit, _) = OpenStore(
                box,
                "Recycle",
                Pieces(1013, 2),
                Pieces(16004, 5),
                new(BoxClipInfo.PowerClip, 3, 9)
            );
            // Five pieces of 16004 are worth 40, as in the price table below, which leaves 700 for
            // the two of 1013.
            box.RunUntil(() => box.TextAt("Recycle/Total/Text") == "740");
            // Three holdings were granted, but only two of them are listed for recycling.
            Assert.Equal(2, Rows(box, "Recycle").Count);

            box.TapTwice(box.Find("Btn_Recycle"));
            box.RunUntil(() => box.IsToasting("多余物品已回收！"));
            Assert.Equal(new Purse(0, 740, 0), Purse.Agreed(box, visit));
            Assert.Equal("0", box.TextAt("Recycle/Total/Text"));

            // Leaving the tab and coming back has the list filled anew, and the recycled pieces
            // must not return.
            box.Tap("Toggles/Packs");
            box.Tap("Toggles/Recycle");
            Assert.Empty(Rows(box, "Recycle"));
        });

    [Fact]
    public void WithoutAnAnswerOrAClientNothingIsRecycled() =>
        Sandbox.Run(box =>
        {
            var (visit, _) = OpenStore(box, "Recycle", Pieces(1013, 2));
            visit.Servers.Stop();
            box.Tap("Btn_Recycle");
            // The waiting panel has to close by itself when no answer comes, or the player would
            // be locked out.
            box.RunUntil(() => !Panel_Delay.Instance!.IsOpen);

            Scenes.Find<DBClient>()!.Object.DestroyNow();
            // Calls the handler directly with no client in the scene. It must return without
            // raising the waiting panel, which nothing would close.
            box.Find("Tabs/Recycle").Require<RecyclePanel>().OnRecycleBtn();
            Assert.False(Panel_Delay.Instance!.IsOpen);
            Assert.Equal((1, 0), (Rows(box, "Recycle").Count, Profile.GetGold()));
            Assert.Equal([Pieces(1013, 2)], Profile.Item.GetAllItemOverage());
        });

    /// <summary>
    /// The arguments are item id, level, pieces, the price regardless of level, and the rubies paid
    /// at that level. Id 50 is worth 36 for three pieces but pays only at level 8, not 7; id 120
    /// pays at level 4, not 3. The ids 5999 and 6000 lie on either side of a price change, from 700
    /// to 40 for two pieces, and -1, 12000 and 21000 have no price.
    /// </summary>
    [Theory]
    [InlineData(-1, 8, 3, 0, 0)]
    [InlineData(50, 8, 3, 36, 36)]
    [InlineData(50, 7, 3, 36, 0)]
    [InlineData(120, 4, 2, 20, 20)]
    [InlineData(120, 3, 2, 20, 0)]
    [InlineData(5999, 0, 2, 700, 700)]
    [InlineData(6000, 0, 2, 40, 40)]
    [InlineData(12000, 0, 2, 0, 0)]
    [InlineData(16004, 0, 5, 40, 40)]
    [InlineData(21000, 0, 5, 0, 0)]
    public void PiecesHaveTheirPrices(int id, int level, int pieces, int rubies, int rubiesAtThatLevel)
    {
        Assert.Equal(rubies, RecyclePanel.GetRecycleRuby(id, pieces));
        // Ids, levels and pieces are parallel lists, matched by position.
        Assert.Equal(rubiesAtThatLevel, RecyclePanel.ConvertItemToRuby([id], [level], [pieces], out var recycled));
        // An item that pays nothing must not be reported as recycled, or its pieces would be taken
        // for no rubies.
        Assert.Equal(rubiesAtThatLevel > 0, recycled.Contains(id));
    }

    private static BoxClipInfo Cash(int amount) => new(BoxClipInfo.Currency, CurrencyId.Cash, amount);

    private static BoxClipInfo Pieces(int itemId, int amount) => new(BoxClipInfo.SkinPiece, itemId, amount);

    private static string Text(string key) => TextLocaliza.GetLocalizaText(key);

    private static List<SceneObject> Rows(Sandbox box, string tab) => box.RowsOf($"Tabs/{tab}/List/Move");

    private static (LobbyVisit, OpenShop) OpenStore(Sandbox box, string tab, params BoxClipInfo[] holdings)
    {
        var visit = box.EnterLobby(account => account.Servers.Grant(account.Pid, holdings));
        // Installed after the lobby is entered and before the panel opens, so the store's rows are
        // built from this shop.
        var shop = OpenShop.Install(visit);
        UISelection.Instance.panelIAP.PanelOpen(true);
        box.Step();
        box.Tap($"Toggles/{tab}");
        box.Step();
        return (visit, shop);
    }

    private static void Pay(Sandbox box, SceneObject row)
    {
        box.Tap(row);
        // The double tap makes each purchase a check against paying twice.
        box.TapTwice(box.Find("Details/Btn_Buy"));
    }

    /// <summary>The bar keeps its counter of cash tokens up to date, though it never shows it.</summary>
    private static (Purse Purse, int Cash) Balances(Sandbox box, LobbyVisit visit)
    {
        var cash = visit.Servers.Balance(visit.Pid, CurrencyId.Cash);
        // The profile and the bar must both show the server's figure, so a balance updated on one
        // side alone fails here.
        Assert.Equal((cash, $"{cash}"), (Profile.GetRMB(), UICoin.Instance!.Show.Child<Label>("RMB/Text").Text));
        return (Purse.Agreed(box, visit), cash);
    }

    private static void AssertSoldOut(Sandbox box, SceneObject row)
    {
        // Being sold out takes more than the label: a tap on the row must explain itself with a
        // toast and open neither the confirmation nor the details.
        Assert.Equal(Text("string_commodity_sellout"), row.Child<Label>("Btn_Buy/Text").Text);
        box.Tap(row);
        Assert.True(box.IsToasting(Text("string_commdoity_cantbuy")));
        Assert.False(box.IsVisible("SumbitBtn") || box.IsVisible("Details/Btn_Buy"));
    }
}
