using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The small pieces that the character screens share.</summary>
internal static class CharacterParts
{
    /// <summary>Sets a portrait off from the card behind it.</summary>
    public static Node Halo(float size) => Glow("", Color.White.WithAlpha(0.5f), size);

    /// <summary>A currency's icon and the amount "Num", which the game colours.</summary>
    public static Node Cost(string name, string icon, float width = 210) =>
        Pill(name, icon).Width(width).Part("Text", amount => amount.Named("Num"));

    /// <summary>A bar of pieces, with the piece's picture "Icon" over its left end.</summary>
    public static Node Pieces(string fillName, string countName, float width) =>
        Bar("Clip", Tone.Blue)
            .Size(width, 52)
            .Part("Fill", fill => fill.Named(fillName))
            .Part("Text", count => count.Named(countName).Font(TextSize.Body))
            .Holding(Picture("Icon").Size(84).CentredOn(Alignment.Left, 4));

    /// <summary>The button that pays for a level, with a red dot while it can be afforded.</summary>
    public static Node UpgradeButton(string name, string key) =>
        Button(name, Tone.Green, key).With<ReadyLook>().Holding(Badge("Tint").Hidden());

    public static Node NewTag() => Tag("New", Tone.Red, "string_flock_new").Turned(8);

    /// <summary>The dark tile behind a skill's or a clip's picture "Icon/Image".</summary>
    public static Node IconTile(float size) =>
        Card("Icon", Tone.Night, Picture("Image").Size(size * 0.78f).At(0, size * 0.03f)).Size(size);

    /// <summary>A dark strip for the name at the foot of a card.</summary>
    public static Node NameStrip(float height) =>
        Plate("", Palette.Night.WithAlpha(0.78f)).Dock(Alignment.Bottom, height, (10, 0, 10, 17));

    /// <summary>A question over a shade. It is a plain object, not a panel, and starts hidden.</summary>
    public static Node Question<T>(string name, Action<T> dismiss, Node window)
        where T : class => Group(name, Shade("").Calls(dismiss), window.PopsIn()).Hidden();
}
