/*
 * Reads and writes the snapshot of a match in progress: scene, seed and server clock, then a list
 * of players. Read mirrors ToBytes, and ReadPlayer mirrors WritePlayer, so a field added, moved or
 * resized on one side has to change on the other.
 */
namespace Plucky.Game;

/// <summary>What a player who rejoins from the lobby needs in order to load the level.</summary>
/// <param name="LevelValue">The seed of the level's boxes, snares and cars.</param>
public sealed record RunningMatch(int SceneId, int LevelValue, uint ServerClock, RunningMatch.Player[] Players)
{
    public static RunningMatch Read(PayloadReader payload) =>
        new(payload.Int32(), payload.Int32(), payload.UInt32(), payload.Few(ReadPlayer));

    public byte[] ToBytes() =>
        new PayloadWriter().Int32(SceneId).Int32(LevelValue).UInt32(ServerClock).Few(Players, WritePlayer);

    /// <summary>
    /// Arguments are evaluated from left to right, so their order here is the order in the payload.
    /// Swapping two of equal width would still read to the end, but with wrong values.
    /// </summary>
    private static Player ReadPlayer(PayloadReader payload) =>
        new(
            PlayerState.Read(payload),
            payload.Byte(),
            payload.Int16(),
            payload.Byte(),
            (payload.Int16(), payload.Int16()),
            payload.SizedText(),
            payload.Few(skin => (skin.Int16(), skin.Int16()))
        );

    private static PayloadWriter WritePlayer(PayloadWriter payload, Player player) =>
        PlayerState
            .Write(payload, player.State)
            .Byte(player.Side)
            .Int16(player.CharId)
            .Byte(player.CharLevel)
            .Int16(player.Clip.ItemId)
            .Int16(player.Clip.Level)
            .SizedText(player.Name)
            .Few(player.Skins, (to, skin) => to.Int16(skin.Type).Int16(skin.Index));

    public sealed record Player(
        PlayerState State,
        byte Side,
        short CharId,
        byte CharLevel,
        (short ItemId, short Level) Clip,
        string Name,
        (short Type, short Index)[] Skins
    );
}
