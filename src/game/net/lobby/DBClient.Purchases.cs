/*
 * Asks the server for purchases, draws and ruby conversions, and turns its replies into callback
 * arguments. Each public method writes its payload and passes it to Ask with one slot, which holds
 * the request and reply types, the reader and the value for no answer. The callback runs later,
 * once HandleMsgInMainThread has dispatched the reply or, for a slot with a time limit, the wait
 * has run out.
 */
using static Plucky.Game.DBMsgType;

namespace Plucky.Game;

// Purchases, draws and recycling: the server decides what the player gets.
public sealed partial class DBClient
{
    /// <summary>
    /// Comes to 8 bytes, 2 + 2 + 4, and must match the fields that ReadRewardUnit takes from each
    /// unit.
    /// </summary>
    private const int RewardUnitSize = 2 * shortSize + intSize;

    /// <summary>Never filled: a draw answers its prizes as reward units.</summary>
    public LotteryPriceInfo? reLotPrice;

    private readonly StoredSlot<string> purchase = StoredText(InAppPurchaseReq, InAppPurchaseRes);
    private readonly HandledSlot<(List<BoxClipInfo>?, string)> lot = new(
        LotteryReq,
        LotteryRes,
        ReadDraw,
        (null, TimedOut)
    );

    private readonly HandledSlot<(List<BoxClipInfo>?, string)> purchaseRecord = new HandledSlot<(
        List<BoxClipInfo>?,
        string
    )>(
        CheckMyInAppPurchaseReq,
        CheckMyInAppPurchaseRes,
        reply => (reply.WholeEntries(RewardUnitSize, ReadRewardUnit), Ok),
        default
    )
    {
        // Ask starts no Watch for this value, so the callback waits for one of the two reply
        // types.
        WaitMs = ReplySlot.NoTimeOut,
    }.Or(NoInAppPurchaseRecord, _ => (null, "nodata"));

    /// <summary>
    /// The number has to be read before the ids, because both come from the same reader.
    /// </summary>
    private readonly HandledSlot<(int, int[])> convertToRuby = new(
        ItemConvertToRubyReq,
        ItemConvertToRubyRes,
        reply => (reply.Int32(), [.. reply.Entries(intSize, id => id.Int32())]),
        default
    )
    {
        WaitMs = ReplySlot.NoTimeOut,
    };

    /// <summary>Buys a budget with in-game currency.</summary>
    public void InAppPurchase(int bid, Action<string> callback) => Ask(purchase, Payload.Int32(bid), callback);

    /// <summary>Fetches the goods of purchases that were paid for but not yet delivered.</summary>
    public void RetureInAppPurchaseRecord(
        string clientid,
        Action<List<BoxClipInfo>?, string> callback,
        int tryTimes = 1
    ) => Ask(purchaseRecord, Payload.Text(clientid), callback);

    public void Lot(
        byte lotType,
        Action<List<BoxClipInfo>?, string> callback,
        short currency = 0,
        byte[]? param = null
    ) => Ask(lot, Payload.Byte(lotType).Int16(currency).Bytes(param), callback);

    /// <param name="callback">Gets the rubies gained and the items that were converted.</param>
    public void ConvertItemToRuby(int[] itemids, Action<int, int[]> callback) =>
        Ask(convertToRuby, Payload.Each(itemids, (to, id) => to.Int32(id)), callback);

    /// <summary>
    /// The first byte picks the case: 253 gives (null, "pool") at once, while 255 takes its message
    /// from the bytes that follow. An unlisted code such as 7 gives (null, ""), so only a draw
    /// brings a list.
    /// </summary>
    private static (List<BoxClipInfo>?, string) ReadDraw(PayloadReader reply) =>
        (LotteryCode)reply.Byte() switch
        {
            LotteryCode.Drawn => (reply.Entries(RewardUnitSize, ReadRewardUnit), Ok),
            LotteryCode.Failed => (null, "error 0"),
            LotteryCode.NoPool => (null, "pool"),
            LotteryCode.Error => (null, "error 254"),
            LotteryCode.RefusedWithText => (null, reply.Text()),
            _ => (null, ""),
        };

    private static BoxClipInfo ReadRewardUnit(PayloadReader unit) => new(unit.Int16(), unit.Int16(), unit.Int32());
}
