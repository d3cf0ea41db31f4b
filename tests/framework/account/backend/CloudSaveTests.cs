using System.Text;
using Newtonsoft.Json.Linq;
using static QOR.Tests.AccountBox;

namespace QOR.Tests;

/// <summary>Cloud saves against the stand-in service, and the client's answers to a server that misbehaves.</summary>
public class CloudSaveTests
{
    /// <summary>
    /// The multi-byte characters would expose any step that re-encodes the bytes.
    /// </summary>
    private static readonly byte[] Save = Encoding.UTF8.GetBytes("{\"level\":3,\"name\":\"Hühnerjäger 猎人\"}");
    private static readonly byte[] Patch = Encoding.UTF8.GetBytes("{\"gold\":+40}");

    [Fact]
    public void ASaveComesBackByteForByteStoredEncipheredAndAFriendReadsIt() =>
        Sandbox.Run(box =>
        {
            var web = box.StartSignedIn("friend", out var friend);
            // Copied now because the next sign-in replaces the shared ClientAPI.SESSION, and the
            // log check at the end needs both sessions.
            var friendSession = ClientAPI.SESSION;
            Assert.Equal("OK", Upload(box, Save, ismain: true));
            Assert.Equal("OK", Upload(box, Patch, ismain: false));
            box.LogOut();

            var me = box.SignInAsPlayer("me");
            var mine = Encoding.UTF8.GetBytes("mine");
            Assert.Equal("OK", Upload(box, mine, ismain: true));

            var stored = web.StoredSave(me, "main")!;
            Assert.NotEqual(mine, stored);
            // RC4 is symmetric, so encrypting the stored bytes again with the same key restores
            // the plain save. The key derives from the owner's account id.
            Assert.Equal(mine, RC4.EncryptOptimize(stored, PersistentService.calcSeed(me)));

            AssertFiles(("OK", mine, null), Download(box, done => PersistentService.DownloadData(1, done)));
            AssertFiles(
                ("OK", Save, Patch),
                Download(box, done => PersistentService.DownloadFriendData(1, friend, done))
            );

            box.AssertNeverLogged(friendSession, ClientAPI.SESSION, ServiceHelper.GetHeaderInfo().apisig);
        });

    [Fact]
    public void ANewMainFileDropsThePatchAndAStrangersSessionIsRefused() =>
        Sandbox.Run(box =>
        {
            box.StartSignedIn("me", out var me);
            Assert.Equal("OK", Upload(box, Save, ismain: true));
            Assert.Equal("OK", Upload(box, Patch, ismain: false));
            // The same bytes now go up as a main file. The download must return them as main with
            // a null patch, which shows that the earlier patch is gone.
            Assert.Equal("OK", Upload(box, Patch, ismain: true));
            AssertFiles(("OK", Patch, null), Download(box, done => PersistentService.DownloadData(2, done)));

            // Someone who knows the id but not the session.
            ServiceHelper.Init(me, "guessed", null, null, null, null);
            var refused = Upload(box, Save, ismain: true);
            Assert.StartsWith("OK 401 ", refused);
            // "OK 401 " is seven characters long; what follows is the server's JSON body.
            Assert.Equal("InvalidSession", JObject.Parse(refused[7..])["responseStatus"]!["errorCode"]!.ToString());
        });

    /// <summary>
    /// A download takes two steps: /savefile tells where the files lie, then the main file is
    /// fetched from there. The last number shows how far it got: a failing file costs two requests,
    /// while an empty base URL, an unreadable location or a 503 stops after one.
    /// </summary>
    [Theory]
    [InlineData(200, "{'baseURL':'@','mainSaveFileURL':'main'}", 404, "Failed:404", 2)]
    [InlineData(200, "{'baseURL':'@','mainSaveFileURL':'main'}", 500, "Failed:500", 2)]
    [InlineData(200, "{'baseURL':'','mainSaveFileURL':'main'}", 200, "Can't get baseUrl or mainUrl", 1)]
    [InlineData(200, "<html>", 200, "Failed:", 1)]
    [InlineData(503, "busy", 200, "busy", 1)]
    public void AFailedStepEndsTheDownloadWithoutData(
        int locationStatus,
        string location,
        int fileStatus,
        string expected,
        int requests
    ) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            box.Boot();
            ServiceHelper.Init("abcdefgh", "session", null, null, null, null);
            // The "@" becomes the server's address plus "files/", so 'mainSaveFileURL':'main'
            // leads to a request for /files/main. Requests for anything else get an empty object,
            // and the count below leaves them out.
            server.Answer = request =>
                request.Path.StartsWith("/savefile")
                    ? (locationStatus, location.Replace('\'', '"').Replace("@", server.Url + "files/"))
                : request.Path.StartsWith("/files/") ? (fileStatus, "<html>Not Found</html>")
                : (200, "{}");

