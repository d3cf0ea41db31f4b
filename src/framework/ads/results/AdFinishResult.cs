namespace QOR;

/// <summary>How a shown ad ended.</summary>
public sealed class AdFinishResult(bool success, string adtype)
{
    /// <summary>An offer wall's currency and amount.</summary>
    public string? cName;
    public int cAmount;

    /// <summary>It was watched to the end, so the reward may be granted.</summary>
    public bool IsSuccess { get; set; } = success;

    /// <summary>The name of the provider that showed it.</summary>
    public string AdType { get; set; } = adtype;

    public override string ToString() => $"(AdFinishResult success:{IsSuccess} AdType:{AdType})";
}
