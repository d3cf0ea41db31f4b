namespace QOR.Sample;

/// <summary>
/// The SMS login sample's custom interface. Unlike the hub's, every event starts with an empty handler, it reads the
/// typed texts of the SMS login sample, and it turns the reply into a message for the player.
/// </summary>
public sealed class SMScustomUI
{
    /// <summary>The messages for the player, by the SMS send result; any other code leaves the last one.</summary>
    private static readonly Dictionary<int, string> Messages = new()
    {
        [(int)SMSRetCode.SUCCESS] = "短信发送成功",
        [(int)SMSRetCode.ER_SMS_SEND_FAIL] = "发送失败",
        [(int)SMSRetCode.ER_SMS_SEND_LIMIT] = "当天发送短信数量超限",
        [(int)SMSRetCode.ER_SMS_FREQUENCY_LIMIT] = "发送太频繁请稍后再试",
        [(int)SMSRetCode.ER_SMS_INVALID_PHONE_NUMBER] = "无效的手机号",
        [(int)SMSRetCode.ER_SMS_INVALID_PARAMS] = "参数错误",
    };

    public SMScustomUI()
    {
        Close += () => { };
        GetCountryCode += _ => { };
        RequestToken += (_, _, _) => { };
        Verify += (_, _, _) => { };
    }

    // A channel subscribes to all four; a custom interface of its own would raise the three that this one never does.
#pragma warning disable CS0067
    public event Action Close;
    public event Action<Action<List<string>>> GetCountryCode;
    public event Action<string?, string?, string?> Verify;
#pragma warning restore CS0067
    public event Action<string?, string?, Action<int>> RequestToken;

    public void Open() =>
        RequestToken(
            LoginSampleSMS.m_code,
            LoginSampleSMS.m_phoneNumber,
            code =>
            {
                if (Messages.TryGetValue(code, out var message))
                    LoginSampleSMS.m_msg = message;
                EngineLog.Info("SMS req token:" + code);
            }
        );
}
