/*
 * Checks what IAPVerifier sends to the verify service and how it reads the replies. Serve starts a
 * server with one fixed reply, boots, and only then gives the verifier its address and client id;
 * a test makes one call and compares the callback's value with the request. The last three tests
 * leave Serve out, either to have no client id or to go through the manager with the address it
 * has by itself.
 */
using static QOR.IAPManager;

namespace QOR.Tests;

public class VerifierTests
{
    /// <summary>
    /// The trailing slash is cut so that the joined address has a single one, which the path checks
    /// rely on.
    /// </summary>
    private static ScriptedServer Serve(Sandbox box, string body, int status = 200)
    {
        var server = new ScriptedServer(box) { Answer = _ => (status, body) };
        box.Boot();
        IAPVerifier.Init(server.Url.TrimEnd('/') + "/service/iap", "client-1");
        return server;
    }

    /// <summary>
    /// The result is compared with its case, so "ok" counts as a refusal. A missing result and a
    /// reply that is not JSON give null as well, not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"result":"OK","message":"A17"}""", "A17")]
    [InlineData("""{"result":"ok","message":"A17"}""", null)]
    [InlineData("""{"message":"A17"}""", null)]
    [InlineData("<html>busy</html>", null)]
    public void AnOrderIdComesOnlyWithAnOkResult(string reply, string? expected) =>
        Sandbox.Run(box =>
        {
            var server = Serve(box, reply);

            var order = box.Await<string?>(done => IAPManager.instance.MakeOrderRequest("gem6", "6", "mine", "", done));

            Assert.Equal(expected, order);
            var sent = Assert.Single(server.Requests);
            Assert.EndsWith("/service/iap/IAP_CreateQOROrder", sent.Path);
            Assert.Contains("\"qorextrainfo\":\"mine\"", sent.Body);
        });

    [Fact]
    public void ALongOrderReplyIsLoggedInPiecesAndReadWhole() =>
        Sandbox.Run(box =>
        {
            // With the text around it the reply is 1240 characters long. It is logged in three
            // pieces, each with a run of x, while the order id is read from the whole.
            var padding = new string('x', 1200);
            Serve(box, $$"""{"result":"OK","message":"A17","pad":"{{padding}}"}""");

            var order = box.Await<string?>(done => IAPManager.instance.MakeOrderRequest("gem6", "6", "", "", done));

            Assert.Equal("A17", order);
            Assert.Equal(3, box.Lines("xxxxxxxxxx").Length);
        });

    /// <summary>
    /// One deal without PayItem voids the whole list, even though t1 is complete. Keys match in any
    /// case, and an object where a list is expected gives null.
    /// </summary>
    [Theory]
    [InlineData("""[{"TransactionID":"t1","PayItem":"gem6*1"},{"TransactionID":"t2"}]""", null)]
    [InlineData("""[{"transactionid":"t1","payitem":"gem6*1","qororderid":"o1"}]""", "t1:o1")]
    [InlineData("""{"unprocessed":[]}""", null)]
    public void UnprocessedDealsAreReadByKeyAndNeedTheirPayItem(string reply, string? expected) =>
        Sandbox.Run(box =>
        {
            Serve(box, reply);

            var deals = box.Await<List<IAPDeal>?>(done => IAPVerifier.GetUnprocessedDeals(done));

            // Null is kept apart from an empty list, which would join to an empty text and must
            // not pass for a failure.
            Assert.Equal(
                expected,
                deals == null ? null : string.Join(",", deals.Select(d => $"{d.TransactionID}:{d.QOROrderID}"))
            );
        });

    [Fact]
    public void AllDealsWithoutAnUnprocessedListAreAFailure() =>
        Sandbox.Run(box =>
        {
            Serve(box, """{"processed":[]}""");

            // Await takes a single value, so the two lists are packed into a tuple. The missing
            // unprocessed list makes both null, although a processed one came.
            var answer = box.Await<(List<IAPDeal>?, List<IAPDeal>?)>(done =>
                IAPVerifier.GetAllDeals((unprocessed, processed) => done((unprocessed, processed)))
            );

            Assert.Equal((null, null), answer);
        });

    /// <summary>
    /// The caller gets the service's text either way and has to compare it itself; only the exact
    /// "OK" is logged as a success.
    /// </summary>
    [Theory]
    [InlineData("OK", "ProcessDeals OK")]
    [InlineData("ok", "ProcessDeals failed")]
    public void AConfirmationHandsOnTheServiceTextAsItCame(string reply, string logged) =>
        Sandbox.Run(box =>
        {
            var server = Serve(box, reply);

            var answer = box.Await<string>(done => IAPVerifier.ProcessDeals(["t1", "t2"], done));

            Assert.Equal(reply, answer);
            Assert.Single(box.Lines(logged));
            Assert.Contains("\"trans\":[\"t1\",\"t2\"]", Assert.Single(server.Requests).Body);
        });

    [Fact]
    public void WithoutAClientIdNothingIsSent() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            box.Boot();
            var answers = new List<object?>();

            IAPVerifier.GetUnprocessedDeals(answers.Add);
            IAPVerifier.ProcessDeals(["t1"], answers.Add);
            IAPManager.instance.QueryAllPurchase((result, _, _, _) => answers.Add(result));
            box.Step(2);

            // Each call answers without a request, in its own form of failure: null where a list
            // is due and "Failed" where a text is.
            Assert.Equal([null, "Failed", "Failed"], answers);
            Assert.Empty(server.Requests);
        });

    [Fact]
    public void AnOldClientIdIsSentOnceAsOneEscapedSegment() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            box.Boot();
            var answers = new List<string>();

            IAPManager.instance.UpdateClientID("../a b?c", answers.Add);
            box.Step(2);
            IAPManager.instance.UpdateClientID("../a b?c", answers.Add);
            box.Step(2);

            // The second call with the same id is neither sent nor answered, so a caller must not
            // wait for its callback.
            Assert.Equal(["OK"], answers);
            var sent = Assert.Single(server.Requests);
            // The slash, the space and the question mark are escaped. Unescaped, the slash would
            // split the segment and the question mark would start a query.
            Assert.Equal(("GET", "/service/iap/clientid/update/..%2Fa%20b%3Fc"), (sent.Method, sent.Path));
        });

    [Fact]
    public void ARefusedClientIdMoveIsAFailureAndIsTriedAgain() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box) { Answer = _ => (400, "{}") };
            box.Boot();
            var answers = new List<string>();

            IAPManager.instance.UpdateClientID("old", answers.Add);
            box.Step(2);
            IAPManager.instance.UpdateClientID("old", answers.Add);
            box.Step(2);

            // A refused move is not remembered as done, so the same id is sent again. The
            // callback's text ends in "OK" even so; the verdict stands at its start.
            Assert.Equal(["Failed:OK", "Failed:OK"], answers);
            Assert.Equal(2, server.Requests.Length);
        });
}
