using Newtonsoft.Json.Linq;
using Plucky.StandIns;

namespace QOR.Tests;

/// <summary>Redeem codes, assignments and the message box against the stand-in services.</summary>
public class RedeemTests
{
    [Fact]
    public void ACodeIsRedeemedOnceAndAnUnknownOneIsRefused() =>
        Sandbox.Run(box =>
        {
            box.StartSignedIn("me", out _);
            RedeemService.Init();

            var (result, info) = box.Await<(string, RedeemService.RedeemInfo?)>(done =>
                RedeemService.DoRedeemToInfo("PLUCKY", (r, i) => done((r, i)))
            );
            Assert.Equal(("OK", "{\"gold\":100}"), (result, info!.code!.content));
            Assert.True(Guid.TryParse(info.guid, out _));

            // "PLUCKY" is refused here only because the same player redeemed it above.
            foreach (var (code, error) in new[] { ("PLUCKY", "AlreadyRedeemed"), ("NO SUCH", "InvalidCode") })
            {
                var (refused, body) = box.Await<(string, string)>(done =>
                    RedeemService.DoRedeem(code, (r, b) => done((r, b)))
                );
                Assert.Equal(("Failed", error), (refused, ErrorCode(body)));
            }
            // DoRedeem passes the refusal body separately, but DoRedeemToInfo has no place for it:
            // the JSON follows "Failed:" in the result, and the info is null.
            var (failed, none) = box.Await<(string, RedeemService.RedeemInfo?)>(done =>
                RedeemService.DoRedeemToInfo("NO SUCH", (r, i) => done((r, i)))
            );
            Assert.StartsWith("Failed:{", failed);
            Assert.Null(none);
            box.AssertNeverLogged(ClientAPI.SESSION);
        });

    [Fact]
    public void AssignmentsAreFetchedMarkedAndListedAsMarked() =>
        Sandbox.Run(box =>
        {
            var web = box.StartSignedIn("me", out var me);
            var first = web.QueueAssignment(me, "7", "{\"skin\":2}");
            var second = web.QueueAssignment(me, "8", "{\"gold\":5}");
            // Belongs to another account and must not show up in any fetch below.
            web.QueueAssignment("someone else", "7", "{\"gold\":9}");
            AssignmentService.Init($"http://127.0.0.1:{web.Port}/service/redeem/assignments");

            Assert.Equal([first, second], Ids(Fetch(box, AssignmentService.GetAssignment)));
            var marked = box.Await<string>(done => AssignmentService.MarkAssignments([first], done.Invoke));

            Assert.Equal("OK", marked);
            // Marking moves an assignment from one list to the other: the first is no longer
            // fetched here, but GetMarkedAssignment returns it under its config id "7". The one
            // for "8" was never marked, so its marked list is empty.
            Assert.Equal([second], Ids(Fetch(box, AssignmentService.GetAssignment)));
            var done = Fetch(box, callback => AssignmentService.GetMarkedAssignment("7", callback));
            Assert.Equal([first], Ids(done));
            Assert.Equal("{\"skin\":2}", done[0].Content);
            Assert.Empty(Fetch(box, callback => AssignmentService.GetMarkedAssignment("8", callback)));
            box.AssertNeverLogged(ClientAPI.SESSION);
        });

    [Fact]
    public void TheMessageBoxShowsUnreadMessagesToItsOwnerOnly() =>
        Sandbox.Run(box =>
        {
            var web = box.StartSignedIn("me", out var me);
            var id = web.PostMessage(me, "Plucky", "Welcome", "Have a chicken.");
            var url = $"http://127.0.0.1:{web.Port}/service/redeem/messages";

            // A wrong session gives null rather than an empty list, so a refusal can be told apart
            // from an empty message box.
            SNS.Init(url, me, "not my session");
            Assert.Null(Messages(box));

            SNS.Init(url, me, ClientAPI.SESSION);
            var message = Assert.Single(Messages(box)!.messages!);
            Assert.Equal(
                (id, "Welcome", "Have a chicken.", 0),
                (message.msgID, message.subject, message.body, message.isRead)
            );

            // The acknowledgement takes no callback. Stepping the box and waiting for open web
            // calls lets it reach the server; without that, the next fetch could still return the
            // message as unread.
            SNS.ACKSNSMessages([message]);
            box.Step(3);
            WebCall.WaitForAll(TimeSpan.FromSeconds(5));
            Assert.Empty(Messages(box)!.messages!);
            box.AssertNeverLogged(ClientAPI.SESSION);
        });

