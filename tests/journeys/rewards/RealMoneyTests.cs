/*
 * Buys a token pack through GuoPan and follows the deal from payment through grant to confirmation
 * at the verify service. OpenStore switches the purchase service on and opens the store, Pay taps
 * through a purchase, and EnterLobbyAgain repeats the entry at which owed goods are delivered.
 * Cash and Deals then tell whether a deal was granted and whether it still counts as unprocessed.
 * The failures in between, such as a cancelled payment, a refused grant, a killed game or a lost
 * answer, must neither lose a paid pack nor grant it twice.
 */
using Plucky.StandIns;

namespace Plucky.Journeys.Tests;

/// <summary>Real-money purchases with the purchase service switched on, paid through GuoPan at the stand-ins.</summary>
public class RealMoneyTests
{
    /// <summary>
    /// Sold once per player: after payment the store lists orvel.diamond.60 in its place.
    /// </summary>
    private const string FirstPack = "orvel.diamond.60.first";

    /// <summary>The pack's tokens and its first-purchase bonus.</summary>
    private const int FirstPackCash = 120;

    /// <summary>
    /// The purchase manager's settings with GuoPan as the only active Android SDK. They have to be
    /// registered before the purchase service is initialised.
    /// </summary>
    private const string GuoPanOnly =
        "{'platform':2,'sdks':{'Android':[{'$type':'QOR.GuoPanIAPSDKInfo, Plucky.Framework','IsActive':true}]}}";

    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    [Fact]
    public void A_commodity_bought_through_GuoPan_is_granted_once_and_confirmed() =>
        Sandbox.Run(box =>
        {
            var (visit, java) = OpenStore(box);
            var cash = Cash(visit);
            var first = Rows(box)[0];
            Assert.True(first.Child("First").IsActive);

            Pay(box, first);
            box.CloseRewardBox();

            Assert.Equal(cash + FirstPackCash, Cash(visit));
            Assert.Single(java.GuoPan.Paid);
            // Nothing left unprocessed and the pack processed once: the grant was confirmed to the
            // verify service, so no later entry delivers it again.
            Assert.Equal(("", FirstPack), Deals(box));
            // The same row object now shows the plain pack, which has no first-purchase badge.
            Assert.False(first.Child("First").IsActive);
            Assert.Equal("¥6.00", first.Child<Label>("Btn_Buy/Text").Text);

            // The day's purchase log tells the story, but never the client id, which is a guest's credential.
            var now = Time.Now;
            // Month and day are written without leading zeros, as the game names the file.
            var log = File.ReadAllText(DataFolder.PathOf($"IAPLog_{now.Year}_{now.Month}_{now.Day}.txt"));
            Assert.Contains($"]:开始购买:{FirstPack}", log);
            Assert.Contains("发放奖励结果: ok", log);
            Assert.DoesNotContain(App.DeviceId, log);

            // Entering again is when unprocessed deals are granted, so an unchanged balance proves
            // that this one was closed.
            EnterLobbyAgain(box);
            Assert.Equal(cash + FirstPackCash, Cash(visit));
        });

    [Fact]
    public void A_cancelled_payment_grants_nothing() =>
        Sandbox.Run(box =>
        {
            var (visit, java) = OpenStore(box);
            var cash = Cash(visit);
            java.GuoPan.Outcome = PayOutcome.Cancel;

            Pay(box, Rows(box)[0]);

            box.RunUntil(() => box.IsToasting(TextLocaliza.GetLocalizaText("iaperr_short_ordercancle")));
            // GuoPan was asked once and took no payment, so the purchase did get as far as the
            // payment before it was cancelled.
            Assert.Equal((1, 0), (java.GuoPan.Asked.Count, java.GuoPan.Paid.Count));
            Assert.Equal(("", ""), Deals(box));
            Assert.Equal(cash, Cash(visit));
        });

