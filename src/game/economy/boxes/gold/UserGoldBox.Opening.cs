/*
 * Decides whether a box may be opened and for how many tokens, then empties its slot. Each rule
 * finds its box with BoxIn; OpenBoxByDT goes straight to Open, while the token rules usually pass
 * through Sell, which settles the price. Only Open changes the record, so a refusal leaves it as
 * it was. The charge is merely reported in token: taking it from the balance and saving the record
 * are left to the caller.
 */
namespace Plucky.Game;

// Every opening takes [slot, isReplace]; with isReplace 1 the spare box moves into the opened slot.
public sealed partial class UserGoldBox
{
    public const int castTokenPerMin = 17;
    public const int castADTokenPer2Hour = 1;

    /// <summary>A quote this close to the rule's own price is honoured: time passes between quoting and asking.</summary>
    private const int QuoteTolerance = castTokenPerMin;

    public OpenBoxInfo OpenBoxByDT(byte[] param) =>
        BoxIn(param) is { IsCanOpenByDT: true } box ? Open(box, 0, IsReplace(param)) : Refusal(RET_FAILD);

    /// <summary>
    /// The order of the cases matters: a guide box is free even when overdue. For others the price
    /// turns negative, and is refused, once they are 120 minutes overdue.
    /// </summary>
    public OpenBoxInfo OpenBoxByADToken(byte[] param, int cToken, int userToken) =>
        BoxIn(param) switch
        {
            null => Refusal(RET_FAILD),
            { IsGuideBox: true } box => Open(box, 0, replace: false),
            { CastADToken: < 0 } => Refusal(RET_POOR),
            var box => Sell(box, box.CastADToken * castADTokenPer2Hour, cToken, userToken, IsReplace(param)),
        };

    public OpenBoxInfo OpenBoxByCashToken(byte[] param, int cToken, int userToken) =>
        BoxIn(param) switch
        {
            null => Refusal(RET_FAILD),
            { boxType: GoldBoxInfo.FirstGuideBox } box => Open(box, 0, replace: false),
            { CastCashToken: < 0 } => Refusal(RET_POOR),
            var box => Sell(box, box.CastCashToken, cToken, userToken, IsReplace(param)),
        };

    /// <summary>
    /// An overdue box has a negative price here, which Sell raises to 0.
    /// </summary>
    public OpenBoxInfo OpenBoxByToken(byte[] param, int cToken, int userToken) =>
        BoxIn(param) is { } box
            ? Sell(box, box.RemaindUnlockMinutes * castTokenPerMin, cToken, userToken, IsReplace(param))
            : Refusal(RET_FAILD);

    private static bool IsReplace(byte[] param) => param is [_, 1, ..];

    private static OpenBoxInfo Refusal(string error) => new() { error = error };

    private OpenBoxInfo Sell(GoldBoxInfo box, int ownPrice, int quote, int balance, bool replace)
    {
        // With an own price of 40, a quote of 30 is charged as 30, but a quote of 20 is too far
        // off and 40 is charged. The cast to long keeps extreme quotes from overflowing.
        var agreed = Math.Abs((long)ownPrice - quote) <= QuoteTolerance ? quote : ownPrice;
        // A negative price would pay tokens out.
        var price = Math.Max(0, agreed);
        return price > balance ? Refusal(RET_POOR) : Open(box, price, replace);
    }

    private OpenBoxInfo Open(GoldBoxInfo box, int price, bool replace)
    {
        // Filled before the reset, which wipes the type. boxInfo is the live slot itself, so
        // afterwards only openBoxType tells what was opened.
        var opened = new OpenBoxInfo
        {
            openBoxType = box.boxType,
            token = price,
            boxInfo = box,
            error = RET_OK,
            skinBoxType = GetSkinBoxType(box.boxType),
        };
        box.Reset();
        if (replace)
        {
            // The spare box brings its timer and state along, and must be copied before its own
            // slot is reset. An empty spare leaves this slot empty.
            box.CopyFrom(Spare);
            Spare.Reset();
        }
        return opened;
    }
}
