namespace Plucky.Engine;

/// <summary>Hears the pointer that pressed its object let go, wherever it is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}
