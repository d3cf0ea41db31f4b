/*
 * Covers what surrounds a purchase in the manager: channel settings, the catalogue, the verify
 * address, the price in an order, repeated queries, restoring, logging and WeChat payments. Most
 * tests boot a sandbox, set a user through ServiceHelper.Init where one is needed, call
 * Manager.Init and then watch callbacks, log lines or requests. Configuration is provided before
 * the boot, and the user is set after it and given a few steps to settle. The digest and channel
 * number tests need no sandbox.
 */
using Plucky.StandIns;
using QOR.API;
using static QOR.Tests.PurchaseBox;

namespace QOR.Tests;

public class PurchaseManagerTests
{
    [Fact]
    public void ChannelsKeepTheirStoredNumbersAndStartInactive()
    {
        // Pins the numeric values, which a member inserted or moved within the enum could shift
        // without any compile error.
        Assert.Equal(
            (20, 25, 27),
            ((int)IAPSDKEnum.TaptapDLCIAPSDKInfo, (int)IAPSDKEnum.WXPayIAPSDKInfo, (int)IAPSDKEnum.GuoPanIAPSDKInfo)
        );
        var channel = new OppoIAPSDKInfo();
        Assert.Equal(
            (false, "OppoIAPSDKInfo", "Define_OppoIAPSDKInfo", (int)PlatformEnum.Android, 1),
            (channel.IsActive, channel.Name, channel.DefineSymbol, channel.AvailablePlatform, channel.AvailableType)
        );
        Assert.Equal("QOR.TEST.OK.ITEM.SKU", new DummyIAPSDKInfo().TEST_SKU);
    }

    [Fact]
    public void AChannelListedForThePlatformIsCalledWhateverPlatformsItClaims() =>
        Sandbox.Run(box =>
        {
            // Lists GuoPan under iOS, with $type naming the class to create. Standing in the list
            // of the configured platform is enough to be called; the channel's own
            // AvailablePlatform does not filter it out.
            box.Provide(
                "IAPManagerConfig",
                "{'platform':1,'sdks':{'iOS':[{'$type':'QOR.GuoPanIAPSDKInfo, Plucky.Framework','IsActive':true}]}}"
            );
            box.Boot();
            var reported = new List<IAPSDKEnum>();

            Manager.Init(null, (channel, _, _) => reported.Add(channel.SdkEnum));

            Assert.Equal([IAPSDKEnum.GuoPanIAPSDKInfo], reported);
        });

    [Fact]
    public void TheCatalogueKeepsTheLaterOfTwoProductsAndTakesARemoteListWhole() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            Manager.Init([Gems("a", 1), Gems("a", 2), Gems("b", 3)], null);

            // Three products go in and two stay: the second "a", at price 2, replaces the first
            // and leaves one warning.
            Assert.Equal((2d, 2), (IAPManager.Products["a"].price, IAPManager.Products.Count));
            Assert.Single(box.Lines("IAP Manager Warning:aalready exist!"));

            const string remote = """{"IAPManager_ProductInfo":[{"sku":"c","price":6.5,"type":0}]}""";
            // Three signals that must leave the catalogue alone: a valid list under another name
            // than QOR_Support, text that is not JSON, and product info that is not a list.
            Messenger.SendSignal("QOR_FrameworkConfig", "someone", remote);
            Messenger.SendSignal("QOR_FrameworkConfig", "QOR_Support", "{not json");
            Messenger.SendSignal("QOR_FrameworkConfig", "QOR_Support", """{"IAPManager_ProductInfo":"x"}""");
            Assert.Equal(["a", "b"], IAPManager.Products.Keys.Order());

