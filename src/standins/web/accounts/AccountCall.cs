using Newtonsoft.Json.Linq;
using QOR;
using static QOR.RetCode;

namespace Plucky.StandIns;

/// <summary>One call to the account service. Each public method is an endpoint, and returns what to answer as JSON.</summary>
internal sealed partial class AccountCall(UserStore users, JObject body, string session)
{
    private string User => users.UserOfSession(session) ?? throw new Refusal(ER_INVALID_SESSION);

    private JObject Auth => body["auth"] as JObject ?? throw new Refusal(ER_MISSING_ARGUMENT);

    public object SignIn()
    {
        var ticket = body.TextAt("transtoken") is { } token ? Redeem(token) : new Ticket(null, Prove(Auth));
        var known = ticket.UserId ?? users.OwnerOf(ticket.Credential!);
        var user = known ?? users.CreateUser(body.TextAt("trackingId") ?? BasisHelper.GUID());
        if (known is null)
            users.Bind(ticket.Credential!, user);
        return new { sessionKey = users.Issue(Ticket.Kind.Session, new(user)), isNew = known is null };
    }

    /// <summary>Exchanges a channel's proof for a transfer token, and says whose account it leads to.</summary>
    public object PreSignIn()
    {
        var credential = Prove(Auth);
        return new
        {
            userId = users.OwnerOf(credential),
            transfer = users.Issue(Ticket.Kind.Transfer, new(null, credential)),
        };
    }

    public object Record()
    {
        var user = User;
        return new LoginData
        {
            userId = user,
            trackingId = users.TrackingIdOf(user),
            auths = users.CredentialsOf(user).ConvertAll(Describe),
        };
    }

    public object LogOut()
    {
        users.Revoke(session);
        return new { };
    }

    private static AuthData Describe(Credential credential) => new() { type = credential.Type, id = credential.Id };

    private static string Required(JObject node, string key) =>
        node.TextAt(key) is { Length: > 0 } text ? text : throw new Refusal(ER_MISSING_ARGUMENT);

    private Ticket Redeem(string transferToken) =>
        users.Find(Ticket.Kind.Transfer, transferToken) is { HasExpired: false } ticket
            ? ticket
            : throw new Refusal(ER_TRANS_TOKEN_INVALID);

    /// <summary>No other channel's token can be checked here, so no other is believed.</summary>
    private Credential Prove(JObject auth) =>
        auth.TextAt("type") switch
        {
            DeviceLoginSDKInfo.Type => Credential.OfDevice(Required(auth, "id")),
            WeChatLoginSDKInfo.Type => ProveWeChat(Required(auth, "token"))
                ?? throw new Refusal(ER_PROVIDER_TOKEN_INVALID),
            MsdkLoginSDKInfo.Type => ProveMsdk(Required(auth, "id"), Required(auth, "token"))
                ?? throw new Refusal(ER_PROVIDER_TOKEN_INVALID),
            _ => throw new Refusal(ER_PROVIDER_TYPE_INVALID),
        };

    /// <summary>The module's token proves the open id that it came with.</summary>
    private static Credential? ProveMsdk(string openId, string token) =>
        MsdkToken.OpenIdOf(token) is { } proven && string.Equals(proven, openId, StringComparison.OrdinalIgnoreCase)
            ? new Credential(MsdkLoginSDKInfo.Type, proven)
            : null;

    /// <summary>The proof is the app's code at the pre-sign-in, and afterwards the transfer token that it brought.</summary>
    private Credential? ProveWeChat(string token)
    {
        if (WeChatCode.OpenIdOf(JsonHelper.TryParseObject(token)?.TextAt("code")) is { } openId)
            return new Credential(WeChatLoginSDKInfo.Type, openId);
        return
            users.Find(Ticket.Kind.Transfer, token)
                is { HasExpired: false, Credential.Type: WeChatLoginSDKInfo.Type } ticket
            ? ticket.Credential
            : null;
    }
}
