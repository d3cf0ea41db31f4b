using Newtonsoft.Json.Linq;

namespace QOR;

public static partial class ClientAPI
{
    /// <summary>The code to report for a reply. Status 200 with a body that is no JSON object is a success without data.</summary>
    public static int ParseRequest(long status, string? ret, out JObject? data)
    {
        data = JsonHelper.TryParseObject(ret);
        var error = data?["error"]?.ToString();
        if (status == 200 && error == null)
            return (int)RetCode.SUCCESS;
        if (data == null)
            return (int)RetCode.ER_REQ_ERROR;
        if (!int.TryParse(JsonHelper.TryParseObject(error)?["code"]?.ToString(), out var rawCode))
            return (int)RetCode.ER_DATA_PARSE_ERROR;

        var reported = new RetErr(rawCode);
        EngineLog.Info($"[ClientAPI] code:{reported.Code} {reported.Msg} server: {error}");
        return reported.Code;
    }

    private static void Complete(string result, Response? response, Callback callback)
    {
        if (response == null)
        {
            EngineLog.Info("reqinfo:" + result);
            callback((int)RetCode.ER_REQ_ERROR, null, null);
            return;
        }

        var code = ParseRequest(response.status, response.Text, out var data);
        EngineLog.Info("[ClientAPI] retcode:" + code);
        callback(code, null, data);
    }
}