    [Fact]
    public void A_paid_deal_whose_grant_failed_comes_with_the_next_entry_to_the_lobby_once() =>
        Sandbox.Run(box =>
        {
            var (visit, _) = OpenStore(box);
            var cash = Cash(visit);
            // The game server now sees no paid deals and refuses the grant, while the verify
            // service still records the payment.
            visit.Servers.Do(static servers => servers.Account.PaidDealsOf = _ => []);

            // Called directly and not through the store's rows, so that the result code and the
            // granted units can be read.
            var (result, units) = box.Answer<string, List<BoxClipInfo>>(done =>
                Service.PurchaseItem(new OrvelOrderInfo { payCode = FirstPack }, done)
            );

            Assert.Equal((IAPService.ERR_AWARDFAILD, 0), (result, units.Count));
            Assert.Equal((FirstPack, ""), Deals(box));
            // Paid is bought, granted or not: the first-purchase offer already gives way to the plain pack.
            var packs = Service.GetCommoditiesWithLabel(CommodityGroup.购买钻石).ConvertAll(pack => pack.payCode);
            Assert.Equal("orvel.diamond.60", packs[0]);
            Assert.DoesNotContain(FirstPack, packs);
            Assert.Equal(cash, Cash(visit));

            // Links the game server to the verify service's deals again, so the next entry finds
            // the payment and grants it.
            visit.Servers.Do(static servers => servers.Account.PaidDealsOf = servers.Web.PaidDealsOf);
            EnterLobbyAgain(box);
            Assert.Equal(cash + FirstPackCash, Cash(visit));
            Assert.Equal(("", FirstPack), Deals(box));

            // The deal is processed by now, and a further entry must add nothing.
            EnterLobbyAgain(box);
            Assert.Equal(cash + FirstPackCash, Cash(visit));
        });

    [Fact]
    public void A_game_killed_between_payment_and_grant_loses_nothing_and_grants_nothing_twice()
    {
        // Shared by both sandboxes, so the second game starts from what the first one left on
        // disk.
        using var data = new TempFolder();
        var cash = Sandbox.Get(
            box =>
            {
                var (visit, java) = OpenStore(box);
                var before = Cash(visit);
                Pay(box, Rows(box)[0]);
                // The first game ends as soon as the payment is recorded, without waiting for the
                // grant. The balance it returns was read before paying.
                box.RunUntil(() => java.GuoPan.Paid.Count == 1);
                return before;
            },
            data
        );

        Sandbox.Run(
            box =>
            {
                var (visit, _) = OpenStore(box);
                // Opening the store has not delivered the deal: it is still unprocessed until the
                // lobby is entered as from the login.
                Assert.Equal((FirstPack, ""), Deals(box));

                EnterLobbyAgain(box);
                Assert.Equal(cash + FirstPackCash, Cash(visit));
                EnterLobbyAgain(box);
                Assert.Equal(cash + FirstPackCash, Cash(visit));
                Assert.Equal(("", FirstPack), Deals(box));
            },
            data
        );
    }

    [Fact]
    public void Answers_that_never_come_leave_the_clock_running_and_fail_the_grant_once() =>
        Sandbox.Run(box =>
        {
            Resources.Register("IAPManagerConfig", () => GuoPanOnly);
            var visit = box.EnterLobby();
            // OpenStore is not used here because the service has to be initialised while the
            // clock's answers are being lost. It must still report success.
            visit.Servers.Losing(
                DBMsgType.GetUTCReq,
                () =>
                {
                    Assert.True(box.Answer<bool>(done => Profile.IAP.Net_IAPInit(isOpen: true, done)));
                    box.RunFor(20);
                }
            );
            // Duration drops the sign, so a server clock running ahead is held to the same minute
            // as one running behind.
            Assert.InRange((Service.GetServerDT() - Time.Now).Duration(), TimeSpan.Zero, TimeSpan.FromMinutes(1));

            var answers = new List<string>();
            visit.Servers.Losing(
                DBMsgType.CheckMyInAppPurchaseReq,
                () =>
                {
                    Service.PurchaseItem(
                        new OrvelOrderInfo { payCode = FirstPack },
                        (result, _) => answers.Add(result)
                    );
                    // Long enough for a late or repeated callback to arrive. Each call adds to the
                    // list, so a second failure report would show as a second entry.
                    box.RunFor(30);
                }
            );
            Assert.Equal([IAPService.ERR_AWARDFAILD], answers);
            Assert.Equal(1, Preferences.GetInt("KRVOrderID"));
        });

