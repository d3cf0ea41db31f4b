using QOR;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>Stands in for the WeChat app behind the bridge. Its user is a test identity that belongs to this data folder.</summary>
public sealed class WeChatModule() : BridgeModule(QORWeChatLoginMessenger.PROTOCOL)
{
    /// <summary>The secret that the identity is made from; a test gives two games the same one to be one person.</summary>
    public string? User { get; set; }

    /// <summary>What the user says to the next authorisation requests.</summary>
    public bool Agrees { get; set; } = true;

    /// <summary>What the user does with the next payment sheets.</summary>
    public PayOutcome Payment { get; set; } = PayOutcome.Pay;

    internal const string Refusal = "The user refused.";

    internal string Code => WeChatCode.For(User ?? App.DeviceId);

    public override object? Handle(APIMessage message)
    {
        switch (message.Method)
        {
            case "sendAuthRequest":
                Send(Agrees ? "OnAuthSuccess" : "OnAuthFail", new { info = Agrees ? Code : Refusal });
                return null;
            case "sendPayRequest":
                var method = Payment switch
                {
                    PayOutcome.Pay => "BuyItemSuccess",
                    PayOutcome.Fail => "BuyItemFailed",
                    _ => "BuyItemCancel",
                };
                Send(method, new { info = message.getProperty<string>("prepayId") });
                return null;
            case "isWXAppInstalled":
                return new { isInstalled = true };
            case "JumpToWeChat":
                return new { success = true };
            default:
                return null;
        }
    }
}
