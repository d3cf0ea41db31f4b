/*
 * Describes an item on the map and reads it from two layouts, which differ by the quantity that
 * only a dropped item carries.
 */
namespace Plucky.Game;

/// <summary>An item of the item mode that lies on the map.</summary>
public sealed class NItemInfo
{
    /// <summary>
    /// Id 4, type 2 and position 8 bytes; a dropped item's quantity adds 2.
    /// </summary>
    public const int ReleasedSize = 14;
    public const int DroppedSize = 16;

    public NetItemType NType;
    public int NID;
    public Vector3 Position;
    public ushort Qty;

    /// <summary>Who has picked it up.</summary>
    public int PlayerID = -1;
    public SceneObject? ItemObject;

    /// <summary>
    /// Qty stays 0, since this layout has none.
    /// </summary>
    public static NItemInfo ReadReleased(PayloadReader payload) =>
        new()
        {
            NID = payload.Int32(),
            NType = (NetItemType)payload.UInt16(),
            Position = payload.Ground(),
        };

    public static NItemInfo ReadDropped(PayloadReader payload) =>
        new()
        {
            NID = payload.Int32(),
            NType = (NetItemType)payload.UInt16(),
            Qty = payload.UInt16(),
            Position = payload.Ground(),
        };
}
