using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>
/// Name plates where the play-throughs found them hard to read: a chicken knocked down just behind the farmer, a
/// chicken working a gear from just behind or in front of its machine, a mate rescuing the hen from behind her spit,
/// the nurse close by the farmer, and a chicken by the list button in the hunter's sight.
/// </summary>
internal static class PlateShots
{
    /// <summary>She lies down just behind him, up the screen, mostly hidden by him: her plate keeps off his hat.</summary>
    [Shot]
    public static void DownedBehindTheFarmer(Studio studio)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.6f, 0.5f), (-0.3f, 0.7f), (0, 0.9f), (0.4f, 0.6f)])
        {
            var match = studio.Box.StartStillMatch(CharType.person);
            var me = match.ownerCtrl;
            foreach (var (chicken, i) in match.ckCtrl.Select((chicken, i) => (chicken, i)))
                chicken.Object.Position = me.Object.Position + Vector3.Forward * 40 + Vector3.Right * 5 * i;
            var down = match.ckCtrl[1];
            down.Net_SetCkHP(0, isTimeCK: false);
            down.Object.Position = me.Object.Position + new Vector3(x, 0, z);
            studio.Box.RunFor(0.5f);
            studio.Save($"{x}-{z}");
        }
    }

    /// <summary>
    /// The hen working a gear from just behind its machine, up the screen, the gear's label and bar over her head:
    /// her name by her head, off her face and off the label.
    /// </summary>
    [Shot]
    public static void HenBehindHerGear(Studio studio)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.5f, 1.5f), (0, 1.5f), (-0.5f, 2), (0.5f, 1.2f)])
        {
            var match = studio.Box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me))
                other.Object.Position = me.Object.Position + Vector3.Forward * 40;
            var gear = match.list_gear[0].gear;
            me.Object.Position = gear.Object.Position + new Vector3(x, 0, z);
            for (var frame = 0; frame < 20; frame++)
            {
                studio.Box.Step();
                hud.uiEvent.ShowGearOne(0, true, gear.Object, 0.6f);
            }
            studio.Save($"{x}-{z}");
        }
    }

    /// <summary>
    /// A chicken working a gear from just in front of its machine, down the screen, as the lesson's first gear has
    /// her: the player's own hen, and a friend with the player's hen a few steps off, with a short name and with one
    /// wider than she is.
    /// </summary>
    [Shot]
    public static void ChickenBeforeHerGear(Studio studio)
    {
        foreach (var who in (ReadOnlySpan<string>)["own", "friend", "long"])
        {
            var friend = who != "own";
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, -0.8f), (-0.4f, -1), (0.4f, -0.6f)])
            {
                var match = studio.Box.StartStillMatch(CharType.hen);
                var (hud, me) = (match.uiLevel, match.ownerCtrl);
                foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me))
                    other.Object.Position = me.Object.Position + Vector3.Forward * 40;
                var gear = match.list_gear[0].gear;
                var worker = friend ? match.ckCtrl.First(c => c != me) : me;
                if (who == "long")
                    worker.pNameShow!.InitPNameOne(worker.charType, "Nurse Nugget", worker.charLevel);
                worker.Object.Position = gear.Object.Position + new Vector3(x, 0, z);
                if (friend)
                    me.Object.Position = gear.Object.Position + new Vector3(-3, 0, -3);
                for (var frame = 0; frame < 20; frame++)
                {
                    studio.Box.Step();
                    hud.uiEvent.ShowGearOne(0, true, gear.Object, 0.6f);
                }
                studio.Save($"{who}-{x}-{z}");
            }
        }
    }

    /// <summary>
    /// The hen on her spit with a mate rescuing her from just behind it, up the screen, mostly hidden by her: the
    /// mate's name beside the hen, off her wing and comb.
    /// </summary>
    [Shot]
    public static void MateBehindTheHenOnHerSpit(Studio studio)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.3f, 0.3f), (-0.1f, 0.4f), (0.3f, 0.3f)])
        {
            var match = studio.Box.StartStillMatch(CharType.hen);
            var me = match.ownerCtrl;
            var mate = match.ckCtrl.First(c => c != me);
            mate.pNameShow!.InitPNameOne(mate.charType, "萌新求带", 0);
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me && c != mate))
                other.Object.Position = me.Object.Position + Vector3.Forward * 40;
            me.RunLearnHook();
            studio.Box.RunFor(1.6f);
            mate.Object.Position = me.Object.Position + new Vector3(x, 0, z);
            for (var frame = 0; frame < 10; frame++)
            {
                me.otherHelpMe = true;
                studio.Box.Step();
            }
            studio.Save($"{x}-{z}");
        }
    }

    /// <summary>
    /// The farmer by an opened machine, as in the hunting lesson, with the nurse close by him: just behind him, up the
    /// screen, half hidden, and just in front of him, down it. Each name by its own head, not on the other's.
    /// </summary>
    [Shot]
    public static void NurseByTheFarmer(Studio studio)
    {
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)[(0.8f, 1), (0.4f, 1.4f), (0, -1), (0.3f, -1.4f), (1.2f, 0.3f)]
        )
        {
            var match = HudShots.FarmerBeforeOpenedMachine(studio, 5);
            var me = match.ownerCtrl;
            var nurse = match.ckCtrl.First(c => c.charType == CharType.cure);
            nurse.Object.Position = me.Object.Position + new Vector3(x, 0, z);
            studio.Box.RunFor(0.5f);
            studio.Save($"{x}-{z}");
        }
    }

    /// <summary>
    /// The farmer hooking the nurse, downed in front of him and beside him, at the moments of his catch: hooked where she
    /// lay, carried in his arms, and on the spit. Her name goes with her.
    /// </summary>
    [Shot]
    public static void NurseCarriedByTheFarmer(Studio studio)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1.2f, 0.3f), (0.3f, -1.2f)])
        foreach (var after in (ReadOnlySpan<float>)[0.3f, 0.8f, 1.3f, 2.5f])
        {
            var match = HudShots.FarmerBeforeOpenedMachine(studio, 5);
            var me = match.ownerCtrl;
            var nurse = match.ckCtrl.First(c => c.charType == CharType.cure);
            nurse.pNameShow!.InitPNameOne(nurse.charType, "Nurse Nugget", nurse.charLevel);
            nurse.Object.Position = me.Object.Position + new Vector3(x, 0, z);
            nurse.Net_SetCkHP(0, isTimeCK: false);
            studio.Box.RunFor(0.5f);
            me.Net_SetHongCK(nurse);
            studio.Box.RunFor(after);
            studio.Save($"{x}-{z}-{after}s");
        }
    }

    /// <summary>
    /// A friend with a long name by a machine already opened, behind it, beside it and in front of it, the farmer a
    /// few steps off: her name whole by her head, over the machine where it must.
    /// </summary>
    [Shot]
    public static void NurseByAnOpenedGear(Studio studio)
    {
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(0, 0.8f), (1.2f, 0.2f), (-1.2f, 0.4f), (0, -0.8f), (0.6f, -0.6f)]
        )
        {
            var match = studio.Box.StartStillMatch(CharType.person);
            var me = match.ownerCtrl;
            var gear = match.list_gear[0].gear;
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me))
                other.Object.Position = gear.Object.Position + Vector3.Forward * 40;
            match.Net_UpdateGearHp(0, 0);
            var friend = match.ckCtrl.First(c => c != me);
            friend.pNameShow!.InitPNameOne(friend.charType, "Nurse Nugget", friend.charLevel);
            friend.Object.Position = gear.Object.Position + new Vector3(x, 0, z);
            me.Object.Position = gear.Object.Position + new Vector3(-3, 0, -3);
            studio.Box.RunFor(0.5f);
            studio.Save($"{x}-{z}");
        }
    }

    /// <summary>
    /// A chicken in the hunter's sight half under the list button, which lets her show through: her name whole, not
    /// cut by the button's rim.
    /// </summary>
    [Shot]
    public static void ChickenByTheListButton(Studio studio)
    {
        const string button = "Skill3";
        foreach (
            var (hunter, x, y) in (ReadOnlySpan<(CharType, float, float)>)
                [
                    (CharType.hunter, 0.9f, -0.6f),
                    (CharType.hunter, 0.7f, -0.4f),
                    (CharType.hunter, 0.3f, 0.2f),
                    (CharType.hunter, 1.1f, -0.3f),
                    // The farmer's list button, faded over her, with her down the screen from it by the edge.
                    (CharType.person, 0.5f, -0.9f),
                    (CharType.person, 0.3f, -1.1f),
                    (CharType.person, 0.6f, -0.7f),
                    (CharType.person, 0.9f, -0.6f),
                ]
        )
        {
            var (hud, me, walker) = HudShots.ChickenInSight(studio, hunter);
            var drawn = MarkerLayout.DrawnBounds(hud.uiInput.Object.Child("ConRight/" + button))!.Value;
            var want = new Vector2(drawn.Centre.X + x * drawn.Width, drawn.Centre.Y + y * drawn.Height);
            walker.Object.Position = HudShots.GroundUnder(hud, me, want);
            studio.Box.RunFor(0.5f);
            studio.Save($"{hunter}-{x}-{y}");
        }
    }

    /// <summary>
    /// A friend with a long name just in front of a hide box lying empty, down the screen from it, and a little aside:
    /// her name by her head as her tag, not printed across the box, where it reads as the box's label.
    /// </summary>
    [Shot]
    public static void FriendBeforeAnEmptyBox(Studio studio)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, -2.5f), (0, -3), (0.6f, -3.5f), (-1, -3)])
        {
            var match = studio.Box.StartStillMatch(CharType.hen);
            var me = match.ownerCtrl;
            // Out in the open, where the player starts, clear of the trees that stand by the boxes' own places.
            var hideout = match.list_box.First(box => box is not null)!.Object;
            hideout.Position = me.Object.Position + new Vector3(2, 0, 3);
            var friend = match.ckCtrl.First(c => c != me);
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != friend))
                other.Object.Position = hideout.Position + Vector3.Forward * 40;
            me.Object.Position = hideout.Position + new Vector3(-4, 0, -4);
            friend.pNameShow!.InitPNameOne(friend.charType, "Nurse Nugget", friend.charLevel);
            friend.Object.Position = hideout.Position + new Vector3(x, 0, z);
            studio.Box.RunFor(0.5f);
            studio.Save($"{x}-{z}");
        }
    }

    /// <summary>
    /// A friend hidden in a box by the bottom left corner, under the stick and the connection's figure, as the player's
    /// hen sees her, and as the hunter does, who is not shown her name: her plate over her box, off the controls.
    /// </summary>
    [Shot]
    public static void FriendBoxedByTheStick(Studio studio)
    {
        foreach (
            var (hunter, x, y) in (ReadOnlySpan<(bool, float, float)>)
                [
                    (false, 0, 0),
                    (false, -0.5f, -0.4f),
                    (false, -0.3f, -0.2f),
                    (false, 0, -0.5f),
                    (false, 0.4f, -0.8f),
                    (true, -0.5f, -0.4f),
                ]
        )
        {
            var match = studio.Box.StartStillMatch(hunter ? CharType.hunter : CharType.hen, level: 2);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var friend = match.ckCtrl.First(c => c != me);
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me && c != friend))
                other.Object.Position = me.Object.Position + Vector3.Forward * 40;
            studio.Box.RunFor(0.3f);
            var drawn = MarkerLayout.DrawnBounds(hud.uiInput.Object.Child("ConLeft"))!.Value;
            var want = new Vector2(drawn.Centre.X + x * drawn.Width, drawn.Centre.Y + y * drawn.Height);
            friend.pNameShow!.InitPNameOne(friend.charType, "LowBattery", friend.charLevel);
            friend.Object.Position = HudShots.GroundUnder(hud, me.Object.Position, want);
            friend.Net_SetInBox(0, isNewBox: true);
            studio.Box.RunFor(0.5f);
            studio.Save($"{(hunter ? "hunter" : "hen")}-{x}-{y}");
        }
    }
}
