namespace Plucky.Game;

/// <summary>A skill button. Its release comes a moment after the finger lifts, so that a slipping thumb does not end a held skill.</summary>
public sealed class ButtonPress : SkillWidget, IPointerDown, IPointerUp
{
    /// <summary>Seconds within which a new touch continues the press.</summary>
    public float UpDelay = 0.4f;

    /// <summary>Switching it off raises the release, pressed or not.</summary>
    public override void SetActive(bool active)
    {
        isActive = active;
        if (active)
            SetPressed(isPress);
        else
            Release();
    }

    /// <summary>Forgets a press without raising its release.</summary>
    public void ResetButton() => SetPressed(false);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isActive)
            return;
        OnButtonDown.Invoke();

        // The skill may have locked its own button just now.
        SetPressed(isActive);
        StopAllRoutines();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isActive)
            StartRoutine(ButtonUpDelay());
    }

    protected override void OnStart() => SetActive(isActive);

    private Routine ButtonUpDelay()
    {
        yield return Wait.Seconds(UpDelay);
        Release();
    }

    private void Release()
    {
        OnButtonUp.Invoke();
        SetPressed(false);
    }
}
