namespace Plucky.Game.Tests;

// Name plates among the characters, the labels of the gears and the controls, posed as the play-throughs found them.
public sealed partial class HudTests
{
    [Theory]
    // The hunter just behind the player's hen, up the screen: her plate over her head would lie across his belly.
    [InlineData("hunter behind", 2.5f, 0)]
    [InlineData("hunter behind", 3.5f, 0)]
    [InlineData("hunter behind", 3, 1)]
    // The hen just behind a gear, up the screen, and to its left: her plate over her head beside its label and bar.
    [InlineData("behind a gear", 1.5f, -1.5f)]
    [InlineData("behind a gear", 2, -1)]
    [InlineData("behind a gear", 1, -2)]
    [InlineData("behind a gear", 2.5f, -2)]
    // The farmer with an opened machine behind him, up the screen; and with a chicken between, as he walks up to her.
    [InlineData("farmer at a machine", 0, 5)]
    [InlineData("farmer at a machine", 0.6f, 5)]
    [InlineData("farmer walks up", 0, 5)]
    [InlineData("farmer walks up", -0.5f, 5.5f)]
    // The hunter standing under the stick, under the chat button, and a chicken under a skill button.
    [InlineData("hunter under the stick", 0, 0)]
    [InlineData("hunter under the stick", 0, 0.2f)]
    [InlineData("hunter under the chat button", 0, 0)]
    [InlineData("hunter under the chat button", 0, -0.4f)]
    [InlineData("chicken under a skill button", 0, 0)]
    [InlineData("chicken under a skill button", 0.3f, 0.3f)]
    public void Every_plate_reads_as_its_characters(string layout, float a, float b) =>
        Sandbox.Run(box =>
        {
            var hud = Pose(box, layout, a, b);
            var match = hud.levelCon;
            var characters = match.ckCtrl.Append(match.lmCtrl!).ToList();
            var seen = characters.Where(c => hud.uiEvent.ThingOnScreen(c.Object) is not null).ToList();
            var controls = ShownControls(hud, withSticks: true).ToList();
            if (hud.senderUI.Object.Child("Toggle") is var chat && MarkerLayout.DrawnBounds(chat) is { } button)
                controls.Add((chat, button));
            var labels = Labels(hud, "Gear")
                .Concat(Labels(hud, "Door"))
                .Select(MarkerLayout.DrawnBounds)
                .OfType<Rect>()
                .ToList();
            foreach (var character in seen)
            {
                if (character.pNameShow is not { IsUp: true } || hud.uiEvent.NamePlateBox(character) is null)
                    continue;
                var plate = Drawn(hud, character.pNameShow);
                var whose = $"{layout} ({a}, {b}): {character.charType}'s plate {plate}";
                var figure = Figure(hud, character);
                // Over a machine's springs, or beside it on its line, a plate reads as the machine's label.
                foreach (var machine in match.list_gear.Select(info => hud.uiEvent.ThingOnScreen(info.gear.Object)))
                {
                    if (machine is not { } drawn)
                        continue;
                    var onMachine = MarkerLayout.CoveredArea(plate, drawn) / (plate.Width * plate.Height);
                    Assert.True(onMachine <= 0.15f, $"{whose} lies {onMachine:P0} over the machine {drawn}");
                }
                // One hidden right behind the hunter, with a machine behind her, still has her plate over the machine's
                // top, well above her: nowhere nearer is clear of both.
                var hidden = seen.Any(other => other != character && Covers(Figure(hud, other), figure));
                // Someone under a control has his plate just clear of it, or under it if it lets him show through.
                var over = controls.Where(control => Overlap(control.Taken, figure)).ToList();
                Assert.True(
                    hidden
                        || Nearest(plate, figure) <= 2.5f * plate.Height
                        || over.Any(control => Nearest(plate, control.Taken) <= 2 * plate.Height),
                    $"{whose} went {Nearest(plate, figure)} px from the figure {figure}"
                );
                foreach (var other in seen.Where(other => other != character && !other.childBox.Exists()))
                {
                    // One hidden behind the plate's own character is no figure that it lies on.
                    var body = Figure(hud, other);
                    Assert.False(
                        Overlap(plate, body) && !Covers(figure, body),
                        $"{whose} lies on the {other.charType}'s figure {body}"
                    );
                }
                // Beside a label, on its line, it reads as one more word of it: a clear gap of two letters at least.
                foreach (var label in labels)
                {
                    var (across, up) = (2 * plate.Height, 0.75f * plate.Height);
                    var around = new Rect(
                        label.X - across,
                        label.Y - up,
                        label.Width + 2 * across,
                        label.Height + 2 * up
                    );
                    Assert.False(Overlap(plate, around), $"{whose} lies on or against the label {label}");
                }
                foreach (var (control, taken) in controls)
                {
                    var showsThrough =
                        (control.Get<CanvasGroup>()?.Alpha ?? 1) < 1 && over.Any(c => c.Control == control);
                    Assert.False(Overlap(plate, taken) && !showsThrough, $"{whose} lies under {control.Name} {taken}");
                }
            }
        });

