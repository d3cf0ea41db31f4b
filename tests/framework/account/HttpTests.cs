/*
 * Runs the HTTP entry points of QORHttpRequest and QORWebRequest against a ScriptedServer inside a
 * sandboxed box. The server's Answer function decides what comes back, the request is started, the
 * box is moved on until the callback or task has finished, and the outcome is compared with what
 * the server recorded. The callbacks depend on the box being stepped, so the order of waiting and
 * stepping is part of what is tested. The test of named requests uses two boxes over one data
 * folder, because the second start has to find what the first one left open.
 */
namespace QOR.Tests;

public class HttpTests
{
    [Fact]
    public void AnyStatusIsOkAndArrivesOnTheMainThreadAfterTheSend() =>
        Sandbox.Run(box =>
        {
            // A 500 with a multi-byte body: the callback must still get "OK", because the result
            // only says that an answer arrived, and the status is left for the caller to judge.
            var server = new ScriptedServer(box) { Answer = _ => (500, "坏") };
            box.Boot();
            var answers = new List<(string, int, string, int)>();

            QORHttpRequest.MakeQORRequest(
                "Name",
                "Post",
                server.Url,
                "x"u8.ToArray(),
                new() { ["accept"] = "text/plain" },
                5,
                (result, response) =>
                    answers.Add((result, response!.status, response.Text, Environment.CurrentManagedThreadId))
            );
            // Waits for the transfer without stepping the box. The list is still empty afterwards,
            // which shows that the callback waits for the Step below instead of running on the
            // transfer's own thread.
            WebCall.WaitForAll(TimeSpan.FromMinutes(1));
            Assert.Empty(answers);
            box.Step();

            Assert.Equal([("OK", 500, "坏", Environment.CurrentManagedThreadId)], answers);
            var sent = Assert.Single(server.Requests);
            Assert.Equal(
                ("POST", "x", "text/plain", "application/octet-stream"),
                (sent.Method, sent.Body, sent.Headers["Accept"], sent.Headers["Content-Type"])
            );
        });

    /// <summary>
    /// An empty url stands for the scripted server, so the third row has a good address and fails
    /// on its header alone, whose line break could start a second header. The other two rows fail
    /// on the address.
    /// </summary>
    [Theory]
    [InlineData("http://192.0.2.1/", "", "Failed==>Plain HTTP is for loopback only. url:192.0.2.1")]
    [InlineData("file:///etc/passwd", "", "Failed==>\"file:///etc/passwd\" is not a web address.")]
    [InlineData("", "a\r\nInjected: b", "Failed==>The header X holds a control character. url:127.0.0.1")]
    public void AnUnsafeRequestIsNotSent(string url, string header, string expected) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);

            var result = box.Await<string>(done =>
                QORHttpRequest.MakeNormalRequest(
                    "",
                    "GET",
                    url == "" ? server.Url : url,
                    "",
                    new() { ["X"] = header },
                    5,
                    (result, _) => done(result)
                )
            );

            Assert.Equal(expected, result);
            Assert.Empty(server.Requests);
        });

    [Fact]
    public void NamedRequestsReportTheirEndsAndTheLostOnesAtTheNextStart()
    {
        using var data = new TempFolder();
        Sandbox.Run(
            box =>
            {
                var server = new ScriptedServer(box)
                {
                    Answer = request => request.Path == "/quick" ? (200, "") : null,
                };
                var events = Listen();
                QORAnalyticsConfig.config.ReportQORHttpReqSuccess = true;

                Send("Good", server.Url + "quick", 0);
                // Only unpaused time counts as response time: 2 + 1 + 0 gives 3s, the two pauses
                // of 100 seconds add nothing, and entering them gives the background count of 2.
                foreach (
                    var (paused, seconds) in new[] { (false, 2), (true, 100), (false, 1), (true, 100), (false, 0) }
                )
                {
                    App.SetPaused(paused);
                    box.Clock.Advance(TimeSpan.FromSeconds(seconds));
                }
                box.Step();
                Send("Bad", "nowhere", 0);
                // A request without a name fails like the one before it but must add no event.
                Send("", "nowhere", 0);
                Send("Slow", server.Url, 1);
                box.Clock.Advance(TimeSpan.FromSeconds(2));
                box.Step();
                Send("Pending", server.Url, 0);

                Assert.Equal(["Success Good 3s 2", "Failed Bad 0", "Timeout Slow 0"], events);
                Assert.NotNull(Scenes.Find("QOR.QORHttpRequest+QORHttpRequestManager"));
            },
            data
        );

        Sandbox.Run(
            box =>
            {
                var events = Listen();
                QORHttpRequest.SendMissedLogInfo();
                // The first call uses up the record of the lost request, so this one must report
                // nothing and the list keeps one entry.
                QORHttpRequest.SendMissedLogInfo();
                Assert.Equal(["Lost Pending 0"], events);
            },
            data
        );

        static void Send(string name, string url, float timeout) =>
            QORHttpRequest.MakeNormalRequest(name, "GET", url, "", null, timeout, null);

        static List<string> Listen()
        {
            var events = new List<string>();
            Delegater.AnalyticsExtraDelegate = (_, action, label, _, extra, _) =>
            {
                var values = extra!.GetDicCopy();
                var time = values.TryGetValue("ResponseTime", out var seconds) ? $"{seconds:0}s " : "";
                events.Add($"{action} {label} {time}{values["BackgroundCount"]}");
            };
            return events;
        }
    }

    [Fact]
    public void ThePlainTransportLetsTheCallersHeadersWin() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box)
            {
                Answer = request => (201, request.Headers["X-API-ID"] + request.Body),
            };
            var query = new QueryString(new() { ["a b"] = "1&2" });

            var answer = QORWebRequest
                .CreateQORRequest("label", "PUT", $"{server.Url}?{query}", "{}", new() { ["X-API-ID"] = "mine" }, 5)
                .sendAsync();
            // The box has to keep running until the task completes; reading Result before that
            // would block the thread that moves the box on.
            box.RunUntil(() => answer.IsCompleted);

            // The echoed body proves that the caller's X-API-ID was sent unchanged, and the path
            // shows the form encoding: a space becomes + and the & inside the value becomes %26.
            Assert.Equal(
                (201, "mine{}", "/?a+b=1%262"),
                (answer.Result.responseCode, answer.Result.Text, server.Requests[0].Path)
            );
        });
}
