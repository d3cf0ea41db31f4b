namespace Plucky.Game;

// A chicken's animations. None of them starts while it hides in a box.
public sealed partial class CharModel
{
    private const float StruggleSeconds = 0.8f;

    /// <summary>The downed pose has been started and not yet left.</summary>
    public bool deadAni;
    public bool isMove = true;
    public bool isOutDog;

    /// <summary>Seconds left of the struggle against the dog.</summary>
    public float speedTime;

    private bool LiesOnTheFloor => ctrl is { HP: <= 0, beHonged: false, IsOutOfPlay: false };

    public void SetCkWin() => ShownAnimator?.SetTrigger(win);

    public void SetToOpen() => ShownAnimator?.SetBool(toOpen, true);

    public void SetToEgg() => ShownAnimator?.SetTrigger(toEgg);

    public void SetToSpy() => ShownAnimator?.SetTrigger(toSpy);

    public void SetBeBeat() => ShownAnimator?.SetTrigger(beBeat);

    public void SetBeBeatRun() => ShownAnimator?.SetTrigger(beBeatRun);

    public void SetBeBeatLand() => ShownAnimator?.SetTrigger(beBeatLand);

    public void SetToFire() => ShownAnimator?.SetTrigger(toFire);

    public void SetBtHitByDog(bool show) => ShownAnimator?.SetBool(beHitByDog, show);

    public void SetToSuperOpen() => WithFreeWings()?.SetBool(toSuperOpen, true);

    public void SetToHeal() => WithFreeWings()?.SetBool(toCure, true);

    public void SetToRidi() => WithFreeWings()?.SetTrigger(toRidi);

    public void SetOutDog()
    {
        if (ShownAnimator is not { } animator)
            return;
        animator.SetBool(outDog, true);
        isOutDog = true;
        speedTime = StruggleSeconds;
    }

    /// <summary>Ends any work pose: back on its feet, or on the floor if it has no hit points.</summary>
    public void SetToMove()
    {
        if (ShownAnimator is not { } animator)
            return;
        animator.SetBool(toOpen, false);
        animator.SetBool(toCure, false);
        if (cType is CharType.copy or CharType.engineer)
            animator.SetBool(toSuperOpen, false);
        ShowBomb(true);
        if (ctrl.HP > 0)
        {
            isMove = true;
            deadAni = false;
            animator.SetTrigger(toMove);
        }
        else if (LiesOnTheFloor)
            Fall();
    }

    public void SetToDead()
    {
        if (deadAni || ShownAnimator is not { } animator)
            return;
        animator.SetTrigger(toDead);
        deadAni = true;
    }

    public void PlayPlayerSkill(int id)
    {
        if (ctrl.IsChicken)
            ShownAnimator?.SetBool(toCure, true);
    }

    public void StopPlayerSkill(int id)
    {
        if (ctrl.IsChicken)
            SetToMove();
    }

    /// <summary>Puts a carried bomb away for a pose that needs both wings.</summary>
    private Animator? WithFreeWings()
    {
        if (ShownAnimator is not null)
            ShowBomb(false);
        return ShownAnimator;
    }

    private void ShowBomb(bool isShow) => ctrl.childBoom.OrNull()?.Object.SetActive(isShow);

    private void UpdateStruggle()
    {
        if (!isOutDog)
            return;
        if (speedTime > 0)
            speedTime -= Time.Delta;
        else
        {
            ani?.SetBool(outDog, false);
            isOutDog = false;
        }
    }

    /// <summary>Not the muscle, which may run on at zero hit points.</summary>
    private void FallWhenDown()
    {
        if (!isMove || !LiesOnTheFloor || cType == CharType.muscle)
            return;
        Fall();
        isMove = false;
    }

    private void Fall()
    {
        SetToDead();
        ani?.ResetTrigger(toMove);
    }
}
