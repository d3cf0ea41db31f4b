/*
 * Tests the message bridge in both directions: how APIMessage encodes values, how an answer finds
 * the callback of its request, and how APIDispatcher hands incoming JSON to a receiver's methods.
 * Receiver is the C# end, registered under Protocol and holding the waiting callbacks in Pending.
 * EchoModule is the far end, which answers a request by sending "echoed" messages that carry the
 * request's id. Those arrive on a step of the box, and OnEchoed then resolves the id against
 * Pending.
 */
using System.Collections;
using Newtonsoft.Json;
using Plucky.StandIns;
using QOR.API;

namespace QOR.Tests;

public sealed class BridgeTests
{
    /// <summary>
    /// EchoModule listens under this name and Receiver is registered under it, so requests and
    /// answers meet only while both use the same value.
    /// </summary>
    private const string Protocol = "qor.test";

    [Fact]
    public void ValuesTravelInTheirAgreedForms() =>
        Sandbox.Run(box =>
        {
            // The way a value is added decides its form: 10 from the Hashtable becomes the string
            // "10", while 10 through property stays a number. The real 1.5 travels as a string and
            // Cancel as its number 2. setProtocol replaces the "old" given to Create.
            var message = APIMessage
                .Create("old", "m", new Hashtable { ["table"] = 10 })
                .property("int", 10)
                .property("real", 1.5)
                .property("enum", ResultEnum.Cancel)
                .property("list", new[] { 1, 2 })
                .property("none", null)
                .setProtocol(Protocol);
            Assert.Equal(
                """{"@PRTO":"qor.test","@MET":"m","@MID":1,"table":"10","int":10,"real":"1.5","enum":2,"list":[1,2],"none":null}""",
                message.Data.ToString(Formatting.None)
            );

            // Reading converts to the type asked for, so the string "10" comes back as the int 10
            // and the number 2 as Cancel.
            var read = APIMessage.ParseFromJson(message.serializeToJson())!;
            Assert.Equal(
                (1, 10, ResultEnum.Cancel),
                (read.MessageId, read.getProperty<int>("table"), read.getProperty<ResultEnum>("enum"))
            );
            // For strings a property that is present but null reads as empty, while an absent one
            // reads as null; callers can tell them apart.
            Assert.Equal(
                ("", null, false),
                (read.getProperty<string>("none"), read.getProperty<string>("absent"), read.getProperty<bool>("absent"))
            );
            Assert.Equal([1, 2], read.getProperty<List<int>>("list"));
        });

    [Fact]
    public void AnAnswerReachesItsRequestsCallbackOnce() =>
        Sandbox.Run(box =>
        {
            // The far end has to be in place before the first request, because a protocol without
            // a module gets no answer, as "nobody" shows below.
            box.Boot().Dispatcher.Add(new EchoModule());
            var (receiver, heard) = (new Receiver(), new List<string>());
            APIDispatcher.instance.registReceiver(receiver, Protocol);
            receiver.Pending.SendWithCallback(
                APIMessage.Create(Protocol, "echo").property("text", "one"),
                text => heard.Add("first " + text)
            );
            // The returned message is what Handle returned at once. The callback belongs to the
            // later "echoed" message, which is why heard is still empty before the step.
            var answer = receiver.Pending.CallWithCallback(
                APIMessage.Create(Protocol, "echo").property("text", "two"),
                text => heard.Add("second " + text)
            );
            var unanswered = APIMessage.Create("nobody", "echo");
            Assert.Null(receiver.Pending.CallWithCallback(unanswered, heard.Add));
            Assert.True(answer!.getProperty<bool>("taken"));
            Assert.Empty(heard);

            box.Step();
            // EchoModule sends two answers per request, yet each callback ran once: the first
            // answer uses up the entry.
            Assert.Equal(["first one", "second two"], heard);
            // A request that nobody took must not stay registered, so its id resolves to nothing.
            Assert.False(receiver.Pending.Resolve(unanswered.MessageId, null));
            Assert.Equal([Protocol], APIDispatcher.instance.queryRemoteProtocols("tests"));
        });

    [Fact]
    public void DeliveryToleratesWhatIsMissingAndRefusesWhatIsWrong() =>
        Sandbox.Run(box =>
        {
            var (dispatcher, receiver) = (APIDispatcher.instance, new Receiver());
            dispatcher.registReceiver(receiver, Protocol);
            // Registering the same receiver again must not double the delivery; Counts below holds
            // one entry per message.
            dispatcher.registReceiver(receiver, Protocol);
            dispatcher.OnReceiveMsg("{'@PRTO':'qor.test','@MET':'count','n':'7','note':null}");
            // Without "n" the method still runs with 0 and a log line names the parameter. The
            // true for note is turned into the string "True".
            dispatcher.OnReceiveMsg("{'@PRTO':'qor.test','@MET':'count','note':true}");
            // ToString exists on the receiver but carries no APIMethod attribute, so the message
            // reaches no method.
            dispatcher.OnReceiveMsg("{'@PRTO':'qor.test','@MET':'ToString'}");
            dispatcher.OnReceiveMsg("{'@PRTO':'other','@MET':'count'}");
            dispatcher.OnReceiveMsg("");
            // A value that cannot be converted is not replaced by a default: the exception reaches
            // the caller and OnCount does not run.
            Assert.Throws<FormatException>(() =>
                dispatcher.OnReceiveMsg("{'@PRTO':'qor.test','@MET':'count','n':'x'}")
            );

            Assert.Equal([(7, null), (0, "True")], receiver.Counts);
            Assert.Single(box.Lines("[QOR]Invalid Method define:(OnCount) param: (n)"));
            Assert.Single(box.Lines("Error receiver is null:other"));
            box.ExpectError("parse message failed");
        });

    private sealed class Receiver : IAPIReceiver
    {
        public APICallbackResolver<Action<string>> Pending { get; } = new();
        public List<(int, string?)> Counts { get; } = [];

        /// <summary>
        /// Handlers are matched by the attribute's name, not the method's, and may be private. The
        /// id is filled from the message's own id, and text, having no attribute, by its parameter
        /// name.
        /// </summary>
        [APIMethod("echoed")]
        private void OnEchoed([APIParamMID] long id, string text) => Pending.Resolve(id, callback => callback(text));

        [APIMethod("count")]
        private void OnCount([APIParam("n")] int count, string? note) => Counts.Add((count, note));
    }

    private sealed class EchoModule() : BridgeModule(BridgeTests.Protocol, "tests")
    {
        public override object Handle(APIMessage message)
        {
            var echo = new { text = message.getProperty<string>("text") };
            // Both messages carry the request's id, so the second one finds its callback already
            // used.
            Send("echoed", echo, message.MessageId);
            Send("echoed", echo, message.MessageId);
            return new { taken = true };
        }
    }
}
