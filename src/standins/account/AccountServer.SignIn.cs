using System.Net;

namespace Plucky.StandIns;

// Hashing a password and asking the web service are slow, so neither is done inside a transaction, and hashing has
// threads of its own.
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
        var (account, from) = (user.Account, client.Connection.ClientAddress);
        if (!IsAccountText(account))
            return Answers.Failed;

        await TakeTurn(from, account);
        if (await FindDeviceAccount(account) is not var (pid, stored))
        {
            if (!MayMakeAccount(client))
                return Answers.Failed;
            var hash = await hashing.Run(() => PasswordHash.Of(user.Password));
            var made = await Store.Database.Write(() =>
                Store.Players.FindAccount(account, viaChannel: false) is null
                    ? Register(account, viaChannel: false, hash)
                    : (int?)null
            );
            if (made is { } newPid)
                return await Enter(client, newPid, user.IsRe, account);
            // Another connection made it meanwhile, so this one has to know its password.
            (pid, stored) = (await FindDeviceAccount(account))!.Value;
        }

        if (!await hashing.Run(() => PasswordHash.Matches(user.Password, stored)))
        {
            throttle.Failed(from, account);
            return WrongPassword;
        }
        throttle.Succeeded(account);
        return await Enter(client, pid, user.IsRe, account);
    }

    private async Task<string> SignInChannel(Client client, PayloadReader payload)
    {
        var (account, oldAccount, session, isRe) = (ShortText(), ShortText(), ShortText(), payload.Bool());
        var from = client.Connection.ClientAddress;
        if (!IsAccountText(account))
            return BadSession;

        await TakeTurn(from, account);
        if (!await VerifyChannelSession(account, session))
        {
            throttle.Failed(from, account);
            return BadSession;
        }
        throttle.Succeeded(account);

        // What a guest has earned on this device moves to a channel account that is new.
        int? guest =
            await FindDeviceAccount(oldAccount) is var (guestPid, hash)
            && await hashing.Run(() => PasswordHash.Matches("", hash))
                ? guestPid
                : null;
        var pid = await Store.Database.Write(() =>
        {
            if (Store.Players.FindAccount(account, viaChannel: true) is { } known)
                return known.Pid;
            if (guest is not { } moving || Store.Players.FindAccount(oldAccount, viaChannel: false)?.Pid != moving)
                return MayMakeAccount(client) ? Register(account, viaChannel: true, passwordHash: "") : (int?)null;
            Store.Players.MoveToChannel(moving, account);
            return moving;
        });
        return pid is { } entered ? await Enter(client, entered, isRe, account) : Answers.Failed;

        string ShortText() => payload.Text(payload.Byte());
    }

    private async Task TakeTurn(IPAddress from, string account)
    {
        if (throttle.TurnOf(from, account) is var wait && wait > TimeSpan.Zero)
            await Task.Delay(wait, Time.Provider);
    }

    /// <summary>Uses up one of the connection's new accounts and one of its address's, if both have one left.</summary>
    private bool MayMakeAccount(Client client)
    {
        if (client.NewAccountsLeft <= 0 || !newAccounts.Take(client.Connection.ClientAddress))
            return false;
        client.NewAccountsLeft--;
        return true;
    }

    private Task<(int Pid, string PasswordHash)?> FindDeviceAccount(string account) =>
        Store.Database.Read(() => Store.Players.FindAccount(account, viaChannel: false));

    private int Register(string account, bool viaChannel, string passwordHash)
    {
        var pid = Store.Players.Create(account, viaChannel, passwordHash);
        Greetings.SendWelcomeMail(Store, pid);
        return pid;
    }

    private async Task<string> Enter(Client client, int pid, bool replace, string account)
    {
        if (!replace && presence.Of(pid) is { } older && older != client)
            await Task.WhenAny(older.Connection.Closed, Task.Delay(HangUpGrace));
        if (!presence.Enter(client, pid, replace))
            return Answers.Already;
        client.Account = account;
        return Answers.Ok;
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
