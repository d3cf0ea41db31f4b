using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>What all chickens have: beak, wings, legs and tail, a hurt look, and a rope for when they are caught.</summary>
internal abstract class Chicken : Figure
{
    protected const int BodySides = 20;

    /// <summary>The width, height and length of the body, which stands on the hips.</summary>
    protected abstract Vector3 Bulk { get; }

    /// <summary>The width and length of a rope's loop round body and wings.</summary>
    protected virtual Vector2 Waist => new(Bulk.X + 0.32f, Bulk.Z + 0.06f);

    protected virtual float WingSize => 1;
    protected virtual float BeakSize => 1;
    protected virtual AnimatorController Moves => ChickenMoves.Usual;

    /// <summary>The middle of the body, which sags a little round the hips.</summary>
    protected Vector3 Middle => Vector3.Up * (Bulk.Y / 2 - 0.12f);

    /// <summary>A rounded feather that grows up from the origin.</summary>
    public static Shape Feather(float length, float width, Color color, int sides = 10) =>
        Ball(width, length, width * 0.6f, color, sides).Tapered(-0.6f / length).At(0, length * 0.42f, 0).Gloss(0);

    /// <summary>A fan of feathers, side by side and leaning back.</summary>
    protected static Shape Fan(int count, float spread, float lean, Func<int, Shape> featherAt) =>
        Many(count, index => featherAt(index).Turned(0, 0, (index - (count - 1) / 2f) * spread)).Turned(-lean, 0, 0);

    protected override Shape Tail(Outfit outfit) =>
        Fan(3, 32, 38, index => Feather(index == 1 ? 0.95f : 0.75f, 0.38f, index == 1 ? outfit.Trim : outfit.Coat));

    /// <summary>What the right wing holds, standing up from the origin.</summary>
    protected virtual Shape Held(Outfit outfit) => Nothing;

    protected Shape Trunk(Color color, float taper = 0.15f, float squareness = 0.05f) =>
        Blob(Bulk.X, Bulk.Y, Bulk.Z, color, squareness, BodySides).Tapered(taper).At(Middle).Gloss(0);

    protected Region Breast =>
        Regions.Within(Middle + new Vector3(0, -0.1f, Bulk.Z / 2), Bulk * new Vector3(0.34f, 0.4f, 0.4f));

    protected override Shape Head(Outfit outfit) =>
        Group(Ball(2, outfit.Coat, 24).Gloss(0.25f), Faces.Blush(Color.Lerp(outfit.Coat, Blush, 0.7f)));

    protected override Shape Brow(Outfit outfit) => Faces.Brow(Eyes, outfit.Coat.Darker(0.85f), 0.055f);

    protected override Shape Collar(Outfit outfit) => Collars.Feathers(outfit.Coat.Lighter(0.45f));

    /// <summary>A wing is all forearm, so that it follows what it holds.</summary>
    protected override Shape Arm(Outfit outfit) => Nothing;

    protected override Shape Forearm(Outfit outfit)
    {
        var pinions = Many(
            3,
            index =>
                Feather(0.62f, 0.27f, outfit.Coat.Darker(0.1f), 6)
                    .Turned(0, 90, 0)
                    .Turned(180 + 24 * index - 10, 0, 0)
                    .At(0.02f, -0.36f, 0.08f - 0.1f * index)
        );
        return Group(Ball(0.32f, 0.74f, 0.66f, outfit.Coat, 12).At(0.03f, -0.24f, 0), pinions)
            .Gloss(0)
            .Ink(0.8f)
            .Scaled(WingSize);
    }

    protected override Shape Leg(Outfit outfit)
    {
        var ankle = new Vector3(0, 0.09f - Frame.Hip.Y, 0);
        var toes = Many(
            3,
            toe => Tube(Horn, 6, (default, 0.085f), (new(0, 0, 0.32f), 0.1f)).Turned(0, 42 * toe - 32, 0).At(ankle)
        );
        return Group(Rod(Vector3.Up * 0.2f, ankle, 0.085f, Horn), toes).Ink(0.8f);
    }

