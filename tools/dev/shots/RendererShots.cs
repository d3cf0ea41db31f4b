/*
 * Stages two small scenes from plain shapes and saves one picture of each through the studio. Both
 * shots set the camera first, then fill the scene with the helpers below, which return the new
 * object or component so that the caller can change what it needs. One bird mesh serves both
 * scenes. The first needs no time to pass, while the second steps the sandbox frame by frame,
 * because particles and a trail have nothing to show until time has gone by.
 */
namespace Plucky.Dev;

/// <summary>Each feature of the renderer, shown on plain shapes so that a fault in it is not mistaken for one in the art.</summary>
internal static class RendererShots
{
    private static readonly Color Cream = Color.Hex(0xfff6e3);
    private static readonly Color Gold = Color.Hex(0xffc933);
    private static readonly Color Red = Color.Hex(0xef4444);
    private static readonly Color Stone = Color.Hex(0xa79fbd);

    private static readonly Mesh Bird = new(mesh =>
    {
        mesh.AddEllipsoid(new(0, 0.9f, 0), new(1.7f, 1.6f, 1.9f), Cream, 24);
        mesh.AddEllipsoid(new(0, 1.9f, 0.35f), new(1.2f), Cream, 24);
        mesh.AddEllipsoid(new(0, 2.55f, 0.3f), new(0.25f, 0.5f, 0.7f), Red);
        mesh.AddEllipsoid(new(0, 1.8f, 0.98f), new(0.4f, 0.3f, 0.5f), Gold);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.AddEllipsoid(new(side * 0.27f, 2.08f, 0.85f), new(0.1f), Atmosphere.UsualInk, 8);
            // The two sides differ in colour, gold at x -0.85 and cream at x 0.85, so a mirrored
            // bird can be told from one that is merely turned.
            mesh.AddEllipsoid(new(side * 0.85f, 0.95f, 0), new(0.35f, 0.9f, 1.1f), side < 0 ? Gold : Cream);
        }
    });

    [Shot(HasText = false)]
    public static void Sight(Studio studio)
    {
        var camera = studio.LookAt(Vector3.Zero, 8.5f);
        // The mask looks out from the bird at the origin, which is also where the camera looks;
        // the other two birds stand well away from it.
        camera.Object.Add(new SightMask { Eye = AddBird(Vector3.Zero) });
        camera.Object.Add(new Atmosphere { Vignette = 0.4f });
        AddBird(new(-11, 0, 7));
        AddBird(new(12, 0, -6));
        Add(Mesh.Floor, Material.Reveal(), new(12, 0, -6), new(7));
        // Each wall's centre is half its height above the ground, here 1 for a height of 2, so
        // that its foot rests at y 0.
        AddWall(new(-6, 1, 4), new(8, 2, 1.2f));
        AddWall(new(7, 1, -4), new(1.2f, 2, 7));
        AddWall(new(4, 1, 5), new(2));
        new SceneObject("Meadow").Add(new Scenery { Recipe = PlantMeadow });
        studio.Save();
    }

    [Shot(HasText = false)]
    public static void Effects(Studio studio)
    {
        var camera = studio.LookAt(new(0, 2, 0), 6, pitch: 20);
        (camera.Orthographic, camera.Near, camera.FieldOfView) = (false, 0.3f, 32);
        camera.Object.Add(new Atmosphere { Sky = Material.Sky(Color.Hex(0x241a3d), Color.Hex(0x6a5a96), Gold) });
        Add(Mesh.Floor, Material.Unlit(Color.Hex(0x6fb552)), Vector3.Zero, new(22, 1, 9));
        AddBird(new(-1.5f, 0, 0));
        // A scale of -1 on x mirrors the mesh and so reverses the winding of its triangles, which
        // the bird beside it does not test.
        AddBird(new(1.5f, 0, 0)).LocalScale = new(-1, 1, 1);
        Add(
            Mesh.Quad,
            Material.Transparent(texture: new ModelPicture(() => AddBird(default, yaw: 0))),
            new(-3, 5.5f, 0),
            new(3)
        );

        // The film is 320 by 180 and the quad that shows it 4.8 by 2.7, both 16:9; change one
        // alone and the picture is stretched.
        var filmed = new RenderTexture(320, 180);
        // A mask of 1 has only bit 0 set, and the quad showing the film is put on layer 1, so this
        // camera does not film its own picture.
        var second = studio.LookAt(new(0, 1, 0), 2.5f, yaw: 30);
        (second.Target, second.CullingMask, second.Object.Tag) = (filmed, 1, "");
        Add(Mesh.Quad, Material.Unlit(texture: filmed), new(3, 5.5f, 0), new(4.8f, 2.7f, 1)).Layer = 1;

        AddFountain(-8, ParticleFacing.Camera).Material = Material.Additive(texture: Picture.SoftDot);
        AddFountain(-5, ParticleFacing.Velocity);
        var cubes = AddFountain(6, ParticleFacing.Tumble);
        (cubes.Mesh, cubes.Material, cubes.ColorOverLife) = (Mesh.Cube, Material.Default, null);
        var comet = new SceneObject("Comet").Add(
            new Trail
            {
                Seconds = 0.8f,
                StartWidth = 0.5f,
                StartColor = Red,
            }
        );
        for (var frame = 0; frame < 90; frame++)
        {
            // The comet is moved before each step, from x -8 to 5.35 at frame 89, swaying by 1
            // about z -3. The same 90 steps give the fountains time to fill.
            comet.Object.Position = new(frame * 0.15f - 8, 0.4f, MathF.Sin(frame * 0.2f) - 3);
            studio.Box.Step();
        }
        studio.Save();
    }

    private static SceneObject Add(Mesh mesh, Material material, Vector3 position, Vector3 scale) =>
        new SceneObject { Position = position, LocalScale = scale }
            .Add(new MeshRenderer { Mesh = mesh, Material = material })
            .Object;

    /// <summary>
    /// The beak points along +z, so the usual yaw of 200 turns the bird towards -z and 20 degrees
    /// beyond.
    /// </summary>
    private static SceneObject AddBird(Vector3 position, float yaw = 200)
    {
        var bird = Add(Bird, Material.Default, position, Vector3.One);
        bird.EulerAngles = new(0, yaw, 0);
        bird.Add(new BlobShadow { Radius = 1.2f });
        return bird;
    }

    /// <summary>
    /// The size becomes the object's scale, so both the cube and the blocker's outline are given at
    /// unit size.
    /// </summary>
    private static void AddWall(Vector3 centre, Vector3 size) =>
        Add(Mesh.Cube, Material.Toon(Stone), centre, size)
            .Add(new SightBlocker { Outline = SightBlocker.Box(Vector2.One) });

    private static Particles AddFountain(float x, ParticleFacing facing) =>
        new SceneObject { Position = new(x, 0, 0) }.Add(
            new Particles
            {
                Loops = true,
                Rate = 25,
                Shape = EmitterShape.Cone,
                StartSpeed = (5, 8),
                StartSize = (0.25f, 0.6f),
                Gravity = 8,
                Spin = (2, 5),
                Facing = facing,
                StartColor = Gold,
                OtherStartColor = Red,
                ColorOverLife = Gradient.FadeOut,
            }
        );

    private static void PlantMeadow(SceneryBuilder meadow)
    {
        var ground = Material.Unlit(Color.Hex(0x6fb552));
        ground.Order = 1;
        meadow.Add(Mesh.Floor, Vector3.Zero, scale: 170, material: ground);
        // A fixed seed plants the same meadow on every run. Each plant takes three numbers in
        // turn, x, z and scale, so one more draw in the loop would shift all that follow.
        var random = new Random(1);
        for (var i = 0; i < 2500; i++)
        {
            // A draw of 0.25 gives (0.25 - 0.5) * 120 = -30; places run from -60 up to 60.
            var place = new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 120;
            meadow.Add(
                Mesh.Sphere,
                place,
                scale: 0.4f + random.NextSingle() * 0.8f,
                tint: i % 3 == 0 ? Stone : Color.Hex(0x4c9a4a)
            );
        }
    }
}
