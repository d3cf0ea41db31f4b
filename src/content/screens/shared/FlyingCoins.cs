/*
 * Registers the coin effect's template and builds its tree: a target, a sparkle, and one hidden
 * coin and one hidden ruby. The root's Effect_CoinAdd gets all four through lookups by child name,
 * so a node renamed in the tree must be renamed in the lookup as well.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The coins that fly into the currency bar. They have a canvas of their own, to pass over every panel.</summary>
internal static class FlyingCoins
{
    private const float PieceSize = 72f;

    /// <summary>
    /// Played by the Sparkle node's player, which finds Glow beneath it. The size swells from 0.6
    /// to 1.2 in the first 0.08 seconds, then shrinks to nothing at 0.25, taking the star inside
    /// along. It is read from X alone, as the scale is kept even.
    /// </summary>
    private static readonly AnimationClip Flash = new AnimationClip("Flash", 0.25f).Animate(
        "Glow",
        AnimatedProperty.Number(glow => glow.LocalScale.X, (glow, size) => glow.LocalScale = new Vector3(size)),
        Ease.Out,
        (0, 0.6f),
        (0.08f, 1.2f),
        (0.25f, 0)
    );

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register() => Resources.RegisterTemplate("Effects/Scene/coinAdd", () => Tree().Build());

    private static Node Tree() =>
        ScreenRoot(
                "coinAdd",
                new Node("Target"),
                new Node("Sparkle")
                    .Holding(Glow("Glow", Palette.Gold, 190).Holding(Icon("", "star", 56)))
                    .With<ClipPlayer>(player => player.Clips = [Flash])
                    .Hidden(),
                Icon("Coin", "coin", PieceSize).Spins(240).Hidden(),
                Icon("Ruby", "ruby", PieceSize).Spins(240).Hidden()
            )
            .Floating(SortOrders.FlyingCoins)
            .With<Effect_CoinAdd>(
                (effect, self) =>
                {
                    (effect.target, effect.end_effect) = (self.Child("Target"), self.Child<ClipPlayer>("Sparkle"));
                    (effect.piece_coin, effect.piece_gold) = (self.Child("Coin"), self.Child("Ruby"));
                }
            );
}