    [Fact]
    public void As_shipped_the_store_offers_nothing_for_real_money() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            // No GuoPan settings are registered and Net_IAPInit is not called here, so the service
            // stays as the game sets it up by itself.
            Assert.False(Service.IsEnable());
            UISelection.Instance.panelIAP.PanelOpen(true);
            box.Step();
            foreach (var tab in (string[])["Cash", "Packs", "Limited"])
            {
                box.Tap($"Toggles/{tab}");
                box.Step();
                Assert.Empty(box.RowsOf($"Tabs/{tab}/List/Move"));
            }

            // Without the purchase manager nothing can reach the verify service.
            Assert.Empty(Scenes.FindAll<QOR.IAPManager>());
        });

    private static IAPService Service => IAPServiceMgr.Instance!.Service!;

    /// <summary>Enters the lobby with GuoPan switched on, turns the purchase service on and opens the store's tokens.</summary>
    private static (LobbyVisit, StandInJava) OpenStore(Sandbox box)
    {
        // Registered before the lobby is entered, so the settings are in place by the time the
        // service starts.
        Resources.Register("IAPManagerConfig", () => GuoPanOnly);
        var visit = box.EnterLobby();
        Assert.True(box.Answer<bool>(done => Profile.IAP.Net_IAPInit(isOpen: true, done)));
        Assert.IsType<QORIapService>(Service);
        UISelection.Instance.panelIAP.PanelOpen(true);
        box.Step();
        box.Tap("Toggles/Cash");
        box.Step();
        return (visit, (StandInJava)Java.Runtime!);
    }

    private static List<SceneObject> Rows(Sandbox box) => box.RowsOf("Tabs/Cash/List/Move");

    /// <summary>
    /// Returns right after the tap on the buy button. The caller has to wait for the reward box,
    /// the toast or the payment it expects.
    /// </summary>
    private static void Pay(Sandbox box, SceneObject row)
    {
        box.Tap(row);
        box.Tap(box.Find("Details/Btn_Buy"));
    }

    /// <summary>The lobby is entered as from the login: owed goods come first, shown in a box.</summary>
    private static void EnterLobbyAgain(Sandbox box)
    {
        // Makes the entry count as coming from the login, which is when owed goods are handed out.
        // Dismissing the pop-ups then closes their box.
        GManager.Instance.lastScene = SceneType.start;
        Scenes.LoadNow(SceneNames.EnteringLobby);
        box.RunUntilScene(SceneNames.Lobby);
        box.DismissPopUps();
    }

    /// <summary>The pay codes of the unprocessed and the processed deals at the verify service.</summary>
    private static (string Unprocessed, string Processed) Deals(Sandbox box)
    {
        var (result, todo, done) = box.Answer<string, List<OrvelDealInfo>, List<OrvelDealInfo>>(answer =>
            Service.QueryAllPurchase((result, _, todo, done) => answer(result, todo, done))
        );
        Assert.Equal("OK", result);
        // No deals give an empty string and several are joined by commas, so a pack processed
        // twice would not equal its single pay code.
        return (
            string.Join(",", todo.Select(deal => deal.payCode)),
            string.Join(",", done.Select(deal => deal.payCode))
        );
    }

    /// <summary>The server's cash tokens, which the device's profile and currency bar must agree with.</summary>
    private static int Cash(LobbyVisit visit)
    {
        // Holds only once a grant has settled, as the server, the profile and the currency bar are
        // compared at the same moment.
        var cash = visit.Servers.Balance(visit.Pid, CurrencyId.Cash);
        Assert.Equal((cash, $"{cash}"), (Profile.GetRMB(), UICoin.Instance!.Show.Child<Label>("RMB/Text").Text));
        return cash;
    }
}
