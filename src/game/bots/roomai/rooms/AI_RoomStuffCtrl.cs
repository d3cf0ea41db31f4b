namespace Plucky.Game;

/// <summary>Something in a room that a bot can hide behind.</summary>
public sealed class AI_RoomStuffCtrl : Component
{
    public AI_RoomsAreaMgr pAIData = null!;
    public bool FirstUpdate;

    /// <summary>Joins the first room that it stands in.</summary>
    public void Init()
    {
        var place = Object.Position;
        pAIData
            .RoomAreas.FirstOrDefault(room => room.Contains(place) || room.RelatePath.Any(path => path.Contains(place)))
            ?.RelateRoomStuff.Add(this);
    }

    protected override void OnCreate() => pAIData = AI_RoomsAreaMgr.GetInstance();

    protected override void OnStart() => FirstUpdate = true;
}
