/*
 * Sends plain HTTP requests to a web service started for each test, and checks which combinations
 * of app signature, user id and session it accepts. SignIn gets a user and a session key from a
 * device id, Signed turns them into headers, and Send adds the app's signature unless told not to.
 * Each test runs inside Sandbox.Run with its own service and client, and the port has to be read
 * from the running service. Refusals come in two kinds: a missing app signature gives 400, and a
 * missing or foreign session gives 401.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json.Linq;
using QOR;

namespace Plucky.StandIns.Tests;

/// <summary>The cloud-save, redeem, message box and SMS-code services, asked as no honest client would.</summary>
public class BackendServicesTests
{
    [Fact]
    public void SavesNeedTheAppAndTheUsersSessionButTheirFilesOnlyTheirRandomName() =>
        Sandbox.Run(_ =>
        {
            // Port 0 asks the system for any free port, so the client's address is built from
            // web.Port afterwards.
            using var web = new WebService(new ServerOptions(DataFolder.Root) { WebPort = 0 });
            using var http = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{web.Port}") };
            var (user, session) = SignIn(http, "device-1");
            var (other, otherSession) = SignIn(http, "device-2");
            // The byte 250 can't occur in UTF-8, so a service that handled the file as text would
            // return something else.
            var file = new byte[] { 1, 2, 250, 0, 7 };

            // In order: a valid session without the app's signature, a signed request with another
            // user's session, and a signed one with an empty session.
            Assert.Equal(
                (HttpStatusCode.BadRequest, HttpStatusCode.Unauthorized, HttpStatusCode.Unauthorized),
                (
                    Send(http, HttpMethod.Post, "/savefile", file, Signed(user, session), signed: false).Status,
                    Send(http, HttpMethod.Post, "/savefile", file, Signed(user, otherSession)).Status,
                    Send(http, HttpMethod.Get, "/savefile", null, Signed(other, "")).Status
                )
            );
            var upload = Send(http, HttpMethod.Post, "/savefile", file, Signed(user, session));
            Assert.Equal((HttpStatusCode.OK, "true"), (upload.Status, upload.Text));

            // The second user looks up where the first one's save is kept; the name must be 32 hex
            // digits and not the user's id.
            var location = JObject.Parse(
                Send(http, HttpMethod.Get, $"/savefile/friend/{user}", null, Signed(other, otherSession)).Text
            );
            var name = location.TextAt("mainSaveFileURL")!;
            Assert.Matches("^[0-9a-f]{32}$", name);
            Assert.Equal("", location.TextAt("patchFileURL"));
            // The download carries no user or session, so knowing the name is enough. Only the
            // path of the full URL is used, since the client already has the base address.
            Assert.Equal(
                file,
                Send(http, HttpMethod.Get, new Uri(location.TextAt("baseURL")! + name).PathAndQuery, null, []).Bytes
            );

            // Three lookups that must find nothing: a user id in place of the file name, an
            // encoded slash that tries to climb to the database, and a user who has uploaded no
            // save.
            foreach (
                var path in new[]
                {
                    $"/savefile/files/{user}",
                    "/savefile/files/..%2Fweb.db",
                    $"/savefile/friend/{other}",
                }
            )
                Assert.Equal(
                    HttpStatusCode.NotFound,
                    Send(http, HttpMethod.Get, path, null, Signed(other, otherSession)).Status
                );
        });

    [Fact]
    public void TheMessageBoxAnswersAPlainRequestOfItsOwnerAndRedeemingNeedsTheApp() =>
        Sandbox.Run(_ =>
        {
            using var web = new WebService(new ServerOptions(DataFolder.Root) { WebPort = 0 });
            using var http = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{web.Port}") };
            var (user, session) = SignIn(http, "device-1");
            web.PostMessage(user, "Plucky", "Hi", "Hello");
            // Header names ignore case, so UserID here and UserId in Signed are the same header.
            var plain = new Dictionary<string, string> { ["UserID"] = user, ["Authorization"] = session };

            var box = JObject.Parse(
                Send(http, HttpMethod.Get, "/service/redeem/messages", null, plain, signed: false).Text
            );
            Assert.Equal("Hi", box["messages"]![0]!.Value<string>("subject"));
            // The same request without its session is refused, so the user id alone opens no
            // message box.
            Assert.Equal(
                HttpStatusCode.Unauthorized,
                Send(
                    http,
                    HttpMethod.Get,
                    "/service/redeem/messages",
                    null,
                    new() { ["UserID"] = user },
                    signed: false
                ).Status
            );

            var code = Encoding.UTF8.GetBytes("{\"codestring\":\"PLUCKY\"}");
            // The session is valid both times and only the app's signature differs, which turns
            // 400 into 200.
            Assert.Equal(
                HttpStatusCode.BadRequest,
                Send(http, HttpMethod.Post, "/service/redeem/code", code, Signed(user, session), signed: false).Status
            );
            Assert.Equal(
                HttpStatusCode.OK,
                Send(http, HttpMethod.Post, "/service/redeem/code", code, Signed(user, session)).Status
            );
        });

    /// <summary>
    /// The rows are a good request, a wrong key, an empty id and key, and a number with letters in
    /// it. Refusals carry a code in the body, 401 or 127, while success has none, hence the null.
    /// </summary>
    [Theory]
    [InlineData("plucky-local-lean", "plucky-local-lean-key", "8613800000000", 200, null)]
    [InlineData("plucky-local-lean", "guessed", "8613800000000", 401, 401)]
    [InlineData("", "", "8613800000000", 401, 401)]
    [InlineData("plucky-local-lean", "plucky-local-lean-key", "86phone", 400, 127)]
    public void TheSmsServiceChecksTheAppsIdAndKeyAndTheNumber(
        string id,
        string key,
        string number,
        int status,
        int? code
    ) =>
        Sandbox.Run(_ =>
        {
            using var web = new WebService(new ServerOptions(DataFolder.Root) { WebPort = 0 });
            using var http = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{web.Port}") };
            var body = Encoding.UTF8.GetBytes($"{{\"mobilePhoneNumber\":\"{number}\",\"template\":\"verify\"}}");
            var headers = new Dictionary<string, string> { ["X-LC-Id"] = id, ["X-LC-Key"] = key };

            var answer = Send(http, HttpMethod.Post, "/1.1/requestSmsCode", body, headers, signed: false);

            Assert.Equal(status, (int)answer.Status);
            // Reading the code as a nullable int gives null when the answer has no such property,
            // which is what the good row expects.
            Assert.Equal(code, JObject.Parse(answer.Text).Value<int?>("code"));
            // A refused request must not have sent an SMS, so the count is 1 for the good row and
            // 0 for the others.
            Assert.Equal(status == 200 ? 1 : 0, web.SentSms.Count);
            // Asking again straight away for the same number is refused with code 601.
            if (status == 200)
                Assert.Equal(
                    601,
                    JObject
                        .Parse(Send(http, HttpMethod.Post, "/1.1/requestSmsCode", body, headers, signed: false).Text)
                        .Value<int>("code")
                );
        });

    /// <summary>
    /// Holds the user's side only, despite the name; the app's id and signature are added by Send.
    /// </summary>
    private static Dictionary<string, string> Signed(string user, string session) =>
        new()
        {
            ["UserId"] = user,
            ["Authorization"] = session,
            ["SaveFileType"] = "main",
            ["SaveFileVersion"] = "1",
        };

    /// <summary>
    /// Takes two requests, because the sign-in answer is used for the session key alone and the
    /// user id is then looked up with it. Different device ids give different users.
    /// </summary>
    private static (string User, string Session) SignIn(HttpClient http, string device)
    {
        var body = Encoding.UTF8.GetBytes($"{{\"auth\":{{\"type\":\"device\",\"id\":\"{device}\"}}}}");
        var session = JObject
            .Parse(Send(http, HttpMethod.Post, "/service/ac/api/signin", body, []).Text)
            .TextAt("sessionKey")!;
        var record = Send(
            http,
            HttpMethod.Get,
            "/service/ac/api/accounts/me",
            null,
            new() { [ClientAPI.X_API_SESSION] = session }
        );
        return (JObject.Parse(record.Text).TextAt("userId")!, session);
    }

    private static Answer Send(
        HttpClient http,
        HttpMethod method,
        string path,
        byte[]? body,
        Dictionary<string, string> headers,
        bool signed = true
    )
    {
        using var request = new HttpRequestMessage(method, path);
        if (body != null)
        {
            request.Content = new ByteArrayContent(body);
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        }
        // Signing is the default, so a test of an unsigned request has to pass false; a null body
        // sends no content at all.
        if (signed)
        {
            request.Headers.Add(ClientAPI.X_API_ID, AppIdentifier.Id);
            request.Headers.Add(ClientAPI.X_API_SIG, AppIdentifier.Sig);
        }
        // Skips .NET's format checks, so that a bare session key can go out as Authorization and
        // odd values reach the service unchanged.
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);
        using var response = http.Send(request);
        // Reads the whole body before the response is disposed, so the returned Answer doesn't
        // depend on it.
        var bytes = response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult();
        return new(response.StatusCode, bytes);
    }

    private sealed record Answer(HttpStatusCode Status, byte[] Bytes)
    {
        /// <summary>
        /// Decoded anew on each use; compare Bytes instead when the content isn't text.
        /// </summary>
        public string Text => Encoding.UTF8.GetString(Bytes);
    }
}
