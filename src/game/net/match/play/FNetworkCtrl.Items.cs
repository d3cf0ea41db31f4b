/*
 * Keeps the state of the item mode. Released and dropped items wait on one list until
 * CreateWaitingItems makes their objects and files them by id in itemList. Pickups wait in a
 * queue, and CheckPickUPList applies one per call, so an item has to be created before its pickup
 * can take effect. The remaining handlers store dust, walls, effects and the time of day in public
 * members for others to read.
 */
namespace Plucky.Game;

// The item mode's messages. They are read and kept, but no level acts on them.
public sealed partial class FNetworkCtrl
{
    private readonly PendingList<NItemInfo> itemWaitForCreateList = new();
    private readonly Dictionary<int, NItemInfo> itemList = [];
    private readonly Queue<NPickupInfo> pickUpList = [];

    public List<TrueSightDust> playerDisplay { get; } = [];

    public List<ConstructionInfo> consList { get; } = [];

    public List<PlayerStatus> playerStatusList { get; } = [];

    public int dayNight { get; private set; }

    /// <summary>
    /// Serves as the NPickUp callback of each created item, which sets its signature. The type is
    /// not sent: the id names the item.
    /// </summary>
    public void SendPickingUp(NetItemType nType, int nID, int number) =>
        SendData(FMsgType.PickUpReq, new PayloadWriter().Int32(nID).Int32(number));

    public void TrueSight(Vector3 pos) => SendData(FMsgType.TrueSightDustReq, new PayloadWriter().Ground(pos));

    /// <summary>
    /// Shares the waiting list with InitItem, and whichever runs first takes what is waiting. This
    /// one also writes the quantity onto the object.
    /// </summary>
    public void PlayerDropItem() => CreateWaitingItems((pickable, item) => pickable.Number = item.Qty);

    /// <summary>Applies the oldest pickup.</summary>
    public void CheckPickUPList()
    {
        // The pickup leaves the queue before the item is looked up, so one whose item is unknown
        // or has no object left is dropped and does not block those behind it.
        if (
            !pickUpList.TryDequeue(out var pickup)
            || !itemList.TryGetValue(pickup.NItemID, out var item)
            || item.ItemObject.OrNull()?.Get<G_PickableItem>() is not { } pickable
        )
            return;

        item.PlayerID = pickup.PlayerId;
        // The new holder is recorded either way, but the number picked up is passed on just for
        // the own player.
        if (pickup.PlayerId == myself.NetId)
            pickable.SetPickup(pickup.Number);
        else
            pickable.SetOtherPickup();
    }

    private void InitItem() => CreateWaitingItems(null);

    private void CreateWaitingItems(Action<G_PickableItem, NItemInfo>? finish)
    {
        // Leaves before the list is taken, so without prefabs the items stay waiting for a later
        // call.
        if (ItemPrefabs is not { } prefabs)
            return;
        Apply(
            itemWaitForCreateList,
            item =>
            {
                item.ItemObject = prefabs.ItemDictionary[item.NType].Instantiate(item.Position, Quaternion.Identity);
                var pickable = item.ItemObject.Require<G_PickableItem>();
                (pickable.NID, pickable.NType, pickable.NPickUp) = (item.NID, item.NType, SendPickingUp);
                finish?.Invoke(pickable, item);
                // Filed last, so an item that fails in a step above is reported by Apply and never
                // becomes available for pickup. A repeated id replaces the earlier entry.
                itemList[item.NID] = item;
            }
        );
    }

    [Handles(FMsgType.ItemReleaseRes)]
    private void OnItemsReleased(PayloadReader payload)
    {
        // A payload that fails this check changes neither the list nor the link state, so the
        // level does not start loading on it.
        if (!payload.HoldsWhole(NItemInfo.ReleasedSize))
            return;
        payload.Entries(NItemInfo.ReleasedSize, NItemInfo.ReadReleased).ForEach(itemWaitForCreateList.Add);
        state = LinkState.LoadLevel;
    }

    [Handles(FMsgType.DropItem)]
    private void OnItemsDropped(PayloadReader payload)
    {
        if (payload.HoldsWhole(NItemInfo.DroppedSize))
            payload.Entries(NItemInfo.DroppedSize, NItemInfo.ReadDropped).ForEach(itemWaitForCreateList.Add);
    }

    /// <summary>
    /// The own message has no player id, so it is filled in here; the message about others starts
    /// with one. Arguments are evaluated from left to right, which makes their order the wire
    /// order.
    /// </summary>
    [Handles(FMsgType.PickUpRes)]
    private void OnPickedUp(PayloadReader payload) =>
        pickUpList.Enqueue(new(myself.NetId, payload.Int32(), payload.Int32()));

    [Handles(FMsgType.OtherPlayerPickUpRes)]
    private void OnOtherPickedUp(PayloadReader payload) =>
        pickUpList.Enqueue(new(payload.Int32(), payload.Int32(), payload.Int32()));

    [Handles(FMsgType.TrueSightDustRes)]
    private void OnDustRevealed(PayloadReader payload)
    {
        // These eight bytes come before the list of ids, so a payload of 20 bytes names a start
        // time, a caster and three players.
        var (startTime, caster) = (payload.UInt32(), payload.Int32());
        if (payload.HoldsWhole(sizeof(int)))
            playerDisplay.Add(
                new(
                    startTime,
                    RecordOf(caster).CharCtrl,
                    payload.Entries(sizeof(int), id => RecordOf(id.Int32()).CharCtrl)
                )
            );
    }

    /// <summary>
    /// Kept as an entry with start time 0 and nobody revealed.
    /// </summary>
    [Handles(FMsgType.TrueSightNotWorkRes)]
    private void OnDustWasted(PayloadReader payload) =>
        playerDisplay.Add(new(0, RecordOf(payload.Int32()).CharCtrl, []));

    [Handles(FMsgType.IceWallRes)]
    private void OnIceWall(PayloadReader payload) =>
        consList.Add(new(payload.Int32(), payload.UInt32(), payload.Ground(), payload.Int32()));

    /// <summary>
    /// The byte is read before the number. InitializePlayer later passes gassArea to the level when
    /// it creates the boxes.
    /// </summary>
    [Handles(FMsgType.DayChanged)]
    private void OnDayChanged(PayloadReader payload) => (dayNight, gassArea) = (payload.Byte(), payload.Int32());

    [Handles(FMsgType.CheckPlayerStatusRes)]
    private void OnPlayerStatus(PayloadReader payload)
    {
        // The id stands once, ahead of the effects, and is stamped on each of them. An effect
        // takes six bytes: two for its type and four for its number.
        var netId = payload.Int32();
        if (payload.HoldsWhole(PlayerStatus.Size))
            playerStatusList.AddRange(
                payload.Entries(
                    PlayerStatus.Size,
                    effect => new PlayerStatus(netId, (DebuffType)effect.UInt16(), effect.UInt32())
                )
            );
    }
}
