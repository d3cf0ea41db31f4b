namespace Plucky.Game;

/// <summary>A player, as it asks to create or join a room and as it is listed there, after its member id.</summary>
public sealed record RoomEntrant(byte Side, short CharId, string Name, int Avatar)
{
    private const char ReadyMark = '_';

    public static RoomEntrant Read(PayloadReader payload) =>
        new(payload.Byte(), payload.Int16(), payload.SizedText(), payload.Int32());

    public PayloadWriter Write(PayloadWriter payload) => payload.Byte(Side).Int16(CharId).SizedText(Name).Int32(Avatar);

    /// <summary>The list that a joining player gets has each member's ready flag on the end of its name.</summary>
    public RoomEntrant WithReadyMark(bool isReady) => this with { Name = $"{Name}{ReadyMark}{(isReady ? 1 : 0)}" };

    public RoomEntrant WithoutReadyMark(out bool isReady)
    {
        var mark = Name.LastIndexOf(ReadyMark);
        if (mark < 0)
            throw new InvalidDataException("A member's name has no ready mark.");

        isReady = Name[(mark + 1)..] == "1";
        return this with { Name = Name[..mark] };
    }
}
