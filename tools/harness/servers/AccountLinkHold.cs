/*
 * Before each frame, compares the account client's transport and sent-batch count with those last
 * waited for, and blocks on an echoed marker only when either differs.
 */
namespace Plucky.Harness;

/// <summary>Holds the frame clock while the account server has requests to answer.</summary>
internal sealed class AccountLinkHold
{
    private readonly EchoWait echo = new("account server", (int)DBMsgType.KeepAliveReq, (int)DBMsgType.KeepAliveRes);
    private DBClient? client;
    private (KRClient Transport, int Batches)? answered;

    public void BeforeFrame()
    {
        if (!client.Exists())
        {
            client = Scenes.Find<DBClient>();
            if (client is null)
                return;
            client.FrameReceived += echo.Note;
        }

        var transport = client.GetClient();
        // The transport is compared too, so a new connection whose count happens to match is still
        // waited for.
        if (!echo.IsConnected(transport) || answered == (transport, client.BatchesSent))
            return;

        answered = (transport, client.BatchesSent);
        echo.On(transport);
    }
}