            var (message, main, patch) = Download(box, done => PersistentService.DownloadData(1, done));

            Assert.StartsWith(expected, message);
            Assert.Null(main);
            Assert.Null(patch);
            Assert.Equal(
                requests,
                server.Requests.Count(request => request.Path.Contains("files") || request.Path.StartsWith("/savefile"))
            );
        });

    [Fact]
    public void UploadAnswersOtherThanTrueAreFailuresWithStatusAndBody() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            box.Boot();
            ServiceHelper.Init("abcdefgh", "session", null, null, null, null);
            // A status of 200 isn't enough: the body has to say true, and "false" comes back to
            // the caller as "OK 200 false".
            server.Answer = request => request.Path.StartsWith("/savefile") ? (200, "false") : (200, "{}");

            Assert.Equal("OK 200 false", Upload(box, Save, ismain: true));
            // Single also shows that the rejected upload had not been sent a second time.
            var upload = server.Requests.Single(request => request.Path.StartsWith("/savefile"));
            Assert.Equal(
                ("POST", "main", "1", "application/octet-stream"),
                (
                    upload.Method,
                    upload.Headers["SaveFileType"],
                    upload.Headers["SaveFileVersion"],
                    upload.Headers["Content-Type"]
                )
            );
        });

    /// <summary>
    /// Only the leading characters that divide evenly into four parts count. "abcdefg" has 7, and 7
    /// / 4 * 4 = 4, so it yields the same key as "abcd"; "abcdefghij" uses its first 8. Swapping
    /// two characters within those changes the key.
    /// </summary>
    [Theory]
    [InlineData("abcd", "abcdefg", true)]
    [InlineData("abcdefghij", "abcdefghXY", true)]
    [InlineData("abcdefgh", "abcdefhg", false)]
    public void TheKeyComesFromFourQuartersAndIgnoresTheRest(string first, string second, bool same)
    {
        Assert.Equal(same, PersistentService.calcSeed(first) == PersistentService.calcSeed(second));
        Assert.Matches("^[0-9A-F]{32}$", PersistentService.calcSeed(first));
        // The natural order of the quarters is not the key.
        Assert.NotEqual(Helper.CalculateMD5Hash(first[..(first.Length / 4 * 4)]), PersistentService.calcSeed(first));
    }

    [Fact]
    public void AnIdTooShortForAKeyFailsTheUploadAtOnceWithAClientError() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            box.Boot();
            ServiceHelper.Init("abc", "session", null, null, null, null);
            var answers = new List<string>();

            // The three-character id gives quarters of length 3 / 4 = 0, so no key can be built.
            // The callback runs before UploadData returns, which is why the answer can be read
            // without stepping the box.
            PersistentService.UploadData(Save, true, 1, answers.Add);

            var error = JObject.Parse(Assert.Single(answers));
            Assert.Equal("ClientException", error["responseStatus"]!["errorCode"]!.ToString());
            Assert.StartsWith("Part length has to be positive.", error["responseStatus"]!["message"]!.ToString());
            // Gives a stray request time to arrive before its absence is checked.
            box.Step(5);
            Assert.DoesNotContain(server.Requests, request => request.Path.StartsWith("/savefile"));
        });

    [Theory]
    [InlineData("plain words", "plain words")]
    [InlineData("say \"no\"\nthen \\ stop", "say \\\"no\\\"\\nthen \\\\ stop")]
    public void TheClientErrorTextIsValidJsonForAnyMessage(string message, string written)
    {
        var text = ClientErrorText.Of(message);
        Assert.Equal("{\"responseStatus\":{\"errorCode\":\"ClientException\",\"message\":\"" + written + "\"}}", text);
        Assert.Equal(message, JObject.Parse(text)["responseStatus"]!["message"]!.ToString());
    }

    /// <summary>
    /// Compares item by item because a tuple's own equality would compare the byte arrays by
    /// reference.
    /// </summary>
    private static void AssertFiles((string, byte[], byte[]?) expected, (string, byte[]?, byte[]?) actual)
    {
        Assert.Equal(expected.Item1, actual.Item1);
        Assert.Equal(expected.Item2, actual.Item2);
        Assert.Equal(expected.Item3, actual.Item3);
    }

    private static string Upload(Sandbox box, byte[] data, bool ismain) =>
        box.Await<string>(done => PersistentService.UploadData(data, ismain, 1, done.Invoke));

    private static (string, byte[]?, byte[]?) Download(Sandbox box, Action<PersistentService.DownloadCallback> start) =>
        box.Await<(string, byte[]?, byte[]?)>(done => start((message, main, patch) => done((message, main, patch))));
}
