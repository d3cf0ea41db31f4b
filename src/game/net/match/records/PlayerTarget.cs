namespace Plucky.Game;

/// <summary>A player and what it acts on: a box, a gear, an obstacle or another player.</summary>
public readonly record struct PlayerTarget(int PlayerId, int Target)
{
    public static PlayerTarget Read(PayloadReader payload) => new(payload.Int32(), payload.Int32());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerId).Int32(Target);
}
