using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;
using QOR;

namespace Plucky.StandIns.Tests;

public class VerifyServiceTests
{
    /// <summary>Calls the verify service as a client whose id is the "UserId" header.</summary>
    private sealed class Client(WebService web, string user) : IDisposable
    {
        private readonly HttpClient http = new() { BaseAddress = new($"http://127.0.0.1:{web.Port}/service/iap/") };

        public (HttpStatusCode Status, string Text) Post(string path, object body) =>
            Send(
                new HttpRequestMessage(HttpMethod.Post, path)
                {
                    Content = new StringContent(JObject.FromObject(body).ToString(), Encoding.UTF8, "application/json"),
                }
            );

        public (HttpStatusCode Status, string Text) Get(string path) =>
            Send(new HttpRequestMessage(HttpMethod.Get, path));

        public string Order(string sku) =>
            JObject
                .Parse(
                    Post(
                        "IAP_CreateQOROrder",
                        new
                        {
                            Sku = sku,
                            price = "6",
                            qorextrainfo = "mine",
                            qorchannel = "local",
                            callbackURL = "",
                        }
                    ).Text
                )
                .Value<string>("message")!;

        public JToken Deals(string path) => JToken.Parse(Post(path, new { clientid = user }).Text);

        public void Dispose() => http.Dispose();

        private (HttpStatusCode, string) Send(HttpRequestMessage request)
        {
            request.Headers.Add("UserId", user);
            request.Headers.Add(ClientAPI.X_API_ID, AppIdentifier.Id);
            request.Headers.Add(ClientAPI.X_API_SIG, AppIdentifier.Sig);
            using var response = http.Send(request);
            return (response.StatusCode, response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        }
    }

    [Fact]
    public void AnOrderPaidTwiceMakesOneDealWhichItsOwnerAloneSeesAndConfirms() =>
        Sandbox.Run(_ =>
        {
            using var web = new WebService(new ServerOptions(DataFolder.Root) { WebPort = 0 });
            using var owner = new Client(web, "device-1");
            using var stranger = new Client(web, "device-2");
            var order = owner.Order("gem6");

            Assert.Equal(HttpStatusCode.BadRequest, stranger.Post(WebService.PayPath, new { orderid = order }).Status);
            owner.Post(WebService.PayPath, new { orderid = order });
            owner.Post(WebService.PayPath, new { orderid = order });

            var deal = Assert.Single(owner.Deals("IAP_Query"));
            Assert.Equal(
                ("gem6*1", order, "mine"),
                ($"{deal["PayItem"]}", $"{deal["QOROrderID"]}", $"{deal["ExtraInfo"]}")
            );
            Assert.Empty(stranger.Deals("IAP_Query"));
            Assert.Equal(HttpStatusCode.BadRequest, stranger.Post("IAP_Query", new { clientid = "device-1" }).Status);
            var trans = new[] { $"{deal["TransactionID"]}" };
            Assert.Equal("Failed", stranger.Post("IAP_Processed", new { clientid = "device-2", trans }).Text);

            Assert.Equal((HttpStatusCode.OK, "OK"), owner.Post("IAP_Processed", new { clientid = "device-1", trans }));
            var all = owner.Deals("IAP_QueryAll");
            Assert.Empty(all["unprocessed"]!);
            Assert.Equal(trans[0], $"{Assert.Single(all["processed"]!)["TransactionID"]}");
            Assert.True(Assert.Single(owner.Deals("IAP_QueryAllDetails"))["processed"]!.Value<bool>());
            Assert.Empty(owner.Deals("IAP_QuerySubscription"));
        });

    [Fact]
    public void AnOldClientsDealsMoveToTheSignedInOne() =>
        Sandbox.Run(_ =>
        {
            using var web = new WebService(new ServerOptions(DataFolder.Root) { WebPort = 0 });
            using var guest = new Client(web, "guest/1");
            using var player = new Client(web, "player");
            guest.Post(WebService.PayPath, new { orderid = guest.Order("gem6") });

            Assert.Equal(HttpStatusCode.OK, player.Get("clientid/update/" + Uri.EscapeDataString("guest/1")).Status);

            Assert.Empty(guest.Deals("IAP_Query"));
            Assert.Single(player.Deals("IAP_Query"));
        });

    [Fact]
    public void ARequestWithoutAClientIsRefused() =>
        Sandbox.Run(_ =>
        {
            using var web = new WebService(new ServerOptions(DataFolder.Root) { WebPort = 0 });
            using var nobody = new Client(web, "");

            Assert.Equal(HttpStatusCode.BadRequest, nobody.Post("IAP_CreateQOROrder", new { Sku = "gem6" }).Status);
            Assert.Equal(
                HttpStatusCode.BadRequest,
                nobody
                    .Post(
                        "IAPLogRequest",
                        new
                        {
                            clientid = "",
                            logid = "l",
                            orderid = "o",
                            purchasedata = "{}",
                        }
                    )
                    .Status
            );
        });
}
