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

    /// <summary>Raised on every frame in which it works on its gear.</summary>
    public event TutoriaEvent.OnStepDoneEvent? OnOpenMechinel;

    private G_LevelControl Level => CharacterCtrl.levelCon;

    protected override void Begin() => nav.Speed = StartingSpeed;

    protected override void SetPath() => patrolPos = [new(30, 0, 28), new(57, 0, 2)];

    protected override void CheckMode()
    {
        if (Level.DoorIsOpen)
            Ai_Mode = 逃跑;
        if (CharacterCtrl.HP == 0)
            Ai_Mode = 被挂起;
        nav.Enabled = CharacterCtrl.HP != 0;
        // On her round of resting spots she is the hunter's prey: one who runs at her or stands on her way meets her at
        // his front, where his swing reaches, and she does not slip round him to his side or his back.
        nav.IsHeldBeforeBodies = Ai_Mode == 巡逻;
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
