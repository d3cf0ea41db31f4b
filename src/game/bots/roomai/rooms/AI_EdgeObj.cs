namespace Plucky.Game;

/// <summary>A room's path point, or a doorway's corner.</summary>
public sealed class AI_EdgeObj : CircleMarker
{
    public AI_MapData pAIMap = null!;
    public AI_EdgeObj[] NearbyArea = [];
    public AI_EdgeObj? NearCanterArea;

    /// <summary>From here to <see cref="NearCanterArea"/>; -999 all round without one.</summary>
    public Vector3 Dis2Center = new(-999);

    /// <summary>The room that a doorway's corner lies in.</summary>
    public AI_MapRoomArea? CurrentRoom;

    protected override void OnCreate()
    {
        pAIMap = AI_MapData.GetSingleton();
        pAIMap.AddEdgePos(Object.Position);
    }

    protected override void OnStart()
    {
        if (NearCanterArea.Exists())
            Dis2Center = NearCanterArea.Object.Position - Object.Position;
    }
}
