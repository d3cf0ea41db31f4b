/*
 * Points the client at a game server that takes connections but gives no answer, and checks that
 * listing, searching, matching and creating each end by themselves with a failure message.
 */
using System.Net;
using System.Net.Sockets;
using static Plucky.Harness.RoadToRoom;

namespace Plucky.Journeys.Tests;

public sealed class SilentRoomServerTests
{
    [Fact]
    public void EveryRequestEndsWithItsMessageAndWithoutTheWaitIndicator() =>
        Sandbox.Run(box =>
        {
            // Port 0 lets the system choose a free one. Nothing accepts or replies, so requests
            // can only time out.
            using var mute = new TcpListener(IPAddress.Loopback, 0);
            mute.Start();
            box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            // The port changes after the lobby is entered, because signing in needs servers that
            // answer.
            Scenes.Find<DBClient>()!.GamePort = ((IPEndPoint)mute.LocalEndpoint).Port;

            box.OpenRoomList();
            Assert.True(box.Shows("获取房间列表失败!!"));
            box.SearchRoom(12345);
            Assert.True(box.Shows("搜索房间失败!!"));

            var answers = new List<string>();
            PD_PubRoomList.Instance.PubRoomQuickMatch(answers.Add);
            box.RunFor(16);
            Assert.Equal(["timeout"], answers);

            box.Tap(ListPanel + "Btn_Create");
            box.RunUntil(() => box.Shows("创建房间失败!"), withinSeconds: 15.5f);
            Assert.False(Panel_Delay.Instance!.IsOpen);

            var lobby = UISelection.Instance;
            // Agreeing to the message must bring up a new lobby, hence the comparison with the old
            // instance.
            box.Agree();
            box.RunUntil(() => UISelection.Instance.Exists() && UISelection.Instance != lobby);
        });
}
