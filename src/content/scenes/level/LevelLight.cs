/*
 * Lights a level through two objects: a sky object with the atmosphere and the directional light,
 * and the camera, which gets the day and night controller and the render controller. MatchView
 * calls Add once the camera exists and sets the low-detail objects on the controller it returns.
 * OutOfSight is used there too, to dim what the sight mask hides.
 */
namespace Plucky.Content;

/// <summary>The light of a level, from dusk to dawn.</summary>
internal static class LevelLight
{
    public static readonly Color OutOfSight = new(0.42f, 0.47f, 0.8f);

    /// <summary>
    /// Serves as the ambient light, the daytime colour and the sky colour, so a change here moves
    /// all three.
    /// </summary>
    private static readonly Color Dusk = new(0.96f, 0.94f, 0.98f);
    private static readonly Color Midnight = new(0.62f, 0.64f, 0.88f);
    private static readonly Color LowSun = new(1, 0.98f, 0.95f);
    private static readonly Color Sunrise = new(0.97f, 0.87f, 0.76f);

    public static G_CameraRenderCtrl Add(LevelLayout level, SceneObject camera)
    {
        var sky = new SceneObject("SkyLight") { Rotation = Quaternion.FromEuler(58, 48, 0) };
        sky.Add(new Atmosphere { Ambient = Dusk, Vignette = 0.4f });
        camera.Add(
            new G_DayTimeCtrl
            {
                DayTimeColor = Dusk,
                NightTimeColor = Midnight,
                DayTimeViewDis = 1,
                NightTimeViewDis = 0.3f,
            }
        );
        return camera.Add(
            new G_CameraRenderCtrl
            {
                SkyLight = sky.Add(new Light { Kind = LightKind.Directional, Color = LowSun }),
                SkyLightColor_Dawn = Sunrise,
                SkyColor = Dusk,
                ViewLightOffset = Vector3.Up * 2,
                ViewLightOffset_Spot = Vector3.Up * 3,
                LightViewObjs = level.Theme is LevelTheme.SummerFarm or LevelTheme.AutumnFarm
                    ? Fireflies(camera)
                    : null,
            }
        );
    }

    /// <summary>They come out wherever the camera looks.</summary>
    private static SceneObject Fireflies(SceneObject camera)
    {
        // As a child of the camera the swarm moves with it. At 7 a second, each living 4 seconds,
        // about 28 are out at once.
        var swarm = new SceneObject("Fireflies", camera) { Layer = ViewLayers.CloseUp };
        var glow = Material.Additive(texture: Picture.Disc);
        glow.IgnoresSight = true;
        swarm.Add(
            new Particles
            {
                Material = glow,
                Loops = true,
                Rate = 7,
                Shape = EmitterShape.Box,
                BoxSize = new Vector3(44, 28, 1),
                StartLifetime = 4,
                StartSpeed = 0.4f,
                StartSize = 0.16f,
                SizeOverLife = new Curve((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)),
                StartColor = Color.Hex(0xfff2a0),
            }
        );
        return swarm;
    }
}
