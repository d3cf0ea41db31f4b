namespace Plucky.Game;

/// <summary>An amount of one item.</summary>
public sealed class ItemInfo : BaseInfo
{
    public int PID;
    public int ItemId;
    public int Qty;
}
