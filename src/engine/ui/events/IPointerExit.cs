namespace Plucky.Engine;

/// <summary>Hears a pointer leave its object and all its descendants.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}
