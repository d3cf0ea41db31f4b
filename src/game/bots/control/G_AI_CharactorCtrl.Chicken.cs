namespace Plucky.Game;

// A chicken's step, what it does while it is down, and its way out of the level.
public sealed partial class G_AI_CharactorCtrl
{
    private const float ExitReach = 1;
    private const float BombPickUpReach = 2;

    public G_AI_MapDate.TrailInfoStruct? CurrentExit;

    /// <summary>The chicken knows that it is down.</summary>
    public bool IsFuckUp;

    /// <summary>It has been unhurt on its way out, and from then on runs for the nearest exit whoever is in the way.</summary>
    public bool HPLock_Runaway;

    private CharacterCtrl? Hunter => pAIMapData.mOrvels is [var first, ..] ? first.OrNull() : null;
    private Vector3 HunterPosition => Hunter?.Object.Position ?? G_AI_MapDate.Nowhere;
    private float HunterDistance => DistanceTo(HunterPosition);

    private void ActAsChicken()
    {
        if (HP > 0)
        {
            if (IsFuckUp)
                GetUp();
            RunChickenAction();
            SuperOpenIfAble();
        }
        else if (!IsFuckUp)
            FallDown();
        else if (ActionCode == BotAction.Escape && IsOnExitGround())
            LeaveLevel();

        if (!RelateCharactor.childBox.Exists())
            InHide = false;
        if (HP <= 0)
            LeaveGear();
    }

    private void RunChickenAction()
    {
        switch (ActionCode)
        {
            case BotAction.Work:
                Work();
                break;
            case BotAction.Escape:
                Escape();
                break;
            case BotAction.Flee:
                Flee();
                break;
            case BotAction.Rescue:
                Rescue();
                break;
            case BotAction.Cure:
                Cure();
                break;
            case BotAction.Follow:
                Follow();
                break;
            case BotAction.FetchBomb:
                GoForBombGroup(
                    BombPickUpReach,
                    group => RelateCharactor.Net_OnGetBoom?.Invoke(RelateCharactor, group.id)
                );
                break;
            default:
                BackToWork();
                break;
        }
    }

    private void FallDown()
    {
        IsFuckUp = true;
        StopHiding();
        ReleaseClaim();
        pAIMapData.AddSaveMemberArea(CurrentPos);
        RouteTo(CurrentPos);
    }

    private void GetUp()
    {
        IsFuckUp = false;
        pAIMapData.RemoveSaveMemberArea(CurrentPos);
        TarPosList.Clear();
        ActionCode = WorkOrEscape();
        CurrentGen = CurrentExit = null;
    }

    private int WorkOrEscape() => pAIMapData.CheckAllGenerator() ? BotAction.Escape : BotAction.Work;

    /// <summary>Forgets both gear and exit: with the route to it gone, an exit would count as reached.</summary>
    private void BackToWork()
    {
        ActionCode = BotAction.Work;
        CurrentGen = CurrentExit = null;
    }

    private void Escape()
    {
        HPLock_Runaway |= HP > 1;
        if (CurrentExit is not null && TarPosList.Count > 0 && IsShutByNearHunter(TarPosList[0]))
            CurrentExit = null;
        if (CurrentExit is null)
            ChooseExit();
        else if (TarPosList.Count == 0 || (!RelateCharactor.cIsOut && PassWaypoint(ExitReach)))
            LeaveLevel();
        LeaveGear();
        StopHiding();
    }

    /// <summary>
    /// An exit whose way the body of a hunter near her shuts is passed over for another; with every exit shut she waits
    /// where she is, out of his body, and looks again at the next step. A hunter who already stands against her shuts
    /// nothing, and one further off than that nearness shuts nothing yet: he may have moved by the time she comes, and
    /// she looks again once he is near.
    /// </summary>
    private void ChooseExit()
    {
        // Against him, she goes by the exits alone: she cannot wait where she is.
        Predicate<G_AI_MapDate.TrailInfoStruct>? isOpen =
            !IsHunterNear() || IsAgainstHunter() ? null : exit => IsOpenPastHunters(OutsideOf(exit));
        // A hurt chicken prefers an exit that it is nearer to than the hunter; with none such it still makes for the
        // nearest, since waiting for the hunter to walk away can keep the match from ever ending.
        CurrentExit = HPLock_Runaway
            ? pAIMapData.GetExitPos_OnNavSys_Closest(CurrentPathNode, CurrentPos, TarPosList, isOpen)
            : pAIMapData.GetExitPos_OnNavSys(CurrentPathNode, CurrentPos, TarPosList, Hunter?.Object, isOpen)
                ?? pAIMapData.GetExitPos_OnNavSys_Closest(CurrentPathNode, CurrentPos, TarPosList, isOpen);
        HeadFor(CurrentExit is null ? CurrentPos : OutsideOf(CurrentExit));
    }

    /// <summary>The point beyond an exit's door, where the way out ends.</summary>
    private Vector3 OutsideOf(G_AI_MapDate.TrailInfoStruct exit) =>
        pAIMapData.NodesOf(exit).FirstOrDefault(static node => node.RelatePathIdx.Count == 0)?.Pos ?? exit.Pos;

    private bool IsOnExitGround() =>
        RelateCharactor.CurrentNavAgent.Sample(CurrentPos, UnderfootDistance, out _, ExitArea);

    private void LeaveLevel()
    {
        if (!RelateCharactor.cIsOut)
            RelateCharactor.Net_OnMyOut?.Invoke(RelateCharactor);
    }
}
