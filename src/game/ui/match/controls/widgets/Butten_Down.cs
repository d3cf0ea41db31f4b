namespace Plucky.Game;

/// <summary>Raises its click as soon as a finger lands on it.</summary>
public sealed class Butten_Down : Component, IPointerDown
{
    public UiEvent click = new();

    public void OnPointerDown(PointerEvent pointer) => click.Invoke();
}
