namespace Plucky.Game;

/// <summary>
/// Puts a finger of its own on its control for the keyboard. The touch is a real one, so whatever locks or covers the
/// control stops the keys too.
/// </summary>
public abstract class KeyTouch : UiComponent
{
    /// <summary>Clear of the ids of the mouse and of real fingers.</summary>
    private const int FirstFingerId = 100;

    /// <summary>
    /// The fingers lent out. Each control has its own, so that two that take one key (the Enter of a window and of one
    /// under it) press and lift apart, the covered one on its cover and the other on its control.
    /// </summary>
    private static readonly List<KeyTouch?> Fingers = [];

    private int finger = -1;

    public Key key;

    private Vector2 position;
    private bool landedOnControl;

    protected bool IsDown { get; private set; }

    /// <summary>Before the character reads the sticks, so that a key acts in the frame in which it is pressed.</summary>
    protected override int StartOrder => -1;

    /// <summary>Where on the canvas the finger lands.</summary>
    protected virtual Vector2 Home => Rect.Bounds.Centre;

    /// <summary>The finger came down on something that covered the control, and that has gone since.</summary>
    protected bool IsUncovered => IsDown && !landedOnControl && ReachesControl();

    private static bool KeysAreOurs => !Pointers.IsTyping;

    protected static bool IsHeld(Key which) => KeysAreOurs && Input.IsHeld(which);

    protected static bool WasPressed(Key which) => KeysAreOurs && Input.WasPressed(which);

    /// <summary>Where WASD and the arrows point: of length one, or zero.</summary>
    protected static Vector2 HeldDirection()
    {
        var sum = new Vector2(
            Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            Either(Key.W, Key.Up) - Either(Key.S, Key.Down)
        );
        return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);

        static int Either(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1 : 0;
    }

    protected void Land()
    {
        Lift();
        (IsDown, landedOnControl, position) = (true, ReachesControl(), Home);
        Send(PointerPhase.Down);
    }

    protected void Push(Vector2 fromHome)
    {
        position = Home + fromHome;
        Send(PointerPhase.Move);
    }

    /// <summary>It never clicks what lies over the control.</summary>
    protected void Lift()
    {
        if (!IsDown)
            return;
        IsDown = false;
        Send(landedOnControl ? PointerPhase.Up : PointerPhase.Cancel);
    }

    protected override void OnDisable()
    {
        landedOnControl = false;
        Lift();
        if (finger >= 0 && finger < Fingers.Count && Fingers[finger] == this)
            Fingers[finger] = null;
        finger = -1;
    }

    /// <summary>Whether a finger put down now would land on the control rather than on something over it.</summary>
    protected bool ReachesControl() => HitTest.At(Home)?.IsWithin(Object) == true;

    private void Send(PointerPhase phase) => Pointers.Touch(FirstFingerId + Finger(), phase, position);

    /// <summary>This control's finger: the first that no living control holds, lent until the control is put away.</summary>
    private int Finger()
    {
        if (finger >= 0)
            return finger;
        finger = Fingers.FindIndex(held => held is not { IsRunning: true, IsDestroyed: false });
        if (finger < 0)
        {
            finger = Fingers.Count;
            Fingers.Add(null);
        }
        Fingers[finger] = this;
        return finger;
    }
}
