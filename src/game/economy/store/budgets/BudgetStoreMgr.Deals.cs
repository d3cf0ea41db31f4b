/*
 * Settles upgrades, gifts and piece payouts on a DealInfo record that carries the balances, costs
 * and level of one exchange. A purchase first checks level and balances, and the first check that
 * fails names the reason in the returned string; costs are taken after that. BuyCharLevel and
 * PayOutSurplus both convert pieces at RubiesPerPiece, one to fill a shortage and the other to pay
 * for a surplus. The public deal rules are virtual, so that another store class can set its own
 * terms.
 */
namespace Plucky.Game;

// Every deal rule changes its record only when it answers "ok".
public partial class BudgetStoreMgr
{
    public const string RET_OK = "ok";
    public const string RET_FAILD = "faild";
    public const string RET_PEACEPOOR = "peacepoor";
    public const string RET_COINPOOR = "coinpoor";
    public const string RET_RUBYPOOR = "rubypoor";

    /// <summary>What one missing or surplus piece is worth.</summary>
    public const int RubiesPerPiece = 10;

    private const int NotOwned = -1;
    private const int TopCharLevel = 4;
    private const int TopItemLevel = 7;
    private const int ItemPieceCap = 470;
    private const int HunterUnlockPieces = 50;
    private const int ChickenUnlockPieces = 20;

    /// <summary>The character types of the hunter's side.</summary>
    public static readonly int[] lmIDArrary = [0, 4, 7, 9];

    /// <summary>
    /// Indexed by character id, so ids run from 0 to 9; a new character needs an entry here, or its
    /// lookup throws.
    /// </summary>
    private static readonly int[] CharPieceCaps = [2800, 2000, 2000, 2000, 2800, 2000, 2000, 2800, 2000, 2800];

    /// <summary>
    /// An id that is not listed in lmIDArrary counts as ck.
    /// </summary>
    public static CharGroupType GetCharGroup(int charID) =>
        lmIDArrary.Contains(charID) ? CharGroupType.lm : CharGroupType.ck;

    public virtual string GoodsCharDeal(ref GoodsCharLvUp.DealInfo deal) =>
        deal.source switch
        {
            GoodsCharLvUp.SourceBought => BuyCharLevel(ref deal, rubiesReplacePieces: true),
            GoodsCharLvUp.SourceGift => GiveChar(ref deal),
            _ => RET_FAILD,
        };

    public virtual string GoodsItemPeaceDeal(ref GoodsItemPeace.DealInfo deal)
    {
        deal.peace += deal.gotPeace;
        PayOutSurplus(ref deal.peace, ref deal.ruby, ItemPieceCap);
        return RET_OK;
    }

    public virtual string GoodsSumSkillDeal(GoodsSumSkill.DealInfo deal)
    {
        if (deal.coin < deal.castCoin)
            return RET_COINPOOR;
        if (deal.ruby < deal.castRuby)
            return RET_RUBYPOOR;

        // Runs only once both balances cover the cost, and its own refusal is passed on before
        // anything is deducted.
        var result = deal.userData.LernSkill(deal.skillID, deal.charList);
        if (result == RET_OK)
        {
            deal.coin -= deal.castCoin;
            deal.ruby -= deal.castRuby;
        }
        return result;
    }

    public virtual string GoodsItemDeal(ref GoodsItemUp.DealInfo deal)
    {
        // Levels rise one at a time up to 7: from 3 only 4 is accepted, and from 7 nothing is.
        if (deal.itemLv >= TopItemLevel || deal.newItemLv != deal.itemLv + 1)
            return RET_FAILD;
        if (deal.peace < deal.castPeace)
            return RET_PEACEPOOR;
        if (deal.coin < deal.castCoin)
            return RET_COINPOOR;

        deal.coin -= deal.castCoin;
        deal.peace -= deal.castPeace;
        deal.itemLv = deal.newItemLv;
        return RET_OK;
    }

    public virtual string GoodsCharPeaceDeal(ref GoodsCharPeace.DealInfo deal)
    {
        // Looked up before the pieces are added, so an id out of range throws while the record is
        // still unchanged.
        var cap = CharPieceCaps[deal.charID];
        var unlockPieces = GetCharGroup(deal.charID) == CharGroupType.lm ? HunterUnlockPieces : ChickenUnlockPieces;
        deal.peace += deal.gotPeace;
        // Enough pieces unlock the character at level 0 and are used up: a hunter with 45 pieces
        // who gets 10 has 55, pays 50 and keeps 5.
        if (deal.charLv == NotOwned && deal.peace >= unlockPieces)
        {
            deal.peace -= unlockPieces;
            deal.charLv = 0;
        }
        // The cap applies to owned characters only; without one, the pieces are still below the
        // unlock amount.
        if (deal.charLv != NotOwned)
            PayOutSurplus(ref deal.peace, ref deal.ruby, cap);
        return RET_OK;
    }

    public virtual string GoodsSkinDeal() => RET_OK;

    protected static string BuyCharLevel(ref GoodsCharLvUp.DealInfo deal, bool rubiesReplacePieces)
    {
        if (deal.charLv >= TopCharLevel)
            return RET_FAILD;
        if (deal.coin < deal.castCoin)
            return RET_COINPOOR;

        // With a cost of 100 pieces and 70 in hand, 30 are missing, which takes 300 rubies where
        // rubies may replace them.
        var missingPieces = Math.Max(0, deal.castPeace - deal.peace);
        if (missingPieces > 0 && !rubiesReplacePieces)
            return RET_PEACEPOOR;
        if (missingPieces > 0 && deal.ruby < missingPieces * RubiesPerPiece)
            return RET_RUBYPOOR;

        // Takes the smaller of cost and stock, 70 in that example, so the pieces stop at zero and
        // rubies cover the rest.
        deal.peace -= deal.castPeace - missingPieces;
        deal.ruby -= missingPieces * RubiesPerPiece;
        deal.coin -= deal.castCoin;
        deal.charLv = deal.newCharLv;
        return RET_OK;
    }

    private static string GiveChar(ref GoodsCharLvUp.DealInfo deal)
    {
        // A gift unlocks a missing character without adding pieces. At the top level pieces have
        // no further use, so all of them become rubies: 50 pieces give 500. In between they are
        // added up to the cap.
        if (deal.charLv == NotOwned)
            deal.charLv = 0;
        else if (deal.charLv >= TopCharLevel)
            deal.ruby += deal.castPeace * RubiesPerPiece;
        else
        {
            var cap = CharPieceCaps[deal.charID];
            deal.peace += deal.castPeace;
            PayOutSurplus(ref deal.peace, ref deal.ruby, cap);
        }
        return RET_OK;
    }

    private static void PayOutSurplus(ref int pieces, ref int rubies, int cap)
    {
        if (pieces <= cap)
            return;
        // With a cap of 470, 480 pieces leave 470 and add 100 rubies.
        rubies += (pieces - cap) * RubiesPerPiece;
        pieces = cap;
    }
}
