namespace Plucky.Game;

// The characters' small signals, and the server's verdict on a player who is away.
public sealed partial class FNetworkCtrl
{
    /// <summary>Nothing fills it: the server's signals are played as they arrive.</summary>
    private readonly PendingList<PlayerValue> controlTimeId = new();
    private bool checkAFK;

    private void CheckAFK()
    {
        if (!checkAFK)
            SendData(FMsgType.AFKReq, Signal);
        checkAFK = true;
    }

    [Handles(FMsgType.AFKRes)]
    private void OnEjected() => state = LinkState.TooLate;

    [Handles(FMsgType.ControlTimeRes)]
    private void OnSignal(PayloadReader payload) => PlaySignal(PlayerValue.Read(payload));

    private void HandleControlTime() => Apply(controlTimeId, PlaySignal);

    private void PlaySignal(PlayerValue signal) => CharacterOf(signal.PlayerId).Net_SetMyDownSome(signal.Value);
}
