namespace Plucky.Game;

/// <summary>All that the rules of dog, bird and trap know of a chicken, so that they can run without a scene.</summary>
public interface IPrey
{
    int NetID { get; }
    float HP { get; }
    Vector3 Position { get; }
}
