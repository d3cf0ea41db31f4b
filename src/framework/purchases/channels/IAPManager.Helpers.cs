using System.Security.Cryptography;
using System.Text;

namespace QOR;

// The MeiZu completion, and small digests and stamps that channels sign their orders with.
public sealed partial class IAPManager
{
    private const string CodeAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int CodeLength = 16;

    /// <summary>Re-queries after a MeiZu payment while no unprocessed deal shows.</summary>
    private const int MeiZuRequeries = 10;

    // The MeiZu SDK would set these when it takes a payment; it is not connected in this build.
    private IAPProductInfo? _meizuinfo = null;
    private Action<string, string, IAPProductInfo?>? _meizutransactioncallback = null;
    private Action<string, string, List<IAPDeal>?, List<IAPDeal>?>? _meizuiapcallback = null;

    /// <summary>Sixteen digits and capital letters drawn from the text's SHA-256 digest.</summary>
    public static string HashString(string text)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(text ?? ""));
        return new string([.. digest.Take(CodeLength).Select(b => CodeAlphabet[b % CodeAlphabet.Length])]);
    }

    public static string GetMd5Hash(MD5 md5Hash, string input) =>
        Convert.ToHexStringLower(md5Hash.ComputeHash(Encoding.UTF8.GetBytes(input ?? "")));

    /// <summary>Whole seconds since 1970 in UTC, rounded, as decimal text.</summary>
    public static string GetTimeStamp() =>
        Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalSeconds, MidpointRounding.AwayFromZero).ToString("0");

    public void CheckPurchases()
    {
        if (_meizuinfo != null)
            IAPLogger.TransactionComplete(_meizuinfo.sku ?? "", "");
        _meizutransactioncallback?.Invoke(RESULT_OK, _userid, _meizuinfo);
        _autoQueryAllTimes = MeiZuRequeries;
        QueryAllPurchase(_meizuiapcallback);
    }
}
