/*
 * Answers requests for an SMS code by checking them and queueing the number and template in
 * SentSms. RequestSmsCode checks the app's id and key first, then the body, the number and the
 * template, and the waiting time last, so a malformed request does not use up a number's turn.
 * Refusals are returned as JSON replies, not thrown. The waiting times live in memory only, so a
 * restart forgets them.
 */
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using QOR;

namespace Plucky.StandIns;

// The SMS-code service. It sends nothing: the codes it would send are kept for whoever tests.
public sealed partial class WebService
{
    /// <summary>How long a number must wait for its next code.</summary>
    private const long SmsIntervalSeconds = 60;

    /// <summary>Anyone with the app can ask, so what is kept of the asking is bounded.</summary>
    private const int KeptNumbers = 10_000;

    /// <summary>
    /// The time in seconds of each number's last accepted request; a refused one leaves it alone.
    /// Requests run side by side and Dictionary is not thread-safe, so touch it only under a lock
    /// on itself.
    /// </summary>
    private readonly Dictionary<string, long> lastSmsAt = [];

    /// <summary>The app's id and key are those in the game's own SMS settings.</summary>
    private static LeanSMSSDKInfo? LeanSettings =>
        SMSManager.PreFetchSDKInfos(PlatformEnum.Android)?.OfType<LeanSMSSDKInfo>().FirstOrDefault();

    private BackendReply RequestSmsCode(HttpRequest request, byte[] body)
    {
        var settings = LeanSettings;
        // Missing settings, or an empty id or key in them, refuse everyone. Otherwise absent
        // headers, which read as empty strings, would match blank settings.
        if (
            settings is not { APP_ID.Length: > 0, APP_KEY.Length: > 0 }
            || $"{request.Headers["X-LC-Id"]}" != settings.APP_ID
            || !Same($"{request.Headers["X-LC-Key"]}", settings.APP_KEY)
        )
            return SmsError(StatusCodes.Status401Unauthorized, 401, "Unauthorized.");

        if (JsonHelper.TryParseObject(Encoding.UTF8.GetString(body)) is not { } fields)
            return SmsError(StatusCodes.Status400BadRequest, 107, "Malformed json object.");
        var number = fields.TextAt("mobilePhoneNumber") ?? "";
        if (!PhoneNumber().IsMatch(number))
            return SmsError(StatusCodes.Status400BadRequest, 127, "Invalid mobile phone number.");
        if (fields.TextAt("template") is not { Length: > 0 } template)
            return SmsError(StatusCodes.Status400BadRequest, 1, "Missing template.");

        var now = BasisHelper.TimeStampNow();
        // The check and the write share one lock, so two requests at once for the same number
        // cannot both pass. After a request accepted at 1000, one at 1059 is refused and one at
        // 1060 passes.
        lock (lastSmsAt)
        {
            if (lastSmsAt.TryGetValue(number, out var last) && now - last < SmsIntervalSeconds)
                return SmsError(StatusCodes.Status400BadRequest, 601, "Can't send sms too frequently.");
            if (lastSmsAt.Count >= KeptNumbers)
            {
                // Clearing out waits until the table is full. ToList ends the enumeration before
                // the removals begin. If all 10,000 entries are still within their 60 seconds,
                // even a new number is refused.
                foreach (var stale in lastSmsAt.Where(entry => now - entry.Value >= SmsIntervalSeconds).ToList())
                    lastSmsAt.Remove(stale.Key);
                if (lastSmsAt.Count >= KeptNumbers)
                    return SmsError(StatusCodes.Status400BadRequest, 601, "Can't send sms too frequently.");
            }
            lastSmsAt[number] = now;
        }
        SentSms.Enqueue((number, template));
        // Drops the oldest entries once more than 10,000 are queued.
        while (SentSms.Count > KeptNumbers)
            SentSms.TryDequeue(out _);
        return BackendReply.Json(new { });
    }

    /// <summary>
    /// The time taken does not depend on where two keys of equal length differ, so it does not tell
    /// a caller how much of a guess is right.
    /// </summary>
    private static bool Same(string given, string expected) =>
        System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(given),
            Encoding.UTF8.GetBytes(expected)
        );

    private static BackendReply SmsError(int status, int code, string error) =>
        BackendReply.Json(new { code, error }, status);

    /// <summary>
    /// An optional plus, then 6 to 18 digits: +123456 passes, 12345 is too short, and spaces or
    /// dashes fail.
    /// </summary>
    [GeneratedRegex(@"^\+?[0-9]{6,18}$")]
    private static partial Regex PhoneNumber();
}
