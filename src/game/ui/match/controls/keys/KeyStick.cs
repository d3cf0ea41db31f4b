namespace Plucky.Game;

/// <summary>Pushes the walking stick the way the direction keys point.</summary>
public sealed class KeyStick : KeyTouch
{
    /// <summary>Marks the stick's resting place.</summary>
    public UiRect rest = null!;

    private UIInputDir stick = null!;
    private int locksSeen;

    protected override Vector2 Home => rest.Bounds.Centre;

    protected override void OnCreate() => stick = Object.Require<UIInputDir>();

    protected override void OnUpdate()
    {
        var direction = HeldDirection();

        // A thumb wobbles and so takes a freed stick up again; a key that is still held has to touch it anew.
        var wasFreed = stick.IsActive && stick.TimesLocked != locksSeen;
        if (wasFreed)
            locksSeen = stick.TimesLocked;
        if (direction == Vector2.Zero)
        {
            Lift();
            return;
        }

        if (!IsDown || wasFreed || IsUncovered)
            Land();
        Push(direction * stick.Reach);
    }
}
