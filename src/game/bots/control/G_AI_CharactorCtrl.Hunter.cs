namespace Plucky.Game;

// The hunter between chases: patrolling, searching boxes, and smashing what is in his way.
public sealed partial class G_AI_CharactorCtrl
{
    // How near he has to come to a point, by why he goes there.
    private const float WarningReach = 3.75f;
    private const float BoxReach = 1.5f;
    private const float PatrolReach = 5.5f;
    private const float HuntReach = 3.5f;
    private const float BombStrikeReach = 3.5f;
    private const float ObstacleStrikeReach = 3;

    /// <summary>How far round a deserted gear he suspects the boxes.</summary>
    private const float BoxSearchRange = 12.5f;

    /// <summary>One search in this many goes to any box, and not straight to the right one.</summary>
    private const int WrongBoxOdds = 3;
    private const float ShortestPatrolLeg = 12.5f;

    public bool InCheckWarningArea;
    public bool IsCheckBox;

    private void ActAsHunter()
    {
        switch (ActionCode)
        {
            case BotAction.Patrol:
                Patrol();
                break;
            case BotAction.Chase:
                Chase();
                break;
            case BotAction.Hunt:
                Hunt();
                break;
            case BotAction.StrikeBomb:
                GoForBombGroup(BombStrikeReach, group => Strike(group.Object.Position));
                break;
        }
    }

    private void Patrol()
    {
        // The clock can run out with gears still shut, and then he never takes to the hunt.
        if (SearchTheLastBoxes())
        {
            StrikeObstacle();
            return;
        }
        var reach =
            InCheckWarningArea ? WarningReach
            : IsCheckBox ? BoxReach
            : PatrolReach;
        // A hunt can end with nowhere to go.
        if (TarPosList.Count == 0)
            TarPosList.Add(CurrentPos);
        if (DistanceTo(TarPosList[0]) < reach)
        {
            if (IsCheckBox)
                Strike(TarPosList[0]);
            var cameForWarning = InCheckWarningArea;
            IsCheckBox = InCheckWarningArea = false;
            if (cameForWarning && SuspectBoxes())
                return;
            ChoosePatrolPoint();
        }

        if (CurrentBoom is null && (CurrentBoom = GetClosetBoom()) is not null)
            ActionCode = BotAction.StrikeBomb;
        HeedWarnings();
        StrikeObstacle();
    }

    /// <returns>Whether a chicken hides in a box nearby.</returns>
    private bool SuspectBoxes()
    {
        var chicken = pAIMapData.GetClosetChicken(CurrentPos, CheckInBox: true);
        if (chicken is null || DistanceTo(chicken) >= BoxSearchRange || !chicken.childBox.Exists())
            return false;
        var box = chicken.Object.Position;
        IsCheckBox =
            DrawPercent() % WrongBoxOdds != 0
            || pAIMapData.GetClosetBox(CurrentPos, out box, G_AI_MapDate.Nowhere, BoxSearchRange);
        if (IsCheckBox)
            HeadFor(box);
        return true;
    }

    private void ChoosePatrolPoint()
    {
        if (DrawPercent() < OrvelCheckRate)
            HeadForNearestChicken();
        else if (pAIMapData.GetRandomGeneratorPos(CurrentPos, out var gear, ShortestPatrolLeg, checkBroken: false))
            HeadFor(gear);
        else
            HeadFor(pAIMapData.GetRandomPathNode());
    }

    private void HeedWarnings()
    {
        if (!pAIMapData.CheckWarningArea(CurrentPos) || IsCheckBox)
            return;
        var nearest = pAIMapData.mWarningArea[0].Pos;
        if (!InCheckWarningArea || DistanceTo(TarPosList[0]) > DistanceTo(nearest))
            HeadFor(nearest);
        InCheckWarningArea = true;
    }

    /// <summary>With the gears open there is nothing left to guard, and he goes from chicken to chicken.</summary>
    private void Hunt()
    {
        if (!SearchTheLastBoxes())
        {
            if (TarPosList.Count == 0)
                HeadForNearestChicken();
            else
                PassWaypoint(HuntReach);
        }
        StrikeObstacle();
    }

    /// <summary>
    /// Once the clock is out a hunter is shown every chicken, for good. A chicken that keeps still in a box is hidden
    /// from his sight, and so is one lying downed out of it, whom he only hooks when he comes on her. Were he to go on
    /// with his rounds, or after a hurt chicken who keeps out of his way, the match would wait on them for as long as
    /// the downed lay unrescued or she kept still: so he goes to the one he knows of, strikes her box or lets his eyes
    /// find her, whether or not the gears are open. The downed come first, whoever is still on her feet; a still box
    /// only once nobody is left on her feet in the open.
    /// </summary>
    /// <returns>Whether he is about it.</returns>
    private bool SearchTheLastBoxes()
    {
        if (RelateCharactor.levelCon is not { IsEscTime: true })
            return false;
        var hidden =
            NearestDownedChicken()
            ?? (pAIMapData.GetClosetChicken(CurrentPos, CheckInBox: false) is null ? NearestBoxedChicken() : null);
        if (hidden is null)
            return false;
        IsCheckBox = InCheckWarningArea = false;
        var place = hidden.Object.Position;
        if (hidden.childBox.Exists() && DistanceTo(place) < BoxReach)
            Strike(place);
        else
            HeadFor(place);
        return true;
    }

    /// <summary>Once the clock is out, the nearest chicken lying downed that nobody has hooked yet.</summary>
    private CharacterCtrl? NearestDownedChicken() =>
        RelateCharactor.levelCon is { IsEscTime: true } ? NearestChicken(static chicken => chicken.HP <= 0) : null;

    private CharacterCtrl? NearestBoxedChicken() => NearestChicken(static chicken => chicken.childBox.Exists());

    /// <summary>The nearest chicken still in play and not on the hook that <paramref name="isWanted"/> picks.</summary>
    private CharacterCtrl? NearestChicken(Func<CharacterCtrl, bool> isWanted)
    {
        CharacterCtrl? nearest = null;
        foreach (var chicken in pAIMapData.mChicken)
        {
            if (chicken.IsOutOfPlay || chicken.beHonged || !isWanted(chicken))
                continue;
            if (nearest is null || DistanceTo(chicken) < DistanceTo(nearest))
                nearest = chicken;
        }
        return nearest;
    }

    private void HeadForNearestChicken()
    {
        if (pAIMapData.GetClosetChicken(CurrentPos, CheckInBox: false) is { } chicken && !IsStillReading(chicken))
            HeadFor(chicken.Object.Position);
    }

    private void StrikeObstacle()
    {
        if (
            CurrentTrail is { } trail
            && DistanceTo(trail.Pos) < ObstacleStrikeReach
            && StandingObstacle(trail) is { } obstacle
        )
            Strike(obstacle.Object.Position);
    }

    private void Strike(Vector3 point)
    {
        Face(point);
        RelateCharactor.UseSkill0();
    }

    private void Face(Vector3 point)
    {
        if (point != CurrentPos)
            Object.Forward = (point - CurrentPos).Normalized;
    }
}
