/*
 * Makes the single random draws that fill a box: an amount of currency, a character, a skin or a
 * power clip. The pools passed in hold positions in the book's lists, which are turned into
 * entries, weighted and handed to Pick. The _Haiwai variants share this path, and only the skin
 * one differs, by ignoring the favoured windows.
 */
namespace Plucky.Game;

public sealed partial class BoxUse
{
    private const int FavouredCharFactor = 5;

    /// <summary>What a draw from an empty skin pool answers.</summary>
    private static readonly AllSkinInfo NoSkin = new(-1, 0, 0, 0);

    private Random Dice => random ??= SeededByClock();

    /// <summary>
    /// The maximum is excluded, so 50 and 100 give 50 to 99.
    /// </summary>
    public BoxClipInfo GetCoinOne(int type, int min, int max) =>
        new(Game.BoxClipInfo.Currency, (short)type, Dice.Next(min, max));

    /// <summary>
    /// With lm 30 and ck 70, a hunter weighs 30, or 150 while favoured, and a chicken 70. The pool
    /// must not be empty.
    /// </summary>
    public AllCharInfo GetCharOne(List<int> charPool, int lm, int ck) =>
        Pick(
            charPool.ConvertAll(position => list_charClip[position]),
            entry => (entry.group == HunterSide ? lm : ck) * (IsFavoured(entry) ? FavouredCharFactor : 1)
        );

    /// <summary>
    /// A favoured skin takes the weight of star 0: with the built-in weights, a star 3 skin rises
    /// from 10 to 100.
    /// </summary>
    public AllSkinInfo GetSkinOne(List<int> skinPool, int lm, int ck) =>
        DrawSkin(skinPool, lm, ck, skin => list_skinStar[IsFavoured(skin) ? 0 : skin.star]);

    public AllPowerClipInfo GetPowerOne(List<int> powerPool) =>
        list_powerClip[powerPool[Dice.Next(0, powerPool.Count)]];

    public AllCharInfo GetCharOne_Haiwai(List<int> charPool, int lm, int ck) => GetCharOne(charPool, lm, ck);

    public AllSkinInfo GetSkinOne_Haiwai(List<int> skinPool, int lm, int ck) =>
        DrawSkin(skinPool, lm, ck, skin => list_skinStar[skin.star]);

    public AllPowerClipInfo GetPowerOne_Haiwai(List<int> powerPool) => GetPowerOne(powerPool);

    private static Random SeededByClock() => new(Time.Now.Second);

    private bool IsFavoured(AllCharInfo entry) =>
        list_charLimitUp.Exists(window => window.charId == entry.charId && IsNowWithin(window.frist, window.last));

    private bool IsFavoured(AllSkinInfo skin) =>
        list_skinLimitUp.Exists(window => Names(window, skin) && IsNowWithin(window.frist, window.last));

    private AllSkinInfo DrawSkin(List<int> skinPool, int lm, int ck, Func<AllSkinInfo, int> weight)
    {
        if (skinPool.Count == 0)
            return NoSkin;
        // The side is drawn before the skin: lm 30 and ck 70 make rolls 0 to 29 hunters and 30 to
        // 99 chickens. If the pool has no skin of that side, the whole pool is used.
        var side = Dice.Next(0, lm + ck) >= lm ? ChickenSide : HunterSide;
        var skins = skinPool.ConvertAll(position => list_skin[position]);
        var ofSide = skins.FindAll(skin => skin.group == side);
        return Pick(ofSide.Count > 0 ? ofSide : skins, weight);
    }

    private T Pick<T>(List<T> entries, Func<T, int> weight)
    {
        var weights = entries.Select(weight).ToList();
        var position = WeightedDraw.FirstReaching(weights, Dice.Next(0, weights.Sum()));
        return position < 0 ? entries[^1] : entries[position];
    }
}
