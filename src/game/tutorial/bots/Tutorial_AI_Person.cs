using static Plucky.Game.Tutorial_AI_Mode;

namespace Plucky.Game;

/// <summary>The tutorial's hunter. He never hits a chicken that is hurt, so nobody loses a lesson.</summary>
public sealed class Tutorial_AI_Person : Tutorial_AI
{
    private const float StrikingDistance = 3;
    private const float FollowingDistance = 4;

    private static readonly Vector3 hidePos = new(62, 0, 70);
    private static readonly Vector3 RetreatPlace = new(68, 0, 12);

    private Vector3 target;

    /// <summary>He has used his attack.</summary>
    private bool isHit;

    /// <summary>Raised when he has reached his hiding place.</summary>
    public event TutoriaEvent.OnStepDoneEvent? DoneEvent;

    private bool CanStrike => CharacterCtrl.DistanceTo(userChar) < StrikingDistance && userChar.HP == Unhurt;

    public void SetMovePos(float x, float y, float z) => (Ai_Mode, target) = (移动, new Vector3(x, y, z));

    protected override void SetPath() => patrolPos = [new(47, 0, 7), new(27.7f, 0, 9.8f), new(68, 0, 13)];

    protected override void SwichMode()
    {
        switch (Ai_Mode)
        {
            case 巡逻 when CanStrike:
                Strike();
                break;
            case 攻击 when Manager.currentFather?.CurrentStep is { } step:
                Attack(step.StepID);
                break;
            case 跟随 when CharacterCtrl.DistanceTo(userChar) > FollowingDistance:
                nav.SetDestination(userChar.Object.Position);
                break;
            case 追踪 when userChar.HP == Hurt:
                nav.SetDestination(RetreatPlace);
                break;
            case 追踪 when !isHit:
                Follow(StrikingDistance);
                break;
            case 隐藏:
                Hide();
                break;
            case 显示:
                Object.LocalScale = Vector3.One;
                break;
            case 移动:
                nav.SetDestination(target);
                break;
            case 追击:
                Pursue();
                break;
        }
    }

    private void Strike()
    {
        CharacterCtrl.UseSkill0();
        isHit = true;
    }

    private void Attack(int stepId)
    {
        if (!isHit)
            Strike();
        else if (stepId is StepId.LayEgg or StepId.SecondEscape)
            Ai_Mode = 跟随;
    }

    /// <summary>
    /// The lesson's pursuit ends only when he slips on the player's egg. An egg on the ground draws him straight to
    /// it: from his striking distance one laid at her feet lay out of his reach, and he stood and watched it go
    /// stale. Nor does he give up the chase once he has hit her, as he only patrolled away then, and her later eggs
    /// lay where he never came: he follows her still, and being hurt she is never hit again.
    /// </summary>
    private void Pursue()
    {
        if (EggOnTheGround() is { } egg)
        {
            nav.StoppingDistance = 0;
            nav.SetDestination(egg.Object.Position);
        }
        else if (!isHit && CanStrike)
            Strike();
        else
            Follow(StrikingDistance);
    }

    private static G_SceneEgg? EggOnTheGround() =>
        G_LevelControl.Instance?.list_egg.LastOrDefault(static egg => egg.Exists());

    /// <summary>Once out of sight he is put far away, on his patrol.</summary>
    private void Hide()
    {
        if (DistanceTo(hidePos) >= ArrivalDistance)
        {
            nav.SetDestination(hidePos);
            return;
        }

        Ai_Mode = 巡逻;
        nav.Warp(patrolPos[1]);
        var firstLesson = Manager.fatherSteps[0];
        DoneEvent?.Invoke(firstLesson.fatherID, firstLesson.ChildStepIndex);
    }
}
