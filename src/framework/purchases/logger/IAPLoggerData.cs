namespace QOR;

/// <summary>One purchase attempt as the purchase log reports it. The JSON keys are the field names.</summary>
[QORObfuscationSkipRename]
public sealed class IAPLoggerData
{
    public string orderid = Guid.NewGuid().ToString();
    public IAPSTATE state = IAPSTATE.STARTPURCHASE;
    public string userid = "";
    public string sku = "";
    public string transactionid = "";
}
