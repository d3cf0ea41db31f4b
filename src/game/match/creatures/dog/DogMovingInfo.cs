namespace Plucky.Game;

/// <summary>Where the dog is heading, and its Euler angles.</summary>
public sealed record DogMovingInfo
{
    public int NetID;
    public Vector3 Pos;
    public Vector3 Dir;

    /// <summary>Only the place on the ground and the heading travel.</summary>
    public static DogMovingInfo Read(PayloadReader payload) =>
        new() { Pos = payload.HalfGround(), Dir = new(0, payload.Half(), 0) };

    public byte[] ToBytes() => new PayloadWriter().HalfGround(Pos).Half(Dir.Y);
}
