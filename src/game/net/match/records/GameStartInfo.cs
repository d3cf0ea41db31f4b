namespace Plucky.Game;

/// <summary>Where everything stands when a networked match starts.</summary>
/// <param name="Stamp">Tells this game from others in the same room, when its record is fetched.</param>
public sealed record GameStartInfo(
    (int NetId, Vector3 Position)[] Players,
    int SceneId,
    uint Stamp,
    FBombInfo[] Bombs,
    Vector3[] Gears
)
{
    public static GameStartInfo Read(PayloadReader payload)
    {
        T[] Few<T>(Func<T> read) => [.. Enumerable.Range(0, payload.Byte()).Select(_ => read())];

        return new(
            Few(() => (payload.Int32(), new Vector3(payload.Single(), 0, payload.Single()))),
            payload.Int32(),
            payload.UInt32(),
            Few(() => new FBombInfo { BoxID = payload.Int32(), Pos = new(payload.Half(), 0, payload.Half()) }),
            Few(() => new Vector3(payload.Half(), payload.Half(), payload.Half()))
        );
    }

    public byte[] ToBytes() =>
        new PayloadWriter()
            .Byte((byte)Players.Length)
            .Each(Players, (to, player) => to.Int32(player.NetId).Single(player.Position.X).Single(player.Position.Z))
            .Int32(SceneId)
            .UInt32(Stamp)
            .Byte((byte)Bombs.Length)
            .Each(Bombs, (to, bomb) => to.Int32(bomb.BoxID).Half(bomb.Pos.X).Half(bomb.Pos.Z))
            .Byte((byte)Gears.Length)
            .Each(Gears, (to, gear) => to.Half(gear.X).Half(gear.Y).Half(gear.Z));
}
