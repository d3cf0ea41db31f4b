using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Hands the mouse to the engine: the left button is a finger, and the right one a key.</summary>
internal sealed class MouseInput(GameWindow window)
{
    private Vector2? position;
    private bool isLeftDown;
    private bool isRightDown;

    /// <param name="buttonEvents">What the buttons did since the last frame, where the system tells us.</param>
    public void Read(List<ButtonEvent> buttonEvents)
    {
        foreach (var change in buttonEvents)
            Apply(change);
        var now = Raylib.GetMousePosition();
        Apply(new ButtonEvent(MouseButton.Left, Raylib.IsMouseButtonDown(MouseButton.Left), now));
        Apply(new ButtonEvent(MouseButton.Right, Raylib.IsMouseButtonDown(MouseButton.Right), now));
        Input.PushWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    private void Apply(ButtonEvent change)
    {
        var point = window.ToScreen(change.Position);
        if (point != position)
            Input.PushPointer(PointerInput.MouseId, PointerPhase.Move, point);
        position = point;

        if (change.Button == MouseButton.Left && change.IsDown != isLeftDown)
        {
            isLeftDown = change.IsDown;
            Input.PushPointer(PointerInput.MouseId, isLeftDown ? PointerPhase.Down : PointerPhase.Up, point);
        }
        else if (change.Button == MouseButton.Right && change.IsDown != isRightDown)
        {
            isRightDown = change.IsDown;
            Input.PushKey(Key.RightMouseButton, isRightDown);
        }
    }
}
