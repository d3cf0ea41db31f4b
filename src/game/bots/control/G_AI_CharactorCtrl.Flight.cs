namespace Plucky.Game;

// A chicken runs from the hunter, and leaves snares, eggs and bombs in his way.
public sealed partial class G_AI_CharactorCtrl
{
    private const float FlightWaypointReach = 1.5f;

    /// <summary>With the hunter this near, a chicken checks where it is running and gives no thought to hiding.</summary>
    private const float HotPursuitDistance = 17.5f;
    private const float AtHeelsDistance = 6.5f;
    private const float TurnBackTicks = 0.15f;
    private const float TowardsHunterDegrees = 60;
    private const float NewRouteTicks = 2;
    private const float SnareRange = 15;
    private const float SnareReach = 1.75f;

    /// <summary>What the chicken runs from. Only the first counts.</summary>
    public List<SceneObject> TargetObjList = [];

    /// <summary>The snare that it runs to.</summary>
    public G_SceneAsh? MarkAsh;

    private float CHiTurnBackCT;
    private float runTime;

    private void FleeFrom(CharacterCtrl hunter)
    {
        TargetObjList.Add(hunter.Object);
        pAIMapData.GetEscapePath(CurrentPathNode, CurrentPos, TargetObjList[0].Position, TarPosList);
        ActionCode = BotAction.Flee;
        UseHideBox = DrawPercent() % 2;
    }

    private void Flee()
    {
        // Once the clock is out, a hunter who keeps at a chicken's heels without striking would keep it running for
        // ever, and the match could never end; with the doors open, the way out is the better flight.
        // A hurt one would go round and round him with the gears shut; she goes back to them instead.
        if (RelateCharactor.levelCon is { IsEscTime: true, DoorIsOpen: true } || IsHurtAfterTheClock)
        {
            runTime = 0;
            EndFlight();
            return;
        }
        var threat = TargetObjList is [var first, ..] ? first.Position : HunterPosition;
        var distance = DistanceTo(threat);
        runTime += Time.Delta;
        if (TarPosList.Count == 0)
            ReachEndOfRoute(threat, distance);
        else
        {
            // The turn-back check that arms a snare runs only now and then, and a running chicken can be past its
            // snare before the next one; so reaching the snare arms it too.
            if (MarkAsh is not null && DistanceTo(MarkAsh) < SnareReach)
                RunToSnare(MarkAsh);
            PassWaypoint(FlightWaypointReach);
            if (distance > HotPursuitDistance || CHiTurnBackCT > 0)
                LookForCover(threat, distance);
            else
                CheckCourse(threat);
        }

        HideInGrass(distance);
        HideInBox(threat, distance);
        HideAtEdge(distance);
        LeaveGear();
        if (distance < AtHeelsDistance)
            HinderHunter();
        SpendHidingTime();
    }

    private void ReachEndOfRoute(Vector3 threat, float distance)
    {
        if (distance > CHiCheckOrvelDis)
        {
            runTime = 0;
            EndFlight();
        }
        else if (GoHide && MaxHideTime > 0)
            (GoHide, InHide) = (false, true);
        else if (!InHide)
            PlanFlight(threat);
    }

    private void EndFlight()
    {
        TargetObjList.Clear();
        GoHide = false;
        ActionCode = WorkOrEscape();
        CurrentGen = CurrentExit = null;
    }

    /// <summary>
    /// A new route away from the threat. It no longer leads to the edge the chicken was making for, so the end of it is
    /// no place to hide: were it one, a chicken would settle wherever a route ran out, within sight of a hunter who
    /// stands still, and come no farther from him for the rest of the match.
    /// </summary>
    private void PlanFlight(Vector3 threat)
    {
        GoHide = false;
        if (!pAIMapData.GetEscapePath(CurrentPathNode, CurrentPos, threat, TarPosList))
            HeadFor(pAIMapData.GetRandomPathNode());
    }

    private void CheckCourse(Vector3 threat)
    {
        CHiTurnBackCT = TurnBackTicks;
        if (DegreesBetween(threat - CurrentPos, Velocity) < TowardsHunterDegrees)
        {
            TarPosList.Clear();
            GoHide = false;
        }
        else if (MarkAsh is not null)
            RunToSnare(MarkAsh);
        else if ((MarkAsh = pAIMapData.GetClosetAsh(CurrentPos, SnareRange)) is not null)
            RouteTo(MarkAsh.Object.Position);
        else if (runTime > NewRouteTicks)
        {
            PlanFlight(threat);
            runTime = 0;
        }
    }

    private void RunToSnare(G_SceneAsh snare)
    {
        if (snare.state != G_SceneAsh.State.over && DistanceTo(snare) >= SnareReach)
            return;
        TarPosList.Clear();
        MarkAsh = null;
        if (snare.state == G_SceneAsh.State.wait)
            RelateCharactor.Net_OnMyActiveAsh?.Invoke(
                RelateCharactor,
                CharacterCtrl.AshType,
                snare.GetId(),
                CharacterCtrl.AshArmed
            );
    }

    private void HinderHunter()
    {
        if (RelateCharactor.childBoom.Exists())
            DropBomb();
        else if (RelateCharactor.charType == CharType.hen && !InHideBox && !InHide)
            UseSkill1IfReady();
    }
}
