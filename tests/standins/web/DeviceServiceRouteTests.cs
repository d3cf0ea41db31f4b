using System.Net;
using System.Text;
using QOR;

namespace Plucky.StandIns.Tests;

public class DeviceServiceRouteTests
{
    [Fact]
    public void PushRoutesWantTheAppsSignatureAndTheLinkDecoderDoesNot() =>
        Sandbox.Run(_ =>
        {
            using var web = new WebService(new ServerOptions(DataFolder.Root) { WebPort = 0 });
            using var client = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{web.Port}") };
            HttpStatusCode Post(string path, string body, bool signed)
            {
                using var request = new HttpRequestMessage(HttpMethod.Post, path)
                {
                    Content = new StringContent(body, Encoding.UTF8),
                };
                if (signed)
                {
                    request.Headers.Add(
                        ClientAPI.X_API_ID,
                        QORCommonConfigDatabaseRuntime.GetString("AutoBuild", "AppId")
                    );
                    request.Headers.Add(
                        ClientAPI.X_API_SIG,
                        QORCommonConfigDatabaseRuntime.GetString("AutoBuild", "AppSecret")
                    );
                }
                return client.Send(request).StatusCode;
            }

            Assert.Equal(HttpStatusCode.BadRequest, Post("/pushmessage/register", """{"DeviceToken":"t"}""", false));
            Assert.Empty(web.PushTokens);
            Assert.Equal(HttpStatusCode.BadRequest, Post("/pushmessage/register", """{"DeviceToken":""}""", true));
            Assert.Equal(HttpStatusCode.OK, Post("/pushmessage/register", """{"DeviceToken":"t"}""", true));
            Assert.Equal(HttpStatusCode.BadRequest, Post("/pushmessage/remove", """{"DeviceToken":"t"}""", false));
            Assert.Equal(["t"], web.PushTokens.Keys);
            Assert.Equal(
                HttpStatusCode.OK,
                Post("/comm/decrypv1/?a=1", MsdkLinks.Encode(new() { ["openid"] = "o" }), false)
            );
            Assert.Equal(HttpStatusCode.BadRequest, Post("/comm/decrypv1/", "", false));
        });
}
