namespace QOR;

/// <summary>The tooling's list of shared SDKs.</summary>
public sealed class CommonSDKManagerGlobalConfig
{
    public CommonSDKInfoCount Count = new();
    public List<CommonSDKInfoNode> CommonSDK = [];
}
