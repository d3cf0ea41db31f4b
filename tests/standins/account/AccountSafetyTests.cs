using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns.Tests;

public sealed class AccountSafetyTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestServers servers;

    public AccountSafetyTests() => servers = new TestServers(new ServerOptions(folder.Path), TimeProvider.System);

    public void Dispose()
    {
        servers.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AnAccountNeedsItsPasswordAndHasOneConnection()
    {
        using Session first = new(servers.Address),
            second = new(servers.Address);
        const string Account = "x'); DROP TABLE players;--";
        Assert.Equal("ok", first.SignIn(Account, "opensesame"));
        Assert.Equal("password", second.SignIn(Account, "", isRe: true));
        Assert.Equal("already", second.SignIn(Account, "opensesame"));
        Assert.Equal("ok", second.SignIn(Account, "opensesame", isRe: true));
        Assert.True(first.IsCutOff());

        servers.Stop();
        Assert.All(
            Directory.GetFiles(folder.Path),
            file => Assert.DoesNotContain("opensesame", File.ReadAllText(file, Encoding.Latin1))
        );
    }

    [Fact]
    public void AnAccountTextIsKeptOnlyAsADigestAndOldFilesAreDigestedOnce()
    {
        var pid = servers.AddPlayer("old-guest", "Old");
        servers.Stop();
        using (var old = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "accounts.db")};Pooling=false"))
        {
            old.Open();
            using var undo = old.CreateCommand();
            // Written as the server writes, zeroing what it overwrites: a page this connection rearranged could
            // otherwise keep a stray copy of the clear account in its free space, which no later digest reaches.
            undo.CommandText =
                $"PRAGMA secure_delete = ON; UPDATE players SET account = 'old-guest' WHERE pid = {pid}; PRAGMA user_version = 0;";
            undo.ExecuteNonQuery();
        }

        servers.Start();
        using (var session = new Session(servers.Address))
        {
            Assert.Equal("ok", session.SignIn("old-guest"));
            Assert.Equal((pid, "old-guest"), (session.Profile().PID, session.Profile().Account));
            Assert.Equal("ok", session.SignIn("new-guest"));
        }
        servers.Stop();
        servers.Start();
        using (var session = new Session(servers.Address))
            Assert.Equal(pid, session.SignIn("old-guest") == "ok" ? session.Profile().PID : 0);

        servers.Stop();
        Assert.All(
            Directory.GetFiles(folder.Path),
            file => Assert.DoesNotContain("-guest", File.ReadAllText(file, Encoding.Latin1))
        );
    }

    [Fact]
    public void AChannelSignInNeedsItsSessionAndTakesOverOnlyAGuest()
    {
        servers.Do(static servers =>
            servers.Account.VerifyChannelSession = (account, session) => Task.FromResult(session == $"for {account}")
        );
        var guest = servers.AddPlayer("device");
        var guarded = servers.Get(0, static (servers, _) => servers.Account.RegisterDevice("wx2", "secret"));
        using var session = new Session(servers.Address);

        Assert.Equal("session", SignIn("wx1", "device", "for wx2"));
        Assert.Equal("ok", SignIn("wx1", "device", "for wx1"));
        Assert.Equal(guest, session.Profile().PID);
        Assert.Equal("ok", SignIn("wx2", "wx2", "for wx2"));
        Assert.DoesNotContain(session.Profile().PID, new[] { guest, guarded });
        Assert.Equal("ok", session.SignIn("wx1"));
        Assert.NotEqual(guest, session.Profile().PID);

        string SignIn(params string[] texts) =>
            session
                .Ask(
                    WeixinLoginReq,
                    new PayloadWriter().Each(texts, (to, text) => to.Byte((byte)text.Length).Text(text)).Bool(false)
                )
                .Text();
    }

    [Fact]
    public void AbuseReachesNoOtherAccountAndDisturbsNoOtherConnection()
    {
        using Session victim = new(servers.Address),
            abuser = new(servers.Address);
        victim.SignIn("victim");
        victim.Ask(AddCoinReq, new PayloadWriter().Int32(77));
        var before = victim.Profile();
        var stored = servers.WithPlayer(
            before.PID,
            static player => Newtonsoft.Json.JsonConvert.SerializeObject(player)
        );

        SendEveryRequest(abuser, before);
        DBMsgType[] open =
        [
            CheckVersionRes,
            ReadAnnouncementRes,
            GetLiveStreamingLinkRes,
            ReadSysConfigRes,
            ReadFirstPageRes,
            CheckAccountExistRes,
            GetLoginAwardConfigRes,
            GetUTCRes,
            CustomerRoomOwnerRes,
        ];
        Assert.Empty(abuser.Drain().Select(frame => (DBMsgType)frame.InnerType).Except(open));

        Assert.Equal("ok", abuser.SignIn("abuser"));
        // The mail list that was asked for too early.
        Assert.Equal((int)ReadEmailListRes, Assert.Single(abuser.Drain()).InnerType);
        abuser.Ask(AddCoinReq, new PayloadWriter().Int32(int.MaxValue));
        SendEveryRequest(abuser, before);
        var answers = abuser.Drain();
        Assert.Empty(RepliesInUse().Except(answers.Select(frame => (DBMsgType)frame.InnerType)));
        Assert.DoesNotContain(answers, frame => Encoding.UTF8.GetString(frame.Data).Contains("victim"));
        SendGarbage();

        victim.Drain();
        Assert.Equal(
            stored,
            servers.WithPlayer(before.PID, static player => Newtonsoft.Json.JsonConvert.SerializeObject(player))
        );
        Assert.Contains('`', victim.Ask(ReadEmailListReq, [0]).Text());
    }

    /// <summary>All but those tested by themselves, the room invitation's, paid deals and those that no client asks for.</summary>
    private static IEnumerable<DBMsgType> RepliesInUse() =>
        Enum.GetValues<DBMsgType>()
            .Where(type => $"{type}".EndsWith("Res"))
            .Except([SignUpRes, WeixinLoginRes, KeepAliveRes, NewFriendRequestPushRes, ReadEmailBodyRes])
            .Except([InviteFriToCustomRoomRes, CustomerRoomOwnerRes, CheckMyInAppPurchaseRes])
            .Except([AddCharPartRes, CharPartConfigRes, PartListRes, GetLiveStreamingRes, RecoveryAccountRes])
            .Except([TimeLoginAwardCheckStateRes, TimeLoginAwardOnCheckStateRes, CheckLastGameRoomRes]);

    /// <summary>Each with the victim's record, with small numbers such as ids, and with noise.</summary>
    private static void SendEveryRequest(Session session, Net_PlayerData victim)
    {
        var random = new Random(1);
        var record = new Net_PlayerData
        {
            PID = victim.PID,
            Account = victim.Account,
            PName = "stolen",
            CurrentCScore = 5,
        }.Serialize();
        foreach (var type in Enum.GetValues<DBMsgType>().Except([SignUpReq, WeixinLoginReq, KeepAliveReq]))
        {
            session.Send(type, record);
            session.Send(type, new PayloadWriter().Text(victim.Account));
            session.Send(type, new PayloadWriter().Int32(victim.PID).Int32(1));
            for (var length = 0; length < 12; length++)
            {
                session.Send(type, random.GetItems<byte>([0, 0, 0, 1, 4, 5, 127, 128, 200, 201, 255], length));
                session.Send(type, [.. Enumerable.Range(0, length).Select(_ => (byte)random.Next(256))]);
            }
        }
    }

    private void SendGarbage()
    {
        var noise = new byte[200_000];
        new Random(2).NextBytes(noise);
        byte[][] streams =
        [
            noise,
            noise[..5],
            Frame.Serialize2(new Frame((int)SignUpReq, noise)),
            Frame.Serialize2(new Frame((int)WeixinLoginReq, noise[..9])),
            [60, 0, 0, 0, 30, 0],
        ];
        foreach (var stream in streams)
        {
            using var plain = new TcpClient(servers.Address.Host, servers.Address.AccountPort);
            plain.Client.Send(stream, SocketFlags.None, out _);

            using var enciphered = new Session(servers.Address);
            var sent = new ManualResetEventSlim();
            enciphered.Transport.ClientSent += (_, _) => sent.Set();
            enciphered.Transport.SendAsync(stream);
            Assert.True(sent.Wait(30_000));
        }
    }
}
