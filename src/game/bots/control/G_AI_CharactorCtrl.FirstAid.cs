using static Plucky.Game.G_AI_MapDate;

namespace Plucky.Game;

// A chicken rescues the fallen, and a healer cures the hurt.
public sealed partial class G_AI_CharactorCtrl
{
    private const float EscapingRescueFactor = 0.25f;

    /// <summary>A gear with less than this left is finished before any rescue.</summary>
    private const float NearlyOpenHp = 35;

    // How far from a casualty the hunter has to be. A hurt chicken with the exit before it wants more.
    private const float RescueMargin = 30;
    private const float HurtEscaperRescueMargin = 50;

    private const float CasualtyRange = 5;
    private const float RescueReach = 1.8f;
    private const float CureRange = 8;
    private const float CureReach = 2;
    private const float CureApproachTicks = 3.5f;
    private const float CureRestTicks = 7.5f;

    /// <summary>The rescue area that this bot has claimed.</summary>
    public MarkArea_s? MarkArea;

    /// <summary>A cure that this bot started is running.</summary>
    public bool InCureMem;

    /// <summary>How long it has run after its patient; when negative, how long until it looks for another.</summary>
    private float TrackMemCureDT;

    public bool InSaveMember => MarkArea is not null;

    private void LookForMatesInNeed()
    {
        var isEscaping = ActionCode == BotAction.Escape;
        if (!isEscaping && RelateCharactor.charType == CharType.cure)
            LookForPatient();
        if (InGenActive && pAIMapData.GearHp(workplace) < NearlyOpenHp)
            return;
        LookForCasualty(
            ChiCheckMemberDis * (isEscaping ? EscapingRescueFactor : 1),
            isEscaping && HP < 2 ? HurtEscaperRescueMargin : RescueMargin
        );
    }

    private void LookForPatient()
    {
        if (TrackMemCureDT < 0)
            TrackMemCureDT += Time.Delta;
        else if (pAIMapData.mChicken.FindLast(NeedsCure) is { } patient)
            (ActionCode, CurrentTarget) = (BotAction.Cure, patient);
    }

    /// <summary>Not one that is down or dead: the healer would stand beside it for good, starting and dropping the cure.</summary>
    private bool NeedsCure(CharacterCtrl mate) =>
        mate is { HP: 1, isCannotCure: false, IsOutOfPlay: false }
        && mate != RelateCharactor
        && DistanceTo(mate) < CureRange;

    private void LookForCasualty(float range, float hunterMargin)
    {
        foreach (var area in pAIMapData.mSaveMemberArea.ToArray())
        {
            var isOpen = area.nAction == 0 && Vector3.Distance(area.Pos, HunterPosition) > hunterMargin;
            if (!isOpen || DistanceTo(area.Pos) > range || NearestOnItsFeet(area.Pos) != RelateCharactor)
                continue;

            var (anyoneThere, casualty) = (false, (CharacterCtrl?)null);
            foreach (var mate in pAIMapData.mChicken)
            {
                if (!(Vector3.Distance(mate.Object.Position, area.Pos) < CasualtyRange))
                    continue;
                anyoneThere = true;
                if (!mate.cIsDead)
                {
                    casualty = mate;
                    break;
                }
            }
            if (casualty is not null)
            {
                Claim(area, casualty);
                return;
            }
            if (anyoneThere)
                CurrentTarget = null;
            pAIMapData.mSaveMemberArea.Remove(area);
        }
    }

    /// <summary>The first of equals wins. A loop, as every chicken asks it for every marked casualty on every step.</summary>
    private CharacterCtrl? NearestOnItsFeet(Vector3 place)
    {
        CharacterCtrl? nearest = null;
        var nearestDistance = 0f;
        foreach (var mate in pAIMapData.mChicken)
        {
            if (!(mate.HP > 0))
                continue;
            var distance = Vector3.Distance(mate.Object.Position, place);
            if (nearest is null || distance.CompareTo(nearestDistance) < 0)
                (nearest, nearestDistance) = (mate, distance);
        }
        return nearest;
    }

    private void Claim(MarkArea_s area, CharacterCtrl casualty)
    {
        CallOffTrip();
        if (ActionCode == BotAction.Cure)
            EndCure();
        (ActionCode, CurrentTarget) = (BotAction.Rescue, casualty);
        RouteTo(casualty.Object.Position);
        area.nAction++;
        MarkArea = area;
    }

    private void ReleaseClaim()
    {
        MarkArea?.nAction -= 1;
        MarkArea = null;
    }

    private void Rescue()
    {
        if (CurrentTarget.OrNull() is { HP: <= 0, cIsDead: false } casualty)
        {
            if (DistanceTo(casualty) < RescueReach)
                RelateCharactor.UseSkill2();
            else if (PassWaypoint(RescueReach))
                // It has crawled on from where it fell.
                RouteTo(casualty.Object.Position);
        }
        else
        {
            ReleaseClaim();
            BackToWork();
            if (CurrentTarget.Exists())
                pAIMapData.RemoveSaveMemberArea(CurrentTarget.Object.Position);
        }
        LeaveGear();
        InHideBox = false;
    }

    private void Cure()
    {
        LeaveGear();
        if (CurrentTarget.OrNull() is not { HP: 1 } patient || HunterDistance <= CHiCheckOrvelDis)
        {
            EndCure();
            CurrentTarget = null;
            BackToWork();
            return;
        }

        HeadFor(patient.Object.Position);
        TrackMemCureDT += Time.Delta;
        if (DistanceTo(patient) < CureReach)
        {
            UseSkill1IfReady();
            (InCureMem, TrackMemCureDT) = (true, 0);
        }
        else if (TrackMemCureDT > CureApproachTicks)
        {
            TrackMemCureDT = -CureRestTicks;
            BackToWork();
        }
    }

    private void EndCure()
    {
        if (InCureMem)
            RelateCharactor.UseSkill1End();
        InCureMem = false;
    }
}
