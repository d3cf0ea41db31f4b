namespace QOR;

/// <summary>Redeems one test code when its scene starts, and logs what the code grants.</summary>
public sealed class RedeemSample : Component
{
    public const string SceneName = "RedeemSample";

    /// <summary>Who asks when nobody is signed in; the services refuse a user without a session.</summary>
    public string TestUserId = "sample-user";

    /// <summary>Eight letters and digits, one of the codes that the stand-in services hand out.</summary>
    public string TestCode = "HENHOUSE";

    /// <summary>Where the scene shows what the sample did; set in the scene.</summary>
    public Label? output;

    private readonly SampleOutput said = new();

    /// <summary>
    /// The services take a user only with a session key, so a signed-in account asks as itself; otherwise the request
    /// goes out as the test user without one.
    /// </summary>
    protected override void OnStart()
    {
        var (user, token) = SignedIn() is { } account ? (account, ClientAPI.SESSION) : (TestUserId, "");
        ServiceHelper.Init(user, token, null, null, "", null);
        RedeemService.Init();
        RedeemService.DoRedeemToInfo(
            TestCode,
            (result, info) =>
            {
                // A reply without a code record still counts as redeemed; it just says nothing about the content.
                said.Write(output, result == "OK" ? "redeem suc:" + info?.code?.content : "redeem failed:");
            }
        );
    }

    private static string? SignedIn() =>
        LoginManager.instance.APIV2 is { } api && api.IsLogined() && ClientAPI.SESSION != "" ? api.AccountID : null;
}
