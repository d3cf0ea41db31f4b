namespace Plucky.Game;

// Moving, turning and the walking animation, for each of the three roles.
public sealed partial class CharacterCtrl
{
    private const float TurnPerFrame = 0.35f;
    private const float ConveyorSpeed = 5;
    private const float WallFeelerLength = 1.6f;
    private const float WalkingThreshold = 0.1f;

    // Following a remote player: farther than this from the owner, nobody sees it cut corners.
    private const float RemoteSimulatedDistance = 70;
    private const float RemoteSettledDistance = 0.2f;
    private const float RemoteDriftAllowed = 0.5f;
    private const float RemoteJumpDistance = 5;
    private const float RemoteSnapDistance = 0.1f;

    /// <summary>The direction that the player asks for.</summary>
    public Vector3 InputSetDir;

    /// <summary>Where a lesson walks the player while the stick is let go, or zero.</summary>
    public Vector3 LessonStride;

    /// <summary>The ground velocity in x and z, and the speed in force in y.</summary>
    public Vector3 InputDir;

    /// <summary>The push of the conveyor underfoot.</summary>
    public Vector3 VehicleDir;
    public Quaternion rotate;

    /// <summary>Whether the owner's stick is enabled.</summary>
    public bool isMove = true;
    public float CurrentSpeed;
    public Vector3 romateTargetV3;
    public List<Vector3> list_romateV3 = [];
    public float romateSpeed;

    public bool IsHeldByTutorial => IsTutorial && !isMove;

    private Vector3 ConveyorVelocity => VehicleDir.Normalized * ConveyorSpeed;

    public void NetWarpPostion(Vector3 tar, bool toPos)
    {
        if (toPos)
            ResetPos(tar);
        romateTargetV3 = tar;
    }

    public void Net_ResetPos(Vector3 newPos)
    {
        NavAgent.Enabled = false;
        Object.Position = newPos;
        NavAgent.Enabled = !IsOutOfPlay && !beHonged;
        if (myCook.Exists())
            myCook.Object.Position = newPos;
    }

    private void UpdateMovement()
    {
        if (IsAI)
        {
            MoveBot();
            return;
        }
        var pace = isOwner ? MoveOwner() : MoveRemote();
        Object.Position = Object.Position.WithY(0);
        if (IsHeldByTutorial)
        {
            InputDir = Vector3.Zero;
            CurrentSpeed = 0;
        }
        AnimateWalk(pace);
        HongGameUse();
    }

    private void MoveBot()
    {
        if (modelScript.obj_model is not null)
            AnimateWalk(NavAgent.Velocity.Length());
        if (beRidi && ckRidi.Exists() && NavAgent.Enabled)
            SetDestination(ckRidi.Object.Position);
        NavigationUpdate();
    }

    /// <returns>The pace for the walking animation.</returns>
    private float MoveOwner()
    {
        var heading = EaseIntoOpening(WantedVelocity());
        var velocity = heading;
        if (!IsChicken && SlideAlongWall(heading) is { } slide)
            velocity = slide;
        InputDir = velocity with { Y = usingSpeed };
        CurrentSpeed = velocity.WithY(0).Length();
        // A hunter stopped or sliding at a wall still turns the way the stick asks: right up against a barricade,
        // that is the only way to face it and swing at it.
        TurnTowards(heading);
        if (!IsHeldByTutorial && !IsAiming)
            Object.Position += (velocity + ConveyorVelocity) * Time.Delta;
        return CurrentSpeed;
    }

    private Vector3 WantedVelocity()
    {
        if (beRidi && ckRidi.Exists())
            return (ckRidi.Object.Position - Object.Position).Normalized * usingSpeed;
        var wanted = InputSetDir.WithY(0) == Vector3.Zero && IsTutorial ? LessonStride : InputSetDir;
        var direction = wanted.WithY(0).Normalized;
        return IsAiming ? direction : direction * usingSpeed;
    }

    /// <returns>The part of the velocity that runs along the wall ahead, or null when the way is clear.</returns>
    private Vector3? SlideAlongWall(Vector3 velocity)
    {
        if (velocity == Vector3.Zero)
            return null;
        var walls = MatchLayers.Mask(MatchLayers.FieldObject);
        if (!Physics.Raycast(Object.Position + Vector3.Up, velocity.Normalized, out var hit, WallFeelerLength, walls))
            return null;
        var along = hit.Collider.Object.Right;
        return along * Vector3.Dot(along, velocity);
    }

    /// <returns>The pace for the walking animation.</returns>
    private float MoveRemote()
    {
        CurrentSpeed = InputDir.WithY(0).Length();
        TurnTowards(InputDir.WithY(0));
        var drift = Vector3.Distance(Object.Position.WithY(0), romateTargetV3.WithY(0));
        var isSettling = CurrentSpeed == 0 || IsAiming;
        romateSpeed = isSettling ? speed : CurrentSpeed;
        if (levelCon.ownerCtrl.Exists() && DistanceTo(levelCon.ownerCtrl) < RemoteSimulatedDistance)
            FollowOnMesh(isSettling, drift);
        else
            FollowFromAfar(drift);
        return !isSettling || drift > RemoteSettledDistance ? 1 : 0;
    }

    private void FollowOnMesh(bool isSettling, float drift)
    {
        if (!NavAgent.Enabled)
            NavAgent.Enabled = charCollider.Enabled = true;
        if (!isSettling)
            Object.Position += (InputDir.WithY(0) + ConveyorVelocity) * Time.Delta;
        if (isSettling || drift > RemoteDriftAllowed)
        {
            var isWalkable = NavAgent.Sample(
                StepTowardsRemoteTarget(),
                RemoteSnapDistance,
                out var hit,
                NavTerrainMark
            );
            ResetPos(isWalkable ? hit.Position : romateTargetV3);
        }
    }

    private void FollowFromAfar(float drift)
    {
        NavAgent.Enabled = charCollider.Enabled = false;
        Object.Position = drift > RemoteJumpDistance ? romateTargetV3 : StepTowardsRemoteTarget();
    }

    private Vector3 StepTowardsRemoteTarget() =>
        Vector3.MoveTowards(Object.Position, romateTargetV3, romateSpeed * Time.Delta);

    private void TurnTowards(Vector3 direction)
    {
        if (lmFootEgg)
            return;
        if (direction != Vector3.Zero)
            rotate = Quaternion.Facing(direction);
        // Until the first step there is nothing to turn to, and the character keeps the facing it was placed with.
        if (rotate != default)
            Object.Rotation = IsAiming ? rotate : Quaternion.Lerp(Object.Rotation, rotate, TurnPerFrame);
    }

    private void AnimateWalk(float pace)
    {
        if (childBox.Exists())
            modelScript.SetBoxWalking(pace > WalkingThreshold);
        else
            modelScript.SetAniMove(IsChicken && HP == 1 ? -pace : pace);
    }
}
