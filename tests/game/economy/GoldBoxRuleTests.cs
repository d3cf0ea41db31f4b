/*
 * Pins down the rules of the gold box record: its two stored forms, opening prices, unlock timing
 * and the earning of new boxes. The tests fill a UserGoldBox, call it, then check both the answer
 * and the record, because a call may change the two together. Indexes 0 to 3 are the slots, index
 * 4 is the spare, and type 255 marks an empty place. Where time matters, the test runs in a
 * Sandbox and moves its clock by hand.
 */
namespace Plucky.Game.Tests;

public class GoldBoxRuleTests
{
    [Fact]
    public void Both_stored_forms_match_their_layout()
    {
        var record = Holding(255, 2, 5, 255, 1);
        record.gotBoxSum = 258;
        record.allBox[2].state = 3;
        record.allBox[2].unlockDT = new DateTime(2019, 8, 1, 9, 5, 0);
        // The sum 258 is stored low byte first as 02010000. An empty slot takes the single byte
        // FF, the box in state 0 takes three bytes, and the one in state 3 adds eight for its
        // unlock time. The spare is not part of this form.
        var bytes = Convert.FromHexString("040102010000" + "FF" + "020000" + "050300" + "004600555F16D708" + "FF");
        const string Never = "09/09/2099 00:00:00";
        const string Slots = $"255,0,{Never}\r\n2,0,{Never}\r\n5,3,08/01/2019 09:05:00\r\n255,0,{Never}\r\n";

        Assert.Equal(bytes, UserGoldBox.GetBytes(record));
        Assert.Equal($"258,4,1\r\n{Slots}1,0,{Never}", UserGoldBox.Serialize(record));
        // The spare of type 1 comes back as 255, since the bytes held four slots.
        Assert.Equal($"258,4,1\r\n{Slots}255,0,{Never}", UserGoldBox.Serialize(UserGoldBox.Deserialize(bytes)));
        // Reading tolerates a 2 as the third number, bare line feeds and a blank line; writing
        // gives the usual form again.
        Assert.Equal(
            UserGoldBox.Serialize(record),
            UserGoldBox.Serialize(UserGoldBox.Deserialize($"258,4,2\n\n{Slots}1,0,{Never}"))
        );
    }

    /// <summary>
    /// The price here is 5. Quotes of 3 and -12 count as near, so they are charged as 3 and 0,
    /// while 23 is too far and is replaced by 5. The gap from int.MinValue + 5 to 5 is 2147483648,
    /// one more than an int holds, so it must not wrap round into a near quote.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 10, "ok", 3)]
    [InlineData(4, 23, 10, "ok", 5)]
    [InlineData(4, 23, 4, "poor", 0)]
    [InlineData(4, -12, 0, "ok", 0)]
    [InlineData(4, int.MinValue + 5, 10, "ok", 5)]
    [InlineData(6, 9, 0, "ok", 0)]
    [InlineData(255, 0, 10, "faild", 0)]
    public void A_quote_near_the_price_is_charged_but_never_below_zero(
        byte type,
        int quote,
        int balance,
        string result,
        int charged
    )
    {
        var record = Holding(type);
        var opened = record.OpenBoxByADToken([0, 0], quote, balance);
        Assert.Equal((result, charged), (opened.error, opened.token));
        Assert.Equal(result == "ok" ? GoldBoxInfo.Empty : type, record.allBox[0].boxType);
    }

    /// <summary>
    /// Type 6 opens for nothing, which leaves its slot empty and the spare in place.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 255)]
    [InlineData(6, 255, 1)]
    public void The_spare_box_moves_in_unless_the_opening_was_free(byte type, byte slotAfter, byte spareAfter)
    {
        var record = Holding(type, 0, 0, 0, 1);
        record.OpenBoxByADToken([0, 1], 0, 100);
        Assert.Equal((slotAfter, spareAfter), (record.allBox[0].boxType, record.Spare.boxType));
    }

    [Fact]
    public void One_box_unlocks_at_a_time_and_opens_ten_seconds_early() =>
        Sandbox.Run(box =>
        {
            var record = Holding(0, 4);
            Assert.Equal(
                (599, 5, 100),
                (record.allBox[1].RemaindUnlockMinutes, record.allBox[1].CastADToken, record.allBox[1].CastCashToken)
            );
            // The order matters, as each call acts on the same record: slot 9 does not exist, slot
            // 2 is empty, slot 0 starts, and slot 1 must then wait.
            Assert.Equal(
                ["faild", "faild", "ok", "faild"],
                new byte[] { 9, 2, 0, 1 }.Select(slot => record.BeginUnlock([slot], out _))
            );

            // After 7188 seconds eleven remain and the box stays shut; one second later ten
            // remain, which is enough to open it and to start the next.
            box.Clock.Advance(TimeSpan.FromSeconds(7199 - 11));
            Assert.Equal("faild", record.OpenBoxByDT([0, 0]).error);
            box.Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal(["faild", "ok"], new byte[] { 0, 1 }.Select(slot => record.BeginUnlock([slot], out _)));
            Assert.Equal(1, record.OpenBoxByDT([0, 0]).skinBoxType);

            box.Clock.Advance(TimeSpan.FromHours(13));
            Assert.Equal("poor", record.OpenBoxByADToken([1, 0], 0, 100).error);
            Assert.Equal(0, record.OpenBoxByToken([1, 0], 0, 0).token);
        });

    [Fact]
    public void The_guide_boxes_come_first_and_full_slots_earn_nothing()
    {
        var record = new UserGoldBox();
        var earned = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                record.CreatBox_Fix([1], out var type, out var slot);
                return (type < 5 ? "rolled" : $"{type}", slot);
            })
            .ToArray();
        Assert.Equal([("5", 0), ("6", 1), ("rolled", 2), ("rolled", 3), ("255", -1)], earned);
        Assert.Equal(4, record.gotBoxSum);
        // With the slots full, CreatBox answers index 4, where CreatBox_Fix answered -1.
        record.CreatBox(null, out _, out var overflow);
        Assert.Equal(4, overflow);
    }

    /// <summary>
    /// The running totals are 0, 28 and 50. A roll of 28 is reached by entry 1 but exceeded first
    /// by entry 2, and a roll of 0 lets FirstReaching pick the entry of weight 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(27, 1, 1)]
    [InlineData(28, 2, 1)]
    [InlineData(29, 2, 2)]
    public void The_two_weighted_draws_differ_on_a_running_total(int roll, int exceeding, int reaching)
    {
        Assert.Equal(exceeding, WeightedDraw.FirstExceeding([0, 28, 22], roll));
        Assert.Equal(reaching, WeightedDraw.FirstReaching([0, 28, 22], roll));
    }

    /// <summary>
    /// Takes at most five types; a fifth one lands in the spare.
    /// </summary>
    private static UserGoldBox Holding(params byte[] types)
    {
        var record = new UserGoldBox();
        foreach (var (slot, type) in types.Index())
            record.allBox[slot].boxType = type;
        return record;
    }
}
