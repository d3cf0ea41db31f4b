namespace Plucky.Game;

/// <summary>An item of the item mode that lies on the ground until a player picks it up.</summary>
public sealed class G_PickableItem : Component
{
    private const float TurnDegreesPerSecond = 20;

    public AI_MapRoomArea? CurrentRoom;
    public float PickupRadius;
    public EquipmentData.EquipType Type;
    public int Number;

    /// <summary>The player who stands at it.</summary>
    public CharacterCtrl? PickupPlayer;
    public NetItemType NType;
    public int NID;

    /// <summary>Asks the server, with the item's type, its id and a number.</summary>
    public Action<NetItemType, int, int>? NPickUp;

    /// <summary>The server has been asked and has not answered.</summary>
    public bool pickNet;

    /// <summary>Picking up needs no server.</summary>
    public bool isTestMode;

    private AI_RoomsAreaMgr pAIMapData = null!;

    /// <param name="bIn">True to pick the item up, false to leave it.</param>
    public void SendPickup(bool bIn, int Idx)
    {
        if (!bIn)
        {
            if (!pickNet)
                PickupPlayer = null;
        }
        else if (isTestMode)
            SetPickup(Idx);
        else if (NPickUp is not null)
        {
            pickNet = true;
            NPickUp(NType, NID, Idx);
        }
    }

    public void SetPickup(int vIn)
    {
        if (PickupPlayer.Exists())
            CurrentRoom?.ItemInRoom.Remove(this);
        Object.Destroy();
        pickNet = false;
    }

    public void SetOtherPickup()
    {
        CurrentRoom?.ItemInRoom.Remove(this);
        Object.Destroy();
    }

    protected override void OnCreate() => pAIMapData = AI_RoomsAreaMgr.GetInstance();

    protected override void OnStart()
    {
        CurrentRoom = pAIMapData.FindCurrentRoom(Object.Position);
        CurrentRoom?.ItemInRoom.Add(this);
    }

    protected override void OnUpdate()
    {
        if (!PickupPlayer.Exists())
            PickupPlayer = pAIMapData.Players.Find(player =>
                player is { IsAI: false, CurrentState.HP: > 0 } && IsInReach(player)
            );
        Object.Rotate(0, Time.Delta * TurnDegreesPerSecond, 0);
        if (PickupPlayer.Exists() && !IsInReach(PickupPlayer))
            PickupPlayer = null;
    }

    private bool IsInReach(CharacterCtrl player) => player.DistanceTo(this) < PickupRadius;
}
