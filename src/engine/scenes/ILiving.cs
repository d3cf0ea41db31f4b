namespace Plucky.Engine;

/// <summary>Something that can be destroyed while references to it remain: an object or a component.</summary>
public interface ILiving
{
    bool IsDestroyed { get; }

    void DestroyNow();
}
