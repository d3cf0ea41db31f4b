/*
 * Builds the parts that hunters have in common and fits the finished model with its moving gear.
 * Subclasses give colours, a Limb radius and a Frame, and the arm, fist and boot helpers turn
 * these into shapes that meet at the joints. Finish then works on the assembled model: it adds the
 * mouth, the hook, the weapon and the animator, and records the hook and weapon on the renderer. A
 * subclass that overrides Finish has to call this one to keep them.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>What all hunters have: a human face, two-part arms, boots, a weapon and the hook.</summary>
internal abstract class HunterFigure : Figure
{
    protected const int BodySides = 20;

    protected abstract Color Skin { get; }
    protected abstract Color Hair { get; }

    /// <summary>The radius of a sleeve; hands and legs are sized from it.</summary>
    protected abstract float Limb { get; }

    /// <summary>
    /// Modelled as a ball of radius 1, so the offsets of ears, nose and hair in the subclasses are
    /// shares of the head's radius.
    /// </summary>
    protected Shape BareHead(float noseSize, float noseLength = 1) =>
        Group(
            Ball(2, Skin, 24).Gloss(0.15f),
            Ball(0.26f, 0.46f, 0.34f, Skin, 8).Ink(0.7f).At(1.02f, -0.05f, 0.05f).Paired(),
            Faces.Blush(Color.Lerp(Skin, Ruby, 0.3f)),
            Ball(noseSize, noseSize * 0.85f, noseSize * noseLength, Color.Lerp(Skin, Ruby, 0.35f), 12)
                .Ink(0.6f)
                .Gloss(0.8f)
                .OnFace(0, -6, 1.05f)
        );

    /// <summary>A cap of hair over the top and back of the head.</summary>
    protected Shape Scalp => Ball(2.1f, Hair, 16).Gloss(0).Without(Regions.Beyond(new(0, -0.75f, 1), 0.02f));

    protected override Shape Brow(Outfit outfit) => Faces.Brow(Eyes, Hair.Darker(0.3f), 0.12f).Scaled(1.2f).Ink(0.3f);

    protected override Shape Arm(Outfit outfit) =>
        Tube(outfit.Coat, 10, (default, Limb * 1.15f), (Vector3.Down * Frame.UpperArm, Limb)).Gloss(0);

    /// <summary>
    /// The bare arm stops at 0.7 of the forearm because the fist covers the rest: with a Forearm of
    /// 0.72 and a Limb of 0.4 it ends at 0.504, while the fist reaches from about 0.32 to 1.12.
    /// </summary>
    protected override Shape Forearm(Outfit outfit) =>
        Group(
            Ring(Limb * 0.92f, Limb * 0.55f, outfit.Coat.Lighter(0.45f), 10, 5).Ink(0.7f).At(0, -0.08f, 0),
            Tube(Skin, 8, (default, Limb * 0.8f), (Vector3.Down * Frame.Forearm * 0.7f, Limb * 0.72f)),
            Fist(Skin, Limb)
        );

    /// <summary>
    /// Modelled about two units high, then scaled by size and only afterwards moved to the wrist,
    /// so the size doesn't alter the arm's length.
    /// </summary>
    protected Shape Fist(Color color, float size) =>
        Group(Blob(2, 2, 2.1f, color, 0.25f, 10), Ball(0.8f, 1.1f, 0.9f, color, 7).Ink(0.6f).At(-0.6f, 0.3f, 0.8f))
            .Gloss(0.1f)
            .Scaled(size)
            .At(0, -Frame.Forearm, 0);

    /// <summary>
    /// The shaft is measured up from the ground, not down from the hip.
    /// </summary>
    protected Shape Booted(Color trousers, Color boots, float radius, float shaft)
    {
        var sole = -Frame.Hip.Y;
        var boot = Group(
            Blob(radius * 2.2f, 0.52f, radius * 2.2f + 0.45f, boots, 0.35f, 12)
                .At(0, 0.25f, 0.2f)
                .PaintedBelow(boots.Darker(0.5f), 0.12f),
            Lathe(boots, 10, (radius * 0.9f, 0.2f), (radius * 1.12f, shaft), (0, shaft))
        );
        // Trouser leg and boot top meet at sole + shaft: a hip at 1.05 and a shaft of 0.55 give
        // -0.5. The leg starts 0.1 above the hip so that its top is buried in the torso.
        return Tube(trousers, 10, (Vector3.Up * 0.1f, radius * 1.15f), (Vector3.Up * (sole + shaft), radius * 0.9f))
                .Gloss(0) + boot.Turned(0, 12, 0).At(0, sole, 0);
    }

    protected override void Finish(Dresser dresser, CharRenderer renderer, string skin)
    {
        var model = dresser.Model;
        dresser.Put(Bones.Mouth, Mouth());

        // The hook's origin is its cradle, where a caught chicken stands.
        renderer.xx = model.Child(Bones.Grip).Bone("Hook", Weapons.HookCradle);
        // The hook starts hidden; its bone exists from the outset so that the renderer can hold on
        // to it.
        renderer.xx.SetActive(false);
        dresser.Put(Bones.Hook, Weapons.Hook);
        renderer.weaponPoint = model.Child(Bones.Weapon);
        renderer.weapon = Weapons.Build(Type, skin);
        renderer.weapon.SetParent(renderer.weaponPoint);
        model.Add(new Animator { Controller = HunterMoves.Controller });
        model.Add(new ElbowRoom());
    }

    /// <summary>Shut, it is a thin grin; clips stretch it downwards from the upper lip.</summary>
    protected virtual Shape Mouth() =>
        Ball(0.62f, 0.12f, 0.26f, Ruby.Darker(0.8f), 12)
            .At(0, -0.04f, 0)
            .PaintedAbove(Snow, -0.012f)
            .PaintedBelow(Ruby, -0.075f)
            .Warped(point => point with { Y = point.Y + 0.45f * point.X * point.X })
            .Ink(0.3f)
            .Gloss(0);
}
