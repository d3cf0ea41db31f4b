namespace Plucky.Game;

// Escapes, and the end of the match.
public sealed partial class FNetworkCtrl
{
    private readonly PendingList<CharacterCtrl?> escapeList = new();

    // The last escape line that the server has sent.
    public Vector3 StartPoint { get; private set; }
    public Vector3 CenterPoint { get; private set; }
    public Vector3 EndPoint { get; private set; }

    [Handles(FMsgType.GetEscapeLineRes)]
    private void OnEscapeLines(PayloadReader payload)
    {
        foreach (var line in payload.Entries(EscapeLine.Size, EscapeLine.Read))
            (StartPoint, CenterPoint, EndPoint) = line;
    }

    [Handles(FMsgType.EscapeRes)]
    private void OnEscaped(PayloadReader payload)
    {
        if (payload.Int32() is var chicken && IsPlayer(chicken))
            escapeList.Add(RecordOf(chicken).CharCtrl);
    }

    private void CheckEscape() => Apply(escapeList, chicken => chicken.OrNull()?.Net_SetOut());

    [Handles(FMsgType.GameSettle)]
    private void OnSettlement(PayloadReader payload)
    {
        var (hunter, dead, escaped) = GameSettlement.Read(payload);
        Level.Net_SetGameOver(hunter, dead, escaped);
    }

    [Handles(FMsgType.GameRoomClosed)]
    private void OnRoomClosed()
    {
        // In a level nothing else would ever end the match: the link is about to stop trying.
        if (myself.CharCtrl.Exists())
        {
            Panel_NetError.Instance?.Net_CloseError();
            myself.CharCtrl.Net_MyToLate(1);
        }

        UIMatch.Instance?.Net_SetCanMatch();
        ConnectionInit(nameof(FMsgType.GameRoomClosed));
        ForgetLastGame(nameof(FMsgType.GameRoomClosed));
    }
}
