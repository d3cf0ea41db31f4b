/*
 * Shows the smallest yield of a draw beside an icon and a name that LookOf picks by the pool's
 * label.
 */
namespace Plucky.Game;

/// <summary>One of the random draws in the detail window, with the least that it can give.</summary>
public sealed class ItemUIPool : ItemUIBase
{
    // Keys and icons by side: the hunters', then the chickens'.
    public string[] charPeaceCGT = new string[2];
    /// <summary>
    /// Indexed by the power clip's group, as itemGroupIcon is, so both need an entry for each group
    /// that occurs.
    /// </summary>
    public string[] itemCGT = new string[2];
    public Sprite[] charGroupIcon = new Sprite[2];
    public Sprite[] itemGroupIcon = new Sprite[2];
    public Sprite? footIcon;
    public Sprite? weaponIcon;

    public override void SetContent(object? content)
    {
        if (content is not Commodity.DrewPool pool)
            throw new ArgumentException($"{this} shows a draw, not {content}");

        // The least is every draw giving the low end of the range: 3 draws of at least 5 give 15.
        var amount = pool.count * pool.range[0];
        var (icon, key) = LookOf(pool);
        iconImg?.Sprite = icon;
        numberText?.Text = key == null ? $"{amount}" : $"{TextLocaliza.GetLocalizaText(key)} X{amount}";
    }

    private (Sprite? Icon, string? Key) LookOf(Commodity.DrewPool pool)
    {
        switch (pool.label)
        {
            case "charPeace":
                // The side is read from the pool's second entry, so a "charPeace" pool needs at
                // least two.
                var side = (int)CharGroup.Cheak((CharType)pool.pool[1]);
                return (charGroupIcon[side], charPeaceCGT[side]);
            case "item":
                var group = DataItem.Instance.GetPowerClipByItemId(pool.pool[0]).powerClip.group;
                return (itemGroupIcon[group], itemCGT[group]);
            case "foot":
                return (footIcon, "string_foot");
            case "weapon":
                return (weaponIcon, "string_weapon");
            default:
                // An unknown label leaves the icon empty and the amount without a name or X.
                return (null, null);
        }
    }
}
