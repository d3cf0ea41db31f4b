namespace Plucky.Engine;

/// <summary>Hears a pointer go down and up again on its object.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}
