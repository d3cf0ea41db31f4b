namespace QOR;

/// <summary>The simulated ad network.</summary>
public sealed class DummyAdSDKInfo() : AdSDKInfo(AdSDKEnum.DummyAdSDKInfo)
{
    public override AdProvider GetProvider() => DummyAdProvider.Inst;
}
