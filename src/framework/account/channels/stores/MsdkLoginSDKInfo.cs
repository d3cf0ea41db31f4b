using System.Collections;

namespace QOR;

/// <summary>The MSDK channel: QQ, WeChat or a guest behind one SDK.</summary>
// PENDING: its settings, its handlers for the MSDK bridge, the last login's token, and verifying a stored login.
public sealed class MsdkLoginSDKInfo() : StoreLoginSDKInfo(LoginSDKEnum.MsdkLoginSDKInfo, "msdk", "msdk")
{
    public override bool AlterSave => true;

    public override string? GetToken(Hashtable? data) => null;
}
