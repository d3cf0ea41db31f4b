/*
 * Builds the clips for a hunter's traps, bird, gun, spells and accidents. They are keyed or looped
 * variations of a few base stances: Aiming for the gun, Ready as the usual start and end, and
 * WoundUp and Swung from the swing. Loop and Once come straight from Acting, so unlike the
 * chickens' clips nothing corrects the weapon, and Wrist has to be worked out against the arm and
 * elbow by hand.
 */
using static Plucky.Content.Acting;

namespace Plucky.Content;

// The hunters' skills and mishaps.
internal static partial class HunterClips
{
    /// <summary>
    /// The weapon leans -50 - 50 + 186 = 86, and the body's 4 brings the gun to 90, which is level.
    /// Changing the arm, elbow or body calls for a new Wrist. Head turns back the 14 that Body
    /// turns away, so the hunter faces the target.
    /// </summary>
    private static Stance Aiming =>
        new()
        {
            Body = new(4, -14, 0),
            Head = new(2, 14, -8),
            ArmRight = new(-50, 12, -24),
            ElbowRight = 50,
            Wrist = 186,
            ArmLeft = new(-78, -40, -24),
            ElbowLeft = 18,
            Stride = -14,
            Frown = 1,
        };

    public static AnimationClip SetTrap()
    {
        var stooping = Ready with
        {
            Stretch = -0.14f,
            Body = new(34, 18, 0),
            Head = new(-24, 0, 0),
            ArmLeft = new(-65, 0, -10),
            ArmRight = new(10, 0, 20),
            Wrist = 40,
            Stride = -20,
            Frown = 1,
        };
        // The middle keys all start from stooping and not from the key before, so the left elbow
        // bends to 60 and is back at Ready's 22 by 0.65.
        return Once(
            "SetTrap",
            (0, Ready),
            (0.25f, stooping),
            (0.45f, stooping with { ElbowLeft = 60 }),
            (0.65f, stooping with { Mood = Mood.Happy }),
            (0.95f, Ready)
        );
    }

    public static AnimationClip SendBird()
    {
        var released = Ready with
        {
            Stretch = 0.08f,
            Head = new(-18, 0, 0),
            ArmLeft = new(-150, 0, 15),
            ElbowLeft = 0,
            Mouth = 0.7f,
        };
        // The elbow folds to 110 and then opens to 0 with the arm flung up. The repeated key holds
        // that pose for 0.2 seconds, where a single one would start sinking at once.
        return Once(
            "SendBird",
            (0, Ready),
            (0.15f, Ready with { Stretch = -0.08f, ElbowLeft = 110 }),
            (0.3f, released),
            (0.5f, released),
            (0.7f, Ready)
        );
    }

    public static AnimationClip Aim() => Loop("Aim", 1.6f, beat => Aiming with { Stretch = 0.01f * beat.Wave() });

    /// <summary>
    /// Stride replaces the fixed -14 of Aiming, while the arms and Wrist stay, so the gun keeps its
    /// aim as the legs walk.
    /// </summary>
    public static AnimationClip Stalk() =>
        Loop("Stalk", 0.7f, beat => Aiming with { Rise = 0.08f * beat.Hop(2), Stride = 28 * beat.Wave() });

    /// <summary>
    /// The kick lasts 0.06 seconds. Wrist falls to 165 and Body goes back to -18, so the gun's lean
    /// drops from 90 to 47 and the muzzle jumps up. It settles at Aiming before the hunter returns
    /// to Ready.
    /// </summary>
    public static AnimationClip Shoot() =>
        Once(
            "Shoot",
            (0, Aiming),
            (
                0.06f,
                Aiming with
                {
                    Shift = new(0, 0.15f, -0.5f),
                    Body = new(-18, -14, 0),
                    Wrist = 165,
                    HatHop = 0.5f,
                    Mood = Mood.Wince,
                    Mouth = 0.7f,
                }
            ),
            (0.4f, Aiming),
            (0.75f, Ready)
        );

