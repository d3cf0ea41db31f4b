namespace Plucky.Game.Tests;

// Name plates among the characters, the labels of the gears and the controls, posed as the play-throughs found them.
public sealed partial class HudTests
{
    /// <summary>
    /// The figure that the plates and labels keep off is what each character draws, hat, comb and what it holds: the
    /// camera looks down on the match, so a brim behind the feet draws higher than its height over them, and a box up
    /// from the feet left the plates room to come down onto the hat.
    /// </summary>
    [Theory]
    [InlineData(CharType.person, "Idle")]
    [InlineData(CharType.person, "WindUp")]
    [InlineData(CharType.person, "Strike")]
    [InlineData(CharType.hunter, "Idle")]
    [InlineData(CharType.hunter, "WindUp")]
    [InlineData(CharType.shooter, "Idle")]
    [InlineData(CharType.repairman, "Strike")]
    public void Each_characters_figure_is_what_it_draws(CharType hunterType, string pose) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(hunterType);
            var (hud, hunter) = (match.uiLevel, match.lmCtrl!);
            var characters = match.ckCtrl.Append(hunter).ToList();
            var at = hunter.Object.Position;
            for (var i = 0; i < match.ckCtrl.Count; i++)
                match.ckCtrl[i].Object.Position = at + new Vector3(-7 + 3.5f * i + (i >= 2 ? 3.5f : 0), 0, -1);
            hunter.Object.Require<CharModel>().ani!.Play(pose);
            box.RunFor(0.15f);
            var wrong = new List<string>();
            foreach (var character in characters)
            {
                var figure = hud.uiEvent.ThingOnScreen(character.Object)!.Value;
                var points = character
                    .Object.DrawnPointsOf()
                    .Select(drawn => hud.WolrdToUIPiont(drawn.Point, default))
                    .ToList();
                var drawn = Rect.FromCorners(
                    new Vector2(points.Min(p => p.X), points.Min(p => p.Y)),
                    new Vector2(points.Max(p => p.X), points.Max(p => p.Y))
                );
                // Its top, its foot and its sides, each short of what is drawn or past it.
                var (short_, past) = (
                    new[]
                    {
                        drawn.Max.Y - figure.Max.Y,
                        figure.Y - drawn.Y,
                        figure.X - drawn.X,
                        drawn.Max.X - figure.Max.X,
                    },
                    new[]
                    {
                        figure.Max.Y - drawn.Max.Y,
                        drawn.Y - figure.Y,
                        drawn.X - figure.X,
                        figure.Max.X - drawn.Max.X,
                    }
                );
                // Each part is taken as the round body filling its box, which falls a little short of a part with
                // corners and stands a little out past a round one.
                var within = MathF.Max(12, 0.06f * MathF.Max(drawn.Width, drawn.Height));
                if (short_.Max() > within || past.Max() > within)
                    wrong.Add(
                        $"{character.charType}: top, foot, left and right short by {string.Join(", ", short_.Select(d => $"{d:0}"))} px of the drawn {drawn}"
                    );
            }
            Assert.True(wrong.Count == 0, $"{hunterType} ({pose}):\n{string.Join("\n", wrong)}");
        });

    [Theory]
    // The hunter just behind the player's hen, up the screen: her plate over her head would lie across his belly.
    [InlineData("hunter behind", 2.5f, 0)]
    [InlineData("hunter behind", 3.5f, 0)]
    [InlineData("hunter behind", 3, 1)]
    // The hen just behind a gear, up the screen, and to its left: her plate over her head beside its label and bar;
    // and just in front of it, where her plate had gone off beside the machine, away from her.
    [InlineData("behind a gear", 1.5f, -1.5f)]
    [InlineData("behind a gear", 2, -1)]
    [InlineData("behind a gear", 1, -2)]
    [InlineData("behind a gear", 2.5f, -2)]
    [InlineData("behind a gear", -1.5f, 0)]
    [InlineData("behind a gear", -1, 1)]
    // The farmer with an opened machine behind him, up the screen; and with a chicken between, as he walks up to her,
    // hidden behind him, whose plate had gone far up over the machine.
    [InlineData("farmer at a machine", 0, 5)]
    [InlineData("farmer at a machine", 0.6f, 5)]
    [InlineData("farmer walks up", 0, 5)]
    [InlineData("farmer walks up", -0.5f, 5.5f)]
    // A chicken just knocked down behind the farmer, up the screen, mostly hidden by him: her plate had lain faded
    // on his hat, under his own.
    [InlineData("down behind the farmer", -0.3f, 0.7f)]
    [InlineData("down behind the farmer", 0, 0.9f)]
    [InlineData("down behind the farmer", 0.4f, 0.6f)]
    // The hunter standing under the stick, under the chat button, and a chicken under a skill button.
    [InlineData("hunter under the stick", 0, 0)]
    [InlineData("hunter under the stick", 0, 0.2f)]
    [InlineData("hunter under the chat button", 0, 0)]
    [InlineData("hunter under the chat button", 0, -0.4f)]
    [InlineData("chicken under a skill button", 0, 0)]
    [InlineData("chicken under a skill button", 0.3f, 0.3f)]
    public void Every_plate_stays_by_its_characters_head_and_fades_where_it_cannot_keep_clear(
        string layout,
        float a,
        float b
    ) =>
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
                if (character.pNameShow is not { IsUp: true } shown || hud.uiEvent.NamePlateBox(character) is null)
                    continue;
                var plate = Drawn(hud, shown);
                var whose = $"{layout} ({a}, {b}): {character.charType}'s plate {plate}";
                var figure = Figure(hud, character);
                var h = plate.Height;
                var his = hud.uiEvent.ThingOnScreen(match.lmCtrl!.Object) is null ? figure : Figure(hud, match.lmCtrl!);
                if (
                    character.IsChicken
                    && figure.Y > his.Y
                    && MarkerLayout.CoveredArea(figure, his) >= 0.5f * figure.Width * figure.Height
                )
                {
                    // Hidden behind the hunter, she has no head in sight: her name goes beside him, by his hat or
                    // past what he holds out, and not over him, where it read as a second line of his.
                    var withHeld = hud.uiEvent.ThingOnScreen(match.lmCtrl!.Object)!.Value;
                    Assert.True(
                        Nearest(plate, withHeld) <= 1.5f * h && plate.Max.Y >= figure.Y && plate.Y <= his.Max.Y + h,
                        $"{whose} went off from the hunter {his} that hides her"
                    );
                    Assert.False(
                        MarkerLayout.CoveredArea(plate, his) > 0.15f * plate.Width * plate.Height,
                        $"{whose} lies over the hunter {his} that hides her"
                    );
                    continue;
                }
                // Its middle over her, up to a little past her edge, and no more than about a line above her head
                // or below her feet: further off it reads as a label for nothing, or for whoever stands there.
                Assert.True(
                    plate.Centre.X >= figure.X - h && plate.Centre.X <= figure.Max.X + h,
                    $"{whose} went aside from the figure {figure}"
                );
                Assert.True(
                    plate.Y <= figure.Max.Y + 2 * h && plate.Max.Y >= figure.Y - 2 * h,
                    $"{whose} went up or down from the figure {figure}"
                );
                // Over a label or under a control that does not let her show through, it is faded, so that what
                // lies beneath still reads.
                var lying = labels
                    .Where(label => MarkerLayout.CoveredArea(plate, label) > 0.15f * plate.Width * plate.Height)
                    .Select(label => $"the label {label}")
                    .Concat(
                        controls
                            .Where(control =>
                                (control.Control.Get<CanvasGroup>()?.Alpha ?? 1) == 1
                                && MarkerLayout.CoveredArea(plate, control.Taken) > 0.15f * plate.Width * plate.Height
                            )
                            .Select(control => $"{control.Control.Name} {control.Taken}")
                    )
                    .ToList();
                Assert.True(
                    lying.Count == 0 || shown.IsCrowded,
                    $"{whose} lies unfaded over {string.Join(", ", lying)}"
                );
            }
        });

    [Theory]
    // A friend just past the bottom of the screen, beside the skill buttons and mid-screen, her plate by the edge: it
    // had hung half off the window, cut through its letters.
    [InlineData(0.75f, 0, 0)]
    [InlineData(0.75f, 0, 0.5f)]
    [InlineData(0.75f, 0, 1)]
    [InlineData(0.75f, 0, -0.4f)]
    [InlineData(0.5f, 0, 1.5f)]
    [InlineData(0.3f, 0, 2)]
    // Past the top and the sides.
    [InlineData(0.5f, 1, 0)]
    [InlineData(0.5f, 1, 0.5f)]
    [InlineData(0, 0.5f, 0.5f)]
    [InlineData(1, 0.5f, 0.5f)]
    public void A_plate_at_the_screens_edge_is_drawn_whole_or_not_at_all(float x, float y, float past) =>
        Sandbox.Run(box =>
        {
            var (match, hud) = HunterWithFriendsOutOfSight(box);
            var friend = match.ckCtrl[1];
            var plate = friend.pNameShow!;
            var h = Drawn(hud, plate).Height;
            // Its middle on the edge, or past it by a share of its height; the canvas counts up from the bottom.
            var edge = new Vector2(x * Canvas.Width, y * Canvas.Height);
            var outward = x is 0 or 1 ? new Vector2(2 * x - 1, 0) : new Vector2(0, 2 * y - 1);
            Aim(hud, friend.Object, plate.Object.LocalPosition, edge + outward * past * h);
            box.RunFor(0.3f);
            var drawn = Drawn(hud, plate);
            var screen = new Rect(0, 0, Canvas.Width, Canvas.Height);
            var shown = MarkerLayout.CoveredArea(drawn, screen);
            Assert.True(
                !plate.IsUp || shown == 0 || shown >= drawn.Width * drawn.Height * 0.999f,
                $"the plate {drawn} of a friend at {friend.Object.Position} is cut by the edge"
            );
        });

    [Theory]
    // Two friends side by side just past the bottom of the screen, their plates by the edge: lifted into view there,
    // the second found no place in reach off the first, and the two names ran into one word, "BusEggward".
    [InlineData(0.9f, 0.3f, 0)]
    [InlineData(0.9f, 0.6f, 0.3f)]
    [InlineData(0.5f, 0.2f, -0.3f)]
    public void The_plates_of_friends_beyond_the_edge_do_not_run_into_each_other(float x, float apart, float y) =>
        Sandbox.Run(box =>
        {
            var (match, hud) = HunterWithFriendsOutOfSight(box);
            var (one, two) = (match.ckCtrl[1], match.ckCtrl[2]);
            var h = Drawn(hud, one.pNameShow!).Height;
            var w = Drawn(hud, one.pNameShow!).Width;
            // The canvas counts up from the bottom: the plates' middles by the bottom edge.
            Aim(hud, one.Object, one.pNameShow!.Object.LocalPosition, new Vector2(x * Canvas.Width, y * h));
            Aim(hud, two.Object, two.pNameShow!.Object.LocalPosition, new Vector2(x * Canvas.Width - apart * w, y * h));
            box.RunFor(0.3f);
            var screen = new Rect(0, 0, Canvas.Width, Canvas.Height);
            var shown = new[] { one, two }
                .Where(c => c.pNameShow!.IsUp)
                .Select(c => Drawn(hud, c.pNameShow!))
                .Where(drawn => MarkerLayout.CoveredArea(drawn, screen) > 0)
                .ToList();
            Assert.True(
                shown.Count < 2 || !MarkerLayout.Overlap(shown[0], shown[1]),
                $"the plates {string.Join(" and ", shown)} run into each other"
            );
        });

    [Theory]
    // A friend just past the bottom left corner, her plate by the edge over the connection's readout: the plate stayed
    // where it showed whole, and its letters ran through the reply time, "Pı.l6 msugget".
    [InlineData(0.04f, 0.5f)]
    [InlineData(0.06f, 0)]
    [InlineData(0.08f, 0.8f)]
    public void A_plate_by_the_edge_keeps_off_the_connection_readout(float x, float up) =>
        Sandbox.Run(box =>
        {
            var (match, hud) = HunterWithFriendsOutOfSight(box);
            var friend = match.ckCtrl[1];
            var plate = friend.pNameShow!;
            var h = Drawn(hud, plate).Height;
            var readout = MarkerLayout.DrawnBounds(hud.uiMain.Object.Child("Show/Ping"))!.Value;
            Aim(
                hud,
                friend.Object,
                plate.Object.LocalPosition,
                new Vector2(x * Canvas.Width, readout.Centre.Y + up * h)
            );
            box.RunFor(0.3f);
            var drawn = Drawn(hud, plate);
            Assert.False(
                plate.IsUp && MarkerLayout.Overlap(drawn, readout),
                $"the plate {drawn} of a friend at {friend.Object.Position} lies on the readout {readout}"
            );
        });

    /// <summary>A still match played as the hunter, with every chicken far off the screen, to be aimed where wanted.</summary>
    private static (G_LevelControl Match, UILevel Hud) HunterWithFriendsOutOfSight(Sandbox box)
    {
        var match = box.StartStillMatch(CharType.hunter);
        var own = match.ownerCtrl;
        own.Object.Position = new Vector3(10, 0, 5);
        foreach (var other in match.ckCtrl)
            other.Object.Position = own.Object.Position + Vector3.Forward * 40;
        box.RunFor(0.3f);
        return (match, match.uiLevel);
    }

    [Theory]
    // A friend working the machine from just in front of it, down the screen, with the player's hen a few steps off,
    // as the lesson's first gear has her: her plate had faded on her own hat, its icon's end over the machine behind.
    [InlineData(true, 0, -0.8f)]
    [InlineData(true, -0.4f, -1)]
    [InlineData(true, 0.4f, -0.6f)]
    // The player's own hen there.
    [InlineData(false, 0, -0.8f)]
    [InlineData(false, 0.4f, -0.6f)]
    public void A_chicken_working_a_gear_from_in_front_of_it_has_her_plate_whole_by_her_head(
        bool friend,
        float right,
        float ahead
    ) =>
        Sandbox.Run(box =>
        {
            var (hud, worker, _) = ChickenBeforeHerGear(box, friend, null, right, ahead);
            var plate = Drawn(hud, worker.pNameShow!);
            var figure = Figure(hud, worker);
            var whose = $"{worker.charType}'s plate {plate} by her figure {figure}";
            Assert.False(worker.pNameShow!.IsCrowded, $"{whose} is faded");
            // Over her, its middle across her and its foot no lower than her face, nor far over her head.
            Assert.True(plate.Centre.X >= figure.X && plate.Centre.X <= figure.Max.X, $"{whose} went aside");
            Assert.True(
                plate.Y >= figure.Max.Y - 1.5f * plate.Height && plate.Y <= figure.Max.Y + 1.5f * plate.Height,
                $"{whose} left her head"
            );
        });

    [Theory]
    // A friend with a name wider than the machine working it from just in front, down the screen: no place by her
    // head clears the machine, its label over it and her feet under it, and faded across the cog her name could not
    // be read. It is drawn whole, as a tag on its own ground, still by her head.
    [InlineData(0, -0.8f)]
    [InlineData(0.4f, -0.6f)]
    public void A_plate_too_long_to_keep_off_the_machine_behind_it_is_a_whole_tag(float right, float ahead) =>
        Sandbox.Run(box =>
        {
            var (hud, worker, gear) = ChickenBeforeHerGear(box, true, "Nurse Nugget", right, ahead);
            var shown = worker.pNameShow!;
            var plate = Drawn(hud, shown);
            var figure = Figure(hud, worker);
            var whose = $"{worker.charType}'s plate {plate} by her figure {figure}";
            var text = shown.Object.Get<WorldText>()!;
            Assert.True(shown.IsTagged, $"{whose} is not drawn as a tag");
            Assert.True(text.Color.A == 1, $"{whose} is faded");
            var icon = shown.Object.Child<WorldSprite>("CLevelIcon");
            Assert.True(!icon.Object.IsActive || icon.Color.A == 1, $"{whose} has its icon faded");
            var h = plate.Height;
            Assert.True(
                plate.Centre.X >= figure.X - h / 2 && plate.Centre.X <= figure.Max.X + h / 2,
                $"{whose} went aside"
            );
            // Moved off, she goes back to her plain plate.
            worker.Object.Position = gear.Object.Position + new Vector3(-6, 0, -6);
            box.RunFor(0.3f);
            Assert.False(shown.IsCrowded, $"{worker.charType}'s plate {Drawn(hud, shown)} away from the machine");
        });

    [Theory]
    // A character with no level shows no icon left of her name, as everyone in the lessons: the room kept for one
    // pushed her name aside, off someone standing on that side. With a level the icon is there, and kept clear.
    [InlineData(0)]
    [InlineData(3)]
    public void A_plate_takes_the_room_of_its_level_icon_only_when_it_shows_one(int level) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var friend = match.ckCtrl.First(c => c != me);
            friend.pNameShow!.InitPNameOne(friend.charType, "Nurse Nugget", level);
            friend.Object.Position = me.Object.Position + new Vector3(3, 0, 1);
            box.RunFor(0.3f);
            var taken = hud.uiEvent.NamePlateBox(friend)!.Value;
            var drawn = Drawn(hud, friend.pNameShow!);
            var reach = drawn.X - taken.X;
            var what = $"at level {level} the plate's box {taken} for its name {drawn}";
            Assert.True(level > 0 ? reach >= drawn.Height : reach <= drawn.Height / 2, what);
            Assert.True(taken.Max.X >= drawn.Max.X, $"{what} cuts the name's end");
        });

    /// <summary>
    /// A chicken working the first gear from a place by its machine, its label up: the player's own hen, or a friend,
    /// named as given, with the player's hen a few steps off; everyone else far away.
    /// </summary>
    private static (UILevel Hud, CharacterCtrl Worker, G_SceneGear Gear) ChickenBeforeHerGear(
        Sandbox box,
        bool friend,
        string? name,
        float right,
        float ahead
    )
    {
        var match = box.StartStillMatch(CharType.hen);
        var (hud, me) = (match.uiLevel, match.ownerCtrl);
        foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me))
            other.Object.Position = me.Object.Position + Vector3.Forward * 40;
        var gear = match.list_gear[0].gear;
        var worker = friend ? match.ckCtrl.First(c => c != me) : me;
        if (name is not null)
            worker.pNameShow!.InitPNameOne(worker.charType, name, worker.charLevel);
        worker.Object.Position = gear.Object.Position + new Vector3(right, 0, ahead);
        if (friend)
            me.Object.Position = gear.Object.Position + new Vector3(-3, 0, -3);
        for (var frame = 0; frame < 5; frame++)
        {
            box.Step();
            hud.uiEvent.ShowGearOne(0, true, gear.Object, 0.6f);
        }
        return (hud, worker, gear);
    }

    [Theory]
    // A friend by a machine already opened, its flag up and no cog left on it, as the hunt lesson's chicken stands by
    // hers: beside it and in front of it, with the farmer a few steps off. With a long name, her plate had faded on
    // her own head where it lay over the machine, and could not be read.
    [InlineData(1.2f, 0.2f)]
    [InlineData(1.4f, -0.2f)]
    [InlineData(0, -0.8f)]
    [InlineData(0.6f, -0.6f)]
    [InlineData(0.3f, -1.0f)]
    public void A_chicken_by_an_opened_gear_has_her_plate_whole_by_her_head(float right, float ahead) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.person);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var gear = match.list_gear[0].gear;
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me))
                other.Object.Position = gear.Object.Position + Vector3.Forward * 40;
            match.Net_UpdateGearHp(0, 0);
            var worker = match.ckCtrl.First(c => c != me);
            worker.pNameShow!.InitPNameOne(worker.charType, "Nurse Nugget", worker.charLevel);
            worker.Object.Position = gear.Object.Position + new Vector3(right, 0, ahead);
            me.Object.Position = gear.Object.Position + new Vector3(-3, 0, -3);
            box.RunFor(0.5f);
            var plate = Drawn(hud, worker.pNameShow!);
            var figure = Figure(hud, worker);
            var whose = $"{worker.charType}'s plate {plate} by her figure {figure}";
            Assert.False(worker.pNameShow!.IsCrowded, $"{whose} is faded");
            var h = plate.Height;
            Assert.True(
                plate.Centre.X >= figure.X - h / 2 && plate.Centre.X <= figure.Max.X + h / 2,
                $"{whose} went aside"
            );
            // Over her comb, down to her eyes about her middle, with the machine's label over her, it still reads as
            // hers.
            Assert.True(plate.Y >= figure.Centre.Y && plate.Y <= figure.Max.Y + 1.5f * h, $"{whose} left her head");
            // And a little room off the machine's label, which it had sat right on as one jumble of two lines.
            var room = new Rect(plate.X - h / 4, plate.Y - h / 4, plate.Width + h / 2, plate.Height + h / 2);
            foreach (var label in Labels(hud, "Gear").Select(MarkerLayout.DrawnBounds).OfType<Rect>())
                Assert.False(Overlap(room, label), $"{whose} lies right on the gear's label {label}");
        });

    [Theory]
    // The player's hen roasting, with the hunter come to stand in front of her grill, down the screen: her bar at her
    // feet lay on his head and across his plate, and read as one label with his name; moved off his head only, it lay
    // on his face. Straight in front, a little aside, and with the rescue bar stacked on it.
    // At 5 his plate leaves no room for the bar between it and the top of his hat, only clear of his figure's box.
    [InlineData(5, 0, false, false)]
    [InlineData(6, 0, false, true)]
    [InlineData(5.5f, 0, false, true)]
    [InlineData(5.5f, 0.8f, false, true)]
    [InlineData(5.5f, 0, true, true)]
    public void The_bars_of_a_chicken_on_the_grill_keep_off_the_hunter_and_his_plate(
        float ahead,
        float right,
        bool rescued,
        bool hatRoom
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            foreach (var other in match.ckCtrl.Where(c => c != me))
                other.Object.Position = me.Object.Position + Vector3.Forward * 40;
            me.RunLearnHook();
            hunter.Object.Position = me.Object.Position + Vector3.Back * ahead + Vector3.Right * right;
            // Nobody is at her side, so the rescue is kept up by hand for as long as the plates take to settle.
            for (var frame = 0; frame < 10; frame++)
            {
                me.otherHelpMe = rescued;
                box.Step();
            }
            var bars = new[] { DataUI.SInfoType.hook, DataUI.SInfoType.beHelp }
                .Take(rescued ? 2 : 1)
                .Select(type => MarkerLayout.DrawnBounds(hud.uiEvent.ShowInfoOne(true, me, type).Object))
                .ToList();
            Assert.All(bars, bar => Assert.NotNull(bar));
            var plate = Drawn(hud, hunter.pNameShow!);
            var his = Figure(hud, hunter);
            var feet = hud.WolrdToUIPiont(me.Object.Position, default);
            foreach (var bar in bars.OfType<Rect>())
            {
                var what = $"({ahead}, {right}) the bar {bar}";
                Assert.False(Overlap(bar, plate), $"{what} lies on the hunter's plate {plate}");
                Assert.False(Overlap(bar, his), $"{what} lies on the hunter {his}");
                // His hat, a raccoon's ears and tail or a farmer's straw crown, is the top of his figure as drawn,
                // whose box is measured round its parts' round bodies: a bar keeps a few pixels over it.
                var hat = Rect.FromCorners(his.Min, his.Max + new Vector2(0, bar.Height / 8));
                Assert.False(hatRoom && Overlap(bar, hat), $"{what} touches the top of the hunter's hat {his}");
                // Still by her: no more than a few bars off her feet, or beside her own figure, where with no room
                // between his hat and her feet they go rather than beside his head, where they read as his.
                Assert.True(
                    Vector2.Distance(bar.Centre, feet) <= 6 * bar.Height
                        || MarkerLayout.Apart(bar, Figure(hud, me)) <= 2 * bar.Height,
                    $"{what} left her feet at {feet}"
                );
                // And nearer her than him, as the rescued chicken's are, where beside his head they read as his.
                Assert.True(
                    MarkerLayout.Apart(bar, Figure(hud, me)) + bar.Height / 2 <= MarkerLayout.Apart(bar, his),
                    $"{what} is as near the hunter {his} as her {Figure(hud, me)}"
                );
            }
        });

    [Theory]
    // The player's hen on her grill, a mate rescuing her from in front of it, down the screen, straight in front and a
    // little to either side: her bars at her feet lay on his figure, and moved just under his feet they read as his.
    // A bot rescuer walks right up to her, to stand nearly on her spot: her bars, kept off his feet, went up beside her
    // head, over whatever stood by her grill, as if they belonged to that.
    [InlineData(0.8f, 0)]
    [InlineData(1, 0.4f)]
    [InlineData(0.9f, -0.5f)]
    [InlineData(0.4f, 0.3f)]
    [InlineData(0.3f, -0.4f)]
    [InlineData(0.2f, 0.1f)]
    [InlineData(0.5f, 0.6f)]
    public void The_bars_of_a_chicken_rescued_from_her_grill_stand_by_her_not_by_her_rescuer(
        float ahead,
        float right
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var mate = match.ckCtrl.First(c => c != me);
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me && c != mate))
                other.Object.Position = me.Object.Position + Vector3.Forward * 40;
            me.RunLearnHook();
            // Her clip's label, shown over her plate as she is hooked, has gone by the time a mate reaches her.
            box.RunFor(1.6f);
            mate.Object.Position = me.Object.Position + Vector3.Back * ahead + Vector3.Right * right;
            for (var frame = 0; frame < 10; frame++)
            {
                me.otherHelpMe = true;
                box.Step();
            }
            var (hers, his) = (Figure(hud, me), Figure(hud, mate));
            var (plate, own) = (Drawn(hud, mate.pNameShow!), Drawn(hud, me.pNameShow!));
            foreach (var type in (ReadOnlySpan<DataUI.SInfoType>)[DataUI.SInfoType.hook, DataUI.SInfoType.beHelp])
            {
                var bar = MarkerLayout.DrawnBounds(hud.uiEvent.ShowInfoOne(true, me, type).Object)!.Value;
                var what = $"({ahead}, {right}) the bar {type} at {bar}";
                Assert.False(
                    Overlap(bar, his) || Overlap(bar, plate) || Overlap(bar, own),
                    $"{what} lies on the rescuer {his}, his plate {plate} or hers {own}"
                );
                // Under her spit or over it, not gone aside to what stands beside it.
                Assert.True(
                    bar.Centre.X >= hers.X && bar.Centre.X <= hers.Max.X,
                    $"{what} went aside from her spit {hers}"
                );
                Assert.True(
                    MarkerLayout.Apart(bar, hers) + bar.Height / 2 <= MarkerLayout.Apart(bar, his),
                    $"{what} is as near the rescuer {his} as her {hers}"
                );
            }
        });

    [Theory]
    // A mate rescuing the player's hen from her spit from just behind it, up the screen, hidden by her: her plate by
    // her hidden head lay across the hen's wing and comb, where the player reads it as her own. A long name and a
    // short one, to either side of the hen's middle.
    [InlineData("萌新求带", 0.3f, -0.3f)]
    [InlineData("萌新求带", 0.8f, -0.4f)]
    [InlineData("萌新求带", 0.5f, -0.7f)]
    [InlineData("萌新求带", 0.4f, -0.1f)]
    [InlineData("Ann", 0.3f, -0.3f)]
    public void A_mate_hidden_behind_the_players_hen_has_her_plate_beside_the_hen(
        string name,
        float behind,
        float right
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var mate = match.ckCtrl.First(c => c != me);
            mate.pNameShow!.InitPNameOne(mate.charType, name, 0);
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me && c != mate))
                other.Object.Position = me.Object.Position + Vector3.Forward * 40;
            me.RunLearnHook();
            box.RunFor(1.6f);
            mate.Object.Position = me.Object.Position + Vector3.Forward * behind + Vector3.Right * right;
            for (var frame = 0; frame < 10; frame++)
            {
                me.otherHelpMe = true;
                box.Step();
            }
            var (hers, theirs) = (Figure(hud, me), Figure(hud, mate));
            var (plate, own) = (Drawn(hud, mate.pNameShow!), Drawn(hud, me.pNameShow!));
            var what = $"({behind}, {right}) the mate's plate {plate}";
            Assert.False(
                Overlap(plate, hers) || Overlap(plate, own),
                $"{what} lies on the hen {hers} or her plate {own}"
            );
            Assert.False(mate.pNameShow!.IsCrowded, $"{what} is faded");
            // Still by the mate, just beside the hen who hides her.
            Assert.True(MarkerLayout.Apart(plate, theirs) <= 1.5f * plate.Height, $"{what} left the mate {theirs}");
        });

    [Theory]
    // A chicken just in front of a box lying empty, down the screen from it, straight in front and a little aside:
    // her name over her head lay printed across the box, and read as its label or as whoever hid in it. It stays by
    // her head, where off the box it would only go up over the box's far side, and is drawn as her tag there. A
    // friend's and the player's.
    [InlineData(0, -2.5f, false)]
    [InlineData(0, -3, false)]
    [InlineData(0.6f, -3.5f, false)]
    [InlineData(-1, -3, false)]
    [InlineData(0, -3, true)]
    [InlineData(0.5f, -2.5f, true)]
    public void A_plate_over_a_box_lying_empty_is_drawn_as_a_tag_by_her_head(float x, float z, bool players) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            var hideout = match.list_box.First(b => b is not null)!.Object;
            var me = players ? match.ownerCtrl : match.ckCtrl.First(ck => ck != match.ownerCtrl);
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me))
                other.Object.Position = hideout.Position + Vector3.Forward * 40;
            if (!players)
                match.ownerCtrl.Object.Position = hideout.Position + new Vector3(-4, 0, -4);
            me.pNameShow!.Object.Require<WorldText>().Text = "Nurse Nugget";
            me.Object.Position = hideout.Position + new Vector3(x, 0, z);
            box.RunFor(0.3f);

            var plate = Drawn(hud, me.pNameShow!);
            var whole = hud.uiEvent.ThingOnScreen(hideout)!.Value;
            var over = MarkerLayout.CoveredArea(plate, whole) / (plate.Width * plate.Height);
            // Where no place by her head is clear of it, her name is drawn as her tag over it, not printed on it.
            Assert.True(
                over <= 0.15f || me.pNameShow!.IsTagged,
                $"The plate {plate} lies {over:P0} over the box {whole}, drawn as plain letters"
            );
            var figure = Figure(hud, me);
            Assert.True(
                Nearest(plate, figure) <= 1.5f * plate.Height,
                $"The plate {plate} went {Nearest(plate, figure)} px from her figure {figure}"
            );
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
        if (layout == "down behind the farmer")
        {
            var farmers = box.StartStillMatch(CharType.person);
            var farmer = farmers.ownerCtrl.Object.Position;
            foreach (var (i, chicken) in farmers.ckCtrl.Index())
                chicken.Object.Position = farmer + Vector3.Forward * 40 + Vector3.Right * 5 * i;
            var down = farmers.ckCtrl[1];
            down.Net_SetCkHP(0, isTimeCK: false);
            down.Object.Position = farmer + new Vector3(a, 0, b);
            box.RunFor(0.5f);
            return farmers.uiLevel;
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

    [Theory]
    // A gear still to open a few steps behind the player's hunter, up the screen, its label up as he works it or not:
    // its label held down under the top row's counters came onto his name, which went down onto his hat with it.
    [InlineData(0, 2.5f, false, "Zhou37")]
    [InlineData(0.5f, 3, false, "Zhou37")]
    [InlineData(-0.5f, 2.5f, true, "Zhou37")]
    [InlineData(1, 3, true, "Farmer Barley")]
    [InlineData(0, 3, true, "麦叔")]
    public void The_hunters_own_plate_stays_over_his_hat_where_the_top_row_holds_down_a_gear_label_behind_him(
        float right,
        float behind,
        bool worked,
        string name
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.person);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var gear = match.list_gear[0].gear;
            me.pNameShow!.Object.Require<WorldText>().Text = name;
            foreach (var chicken in match.ckCtrl)
                chicken.Object.Position = me.Object.Position + Vector3.Forward * 40;
            gear.localPlayerIsIn = worked;
            me.Object.Position = gear.Object.Position + Vector3.Back * behind + Vector3.Left * right;
            box.RunFor(0.3f);

            var (plate, figure) = (Drawn(hud, me.pNameShow!), Figure(hud, me));
            Assert.True(
                plate.Y >= figure.Max.Y - 0.25f * plate.Height,
                $"The plate {plate} came down onto his hat {figure}"
            );
            Assert.True(IsAcross(plate, figure), $"The plate {plate} left his head {figure}");
            Assert.False(me.pNameShow!.IsCrowded, $"The plate {plate} is faded");
            // The label stands whole by its machine, off his name and his figure.
            var label = Extent(Assert.Single(Labels(hud, "Gear")));
            var machine = hud.uiEvent.MachineOnScreen(gear.Object)!.Value;
            Assert.False(Overlap(plate, label), $"The plate {plate} lies on the gear's label {label}");
            Assert.False(Overlap(label, figure), $"The label {label} lies on his figure {figure}");
            var apart = new Vector2(
                MathF.Max(0, MathF.Max(machine.X - label.Max.X, label.X - machine.Max.X)),
                MathF.Max(0, MathF.Max(machine.Y - label.Max.Y, label.Y - machine.Max.Y))
            );
            Assert.True(apart.Length() <= label.Height, $"The label {label} went {apart} off its machine {machine}");
        });

    [Theory]
    // A gear a few steps up the screen from the player's farmer and to one side, still to open or opened, its label
    // held down under the top row onto the line of his name: the label lay over his level icon, its cog a letter's
    // width off his name, and the two read as one line, "Farmer Barley ⚙ Broken".
    [InlineData(1, 4, false)]
    [InlineData(1.5f, 4, false)]
    [InlineData(1.75f, 4, false)]
    [InlineData(1, 4, true)]
    [InlineData(1.25f, 4.25f, true)]
    [InlineData(1.5f, 4.75f, true)]
    public void The_hunters_own_plate_keeps_a_word_s_room_off_a_gear_label_on_its_line(
        float right,
        float behind,
        bool opened
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.person);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var gear = match.list_gear[0].gear;
            me.pNameShow!.Object.Require<WorldText>().Text = "Farmer Barley";
            foreach (var other in match.ckCtrl)
                other.Object.Position = me.Object.Position + Vector3.Forward * 40;
            if (opened)
                match.Net_UpdateGearHp(0, 0);
            me.Object.Position = gear.Object.Position + Vector3.Back * behind + Vector3.Right * right;
            box.RunFor(0.3f);

            var (plate, figure) = (Drawn(hud, me.pNameShow!), Figure(hud, me));
            Assert.True(IsAcross(plate, figure), $"The plate {plate} left his head {figure}");
            Assert.True(
                plate.Y >= figure.Max.Y - 0.25f * plate.Height,
                $"The plate {plate} came down onto his hat {figure}"
            );
            var label = Extent(Assert.Single(Labels(hud, "Gear")));
            var level = MathF.Min(plate.Max.Y, label.Max.Y) - MathF.Max(plate.Y, label.Y);
            var apart = MathF.Max(label.X - plate.Max.X, plate.X - label.Max.X);
            Assert.False(
                level > 0 && apart < plate.Height,
                $"The plate {plate} stands {apart} px beside the gear's label {label} on its line"
            );
        });

    [Theory]
    // The player's hen just behind her gear, up the screen, a little to one side, and a box lying empty beside the
    // machine on the other: the gear's label, moved off her to beside its machine, lay across the box's top.
    [InlineData(1.5f, 2.5f)]
    [InlineData(1.5f, 2.2f)]
    [InlineData(2, 2.5f)]
    [InlineData(1.5f, -2.5f)]
    [InlineData(1, -2.2f)]
    public void A_gear_label_moved_beside_its_machine_keeps_off_a_box_beside_it(float behind, float boxRight) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var gear = match.list_gear[0].gear;
            var hideout = match.list_box.First(b => b is not null)!.Object;
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me))
                other.Object.Position = gear.Object.Position + Vector3.Forward * 40;
            gear.localPlayerIsIn = true;
            me.Object.Position =
                gear.Object.Position + Vector3.Forward * behind + Vector3.Left * -0.3f * MathF.Sign(boxRight);
            hideout.Position = gear.Object.Position + Vector3.Left * boxRight;
            box.RunFor(0.3f);

            var label = Extent(Assert.Single(Labels(hud, "Gear")));
            var lying = hud.uiEvent.MachineOnScreen(hideout)!.Value;
            var machine = hud.uiEvent.MachineOnScreen(gear.Object)!.Value;
            Assert.False(
                Overlap(label, lying),
                $"The label {label} lies on the box {lying} beside its machine {machine}"
            );
            Assert.False(Overlap(label, Figure(hud, me)), $"The label {label} lies on her figure {Figure(hud, me)}");
            var apart = new Vector2(
                MathF.Max(0, MathF.Max(machine.X - label.Max.X, label.X - machine.Max.X)),
                MathF.Max(0, MathF.Max(machine.Y - label.Max.Y, label.Y - machine.Max.Y))
            );
            Assert.True(apart.Length() <= label.Height, $"The label {label} went {apart} off its machine {machine}");
        });

    [Theory]
    // A chicken with a short name just in front of the player's hunter, down the screen, her head over his belly:
    // her name over her head lay across his shirt, all of it within her figure's box, which let it count as on her.
    [InlineData(0, 1, "暖暖")]
    [InlineData(0.5f, 0.75f, "暖暖")]
    [InlineData(-0.5f, 1.5f, "暖暖")]
    [InlineData(0, 2, "暖暖")]
    [InlineData(-1, 1.25f, "蛋蛋")]
    [InlineData(0.5f, 1.25f, "Bo")]
    public void A_chickens_short_plate_keeps_off_the_hunter_she_stands_in_front_of(
        float right,
        float front,
        string name
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.person);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var her = match.ckCtrl[0];
            foreach (var other in match.ckCtrl.Where(c => c != her))
                other.Object.Position = me.Object.Position + Vector3.Forward * 40;
            her.pNameShow!.Object.Require<WorldText>().Text = name;
            her.Object.Position = me.Object.Position + Vector3.Back * front + Vector3.Left * right;
            box.RunFor(0.3f);

            var (plate, his, hers) = (Drawn(hud, her.pNameShow!), Figure(hud, me), Figure(hud, her));
            var on = MarkerLayout.CoveredArea(plate, his) / (plate.Width * plate.Height);
            Assert.True(on <= 0.2f, $"The plate {plate} lies {on:P0} over the hunter {his}");
            Assert.True(
                Nearest(plate, hers) <= 1.5f * plate.Height,
                $"The plate {plate} went {Nearest(plate, hers)} px from her figure {hers}"
            );
        });

    [Theory]
    // A friend hidden in a box under the stick, by its foot and its lower left, as the player's hen sees her: her name
    // had gone down past her box, off the stick, to the screen's foot beside the connection's figure and under the
    // stick's key, where it read as one more word of them.
    [InlineData(false, -0.5f, -0.4f)]
    [InlineData(false, -0.6f, -0.6f)]
    [InlineData(false, 0, -0.5f)]
    [InlineData(false, 0, 0)]
    // The hunter is not shown the name of a chicken hiding in a box.
    [InlineData(true, -0.5f, -0.4f)]
    public void A_friend_hidden_in_a_box_by_the_stick_has_her_name_on_her_box(bool asHunter, float x, float y) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(asHunter ? CharType.hunter : CharType.hen, level: 2);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var friend = match.ckCtrl.First(c => c != me);
            foreach (var other in match.ckCtrl.Append(match.lmCtrl!).Where(c => c != me && c != friend))
                other.Object.Position = me.Object.Position + Vector3.Forward * 40;
            box.RunFor(0.3f);
            var stick = MarkerLayout.DrawnBounds(hud.uiInput.Object.Child("ConLeft"))!.Value;
            var want = new Vector2(stick.Centre.X + x * stick.Width, stick.Centre.Y + y * stick.Height);
            var plate = friend.pNameShow!;
            plate.InitPNameOne(friend.charType, "LowBattery", friend.charLevel);
            friend.Object.Position = GroundUnder(hud, me, want);
            friend.Net_SetInBox(0, isNewBox: true);
            box.RunFor(0.5f);
            if (asHunter)
            {
                Assert.False(plate.Object.IsActive, "The hunter is shown the name of a chicken in a box");
                return;
            }
            var (drawn, figure) = (Drawn(hud, plate), Figure(hud, friend));
            var ping = MarkerLayout.DrawnBounds(hud.uiMain.Object.Child("Show/Ping"))!.Value;
            Assert.True(
                drawn.Centre.Y >= figure.Centre.Y && drawn.Y > ping.Max.Y,
                $"The plate {drawn} of a friend boxed in {figure} went down her box, to the connection's figure {ping}"
            );
        });

    // A chicken hidden behind the farmer, up the screen, her plate beside him: as he turns and swings over her and
    // she shuffles a little about the middle of his back, it had gone from one side of him to the other and back.
    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.7f)]
    public void A_plate_beside_the_hunter_who_hides_her_keeps_its_side_while_she_stays_behind_him(float behind) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.person);
            var (hud, farmer) = (match.uiLevel, match.ownerCtrl);
            foreach (var (i, chicken) in match.ckCtrl.Index())
                chicken.Object.Position = farmer.Object.Position + Vector3.Forward * 40 + Vector3.Right * 5 * i;
            var her = match.ckCtrl[1];
            her.Net_SetCkHP(0, isTimeCK: false);
            var pose = farmer.Object.Require<CharModel>().ani!;
            var sides = new List<string>();
            foreach (var (aside, playing) in Steps())
            {
                her.Object.Position = farmer.Object.Position + new Vector3(aside, 0, behind);
                pose.Play(playing);
                box.RunFor(0.1f);
                var (figure, his) = (Figure(hud, her), Figure(hud, farmer));
                Assert.True(MarkerLayout.CoveredArea(figure, his) >= 0.5f * figure.Width * figure.Height);
                var plate = Drawn(hud, her.pNameShow!);
                var withHeld = hud.uiEvent.ThingOnScreen(farmer.Object)!.Value;
                Assert.True(
                    Nearest(plate, withHeld) <= 1.5f * plate.Height,
                    $"{aside} {playing}: her plate {plate} went off from the farmer {withHeld}"
                );
                sides.Add(
                    $"{aside} {playing}: {(plate.Centre.X < his.Centre.X ? "left" : "right")} {plate} her {figure} his {his}"
                );
            }
            Assert.True(
                sides.Select(side => side.Split(' ')[2]).Distinct().Count() == 1,
                $"Her plate changed sides: {string.Join("; ", sides)}"
            );
        });

    private static IEnumerable<(float Aside, string Pose)> Steps()
    {
        foreach (var aside in new[] { 0, 0.1f, -0.1f, 0.2f, -0.2f, 0.05f, -0.05f, 0 })
        {
            foreach (var pose in new[] { "Idle", "WindUp", "Strike", "Idle" })
                yield return (aside, pose);
        }
    }

    /// <summary>
    /// The farmer hooks the nurse lying beside him and carries her to the spit in his arms: her name goes with her, over
    /// her head in his arms, not left over the place where she lay nor sent off to his other side.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.3f, 0.8f)]
    [InlineData(1.2f, 0.3f, 1.3f)]
    [InlineData(-1.2f, 0.3f, 0.8f)]
    [InlineData(-1.2f, 0.3f, 1.3f)]
    public void A_chicken_carried_to_the_spit_has_her_name_with_her(float x, float z, float after) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.person);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            foreach (var chicken in match.ckCtrl)
                chicken.Object.Position = me.Object.Position + Vector3.Forward * 40;
            var nurse = match.ckCtrl.First(c => c.charType == CharType.cure);
            var plate = nurse.pNameShow!;
            plate.InitPNameOne(nurse.charType, "Nurse Nugget", nurse.charLevel);
            var lay = me.Object.Position + new Vector3(x, 0, z);
            nurse.Object.Position = lay;
            nurse.Net_SetCkHP(0, isTimeCK: false);
            box.RunFor(0.5f);
            me.Net_SetHongCK(nurse);
            box.RunFor(after);

            var head = hud.WolrdToUIPiont(nurse.charRen.head!.Position, default);
            var drawn = Drawn(hud, plate);
            var laid = hud.WolrdToUIPiont(lay, default);
            // Her head and cap stand about three of the plate's heights over the head's joint.
            var over = drawn.Centre.Y - head.Y;
            Assert.True(
                MathF.Abs(drawn.Centre.X - head.X) < drawn.Width / 2 && over > 0 && over < drawn.Height * 5,
                $"The plate {drawn} of a chicken carried with her head at {head}, picked up at {laid}, is not over her"
            );
        });

    /// <summary>
    /// The farmer has the nurse in his arms when a status report says she lies free on the ground, as after the
    /// connection came back: her figure goes back where she lies, and her name with it, its middle over her, not hung
    /// from his arms.
    /// </summary>
    [Fact]
    public void A_chicken_put_down_by_a_status_report_has_her_name_back_over_her() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.person);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            foreach (var chicken in match.ckCtrl)
                chicken.Object.Position = me.Object.Position + Vector3.Forward * 40;
            var nurse = match.ckCtrl.First(c => c.charType == CharType.cure);
            var plate = nurse.pNameShow!;
            plate.InitPNameOne(nurse.charType, "Nurse Nugget", nurse.charLevel);
            nurse.Object.Position = me.Object.Position + new Vector3(1.5f, 0, -1.5f);
            nurse.Net_SetCkHP(0, isTimeCK: false);
            box.RunFor(0.5f);
            me.Net_SetHongCK(nurse);
            box.RunFor(0.8f);
            Assert.True(plate.IsCarried);

            nurse.Net_ResetCKState(CharacterCtrl.CKState.HPZero);
            box.RunFor(0.5f);

            var (drawn, figure) = (Drawn(hud, plate), Figure(hud, nurse));
            Assert.True(
                MathF.Abs(drawn.Centre.X - figure.Centre.X) < drawn.Height,
                $"The plate {drawn} of a chicken put down at {figure} is not over her"
            );
            Assert.False(plate.IsCarried);
        });

    /// <summary>
    /// The player's hen stands a little in front of a machine still to open, so that the place over her head lies on
    /// its cog: her name stays over her, on the machine, rather than come down onto her comb and face.
    /// </summary>
    [Theory]
    [InlineData(0, -1.8f)]
    [InlineData(-0.3f, -1.8f)]
    [InlineData(0, -2)]
    [InlineData(0.3f, -2)]
    public void The_own_hen_s_plate_before_a_shut_machine_keeps_off_her_head(float right, float behind) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, info) = (match.uiLevel, match.ownerCtrl, match.list_gear[0]);
            me.Object.Position = info.gear.Object.Position + new Vector3(right, 0, behind);
            box.RunFor(0.5f);
            var machine = hud.uiEvent.MachineOnScreen(info.gear.Object)!.Value;
            var her = hud.uiEvent.DrawnFigure(me)!.Value;
            var name = Drawn(hud, me.pNameShow!);
            Assert.True(Overlap(name, machine), $"Her name {name} is not over the machine {machine} behind her");
            Assert.True(name.Y >= her.Max.Y - name.Height / 4, $"Her name {name} lies on her head {her}");
            Assert.True(name.Y - her.Max.Y < name.Height * 2.5f, $"Her name {name} floats far above her head {her}");
        });

    /// <summary>
    /// The sharpshooter aims and the camera pulls back to well over twice as wide: his name still reads as at play,
    /// rather than a few pixels over his hat; put down, the gun brings it back to its size.
    /// </summary>
    [Fact]
    public void A_plate_keeps_its_size_on_the_screen_while_the_camera_pulls_back_for_the_aim() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.shooter);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            box.RunFor(0.5f);
            var atPlay = Drawn(hud, me.pNameShow!);
            me.UseSkill3();
            box.RunFor(1.2f);
            Assert.True(Camera.Main!.OrthographicSize > 2 * G_CameraCtrl.PlaySize, "the camera did not pull back");
            var aiming = Drawn(hud, me.pNameShow!);
            Assert.InRange(aiming.Height / atPlay.Height, 0.95f, 1.05f);
            Assert.InRange(aiming.Width / atPlay.Width, 0.95f, 1.05f);
            me.UseSkill3End(isUse: false);
            box.RunFor(1.5f);
            Assert.InRange(Drawn(hud, me.pNameShow!).Height / atPlay.Height, 0.95f, 1.05f);
        });

    [Theory]
    // The player's hunter turned towards the camera, his brim down the screen, standing, running or winding up: his
    // plate hung at the height that his hat draws at turned away, most of a line over his crown, "Becky7" floating
    // clear of him. Turned away and to the sides it stood just over his hat already.
    [InlineData(CharType.person, 180, "Idle")]
    [InlineData(CharType.person, 180, "Run")]
    [InlineData(CharType.person, 180, "WindUp")]
    [InlineData(CharType.shooter, 180, "Idle")]
    [InlineData(CharType.person, 0, "Idle")]
    [InlineData(CharType.repairman, 90, "Run")]
    // The trapper's net held up over his hat: his plate comes down to just over the net, not onto its rim.
    [InlineData(CharType.hunter, 180, "Idle")]
    [InlineData(CharType.hunter, 0, "Idle")]
    [InlineData(CharType.hunter, 0, "Idle", 2)]
    [InlineData(CharType.hunter, 200, "Idle", 2)]
    public void The_hunters_own_plate_stands_just_over_his_hat_whichever_way_he_faces(
        CharType type,
        float facing,
        string pose,
        int level = 0
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(type, level);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            foreach (var other in match.ckCtrl)
                other.Object.Position = me.Object.Position + Vector3.Forward * 40;
            me.Object.Rotation = Quaternion.FromEuler(0, facing, 0);
            me.Object.Require<CharModel>().ani!.Play(pose);
            for (var i = 0; i < 4; i++)
            {
                box.RunFor(0.15f);
                var (plate, figure) = (Drawn(hud, me.pNameShow!), Figure(hud, me));
                // What he holds up under the plate, over his hat, is what it stands over there.
                var icon = me.pNameShow!.Object.Child("CLevelIcon");
                var from = icon.IsActive
                    ? MathF.Min(plate.X, hud.WolrdToUIPiont(icon.Position, default).X - plate.Height / 2)
                    : plate.X;
                var top =
                    hud.uiEvent.HeldOnScreen(me) is { } held && held.Max.X >= from && held.X <= plate.Max.X
                        ? MathF.Max(figure.Max.Y, held.Max.Y)
                        : figure.Max.Y;
                var over = plate.Y - top;
                Assert.True(
                    over >= (top > figure.Max.Y ? -0.15f : -0.25f) * plate.Height && over <= 0.45f * plate.Height,
                    $"The plate {plate} stands {over:0.0} px over his figure {figure} and what he holds"
                );
                Assert.True(IsAcross(plate, figure), $"The plate {plate} left his head {figure}");
            }
        });
}
