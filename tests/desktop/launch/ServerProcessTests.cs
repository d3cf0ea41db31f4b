/*
 * Checks the server process from the game's side: what survives when it is killed amid a stream of
 * purchases, and that two of them can run side by side and end with their owners. The first test
 * reads the account back through a second server on the same data folder, so it sees only what was
 * stored.
 */
using System.Diagnostics;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Desktop.Tests;

public class ServerProcessTests
{
    private const int RubiesForCoins = 1001;
    private const int Price = 50;
    private const int CoinsBought = 500;
    /// <summary>
    /// Enough for 1,000,000 / 50 = 20,000 purchases, so the 2,000 sent never run out of rubies.
    /// </summary>
    private const int Rubies = 1_000_000;

    [Fact]
    public void AKilledServerLosesNothingItAcknowledgedAndGrantsNothingTwice() =>
        Sandbox.Run(box =>
        {
            const int Stream = 2000;
            using var doomed = new ServerProcess(DataFolder.Root);
            box.JoinServers(doomed.WaitForAddress()!);
            var db = box.SignIn();
            box.Answer<int>(done => db.AddRuby(Rubies, done));

            var acknowledged = 0;
            var victim = Process.GetProcessById(doomed.Id);
            // Counts from before the first request, and kills the server at the 25th "ok", while
            // later requests may still be under way.
            db.FrameReceived += frame =>
            {
                if (
                    frame.InnerType == (int)DBMsgType.InAppPurchaseRes
                    && frame.Data.SequenceEqual("ok"u8)
                    && ++acknowledged == 25
                )
                    victim.Kill();
            };
            // Sent without waiting for answers, so that the kill falls among unanswered requests.
            for (var i = 0; i < Stream; i++)
                db.SendData(DBMsgType.InAppPurchaseReq, new PayloadWriter().Int32(RubiesForCoins));
            box.RunUntil(() => db.GetClient().HasEnded);
            db.Object.DestroyNow();

            using var next = new ServerProcess(DataFolder.Root);
            ServerAddress.Current = next.WaitForAddress()!;
            db = box.SignIn();
            var me = box.Answer<Net_PlayerData?>(done => db.GetPlayerData("", done))!;
            // With 998,500 rubies left, 30 purchases were paid for, and the coins must be exactly
            // 15,000. The number may exceed the acknowledged ones, as a purchase can be stored
            // before its answer gets out.
            var paidFor = (Rubies - me.Ruby) / Price;
            Assert.InRange(paidFor, acknowledged, Stream);
            Assert.Equal(paidFor * CoinsBought, me.Coin);
        });

    [Fact]
    public void ASecondGameGetsOtherPortsAndEachServerEndsWithItsGame()
    {
        using TempFolder one = new(),
            other = new();
        using var first = new ServerProcess(one.Path);
        var second = new ServerProcess(other.Path);
        Assert.NotEqual(first.WaitForAddress()!.AccountPort, second.WaitForAddress()!.AccountPort);

        // The handle is taken while the server runs, since an ended process can no longer be
        // looked up by its id.
        using var child = Process.GetProcessById(second.Id);
        second.Dispose();
        Assert.True(child.HasExited);
        // SQLite removes its log only when it is closed in good order.
        Assert.Equal(
            ["accounts.db", "iap.db", "web.db"],
            Directory.GetFiles(Path.Combine(other.Path, "server")).Select(Path.GetFileName).Order()
        );
    }
}
