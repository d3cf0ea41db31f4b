namespace QOR;

/// <summary>The steps of one purchase attempt in the purchase log; stored as the number.</summary>
public enum IAPSTATE
{
    STARTPURCHASE = 0,
    TRANSACTIONCOMPLETE = 1,
    TRANSACTIONFAILED = 2,
    CONFIRMUNPROCESSED = 3,
    ENDPURCHASE = 4,
}
