namespace Plucky.Game;

/// <summary>A switch that shows one of two objects, and flips as soon as it is touched.</summary>
public sealed class UIToggleSimple : Component, IPointerDown
{
    public bool isOn;
    public SceneObject obj_on = null!;
    public SceneObject obj_off = null!;

    /// <summary>Raised after a touch has changed the state.</summary>
    public UiEvent OnToggleChance = new();

    public void SetState(bool onBool)
    {
        isOn = onBool;
        obj_on.SetActive(isOn);
        obj_off.SetActive(!isOn);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        SetState(!isOn);
        OnToggleChance.Invoke();
    }
}
