namespace QOR;

/// <summary>GDT's rewarded videos.</summary>
// PENDING: its Java binding, and loading and showing through it with its throttle.
public sealed class GDTAdProvider() : VideoProvider<GDTAdProvider>(AdSDKEnum.GDTAdSDKInfo, "GDTAd");
