namespace QOR;

/// <summary>The outcome of one SMS send. Of several failures the numerically highest is the one reported.</summary>
public enum SMSRetCode
{
    SUCCESS = 0,
    ER_SMS_SEND_FAIL = 8300,
    ER_SMS_SEND_LIMIT = 8301,
    ER_SMS_FREQUENCY_LIMIT = 8302,
    ER_SMS_INVALID_PHONE_NUMBER = 8303,
    ER_SMS_INVALID_PARAMS = 8304,
}
