namespace Plucky.Game;

/// <summary>The end of an engineer's work on a gear or an obstacle.</summary>
public readonly record struct JobEnd(int PlayerId, int Target, bool Succeeded)
{
    public static JobEnd Read(PayloadReader payload) => new(payload.Int32(), payload.Int32(), payload.Bool());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerId).Int32(Target).Bool(Succeeded);
}
