/*
 * Maps the purchase routes onto the methods of PurchaseCall. Each request passes through
 * JsonEndpoint for its headers and JSON, then through Deals, which creates a fresh PurchaseCall
 * and runs one of its methods inside a database transaction. State therefore lives in the deals
 * store and not in the call object.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Plucky.StandIns;

// The verify service of real-money purchases.
public sealed partial class WebService
{
    /// <summary>Where the payment stand-ins mark an order paid.</summary>
    public const string PayPath = "standin/pay";

    private void MapPurchases(RouteGroupBuilder routes)
    {
        routes.MapPost("IAP_CreateQOROrder", Purchase(call => call.CreateOrder()));
        routes.MapPost("IAP_Query", Purchase(call => call.Unprocessed()));
        routes.MapPost("IAP_QueryAll", Purchase(call => call.All()));
        routes.MapPost("IAP_QueryAllDetails", Purchase(call => call.Details()));
        routes.MapPost("IAP_QuerySubscription", Purchase(call => call.Subscriptions()));
        // This success reply is plain text, so it uses ForText and cannot go through the Purchase
        // shorthand.
        routes.MapPost(
            "IAP_Processed",
            JsonEndpoint.ForText((request, body) => Deals(request, body, call => call.Processed()))
        );
        // The old client id comes from the route, so the lambda needs the request itself, which
        // Purchase does not pass on.
        routes.MapGet(
            "clientid/update/{oldid}",
            JsonEndpoint.For((request, body) => Deals(request, body, call => call.UpdateClient(OldClientOf(request))))
        );
        routes.MapPost("IAPLogRequest", Purchase(call => call.Log()));
        routes.MapPost(PayPath, Purchase(call => call.Pay()));
    }

    /// <summary>Routing leaves an escaped "/" in the segment as it came.</summary>
    private static string OldClientOf(HttpRequest request) => Uri.UnescapeDataString($"{request.RouteValues["oldid"]}");

    private RequestDelegate Purchase(Func<PurchaseCall, object> answer) =>
        JsonEndpoint.For((request, body) => Deals(request, body, answer));

    /// <summary>
    /// The whole answer runs within Transact, and a Refusal thrown there travels on to
    /// JsonEndpoint, which makes it a 400 reply. A missing UserId header arrives as empty text, not
    /// null.
    /// </summary>
    private T Deals<T>(HttpRequest request, Newtonsoft.Json.Linq.JObject body, Func<PurchaseCall, T> answer) =>
        deals.Database.Transact(() => answer(new PurchaseCall(deals, body, $"{request.Headers["UserId"]}")));
}