    private static UILevel Pose(Sandbox box, string layout, float a, float b)
    {
        if (layout.StartsWith("farmer"))
        {
            var (farmerHud, me, _, _, _) = FarmerByOpenedMachine(box, a, b, "Farmer Barley");
            if (layout == "farmer walks up")
            {
                // She stands right in front of the machine, and he right in front of her, down the screen.
                farmerHud.levelCon.ckCtrl[0].Object.Position = me.Object.Position + Vector3.Forward * 2;
                box.RunFor(0.3f);
            }
            return farmerHud;
        }
        var match = box.StartStillMatch(layout == "chicken under a skill button" ? CharType.hunter : CharType.hen);
        var (hud, own, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
        own.Object.Position = new Vector3(10, 0, 5);
        foreach (var other in match.ckCtrl.Append(hunter).Where(c => c != own))
            other.Object.Position = own.Object.Position + Vector3.Forward * 40;
        box.RunFor(0.3f);
        switch (layout)
        {
            case "hunter behind":
                hunter.Object.Position = own.Object.Position + Vector3.Forward * a + Vector3.Right * b;
                break;
            case "behind a gear":
                var gear = new SceneObject("Thing") { Position = own.Object.Position };
                own.Object.Position = gear.Position + Vector3.Forward * a + Vector3.Right * b;
                for (var frame = 0; frame < 3; frame++)
                {
                    box.Step();
                    hud.uiEvent.ShowGearOne(Unused, true, gear, 0.5f);
                    hud.uiEvent.ArrangeMarkers();
                }
                return hud;
            case "hunter under the stick":
                StandUnder(hunter, Extent(hud.uiInput.Object.Child("ConLeft")));
                break;
            case "hunter under the chat button":
                var chat = Extent(hud.senderUI.Object.Child("Toggle"));
                hunter.Object.Position = own.Object.Position;
                var over = new Vector2(chat.Centre.X + a * chat.Width, chat.Centre.Y + b * chat.Height);
                Aim(hud, hunter.Object, hunter.pNameShow!.Object.LocalPosition, over);
                break;
            case "chicken under a skill button":
                StandUnder(match.ckCtrl[1], Extent(hud.uiInput.Object.Child("ConRight/Skill1")));
                break;
            default:
                throw new ArgumentException(layout);
        }
        box.RunFor(0.3f);
        return hud;

        void StandUnder(CharacterCtrl character, Rect control)
        {
            character.Object.Position = own.Object.Position;
            var under = new Vector2(control.Centre.X + a * control.Width, control.Centre.Y + b * control.Height);
            Aim(hud, character.Object, Vector3.Up, under);
        }
    }

    /// <summary>Whether one figure stands over most of another.</summary>
    private static bool Covers(Rect front, Rect behind) =>
        MarkerLayout.CoveredArea(front, behind) >= 0.6f * behind.Width * behind.Height;
}
