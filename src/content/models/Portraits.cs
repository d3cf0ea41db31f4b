using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>The interface's pictures of characters and weapons, rendered from the models so that they always match.</summary>
internal static class Portraits
{
    private const string FirstSkin = "default";
    private const int FullSize = 512;

    // A face is shown at the origin, with a head of radius 1 whoever it belongs to.
    private static readonly (Vector3, float) FaceFraming = (new(0, 0.3f, 0), 1.8f);
    private static readonly Vector3 FaceAngles = new(10, 196, 0);
    private static readonly Color LockedTint = new(0.42f, 0.38f, 0.6f);

    // Bolder than in the world, to match the drawn icons.
    private static readonly Material Inked = Material.Toon(outline: 0.085f);

    public static ModelPicture Face(Figure figure, string skin) => OfHead(FramingOf(figure), () => Head(figure, skin));

    public static ModelPicture Full(Figure figure, string skin) =>
        new(() => Posed(figure, skin), FullSize, FullSize) { Angles = new(10, 160, 0) };

    public static ModelPicture Locked(Figure figure) =>
        OfHead(
            FramingOf(figure),
            () =>
            {
                var head = Head(figure, FirstSkin);
                head.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Tint = LockedTint);
                return head;
            }
        );

    /// <summary>The face on a piece of a jigsaw.</summary>
    public static ModelPicture Piece(Figure figure) =>
        OfHead(
            FaceFraming,
            () =>
            {
                var picture = new SceneObject("Piece");
                var head = Head(figure, FirstSkin);
                head.SetParent(picture);
                (head.LocalScale, head.LocalPosition) = (new(0.68f), new(0.16f, -0.05f, 0));
                var color = figure is Chicken ? Palette.Blue : Palette.Red;
                picture.Part(
                    "Jigsaw",
                    material: Inked,
                    shape: Jigsaw(color)
                        .Turned(0, 0, 8)
                        .At(0.15f, 0.08f, -2)
                        .Turned(-FaceAngles.X, FaceAngles.Y - 180, 0)
                );
                return picture;
            }
        );

    public static ModelPicture Weapon(CharType owner, string skin) =>
        new(() =>
        {
            var weapon = Weapons.Build(owner, skin);
            weapon.Require<Renderer>().Material = Inked;
            // A gun is known by its side, everything else by its face.
            weapon.Rotation =
                Quaternion.FromEuler(0, 0, 45) * Quaternion.FromEuler(0, owner == CharType.shooter ? -90 : 0, 0);
            return weapon;
        });

    /// <summary>The hunters' brims, beards and plaits differ too much for one frame, so each is fitted in.</summary>
    private static (Vector3, float)? FramingOf(Figure figure) => figure is Chicken ? FaceFraming : null;

    private static ModelPicture OfHead((Vector3, float)? framing, Func<SceneObject> create) =>
        new(create) { Angles = FaceAngles, Framing = framing };

    private static SceneObject Posed(Figure figure, string skin)
    {
        var model = figure.Build(skin);
        model.Require<Animator>().Advance(0);
        return model;
    }

    /// <summary>The head alone, with its hat.</summary>
    private static SceneObject Head(Figure figure, string skin)
    {
        var model = figure.Build(skin);
        var skull = model.Child(Bones.Skull);
        var look = model.Require<CharRenderer>();
        var head = new SceneObject("Head");
        head.Add(
            new RigRenderer
            {
                Material = Inked,
                Parts = ((RigRenderer)(look.childRender ?? look.charRender)).Parts.FindAll(part =>
                    part.Bone.IsWithin(skull)
                ),
            }
        );
        skull.SetParent(head);
        (skull.LocalPosition, skull.LocalScale) = (default, skull.LocalScale / skull.LocalScale.Z);
        model.DestroyNow();
        return head;
    }

    private static Shape Jigsaw(Color color)
    {
        const float Half = 1.15f;
        var knob = Rod(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.36f, color, 14);
        return Group(
                SoftBox(2 * Half, 2 * Half, 0.2f, color, 0.05f),
                knob.At(0, Half + 0.12f, 0),
                knob.At(-Half - 0.2f, 0, 0)
            )
            .Glow(0.7f);
    }
}
