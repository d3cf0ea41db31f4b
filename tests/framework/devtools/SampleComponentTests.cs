using QOR.API;

namespace QOR.Tests;

/// <summary>The sample components that talk to a web service, the bridge or a file, each on its own object.</summary>
public sealed class SampleComponentTests
{
    public static TheoryData<int, string, string> PushAnswers =>
        new()
        {
            { 200, """{"result":true}""", """{"result":true}""" },
            { 400, "refused", "失败 400 refused" },
            { 200, "", "" },
        };

    /// <summary>
    /// The bare registration carries the test user and app keys of the settings; its answer is logged as it came,
    /// unless the service refused it.
    /// </summary>
    [Theory]
    [MemberData(nameof(PushAnswers))]
    public void TheBarePushRegistrationLogsTheAnswerOrItsFailure(int status, string body, string logged) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var server = new ScriptedServer(box) { Answer = _ => (status, body) };
            new SceneObject("Sample").Add<OrvelNotification>();
            box.RunUntil(() => server.Requests.Length == 1);
            box.Step(3);

            var request = server.Requests[0];
            Assert.Equal(("POST", "/push/pushmessage/register", ""), (request.Method, request.Path, request.Body));
            Assert.Equal(TestCredentials.UserId, request.Headers["UserId"]);
            Assert.Equal(TestCredentials.ApiId, request.Headers["X-API-ID"]);
            Assert.Equal(TestCredentials.ApiSignature, request.Headers["X-API-SIG"]);
            Assert.Matches("^[0-9a-f]{32}$", TestCredentials.ApiSignature);
            Assert.Single(box.Logged, entry => entry.Message == logged);
        });

    /// <summary>An exchange that never reaches the service is a failure with its reason, not an empty answer.</summary>
    [Fact]
    public void AnUnreachablePushServiceIsLoggedAsAFailure() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            new ScriptedServer(box).Stop();
            new SceneObject("Sample").Add<OrvelNotification>();
            box.RunUntil(() => box.Lines("失败").Length > 0);
            Assert.Matches("^失败 .+", box.Lines("失败").Single());
        });

    /// <summary>The push sample signs in as the test user, and neither its id nor its token reaches the log.</summary>
    [Fact]
    public void ThePushSampleRegistersWithoutLoggingTheTestUser() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            new ScriptedServer(box);
            new SceneObject("Sample").Add<NotificationTest>();
            box.Step(3);
            Assert.Single(box.Logged, entry => entry.Message == "Ok");
            Assert.Equal(TestCredentials.UserId, ServiceHelper.GetHeaderInfo().userid);
            Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(TestCredentials.UserId));
            Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(TestCredentials.UserToken));
        });

    /// <summary>
    /// The bridge sample sends its message to the Java side and logs the answer to its call, which only a game-side
    /// receiver gives here; a native message of its protocol reaches it, with 0 for a missing number, until it is gone.
    /// </summary>
    [Theory]
    [InlineData(false, "API ProtocolTest - callresp:  no resp")]
    [InlineData(true, "API ProtocolTest - callresp: QOR.API.APIMessage callresp")]
    public void TheBridgeSampleServesItsProtocolWhileItLives(bool answered, string callLine) =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            var sent = new List<APIMessage>();
            java.Dispatcher.Received += sent.Add;
            if (answered)
                APIDispatcher.instance.RegistRemoteReceiver(new Answerer(), TestProtocol.PROTOCOL);
            var sample = new SceneObject("Sample").Add<TestProtocol>();
            box.Step();

            var message = sent.Single(m => m.Method == "testmsg");
            Assert.Equal((10, "Hello world"), (message.getProperty<int>("int"), message.getProperty<string>("str")));
            Assert.Single(box.Logged, entry => entry.Message == callLine);

            Native("""{"@PRTO":"qor.test","@MET":"messagenative","@MID":0,"valStr":"hi","valInt":5}""");
            Native("""{"@PRTO":"qor.test","@MET":"messagenative","@MID":0,"valStr":"bare"}""");
            sample.Object.DestroyNow();
            Native("""{"@PRTO":"qor.test","@MET":"messagenative","@MID":0,"valStr":"late","valInt":1}""");

            Assert.Equal(
                ["API ProtocolTest- str:hi int:5", "API ProtocolTest- str:bare int:0"],
                box.Lines("API ProtocolTest- str:")
            );
            Assert.Single(box.Lines("param: (valInt)"));
        });

    /// <summary>Both readers fill the record's member; a file that is missing or no JSON leaves both empty.</summary>
    [Theory]
    [InlineData("""{"member":"abc"}""", """{"member":"abc"}""")]
    [InlineData("not json", null)]
    [InlineData(null, null)]
    public void TheRenamingSampleReadsTheRecordWithBothReaders(string? file, string? read) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var path = Path.Combine(DataFolder.Root, "jstr.json");
            if (file != null)
                File.WriteAllText(path, file);
            var sample = new SceneObject("Sample").Add<QORObfuscationTest>();
            sample.jsonPath = path;
            box.Step(2);

            Assert.Equal((read, read), (sample.info_plainjson, sample.info_qorjson));
            Assert.Equal(file == null ? 0 : 1, box.Lines("jstr:").Length);
            Assert.NotNull(Overlay.Locate("QORJSON:" + read));
        });

    private sealed class Answerer : IAPIReceiver
    {
        [APIMethod("call")]
        public APIMessage Call() => APIMessage.Create(TestProtocol.PROTOCOL, "callresp");
    }

    private static void Native(string json) => Scenes.Send("QOR.API.APIDispatcher", "OnReceiveMsg", json);
}
