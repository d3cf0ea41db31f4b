/*
 * Builds the pick-up out of simple shapes and gives it two clips, one that drives it to the front
 * of the yard and one that takes it away and back to its parking place. AddTo hangs it all on the
 * stage's object and hands the player, both loads and the burst to the stage's fields. The clips
 * find their parts by path from TruckPlace, and call TruckAni by method name, so the names in
 * AddTo and in the clips must agree.
 */
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

/// <summary>The pick-up that waits by the fence, and brings supply boxes to the front of the yard. It faces +x.</summary>
internal static class SupplyTruck
{
    private const string Truck = "Truck";
    private const float InSeconds = 2.2f;
    private const float OutSeconds = 4.5f;
    private const float WheelRadius = 0.62f;

    private static readonly Color Paint = Color.Hex(0x3fb8c4);
    private static readonly Vector3 Parked = new(-7.6f, 0, 4.5f);
    private static readonly Vector3 LoadPlace = new(-1.35f, 1.3f, 0);
    /// <summary>
    /// Paths from TruckPlace, where the ClipPlayer sits. They must match the names of the two axle
    /// parts in AddTo.
    /// </summary>
    private static readonly string[] Axles = ["Truck/Front", "Truck/Rear"];

    // Both from where it is parked.
    private static readonly Vector3 Stop = new(3.6f, 0, -10.5f);
    /// <summary>
    /// DriveOut shrinks the truck to nothing here, carries it across to x -18 while it has no size,
    /// and lets it grow again before it drives home, so the jump is not seen.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(30, 0, -10.5f);

    public static void AddTo(MatchChar stage)
    {
        var place = stage.Object.Bone("TruckPlace", Parked);
        // The clips move this bone and not the place above it, so a zero key means parked.
        var truck = place.Bone(Truck);
        var body = truck.Part("Body", Chassis() + Cab() + Bed());
        // The axles hang on the truck and not on its body, so the wheels stay on the ground while
        // the body rocks. Their height is the wheel's radius for the same reason.
        truck.Part("Front", Axle(), new(1.75f, WheelRadius, 0));
        truck.Part("Rear", Axle(), new(-1.55f, WheelRadius, 0));
        truck.Part("Shadow", YardProps.Shadow(3.3f, 1.7f), material: Material.Transparent());

        place.Add<TruckAni>();
        stage.ani_truck = place.Add(new ClipPlayer { Clips = [DriveIn(), DriveOut()] });
        // Both loads and the burst belong to the body, so they tilt with it. LoadPlace lies 0.02
        // below the top of the bed, which leaves no gap under them.
        stage.obj_truckBox = body.Part("Box", YardProps.Crate.Scaled(0.95f), LoadPlace);
        stage.obj_truckBoxPaper = body.Part("BoxPaper", Carton(), LoadPlace);
        stage.eff_truckBox = body.Bone("Burst", LoadPlace + Vector3.Up).Add(Confetti());
    }

    /// <summary>
    /// The truck stops at 1.7 seconds, and the rest of the clip lets the body settle. A positive
    /// turn round z lifts the nose as it pulls away, a negative one dips it as it brakes. The last
    /// place and heading, Stop and 14 degrees, are where DriveOut begins, so change them together.
    /// </summary>
    private static AnimationClip DriveIn() =>
        Rolling(new AnimationClip(MatchChar.TruckInClip, InSeconds), seconds: 1.7f)
            .Move(Truck, (0, Vector3.Zero), (1.7f, Stop))
            .Rotate(Truck, (0, Vector3.Zero), (0.5f, new(0, 62, 0)), (1.1f, new(0, 66, 0)), (1.7f, new(0, 14, 0)))
            .Rotate(
                "Truck/Body",
                (0, Vector3.Zero),
                (0.3f, new(0, 0, 4)),
                (1.7f, new(0, 0, -5)),
                (1.95f, new(0, 0, 2)),
                (InSeconds, Vector3.Zero)
            )
            .Call(0, nameof(TruckAni.StartOpenBox));

    /// <summary>It leaves to the right, and comes back round the farm from the left.</summary>
    private static AnimationClip DriveOut() =>
        Rolling(new AnimationClip(MatchChar.TruckOutClip, OutSeconds), OutSeconds)
            .Move(
                Truck,
                (0, Stop),
                (1.8f, OutOfSight),
                (2, OutOfSight),
                (2.1f, new(-18, 0, 0)),
                (2.4f, new(-18, 0, 0)),
                (OutSeconds, Vector3.Zero)
            )
            .Scale(Truck, (0, 1), (1.8f, 1), (1.9f, 0), (2.2f, 0), (2.3f, 1))
            .Rotate(Truck, (0, new(0, 14, 0)), (0.6f, Vector3.Zero))
            .Call(1.8f, nameof(TruckAni.IsOut));

