/*
 * Chooses one action for a chicken each time Think is called, by the first case that applies. An
 * open door comes before flight, flight before rescuing a mate, and opening gears is what remains.
 * Only isFleeing is kept here between calls; everything else is read afresh from the level, so a
 * target can change from one call to the next.
 */
using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Opens gears, keeps away from the hunter, rescues its mates, and leaves when the doors open.</summary>
internal sealed class ScriptedChicken(Sandbox box, G_LevelControl level) : ScriptedPlayer(box, level)
{
    private const float AlarmDistance = 16;
    private const float SafeDistance = 28;
    private const float AtHeelsDistance = 7;
    private const float RescueRange = 60;
    private const float MateReach = 2;
    private const float GearReach = 4;
    private const float RepairBotReach = 1.5f;

    private bool isFleeing;

    private float HunterDistance => Level.lmCtrl.Exists() ? Me.DistanceTo(Level.lmCtrl) : float.PositiveInfinity;

    protected override void Think()
    {
        // Flight starts below 16 but ends only at 28, so the chicken does not dither at one
        // border: with the hunter at 20, a calm one works on and a fleeing one keeps running.
        // Without a hunter the distance is infinite, which ends it.
        isFleeing = HunterDistance < (isFleeing ? SafeDistance : AlarmDistance);
        if (Me.beHonged)
            return;
        if (Me.beHitByDog)
            Tap(MainButton);
        else if (Level.DoorIsOpen)
            GoTo(Level.list_exit.MinBy(Me.DistanceTo)!.Object.Position);
        else if (isFleeing)
            Flee(Level.lmCtrl!.Object.Position);
        else if (Level.ckCtrl.Where(CanBeRescued).MinBy(Me.DistanceTo) is { } mate)
            Rescue(mate);
        else if (Me.cureOne.Exists() && Me.skill1Time <= 0 && Me.charType == CharType.cure)
            Work(SkillButton, Me.isCuring != 0);
        else
            OpenGears();
    }

    /// <summary>Runs for the gear that it has the best head start to.</summary>
    private void Flee(Vector3 hunter)
    {
        // A gear 40 from the hunter and 20 from here scores 20, and beats one at 50 and 45, which
        // scores 5. Opened gears count too.
        var places = Level.list_gear.Select(entry => entry.gear.Object.Position);
        GoTo(
            places
                .Where(place => Vector3.Distance(place, Here) > AlarmDistance)
                .MaxBy(place => Vector3.Distance(place, hunter) - Vector3.Distance(place, Here))
        );
        if (HunterDistance < AtHeelsDistance)
            Tap(SkillButton);
    }

    /// <summary>
    /// Without a hunter the last comparison has null on its left and is false, so its negation
    /// allows the rescue; turned into &gt;= it would forbid it.
    /// </summary>
    private bool CanBeRescued(CharacterCtrl mate) =>
        mate != Me
        && mate is { HP: <= 0, IsOutOfPlay: false }
        && Me.DistanceTo(mate) < RescueRange
        && !(Level.lmCtrl?.DistanceTo(mate) < SafeDistance);

    private void Rescue(CharacterCtrl mate)
    {
        if (Approach(mate, MateReach))
            Work(MateButton, Me.isHelp != 0);
    }

    private void OpenGears()
    {
        var closed = Enumerable.Range(0, Level.list_gear.Length).Where(index => Level.list_gear[index].hp > 0);
        // Take(1) rather than a default, since 0 is a real gear index; with no gear closed the
        // loop does nothing.
        foreach (var index in closed.OrderBy(Cost).Take(1))
        {
            if (Level.repairManager.GetGearRepairNum(index, needState: true) is [var bot, ..])
            {
                if (Approach(bot, RepairBotReach))
                    Work(MainButton, Me.cIsDesRepair != 0);
            }
            else if (Approach(Level.list_gear[index].gear, GearReach))
                Open();
        }
    }

    private void Open()
    {
        if (Me is { charType: CharType.engineer, skill1Time: <= 0, isSuperOpen: false })
            Tap(SkillButton);
        else if (!Me.isSuperOpen)
            Work(MainButton, Me.cIsOpen != 0);
    }

    /// <summary>A gear that a mate is opening goes hardly faster for a second pair of wings.</summary>
    private float Cost(int gear)
    {
        // The gear it is opening itself keeps its cost of distance plus remaining hp, so its own
        // work does not make the gear look taken.
        var isMine = Me.cIsOpen != 0 && Me.cOpenIndex == gear;
        var isTaken = !isMine && Level.gearOpenPlayerNum[gear] > 0;
        return Me.DistanceTo(Level.list_gear[gear].gear)
            + (isTaken ? 2 * G_LevelControl.Whole : Level.list_gear[gear].hp);
    }
}
