namespace Plucky.Harness;

/// <summary>A finger that stays with one control. What it does arrives with the next frame, and takes none itself.</summary>
internal sealed class Thumb(int id, SceneObject control, UiRect home)
{
    private Vector2 landing;
    private Vector2 position;

    public bool IsDown { get; private set; }

    /// <summary>Lands, once nothing hides or covers the control, and stays down.</summary>
    public void Press()
    {
        if (IsDown || HitTest.At(home.Bounds.Centre)?.IsWithin(control) != true)
            return;
        IsDown = true;
        Send(PointerPhase.Down, landing = home.Bounds.Centre);
    }

    /// <summary>Drags it away from where it landed.</summary>
    public void Push(Vector2 distance)
    {
        if (IsDown)
            Send(PointerPhase.Move, landing + distance);
    }

    public void Lift()
    {
        if (IsDown)
            Send(PointerPhase.Up, position);
        IsDown = false;
    }

    private void Send(PointerPhase phase, Vector2 point) =>
        Input.PushPointer(id, phase, Canvas.ToScreen(position = point));
}
