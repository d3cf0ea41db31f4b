/*
 * Sets up the lobby's camera and the MatchChar stage, whose fields are filled with the anchors,
 * cages, beams and props made here. The private helpers return the scene object they made, so
 * Build can nest them inside the component's initialiser. YardChicks and SupplyTruck then add to
 * what Build has placed: the chicks to one podium, the truck to the stage itself.
 */
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>The camera and the places where the lobby shows its characters.</summary>
internal static class LobbyStage
{
    public const float HunterX = 9.4f;

    /// <summary>The player's own cage is the first, in the middle.</summary>
    public static readonly float[] CageX = [0, -4.6f, 4.6f, -9.2f];

    private const float LineUpZ = -3;
    private const float CageScale = 1.25f;
    private const float PodiumHeight = 0.8f;
    private const float PodiumScale = 1.15f;

    /// <summary>
    /// As high as the stump is tall, so a stump hanging from this point just reaches the ground.
    /// ShowMain and ShowOne both use it.
    /// </summary>
    private static readonly Vector3 PodiumTop = new(0, PodiumHeight, -11.5f);

    public static void Build()
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag, Rotation = Quaternion.FromEuler(6.5f, 0, 0) };
        eye.Position = new Vector3(0, 4, -25.7f);
        eye.Add<G_ScreenSizeCtrl>();
        eye.Add(
            new Camera
            {
                FieldOfView = 35,
                Near = 1,
                Far = 200,
            }
        );

        var root = new SceneObject("MatchChar") { Layer = MatchLayers.DisplayStage };
        var lineUp = root.Bone("Show");
        YardChicks.AddTo(Podium(root.Bone("ShowMain")));
        // list_ck keeps the order of CageX, so its first entry is the middle cage. In
        // obj_charLight the hunter's beam comes first.
        var stage = root.Add(
            new MatchChar
            {
                charSkinPos = Podium(root.Bone("ShowOne")),
                lmPos = Facing(lineUp.Bone("LM", new(HunterX, 0.05f, LineUpZ)), turn: 48),
                list_ck = [.. CageX.Select((x, slot) => new MatchChar.CkInfo(CagePlace(lineUp, slot, x)))],
                obj_cage = Cages.All,
                obj_charLight = [Spotlight(lineUp, "LightLM", HunterX, LineUpZ), Spotlight(lineUp, "LightCK", 0, -6)],
                obj_tvShow = root.Part("TV", YardProps.Television.Turned(0, 28, 0), new(13.2f, 0, 1.5f)),
                obj_paper = root.Part("Paper", YardProps.Newspaper.Turned(0, 20, 0), new(7.2f, 0, -7.5f)),
            }
        );
        // Needs the component already added, because the truck hangs on its Object.
        SupplyTruck.AddTo(stage);
    }

    private static SceneObject CagePlace(SceneObject lineUp, int slot, float x)
    {
        // The turn grows with the distance from the middle, so the outer cages look inwards: x 4.6
        // gives a yaw of about 191, x -9.2 about 158.
        var anchor = Facing(lineUp.Bone($"CK{slot}", new(x, 0.05f, LineUpZ)), turn: x * 2.4f);
        anchor.LocalScale = new Vector3(CageScale);
        return anchor;
    }

    /// <summary>Turns an anchor round to the camera, and a little further.</summary>
    private static SceneObject Facing(SceneObject anchor, float turn)
    {
        anchor.LocalEulerAngles = new Vector3(0, 180 + turn, 0);
        return anchor;
    }

    /// <summary>A tree stump with the anchor "Pos" on top, which hides it too.</summary>
    private static SceneObject Podium(SceneObject display)
    {
        var anchor = Facing(display.Bone("Pos", PodiumTop), turn: 24);
        anchor.LocalScale = new Vector3(PodiumScale);
        // The anchor's scale enlarges the stump too, so the height is divided by it first: 0.8 /
        // 1.15 is about 0.7, which the scale brings back to 0.8.
        anchor.Part("Podium", YardProps.Stump(radius: 1.9f, PodiumHeight / PodiumScale));
        return anchor;
    }

    /// <summary>A beam of warm light on the player's own place.</summary>
    private static SceneObject Spotlight(SceneObject lineUp, string name, float x, float z)
    {
        const float Height = 12;
        var warm = Color.Hex(0xffd98a);
        // The alpha falls from about 0.13 at the foot to nothing at the top, so the beam has no
        // hard upper edge.
        var beam = Lathe(warm, 24, (2.5f, 0.06f), (0.6f, Height))
            .Painted(point => warm.WithAlpha(0.13f * (1 - point.Y / Height)));
        var pool = Cylinder(2.5f, 0.02f, warm.WithAlpha(0.1f), 24);
        return lineUp.Part(name, beam + pool, new(x, 0.04f, z), Material.Additive());
    }
}
