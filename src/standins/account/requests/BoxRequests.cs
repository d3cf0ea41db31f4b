/*
 * Answers requests about daily boxes, gold boxes and the lottery. Gold boxes can be opened by
 * their own requests or through Lottery; both ways lead to OpenGoldBox, which returns a Draw. By
 * then the price is taken and the contents are granted, so what follows only writes the reply:
 * Summarise totals coins and rubies, while Lottery lists the units. Payload values are read in
 * sequence, so the order of the reads is part of the protocol.
 */
using static Plucky.Game.DBMsgType;
using static Plucky.Game.PD_UserGoldBox;

namespace Plucky.StandIns;

/// <summary>Daily boxes, gold boxes, and the lottery through which every other box is opened.</summary>
internal static class BoxRequests
{
    public static void AddTo(Routes routes)
    {
        routes.Bytes(CheckDailyBoxReq, r => Describe(Today(r)));
        routes.Text(AddDailyBoxReq, r => Today(r).AddBox([r.Payload.Byte()]));
        routes.Text(OpenDailyBoxReq, OpenDailyBox);

        routes.Bytes(GetMyTreasureReq, r => UserGoldBox.GetBytes(r.Mine.GoldBoxes));
        routes.Bytes(CreateTreasureReq, CreateGoldBox);
        // BeginUnlock fills box while the first argument is evaluated, so Describe receives the
        // box that it set.
        routes.Bytes(BeginUnlockReq, r => Describe(r.Mine.GoldBoxes.BeginUnlock([r.Payload.Byte()], out var box), box));
        routes.Bytes(TruboBoxReq, r => Describe(r.Mine.GoldBoxes.TruboBox([r.Payload.Byte()], out var box), box));
        routes.Bytes(OpenBoxByDTReq, r => Summarise(OpenGoldBox(r.Mine, LotByTime, r.Payload.Rest())));
        routes.Bytes(OpenBoxByTokenReq, OpenGoldBoxForTokens);
        routes.Bytes(LotteryReq, Lottery);
    }

    private static UserDailyBox Today(Request r)
    {
        // Check runs before the boxes are described or added to, so both work on the state it
        // leaves.
        r.Mine.DailyBoxes.Check(null);
        return r.Mine.DailyBoxes;
    }

    private static string OpenDailyBox(Request r)
    {
        var watchedAd = r.Payload.Bool();
        // Worked out before OpenBox, so that a change it makes to mDailiOpend cannot alter the
        // reward. The coins are paid only on Ok, and doubled after an ad: 50 become 100.
        var coins = Books.Boxes.Box_TaskDay(r.Mine.DailyBoxes.mDailiOpend);
        var result = r.Mine.DailyBoxes.OpenBox(null);
        if (result == Answers.Ok)
            r.Mine.AddCurrency(CurrencyId.Coin, watchedAd ? 2 * coins : coins);
        return result;
    }

    private static byte[] CreateGoldBox(Request r)
    {
        r.Mine.GoldBoxes.CreatBox_Fix([r.Payload.Byte()], out var type, out var slot);
        return new PayloadWriter().Byte(type).Int32(slot);
    }

    private static byte[] OpenGoldBoxForTokens(Request r)
    {
        // Has to be read although it is unused: it moves the payload on, so that Rest() starts at
        // the slot.
        _ = r.Payload.Int32(); // The client's quote.
        return Summarise(OpenGoldBox(r.Mine, LotByADToken, r.Payload.Rest()));
    }

