/*
 * Builds the level's two kinds of door and the animation that moves them: exit gates with swinging
 * leaves and signal lamps, and sliding doors in two halves. Each builder names its parts and its
 * clips move them by those names, so a part renamed in one place must be renamed in the other. The
 * private shapes below are only geometry, with the look choosing wood for a farm and glass or
 * steel for a shop.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PieceLooks
{
    private const float GateLeafWidth = LevelExit.DoorWidth / 2;
    private const float GateSwingSeconds = 1.1f;
    private const float GatePostHeight = LevelExit.PostHeight;

    /// <summary>How far past open a leaf swings before it settles back.</summary>
    private const float GateOvershoot = 10;

    /// <summary>The first clip of its <see cref="ClipPlayer"/> opens it.</summary>
    public void ExitDoor(SceneObject door)
    {
        var post = Vector3.Right * LevelExit.PostOffset;
        Shared(door, "Posts", () => GatePost().At(post).Paired());
        Shared(door, "Stop", () => SignalLamp(Red).At(post).Paired());
        // Both lamps stand at the same spot, so this one starts hidden and the clip swaps them as
        // it begins.
        Shared(door, "Go", () => SignalLamp(Lime).At(post).Paired()).SetActive(false);
        Shared(door, "LeftLeaf", GateLeaf, Vector3.Left * GateLeafWidth);
        // A leaf reaches along x from its hinge. The left one starts at its post and reaches the
        // middle; this one is flipped to reach back from the other post.
        Shared(door, "RightLeaf", () => GateLeaf().Flipped(), Vector3.Right * GateLeafWidth);

        var opening = new AnimationClip("Open", GateSwingSeconds).Show("Stop", (0, false)).Show("Go", (0, true));
        // Opposite axes swing the mirrored leaves to the same side. Each passes its open angle by
        // 10 at 0.77 seconds and settles back by 1.1.
        foreach (var (leaf, outwards) in new[] { ("LeftLeaf", Vector3.Down), ("RightLeaf", Vector3.Up) })
            opening.Rotate(
                leaf,
                (0, Vector3.Zero),
                (GateSwingSeconds * 0.7f, outwards * (LevelExit.LeafOpenAngle + GateOvershoot)),
                (GateSwingSeconds, outwards * LevelExit.LeafOpenAngle)
            );
        door.Add(new ClipPlayer { Clips = [opening] });
    }

    /// <summary>Each leaf's animator takes the flags "open1", "open2" and "close".</summary>
    public G_SceneOpenDoor.DoorInfo[] SlidingDoor(SceneObject doorway, float width)
    {
        // Both leaves share this controller, but each has its own Animator. A state holds a single
        // pose, so the slide comes from the transition between them, quicker to open than to shut.
        // Either open flag is enough.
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
            // Turning the whole leaf lets one clip serve both halves, since the pane slides along
            // its leaf's own right. In a doorway 6 wide, each pane covers 3 from the middle and
            // slides 3 outwards.
            leaf.LocalEulerAngles = Vector3.Up * (reverse ? 180 : 0);
            leaf.Part("Pane", look.IsFarm ? BarnDoor(width / 2) : GlassDoor(width / 2), Vector3.Right * width / 4);
            return new(leaf.Add(new Animator { Controller = controller }), reverse);
        }
    }

    private static Shape SignalLamp(Color color) => Ball(0.95f, color).Glow().Up(GatePostHeight + 0.35f);

    /// <summary>
    /// Planks, braces and rails are 0.3, 0.4 and 0.55 deep, so each layer stands out from the last
    /// and their faces never coincide.
    /// </summary>
    private static Shape BarnDoor(float width) =>
        Group(
            Row(5, width / 5, i => Block(width / 5, 1.9f, 0.3f, Wood.Lighter(0.1f + i % 2 * 0.12f))),
            Shapes.Box(width, 0.2f, 0.4f, Cream).Ink(0.5f).Turned(0, 0, 23).Up(1).Paired(),
            Many(2, rail => Block(width - 0.04f, 0.24f, 0.55f, Cream).Up(0.05f + rail * 1.75f))
        );

    /// <summary>
    /// The block's face lies at 0.25, so the glass sits at 0.26, with the trim and the glints each
    /// a hair further out to keep flat patches from flickering through one another.
    /// </summary>
    private Shape GlassDoor(float width) =>
        Group(
            SoftBlock(width - 0.04f, 2.05f, 0.5f, Steel, 0.08f),
            Patch(width - 0.5f, 0.24f, Water).LaidFlat().Up(2.06f),
            Group(
                    Patch(width - 0.45f, 1.55f, Ice),
                    Patch(width - 0.45f, 0.26f, look.Trim).At(0, -0.2f, 0.005f),
                    Row(2, 0.45f, i => Patch(0.22f - i * 0.12f, 1.2f, Color.White).Turned(0, 0, 30))
                        .At(0.5f, 0.1f, 0.01f)
                )
                .Glow(0.5f)
                .At(0, 1.05f, 0.26f)
                .BothSides()
        );

    /// <summary>
    /// The cap's top comes exactly to GatePostHeight, and the post runs 0.05 up into it so that no
    /// seam shows.
    /// </summary>
    private Shape GatePost() =>
        SoftBlock(1.6f, GatePostHeight - 0.3f, 1.6f, Cream).Striped(Palette.Green, Vector3.Up, 0.55f, GatePostHeight)
        + SoftBlock(LevelExit.PostWidth, 0.35f, LevelExit.PostWidth, Slate).Up(GatePostHeight - 0.35f);

    /// <summary>It hangs from the origin and reaches along x.</summary>
    private Shape GateLeaf()
    {
        var paint = Palette.Green;
        // Counts and spacings are set by hand to fit the leaf, so a change to the door's width
        // must be matched here.
        var bars = look.IsFarm
            ? Row(5, 0.76f, i => Block(0.66f, 2.1f, 0.3f, paint.Darker(i % 2 * 0.14f)))
            : Row(7, 0.55f, _ => Block(0.16f, 2.1f, 0.16f, Steel));
        var sign =
            SoftBox(1.7f, 1.15f, 0.5f, Cream)
            + Decal(paint.Darker(0.3f), Figures.Arrow).Scaled(0.9f).At(0, 0, 0.26f).BothSides();
        // Everything is built centred, then moved half a width along x as the last step. That puts
        // the hinge at the origin, which the opening clip turns the leaf about.
        return Group(
                bars.Up(0.15f),
                SoftBlock(GateLeafWidth - 0.06f, 0.32f, 0.5f, paint.Darker(0.3f)).Up(0.2f),
                Block(GateLeafWidth - 0.06f, 0.34f, LevelExit.LeafDepth, Cream)
                    .Striped(paint, new(1, 0, 0.6f), 0.45f, GateLeafWidth / 2)
                    .Up(2.2f),
                sign.Up(1.35f)
            )
            .At(GateLeafWidth / 2, 0, 0);
    }
}
