namespace Plucky.Game;

/// <summary>Delivers invitations, each over a connection of its own to the account server that the friend is on.</summary>
public sealed class TmpDBConnection : Component
{
    public const string Tag = "TmpDB";

    /// <summary>The outcome for a friend who is offline. The other outcomes are the server's.</summary>
    public const byte NoAddress = 255;

    /// <summary>Gets each outcome, on whatever thread.</summary>
    public Action<byte>? OnInvited;

    private readonly List<InvitationAttempt> attempts = [];

    public int port => Scenes.Find<DBClient>()?.ServerPort ?? ServerAddress.Current.AccountPort;

    public void Connct(CustomRoomInvitedInfo invFriInfo, string dbSerIP)
    {
        Log.Info(dbSerIP);
        if (dbSerIP is "" or PD_FriendInfo.FriendInfo.NoAddress)
        {
            OnInvited?.Invoke(NoAddress);
            return;
        }

        var attempt = new InvitationAttempt(invFriInfo, outcome => OnInvited?.Invoke(outcome));
        attempts.Add(attempt);
        attempt.Connect(dbSerIP, port);
    }

    protected override void OnCreate() => Object.Tag = Tag;

    protected override void OnUpdate()
    {
        attempts.RemoveAll(attempt => attempt.HasEnded);
        attempts.ForEach(attempt => attempt.Ship());
    }

    protected override void OnDestroy() => attempts.ForEach(attempt => attempt.Disconnect());
}
