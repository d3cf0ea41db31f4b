/*
 * Steers a walking object through its NavAgent and starts its hit-backs. InitNavigation has to run
 * first, since it fetches the agent that the other methods work on. After that usingSpeed reaches
 * the agent when NavigationUpdate is called, and SetDestination passes a target on only while
 * bNavigation is set and the agent is on the mesh. NavTerrainMark limits which mesh areas the
 * samples accept, and CheckHit is shared by GetAreaMark and CheckNavigationState, so each
 * overwrites the other's result.
 */
namespace Plucky.Game;

/// <summary>The base of everything that walks the navigation mesh: characters and the shooter's dog.</summary>
public class G_NavAgentObj : Component
{
    private const float OnMeshTolerance = 0.1f;
    private const float TerrainProbeLength = 100;
    private const float NoTerrainHeight = -10000000;
    private const float UnknownDistance = 9999;

    /// <summary>The speed in force, in units a second.</summary>
    public float usingSpeed;
    public int OffNavMeshAction;
    public Vector3 ResumePos;
    public float FallChackDis;
    public NavAgent NavAgent = null!;
    public float BaseHeight;
    public float LastFlySp;
    public float PlaneMoveSp;
    public Vector3 HitBackDir;

    /// <summary>1 when the last mesh check found no mesh point.</summary>
    public int NavState;

    /// <summary>1 while being hit back.</summary>
    public int ActionState;
    public Vector3 tmpNavPos;
    public NavHit CheckHit;
    public bool bNavigation;
    public Vector3 tmpBackDir;
    public SceneObject[] Rocks = [];
    public bool OnHitFlyBack;
    public float CheckTerrainHitCT;
    public Vector3 MovingDir;
    public Vector3 CheckNavMahPos;
    public List<Vector3>? CurrectPath;
    public int NavTerrainMark;

    public NavAgent CurrentNavAgent => NavAgent;
    public int CurrentActionState => ActionState;
    public bool IsNavigation => bNavigation;
    public Vector3 CurrentDir => MovingDir;
    public float NavAgentRadius => NavAgent.Radius;
    /// <summary>
    /// Off the mesh there is no route to measure, so a large figure keeps a test for arrival from
    /// passing.
    /// </summary>
    public float RemainingDistance => NavAgent.IsOnMesh ? NavAgent.RemainingDistance : UnknownDistance;

    /// <summary>
    /// Before InitNavigation this reads as 0 and a write is dropped.
    /// </summary>
    public float AngualSp
    {
        get => NavAgent?.AngularSpeed ?? 0;
        set => NavAgent?.AngularSpeed = value;
    }

    public void InitNavigation()
    {
        BaseHeight = 0.08f;
        NavAgent = Object.Require<NavAgent>();
        bNavigation = true;
        NavAgent.Warp(Object.Position);
        NavTerrainMark = NavAreas.All;
    }

    public void NavigationUpdate() => NavAgent.Speed = usingSpeed;

    public void SetDestination(Vector3 DesIn)
    {
        if (bNavigation && NavAgent.IsOnMesh)
            NavAgent.SetDestination(DesIn);
    }

    /// <summary>
    /// Only X and Z are taken from the argument: (3, 9, 5) for an object at height 1 warps to (3,
    /// 1, 5).
    /// </summary>
    public bool ResetPos(Vector3 PosIn) => NavAgent.Warp(PosIn with { Y = Object.Position.Y });

    /// <summary>Samples the path a little ahead. Off the mesh the last sample stands.</summary>
    public NavHit GetAreaMark(float CheckDistance)
    {
        if (NavAgent.IsOnMesh)
            CheckHit = NavAgent.SampleAhead(CheckDistance, NavTerrainMark);
        return CheckHit;
    }

    public bool CheckNavigationState()
    {
        var found = NavAgent.Sample(Object.Position, OnMeshTolerance, out CheckHit, NavTerrainMark);
        NavState = found ? 0 : 1;
        return found;
    }

    public void NavSetHitedBack(float power, Vector3 HitDir)
    {
        // A hit during a hit-back changes nothing, so the first one's power and direction stand.
        if (ActionState == 1)
            return;
        ActionState = 1;
        OnHitFlyBack = false;
        HitBackDir = HitDir;
        LastFlySp = PlaneMoveSp = power;
        CheckTerrainHitCT = 0;
        if (NavAgent.IsOnMesh)
            NavAgent.IsStopped = true;
    }

    public void SetNavigation(bool Enable, bool usingPreSetDest)
    {
        bNavigation = Enable;
        // Aiming at its own position drops the old route. This goes straight to the agent because
        // SetDestination would ignore it once bNavigation is off.
        if (!usingPreSetDest)
            NavAgent.SetDestination(Object.Position);
        // The object may have moved while navigation was off, so the agent is put where it stands
        // before it is released.
        if (Enable)
            NavAgent.Warp(Object.Position);
        NavAgent.IsStopped = !Enable;
    }

    /// <summary>
    /// Agent and samples must share one mask, or a check could accept ground that the route may not
    /// cross.
    /// </summary>
    public void SetNavTerrainMark(int mark) => NavTerrainMark = NavAgent.AreaMask = mark;

    public void ResetterrainMark() => SetNavTerrainMark(NavAreas.All);

    public void SetPause(float time) { }

    /// <summary>Probes straight down: 0 for walkable ground, 1 for ground off the mesh, -1 for none.</summary>
    public int ChectTerrainHitState(out float HitHight)
    {
        var terrain = MatchLayers.Mask(MatchLayers.Terrain);
        if (!Physics.Raycast(Object.Position, Vector3.Down, out var hit, TerrainProbeLength, terrain))
        {
            HitHight = NoTerrainHeight;
            return -1;
        }
        HitHight = hit.Point.Y;
        return NavAgent.Sample(hit.Point, FallChackDis, out _, NavTerrainMark) ? 0 : 1;
    }
}
