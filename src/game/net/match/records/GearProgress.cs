namespace Plucky.Game;

/// <summary>What is left to open of a gear: 100 untouched, 0 open.</summary>
public readonly record struct GearProgress(byte Gear, float Value)
{
    public static GearProgress Read(PayloadReader payload) => new(payload.Byte(), payload.Single());

    public byte[] ToBytes() => new PayloadWriter().Byte(Gear).Single(Value);
}
