namespace Plucky.Game;

/// <summary>Where one of the hunter's birds or traps has been put.</summary>
public readonly record struct BirdOrTrapPlace(int Id, Vector3 Position)
{
    public static BirdOrTrapPlace Read(PayloadReader payload) => new(payload.Int32(), payload.Ground());

    public byte[] ToBytes() => new PayloadWriter().Int32(Id).Ground(Position);
}
