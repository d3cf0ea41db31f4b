using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

public sealed partial class IAPManager
{
    /// <summary>
    /// The verify service's reading and confirming calls. Its address and client id stay as last set: an empty value
    /// never clears them, and without both nothing is sent.
    /// </summary>
    public static class IAPVerifier
    {
        private const float TimeoutSeconds = 30f;

        // Until a caller sets one: the default global purchase service, which the configuration can move.
        private static string _url = QORServerConfig.createDefault().IAP_SERVER_GLOBAL;
        private static string _clientid = "";

        /// <summary>The client id in force; a guest's is its credential, so log it only masked.</summary>
        public static string cliendId => _clientid;

        public static void Init(string? url, string? id)
        {
            if (!string.IsNullOrEmpty(url))
                _url = url;
            if (!string.IsNullOrEmpty(id))
                _clientid = id;
        }

        public static void GetUnprocessedDeals(Action<List<IAPDeal>?>? callback)
        {
            if (!Ready())
            {
                callback?.Invoke(null);
                return;
            }
            Send(
                "GetUnprocessedDeals",
                "/IAP_Query",
                ClientBody(),
                (_, response) =>
                {
                    List<IAPDeal>? deals;
                    try
                    {
                        var text = Text(response);
                        IAPDebug("GetUnprocessedDeals Response:" + text);
                        deals = ReadUnprocessed(JsonConvert.DeserializeObject<List<IAPDeal>>(text));
                    }
                    catch (Exception e) when (IsReadError(e))
                    {
                        IAPDebug("GetUnprocessedDeals error:" + e.Message);
                        deals = null;
                    }
                    callback?.Invoke(deals);
                }
            );
        }

        public static void GetAllDeals(Action<List<IAPDeal>?, List<IAPDeal>?>? callback)
        {
            if (!Ready())
            {
                callback?.Invoke(null, null);
                return;
            }
            Send(
                "GetAllDeals",
                "/IAP_QueryAll",
                ClientBody(),
                (_, response) =>
                {
                    QueryAllResult? all;
                    try
                    {
                        all = JsonConvert.DeserializeObject<QueryAllResult>(Text(response));
                        if (all?.unprocessed != null)
                            ReadUnprocessed(all.unprocessed);
                    }
                    catch (Exception e) when (IsReadError(e))
                    {
                        IAPDebug("GetAllDeals error:" + e.Message);
                        all = null;
                    }
                    if (all?.unprocessed == null)
                        callback?.Invoke(null, null);
                    else
                        callback?.Invoke(all.unprocessed, all.processed);
                }
            );
        }

        public static void GetAllDetails(Action<string?>? callback)
        {
            if (!Ready())
            {
                callback?.Invoke(null);
                return;
            }
            Send(
                "GetAllDetails",
                "/IAP_QueryAllDetails",
                ClientBody(),
                (result, response) =>
                {
                    if (response == null)
                        IAPDebug("GetAllDetails error:" + result);
                    callback?.Invoke(response?.Text);
                }
            );
        }

        public static void GetSubscriptionDeals(Action<List<IAPSubscriptionInfo>?>? callback)
        {
            if (!Ready())
            {
                callback?.Invoke(null);
                return;
            }
            Send(
                "GetSubscriptionDeals",
                "/IAP_QuerySubscription",
                ClientBody(),
                (_, response) =>
                {
                    List<IAPSubscriptionInfo>? list;
                    try
                    {
                        list =
                            JsonConvert.DeserializeObject<List<IAPSubscriptionInfo>>(Text(response))
                            ?? throw new JsonSerializationException("no list");
                    }
                    catch (Exception e) when (IsReadError(e))
                    {
                        IAPDebug("GetSubscriptionDeals error:" + e.Message);
                        list = null;
                    }
                    callback?.Invoke(list);
                }
            );
        }

        /// <summary>Answers the service's text as it came; only "OK" is a success.</summary>
        public static void ProcessDeals(List<string> transactionids, Action<string>? callback)
        {
            if (!Ready())
            {
                callback?.Invoke(RESULT_FAILED);
                return;
            }
            var body = new JObject { ["clientid"] = _clientid, ["trans"] = new JArray(transactionids) };
            Send(
                "ProcessDeals",
                "/IAP_Processed",
                body,
                (result, response) =>
                {
                    if (response == null)
                    {
                        Log("Process IAP Error: " + result);
                        callback?.Invoke(RESULT_FAILED);
                        return;
                    }
                    var text = response.Text;
                    IAPDebug(text == RESULT_OK ? "ProcessDeals OK" : "ProcessDeals failed");
                    callback?.Invoke(text);
                }
            );
        }

        private static bool Ready() => !string.IsNullOrEmpty(_url) && !string.IsNullOrEmpty(_clientid);

        private static JObject ClientBody() => new() { ["clientid"] = _clientid };

        private static void Send(string name, string path, JObject body, Action<string, Response?> done) =>
            QORHttpRequest.MakeQORRequest(
                name,
                "POST",
                _url + path,
                body.ToString(Formatting.None),
                null,
                TimeoutSeconds,
                done
            );

        private static string Text(Response? response) =>
            response?.Text ?? throw new InvalidOperationException("no response");

        private static bool IsReadError(Exception e) =>
            e is JsonException or InvalidOperationException or ArgumentException or NullReferenceException;

        /// <summary>Tells the purchase log of every unprocessed deal. A deal without its pay item spoils the answer.</summary>
        private static List<IAPDeal>? ReadUnprocessed(List<IAPDeal>? deals)
        {
            if (deals == null)
                throw new JsonSerializationException("not a list of deals");
            foreach (var deal in deals)
            {
                if (string.IsNullOrEmpty(deal.PayItem))
                    throw new JsonSerializationException("a deal without its pay item");
                IAPLogger.ConfirmUnprocessed(deal.PayItem.Split('*', 2)[0], deal.TransactionID);
            }
            return deals;
        }

        /// <summary>The reply of the all-deals query.</summary>
        [QORObfuscationSkipRename]
        public sealed class QueryAllResult
        {
            public List<IAPDeal>? unprocessed;
            public List<IAPDeal>? processed;
        }
    }
}
