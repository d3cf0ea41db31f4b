/*
 * Builds the content of one box as a list of reward units. Run first places each active kind's
 * minimum and then makes one weighted draw for every place still open, with CanDraw and Draw as
 * the points where a subclass can add kinds. The units and the counts per kind pile up in the
 * instance, so each box needs a new one. The book's random has to be set before Run, as the book's
 * own roll methods do.
 */
namespace Plucky.Game;

/// <summary>Fills one box from a recipe: the minimums first, then weighted draws. On its own it draws currencies only.</summary>
internal class BoxRoll(BoxUse book, BoxUse.AllBoxInfo recipe)
{
    /// <summary>
    /// Weight 80 against 20 for rubies, no limits, and an amount from 50 to 99.
    /// </summary>
    private static readonly BoxUse.BoxTypeInfo FallbackCoins = new(80, -1, -1, 50, 100);
    private static readonly BoxUse.BoxTypeInfo FallbackRubies = new(20, -1, -1, 10, 20);

    private readonly List<BoxUse.BoxClipInfo> units = [];
    private readonly Dictionary<Kind, int> placed = [];
    /// <summary>
    /// Minimums are placed in this order, so earlier kinds take the room first when the box is
    /// small.
    /// </summary>
    private readonly Share[] shares =
    [
        new(Kind.Coins, recipe.gold),
        new(Kind.Rubies, recipe.rudy),
        new(Kind.AdCoins, recipe.adCoin),
        new(Kind.Character, recipe.charI),
        new(Kind.Body, recipe.body),
        new(Kind.Part, recipe.part),
        new(Kind.PowerClip, recipe.power),
    ];

    /// <summary>The currencies come first, numbered by their currency id.</summary>
    protected enum Kind
    {
        Coins,
        Rubies,
        AdCoins,
        Character,
        Body,
        Part,
        PowerClip,
    }

    protected BoxUse Book => book;

    public List<BoxUse.BoxClipInfo> Run()
    {
        foreach (var share in shares.Where(share => share.Rule.ratio >= 1))
            PlaceMinimum(share);
        // Counts attempts, not units: a draw that yields null leaves its place empty. If coins
        // have overfilled the box, the loop does not run.
        for (var left = recipe.num - units.Count; left > 0; left--)
            Place(DrawShare());
        return units;
    }

    protected virtual bool CanDraw(Kind kind) => kind <= Kind.AdCoins;

    protected virtual BoxUse.BoxClipInfo? Draw(Kind kind, BoxUse.BoxTypeInfo rule) =>
        book.GetCoinOne((int)kind, rule.arg1, rule.arg2);

    private void PlaceMinimum(Share share)
    {
        for (var count = 0; count < share.Rule.numMin; count++)
        {
            // Coins alone may overfill the box.
            if (share.Kind == Kind.Coins || (units.Count < recipe.num && CanDraw(share.Kind)))
                Place(share);
        }
    }

    private Share DrawShare()
    {
        // Worked out anew for each draw, since the last unit may have brought its kind to the
        // maximum.
        var candidates = Array.FindAll(shares, IsCandidate);
        if (candidates.Length == 0)
        {
            // With no candidate left, coins and rubies fill the box even beyond their own maximum.
            candidates =
            [
                new(Kind.Coins, recipe.gold.ratio >= 1 ? recipe.gold : FallbackCoins),
                new(Kind.Rubies, recipe.rudy.ratio >= 1 ? recipe.rudy : FallbackRubies),
            ];
        }
        var weights = Array.ConvertAll(candidates, share => (int)share.Rule.ratio);
        return candidates[WeightedDraw.FirstExceeding(weights, book.random!.Next(0, weights.Sum()))];
    }

    /// <summary>
    /// A maximum below 1 means no upper limit.
    /// </summary>
    private bool IsCandidate(Share share) =>
        share.Rule.ratio >= 1
        && (share.Rule.numMax < 1 || placed.GetValueOrDefault(share.Kind) < share.Rule.numMax)
        && CanDraw(share.Kind);

    private void Place(Share share)
    {
        if (Draw(share.Kind, share.Rule) is not { } unit)
            return;
        units.Add(unit);
        placed[share.Kind] = placed.GetValueOrDefault(share.Kind) + 1;
    }

    private readonly record struct Share(Kind Kind, BoxUse.BoxTypeInfo Rule);
}
