namespace QOR;

/// <summary>GDT's rewarded videos.</summary>
// PENDING: loading and showing through its Java binding.
public sealed class GDTAdProvider() : VideoProvider<GDTAdProvider>(AdSDKEnum.GDTAdSDKInfo, "GDTAd");