    /// <summary>
    /// Wings pressed to her sides and swung back, so that what she holds hangs by her leg and not out ahead of her
    /// beak, body upright: beside a wall or post her ground keeps her middle clear of it by less than her wings and
    /// her things reach out, nor does her head lean over it.
    /// </summary>
    private static readonly Stance FoldedWings = new()
    {
        Arms = new(-20, -70, -20),
        Elbows = 70,
        Wrist = 50,
    };

    protected override void Finish(Dresser dresser, CharRenderer renderer, string skin)
    {
        var (model, outfit) = (dresser.Model, Outfits[skin]);
        dresser.Put(Bones.Skull, UpperBeak());
        dresser.Put(Bones.Jaw, LowerBeak());
        dresser.Put(Bones.Grip, Held(outfit));
        renderer.handPoint = model.Child(Bones.Grip);
        dresser.Put(Bones.Rope, Rope());
        renderer.childRender = dresser.Branch("Unhurt").Look;
        dresser.Put(Bones.Skull, Injuries());
        dresser.Put(
            Bones.Body,
            Trinkets.Plaster.Scaled(1.1f).Turned(-40, 215, 0).At(Middle + Bulk * new Vector3(-0.21f, 0.3f, -0.32f))
        );

        renderer.tf_boomParent = model.Child(Bones.Body).Bone("Bomb", Middle + Vector3.Forward * (Bulk.Z / 2 + 0.4f));
        renderer.eggPoint = model.Bone("Egg", new(0.55f, 0, -0.5f)).Name;
        model.Add(new Animator { Controller = Moves });
        model.Add(new ElbowRoom { Tucked = FoldedWings });
    }

    private static Shape Injuries() =>
        Group(
            Ring(0.87f, 0.2f, Snow, 18, 4).Scaled(1, 1.7f, 1).At(0, 0.48f, 0).Turned(-14, 0, 20).Ink(0.6f),
            Trinkets.Plaster.Scaled(0.9f).OnFace(-50, -16, 1.02f),
            Ball(0.26f, 0.4f, 0.2f, Ice, 8).Tapered(2.6f).Glow(0.6f).Ink(0.5f).OnFace(62, 14, 1.08f)
        );

    private Shape UpperBeak() =>
        Lathe(Horn, 12, (0.36f, 0), (0.34f, 0.22f), (0.22f, 0.46f), (0.09f, 0.6f), (0, 0.64f))
            .Turned(90, 0, 0)
            .Warped(point =>
                point with
                {
                    Y = (point.Y > 0 ? point.Y * 0.72f : point.Y * 0.25f) - 0.16f * point.Z * point.Z,
                }
            )
            .Scaled(BeakSize)
            .Ink(0.6f)
            .Gloss(0.8f)
            .At(Faces.BeakHinge + new Vector3(0, 0.05f, 0.08f));

    private Shape LowerBeak() =>
        Group(
                Ball(0.52f, 0.22f, 0.8f, Horn.Darker(0.12f), 10).At(0, -0.06f, 0.18f),
                Ball(0.38f, 0.12f, 0.6f, Ruby.Darker(0.45f), 8).At(0, 0.02f, 0.18f).Ink(0),
                Ball(0.17f, 0.34f, 0.17f, Ruby, 7).Tapered(1.2f).Turned(0, 0, 12).At(0.07f, -0.27f, 0.24f).Paired()
            )
            .Scaled(BeakSize)
            .Ink(0.6f);

    private Shape Rope() =>
        Many(
                3,
                coil =>
                    Ring(0.5f, 0.085f, Straw.Darker(0.15f), 16, 5)
                        .Scaled(Waist.X, 2, Waist.Y)
                        .Turned(0, 0, 5 - 5 * coil)
                        .At(0, 0.17f * (coil - 1), 0)
            )
            .Ink(0.6f)
            .At(Middle);
}
