using System.Collections;

namespace QOR;

/// <summary>Base of the login channels: each is one way of proving who the player is.</summary>
[QORObfuscationSkip]
public abstract class LoginSDKInfo(LoginSDKEnum sdkenum, bool active = false, PlatformEnum platforms = Platforms.Mobile)
    : BaseSDKInfo<LoginSDKEnum>(sdkenum, active, platforms)
{
    protected bool m_logined;
    protected string? m_userid;

    public virtual bool Logined => m_logined;
    public virtual bool ForceVerify => false;

    /// <summary>The type by which the account service knows the channel.</summary>
    public virtual string? PTYPE => null;

    /// <summary>The name to show.</summary>
    public virtual string? PNAME => null;
    public virtual bool AlterSave => false;

    /// <summary>JSON text with "id" and "token". A secret: never write it to a log.</summary>
    public virtual string? GetToken(Hashtable? data) => null;

    public virtual string? GetPTYPE(Hashtable? data) => PTYPE;

    public virtual string? GetProvider(Hashtable? data) => null;

    public virtual void ClearSession() { }

    public virtual void Logout() => ClearSession();

    public virtual LoginDataVerifyResult VerifyLoginData(ILoginData? data, Hashtable? tokens) =>
        LoginDataVerifyResult.NotMatch;

    /// <summary>Like <see cref="Login"/>, it may answer inside the call, later, or never.</summary>
    public virtual void Init(Hashtable? data, ChannelCallback? cb) => Answer(cb, false);

    public virtual void Login(Hashtable? data, ChannelCallback? cb) => Answer(cb, false);

    public virtual void Bind(Hashtable? data, ChannelCallback? cb) => throw new NotImplementedException();

    public virtual void SetOption(Hashtable? data) { }

    public virtual Hashtable? GetExtraData() => [];

    public virtual void LoginVerifyFinish(bool succeed) { }

    public virtual void ReportUserInfo(Hashtable? data) { }

    public virtual void SyncLoginAuthData(AuthData auth) { }

    public virtual void OnSigninSuccess(Hashtable? data) { }

    public virtual void CheckAgeBlock(Action<LoginAgeBlockResult>? callback) =>
        callback?.Invoke(LoginAgeBlockResult.NotImpl);

    protected void Answer(ChannelCallback? cb, bool ok) =>
        cb?.Invoke(this, ok ? ResultEnum.Ok : ResultEnum.Failed, null);

    /// <summary>Drops the callback before calling it, so that a login started from inside it keeps its own.</summary>
    protected void AnswerOnce(ref ChannelCallback? pending, bool ok)
    {
        var cb = pending;
        pending = null;
        Answer(cb, ok);
    }
}
