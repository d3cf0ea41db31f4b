namespace Plucky.Game;

/// <summary>
/// Chooses where a bot of the room AI goes next: to another room, about this one, or into hiding. The stage moves the
/// character there, says when it has arrived, and names its threats.
/// </summary>
public sealed partial class AI_MovementCtrl : Component
{
    public const int Travel = 0;
    public const int Search = 1;
    public const int Hide = 2;

    private const int EvenChance = 50;

    /// <summary>How often the doorway that the bot has just come through is drawn again.</summary>
    private const int MostRedraws = 10;

    public AI_RoomsAreaMgr pAIData = null!;
    public AI_MapRoomArea? CurrentRoom;
    public AI_MapRoomArea? NextRoom;
    public AI_MapDoorWay? NextDoorWay;
    public AI_MapDoorWay? LastDoorWay;
    public int ActionCode = Travel;
    public Vector3 TargetPos;
    public Vector3 LastTargetPos;
    public Vector3 Dis2Tar;
    public bool bArrive;
    public int RandomRes;
    public CharacterCtrl? RelateMC;

    /// <summary>The threats.</summary>
    public List<CharacterCtrl> TargetObj = [];

    /// <summary>The nearest threat.</summary>
    public CharacterCtrl? CurrectTarget;

    public void SwitchRoom()
    {
        if (NextRoom.Exists())
            (CurrentRoom, LastDoorWay) = (NextRoom, NextDoorWay);
    }

    public void UpdateBehave()
    {
        if (ActionCode == Hide)
            KeepHiding();
        else if (bArrive)
            Wander();
        if (TargetObj.Count > 0)
            (ActionCode, bArrive) = (Hide, true);
    }

    public void GetRoomExitRandom()
    {
        if (CurrentRoom is not { RelateDoorWays: [_, ..] doorways })
            return;
        var doorway = doorways[Rng.Range(0, doorways.Count)];
        for (var redraws = 0; redraws < MostRedraws && doorway == LastDoorWay; redraws++)
            doorway = doorways[Rng.Range(0, doorways.Count)];
        if (doorway.RelateRooms.Find(room => room != CurrentRoom) is { } beyond)
            (NextRoom, NextDoorWay) = (beyond, doorway);
    }

    public void SeachRoom() => TargetPos = CurrentRoom?.GetRandomPosInRoom() ?? TargetPos;

    public void CheckPlayerNearby() { }

    public void FireTarget() { }

    protected override void OnCreate()
    {
        TargetPos = Object.Position;
        RelateMC = Object.Get<CharacterCtrl>();
        pAIData = AI_RoomsAreaMgr.GetInstance();
    }

    protected override void OnUpdate()
    {
        if (RelateMC is not { IsAI: true })
            return;
        if (ActionCode == Travel && bArrive)
            SwitchRoom();
        UpdateBehave();
        Dis2Tar = TargetPos - Object.Position;
        LastTargetPos = TargetPos;
    }

    private void Wander()
    {
        RandomRes = Rng.Range(0, 100);
        // A low roll changes what the bot is doing, and a high one carries on with it.
        if (RandomRes < EvenChance)
            ActionCode = ActionCode == Search ? Travel : Search;
        if (ActionCode == Search)
            SeachRoom();
        else if (CurrentRoom is { RelateDoorWays.Count: > 0 })
        {
            GetRoomExitRandom();
            TargetPos = NextDoorWay?.Object.Position ?? TargetPos;
        }
    }
}
