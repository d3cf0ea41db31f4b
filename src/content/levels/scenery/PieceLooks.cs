using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Dresses the map objects of a level, with the parameters and clips that their behaviour needs.</summary>
// PENDING: real models and clips in place of all these plain shapes.
internal sealed class PieceLooks(LevelTheme theme)
{
    public const int CarKinds = 3;
    public const int BoxKinds = 2;

    private static readonly Color[] Paints = [Palette.Red, Palette.Blue, Palette.Gold];

    private Color Timber => theme is LevelTheme.SummerFarm or LevelTheme.AutumnFarm ? Palette.Mocha : Palette.Lilac;

    /// <param name="light">Shown while chickens work on the gear.</param>
    public void Gear(SceneObject untouched, SceneObject half, SceneObject opened, SceneObject light)
    {
        untouched.Part("Body", Standing(LevelFixtures.GearSize, Palette.Red));
        half.Part("Body", Standing(LevelFixtures.GearSize, Palette.Gold));
        opened.Part("Body", Standing(LevelFixtures.GearSize.WithY(0.8f), Palette.Cocoa));
        light.Part("Bulb", Ball(0.7f, Palette.Cream).Glow(), Vector3.Up * 2.4f);
    }

    /// <summary>The first clip of its <see cref="ClipPlayer"/> opens it.</summary>
    public void ExitDoor(SceneObject door)
    {
        door.Part("Gate", Standing(new(LevelExit.DoorWidth, 2.6f, 0.6f), Palette.Green));
        door.Add(
            new ClipPlayer
            {
                Clips = [new AnimationClip("Open", 1).Move("Gate", (0, Vector3.Zero), (1, Vector3.Down * 2.7f))],
            }
        );
    }

    /// <summary>Each leaf's animator takes the flags "open1", "open2" and "close".</summary>
    public G_SceneOpenDoor.DoorInfo[] SlidingDoor(SceneObject doorway, float width)
    {
        var controller = new AnimatorController()
            .State(new AnimationClip("Shut", 1).Move("Pane", (0, Vector3.Zero)))
            .State(new AnimationClip("Open", 1).Move("Pane", (0, Vector3.Right * width / 2)))
            .Transition("Shut", "Open", 0.2f, When.True("open1"))
            .Transition("Shut", "Open", 0.2f, When.True("open2"))
            .Transition("Open", "Shut", 0.4f, When.True("close"));
        return [Leaf(reverse: false), Leaf(reverse: true)];

        G_SceneOpenDoor.DoorInfo Leaf(bool reverse)
        {
            var leaf = doorway.Bone("Leaf");
            leaf.LocalEulerAngles = Vector3.Up * (reverse ? 180 : 0);
            leaf.Part("Pane", Standing(new(width / 2, 2.2f, 0.3f), Palette.Blue), Vector3.Right * width / 4);
            return new(leaf.Add(new Animator { Controller = controller }), reverse);
        }
    }

    /// <summary>Each piece is copied as debris, with everything in it.</summary>
    public void Barricade(SceneObject left, SceneObject right)
    {
        left.Part("Planks", Standing(LevelFixtures.BarricadePieceSize, Timber));
        right.Part("Planks", Standing(LevelFixtures.BarricadePieceSize, Timber));
    }

    /// <summary>An animator on the model is given the trigger "ToActive" when a chicken arms the snare.</summary>
    public void Snare(SceneObject model, SceneObject icon)
    {
        model.Part("Can", Cylinder(0.7f, 1.2f, Palette.Violet));
        icon.Part("Mark", Ball(0.5f, Palette.Gold).Glow(), Vector3.Up * 2);
    }

    public void Car(SceneObject car, int kind) => car.Part("Body", Standing(LevelFixtures.CarSize, Paints[kind]));

    /// <summary>Its animator is off, and waddles while a chicken inside walks.</summary>
    public void Box(SceneObject box, int kind)
    {
        box.Part("Body", Standing(new(1.8f), kind == 0 ? Palette.Path : Timber));
        var waddle = new AnimationClip("Waddle", 0.4f, loops: true).Rotate(
            "Body",
            (0, Vector3.Zero),
            (0.1f, new(0, 0, 8)),
            (0.3f, new(0, 0, -8)),
            (0.4f, Vector3.Zero)
        );
        box.Add(new Animator { Controller = new AnimatorController().State(waddle), Enabled = false });
    }

    /// <summary>Every child of the patch is one blade: a mesh renderer with the grass material.</summary>
    public void Grass(SceneObject patch, Footprint oval)
    {
        const int Tufts = 12;
        const float GoldenAngle = 2.4f;
        var (tuft, material) = (Cone(1, 2.2f, Palette.Green), Material.Grass());
        for (var i = 0; i < Tufts; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var place = new Vector2(cos, sin) * MathF.Sqrt((i + 0.5f) / Tufts) * oval.Size / 2;
            patch.Part("Tuft", tuft, place.OnGround(), material);
        }
    }

    /// <summary>The belt runs along its object's right axis.</summary>
    public void Conveyor(SceneObject belt, Vector2 size) =>
        belt.Part("Belt", Standing(size.OnGround(0.03f), Palette.Night));

    private static Shape Standing(Vector3 size, Color color) =>
        Shapes.Box(size.X, size.Y, size.Z, color).At(0, size.Y / 2, 0);
}
