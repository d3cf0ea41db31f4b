using System.Text.RegularExpressions;
using QOR;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>
/// Stands in for the phone's SMS-code SDK behind the bridge. It sends nothing: the codes it would send are kept for
/// whoever tests.
/// </summary>
public sealed partial class MobSmsModule() : BridgeModule(QORMobSMSSDKMgr.PROTOCOL)
{
    // The native SDK's own result codes.
    private const int Sent = 0;
    private const int NotStarted = 300250;
    private const int InvalidNumber = 603;

    private static readonly object[] Zones =
    [
        new { zone = "86", rule = "^1[0-9]{10}$" },
        new { zone = "852", rule = "^[0-9]{8}$" },
        new { zone = "1", rule = "^[0-9]{10}$" },
        new { zone = "44", rule = "^[0-9]{10}$" },
    ];

    private readonly List<(string Zone, string Phone)> sent = [];

    /// <summary>A silent SDK takes every request and never answers it, as one that hangs on the phone does.</summary>
    public bool Silent { get; set; }

    /// <summary>Makes the SDK answer every request with this result code of its own, as it does when it refuses.</summary>
    public int? ResultCode { get; set; }

    public bool Started { get; private set; }

    public IReadOnlyList<(string Zone, string Phone)> SentCodes => sent;

    public override object? Handle(APIMessage message)
    {
        switch (message.Method)
        {
            case "init":
                Started =
                    !string.IsNullOrEmpty(message.getProperty<string>("id"))
                    && !string.IsNullOrEmpty(message.getProperty<string>("token"));
                return null;
            case "uninit":
                Started = false;
                return null;
            case "getCountryCode":
                Send("countryCode", new { zones = Zones });
                return null;
            case "getCode":
                if (!Silent)
                    Answer(message);
                return null;
            default:
                return null;
        }
    }

    private void Answer(APIMessage message)
    {
        var (zone, phone) = (message.getProperty<string>("zone") ?? "", message.getProperty<string>("phone") ?? "");
        var code =
            ResultCode
            ?? (
                !Started ? NotStarted
                : Digits().IsMatch(phone) ? Sent
                : InvalidNumber
            );
        if (code == Sent)
            sent.Add((zone, phone));
        Send(
            "getCodeResult",
            new
            {
                success = code == Sent,
                code,
                msg = code == Sent ? "" : "refused",
            },
            message.MessageId
        );
    }

    [GeneratedRegex("^[0-9]{5,15}$")]
    private static partial Regex Digits();
}
