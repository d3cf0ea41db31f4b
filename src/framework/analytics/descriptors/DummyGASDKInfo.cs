namespace QOR;

/// <summary>The analytics channel that only writes to the log.</summary>
public sealed class DummyGASDKInfo() : GASDKInfo(GASDKEnum.DummyGASDKInfo);
