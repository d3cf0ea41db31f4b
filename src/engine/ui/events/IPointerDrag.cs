namespace Plucky.Engine;

/// <summary>Hears every move of the pointer that pressed its object, wherever it goes.</summary>
public interface IPointerDrag
{
    void OnDrag(PointerEvent pointer);
}
