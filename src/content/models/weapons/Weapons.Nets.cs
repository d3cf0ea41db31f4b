/*
 * Builds the trapper's net and what decorates it, all centred on the hoop at NetHeight. Net joins
 * pole, hoop and bag, while Spider and RoundNet only place ornaments and are added to a net by the
 * designs. RoundNet lifts an ornament by NetRadius before turning it, so it lands on the hoop and
 * points outwards.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

// The trapper's nets.
internal static partial class Weapons
{
    private const float NetHeight = 2.2f;
    private const float NetRadius = 0.72f;

    /// <summary>
    /// Three legs at -35, 0 and 35 degrees, mirrored to make six.
    /// </summary>
    private static Shape Spider =>
        Group(
                Ball(0.5f, Soot, 8),
                Many(
                        3,
                        leg =>
                            Bow(default, new(0.4f, 0.2f, 0), new(0.5f, -0.08f, 0), 0.035f, 0.03f, Soot, 4, 2)
                                .Turned(0, 0, 35 * (leg - 1))
                    )
                    .Ink(0)
                    .Paired(),
                Ball(0.13f, Slime, 5).Glow().Ink(0).At(0.09f, 0.03f, 0.21f).Paired()
            )
            .At(0, NetHeight, 0.05f);

    private static Shape Net(Color pole, Color hoop, Color twine)
    {
        // Modelled hanging down from a level hoop, with the eight strings meeting at -0.95.
        var bag = Group(
            Bow(new(NetRadius, 0, 0), new(NetRadius, -0.85f, 0), new(0, -0.95f, 0), 0.035f, 0.035f, twine, 4, 3)
                .Around(8),
            Ring(NetRadius * 0.92f, 0.07f, twine, 8, 3).At(0, -0.38f, 0),
            Ring(NetRadius * 0.6f, 0.07f, twine, 8, 3).At(0, -0.74f, 0)
        );
        // The pole stops at 2.2 - 0.72 = 1.48, the hoop's lowest point. Hoop and bag turn
        // together, so the bag trails towards -z.
        return Shaft(pole, NetHeight - NetRadius)
            + (Ring(NetRadius, 0.17f, hoop, 16, 5).Gloss() + bag.Ink(0.35f)).Turned(90, 0, 0).At(0, NetHeight, 0);
    }

    /// <summary>Spreads ornaments round the hoop, each pointing outwards.</summary>
    private static Shape RoundNet(int count, Shape ornament) =>
        Many(count, index => ornament.At(0, NetRadius, 0).Turned(0, 0, 360f * index / count)).At(0, NetHeight, 0);
}
