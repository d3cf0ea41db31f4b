using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Goes where a gear is being opened, runs down whatever he sees, and hooks it.</summary>
internal sealed class ScriptedHunter(Sandbox box, G_LevelControl level) : ScriptedPlayer(box, level)
{
    /// <summary>About as far as the screen shows.</summary>
    private const float Sight = 30;
    private const float SkillRange = 10;
    private const float SwingReach = 3.2f;
    private const float GearReach = 5;

    private int patrolledGear;

    protected override void Think()
    {
        if (Level.ckCtrl.Where(IsPrey).MinBy(Me.DistanceTo) is { } prey)
            Chase(prey);
        else
            Patrol();
    }

    /// <summary>At the end of a match the HUD shows him every chicken.</summary>
    private bool IsPrey(CharacterCtrl chicken) =>
        chicken is { IsOutOfPlay: false, beHonged: false }
        && (Level.IsEscTime || Level.DoorIsOpen || Me.DistanceTo(chicken) < Sight);

    private void Chase(CharacterCtrl prey)
    {
        GoTo(prey.Object.Position);
        var distance = Me.DistanceTo(prey);
        if (distance < SwingReach)
            Tap(prey.HP > 0 ? MainButton : MateButton);
        else if (distance < SkillRange && prey.HP > 0)
            UseSkills();
    }

    private void UseSkills()
    {
        // A second press would call the dog back.
        if (Me.skill1Time <= 0 && Me.myDog is not { mData.state: not 0 })
            Tap(SkillButton);
        else
            Tap(SecondSkillButton);
    }

    private void Patrol()
    {
        var gears = Level.list_gear;
        var busy = Enumerable
            .Range(0, gears.Length)
            .Where(index => gears[index].hp > 0 && Level.gearOpenPlayerNum[index] > 0);
        patrolledGear = busy.OrderBy(index => Me.DistanceTo(gears[index].gear)).FirstOrDefault(patrolledGear);
        if (gears[patrolledGear].hp > 0 && !Approach(gears[patrolledGear].gear, GearReach))
            return;
        if (Me.charType == CharType.repairman)
            Tap(SecondSkillButton);
        patrolledGear = (patrolledGear + 1) % gears.Length;
    }
}
