/*
 * Plays purchases from the order to the confirmation against a sandboxed shop and its verify
 * service. A test boots the shop, gives it the gem catalogue and buys, then compares the answer to
 * the buyer with what the GuoPan channel was asked for and paid, and with the deals that the
 * service lists. The catalogue has to be in place before a purchase, and so does the outcome
 * chosen for the payment. The last test activates no channel and expects silence.
 */
using Plucky.StandIns;

namespace QOR.Tests;

public class PurchaseFlowTests
{
    [Fact]
    public void AGuoPanPurchaseIsPaidListedAndThenConfirmed() =>
        Sandbox.Run(box =>
        {
            var java = box.BootShop();
            box.InitShop(PurchaseBox.Gems());

            var bought = box.Buy("gem6");

            Assert.Equal(IAPManager.RESULT_OK, bought.Result);
            Assert.Equal("gem6", bought.Product?.sku);
            // The order that the channel was paid for has to return as the deal's QOROrderID,
            // which ties the payment to what the service lists.
            var order = Assert.Single(java.GuoPan.Paid);
            var deal = Assert.Single(bought.Deals!);
            Assert.Equal((order, "gem6*1", "order-text"), (deal.QOROrderID, deal.PayItem, deal.ExtraInfo));
            var before = box.AllDeals();
            Assert.Equal([deal.TransactionID], before.Unprocessed.Select(listed => listed.TransactionID));
            Assert.Empty(before.Processed);

            // Confirming goes by TransactionID, not by order id, and moves the deal from the
            // unprocessed list to the processed one.
            var confirmed = box.Await<string>(done =>
                PurchaseBox.Manager.MakePurchaseProcessed([deal.TransactionID], (result, _) => done(result))
            );

            Assert.Equal("OK", confirmed);
            var (unprocessed, processed) = box.AllDeals();
            Assert.Empty(unprocessed);
            Assert.Equal(deal.TransactionID, Assert.Single(processed).TransactionID);
        });

    [Theory]
    [InlineData(PayOutcome.Fail)]
    [InlineData(PayOutcome.Cancel)]
    public void AFailedOrCancelledPaymentAnswersFailedAndPaysNothing(PayOutcome outcome) =>
        Sandbox.Run(box =>
        {
            var java = box.BootShop();
            box.InitShop(PurchaseBox.Gems());
            java.GuoPan.Outcome = outcome;

            var bought = box.Buy("gem6");

            Assert.Equal((IAPManager.RESULT_FAILED, null), (bought.Result, bought.Deals));
            // Asked once and paid nothing: the order was made and the payment itself failed,
            // whereas a refused order does not get as far as Asked.
            Assert.Single(java.GuoPan.Asked);
            Assert.Empty(java.GuoPan.Paid);
            Assert.Empty(box.AllDeals().Unprocessed);
        });

    [Fact]
    public void APurchaseWithoutAnOrderAnswersFailedAndNeverReachesThePayment() =>
        Sandbox.Run(box =>
        {
            var java = box.BootShop();
            box.InitShop(PurchaseBox.Gems());
            // The service refuses the order, which comes with a signature that is not the app's.
            ServiceHelper.Init("device-1", null, null, "forged", "", null);

            var bought = box.Buy("gem6");

            Assert.Equal(IAPManager.RESULT_FAILED, bought.Result);
            Assert.Empty(java.GuoPan.Asked);
        });

    [Fact]
    public void APaidDealThatIsLateIsWaitedForEvenWhileAnOlderOneIsListed() =>
        Sandbox.Run(box =>
        {
            box.BootShop();
            box.InitShop(PurchaseBox.Gems());
            var older = box.Buy("gem6");
            // This makes an order and pays nothing, so the service has no paid deal for it yet.
            var late = box.Await<string?>(done => PurchaseBox.Manager.MakeOrderRequest("gem6", "6", "", "", done));
            var answers = new List<(string, int)>();
            var guopan = GuoPanIAPInstance.instance;
            guopan.m_iapCallback = (result, _, deals, _) => answers.Add((result, deals!.Count));

            // The channel reports the payment before the provider has told the verify service.
            guopan.processPurchase(true, late!);
            // The line shows that a query has come back without the late deal. Were the service
            // told of the payment sooner, the first query could find the deal and the waiting
            // would go untested.
            box.RunUntil(() => box.Lines("paid deal not listed yet").Length > 0, 5);
            box.Await<object?>(done =>
                QORHttpRequest.MakeQORRequest(
                    null,
                    "POST",
                    PurchaseBox.Manager.IAPVerify_URL + "/" + WebService.PayPath,
                    $"{{\"orderid\":\"{late}\"}}",
                    null,
                    5,
                    (_, response) => done(response?.status)
                )
            );
            box.RunUntil(() => answers.Count > 0, 5);

            Assert.Equal(IAPManager.RESULT_OK, older.Result);
            // The two deals are the older one, which was not confirmed, and the late one. An
            // answer given at the first non-empty list would have counted 1.
            Assert.Equal([(IAPManager.RESULT_OK, 2)], answers);
        });

    [Fact]
    public void WithTheShippedConfigurationNothingReachesTheVerifyService() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            box.Boot();
            ServiceHelper.Init("device-1", null, null, null, "", null);
            var answers = 0;

            PurchaseBox.Manager.Init([PurchaseBox.Gems()], (_, _, _) => answers++);
            PurchaseBox.Manager.PurchaseItem(
                "gem6",
                "",
                "order",
                (_, _, _, _) => answers++,
                (_, _, _) => answers++,
                ""
            );
            box.RunFor(5);

            Assert.Equal(0, answers);
            Assert.DoesNotContain(server.Requests, request => request.Path.Contains("/service/iap"));
            Assert.All(PurchaseBox.Manager.GetCurrentSDKInfos(), channel => Assert.False(channel.IsActive));
            // The count backs up the check above, which would also pass on an empty list.
            Assert.Equal(28, PurchaseBox.Manager.GetCurrentSDKInfos().Count);
        });
}
