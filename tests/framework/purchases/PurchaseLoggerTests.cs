/*
 * Checks how purchase records are reported, repeated, stored and dropped by IAPLogger. SwitchedOn
 * boots a sandbox with a server that picks its status from the state in each report, so a test can
 * accept one state and refuse another. The tests then move records along through the logger's
 * static calls and compare the requests, the Cache in memory and the JSON kept under StoreKey.
 * Switching the logger on is a step of its own, and the last test leaves it out.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static QOR.IAPManager;

namespace QOR.Tests;

public class PurchaseLoggerTests
{
    /// <summary>
    /// Has to equal the key that the logger itself writes under, since tests both read the store
    /// and fill it through this name.
    /// </summary>
    private const string StoreKey = "IAPLoggerCache";

    private static ScriptedServer SwitchedOn(Sandbox box, Func<IAPSTATE, int> status)
    {
        var server = new ScriptedServer(box) { Answer = request => (status(StateOf(request)), "{}") };
        box.Boot();
        // The instance is read only for its side effect; the value is dropped.
        _ = IAPManager.instance;
        IAPLogger.isEnable = true;
        return server;
    }

    /// <summary>
    /// The report is JSON within JSON: purchasedata is a string that has to be parsed a second
    /// time. A request without it throws here, so this suits only servers that receive nothing but
    /// reports.
    /// </summary>
    private static IAPSTATE StateOf(ScriptedServer.Request request) =>
        JsonConvert.DeserializeObject<IAPLoggerData>(JObject.Parse(request.Body).Value<string>("purchasedata")!)!.state;

    [Fact]
    public void AnAcceptedOlderReportLeavesANewerStateToBeSent() =>
        Sandbox.Run(box =>
        {
            // The first state is accepted, the second refused.
            var server = SwitchedOn(box, state => state == IAPSTATE.STARTPURCHASE ? 200 : 500);

            var record = IAPLogger.StartPurchase("user", "gem6")!;
            IAPLogger.TransactionComplete("gem6", "t1");
            box.Step(2);

            // The 200 belongs to STARTPURCHASE, but by then the record is at TRANSACTIONCOMPLETE.
            // Clearing needsend on that answer would lose the newer state.
            Assert.True(record.needsend);
            // Both reports are in flight together, so they may arrive in either order.
            Assert.Equal(
                [IAPSTATE.STARTPURCHASE, IAPSTATE.TRANSACTIONCOMPLETE],
                server.Requests.Select(StateOf).Order()
            );
            // Long enough for one repeat after 10 s. It is sent per record and carries the current
            // state, so two reports and one repeat make 3.
            box.RunFor(10.5f);
            Assert.Equal(IAPSTATE.TRANSACTIONCOMPLETE, StateOf(server.Requests[^1]));
            Assert.Equal(3, server.Requests.Length);
        });

    [Fact]
    public void ARefusedReportIsRepeatedAndItsFinishedRecordKeptUntilAccepted() =>
        Sandbox.Run(box =>
        {
            var accepted = false;
            var server = SwitchedOn(box, _ => accepted ? 200 : 500);

            IAPLogger.StartPurchase("user", "gem6");
            IAPLogger.ConfirmUnprocessed("gem6", "t1");
            IAPLogger.EndPurchase("t1");
            // Covers the repeats at 10, 20 and 30 s. The single record is sent once each time,
            // which with the three first reports makes 6.
            box.RunFor(31);

            var stored = JsonConvert.DeserializeObject<List<IAPLoggerCache>>(ReinstallPersistent.GetValue(StoreKey)!)!;
            Assert.Equal((IAPSTATE.ENDPURCHASE, true), (Assert.Single(stored).data.state, stored[0].needsend));
            // The store keeps the buyer for the reports; the log shows the records without it.
            var saved = Assert.Single(box.Lines("SaveIAPLoggerToLocalPersistant:"));
            Assert.Contains("\"userid\":\"****\"", saved);
            Assert.DoesNotContain("\"userid\":\"user\"", saved);
            // Three reports at once, and then each of them again every 10 s.
            Assert.Equal(6, server.Requests.Length);
            var request = JObject.Parse(server.Requests[^1].Body);
            Assert.Equal(
                ("user", stored[0].data.orderid),
                (request.Value<string>("clientid"), request.Value<string>("orderid"))
            );

            // The server's answer reads this variable at each request, so the next repeat is
            // accepted. Only then does the ended record leave the Cache, and the store is
            // rewritten as an empty list.
            accepted = true;
            box.RunFor(30);
            Assert.Empty(IAPLogger.Cache);
            Assert.Equal("[]", ReinstallPersistent.GetValue(StoreKey));
        });

    [Fact]
    public void InitTakesTheStoredRecordsOnlyWhileItHoldsNone() =>
        Sandbox.Run(box =>
        {
            SwitchedOn(box, _ => 500);
            var stored = new IAPLoggerCache
            {
                data = new IAPLoggerData { userid = "user", sku = "old" },
            };
            ReinstallPersistent.SetKeyValue(StoreKey, JsonConvert.SerializeObject(new[] { stored }));

            IAPManager.instance.Init(null, null);
            IAPLogger.StartPurchase("user", "new");
            // By now the Cache holds two records. Reading the store again would double or replace
            // them, which the skus and the order id would show.
            IAPManager.instance.Init(null, null);

            Assert.Equal(["old", "new"], IAPLogger.Cache.Select(record => record.data.sku));
            Assert.Equal(stored.data.orderid, IAPLogger.Cache[0].data.orderid);
        });

    [Fact]
    public void AnUnprocessedDealGoesToTheLatestStartedRecordOfItsSku() =>
        Sandbox.Run(box =>
        {
            SwitchedOn(box, _ => 200);
            var first = IAPLogger.StartPurchase("user", "gem6")!;
            var second = IAPLogger.StartPurchase("user", "gem6")!;
            // The failure names no sku, yet it marks the first record as failed.
            IAPLogger.TransactionFailed("");

            Assert.Same(second, IAPLogger.ConfirmUnprocessed("gem6", "t1"));
            Assert.Same(second, IAPLogger.ConfirmUnprocessed("gem6", "t1"));
            // Asking again for t1 gives the same record, but t2 finds none: the first record has
            // the right sku and still is not taken, as it has failed.
            Assert.Null(IAPLogger.ConfirmUnprocessed("gem6", "t2"));
            Assert.Equal(IAPSTATE.TRANSACTIONFAILED, first.data.state);
            Assert.Same(second, IAPLogger.EndPurchase("t1"));
        });

    [Fact]
    public void SwitchedOffItStoresAndSendsNothing() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            box.Boot();

            Assert.Null(IAPLogger.StartPurchase("user", "gem6"));
            IAPManager.instance.Init(null, null);
            // Outlasts three repeat intervals, so a report that was merely delayed would show up.
            box.RunFor(31);

            Assert.Empty(IAPLogger.Cache);
            Assert.True(string.IsNullOrEmpty(ReinstallPersistent.GetValue(StoreKey)));
            Assert.DoesNotContain(server.Requests, request => request.Path.Contains("IAPLogRequest"));
        });
}
