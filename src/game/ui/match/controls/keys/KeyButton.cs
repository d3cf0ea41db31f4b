namespace Plucky.Game;

/// <summary>Holds its button down for as long as a key is.</summary>
public sealed class KeyButton : KeyTouch
{
    private bool takesHeldKey;

    /// <summary>
    /// The key's cap on the control, if it is to show only while the key would press it: a window opened over the
    /// control takes its presses, and a cap left showing under that window's shade would promise what the key no
    /// longer does.
    /// </summary>
    public SceneObject? cap;

    /// <summary>
    /// The control takes no key of its own, and its cap shows only while a guide points at it, whose tap area takes
    /// Enter for it then: a choice that the player makes for herself once no guide asks for it.
    /// </summary>
    public bool onlyGuided;

    /// <summary>
    /// Lands in the next frame if the key is still held then, for a control that has only come into place while the key
    /// was down and that owes the player that press.
    /// </summary>
    public void TakeHeldKey() => takesHeldKey = true;

    /// <summary>
    /// The key came down on a skill button that was locked then. The lesson reads "Hold K until the bar fills" before
    /// the walk to the spit, and frees the button only once she stands there; a player who held K on the way stood
    /// at her friend with the key down and nothing happening, and took the key for broken. A key held on a locked
    /// skill button presses it once it is freed, as a key pressed then would.
    /// </summary>
    private bool landedOnLockedSkill;

    private bool IsFreedUnderKey => landedOnLockedSkill && IsDown && IsHeld(key) && IsSkillFree() == true;

    /// <summary>
    /// A control put away by shrinking it to nothing takes no key: its finger would land on whatever lies where it was,
    /// and the lesson's hint on the stick, which covers the screen and counts a finger's landing as done, took the
    /// Enter of the coach's hidden panel for the walk that it asks for.
    /// </summary>
    private bool IsDrawn => Rect.Bounds is { Width: > 0, Height: > 0 };

    /// <summary>Whether the control is a skill button that takes a press now, or none when it is no skill button.</summary>
    private bool? IsSkillFree() => Object.Get<SkillWidget>()?.isActive;

    protected override void OnUpdate()
    {
        if (!onlyGuided && IsDrawn && (WasPressed(key) || (takesHeldKey && IsHeld(key)) || IsFreedUnderKey))
        {
            // Read before the press, which may lock the button for the skill it starts.
            var isLocked = IsSkillFree() == false;
            Land();
            landedOnLockedSkill = isLocked;
        }
        takesHeldKey = false;
        if (!IsHeld(key))
            Lift();
        cap?.SetActive(KeyPressesControl());
    }

    /// <summary>
    /// A press lands on the control, or on the tap area of a guide that points at it, which presses the control for the
    /// player and lies over it unseen; and the control takes it: a cap on a button that cannot be pressed yet, as a
    /// video not yet to be watched again, would promise what the key does not do.
    /// </summary>
    private bool KeyPressesControl() =>
        (onlyGuided ? IsGuided() : ReachesControl() || IsGuided()) && Object.Get<Control>()?.IsUsable != false;

    private bool IsGuided() =>
        HitTest.At(Home) is { } cover
        && GuideItem.Shown.Any(guide => cover.IsWithin(guide.Object) && guide.Target?.Object.IsWithin(Object) == true);
}
