namespace QOR;

/// <summary>The Oppo channel, the only one with an age check.</summary>
public sealed class OppoOLLoginSDKInfo() : StoreLoginSDKInfo(LoginSDKEnum.OppoOLLoginSDKInfo, "oppo", "Oppo Account")
{
    public string AppID = "";
    public string AppKey = "";
    public string AppSecret = "";
    public bool DebugMode;

    private Action<LoginAgeBlockResult>? m_ageCallback;

    protected override bool AwaitsLoginResult => true;

    public override void CheckAgeBlock(Action<LoginAgeBlockResult>? callback) => m_ageCallback = callback;

    public void Instance_OnLoginCallback(bool success, string? ssoid, string? token)
    {
        var ok = success && TryKeep(ssoid, token);
        LoginManager.Log(ok ? "OppoLogin Success" : "OppoLogin failed");
        Answer(m_loginCallback, ok);
    }

    public void OnAgeBlockCallback(LoginAgeBlockResult result)
    {
        if (m_ageCallback is not { } callback)
            return;
        LoginManager.Log("OppoOL ageBlock Verify result:" + result);
        m_ageCallback = null;
        callback(result);
    }
}
