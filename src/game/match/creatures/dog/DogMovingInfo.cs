namespace Plucky.Game;

/// <summary>Where the dog is heading, and its Euler angles.</summary>
public sealed record DogMovingInfo
{
    public int NetID;
    public Vector3 Pos;
    public Vector3 Dir;
}
