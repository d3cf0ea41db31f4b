using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

/// <summary>Dresses the map objects of a level, with the parameters and clips that their behaviour needs.</summary>
internal sealed partial class PieceLooks(LevelTheme theme)
{
    public const int CarKinds = 5;
    public const int BoxKinds = 2;

    private static readonly Color[] CarPaints = [Red, Blue, Gold, Teal, Pink];

    private readonly ThemeLook look = ThemeLook.Of(theme);
    private readonly Dice dice = new((int)theme);
    private readonly Dictionary<string, Mesh> meshes = [];

    public void Car(SceneObject car, int kind)
    {
        car.Part("Body", PropModels.Car(CarPaints[kind], isPickup: look.IsFarm && kind % 2 == 0));
        Shadow(car, LevelFixtures.CarSize.XZ);
    }

    /// <summary>Its animator is off, and waddles while a chicken inside walks.</summary>
    public void Box(SceneObject box, int kind)
    {
        box.Part("Body", kind == 0 ? HidingCarton() : YardProps.Crate.Scaled(1.15f));
        Shadow(box, new(1.8f));
        var waddle = new AnimationClip("Waddle", 0.4f, loops: true)
            .Sway("Body", new(0, 0, 8))
            .Bob("Body", Vector3.Up * 0.08f, cycles: 2, phase: -0.25f, around: Vector3.Up * 0.08f);
        box.Add(new Animator { Controller = new AnimatorController().State(waddle), Enabled = false });
    }

    /// <summary>Each piece is copied as debris, with everything in it.</summary>
    public void Barricade(SceneObject left, SceneObject right)
    {
        Shared(left, "Hurdle", Hurdle);
        Shared(right, "Hurdle", Hurdle).LocalEulerAngles = Vector3.Up * 180;
    }

    /// <summary>An animator on the model is given the trigger "ToActive" when a chicken arms the snare.</summary>
    public void Snare(SceneObject model, SceneObject icon)
    {
        Shared(model, "Pail", AshPail);
        Shared(model, "Spill", AshSpill);
        var (aside, tipped) = (new Vector3(1.2f, 0.5f, 0.5f), new Vector3(0, -25, 88));
        var waiting = new AnimationClip("Wait", 1).Scale("Spill", (0, 0f));
        var spilling = new AnimationClip("Spill", 0.5f)
            .Move("Pail", (0, Vector3.Zero), (0.2f, aside / 2 + Vector3.Up * 0.8f), (0.4f, aside + Vector3.Right))
            .Rotate("Pail", (0, Vector3.Zero), (0.4f, tipped))
            .Scale("Spill", (0, 0f), (0.15f, 0f), (0.4f, 1.1f), (0.5f, 1f));
        var controller = new AnimatorController()
            .State(waiting)
            .State(spilling)
            .Transition("Wait", "Spill", 0, When.Trigger("ToActive"));
        model.Add(new Animator { Controller = controller });

        Shared(icon, "Pointer", Pointer, Vector3.Up * 2.2f);
        Loop(icon, new AnimationClip("Beckon", 1.2f, loops: true).Bob("Pointer", Vector3.Up * 0.16f));
    }

    private static void Loop(SceneObject thing, AnimationClip clip) =>
        thing.Add(
            new ClipPlayer
            {
                Clips = [clip],
                PlayOnEnable = true,
                IsOnlyALook = true,
            }
        );

    private static void Shadow(SceneObject thing, Vector2 size)
    {
        var shade = Decal(Palette.Night.WithAlpha(0.26f), Figures.Cobble).Scaled(size.X + 0.7f, size.Y + 0.7f, 1);
        thing.Part("Shadow", shade.LaidFlat(), Vector3.Up * 0.042f, Material.DefaultEffect);
    }

