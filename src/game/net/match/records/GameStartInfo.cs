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
    public static GameStartInfo Read(PayloadReader payload) =>
        new(
            payload.Few(player => (player.Int32(), player.Ground())),
            payload.Int32(),
            payload.UInt32(),
            payload.Few(bomb => new FBombInfo { BoxID = bomb.Int32(), Pos = bomb.HalfGround() }),
            payload.Few(gear => new Vector3(gear.Half(), gear.Half(), gear.Half()))
        );

    public byte[] ToBytes() =>
        new PayloadWriter()
            .Few(Players, (to, player) => to.Int32(player.NetId).Ground(player.Position))
            .Int32(SceneId)
            .UInt32(Stamp)
            .Few(Bombs, (to, bomb) => to.Int32(bomb.BoxID).HalfGround(bomb.Pos))
            .Few(Gears, (to, gear) => to.Half(gear.X).Half(gear.Y).Half(gear.Z));
}
