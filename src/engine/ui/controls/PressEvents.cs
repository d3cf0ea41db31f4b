namespace Plucky.Engine;

/// <summary>Raises an event when its object is pressed and another when it is let go, for things that work while held.</summary>
public sealed class PressEvents : Component, IPointerDown, IPointerUp
{
    private bool isHeld;

    public UiEvent Pressed { get; set; } = new();
    public UiEvent Released { get; set; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        isHeld = true;
        Pressed.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    // An object that is hidden under the finger never hears it lift.
    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!isHeld)
            return;
        isHeld = false;
        Released.Invoke();
    }
}
