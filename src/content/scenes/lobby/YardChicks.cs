/*
 * Places four chicks round the podium, each with a shadow and a looping clip of its own. They
 * share one shape and one clip, and differ in place, heading and speed.
 */
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Chicks that peck about the podium, and leave with it when the cages need the yard.</summary>
internal static class YardChicks
{
    /// <summary>
    /// A colour, the chick's plumage, and not a direction.
    /// </summary>
    private static readonly Color Down = Color.Hex(0xffe066);

    /// <summary>
    /// Places in the scene, clear of the stump, which is about 2.2 in radius. The beak points along
    /// +z, so a yaw of 180 would face the camera.
    /// </summary>
    private static readonly (float X, float Z, float Yaw)[] Places =
    [
        (-3.7f, -11.6f, 120),
        (3.5f, -11.9f, 215),
        (5.2f, -12.1f, 250),
        (3.9f, -8.2f, 140),
    ];

    private static readonly Shape Chick = Group(
        Ball(0.62f, 0.56f, 0.7f, Down, 12).At(0, 0.4f, 0),
        Ball(0.46f, Down, 12).At(0, 0.74f, 0.16f),
        Ball(0.12f, 0.28f, 0.38f, Down.Darker(0.12f), 6).Ink(0.4f).At(0.31f, 0.42f, -0.02f).Paired(),
        Cone(0.07f, 0.16f, YardColours.Pumpkin, 5).Ink(0.3f).Turned(90, 0, 0).At(0, 0.71f, 0.37f),
        Ball(0.075f, Palette.Ink, 6).Ink(0).At(0.12f, 0.79f, 0.34f).Paired(),
        Rod(new(0.1f, 0, 0), new(0.1f, 0.2f, 0), 0.025f, YardColours.Pumpkin, 4).Ink(0).Paired()
    );

    /// <summary>
    /// Two quick pecks, a pause, a small hop, then rest until 3 seconds. "Body" must match the
    /// part's name in AddTo.
    /// </summary>
    private static readonly AnimationClip Peck = new AnimationClip("Peck", 3, loops: true)
        .Rotate(
            "Body",
            (0, default),
            (0.15f, new(52, 0, 0)),
            (0.3f, new(20, 0, 0)),
            (0.45f, new(52, 0, 0)),
            (0.7f, default)
        )
        .Move("Body", (0, default), (1.8f, default), (1.95f, Vector3.Up * 0.22f), (2.1f, default));

    public static void AddTo(SceneObject podium)
    {
        foreach (var (index, (x, z, yaw)) in Places.Index())
        {
            // Place and heading are set in the scene's terms, so the podium's own turn and height
            // do not shift them. The scale is local, and multiplies with the podium's: 0.85 * 1.15
            // is about 0.98.
            var chick = podium.Bone("Chick");
            (chick.Position, chick.Rotation) = (new Vector3(x, 0.03f, z), Quaternion.FromEuler(0, yaw, 0));
            chick.LocalScale = new Vector3(0.85f);
            chick.Part("Body", Chick);
            chick.Add(new BlobShadow { Radius = 0.45f });
            chick.Add(
                new ClipPlayer
                {
                    Clips = [Peck],
                    PlayOnEnable = true,
                    Speed = 0.8f + index * 0.13f,
                }
            );
        }
    }
}
