/*
 * Works out what a draw may still yield, given the player's holdings and the current time. The
 * results are positions in the book's lists, not entries, so they hold only until those lists are
 * refilled. Characters and power clips stay in the pool while the player's stock falls short of
 * the pieces for all remaining levels; skins stay until they are owned.
 */
namespace Plucky.Game;

public sealed partial class BoxUse
{
    /// <summary>The characters that every player owns from the start.</summary>
    public static readonly CharType[] Starters = [CharType.person, CharType.hen, CharType.scout, CharType.cure];

    /// <summary>The characters and power clips that the player can still use pieces of.</summary>
    /// <remarks>Adds the starting characters to <paramref name="haveChar"/>: they always count as owned.</remarks>
    public CharPowerPool CheakCharPool(List<HaveCharInfo> haveChar, List<HaveItemInfo> haveItem)
    {
        if (list_charClip.Count > 0)
        {
            foreach (var starter in Starters.Where(type => !haveChar.Exists(owned => owned.charId == (short)type)))
                haveChar.Add(new((short)starter, 0));
        }
        return new(
            Positions(list_charClip, entry => NeedsPieces(entry, haveChar, haveItem)),
            Positions(list_powerClip, entry => NeedsPieces(entry, haveItem))
        );
    }

    /// <summary>The skins that the player lacks and that are in season.</summary>
    public SkinPool CheakSkinPool(List<HaveSkinInfo> haveSkin)
    {
        var missing = Positions(list_skin, skin => !haveSkin.Contains(new(skin.type, skin.index)));
        // One closed window is enough to drop a skin, so a skin with several windows needs all of
        // them open.
        foreach (var limit in list_skinLimit.Where(limit => !IsNowWithin(limit.frist, limit.last)))
        {
            if (missing.FindIndex(position => Names(limit, list_skin[position])) is >= 0 and var index)
                missing.RemoveAt(index);
        }
        return new(missing.FindAll(IsBody), missing.FindAll(position => !IsBody(position)));

        bool IsBody(int position) => list_skin[position].type == (short)SkinType.body;
    }

    public CharPowerPool CheakCharPowerPool_Haiwai() =>
        new(Positions(list_charClip, _ => true), Positions(list_powerClip, _ => true));

    public SkinPool CheakSkinPool_Haiwai(List<HaveSkinInfo> haveSkin) => CheakSkinPool(haveSkin);

    private static List<int> Positions<T>(List<T> table, Predicate<T> match) =>
        [.. Enumerable.Range(0, table.Count).Where(position => match(table[position]))];

    /// <summary>
    /// Both ends count as inside, and the clock is read once for the two comparisons.
    /// </summary>
    private static bool IsNowWithin(long first, long last) => Time.Now.Ticks is var now && first <= now && now <= last;

    private static bool Names(LimitSkinInfo window, AllSkinInfo skin) =>
        window.type == skin.type && window.index == skin.index;

    /// <summary>
    /// Adds the steps from firstStep up to, but not including, stepCount: for 2, 4, 10, 20 with 1
    /// and 4 the sum is 4 + 10 + 20 = 34.
    /// </summary>
    private static int PiecesFor(List<short> steps, int firstStep, int stepCount) =>
        steps.Take(stepCount).Skip(firstStep).Sum(pieces => pieces);

    private bool NeedsPieces(AllCharInfo entry, List<HaveCharInfo> haveChar, List<HaveItemInfo> haveItem)
    {
        if (Find(haveChar, owned => owned.charId == entry.charId) is not { } character)
            return true;
        // The first character's step count sets the number of levels for all characters.
        var levels = list_charClip[0].upNum.Count;
        if (character.level >= levels - 1)
            return false;
        // A character at level 2 of 5 still needs steps 3 and 4; if these cost 10 and 20, a stock
        // of 29 keeps it in the pool and 30 takes it out. An item that is also a power clip does
        // not count as character pieces.
        return Find(haveItem, item => item.itemId == entry.itemId && FindPowerClip(item.itemId) == null)
                is not { } stock
            || stock.num < PiecesFor(entry.upNum, character.level + 1, levels);
    }

    private bool NeedsPieces(AllPowerClipInfo entry, List<HaveItemInfo> haveItem)
    {
        if (Find(haveItem, item => item.itemId == entry.itemId) is not { } stock)
            return true;
        var steps = list_powerClip[0].upNum.Count;
        // A clip's level is itself the index of its next step, so the sum starts at level, where a
        // character's starts at level + 1.
        return stock.level < steps && stock.num < PiecesFor(entry.upNum, stock.level, steps);
    }
}
