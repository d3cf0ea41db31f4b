namespace Plucky.Game;

/// <summary>The direction in which the hunter swings.</summary>
/// <param name="Kind">Always 0.</param>
public readonly record struct SwingRequest(byte Kind, Vector3 Forward)
{
    public static SwingRequest Read(PayloadReader payload) => new(payload.Byte(), payload.Ground());

    public byte[] ToBytes() => new PayloadWriter().Byte(Kind).Ground(Forward);
}