    private static byte[] Lottery(Request r)
    {
        var type = r.Payload.Byte();
        _ = r.Payload.Int16(); // The client's quote.
        // The first byte is either a way to open a gold box or a box id. The arms for gold boxes
        // and the coin box must stay ahead of the range arm, which rolls the box directly. Ids
        // from FirstFixedBoxId upwards draw nothing and end as NoPool.
        var draw = type switch
        {
            LotByTime or LotByADToken or LotByCashToken => OpenGoldBox(r.Mine, type, r.Payload.Rest()),
            PD_ADBox.CoinBox => BuyCoinBox(r.Mine),
            < BoxUse.FirstFixedBoxId => new Draw(Answers.Ok, r.Mine.OpenBox(type)),
            _ => new Draw(Answers.Ok, []),
        };

        var reply = new PayloadWriter();
        if (draw.Result != Answers.Ok)
            return reply.Byte((byte)LotteryCode.RefusedWithText).Text(draw.Result);
        if (draw.Units.Count == 0)
            return reply.Byte((byte)LotteryCode.NoPool);
        return reply
            .Byte((byte)LotteryCode.Drawn)
            .Each(draw.Units, (to, unit) => to.Int16(unit.type).Int16(unit.id).Int32(unit.num));
    }

    /// <summary>
    /// Pays before rolling. The price leads the list as a cost unit, which is reported to the
    /// client but never granted.
    /// </summary>
    private static Draw BuyCoinBox(Belongings mine) =>
        mine.TryPay(CurrencyId.Coin, PD_ADBox.CoinBoxPrice)
            ? new Draw(
                Answers.Ok,
                [new(CostUnitType, CurrencyId.Coin, PD_ADBox.CoinBoxPrice), .. mine.OpenBox(PD_ADBox.CoinBox)]
            )
            : new Draw(Answers.NotEnough, []);

    private static Draw OpenGoldBox(Belongings mine, byte way, byte[] slot)
    {
        var boxes = mine.GoldBoxes;
        // The slot's first byte is the box index. Missing bytes, an index beyond nBoxCnt and an
        // empty place are refused here, before box is used.
        if (slot is not [var index, ..] || index >= boxes.nBoxCnt || boxes.allBox[index] is not { IsEmpty: false } box)
            return new Draw(Answers.Failed, []);

        // The rules honour a quote that is near their own price, so they are quoted their own price.
        var currency = way == LotByCashToken ? CurrencyId.Cash : CurrencyId.AdCoin;
        var opened = way switch
        {
            LotByADToken => boxes.OpenBoxByADToken(slot, box.CastADToken, mine.Currencies[currency]),
            LotByCashToken => boxes.OpenBoxByCashToken(slot, box.CastCashToken, mine.Currencies[currency]),
            _ => boxes.OpenBoxByDT(slot),
        };
        // Returns before anything is charged or rolled. The rules' own text for a short balance is
        // replaced by the one used for other purchases.
        if (opened.error != Answers.Ok)
            return new Draw(opened.error == UserGoldBox.RET_POOR ? Answers.NotEnough : opened.error, []);

        mine.AddCurrency(currency, -opened.token);
        var units = mine.OpenBox(opened.skinBoxType);
        // The cost unit is listed only when tokens were spent.
        return new Draw(Answers.Ok, opened.token > 0 ? [new(CostUnitType, currency, opened.token), .. units] : units);
    }

    private static byte[] Summarise(Draw draw)
    {
        return new DBClient.TreasureBoxOpen
        {
            Error = draw.Result,
            Coin = Sum(CurrencyId.Coin),
            Ruby = Sum(CurrencyId.Ruby),
        }.Serialize();

        // Adds up separate units of one currency, so 50 and 30 coins are reported as 80. A refused
        // draw has no units and gives 0.
        int Sum(int currency) =>
            draw.Units.Where(unit => unit.type == BoxClipInfo.Currency && unit.id == currency).Sum(unit => unit.num);
    }

    private static byte[] Describe(UserDailyBox day) =>
        new PayloadWriter().SizedBytes([.. day.mDailiBoxs]).Byte(day.mDailiOpend).Date(day.dT);

    /// <summary>
    /// Without a box the reply ends after the result text.
    /// </summary>
    private static byte[] Describe(string result, GoldBoxInfo? box)
    {
        var reply = new PayloadWriter().SizedText(result);
        return box is null ? reply : reply.Byte(box.boxType).Date(box.unlockDT).Int16(box.state);
    }

    /// <summary>
    /// Units have already been granted, apart from a leading cost unit; a refusal carries an empty
    /// list.
    /// </summary>
    private sealed record Draw(string Result, List<BoxClipInfo> Units);
}
