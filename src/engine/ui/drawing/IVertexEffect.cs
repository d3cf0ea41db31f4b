namespace Plucky.Engine;

/// <summary>A component beside an <see cref="Image"/> that changes its vertices just before they are drawn.</summary>
public interface IVertexEffect
{
    void Modify(Span<UiVertex> vertices);
}
