using System.Collections.Concurrent;

namespace Plucky.Game.Tests;

public sealed class InvitationDeliveryTests
{
    private const int RealMsPerFrame = 5;

    [Fact]
    public void InvitationsSentTogetherEachGetTheirOwnAnswer() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var outcomes = new ConcurrentQueue<byte>();
            var connection = new SceneObject(nameof(TmpDBConnection)).Add<TmpDBConnection>();
            connection.OnInvited = outcomes.Enqueue;

            // Neither room exists, so the server refuses both; what matters is that both were sent.
            connection.Connct(new CustomRoomInvitedInfo { FID = 1, RID = 5 }, servers.Address.Host);
            connection.Connct(new CustomRoomInvitedInfo { FID = 1, RID = 6 }, servers.Address.Host);
            connection.Connct(new CustomRoomInvitedInfo { FID = 1, RID = 7 }, "");
            // The answers travel outside the frame clock, so each frame gives them real time.
            box.RunUntil(() => SpinWait.SpinUntil(() => outcomes.Count == 3, RealMsPerFrame), what: "three answers");
            Assert.Equal(new byte[] { 0, 0, TmpDBConnection.NoAddress }, outcomes.Order());
        });
}
