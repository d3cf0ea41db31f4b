/*
 * Reads and writes a worn skin as three 16-bit numbers, 6 bytes in all, which Size has to match
 * when a field changes.
 */
namespace Plucky.Game;

/// <summary>One skin that a player wears.</summary>
public record struct SkinInfoInGame(short CharID, short SkinType, short SkinIndex)
{
    public const int Size = 3 * sizeof(short);

    public static SkinInfoInGame Read(PayloadReader payload) => new(payload.Int16(), payload.Int16(), payload.Int16());

    public static PayloadWriter Write(PayloadWriter payload, SkinInfoInGame skin) =>
        payload.Int16(skin.CharID).Int16(skin.SkinType).Int16(skin.SkinIndex);
}
