namespace Plucky.Engine;

/// <summary>Hears the wheel turn over its object.</summary>
public interface IPointerWheel
{
    void OnWheel(PointerEvent pointer);
}
