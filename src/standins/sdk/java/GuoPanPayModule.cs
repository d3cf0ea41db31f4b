using Newtonsoft.Json.Linq;
using QOR;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>
/// Stands in for the GuoPan payment SDK behind the bridge. Paying an order marks it paid at the verify service, as
/// the provider's server would, and then reports the outcome to the game.
/// </summary>
public sealed class GuoPanPayModule() : BridgeModule(GuoPanIAPInstance.PROTOCOL)
{
    private const float TimeoutSeconds = 30f;

    /// <summary>What the user does with the next payment sheets.</summary>
    public PayOutcome Outcome { get; set; } = PayOutcome.Pay;

    /// <summary>The orders that were paid, in order.</summary>
    public List<string> Paid { get; } = [];

    /// <summary>Every order the game asked to pay, whatever came of it.</summary>
    public List<string> Asked { get; } = [];

    public override object? Handle(APIMessage message)
    {
        if (message.Method != "pay" || message.getProperty<string>("orderid") is not { Length: > 0 } order)
            return null;
        Asked.Add(order);
        if (Outcome != PayOutcome.Pay)
        {
            Report(false, order);
            return null;
        }
        QORHttpRequest.MakeQORRequest(
            null,
            "POST",
            IAPManager.instance.IAPVerify_URL + "/" + WebService.PayPath,
            new JObject { ["orderid"] = order }.ToString(),
            null,
            TimeoutSeconds,
            (_, response) =>
            {
                var paid = response?.status == 200;
                if (paid)
                    Paid.Add(order);
                Report(paid, order);
            }
        );
        return null;
    }

    private void Report(bool success, string order) => Send("onPayResult", new { success, orderid = order });
}
