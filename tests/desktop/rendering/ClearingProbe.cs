namespace Plucky.Desktop.Tests;

/// <summary>
/// Draws, in the real window, slabs standing in front of a body that a camera keeps in sight past a reach, one for each
/// of <see cref="Reaches"/>: each slab's top is drawn that far above the reach. It saves the picture to its data folder,
/// prints "saved" and quits.
/// </summary>
internal static class ClearingProbe
{
    /// <summary>Where the reach lies above the body's feet.</summary>
    public const float ReachClearance = 1;

    /// <summary>How far above the reach each slab's top is drawn, from the left of the picture.</summary>
    public static readonly float[] Reaches = [-0.05f, 0.03f, 0.08f, 0.13f, 0.17f, 0.22f, 0.28f, 0.5f];

    /// <summary>The slabs' middles across the picture, and how wide they are, in world units.</summary>
    public const float Spacing = 1,
        Width = 0.7f;

    /// <summary>Where each slab's foot is, in world units above the body's feet; the picture looks level at them.</summary>
    public const float Foot = 0.4f;

    /// <summary>Half the picture's height, in world units.</summary>
    public const float HalfHeight = 5;

    public static readonly Color Background = Color.Blue;

    private static GameWindow window = null!;

    public static void Run(string dataFolder)
    {
        DataFolder.Open(dataFolder);
        using var opened = window = new GameWindow();
        Scenes.Register("clearing", BuildScene);
        GameLoop.Start("clearing");
        new WindowLoop(window).Run();
        GameLoop.End();
    }

    /// <summary>The slab's middle across the picture, in world units to the picture's right.</summary>
    public static float Across(int slab) => (slab - (Reaches.Length - 1) / 2f) * Spacing;

    private static void BuildScene()
    {
        // The camera looks north, level, from the south; the body stands well behind the slabs.
        var body = new SceneObject("Body") { Position = new Vector3(0, 0, 5) };
        var camera = new SceneObject("Camera");
        camera.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = HalfHeight,
                Background = Background,
            }
        );
        camera.Add(
            new ClearView
            {
                Subject = body,
                Radius = 8,
                Clearance = 0.1f,
                ReachClearance = ReachClearance,
            }
        );
        camera.Add<PictureTaker>();
        var material = Material.Unlit(Color.Red);
        material.CutsAway = true;
        for (var slab = 0; slab < Reaches.Length; slab++)
        {
            var top = ReachClearance + Reaches[slab];
            var (left, right) = (Across(slab) - Width / 2, Across(slab) + Width / 2);
            Vertex Corner(float x, float y) =>
                new(new Vector3(x, y, 2), -Vector3.UnitZ, Color.White) { DrawnTop = top - y, Stature = top - Foot };
            var mesh = new Mesh(
                [Corner(left, Foot), Corner(right, Foot), Corner(right, top), Corner(left, top)],
                [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]
            );
            new SceneObject($"Slab {slab}").Add(new MeshRenderer { Mesh = mesh, Material = material });
        }
    }

    private sealed class PictureTaker : Component
    {
        protected override void OnStart() => StartRoutine(Take());

        private static Routine Take()
        {
            // A few frames first, so that whatever is prepared ahead is drawn as it will be.
            for (var frame = 0; frame < 5; frame++)
                yield return Wait.EndOfFrame;
            File.WriteAllBytes(DataFolder.PathOf("picture.png"), window.Capture().ToPng());
            Console.WriteLine("saved");
            App.Quit();
        }
    }
}
