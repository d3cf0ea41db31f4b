namespace Plucky.Engine;

/// <summary>Hears a pointer, pressed or not, come over its object or a descendant.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}