    /// <summary>
    /// Three whole turns, so the wheels end as they began and the next clip can start from zero
    /// without a jump. At a radius of 0.62 that rolls about 11.7, close to the 11.1 from the
    /// parking place to Stop.
    /// </summary>
    private static AnimationClip Rolling(AnimationClip clip, float seconds) =>
        Axles.Aggregate(clip, (rolling, axle) => rolling.Rotate(axle, (0, Vector3.Zero), (seconds, new(0, 0, -1080))));

    private static Shape Chassis() =>
        Group(
            SoftBox(5.6f, 0.4f, 2, Slate).At(0, 0.75f, 0),
            SoftBox(0.3f, 0.3f, 2.4f, Iron).Gloss().At(2.95f, 0.75f, 0),
            Across(Blob(1.75f, 1, 0.6f, Paint.Darker(), 0.3f, 10).At(1.75f, 1.05f, 1)),
            Across(Blob(1.75f, 1, 0.6f, Paint.Darker(), 0.3f, 10).At(-1.55f, 1.05f, 1))
        );

    /// <summary>
    /// The two dark boxes cross inside the cab and stand 0.015 proud of it, one at the sides and
    /// one at front and back, which makes all the windows.
    /// </summary>
    private static Shape Cab() =>
        Group(
            Blob(2, 1.15f, 1.9f, Paint, 0.7f).Gloss(0.6f).At(1.9f, 1.4f, 0),
            Blob(1.75f, 2.3f, 2.15f, Paint, 0.75f).Banded(Palette.Cream, 0.1f, 1.3f).Gloss(0.6f).At(0.7f, 1.95f, 0),
            SoftBox(1.05f, 0.62f, 2.18f, Slate, 0.12f).Ink(0).At(0.7f, 2.42f, 0),
            SoftBox(1.78f, 0.62f, 1.4f, Slate, 0.12f).Ink(0).At(0.7f, 2.42f, 0),
            SoftBox(0.12f, 0.6f, 0.9f, Iron, 0.04f).At(2.88f, 1.35f, 0),
            Across(Ball(0.44f, Lamplight).Glow().At(2.78f, 1.5f, 0.74f)),
            Across(Ball(0.42f, 0.54f, 0.06f, Palette.Cream).Ink(0).At(0.62f, 1.5f, 1.08f))
        );

    private static Shape Bed() =>
        Group(
            SoftBox(2.7f, 0.4f, 2.1f, Paint).At(-1.45f, 1.12f, 0),
            Across(SoftBox(2.7f, 0.26f, 0.12f, Wood, 0.04f).At(-1.45f, 1.72f, 1)),
            Across(Many(3, post => Box(0.14f, 0.7f, 0.14f, Bark).At(-2.65f + post * 1.2f, 1.6f, 1.04f)))
        );

    private static Shape Axle()
    {
        // Modelled lying flat, with its axis along y, so that Around can set the three bolts round
        // the hub.
        var wheel =
            Lathe(
                Color.Hex(0x3d3350),
                14,
                (0, 0),
                (0.52f, 0),
                (WheelRadius, 0.12f),
                (WheelRadius, 0.34f),
                (0.52f, 0.46f),
                (0, 0.46f)
            )
            + Dome(0.33f, 0.1f, Palette.Cream).At(0, 0.46f, 0)
            + Ball(0.1f, BarnRed, 5).Ink(0).At(0.18f, 0.55f, 0).Around(3);
        // The quarter turn round x points the hub outwards along z, and Across mirrors the wheel
        // for the other side.
        return Across(wheel.Turned(90, 0, 0).At(0, 0, 0.92f));
    }

    /// <summary>
    /// The cream strip is 0.03 larger than the box in height and depth, so it shows as a band over
    /// the top and down the front and back.
    /// </summary>
    private static Shape Carton() =>
        Group(
            SoftBox(1.75f, 1.6f, 1.7f, Palette.Path).At(0, 0.8f, 0),
            Box(0.34f, 1.63f, 1.73f, Palette.Cream).Ink(0).At(0, 0.8f, 0),
            Across(Decal(BarnRed, Outlines.Star(0.24f)).At(0.52f, 1.1f, 0.87f))
        );

    /// <summary>
    /// With PlayOnEnable off, the burst waits until it is played through the stage's eff_truckBox.
    /// </summary>
    private static Particles Confetti() =>
        new()
        {
            PlayOnEnable = false,
            Burst = 60,
            Shape = EmitterShape.Sphere,
            Radius = 0.5f,
            StartLifetime = (0.6f, 1.2f),
            StartSpeed = (4, 9),
            StartSize = (0.25f, 0.55f),
            StartColor = Palette.Gold,
            OtherStartColor = Palette.Cream,
            Gravity = 6,
            Drag = 1.5f,
        };

    /// <summary>A part of the far side, and its twin on the near side.</summary>
    private static Shape Across(Shape part) => part + part.Scaled(1, 1, -1);
}
