using System.Collections;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>Sends codes through the LeanCloud SMS-code REST interface.</summary>
public sealed class LeanSMSSDKInfo() : SMSSDKInfo(SMSSDKEnum.LeanSMSSDKInfo)
{
    private const float TimeoutSeconds = 30f;
    private const string InvalidNumber = "127";
    private const string TooFrequent = "601";

    public static readonly List<string> CountryCode = ["1", "86", "886", "81", "852", "853"];

    public static string Request_Url => $"{ServiceHosts.Origin(ServiceHosts.LeanCloudApi)}/1.1/requestSmsCode";

    public string APP_ID = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string APP_KEY = "";

    public override string ProviderName
    {
        get => "leancloud";
        set { }
    }

    public override void Init() => SMSManager.Log("Lean SMS inited");

    public override List<string>? GetCountryCode() => CountryCode;

    public override void SendSMS(
        string zone,
        string phone,
        string? template,
        Hashtable extra,
        SMSManager.SMSCallback callback
    )
    {
        SMSManager.Log("Lean SMS sendSMS");
        if (string.IsNullOrEmpty(template))
        {
            callback(SMSRetCode.ER_SMS_INVALID_PARAMS, "parameters null: template");
            return;
        }

        var body = new JObject { ["mobilePhoneNumber"] = zone + phone, ["template"] = template };
        foreach (DictionaryEntry entry in extra)
            body[$"{entry.Key}"] = entry.Value == null ? JValue.CreateNull() : JToken.FromObject(entry.Value);
        var text = body.ToString(Formatting.None);
        EngineLog.Info(text);

        QORHttpRequest.MakeNormalRequest(
            "LeanSMS_req",
            "POST",
            Request_Url,
            Encoding.UTF8.GetBytes(text),
            new()
            {
                ["Content-Type"] = "application/json",
                ["X-LC-Id"] = APP_ID,
                ["X-LC-Key"] = APP_KEY,
            },
            TimeoutSeconds,
            (result, response) => callback(Decide(result, response), null)
        );
    }

    private static SMSRetCode Decide(string result, Response? response)
    {
        EngineLog.Info($">>>>>>>> {result} resp:{(response == null ? "" : response.status)}");
        if (result != "OK" || response == null)
            return SMSRetCode.ER_SMS_SEND_FAIL;
        EngineLog.Info("Lean SMS resp:" + response.Text);
        if (response.Text == "" || JsonHelper.TryParseObject(response.Text) is not { } reply)
            return SMSRetCode.ER_SMS_SEND_FAIL;

        EngineLog.Info("resp status:" + response.status);
        if (response.status == 200 && reply.Count == 0)
        {
            EngineLog.Info("lean sms send success");
            return SMSRetCode.SUCCESS;
        }
        return reply["code"]?.ToString() switch
        {
            InvalidNumber => SMSRetCode.ER_SMS_INVALID_PHONE_NUMBER,
            TooFrequent => SMSRetCode.ER_SMS_FREQUENCY_LIMIT,
            _ => SMSRetCode.ER_SMS_SEND_FAIL,
        };
    }

    /// <summary>Collects a downloaded body as text, for the engine's web requests.</summary>
    public sealed class ClientDownHandler
    {
        private readonly StreamingDownload received = new();

        public ClientDownHandler() => received.Finished += () => onFinished?.Invoke(GetText());

        public event Action<string>? onFinished;

        public void ReceiveData(ReadOnlySpan<byte> data) => received.Receive(data);

        public string GetText() => received.Text;

        public void CompleteContent() => received.Complete();
    }
}
