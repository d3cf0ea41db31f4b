namespace Plucky.Game;

/// <summary>Holds the aimed button down with a key, and points it by the direction keys or the mouse, whichever moved last.</summary>
public sealed class KeyAim : KeyTouch
{
    public const Key CancelKey = Key.X;

    /// <summary>A mouse that has lain still for longer is not what the player means to aim with.</summary>
    private const float MouseInUseSeconds = 2;

    private ButtonDir button = null!;
    private Vector2 lastMouse;
    private Vector2 lastKeys;
    private float mouseStillSeconds = float.PositiveInfinity;
    private bool followsMouse;

    protected override void OnCreate() => (button, lastMouse) = (Object.Require<ButtonDir>(), Input.MousePosition);

    protected override void OnUpdate()
    {
        WatchMouseAndKeys();
        if (WasPressed(key))
        {
            followsMouse = mouseStillSeconds < MouseInUseSeconds;
            Land();
        }

        // Losing the focus lets go of every key, which must not fire the shot.
        if (WasPressed(CancelKey) || WasPressed(Key.RightMouseButton) || (IsDown && !App.HasFocus))
            button.Cancel();
        if (!IsHeld(key))
            Lift();
        else if (IsDown && (followsMouse ? TowardsMouse() : lastKeys) is var aim && aim != Vector2.Zero)
            Push(Vector2.Normalize(aim) * button.Reach);
    }

    /// <summary>From the own character to the pointer, over the ground.</summary>
    private static Vector2 TowardsMouse()
    {
        if (UILevel.Instance is not { RelateMC: { } me } hud)
            return Vector2.Zero;
        var onScreen = Input.MousePosition - hud.cameraNow.WorldToScreen(me.Object.Position).XY;
        return onScreen with { Y = onScreen.Y / MathF.Sin(G_CameraCtrl.Pitch * Maths.DegreesToRadians) };
    }

    private void WatchMouseAndKeys()
    {
        var (mouse, keys) = (Input.MousePosition, HeldDirection());
        mouseStillSeconds += Time.Delta;
        if (mouse != lastMouse)
            (followsMouse, mouseStillSeconds) = (true, 0);
        else if (DirectionKeyWentDown(keys))
            followsMouse = false;
        (lastMouse, lastKeys) = (mouse, keys);
    }

    /// <summary>Letting go of one key of a diagonal is not a new wish to aim by keys.</summary>
    private bool DirectionKeyWentDown(Vector2 keys) =>
        (keys.X != 0 && Math.Sign(keys.X) != Math.Sign(lastKeys.X))
        || (keys.Y != 0 && Math.Sign(keys.Y) != Math.Sign(lastKeys.Y));
}