    /// <summary>
    /// Timestamp is required, while AssignmentID and Content may be missing. One bad entry fails
    /// the whole list, and -1 stands for the null list that comes with a failure.
    /// </summary>
    [Theory]
    [InlineData("[]", "OK", 0)]
    [InlineData("[{'AssignmentID':'a','Timestamp':5},{'Content':'c','Timestamp':6}]", "OK", 2)]
    [InlineData("[{'AssignmentID':'a'}]", "Failed:", -1)]
    [InlineData("[1]", "Failed:", -1)]
    [InlineData("<html>busy</html>", "Failed:", -1)]
    public void AnAssignmentListIsReadWholeOrNotAtAll(string body, string result, int count) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            box.Boot();
            // Each reply has status 500, yet "[]" still counts as "OK": the body alone decides.
            server.Answer = request => (500, body.Replace('\'', '"'));
            AssignmentService.Init(server.Url + "assign");

            var (answer, list) = box.Await<(string, List<AssignmentService.AssignmentInfo>?)>(done =>
                AssignmentService.GetAssignment((r, l) => done((r, l)))
            );

            Assert.StartsWith(result, answer);
            Assert.Equal(count, list?.Count ?? -1);
        });

    /// <summary>
    /// A trailing slash on the configured URL must not be doubled. The "&amp;" in "a&amp;b" is sent
    /// as %26, since otherwise it would end the configid parameter.
    /// </summary>
    [Theory]
    [InlineData("assign", "/assign/marked?configid=a%26b", "/assign/process")]
    [InlineData("assign/", "/assign/marked?configid=a%26b", "/assign/process")]
    public void MarkedAndProcessFollowTheUrlWithOneSlash(string path, string marked, string process) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            box.Boot();
            server.Answer = _ => (200, "[]");
            AssignmentService.Init(server.Url + path);

            Fetch(box, callback => AssignmentService.GetMarkedAssignment("a&b", callback));
            box.Await<string>(done => AssignmentService.MarkAssignments(["a", "b"], done.Invoke));

            var requests = server.Requests;
            // Takes the last two because starting the app may have sent requests of its own.
            Assert.Equal([marked, process], requests.Select(request => request.Path).TakeLast(2));
            Assert.Equal("{\"ids\":[\"a\",\"b\"]}", requests[^1].Body);
        });

    /// <summary>
    /// Gives null if the body is JSON without an error code; a body that isn't JSON throws.
    /// </summary>
    private static string? ErrorCode(string body) => JObject.Parse(body)["responseStatus"]?["errorCode"]?.ToString();

    private static List<AssignmentService.AssignmentInfo> Fetch(
        Sandbox box,
        Action<Action<string, List<AssignmentService.AssignmentInfo>?>> start
    )
    {
        var (result, list) = box.Await<(string, List<AssignmentService.AssignmentInfo>?)>(done =>
            start((r, l) => done((r, l)))
        );
        Assert.Equal("OK", result);
        return list!;
    }

    /// <summary>
    /// A missing id becomes an empty string, so the entry still counts in a comparison.
    /// </summary>
    private static string[] Ids(List<AssignmentService.AssignmentInfo> list) =>
        [.. list.Select(item => item.AssignmentID ?? "")];

    private static SNS.Messages? Messages(Sandbox box) =>
        box.Await<SNS.Messages?>(done => SNS.GetSNSMessages(done.Invoke));
}
