using static Plucky.Game.Tutorial_AI_Mode;

namespace Plucky.Game;

/// <summary>The tutorial's chicken: a friend to rescue in one lesson, and the prey in another.</summary>
public sealed class Tutorial_AI_Chincken : Tutorial_AI
{
    /// <summary>The gear that it opens.</summary>
    public const int Gear = 1;

    private const float GearReach = 3;
    private const float FollowingDistance = 5;
    private const float StartingSpeed = 0.5f;

    /// <summary>
    /// How near a hunter who stands on her way turns her back: far enough off that she is seen to run from him, near
    /// enough that he meets her on her round.
    /// </summary>
    public const float TurningBack = 4;

    /// <summary>Raised on every frame in which it works on its gear.</summary>
    public event TutoriaEvent.OnStepDoneEvent? OnOpenMechinel;

    private G_LevelControl Level => CharacterCtrl.levelCon;

    protected override void Begin() => nav.Speed = StartingSpeed;

    protected override void SetPath() => patrolPos = [new(30, 0, 28), new(57, 0, 2)];

    /// <summary>
    /// Runs to her resting spots by turns, but turns back to the other when the hunter stands on her way, and stays
    /// where she is when he stands on both: going on, she went round his body and came out at his side or his back
    /// as he turned to her, where his swing, which reaches only what lies before him, could not find her.
    /// </summary>
    protected override void Patrol()
    {
        base.Patrol();
        if (Ai_Mode != 巡逻 || Level.lmCtrl is not { } hunter || !Bars(hunter.Object.Position))
            return;
        MakeForNextPoint();
        if (Bars(hunter.Object.Position))
            nav.ResetPath();
    }

    private bool Bars(Vector3 hunter)
    {
        var toHunter = (hunter - Object.Position).WithY(0);
        var ahead = (nav.Destination - Object.Position).WithY(0);
        return toHunter.Length() <= TurningBack && Vector3.Dot(toHunter, ahead) > 0;
    }

    protected override void CheckMode()
    {
        if (Level.DoorIsOpen)
            Ai_Mode = 逃跑;
        if (CharacterCtrl.HP == 0)
            Ai_Mode = 被挂起;
        nav.Enabled = CharacterCtrl.HP != 0;
    }

    protected override void SwichMode()
    {
        switch (Ai_Mode)
        {
            case 巡逻 when CharacterCtrl.cIsOpen != 0:
                CharacterCtrl.Net_SetEndOpenGear();
                break;
            case 跟随:
                Follow(FollowingDistance);
                break;
            case 开机关:
                OpenGear();
                break;
        }
    }

    private void OpenGear()
    {
        var gear = Level.list_gear[Gear].gear.Object.Position;
        if (DistanceTo(gear) > GearReach)
        {
            nav.SetDestination(gear);
            return;
        }

        CharacterCtrl.Net_OnOpenGear?.Invoke(CharacterCtrl, Gear);
        if (Manager.currentFather is { } lesson)
            OnOpenMechinel?.Invoke(lesson.fatherID, lesson.ChildStepIndex);
    }
}
