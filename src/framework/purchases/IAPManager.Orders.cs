using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

// The verify service's calls that belong to the manager itself: a new order, and handing an old client id's deals
// to the signed-in user.
public sealed partial class IAPManager
{
    private const float OrderTimeoutSeconds = 30f;
    private const string ReportedOldIdsKey = "QOR.UpdateClientID.HashTable";

    /// <summary>The characters of one line of a logged answer.</summary>
    private const int LogPieceLength = 500;

    /// <summary>Creates an order; the action gets its id, or null when the service gave none. It is called once.</summary>
    public void MakeOrderRequest(
        string sku,
        string price,
        string qorextrainfo,
        string qorcallbackurl,
        Action<string?>? purchaseaction
    )
    {
        if (purchaseaction == null)
        {
            Log("order request callback can't be null");
            return;
        }
        var url = IAPVerify_URL;
        url += url.EndsWith('/') ? "IAP_CreateQOROrder" : "/IAP_CreateQOROrder";
        var body = new JObject
        {
            ["Sku"] = sku,
            ["price"] = price,
            ["qorextrainfo"] = qorextrainfo,
            ["qorchannel"] = ServiceHelper.GetChannelName(),
            ["callbackURL"] = qorcallbackurl,
        };
        Log(url);
        QORHttpRequest.MakeQORRequest(
            "CreateQOROrder",
            "POST",
            url,
            body.ToString(Formatting.None),
            null,
            OrderTimeoutSeconds,
            (_, response) => purchaseaction(ReadOrderId(response))
        );
    }

    /// <summary>Tells the verify service, once per device, that an old client id's deals now belong to the signed-in user.</summary>
    public void UpdateClientID(string oldid, Action<string>? callback)
    {
        HashSet<string> reported;
        try
        {
            reported = ReinstallPersistent.GetValue(ReportedOldIdsKey) is { Length: > 0 } stored
                ? JsonConvert.DeserializeObject<HashSet<string>>(stored) ?? []
                : [];
        }
        catch (JsonException e)
        {
            callback?.Invoke("Failed:" + e.Message);
            return;
        }
        if (reported.Contains(oldid))
            return;
        // The old id is a guest's credential, so it goes as one escaped path segment and is never logged.
        var url = IAPVerify_URL + "/clientid/update/" + Uri.EscapeDataString(oldid);
        QORHttpRequest.MakeQORRequest(
            "UpdateClientID",
            "GET",
            url,
            "",
            null,
            OrderTimeoutSeconds,
            (result, response) =>
            {
                IAPDebug("UpdateClientID response status:" + response?.status);
                IAPDebug("UpdateClientID response result:" + response?.Text);
                if (response?.status != 200)
                {
                    callback?.Invoke("Failed:" + result);
                    return;
                }
                reported.Add(oldid);
                ReinstallPersistent.SetKeyValue(ReportedOldIdsKey, JsonConvert.SerializeObject(reported));
                callback?.Invoke(RESULT_OK);
            }
        );
    }

    private static string? ReadOrderId(Response? response)
    {
        if (response == null)
        {
            Log("response is null");
            return null;
        }
        var text = response.Text;
        for (var start = 0; start < text.Length; start += LogPieceLength)
            Log(text.Substring(start, Math.Min(LogPieceLength, text.Length - start)));
        try
        {
            var answer = JObject.Parse(text);
            var result = answer.Value<string>("result");
            if (result == RESULT_OK)
                return answer.Value<string>("message");
            Log("Make QOR Order Request Failed:" + result);
            return null;
        }
        catch (Exception e) when (e is JsonException or InvalidCastException or FormatException)
        {
            Log("Make QOR Order Request Error:" + e.Message);
            return null;
        }
    }
}
