namespace QOR;

/// <summary>A placeholder service that only answers its start.</summary>
public sealed class DummySupplementarySDKInfo() : SupplementarySDKInfo(SupplementarySDKEnum.DummySupplementarySDKInfo);
