namespace Plucky.Game;

/// <summary>A room as it is listed: its number, its leader, its server, and how many hunters and chickens are in it.</summary>
public sealed record FCustomRoomInfo(
    int RoomID,
    int PlayerID,
    int OrvelQty,
    int ChkQty,
    string PlayerName,
    string ServerIpAddress
)
{
    /// <summary>The answer to a search for a number that no room has.</summary>
    public static readonly FCustomRoomInfo NoSuchRoom = new(0, 0, 0, 0, "", "");

    public static FCustomRoomInfo Read(PayloadReader payload) =>
        new(
            payload.Int32(),
            payload.Int32(),
            payload.Int32(),
            payload.Int32(),
            payload.SizedText(),
            payload.SizedText()
        );

    public PayloadWriter Write(PayloadWriter payload) =>
        payload
            .Int32(RoomID)
            .Int32(PlayerID)
            .Int32(OrvelQty)
            .Int32(ChkQty)
            .SizedText(PlayerName)
            .SizedText(ServerIpAddress);
}
