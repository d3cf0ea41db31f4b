namespace Plucky.StandIns;

// Hashing a password and asking the web service are slow, so neither is done inside a transaction.
public sealed partial class AccountServer
{
    private const int MaxAccountLength = 128;
    private const string WrongPassword = "password";
    private const string BadSession = "session";

    /// <summary>A game that was just closed and opened again may sign in before its old connection is seen to end.</summary>
    private static readonly TimeSpan HangUpGrace = TimeSpan.FromMilliseconds(500);

    /// <summary>Whether the web service has given this session (the second text) to this account (the first).</summary>
    public Func<string, string, Task<bool>> VerifyChannelSession { get; set; }

    /// <summary>Makes a device account unless it exists, and returns its player id.</summary>
    public int RegisterDevice(string account, string password)
    {
        var hash = PasswordHash.Of(password);
        return Store.Database.Transact(() =>
            Store.Players.FindAccount(account, viaChannel: false)?.Pid ?? Register(account, viaChannel: false, hash)
        );
    }

    private static bool IsAccountText(string account) =>
        account.Length is > 0 and <= MaxAccountLength && !account.Any(char.IsControl);

    private async Task<string> SignInDevice(Client client, UserInfo user)
    {
        if (!IsAccountText(user.Account))
            return Answers.Failed;

        if (FindDeviceAccount(user.Account) is null)
            RegisterDevice(user.Account, user.Password);

        return FindDeviceAccount(user.Account) is var (pid, stored) && PasswordHash.Matches(user.Password, stored)
            ? await Enter(client, pid, user.IsRe)
            : WrongPassword;
    }

    private async Task<string> SignInChannel(Client client, PayloadReader payload)
    {
        var (account, oldAccount, session, isRe) = (ShortText(), ShortText(), ShortText(), payload.Bool());
        if (!IsAccountText(account) || !await VerifyChannelSession(account, session))
            return BadSession;

        // What a guest has earned on this device moves to a channel account that is new.
        int? guest =
            FindDeviceAccount(oldAccount) is var (guestPid, hash) && PasswordHash.Matches("", hash) ? guestPid : null;
        var pid = Store.Database.Transact(() =>
        {
            if (Store.Players.FindAccount(account, viaChannel: true) is { } known)
                return known.Pid;
            if (guest is not { } moving || Store.Players.FindAccount(oldAccount, viaChannel: false)?.Pid != moving)
                return Register(account, viaChannel: true, passwordHash: "");
            Store.Players.MoveToChannel(moving, account);
            return moving;
        });
        return await Enter(client, pid, isRe);

        string ShortText() => payload.Text(payload.Byte());
    }

    private (int Pid, string PasswordHash)? FindDeviceAccount(string account) =>
        Store.Database.Transact(() => Store.Players.FindAccount(account, viaChannel: false));

    private int Register(string account, bool viaChannel, string passwordHash)
    {
        var pid = Store.Players.Create(account, viaChannel, passwordHash);
        Greetings.SendWelcomeMail(Store, pid);
        return pid;
    }

    private async Task<string> Enter(Client client, int pid, bool replace)
    {
        if (!replace && presence.Of(pid) is { } older && older != client)
            await Task.WhenAny(older.Connection.Closed, Task.Delay(HangUpGrace));
        return presence.Enter(client, pid, replace) ? Answers.Ok : Answers.Already;
    }

    private async Task FinishSignIn(Client client, DBMsgType reply, string answer)
    {
        client.Send(reply, new PayloadWriter().Text(answer));
        if (answer != Answers.Ok)
            return;

        foreach (var frame in client.Postponed.Values)
            await Handle(client, frame);
        client.Postponed.Clear();
    }
}