    public static AnimationClip LowerGun() => Once("LowerGun", (0, Aiming), (0.3f, Ready with { Frown = -1 }));

    /// <summary>Lands on the seat of the trousers, after treading on an egg or rushing into a wall.</summary>
    public static AnimationClip Slip()
    {
        // Built from an empty stance and not from Ready, so the bent elbows of the weapon grip do
        // not carry over into the fall.
        var flying = new Stance
        {
            Shift = new(0, 1.5f, 0.9f),
            Turn = new(-62, 0, 0),
            Arms = new(-30, 0, 95),
            Wrist = 120,
            LegLeft = 30,
            LegRight = 75,
            HatHop = 0.9f,
            Mood = Mood.Shock,
            Frown = -1.8f,
            Mouth = 1,
        };
        var seated = new Stance
        {
            Shift = new(0, -0.55f, 0.3f),
            Turn = new(-16, 0, 0),
            Arms = new(20, 0, 25),
            Wrist = 60,
            Legs = 72,
            Mood = Mood.Dizzy,
            Frown = -1.8f,
            Mouth = 0.5f,
        };
        // Shift goes from 1.5 up to 0.55 below standing within 0.2 seconds, and the squash at 0.42
        // marks the landing. The head then rolls 16, -16, 12 before the hunter gets up.
        return Once(
            "Slip",
            (0, Ready with { Mood = Mood.Shock }),
            (0.22f, flying),
            (0.42f, seated with { Stretch = -0.22f, HatHop = 0.6f }),
            (0.6f, seated with { Head = new(0, 0, 16) }),
            (1, seated with { Head = new(8, 0, -16) }),
            (1.45f, seated with { Head = new(0, 0, 12) }),
            (1.7f, Ready with { Body = new(25, 0, 0), Stretch = -0.1f, Frown = 1 }),
            (1.95f, Ready)
        );
    }

    /// <summary>Ends a rush that hit something, and gets its breath back.</summary>
    public static AnimationClip Skid()
    {
        var panting = Ready with
        {
            Body = new(24, 0, 0),
            Head = new(-20, 0, 0),
            ArmLeft = new(-35, 0, 0),
            Mood = Mood.Wince,
            Mouth = 0.9f,
            Stretch = -0.08f,
        };
        // Derived from panting, so a breath changes Stretch and Mouth alone and the bent back
        // stays still between the two.
        var inhaling = panting with { Stretch = 0.02f, Mouth = 0.3f };
        // Opens with the swing, from WoundUp to Swung in 0.08 seconds, and holds it until 0.4
        // before two breaths.
        return Once(
            "Skid",
            (0, WoundUp),
            (0.08f, Swung),
            (0.4f, Swung),
            (0.7f, panting),
            (1, inhaling),
            (1.25f, panting),
            (1.5f, inhaling),
            (1.9f, Ready)
        );
    }

    public static AnimationClip Spell() =>
        Loop(
            SkillClips.Spell,
            1.4f,
            beat =>
                Ready with
                {
                    Body = new(12, 28 * beat.Wave(), 0),
                    Head = new(-12, 10 * beat.Wave(), 0),
                    ArmLeft = new(-120, -25, 0),
                    ElbowLeft = 62,
                    Frown = 1,
                }
        );

    public static AnimationClip Cast()
    {
        // Puts the weapon at -105 - 35 + 135 = -5, almost upright, instead of WoundUp's -50. Head
        // is cleared because the turn it balanced is gone from Body. Cast brings the weapon down
        // from here twice, at 0.24 and 0.5.
        var raised = WoundUp with { ArmRight = new(-105, 0, 0), Body = new(6, 0, 0), Head = default };
        return Once(
            SkillClips.Cast,
            (0, Ready),
            (0.14f, raised),
            (0.24f, Swung),
            (0.4f, raised),
            (0.5f, Swung),
            (0.8f, Ready)
        );
    }
}
