using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>The cook fire, and the dishes that are all that is left of an unlucky chicken.</summary>
internal static class Cookery
{
    /// <summary>The chicken stands where the pole's origin is: just above the logs.</summary>
    private const float PerchHeight = 1.25f;

    private static readonly Color Stone = Color.Hex(0x9a93b4);
    private static readonly Color Bark = Color.Hex(0x8a5234);
    private static readonly Color Crust = Color.Hex(0xd9803a);

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        Serve(
            "roast",
            Group(
                Ball(1.7f, 1.25f, 2, Crust, 12).Gloss().At(0, 0.7f, 0.1f),
                Drumstick().Turned(-50, 12, 0).At(0.72f, 0.65f, -0.2f).Paired(),
                Ball(0.4f, 0.5f, 0.9f, Crust.Darker(), 8).At(0.8f, 0.6f, 0.6f).Paired()
            )
        );
        Serve("drumsticks", Drumstick().Turned(-65, 0, 0).At(0, 0.55f, -0.35f).Around(3));
        Serve(
            "nuggets",
            Group(
                Blob(0.8f, 0.45f, 0.65f, Palette.Gold.Darker(0.15f), 0.3f, 8).At(0, 0.4f, 0.7f).Around(5),
                Cylinder(0.38f, 0.75f, Palette.Cream) + Cylinder(0.3f, 0.78f, Palette.Red).Ink(0).Gloss()
            )
        );
    }

    /// <summary>
    /// The fire stands under the hooked chicken, and fits in the room that her ground leaves her there: its stones
    /// keep inside the distance that her walking ground keeps her middle from walls and props, so it never stands in
    /// a pot, a post or a shelf that she lay beside.
    /// </summary>
    public static SceneObject Fire()
    {
        var hearth = new SceneObject("CookFire");
        var fire = hearth.Part(
            "Fire",
            Group(
                Blob(0.6f, 0.45f, 0.45f, Stone, 0.3f, 6).At(0, 0.17f, 0.95f).Around(9),
                Rod(new(0.2f, 0.16f, 0.75f), new(-0.07f, 0.45f, -0.15f), 0.17f, Bark).Around(5),
                Dome(0.8f, 0.22f, Emitters.Fire, 10).Glow().Ink(0)
            )
        );
        fire.Bone("Flames", Vector3.Up * 0.45f).Add(Emitters.Flames(26, 1.2f, 0.75f).Streaming().Emitter);
        fire.Bone("Smoke", Vector3.Up * 3.6f)
            .Add(Emitters.Rising(Motifs.Puff, Emitters.Soot.WithAlpha(0.55f), 3, 1.1f, 0.6f).Streaming().Emitter);

        var spit =
            Rod(new(0, -PerchHeight, -0.65f), new(0, 3, -0.65f), 0.14f, Emitters.Wood)
            + Cylinder(0.75f, 0.12f, Stone.Darker(0.6f)).At(0, -0.12f, 0);
        var pole = hearth.Part("Pole", spit, Vector3.Up * PerchHeight);
        return hearth.Add(new G_CookFire { fire = fire, pole = pole }).Object;
    }

    private static void Serve(string name, Shape food) =>
        Resources.RegisterTemplate(
            $"Characters/Roasts/{name}",
            () =>
            {
                var dish = new SceneObject(name);
                var platter = Lathe(Palette.Cream, 16, (0, 0), (1.2f, 0), (1.7f, 0.25f), (1.2f, 0.16f), (0, 0.16f));
                dish.Part(
                    "Dish",
                    Group(
                        platter,
                        Ball(0.6f, 0.16f, 0.45f, Palette.Green, 6).Ink(0.5f).At(0, 0.28f, 1.2f).Around(7),
                        food
                    )
                );
                dish.Bone("Steam", Vector3.Up * 1.4f)
                    .Add(Emitters.Rising(Motifs.Puff, Color.White.WithAlpha(0.6f), 2, 0.7f, 0.5f).Streaming().Emitter);
                return dish;
            }
        );

    /// <summary>Its bone points up.</summary>
    private static Shape Drumstick() =>
        Group(
            Ball(0.75f, 1.1f, 0.75f, Crust, 8).Tapered(0.6f).Gloss(),
            Rod(new(0, 0.4f, 0), new(0, 0.9f, 0), 0.09f, Palette.Cream),
            Ball(0.24f, Palette.Cream, 6).At(0.09f, 0.95f, 0).Paired()
        );
}
