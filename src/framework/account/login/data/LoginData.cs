using Newtonsoft.Json;

namespace QOR;

/// <summary>The record of an account, in the form in which the account service sends it and the preferences keep it.</summary>
public sealed class LoginData : ILoginData
{
    public const string KEY_LOGINDATA = "KEY_LOGINDATA";

    public List<AuthData>? auths { get; set; }
    public string? userId { get; set; }
    public string? trackingId { get; set; }
    public ReferData? refer { get; set; }

    private IEnumerable<AuthData> Credentials => auths?.OfType<AuthData>() ?? [];

    /// <summary>An empty record when none is stored, or none that can be read.</summary>
    public static LoginData LoadAccountData()
    {
        try
        {
            return JsonHelper.jsonDecode<LoginData>(LoginManager.GetDataString(KEY_LOGINDATA, "")) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    /// <summary>Stores the record, adopts its tracking id, and tells each active channel of its credential.</summary>
    public void SaveAccount()
    {
        if (!string.IsNullOrEmpty(trackingId) && trackingId != TrackingID.GetTrackingID())
            TrackingID.SetTrackingID(trackingId);
        LoginManager.SetDataString(KEY_LOGINDATA, ToString());

        var channels = LoginManager.instance.GetCurrentSDKInfos();
        foreach (var auth in Credentials.Where(auth => !string.IsNullOrEmpty(auth.id)))
            channels
                .Find(channel => channel.IsActive && channel.PTYPE?.ToLowerInvariant() == auth.type)
                ?.SyncLoginAuthData(auth);

        LoginManager.Log("保存账号数据成功! :" + WithoutDeviceId());
    }

    public bool IsValid() => !string.IsNullOrEmpty(userId);

    public AuthData? QueryAuthData(string? type) => Credentials.FirstOrDefault(auth => auth.type == type);

    public bool IsSDKauthed(LoginSDKEnum sdkenum)
    {
        if (TypeOf(sdkenum) is not { } type)
            return false;
        if (FindIgnoringCase(type) != null)
            return true;
        LoginManager.Log("ProviderData为空" + type);
        return false;
    }

    public string GetSDKauthUserId(LoginSDKEnum sdkenum) =>
        TypeOf(sdkenum) is { } type ? FindIgnoringCase(type)?.id ?? "" : "";

    public List<string?> GetAllAuthedSDKType() => [.. Credentials.Select(auth => auth.type)];

    public bool HasNoBindingInfo() => !Credentials.Any();

    public override string ToString() => JsonHelper.jsonEncode(this);

    private static string? TypeOf(LoginSDKEnum sdkenum) =>
        LoginManager.instance.GetSDKInfo(sdkenum) switch
        {
            YiJieLoginSDKInfo aggregator => aggregator.GetChannelName(),
            var channel => channel?.PTYPE?.ToLowerInvariant(),
        };

    private static bool IsOfType(AuthData auth, string type) =>
        type.Equals(auth.type, StringComparison.OrdinalIgnoreCase);

    private AuthData? FindIgnoringCase(string type) => Credentials.FirstOrDefault(auth => IsOfType(auth, type));

    private LoginData WithoutDeviceId()
    {
        var copy = (LoginData)MemberwiseClone();
        copy.auths = auths == null ? null : [.. Credentials.Select(Masked)];
        return copy;

        static AuthData Masked(AuthData auth) =>
            IsOfType(auth, DeviceLoginSDKInfo.Type) ? new() { type = auth.type, id = Secret.Mask(auth.id) } : auth;
    }
}
