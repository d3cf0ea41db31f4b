namespace Plucky.Engine;

/// <summary>Hears a pointer go down on its object, or on a descendant that does not handle it.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}
