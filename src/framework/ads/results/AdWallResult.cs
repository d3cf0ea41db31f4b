namespace QOR;

/// <summary>The outcome of an offer wall; no network reports one.</summary>
public sealed class AdWallResult;
