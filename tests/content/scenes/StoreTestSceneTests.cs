using Plucky.StandIns;
using QOR;

namespace Plucky.Content.Tests;

public sealed class StoreTestSceneTests
{
    /// <summary>GuoPan switched on for the purchase manager, as a configuration of a channel build would.</summary>
    private const string GuoPanOn =
        "{'platform':2,'sdks':{'Android':[{'$type':'QOR.GuoPanIAPSDKInfo, Plucky.Framework','IsActive':true}]}}";

    private static readonly string GameBook = """
        <?xml version="1.0" encoding="UTF-8"?>
        <Store>
          <Budget ID="90001" Des="unused">
            <Goods flag="0" label="coin" value="0" />
            <Goods flag="1" label="ADToken" value="3" />
          </Budget>
          <Budget ID="90002" Des="unused">
            <Goods flag="0" label="coin" value="999999" />
            <Goods flag="1" label="ADToken" value="3" />
          </Budget>
        </Store>
        """;

    /// <summary>
    /// A new test user buys the chosen product through GuoPan: the deal shows with its order and a masked client id,
    /// the callback log lists it, and it is confirmed to the verify service. Neither the user id nor the device id
    /// reaches the log or the screen.
    /// </summary>
    [Fact]
    public void APurchaseThroughTheSceneIsShownLoggedAndConfirmed() =>
        Sandbox.Run(box =>
        {
            var java = Open(box, nameof(IAPTest), GuoPanOn);
            Assert.Equal("GuoPanIAPSDKInfo", box.TextAt("BtnSelSDK"));
            Assert.Equal("↑↑↑ Buy This Item ↑↑↑", box.TextAt("BuyButton2"));

            box.Tap("NewUser");
            box.Tap("BuyButton1");
            Assert.Equal("Coins x6\nqor.test.coin.6\n1CNY", box.TextAt("BuyButton1"));
            box.Tap("BuyButton2");
            box.RunUntil(() => Says(box, "Info").Contains("[result] result:OK"), 10);

            var order = Assert.Single(java.GuoPan.Paid);
            var shown = Says(box, "MessageText");
            Assert.StartsWith("[IAPTest] Clientid:****,IAP TransactionID:", shown);
            Assert.Contains($"PayItem:qor.test.coin.6*1,ExtraInfo:ext_info,QOROrderID:{order}", shown);
            Assert.Equal(
                [shown],
                box.Logged.Select(entry => entry.Message).Where(line => line.Contains("[IAPTest] Clientid:"))
            );
            var transaction = shown.Split("TransactionID:")[1].Split(',')[0];
            Assert.Equal(
                [
                    $"[result] result:OK id:**** orderids:[{transaction}]",
                    "[transection] result:OK id:**** orderids:[qor.test.coin.6]",
                ],
                Says(box, "Info").Split('\n').Order()
            );
            box.RunFor(2);
            Assert.Empty(Unprocessed(box));

            var user = ServiceHelper.GetHeaderInfo().userid;
            Assert.NotEmpty(user);
            foreach (var secret in new[] { user, DeviceID.GetDeviceID() })
                Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(secret));
            Assert.DoesNotContain(user, Says(box, "Info"));
        });

    /// <summary>Choosing wraps after the last product, and the channel button has nothing to cycle without channels.</summary>
    [Fact]
    public void TheProductChoiceWrapsAndNoChannelLeavesTheChannelButtonAlone() =>
        Sandbox.Run(box =>
        {
            Open(box, nameof(IAPTest));
            IAPTest.s_testProductIndex = 0;
            var products = IAPTest._testProductList.Count;
            Assert.Equal(15, products);
            for (var press = 0; press < products; press++)
                box.Tap("BuyButton1");

            Assert.Equal(0, IAPTest.s_testProductIndex);
            Assert.StartsWith("Coins x1\n", box.TextAt("BuyButton1"));
            box.Tap("BtnSelSDK");
            Assert.Equal(("No channel", 0), (box.TextAt("BtnSelSDK"), IAPTest.Instance!.m_selindex));
        });

    /// <summary>
    /// The buttons come from the data folder's book as well as the shipped ones, and the helper still loads the
    /// same book: a free budget is bought, one beyond the purse is refused, both with the budget in the log.
    /// </summary>
    [Fact]
    public void ABudgetIsBoughtFromItsButton() =>
        Sandbox.Run(box =>
        {
            DataFolder.CreateFolder(DataFolder.PathOf("Resources"));
            DataFolder.WriteText(DataFolder.PathOf("Resources/GoodsBook.xml"), GameBook);
            Open(box, nameof(BudgetTestUI), online: false);
            var buttons = box.Find("Buttons").Children.Where(button => button.IsActive).ToList();
            Assert.Contains(buttons, button => IdOf(button).StartsWith("20001 coin 50"));
            Assert.NotNull(GoodsHelper.Instance.GetBudgetInfo(90001));

            foreach (var (id, answer) in new[] { (90001, "ok"), (90002, "not enough") })
            {
                var button = buttons.Single(row => IdOf(row).StartsWith($"{id} "));
                Assert.Equal("des", button.Child("Text").Require<Label>().Text);
                var logged = box.Logged.Length;
                box.Tap(button);
                Assert.Equal($"{id}: {answer}", Says(box, "Result"));
                var lines = box.Logged[logged..].Select(entry => entry.Message).ToList();
                Assert.Equal(answer, lines[^2]);
                Assert.StartsWith($"Budget:{id}\n", lines[^1]);
            }
        });

    /// <summary>The rates saved are the rates loaded and logged, and a draw from them is logged.</summary>
    [Fact]
    public void TheLotteryRatesAreSavedLoadedAndDrawnFrom() =>
        Sandbox.Run(box =>
        {
            Open(box, nameof(LotteryTest), online: false);
            var test = Scenes.Find<LotteryTest>()!;

            box.TapOverlay("Save File");
            box.Step();
            var saved = test.data!;
            Assert.Equal((6, 32), (saved.Length, saved[0].Length));
            Assert.All(saved.SelectMany(row => row), rate => Assert.InRange(rate, 0, 4));
            Assert.True(File.Exists($"{DataFolder.Root}LotteryRateStore.xml"));

            test.mLotteryCfg!.rateStore = [];
            var logged = box.Logged.Length;
            box.TapOverlay("Load File");
            box.Step();
            Assert.Equal(saved, test.data);
            Assert.Equal(
                ["6", .. saved.Select(row => string.Join(',', row))],
                box.Logged[logged..].Select(entry => entry.Message)
            );

            box.TapOverlay("Lottery");
            box.Step();
            Assert.StartsWith("count:5\n", box.Logged[^1].Message);
        });

    /// <summary>A draw before any rate table fails with an error, and the scene goes on.</summary>
    [Fact]
    public void ALotteryBeforeAnyRatesFails() =>
        Sandbox.Run(box =>
        {
            Open(box, nameof(LotteryTest), online: false);
            box.TapOverlay("Lottery");
            box.Step(2);
            box.ExpectError("outside the bounds");
            Assert.NotNull(Overlay.Locate("Save File"));
        });

    private static StandInJava Open(Sandbox box, string scene, string? purchaseConfig = null, bool online = true)
    {
        box.InstallContent();
        if (purchaseConfig != null)
            Resources.Register("IAPManagerConfig", () => purchaseConfig);
        if (online)
            box.StartServers();
        Scenes.LoadNow(scene);
        box.Step(2);
        return (StandInJava)Java.Runtime!;
    }

    private static List<IAPDeal> Unprocessed(Sandbox box)
    {
        List<IAPDeal>? deals = null;
        IAPManager.instance.QueryUnprocessedPurchase((_, _, found) => deals = found);
        box.RunUntil(() => deals != null, 10);
        return deals!;
    }

    private static string IdOf(SceneObject button) => button.Child("Id").Require<Label>().Text;

    /// <summary>What a label of the scene says, shown or not.</summary>
    private static string Says(Sandbox box, string path) => box.Find(path).Require<Label>().Text;
}
