using Newtonsoft.Json.Linq;
using QOR;
using static QOR.RetCode;

namespace Plucky.StandIns;

// The endpoints that change which credentials lead to an account.
internal sealed partial class AccountCall
{
    public object Bind()
    {
        var (user, wantsTransfer) = (User, body["transtoken"] is JValue { Value: true });
        if (wantsTransfer && body["auth"] is not JObject)
            return TransferOf(new Ticket(user));

        var credential = Prove(Auth);
        if (users.OwnerOf(credential) is { } owner && owner != user)
            return wantsTransfer ? TransferOf(new Ticket(null, credential)) : throw new Refusal(ER_AUTH_IN_USE);

        users.Bind(credential, user);
        return new { auth = Describe(credential) };
    }

    /// <summary>With a transfer token, unbinds the credential from its owner and gives it to the caller.</summary>
    public object Unbind()
    {
        var (user, type) = (User, Required(Auth, "type"));
        if (body.TextAt("transtoken") is { } token)
        {
            users.Bind(
                Redeem(token).Credential is { } moving && moving.Type == type
                    ? moving
                    : throw new Refusal(ER_TRANS_TOKEN_INVALID),
                user
            );
            return new { };
        }

        var (credential, own) = (new Credential(type, Required(Auth, "id")), users.CredentialsOf(user));
        if (!own.Contains(credential))
            throw new Refusal(ER_DATA_NOT_FOUND);
        if (own.Count == 1)
            throw new Refusal(ER_AUTH_LAST_ONE);
        users.Unbind(credential);
        return new { };
    }

    public object Link() =>
        body.TextAt("action") switch
        {
            "create" => new { linkcode = users.Issue(Ticket.Kind.Link, new Ticket(User)) },
            "apply" => ApplyLink(User, Required(body, "linkcode")),
            _ => throw new Refusal(ER_INVALID_ARGUMENT),
        };

    /// <summary>Moves the caller's credentials to the account that made the code, and answers with a way into it.</summary>
    private object ApplyLink(string user, string code)
    {
        var link = users.Find(Ticket.Kind.Link, code) ?? throw new Refusal(ER_LINKCODEINVALID);
        var target = link.UserId!;
        if (link.HasExpired)
            throw new Refusal(ER_LINKCODE_EXPIRED);
        if (target == user)
            throw new Refusal(ER_TRANS_TARGET_INVALID);

        // An account may have many devices, but only one identity at any other channel.
        var (moving, taken) = (
            users.CredentialsOf(user),
            users.CredentialsOf(target).Select(credential => credential.Type)
        );
        if (moving.Exists(credential => credential.Type != DeviceLoginSDKInfo.Type && taken.Contains(credential.Type)))
            throw new Refusal(ER_LINKCODE_PROVIDERCONFLICT);

        moving.ForEach(credential => users.Bind(credential, target));
        users.Revoke(code);
        return TransferOf(new Ticket(target));
    }

    private object TransferOf(Ticket ticket) => new { transfer = users.Issue(Ticket.Kind.Transfer, ticket) };
}
