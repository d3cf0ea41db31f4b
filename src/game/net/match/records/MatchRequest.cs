namespace Plucky.Game;

/// <summary>A player, as it asks for a match and as it is listed, after its net id, in the match that is found.</summary>
public sealed record MatchRequest(byte Side, short CharId, string Name, short Avatar)
{
    public static MatchRequest Read(PayloadReader payload) =>
        new(payload.Byte(), payload.Int16(), payload.SizedText(), payload.Int16());

    public PayloadWriter Write(PayloadWriter payload) => payload.Byte(Side).Int16(CharId).SizedText(Name).Int16(Avatar);
}
