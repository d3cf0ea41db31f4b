/*
 * Opens a gold box through the server or, without a dbClient, by the local rules. The public
 * methods pick a mode and meet in OpenBoxKer. A successful Lot goes on to Deliver, which splits
 * the drawn units into incomes and outlays and reloads the record, while OpenLocally changes and
 * saves the local record. Outcomes are queued on actList, by Report or, for a server refusal,
 * directly, so the caller's callback does not run inside the call.
 */
namespace Plucky.Game;

public sealed partial class PD_UserGoldBox
{
    public const byte LotByTime = 200;
    public const byte LotByADToken = 201;
    public const byte LotByCashToken = 202;

    /// <summary>The type of a drawn unit that is really a cost: the server charged that much of the currency.</summary>
    public const short CostUnitType = 10001;

    /// <summary>Local mode charges nothing, and lets the rules believe in this many tokens.</summary>
    private const int LocalBalance = 1000;

    public void OpenBoxByDt(byte idx, byte isReplace, OpenBoxCallback? cb) =>
        OpenBoxKer(OpenBoxMode.Time, idx, isReplace, cb);

    public void OpenBoxByAdToken(byte idx, byte isReplace, OpenBoxCallback? cb)
    {
        Log.Info($"OpenBoxByAdToken: local {!useServerData}");
        OpenBoxKer(OpenBoxMode.ADToken, idx, isReplace, cb);
    }

    public void OpenBoxByCashToken(byte idx, byte isReplace, OpenBoxCallback? cb) =>
        OpenBoxKer(OpenBoxMode.CashToken, idx, isReplace, cb);

    public void OpenBoxKer(OpenBoxMode tokenType, byte idx, byte isReplace, OpenBoxCallback? cb)
    {
        if (dbClient == null)
        {
            OpenLocally(tokenType, idx, isReplace, cb);
            return;
        }

        var box = userData.allBox[idx];
        // The price is only a quote, worked out from the time left: with 90 minutes to go it is 1
        // ad token, or 2 started hours at 10 each, 20 cash tokens. An unknown mode throws before a
        // request is sent.
        var (lotType, price) = tokenType switch
        {
            OpenBoxMode.Time => (LotByTime, 0),
            OpenBoxMode.ADToken => (LotByADToken, box.CastADToken),
            OpenBoxMode.CashToken => (LotByCashToken, box.CastCashToken),
            _ => throw new ArgumentException("why lot?????"),
        };
        dbClient.Lot(
            lotType,
            (units, result) =>
            {
                if (result == Ok)
                    Deliver(idx, units ?? [], cb);
                else
                    actList.Add(() => cb?.Invoke([], [], 0, result));
            },
            (short)(box.IsGuideBox ? 0 : price),
            [idx, isReplace]
        );
    }

    private void Deliver(byte idx, List<BoxClipInfo> units, OpenBoxCallback? cb)
    {
        // Read before the reload replaces userData: afterwards the slot may be empty or hold the
        // former spare box.
        var boxType = userData.allBox[idx].boxType;
        var drawn = string.Concat(units.Select(unit => $"[{unit.type},{unit.id},{unit.num}]"));
        chestsLog.Write($"==Open Box==\nIdx:{idx}, Type:{boxType}, Token:{true}\nBCIList:\n{drawn}");

        var incomes = units.Where(unit => unit.type != CostUnitType).Select(unit => (BoxUse.BoxClipInfo)unit);
        var outlays = units
            .Where(unit => unit.type == CostUnitType)
            .Select(cost => new BoxUse.BoxClipInfo(BoxClipInfo.Currency, cost.id, (short)-cost.num));
        LoadUserData(
            (record, _) =>
            {
                userData = record.Clone();
                Report(idx, [.. incomes], [.. outlays], UserGoldBox.GetSkinBoxType(boxType), Ok, cb);
            },
            forceLoad: true
        );
    }

    private void OpenLocally(OpenBoxMode mode, byte idx, byte isReplace, OpenBoxCallback? cb)
    {
        byte[] param = [idx, isReplace];
        // With a quote of 0, a price of up to 17 falls within the rule's tolerance and becomes 0,
        // while 20 stays 20 and is checked against LocalBalance.
        var opened = mode switch
        {
            OpenBoxMode.CashToken => LocalRecord().OpenBoxByCashToken(param, 0, LocalBalance),
            OpenBoxMode.ADToken => LocalRecord().OpenBoxByADToken(param, 0, LocalBalance),
            _ => LocalRecord().OpenBoxByDT(param),
        };
        SaveIfOk(opened.error);
        // A success pays one fixed clip whatever the box type; a refusal carries box id 0, since
        // its skinBoxType was not set.
        Report(idx, opened.error == Ok ? [BoxClipInfo.coin_1000] : [], [], opened.skinBoxType, opened.error, cb);
    }

    private void Report(
        byte idx,
        List<BoxUse.BoxClipInfo> incomes,
        List<BoxUse.BoxClipInfo> outlays,
        int boxId,
        string result,
        OpenBoxCallback? cb
    ) =>
        actList.Add(() =>
        {
            // Listeners hear of the opening before the caller's callback runs; a refusal reaches
            // the callback alone.
            if (result == Ok)
                openBoxByDTEvent?.Invoke(this, idx);
            cb?.Invoke(incomes, outlays, boxId, result);
        });
}
