using Newtonsoft.Json.Linq;
using QOR;
using static QOR.RetCode;

namespace Plucky.StandIns;

/// <summary>
/// One call to the verify service. Everything belongs to the client id of the request's "UserId" header, and a body
/// that names another client is refused. Each public method is an endpoint.
/// </summary>
internal sealed class PurchaseCall(DealStore deals, JObject body, string client)
{
    private string Client => client is { Length: > 0 } ? client : throw new Refusal(ER_INVALID_SESSION);

    /// <summary>The header's client, which the body must name too.</summary>
    private string Named => body.TextAt("clientid") == Client ? Client : throw new Refusal(ER_ACCESS_FORBIDEN);

    public object CreateOrder()
    {
        var id = deals.CreateOrder(
            Client,
            Required("Sku"),
            body.TextAt("price") ?? "",
            body.TextAt("qorextrainfo") ?? "",
            body.TextAt("qorchannel") ?? "",
            body.TextAt("callbackURL") ?? ""
        );
        return new { result = IAPManager.RESULT_OK, message = id };
    }

    public object Unprocessed() => deals.Unprocessed(Named);

    public object All()
    {
        var owner = Named;
        return new { unprocessed = deals.Unprocessed(owner), processed = deals.Processed(owner) };
    }

    public object Details()
    {
        var owner = Named;
        return deals
            .Unprocessed(owner)
            .Select(deal => Describe(deal, false))
            .Concat(deals.Processed(owner).Select(deal => Describe(deal, true)))
            .ToList();
    }

    /// <summary>Nothing sold here renews itself, so no client ever has a subscription.</summary>
    public object Subscriptions()
    {
        _ = Named;
        return Array.Empty<IAPSubscriptionInfo>();
    }

    public string Processed()
    {
        var owner = Named;
        var ids = body["trans"] is JArray trans
            ? trans.Select(id => $"{id}").ToList()
            : throw new Refusal(ER_MISSING_ARGUMENT);
        return deals.MarkProcessed(owner, ids) ? IAPManager.RESULT_OK : IAPManager.RESULT_FAILED;
    }

    /// <summary>The old id is a guest's credential: who holds it may hand its deals to the signed-in client.</summary>
    public object UpdateClient(string oldClient)
    {
        if (oldClient.Length == 0)
            throw new Refusal(ER_MISSING_ARGUMENT);
        deals.MoveClient(oldClient, Client);
        return new { };
    }

    public object Log()
    {
        deals.AddLog(Named, Required("logid"), Required("orderid"), Required("purchasedata"));
        return new { };
    }

    /// <summary>What the payment provider does once the client has paid an order of its own.</summary>
    public object Pay() =>
        deals.Pay(Client, Required("orderid")) is { } deal
            ? new { transactionId = deal.TransactionID }
            : throw new Refusal(ER_DATA_NOT_FOUND);

    private static object Describe(IAPDeal deal, bool processed) =>
        new
        {
            deal.TransactionID,
            deal.PayItem,
            deal.QOROrderID,
            processed,
        };

    private string Required(string key) =>
        body.TextAt(key) is { Length: > 0 } text ? text : throw new Refusal(ER_MISSING_ARGUMENT);
}
