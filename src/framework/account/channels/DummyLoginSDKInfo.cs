using System.Collections;

namespace QOR;

/// <summary>The placeholder channel, which never answers.</summary>
public sealed class DummyLoginSDKInfo() : LoginSDKInfo(LoginSDKEnum.DummyLoginSDKInfo)
{
    public override string PTYPE => "anonymous";
    public override string PNAME => "测试账号";
    public override bool ForceVerify => true;

    public override string GetProvider(Hashtable? data) => "FAKE";

    public override void Init(Hashtable? data, ChannelCallback? cb) { }

    public override void Login(Hashtable? data, ChannelCallback? cb) { }

    public override void Bind(Hashtable? data, ChannelCallback? cb) { }
}
