/*
 * Builds sprite paths and registers a recoloured drawing for each pairing of a toned shape with a
 * tone. Registration only stores a factory, which reads the gold drawing's text and swaps its
 * three colours when it is run. Registering, loading and FaceOf all take their paths from PathOf,
 * so they agree on names.
 */
namespace Plucky.Content;

/// <summary>The theme's sprites. A toned sprite is drawn once, in gold, and offered in every tone as "theme/NAME_TONE".</summary>
public static class Theme
{
    /// <summary>
    /// A shape missing here gets no toned paths, and FaceOf returns null for it.
    /// </summary>
    private static readonly string[] TonedShapes =
    [
        "button",
        "round",
        "skill",
        "skill_pressed",
        "card",
        "bar",
        "tag",
        "ribbon",
    ];

    /// <summary>The highlight, face and shade of each tone.</summary>
    private static readonly Dictionary<Tone, string[]> Shades = new()
    {
        [Tone.Gold] = ["#ffe680", "#ffc933", "#e08a12"],
        [Tone.Plain] = ["#a595d6", "#7d6bb3", "#52437f"],
        [Tone.Blue] = ["#8fd0ff", "#4aa8ff", "#2a6fd1"],
        [Tone.Green] = ["#9be88f", "#58c46b", "#2f8f4e"],
        [Tone.Red] = ["#ff8f80", "#ef4f4a", "#b3263a"],
        [Tone.Purple] = ["#d2a6ff", "#a869f5", "#7240c2"],
        [Tone.Orange] = ["#ffbe73", "#ff9133", "#cf5a1b"],
        [Tone.Cream] = ["#ffffff", "#fff6e3", "#e0c39a"],
        [Tone.Grey] = ["#d3cfdb", "#a9a3b8", "#787189"],
        [Tone.Night] = ["#55467f", "#3d3063", "#281e45"],
    };

    public static Sprite Shape(string name) => Sprite.Load($"theme/{name}");

    public static Sprite Shape(string name, Tone tone) => Sprite.Load(PathOf(name, tone));

    /// <summary>The middle shade, which fills most of it, of a toned shape; null for a sprite that is none.</summary>
    internal static Color? FaceOf(Sprite sprite)
    {
        foreach (var (tone, shades) in Shades)
        {
            foreach (var shape in TonedShapes)
            {
                // Sprites are told apart by name alone. For "theme/button_blue" the face "#4aa8ff"
                // loses its "#" and is read as hexadecimal.
                if (sprite.Name == PathOf(shape, tone))
                    return Color.Hex(Convert.ToUInt32(shades[1][1..], 16));
            }
        }
        return null;
    }

    /// <summary>The drawing assets/icons/NAME.svg.</summary>
    public static Sprite Icon(string name) => Sprite.Load($"icons/{name}");

    [LoadHook(LoadMoment.RegisterContent)]
    private static void RegisterTones()
    {
        foreach (var shape in TonedShapes)
        {
            // Gold is registered too, so "theme/button_gold" exists beside the plain
            // "theme/button".
            foreach (var tone in Shades.Keys)
                Resources.Register(PathOf(shape, tone), () => Recolour(Resources.LoadText($"theme/{shape}")!, tone));
        }
    }

    [LoadHook(LoadMoment.RegisterContent)]
    private static void RegisterMaterials() => Resources.Register("Materials/Grey", () => Material.Grey);

    private static string PathOf(string shape, Tone tone) => $"theme/{shape}_{tone.ToString().ToLowerInvariant()}";

    /// <summary>
    /// Swaps run in turn over the whole text and match case, so drawings must spell the gold shades
    /// exactly as listed. A tone's new shade must not equal a later gold one, or it would be
    /// swapped again.
    /// </summary>
    private static string Recolour(string svg, Tone tone) =>
        Shades[Tone.Gold].Zip(Shades[tone]).Aggregate(svg, (text, swap) => text.Replace(swap.First, swap.Second));
}
