using static Plucky.Content.Emitters;

namespace Plucky.Content;

/// <summary>The skins that are only particles: what a chicken leaves behind it, and the hunter's smoke.</summary>
internal static class TrailSkins
{
    /// <summary>The body carries its foot effect this far above the ground.</summary>
    private const float CarriedHeight = 0.5f;

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        Foot("dust", Motifs.Footprint, Palette.Cocoa.WithAlpha(0.6f), Motifs.Puff, Dust);
        Foot("feathers", Motifs.Feather, Palette.Cream, Motifs.Feather, Palette.Cream);
        Foot("leaves", Motifs.Feather, Fire, Motifs.Feather, Palette.Green);
        Foot("bubbles", Motifs.Bubble, Aqua, Motifs.Bubble, Aqua.Lighter());
        Foot("snow", Motifs.Snowflake, Aqua.Lighter(0.6f), Motifs.Puff, Color.White);
        Foot("hearts", Motifs.Heart, Pink, Motifs.Heart, Palette.Red);
        Foot("sparks", Motifs.Bolt, Palette.Gold, Motifs.Flame, Fire);
        Foot("stars", Motifs.Star, Palette.Gold, Motifs.Twinkle, Magic.Lighter());
        Effect("Skins/Smoke/chimney", () => [Rising(Motifs.Puff, Soot.Lighter(), 3, 1, 0.2f).Streaming()]);
    }

    /// <summary>Prints that stay, by which the hunter tracks a chicken, and a little something kicked up with each step.</summary>
    private static void Foot(string name, Mesh print, Color printColor, Mesh kicked, Color kickedColor) =>
        Resources.RegisterTemplate(
            $"Skins/Foot/{name}",
            () =>
            {
                var prints = Wake(print, printColor, perUnit: 0.75f, size: 0.8f)
                    .With(p =>
                    {
                        (p.Facing, p.StartLifetime, p.StartSize) = (ParticleFacing.Ground, 1.5f, 0.8f);
                        (p.Shape, p.Radius, p.StartSpeed, p.Gravity) = (EmitterShape.Cone, 0.25f, 0, 0);
                        p.Offset = Vector3.Down * (CarriedHeight - GroundClearance);
                    });
                var foot = new SceneObject(name).Add(prints.Emitter).Object;
                foot.Add<Fx_CharRenderer>();
                foot.Bone("Kicked").Add(Wake(kicked, kickedColor, perUnit: 0.5f, size: 0.6f).Emitter);
                return foot;
            }
        );
}
