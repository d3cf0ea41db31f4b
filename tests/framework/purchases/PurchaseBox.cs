using Plucky.StandIns;

namespace QOR.Tests;

/// <summary>Drives the purchase manager in a sandbox, against the verify service and the payment stand-ins.</summary>
internal static class PurchaseBox
{
    public static IAPManager Manager => IAPManager.instance;

    public static IAPProductInfo Gems(string sku = "gem6", double price = 6) =>
        new(sku, "Gems", "A bag of gems", price, "CNY", IAPProductType.Consumable, null);

    /// <summary>The verify service on loopback, GuoPan switched on, and a signed-in user.</summary>
    public static StandInJava BootShop(this Sandbox box, string user = "device-1", params string[] channels)
    {
        box.StartWebService();
        box.Activate("IAPManager", channels.Length > 0 ? channels : ["GuoPanIAPSDKInfo"]);
        var java = box.Boot();
        ServiceHelper.Init(user, null, null, null, "", null);
        box.Step(2);
        return java;
    }

    public static void InitShop(this Sandbox box, params IAPProductInfo[] products)
    {
        var reported = new List<ResultEnum>();
        Manager.Init([.. products], (_, result, _) => reported.Add(result));
        Assert.Equal([ResultEnum.Ok], reported);
        box.Step(2);
    }

    /// <summary>Buys and waits for both callbacks, which must each answer exactly once.</summary>
    public static Bought Buy(this Sandbox box, string sku, float withinSeconds = 10)
    {
        var results = new List<(string Result, List<IAPDeal>? Deals)>();
        var transactions = new List<(string Result, IAPProductInfo? Product)>();
        Manager.PurchaseItem(
            sku,
            "",
            "order-text",
            (result, _, unprocessed, _) => results.Add((result, unprocessed)),
            (result, _, product) => transactions.Add((result, product)),
            ""
        );
        box.RunUntil(() => results.Count > 0 && transactions.Count > 0, withinSeconds);
        box.RunFor(3);
        var (result, deals) = Assert.Single(results);
        var (transaction, product) = Assert.Single(transactions);
        Assert.Equal(result, transaction);
        return new(result, deals, product);
    }

    public static (List<IAPDeal> Unprocessed, List<IAPDeal> Processed) AllDeals(this Sandbox box) =>
        box.Await<(List<IAPDeal>, List<IAPDeal>)>(done =>
            Manager.QueryAllPurchase(
                (result, _, unprocessed, processed) =>
                {
                    Assert.Equal(IAPManager.RESULT_OK, result);
                    done((unprocessed!, processed!));
                }
            )
        );

    public sealed record Bought(string Result, List<IAPDeal>? Deals, IAPProductInfo? Product);
}