    private static Shape HidingCarton() =>
        Group(
            SoftBlock(1.8f, 1.6f, 1.8f, Cardboard.Darker(0.12f), 0.06f).Gloss(0),
            Shapes
                .Box(0.88f, 0.07f, 1.8f, Cardboard.Lighter(0.12f))
                .Gloss(0)
                .Turned(0, 0, -7)
                .At(0.46f, 1.68f, 0)
                .Paired(),
            Group(
                    Patch(0.34f, 0.42f, Burlap).Up(1.34f),
                    Decal(Palette.Cocoa, Figures.Cobble).Scaled(0.7f, 0.22f, 1).Up(0.92f),
                    Row(2, 0.32f, _ => Decal(BarnRed, Figures.Arrow).Scaled(0.3f, 0.4f, 1)).At(0.4f, 0.4f, 0)
                )
                .At(0, 0, 0.91f)
                .Around(4)
        );

    private static Shape AshPail() =>
        Group(
            Lathe(Steel, 10, (0, 0), (0.46f, 0), (0.62f, 0.9f), (0, 0.9f)).Banded(Pumpkin, 0.35f, 0.6f),
            Ring(0.62f, 0.14f, Slate, 10, 4).Up(0.9f),
            Dome(0.5f, 0.4f, Palette.Violet.Lighter(0.3f), 8).Gloss(0).Up(0.9f),
            Circle(3, 0.28f, _ => Ball(0.2f, Pumpkin, 4).Ink(0).Glow()).Up(1.24f)
        );

    private static Shape Pointer() =>
        Extrusion(Gold, 0.16f, Figures.Arrow).Scaled(0.8f).Glow().Turned(35, 0, 0).Scaled(1, -1, -1);

    private Shape AshSpill() =>
        Group(
                Decal(Palette.Violet.Lighter(0.15f), Figures.Blot(dice, corners: 30))
                    .Scaled(3.7f)
                    .LaidFlat()
                    .Up(0.035f),
                Dome(0.9f, 0.4f, Palette.Violet.Lighter(0.15f), 9),
                Circle(4, 1.05f, _ => Dome(dice.Between(0.3f, 0.5f), 0.2f, Palette.Violet, 7)),
                Circle(7, 0, _ => Ball(0.18f, Pumpkin, 4).Ink(0).Glow().At(0, 0.2f, dice.Between(0.7f, 1.5f)))
            )
            .Gloss(0);

    /// <summary>
    /// Striped and flimsy, so that it reads as something to smash from whichever side it is seen. Its two sides lean
    /// in to the top board from feet that stand on the piece's faces, no further out: the ground round the piece keeps
    /// bodies off those faces alone.
    /// </summary>
    private Shape Hurdle()
    {
        var width = LevelFixtures.BarricadePieceSize.X;
        var (board, stripe, frame) = look.IsFarm ? (Gold, BarnRed, Wood) : (Cream, Red, Steel);
        var plank = Shapes.Box(width, 0.42f, 0.16f, board).Striped(stripe, new(1, 0.6f, 0), 0.32f, width / 2);
        var side =
            Row(2, width - 0.6f, _ => Block(0.22f, 1.9f, 0.16f, frame))
            + Many(2, i => plank.Turned(0, 0, i * 12 - 6).At(0, 0.6f + i * 0.7f, 0.14f));
        return side.Turned(-14, 0, 0).At(0, 0, HurdleFeet).BothSides()
            + Shapes.Box(width, 0.2f, 0.55f, board).Striped(stripe, new(1, 0, 0.6f), 0.32f, width / 2).Up(1.9f);
    }

    /// <summary>
    /// How far from the piece's middle each side of a hurdle stands: its lowest plank's edge and its feet reach 0.14
    /// past that, out to the piece's face.
    /// </summary>
    private static readonly float HurdleFeet = LevelFixtures.BarricadePieceSize.Z / 2 - 0.14f;

    /// <summary>Adds a part whose mesh is made once for all parts of that name.</summary>
    private SceneObject Shared(SceneObject parent, string name, Func<Shape> shape, Vector3 position = default) =>
        parent.Bone(name, position).Add(new MeshRenderer { Mesh = SharedMesh(name, shape) }).Object;

    /// <summary>The mesh made once for all parts of that name.</summary>
    private Mesh SharedMesh(string name, Func<Shape> shape)
    {
        if (!meshes.TryGetValue(name, out var mesh))
            meshes[name] = mesh = new Mesh(builder => shape().AddTo(builder));
        return mesh;
    }
}
