/*
 * Lists the playable figures and, when content is registered, hands Resources a builder for each
 * skin, weapon and portrait. Models come from the figures and Weapons, pictures from Portraits.
 */
namespace Plucky.Content;

/// <summary>The eleven characters. Registers their skins, weapons and portraits under the paths that the tables name.</summary>
internal static class Cast
{
    public static IReadOnlyList<Figure> Figures { get; } =
    [
        new Farmer(),
        new Hen(),
        new Scout(),
        new Nurse(),
        new Trapper(),
        new Engineer(),
        new Timekeeper(),
        new Sharpshooter(),
        new Mimic(),
        new Repairman(),
        new Strongman(),
    ];

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        foreach (var figure in Figures)
        {
            foreach (var skin in figure.Outfits.Keys)
            {
                // Type and skin together form the key, so renaming either changes the paths under
                // which the body and portraits are found.
                var name = $"{figure.Type}_{skin}";
                Resources.RegisterTemplate($"Skins/Body/{name}", () => figure.Build(skin));
                Resources.Register($"portraits/face/{name}", () => Portraits.Face(figure, skin));
                Resources.Register($"portraits/full/{name}", () => Portraits.Full(figure, skin));
            }
            // Registered once per figure, since these two pictures use the "default" skin, which
            // every figure's Build must therefore accept.
            Resources.Register($"portraits/locked/{figure.Type}", () => Portraits.Locked(figure));
            Resources.Register($"portraits/piece/{figure.Type}", () => Portraits.Piece(figure));
        }
        foreach (var (owner, skin) in Weapons.All)
        {
            Resources.RegisterTemplate($"Skins/Weapon/{owner}_{skin}", () => Weapons.Build(owner, skin));
            Resources.Register($"portraits/weapon/{owner}_{skin}", () => Portraits.Weapon(owner, skin));
        }
    }
}
