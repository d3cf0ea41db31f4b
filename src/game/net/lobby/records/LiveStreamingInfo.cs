namespace Plucky.Game;

/// <summary>A link to a live stream.</summary>
public sealed class LiveStreamingInfo : BaseInfo
{
    public string? Address;
    public string? Description;
}