            // The same text under the right name replaces the catalogue instead of merging into
            // it, so "a" and "b" are gone. The remote product names no currency and gets CNY.
            Messenger.SendSignal("QOR_FrameworkConfig", "QOR_Support", remote);
            Assert.Equal(("c", "CNY"), (Assert.Single(IAPManager.Products).Key, IAPManager.Products["c"].currencyCode));
        });

    [Fact]
    public void ASetVerifyAddressWaitsForTheNextInitAndTheRegionHasTheLastWord() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var global = QORServerConfig.currentConfig.IAP_SERVER_GLOBAL;

            // Setting the address does not change what the getter returns until Init applies it.
            // The region lookup finishes later and overwrites it again, so a set address holds
            // only in between.
            Manager.IAPVerify_URL = "http://127.0.0.1:9/elsewhere";
            Assert.Equal(global, Manager.IAPVerify_URL);
            Manager.Init(null, null);
            Assert.Equal("http://127.0.0.1:9/elsewhere", Manager.IAPVerify_URL);
            // The region's address arrives some time after Init, and this log line tells when;
            // checking at once would still see the set address.
            box.RunUntil(() => box.Lines("IAP URL: ").Length > 0, 10);

            Assert.NotEqual("http://127.0.0.1:9/elsewhere", Manager.IAPVerify_URL);
            Assert.EndsWith("/service/iap", Manager.IAPVerify_URL);
        });

    [Fact]
    public void APurchaseWithoutAUserFailsAtOnceAndOneWithoutAChannelIsNeverAnswered() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            Manager.Init([Gems()], null);
            var answers = new List<string>();

            // There is no user yet, so both callbacks are told of the failure at once. These are
            // the two answers expected at the end.
            Manager.PurchaseItem(
                "gem6",
                "",
                "",
                (result, _, _, _) => answers.Add(result),
                (result, _, _) => answers.Add(result),
                ""
            );
            ServiceHelper.Init("device-1", null, null, null, "", null);
            box.Step(2);
            // Now there is a user but no active channel, and neither callback is called. A caller
            // that waits for an answer would wait for good.
            Manager.PurchaseItem(
                "gem6",
                "",
                "",
                (result, _, _, _) => answers.Add(result),
                (result, _, _) => answers.Add(result),
                ""
            );
            box.RunFor(3);

            Assert.Equal(["Failed:userid is empty or null.", "Failed:userid is empty or null."], answers);
            // Both purchases got as far as finding the item, so the silence of the second is not
            // due to an unknown sku.
            Assert.Equal(2, box.Lines("Item sku:gem6, price:6.00").Length);
        });

    [Fact]
    public void AnUnknownSkuFailsOnGuoPanWithoutAnOrder() =>
        Sandbox.Run(box =>
        {
            var java = box.BootShop();
            box.InitShop(Gems());

            // The sku begins like the one on sale, but it has to match whole. The product handed
            // back is null.
            var bought = box.Buy("gem60");

            Assert.Equal((IAPManager.RESULT_FAILED, null), (bought.Result, bought.Product));
            Assert.Single(box.Lines("can't find item with sku: gem60"));
            Assert.Empty(java.GuoPan.Asked);
        });

    /// <summary>
    /// The price travels as text in its shortest form: 6 becomes "6", although the log shows the
    /// same price as 6.00. A value like 0.3 has no exact binary form and must not gain digits.
    /// </summary>
    [Theory]
    [InlineData(6, "6")]
    [InlineData(6.5, "6.5")]
    [InlineData(0.3, "0.3")]
    public void GuoPanOrdersCarryThePriceWithoutTrailingZeros(double price, string text) =>
        Sandbox.Run(box =>
        {
            // Refusing the order ends the purchase right after the one request that is examined
            // here, so no payment follows.
            var server = new ScriptedServer(box) { Answer = _ => (200, """{"result":"Failed"}""") };
            box.Activate("IAPManager", "GuoPanIAPSDKInfo");
            box.Boot();
            ServiceHelper.Init("device-1", null, null, null, "", null);
            box.Step(2);
            Manager.Init([Gems("gem", price)], null);

            Manager.PurchaseItem("gem", "", "", null, null, "");
            box.Step(2);

            var order = Assert.Single(server.Requests, request => request.Path.EndsWith("IAP_CreateQOROrder"));
            Assert.Contains($"\"price\":\"{text}\"", order.Body);
        });

    [Fact]
    public void RequeriesOfAllDealsStopAfterTheirCountOrAtAnUnprocessedDeal() =>
        Sandbox.Run(box =>
        {
            // The server's answer captures this variable and reads it at each request, so
            // assigning it later changes the replies that follow.
            var unprocessed = "[]";
            var server = new ScriptedServer(box)
            {
                Answer = _ => (200, $$"""{"unprocessed":{{unprocessed}},"processed":[]}"""),
            };
            box.Boot();
            ServiceHelper.Init("device-1", null, null, null, "", null);
            box.Step(2);
            Manager.Init(null, null);
            var heard = new List<float>();

            // The count is of repeats, not of queries: 2 gives the first answer and two more. Ten
            // seconds leave room for further ones, which must not come.
            Manager._QueryAllPurchase((_, _, _, _) => heard.Add(Time.RealSeconds), 2);
            box.RunFor(10);

            Assert.Equal(3, heard.Count);
            // Two gaps of about 2 s lie between the first and the third answer.
            Assert.InRange(heard[2] - heard[0], 3.9f, 4.5f);
            // The call without a count asks once, which brings the answers to 4.
            Manager.QueryAllPurchase((_, _, _, _) => heard.Add(Time.RealSeconds));
            box.RunFor(5);
            Assert.Equal(4, heard.Count);

            unprocessed = """[{"TransactionID":"t1","PayItem":"gem6*1"}]""";
            // Five repeats are allowed, but the first answer already holds an unprocessed deal and
            // ends them. The total is 3 + 1 + 1 = 5, with one request for each answer.
            Manager._QueryAllPurchase((_, _, _, _) => heard.Add(Time.RealSeconds), 5);
            box.RunFor(5);
            Assert.Equal(5, heard.Count);
            Assert.Equal(5, server.Requests.Count(request => request.Path.EndsWith("/IAP_QueryAll")));
        });

    [Fact]
    public void WithoutAStoreChannelARestoreIsAQueryOfAllDeals() =>
        Sandbox.Run(box =>
        {
            box.BootShop();
            box.InitShop(Gems());
            box.Buy("gem6");

            // The purchase was not confirmed, so its deal is still unprocessed and is what the
            // restore hands back.
            var restored = box.Await<List<IAPDeal>?>(done =>
                Manager.RestorePurchase((_, _, unprocessed, _) => done(unprocessed), "gem6")
            );

            Assert.Equal("gem6*1", Assert.Single(restored!).PayItem);
            Assert.False(Manager.IsUsingSDKExit());
        });

    [Fact]
    public void AChannelsSecretsStayOutOfTheLog() =>
        Sandbox.Run(box =>
        {
            // What follows the channel's name adds further fields to its configuration entry, here
            // the two values that are searched for below.
            box.Activate("IAPManager", "OppoIAPSDKInfo,'APP_SECRET':'s3cret-value','APP_KEY':'k3y-value'");
            box.Boot();

            Manager.Init([Gems()], null);
            Manager.UnInit();
            box.Step(2);

            // GuoPan answers false to this question and Oppo true, which shows that the channel
            // was in use. Otherwise the log could lack the values simply because the channel was
            // not loaded.
            Assert.True(Manager.IsUsingSDKExit());
            Assert.DoesNotContain(
                box.Logged,
                entry => entry.Message.Contains("s3cret") || entry.Message.Contains("k3y")
            );
        });

    [Theory]
    [InlineData(PayOutcome.Pay, "WeChat Pay SUCCESS, info = prepay-1", true)]
    [InlineData(PayOutcome.Fail, "WeChat Pay FAILED, info = prepay-1", false)]
    [InlineData(PayOutcome.Cancel, "WeChat Pay CANCELED, info = prepay-1", false)]
    public void WeChatPayTellsTheOutcomeAndACancelCountsAsAFailure(PayOutcome outcome, string logged, bool paid) =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            java.WeChat.Payment = outcome;
            var messenger = QORWeChatIAPMessenger.instance;
            // The messenger has to be registered under its protocol before paying, or the outcome
            // would have no receiver.
            APIDispatcher.instance.registReceiver(messenger, QORWeChatIAPMessenger.PROTOCOL);
            var sent = new List<APIMessage>();
            java.Dispatcher.Received += sent.Add;
            // Holds true for a success and false for a failure. As a list it also shows an outcome
            // that is told twice.
            var outcomes = new List<bool>();
            (messenger.OnPurchaseOk, messenger.OnPurchaseFailed) = (
                () => outcomes.Add(true),
                () => outcomes.Add(false)
            );

            messenger.WxPayBuyItem("partner", "prepay-1", "nonce", "1700000000", "signed");
            box.Step(2);

            Assert.Equal([paid], outcomes);
            // The five arguments are all strings, so swapping two would still compile. Each has
            // its own value to show that it ends up under the right property.
            var request = Assert.Single(sent, message => message.Method == "sendPayRequest");
            Assert.Equal(
                ("partner", "prepay-1", "nonce", "1700000000", "signed"),
                (
                    request.getProperty<string>("partnerId"),
                    request.getProperty<string>("prepayId"),
                    request.getProperty<string>("nonceStr"),
                    request.getProperty<string>("timeStamp"),
                    request.getProperty<string>("sign")
                )
            );
            // A cancel and a failure reach the same callback; only the log tells them apart.
            Assert.Single(box.Lines(logged));
        });

    [Fact]
    public void ChannelDigestsAreFixedWidthAndOfTheirAlphabet()
    {
        // The digest is 16 bytes as 32 lower-case hex digits. Bytes below 16 must keep their
        // leading zero, as in the "00" and "04" here, or the text would come out shorter.
        Assert.Equal(
            "d41d8cd98f00b204e9800998ecf8427e",
            IAPManager.GetMd5Hash(System.Security.Cryptography.MD5.Create(), "")
        );
        // Only the shape is pinned, 16 characters from digits and capitals, and that two inputs
        // differ; the value itself is left open.
        Assert.Matches("^[0-9A-Z]{16}$", IAPManager.HashString(""));
        Assert.NotEqual(IAPManager.HashString("a"), IAPManager.HashString("b"));
    }
}
