using System.Collections;

namespace QOR;

public sealed partial class SMSManager
{
    /// <summary>How long one provider may take to answer, as long as the LeanCloud request may take.</summary>
    private const float ProviderWaitSeconds = 30f;

    private Routine SendSMSwithPriority(
        string zone,
        string phone,
        string? template,
        Hashtable extra,
        SMSCallback callback
    )
    {
        if (string.IsNullOrEmpty(zone))
        {
            Log("send sms invalid params: zone");
            callback(SMSRetCode.ER_SMS_INVALID_PARAMS, "parameters null:zone");
            yield break;
        }
        if (string.IsNullOrEmpty(phone))
        {
            Log("send sms invalid params: phone");
            callback(SMSRetCode.ER_SMS_INVALID_PHONE_NUMBER, "parameters null:phone");
            yield break;
        }
        if (Time.Seconds - s_lastSuccessSendTime < s_sendTimeInterval)
        {
            callback(SMSRetCode.ER_SMS_FREQUENCY_LIMIT, "reach frequency limit : " + s_sendTimeInterval);
            yield break;
        }

        Log(JsonHelper.jsonEncode(SMS_Priority));
        var priorities = SMS_Priority ?? [];
        var order = priorities.OrderByDescending(entry => entry.Value).Select(entry => entry.Key).ToList();
        var failure = SMSRetCode.ER_SMS_SEND_FAIL;
        foreach (var sdk in order)
        {
            if (GetSDKInfo(sdk) is not { IsActive: true } info || priorities.GetValueOrDefault(sdk) < 1)
                continue;

            Log(sdk.ToString());
            (SMSRetCode Code, string? Text)? answer = null;
            var waiting = true;
            SMSCallback take = (code, text) =>
            {
                if (waiting && answer == null)
                    answer = (code, text);
            };
            info.SendSMS(zone, phone, template, extra, take);

            var deadline = Time.Seconds + ProviderWaitSeconds;
            while (answer == null && Time.Seconds < deadline)
                yield return Wait.EndOfFrame;
            waiting = false;
            if (answer == null)
            {
                info.DropAnswer(take);
                answer = (SMSRetCode.ER_SMS_SEND_FAIL, $"no answer within {ProviderWaitSeconds} s");
            }

            var (result, message) = answer.Value;
            if (result == SMSRetCode.SUCCESS)
            {
                s_lastSuccessSendTime = Time.Seconds;
                Log($">>send success: {info.ProviderName} {sdk} | {message}");
                callback(SMSRetCode.SUCCESS, info.ProviderName);
                yield break;
            }
            failure = (SMSRetCode)Math.Max((int)failure, (int)result);
            EngineLog.Info($"send fail:{sdk} | {message}");
        }

        Log(">>none sdk send success");
        callback(failure, "");
    }
}
