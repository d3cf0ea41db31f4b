using System.Text.RegularExpressions;
using Plucky.Content;

namespace Plucky.Game.Tests;

public sealed partial class HudTests
{
    [Fact]
    public void A_row_and_its_map_marker_follow_a_chicken_from_health_to_death() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (ck, row) = (match.ckCtrl[1], match.uiLevel.uiMain.Object.Child("Show/List_CK/CK1"));
            var marker = Clones(match.uiLevel.uiMap, "Show/CK")[1];
            string[] parts = ["Icon0", "Icon1", "Icon2", "Dead", "Dead0", "Dead1"];

            Expect(0, "Icon2");
            ck.CurrentState.HP = 0;
            Expect(5, "Icon0");

            (ck.beHonged, ck.beHongTime) = (true, 50.9f);
            box.Step();
            Assert.Equal("Life 50%", row.Child<Label>("Text").Text);
            Assert.Equal(0.415f, row.Child<Image>("Dead1").FillAmount, 3);
            Assert.Equal(0.5f, marker.Child<Image>("Back1/Hook1").FillAmount, 3);
            Assert.False(marker.Child("Back").IsActive);

            (ck.beHonged, ck.CurrentState.HP) = (false, 1);
            Expect(4, "Icon1");
            Assert.Equal(0.5f, marker.Child<Image>("Back/Bar").FillAmount);
            ck.cIsOut = true;
            Expect(3, "Icon1");
            ck.cIsDead = true;
            Expect(2, "Dead");

            void Expect(int stateText, string shown)
            {
                box.Step();
                Assert.Equal(DataUI.Instance.GetCkState(stateText), row.Child<Label>("Text").Text);
                Assert.Equal([shown], parts.Where(part => row.Child(part).IsActive));
            }
        });

    /// <summary>
    /// A roasting and a gear's work count down from 100, and their figures carry a unit: a bare "Roasting 84" or "42"
    /// under a gear said nothing. The spit's says it is the life she has left, since its ring fills the other way,
    /// "Spit 84% left" read as an amount of spit and "Left 84%" as left of nothing named; the gear's says it is the work left, since "100%" under an untouched
    /// gear read as a gear done. The gears' line in the feed is news of one more gear, however many are open. Before
    /// her roast has begun she is only on the spit, as the feed says: a full share left as she was carried there, or
    /// all through a lesson whose fire roasts nobody, read as a stopped count.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Life 99%", "42% left", "3 gears broken", "On the spit")]
    [InlineData(Language.ChineseSimplified, "生命 99%", "剩42%", "已破坏 3 台电机", "上了烤架")]
    [InlineData(Language.ChineseTraditional, "生命 99%", "剩42%", "已破壞 3 台電機", "上了烤架")]
    public void Figures_of_a_roasting_and_of_a_gear_say_what_they_count(
        Language language,
        string roasting,
        string gear,
        string gearsOpen,
        string notYetRoasting
    ) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            var match = box.StartStillMatch(CharType.hen);
            var (ck, bar, map) = (match.ckCtrl[1], match.uiLevel.uiMain, match.uiLevel.uiMap);
            (ck.beHonged, ck.beHongTime) = (true, 99.9f);
            match.list_gear[1].hp = 42.7f;
            match.gearShow[1] = true;
            bar.SetOneEvent(G_LevelEvent.EventType.gOpenNum, "3");
            map.Show(true);
            box.Step(2);

            Assert.Equal(
                (roasting, roasting, gear, gearsOpen),
                (
                    Drawn(bar.Object.Child<Label>("Show/List_CK/CK1/Text")),
                    Drawn(Clones(map, "Show/CK")[1].Child<Label>("Text")),
                    Drawn(Clones(map, "Show/Gear")[1].Child<Label>("Text")),
                    Drawn(bar.Object.Child<Label>("Show/List_Event/Event0/Text"))
                )
            );

            // A roast just begun has the longest figure, and its portrait's pill still holds it whole, at the size of
            // the other chickens' states: squeezed to fit, it was the one state that could hardly be read.
            var (spitPill, healthyPill) = (
                bar.Object.Child<Label>("Show/List_CK/CK1/Text"),
                bar.Object.Child<Label>("Show/List_CK/CK0/Text")
            );
            Assert.False(spitPill.IsCutOff);
            Assert.Equal(TextSize.Tiny, healthyPill.DrawnFontSize, 0.01f);
            Assert.Equal(healthyPill.DrawnFontSize, spitPill.DrawnFontSize, 0.01f);

            // Asked for by her row and her marker every frame, a figure's text is made once, not anew each time.
            var spit = HudText.ChickenState(DataUI.CKState.hook, 37);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
                Assert.Same(spit, HudText.ChickenState(DataUI.CKState.hook, 37));
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            ck.beHongTime = 63.5f;
            box.Step();
            Assert.Equal(roasting.Replace("99", "63"), Drawn(bar.Object.Child<Label>("Show/List_CK/CK1/Text")));
            ck.beHongTime = ck.beHongTimeMax;
            box.Step();
            Assert.Equal(
                (notYetRoasting, notYetRoasting),
                (
                    Drawn(bar.Object.Child<Label>("Show/List_CK/CK1/Text")),
                    Drawn(Clones(map, "Show/CK")[1].Child<Label>("Text"))
                )
            );
            Assert.False(bar.Object.Child<Label>("Show/List_CK/CK1/Text").IsCutOff);

            static string Drawn(Label label) => Regex.Replace(label.DrawnText, "<[^>]*>", "");
        });

    /// <summary>
    /// A name cut short in the feed ends in "..." and a pointer's distance stands a space before its unit, in every
    /// language alike: these are the game's own fixed forms, not wordings of the language table.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Henri... on the spit", "5 m")]
    [InlineData(Language.ChineseSimplified, "Henri... 上了烤架", "5 米")]
    [InlineData(Language.ChineseTraditional, "Henri... 上了烤架", "5 米")]
    public void Cut_names_and_distances_keep_their_fixed_forms_in_every_language(
        Language language,
        string cutName,
        string distance
    ) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            match.lmCtrl!.Object.Position = me.Object.Position + new Vector3(3.3f, 0, -4.4f);
            me.cS1ShowLmBool = true;
            hud.ShowLmPos(3);
            hud.uiMain.SetOneEvent(G_LevelEvent.EventType.hook, "Henrietta");
            box.RunFor(1);

            var pointer = Assert.Single(Pointers(hud, Colour(hud, UIEvent.WarningType.lm)));
            Assert.Equal(
                (cutName, distance),
                (
                    Regex.Replace(
                        hud.uiMain.Object.Child<Label>("Show/List_Event/Event0/Text").DrawnText,
                        "<[^>]*>",
                        ""
                    ),
                    pointer.Child<Label>("Info/Image/Text").DrawnText
                )
            );
        });

    [Fact]
    public void A_row_names_its_player_and_then_the_character_said_once_only_in_a_lesson() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (main, info) = (
                match.uiLevel.uiMain,
                match.uiLevel.uiMain.Object.Child<Label>("Show/List_CK/CK1/Info")
            );
            var nurse = DataSkill.Instance.GetCSkillAllInfoByType(CharType.cure).name;

            main.InitCKOne(1, "Nugget", CharType.cure);
            Assert.Equal($"Nugget\n<color=#FF5252FF>{nurse}</color>", info.Text);
            // A player who took the character's name for a nickname still reads as a player.
            main.InitCKOne(1, nurse, CharType.cure);
            Assert.Equal($"{nurse}\n<color=#FF5252FF>{nurse}</color>", info.Text);
            main.InitCKOne(1, "", CharType.cure);
            Assert.Equal("", info.Text);

            GManager.Instance.runType = GameRunType.learn;
            main.InitCKOne(1, nurse, CharType.cure);
            Assert.Equal(nurse, info.Text);
        });

    [Fact]
    public void A_row_s_names_share_one_size_the_largest_at_which_each_fits() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var main = match.uiLevel.uiMain;
            var infos = Enumerable
                .Range(0, UIMain.RowCount)
                .Select(i => main.Object.Child<Label>($"Show/List_CK/CK{i}/Info"))
                .ToArray();
            float[] Sizes() => [.. infos.Where(info => info.Object.IsShown).Select(info => info.DrawnFontSize)];

            for (var i = 0; i < infos.Length; i++)
                main.InitCKOne(i, "Mochi", CharType.hen);
            box.Step();
            var full = Sizes();
            Assert.True(full.Length > 1);
            Assert.All(full, size => Assert.Equal(TextSize.Tiny, size, 0.01f));

            // A long name shrinks to fit its card, and the row's others with it.
            main.InitCKOne(1, "OopsAgain", CharType.cure);
            box.Step();
            var shrunk = Sizes();
            Assert.True(shrunk[0] < TextSize.Tiny - 1);
            Assert.All(shrunk, size => Assert.Equal(shrunk[0], size, 0.01f));
            Assert.All(infos, info => Assert.False(info.IsCutOff));

            main.InitCKOne(1, "Mochi", CharType.hen);
            box.Step();
            Assert.All(Sizes(), size => Assert.Equal(TextSize.Tiny, size, 0.01f));

            // Looked at every frame, a settled row costs nothing to look at again.
            var row = main.Object.Child("Show/List_CK").Get<SameTextSize>()!;
            row.Settle();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
                row.Settle();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    [Fact]
    public void The_status_bar_keeps_the_last_five_events_and_never_counts_below_zero() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var bar = match.uiLevel.uiMain;
            foreach (var name in new[] { "1", "2", "3", "Nina Hay", "Fiver", "Henrietta" })
                bar.SetOneEvent(G_LevelEvent.EventType.dead, name);
            bar.SetOneEvent(G_LevelEvent.EventType.gOpenNum, "3");
            bar.SetOpenGear(7);
            (match.gameTime, match.isOneVS, match.oneVSTime) = (-0.2f, true, -1.4f);
            box.Step();

            Assert.Equal("<color=#FF5252FF>3</color> roasted", Line(0));
            // Cut after a blank, the dots keep to the last letter rather than stand apart like a word of their own.
            Assert.Equal("<color=#FF5252FF>Nina...</color> roasted", Line(1));
            Assert.Equal("<color=#FF5252FF>Fiver</color> roasted", Line(2));
            Assert.Equal("<color=#FF5252FF>Henri...</color> roasted", Line(3));
            Assert.Equal("<color=#FF5252FF>3</color> gears broken", Line(4));
            bar.SetOneEvent(G_LevelEvent.EventType.gOpenNum, "1");
            box.Step();
            Assert.Equal("<color=#FF5252FF>1</color> gear broken", Line(4));
            // Once all are open no number stands beside the words, which would read as gears still to go.
            Assert.Equal(("", "0\""), (TextOf("Gear/Content"), TextOf("Show/Time/Text")));
            Assert.Equal(TextLocaliza.GetLocalizaText("string_hud_allGearsOpen"), TextOf("Gear/Hint"));
            Assert.True(bar.Object.Child("Gear/Done").IsActive);
            bar.SetOpenGear(match.NeedGearOpen - 1);
            Assert.Equal(
                ("1", TextLocaliza.GetLocalizaText("string_hud_gearToGo")),
                (TextOf("Gear/Content"), TextOf("Gear/Hint"))
            );
            Assert.False(bar.Object.Child("Gear/Done").IsActive);
            Assert.Equal(string.Format(Level(40), 0), TextOf("Show/OneVS"));

            match.doorIsOpen = true;
            box.Step();
            Assert.Equal("", TextOf("Show/OneVS"));

            string TextOf(string path) => bar.Object.Child<Label>(path).Text;
            string Line(int index) => TextOf($"Show/List_Event/Event{index}/Text");
            static string Level(int index) => DataLang.Instance.GetLangOne(LangGroup.level, index);
        });

    /// <summary>
    /// The heartbeat stands in a fixed place at the screen's edge, over whatever the ground shows there: a red heart
    /// with a red glow read as painted on a red bucket or a white arrow. It beats on a dark, nearly opaque disc of the
    /// interface, which holds the heart whole even at the top of its beat.
    /// </summary>
    [Fact]
    public void The_heartbeat_beats_on_a_dark_disc_that_sets_it_off_any_ground() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var mark = match.uiLevel.uiMain.Object.Child("Heart");
            match.uiLevel.uiMain.SetHeartShow(true);
            box.Step();
            var heart = mark.Children.Last();
            // Its beat swells the heart by a quarter at the most, about its middle.
            var rest = MarkerLayout.DrawnBounds(heart)!.Value;
            var beat = new Engine.Rect(
                rest.X - rest.Width / 8,
                rest.Y - rest.Height / 8,
                rest.Width * 1.25f,
                rest.Height * 1.25f
            );
            var under = mark
                .Children.TakeWhile(part => part != heart)
                .Where(part => part.Get<Image>() is { Color: var colour } && Dark(colour))
                .Select(part => MarkerLayout.DrawnBounds(part)!.Value)
                .ToList();
            Assert.True(
                under.Any(disc => Holds(disc, beat)),
                $"the heart {beat} has no dark disc under it, only [{string.Join(", ", under)}]"
            );

            static bool Holds(Engine.Rect outer, Engine.Rect inner) =>
                inner.X >= outer.X
                && inner.Y >= outer.Y
                && inner.X + inner.Width <= outer.X + outer.Width
                && inner.Y + inner.Height <= outer.Y + outer.Height;

            static bool Dark(Color colour) =>
                colour.A >= 0.75f && 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B < 0.25f;
        });

    [Fact]
    public void The_hunter_sees_each_chicken_for_as_long_as_its_own_reveal_lasts() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var (hud, chickens) = (match.uiLevel, match.ckCtrl);
            After(0, "----", "----");

            hud.ShowCkOne(chickens[0], 5);
            hud.ShowCkOne(match.lmCtrl!, 5);
            After(2, "x---", "x---");
            hud.ShowCkOne(chickens[1], 5);
            After(1, "xx--", "xx--");
            hud.ShowCkOne(chickens[0], 5);
            After(4.5f, "x---", "x---");

            chickens[2].CurrentState.HP = 0;
            hud.ShowCkOneForever(chickens[3], isShow: true, isHong: false);
            hud.ShowCkOneForever(chickens[3], isShow: false, isHong: true);
            After(1, "--xx", "---x");

            // A dead chicken stays on the map, with her state, but nothing points at what is left of her.
            chickens[3].cIsDead = true;
            After(0, "--xx", "----");

            hud.ShowCKPos(2, showForever: false);
            After(2.1f, "--xx", "----");
            hud.ShowCKPos(2, showForever: false);
            hud.ShowCKPos(2, showForever: true);
            After(3, "xxxx", "xxx-");

            // Nor at one that has escaped, cheering past the gate, though every chicken is revealed for good.
            chickens[1].Net_SetOut();
            After(1, "xxxx", "x-x-");

            void After(float seconds, string onMap, string pointedAt)
            {
                box.RunFor(seconds);
                box.Step(2);
                Assert.Equal(onMap, Shown(Clones(hud.uiMap, "Show/CK")));
                Assert.Equal(pointedAt, Shown(Pointers(hud, Colour(hud, UIEvent.WarningType.ck))));
            }
        });

    [Fact]
    public void A_pointer_turns_towards_the_revealed_hunter_until_the_reveal_ends() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            match.lmCtrl!.Object.Position = me.Object.Position + new Vector3(3.3f, 0, -4.4f);
            me.cS1ShowLmBool = true;
            hud.ShowLmPos(3);
            hud.Level_GearOpenChance(match.list_gear[0].gear.Object, 0, 1);
            box.RunFor(2.5f);

            var pointer = Assert.Single(Pointers(hud, Colour(hud, UIEvent.WarningType.lm)));
            Assert.Empty(Pointers(hud, Colour(hud, UIEvent.WarningType.gOpen)));
            // The hunter stands on the screen, so the pointer keeps to its heading but leaves the hunter in sight.
            // Within 25 degrees of it and one step of its turns (8 degrees) more: his figure as drawn, arms and coat,
            // reaches some 15 px nearer the player than the box he stood in, and the pointer, its tip turned at him,
            // takes the next turn off him rather than lie on its edge.
            var icon = pointer.Child<UiRect>("Info/Image").Bounds;
            var (heading, towards) = (new Vector2(0.6f, -0.8f), Vector2.Normalize(icon.Centre - Canvas.Size / 2));
            Assert.True(Vector2.Dot(heading, towards) > MathF.Cos(33 * Maths.DegreesToRadians), $"It points {towards}");
            var hunter = hud.WolrdToUIPiont(match.lmCtrl.Object.Position, default);
            Assert.True(Vector2.Distance(hunter, icon.Centre) > icon.Size.X, $"{icon} covers the hunter at {hunter}");
            AssertNear(pointer.Child<UiRect>("Info/Image").Size, icon.Size);
            Assert.StartsWith("5 ", pointer.Child<Label>("Info/Image/Text").Text);
            Assert.Equal("x", Shown(Clones(hud.uiMap, "Show/LM")));

            box.RunFor(0.6f);
            Assert.Equal("--", Shown([pointer, .. Clones(hud.uiMap, "Show/LM")]));
            Assert.False(me.cS1ShowLmBool);
        });

    /// <summary>
    /// The hunter's pointer shows while he is near or revealed, even when he stands right beside the player on the
    /// screen; there it keeps off him, down to his boots and out to his pan, off the player and off both plates.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(-1, 0.5f)]
    [InlineData(0, 1)]
    [InlineData(0.8f, -0.6f)]
    [InlineData(2.5f, 1.5f)]
    public void The_hunters_pointer_beside_the_player_keeps_off_them_both_and_their_plates(float right, float ahead) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            me.Object.Position = new Vector3(10, 0, 5);
            hunter.Object.Position = me.Object.Position + new Vector3(right, 0, ahead);
            me.cS1ShowLmBool = true;
            hud.ShowLmPos(5);
            box.RunFor(1.5f);

            var pointer = Extent(Assert.Single(Pointers(hud, Colour(hud, UIEvent.WarningType.lm)), p => p.IsActive));
            // He as drawn, down to the toes of his boots, and the net he holds out beside him.
            var his = Figure(hud, hunter);
            var held = hud.uiEvent.HeldOnScreen(hunter) ?? his;
            var hers = hud.uiEvent.ThingOnScreen(me.Object)!.Value;
            foreach (
                var (what, seen) in (ReadOnlySpan<(string, Rect)>)
                    [
                        ("the hunter", his),
                        ("what he holds", held),
                        ("the player", hers),
                        ("his plate", Drawn(hud, hunter.pNameShow!)),
                        ("her plate", Drawn(hud, me.pNameShow!)),
                    ]
            )
                Assert.False(Overlap(pointer, seen), $"The pointer {pointer} lies on {what} {seen}");
        });

    /// <summary>The doors' opening blows up the gears that are still shut, and they look open from then on.</summary>
    [Fact]
    public void A_gear_still_shut_when_the_doors_open_is_shown_as_open() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, shut) = (match.uiLevel, match.list_gear[1].gear);
            Array.Fill(match.gearShow, true);
            match.Net_UpdateGearHp(1, 62);
            (shut.localPlayerIsIn, shut.Enabled) = (true, false);
            hud.uiMap.Show(true);
            box.Step();
            Expect(0.62f, "62% left", isOpen: false);

            for (var gear = 2; !match.DoorIsOpen; gear++)
                match.Net_UpdateGearHp(gear, 0);
            box.Step();
            var open = DataLang.Instance.GetLangOne(LangGroup.level, 35);
            Expect(0, $"<color=#FF3131FF>{open}</color>", isOpen: true);
            Assert.Equal(62, match.list_gear[1].hp);

            void Expect(float fill, string mapText, bool isOpen)
            {
                var label = Clones(hud.uiEvent, "Show/Scene/Gear")[1];
                var marker = Clones(hud.uiMap, "Show/Gear")[1];
                Assert.Equal(
                    (fill, isOpen, fill, mapText, isOpen),
                    (
                        label.Child<Image>("Bar").FillAmount,
                        label.Child("Text").IsActive,
                        marker.Child<Image>("Bar").FillAmount,
                        marker.Child<Label>("Text").Text,
                        marker.Child("Open").IsActive
                    )
                );
            }
        });

    [Theory]
    [InlineData(CharType.hunter, "xxxxxxx", "x")]
    [InlineData(CharType.scout, "xxxxxxx", "")]
    [InlineData(CharType.hen, "-x--x--", "")]
    public void The_map_shows_gears_and_traps_to_those_who_know_of_them(CharType viewer, string gears, string traps) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(viewer);
            var map = match.uiLevel.uiMap;
            match.gearShow = [false, true, false, false, false, false, false];
            match.list_gear[1].hp = 42.7f;
            G_Trap? trap = null;
            G_Trap.CreatTrapReq(match.lmCtrl!.Object.Position, made => trap = made);
            map.Show(true);
            box.Step(2);
            map.SetGearOneShow(4);

            Assert.Equal(gears, Shown(Clones(map, "Show/Gear")));
            Assert.Equal("42% left", Clones(map, "Show/Gear")[1].Child<Label>("Text").Text);
            Assert.Equal(traps, Shown(Clones(map, "Show/Trap")));
            trap!.OnTrapTrigger();
            box.Step();
            Assert.Empty(Clones(map, "Show/Trap"));
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    public void Bars_stack_on_a_moving_character_at_any_resolution_and_only_fall_slowly(int width, int height) =>
        Sandbox.Run(box =>
        {
            Screen.SetResolution(width, height);
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            (me.beHonged, me.beHongTime, me.otherHelpMe) = (true, 80, true);
            var roast = hud.uiEvent.ShowInfoOne(true, me, DataUI.SInfoType.hook);
            var rescue = hud.uiEvent.ShowInfoOne(true, me, DataUI.SInfoType.beHelp);
            me.Object.Position = Vector3.One.WithY(0);
            box.Step();

            AssertNear(OnCanvas(0), roast.Bounds.Centre);
            AssertNear(OnCanvas(1), rescue.Bounds.Centre);
            Assert.Equal(0.8f, roast.Object.Child<Image>("Bar").FillAmount, 3);
            me.beHongTime = 20;
            box.Step(2);
            Assert.Equal(0.584f, roast.Object.Child<Image>("Bar").FillAmount, 3);

            me.beHonged = false;
            box.Step(2);
            AssertNear(OnCanvas(0), rescue.Bounds.Centre);

            hud.cameraNow.Object.Require<G_CameraRenderCtrl>().ViewLight!.Enabled = false;
            Assert.Equal(Vector2.One, hud.WolrdToUIPiont(Vector3.Zero, Vector2.One));

            Vector2 OnCanvas(float up) =>
                hud.cameraNow.WorldToViewport(me.Object.Position + Vector3.Up * up).XY * Canvas.Size;
        });

    [Theory]
    [InlineData(-14.5f, 0)]
    [InlineData(14.5f, 0)]
    [InlineData(-40, 3)]
    [InlineData(0, 9.5f)]
    [InlineData(3, -6.5f)]
    [InlineData(30, -30)]
    public void Gear_and_door_labels_stay_whole_on_the_screen_when_their_thing_is_at_its_edge(
        float right,
        float ahead
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            box.RunFor(0.3f);
            var thing = new SceneObject("Thing") { Position = me.Object.Position + new Vector3(right, 0, ahead) };
            // Beyond the level's own gears and doors, whose labels the HUD shows or hides every frame.
            for (var frame = 0; frame < 3; frame++)
            {
                box.Step();
                hud.uiEvent.ShowDoorOne(Unused, true, thing, isOpen: false);
                hud.uiEvent.ShowGearOne(Unused, true, thing, 0.5f);
            }

            var screen = new Rect(0, 0, Canvas.Width, Canvas.Height);
            var labels = Labels(hud, "Door").Concat(Labels(hud, "Gear"));
            Assert.Equal(2, labels.Count());
            var parts = labels.SelectMany(label => label.Children.SelectMany(part => part.GetAllInChildren<UiRect>()));
            Assert.All(
                parts.Select(part => part.Bounds).Where(bounds => bounds.Width > 0),
                bounds =>
                    Assert.True(
                        bounds.X >= 0 && bounds.Y >= 0 && bounds.Max.X <= screen.Max.X && bounds.Max.Y <= screen.Max.Y,
                        $"{bounds} is not within {screen}"
                    )
            );
        });

    [Theory]
    [InlineData(-40, -30, true)]
    [InlineData(40, -30, true)]
    [InlineData(40, 30, true)]
    [InlineData(0, 0, true)]
    [InlineData(40, -30, false)]
    public void World_labels_yield_to_the_controls_and_to_each_other(float right, float ahead, bool arrangedByHand) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            box.RunFor(0.3f);
            // A gear and a door in one place, which may be off the screen in a corner full of controls.
            var thing = new SceneObject("Thing") { Position = me.Object.Position + new Vector3(right, 0, ahead) };
            for (var frame = 0; frame < 3; frame++)
            {
                box.Step();
                hud.uiEvent.ShowDoorOne(Unused, true, thing, isOpen: false);
                hud.uiEvent.ShowGearOne(Unused, true, thing, 0.5f);
                if (arrangedByHand)
                    hud.uiEvent.ArrangeMarkers();
            }
            // Otherwise the frame itself arranges them, as it does those that the HUD places.
            if (!arrangedByHand)
                box.Step();

            var labels = Labels(hud, "Door").Concat(Labels(hud, "Gear")).Select(Extent).ToList();
            Assert.Equal(2, labels.Count);
            Assert.False(Overlap(labels[0], labels[1]), $"The labels {labels[0]} and {labels[1]} overlap");
            var controls = InputControls(hud)
                .Where(control =>
                    control.IsActive
                    && (control.Name is "ConLeft" or "Mike" or "Btn_Map" || control.Name.StartsWith("Skill"))
                )
                .Select(control => (control.Name, box: Extent(control)));
            foreach (var (name, control) in controls)
                Assert.All(labels, label => Assert.False(Overlap(label, control), $"A label {label} covers {name}"));
        });

    [Fact]
    public void On_the_map_the_markers_of_players_gears_and_doors_keep_clear_of_the_controls_and_of_each_other() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            // Everyone crowds round the first gear, the hunter and the own chicken included.
            var gear = match.list_gear[0].gear.Object.Position;
            foreach (var (index, player) in match.ckCtrl.Append(match.lmCtrl!).Index())
                player.Object.Position = gear + new Vector3(index * 0.3f, 0, 0);
            Scenes.FindAll<G_BoomGroup>()[0].Object.Position = gear;
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);

            var tokens = MapTokens(hud);
            var labels = MapLabels(hud);
            Assert.True(tokens.Count >= 4, $"Only {tokens.Count} markers show");
            Assert.Contains(labels, label => label.Name == "CK");
            var controls = new[] { "ConLeft", "ConRight", "Mike", "Btn_Map" }
                .Select(name => hud.uiInput.Object.Child(name))
                .Where(control => control.IsActive)
                .Select(control => (control.Name, box: Extent(control)));
            foreach (var (name, shown) in tokens.Concat(labels))
            {
                foreach (var (other, taken) in controls)
                    Assert.False(Overlap(shown, taken), $"The {name} marker {shown} covers {other} {taken}");
            }
            AssertLabelsReadWhole(hud, "everyone at the first gear");
            AssertLabelsReadAsTheirTokens(hud, "everyone at the first gear");
            // Side by side on a row, two labels keep a word's space apart, or they read as one line.
            foreach (var (name, label) in labels)
            {
                foreach (var (other, beside) in labels.Where(pair => pair.Box != label))
                {
                    var sharesRow = label.Y < beside.Max.Y && beside.Y < label.Max.Y;
                    var apart = MathF.Max(beside.X - label.Max.X, label.X - beside.Max.X);
                    Assert.False(
                        sharesRow && apart < MostWordSpace,
                        $"The {name} label {label} is {apart:0} from the {other} label {beside}"
                    );
                }
            }
        });

    /// <summary>
    /// A player stands on or beside each gear in turn: on the map every token, the player's too, stays right on its
    /// place, a bomb's set beside a portrait on it marking it with its lead, and only the names and states round them
    /// make room, reading whole, with no token or other label over them. Markers sent a height and a half off to
    /// leave room had put a gear under the field's fence and the player outside it; under Old Gus's portrait
    /// "Gear 1" had shown only its "62".
    /// </summary>
    [Theory]
    [InlineData(CharType.hunter, 0, 0, 0)]
    [InlineData(CharType.hunter, 0, 1.5f, 0)]
    [InlineData(CharType.hunter, 0, -1.5f, 0)]
    [InlineData(CharType.hunter, 2, 2.5f, -2.5f)]
    [InlineData(CharType.hen, 0, 0, 0)]
    [InlineData(CharType.hen, 0, 1.5f, 0)]
    [InlineData(CharType.hen, 2, -2.5f, 2.5f)]
    // The chicken by a gear on her own map, with her own portrait and its ring, every gear worked on and shown.
    [InlineData(CharType.hen, 1, -1.5f, 1.5f, true)]
    [InlineData(CharType.hen, 1, 1.5f, 1.5f, true)]
    [InlineData(CharType.hen, 1, 0, 0, true)]
    [InlineData(CharType.hen, 0, -1.5f, -1.5f, true)]
    public void On_the_map_the_markers_of_places_stay_on_them_and_read_whole_beside_a_portrait(
        CharType viewer,
        int level,
        float aside,
        float ahead,
        bool own = false
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(viewer, level);
            var hud = match.uiLevel;
            if (own)
            {
                foreach (var index in Enumerable.Range(0, match.list_gear.Length))
                    match.Net_UpdateGearHp(index, 90);
            }
            hud.uiInput.Btn_OpenMap();
            var things = new List<(string Kind, SceneObject Place)>();
            things.AddRange(match.list_gear.Select(entry => ("Gear", entry.gear.Object)));
            things.AddRange(Scenes.FindAll<G_BoomGroup>().Select(group => ("Boom", group.Object)));
            // The hunter on his own map; on a chicken's, a friend, whose portrait she sees.
            var standing =
                viewer == CharType.hunter ? match.lmCtrl!.Object
                : own ? match.ownerCtrl.Object
                : match.ckCtrl[1].Object;
            things.Add((standing == match.lmCtrl!.Object ? "LM" : "CK", standing));
            foreach (var gear in match.list_gear.Select(entry => entry.gear.Object.Position))
            {
                standing.Position = gear + new Vector3(aside, 0, ahead);
                box.RunFor(0.3f);
                var placed = things.Select(thing => (thing, At(thing.Kind, thing.Place))).ToList();
                Assert.Contains(placed, pair => pair.Item2 is not null && (!own || pair.thing.Kind == "Gear"));
                foreach (var ((kind, place), off) in placed)
                {
                    // A portrait on another's steps aside from her by up to its face's width.
                    var reach = kind is "CK" or "LM" && PortraitOnAnother(place) is { } face ? face : 1;
                    Assert.True(
                        off is null || off <= reach,
                        $"The {kind} marker at {place.Position} stands {off:0} off its place, {viewer} at {gear}"
                    );
                }
                AssertLabelsReadWhole(hud, $"{viewer} at {gear}");
                AssertLabelsReadAsTheirTokens(hud, $"{viewer} at {gear}");
            }

            // The width of the face of the portrait of a player who stands on another's, if she does.
            float? PortraitOnAnother(SceneObject player)
            {
                var home = hud.WolrdToUIPiont(player.Position, default);
                var width = hud.uiMap.PortraitOf(player) is { } shown ? Extent(shown.Object.Child("Back")).Width : 0;
                var others = MapMarkers(hud, "CK")
                    .Concat(MapMarkers(hud, "LM"))
                    .Where(marker => marker.IsActive && marker != hud.uiMap.PortraitOf(player)?.Object)
                    .Select(marker => hud.WolrdToUIPiont(Position(marker), default));
                return width > 0 && others.Any(other => Vector2.Distance(other, home) < width) ? width : null;
            }

            Vector3 Position(SceneObject portrait) =>
                new[] { match.lmCtrl! }
                    .Concat(match.ckCtrl)
                    .First(player => hud.uiMap.PortraitOf(player.Object)?.Object == portrait)
                    .Object.Position;

            // How far the marker of a thing nearest its place on the canvas stands from it, if any shows: for a bomb
            // set beside a portrait on its place, how far its lead ends from it.
            float? At(string kind, SceneObject place)
            {
                var target = hud.WolrdToUIPiont(place.Position, default);
                return MapMarkers(hud, kind)
                    .Where(marker => marker.IsActive)
                    .Select(marker =>
                        marker.Require<UiRect>().AnchoredPosition
                        + (
                            marker.Find("Lead") is { IsShown: true } lead
                                ? 2 * lead.Require<UiRect>().AnchoredPosition
                                : Vector2.Zero
                        )
                    )
                    .Select(marks => Vector2.Distance(marks, target))
                    .Order()
                    .Cast<float?>()
                    .FirstOrDefault();
            }
        });

    /// <summary>
    /// A player stands right on a gear, as a bot does at the gear she has just found: the gear's token, which her
    /// portrait would hide, stands beside her on a lead back to its place, clear of every label, and comes back to
    /// its place when she walks off. The chicken's map had shown no gear at all just as it told of one found, and then
    /// only a small badge at her rim.
    /// </summary>
    [Theory]
    [InlineData(CharType.hen, "friend")]
    [InlineData(CharType.hen, "own")]
    [InlineData(CharType.hunter, "own")]
    [InlineData(CharType.hunter, "hooked chicken")]
    public void On_the_map_a_gear_under_a_portrait_stands_beside_her_on_a_lead(CharType viewer, string who) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(viewer);
            var hud = match.uiLevel;
            const int slot = 5;
            var standing = who switch
            {
                "friend" => match.ckCtrl[1].Object,
                "hooked chicken" => match.ckCtrl[2].Object,
                _ => match.ownerCtrl.Object,
            };
            if (who == "hooked chicken")
                (match.ckCtrl[2].beHonged, match.ckCtrl[2].beHongTime) = (true, 37);
            match.gearShow[slot] = true;
            match.Net_UpdateGearHp(slot, 70);
            var gear = match.list_gear[slot].gear.Object.Position;
            standing.Position = gear;
            hud.uiInput.Btn_OpenMap();
            hud.uiMap.SetGearOneShow(slot);
            box.RunFor(0.3f);

            var (marker, pinned) = SetBesidePortrait(hud, gear, standing, $"Gear {slot + 1}, {viewer}");
            Assert.Equal(0.7f, marker.Child<Image>("Bar").FillAmount, 3);
            Assert.False(marker.Child("Open").IsActive);
            AssertLabelsReadWhole(hud, $"{who} on Gear {slot + 1}, {viewer}");
            AssertNamedByToken(marker, pinned, $"{who} on Gear {slot + 1}, {viewer}");
            // A roasting chicken's state, the spit's share left, is wide, and under her face beside the badge the
            // gear's state read as its second line: hers hang over her portrait with her name, and she keeps both.
            var portrait = hud.uiMap.PortraitOf(standing)!.Object;
            Assert.True(
                portrait.Find("Title")!.IsShown && portrait.Find("Text") is not { IsShown: false },
                $"The player's name or state on Gear {slot + 1} is left out, {who}, {viewer}"
            );

            match.Net_UpdateGearHp(slot, 0);
            box.RunFor(0.3f);
            Assert.True(
                marker.Child("Open").IsActive && marker.Child("Lead").IsShown,
                "An opened gear's token beside the portrait shows no tick"
            );

            standing.Position = gear + new Vector3(20, 0, 0);
            box.RunFor(0.3f);
            Assert.False(marker.Child("Lead").IsShown, "The token stays aside with the portrait gone off the gear");
            Assert.Equal(hud.WolrdToUIPiont(gear, default), marker.Require<UiRect>().AnchoredPosition);
        });

    /// <summary>
    /// A friend stands on a gear and another just to her right, whose portrait and name take the room right of the
    /// badge: the badge goes to the portrait's left and the gear's name and state hang beside it there, where they
    /// were left out with the badge alone, the gear's ring all that was seen of it.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(6, 0)]
    [InlineData(8, 1.5f)]
    public void On_the_map_a_gear_under_a_portrait_keeps_its_name_at_the_portraits_free_side(
        float right,
        float ahead
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            const int slot = 5;
            match.gearShow[slot] = true;
            match.Net_UpdateGearHp(slot, 70);
            var gear = match.list_gear[slot].gear.Object.Position;
            match.ckCtrl[1].Object.Position = gear;
            match.ckCtrl[2].Object.Position = gear + new Vector3(right, 0, ahead);
            hud.uiInput.Btn_OpenMap();
            hud.uiMap.SetGearOneShow(slot);
            box.RunFor(0.3f);

            var where = $"a friend {right}, {ahead} off Gear {slot + 1}";
            var (marker, pinned) = SetBesidePortrait(hud, gear, match.ckCtrl[1].Object, where);
            AssertNamedByToken(marker, pinned, where);
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });

    /// <summary>
    /// Mid-game as the pictures of the map show it: the player works at Gear 1 with a friend just right of her, its
    /// badge low at her rim's right by Gear 2's token and her own state under her face at the left, and another
    /// friend stands on Gear 6. Each gear under a portrait keeps its name and state together by its badge, and each
    /// player hers: Gear 1's were left out, its badge alone by the player's own portrait.
    /// </summary>
    [Fact]
    public void On_the_map_mid_game_each_gear_under_a_portrait_and_each_player_keep_their_names() =>
        Sandbox.Run(box =>
        {
            var (match, first) = StartAtGearOne(box);
            var hud = match.uiLevel;
            match.SetMidGame();
            const int slot = 5;
            var gear = match.list_gear[slot].gear.Object.Position;
            match.ckCtrl[1].Object.Position = gear;
            match.Net_UpdateGearHp(slot, 70);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);

            const string where = "the player at Gear 1, a friend on Gear 6";
            foreach (
                var (at, standing) in (ReadOnlySpan<(Vector3, SceneObject)>)
                    [(first, match.ownerCtrl.Object), (gear, match.ckCtrl[1].Object)]
            )
            {
                var (marker, pinned) = SetBesidePortrait(hud, at, standing, where);
                var what = $"{marker.Child<Label>("Title").Text}, {where}";
                var (name, figure) = AssertNameOverState(marker, what);
                Assert.True(
                    MathF.Min(Apart(name, pinned), Apart(figure, pinned)) < name.Height,
                    $"The gear's name {name} and state {figure} stand off its badge {pinned}, {what}"
                );
            }
            foreach (var player in match.ckCtrl.Select(ck => ck.Object))
            {
                var portrait = hud.uiMap.PortraitOf(player)!.Object;
                Assert.True(
                    !portrait.IsActive || portrait.Child("Title").IsShown && portrait.Child("Text").IsShown,
                    $"A player's name or state is left out, {where}"
                );
            }
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });

    /// <summary>
    /// Mid-game a hurt friend stands on Gear 6 with a downed one just to her right, whose portrait overlaps hers where
    /// the gear's badge goes, and the player works at Gear 1 by Gear 2's token; or every gear is open at 0" and the
    /// player stands on Gear 1, Gear 2's token and the bombs round her. Each gear under a portrait keeps its name and
    /// state, the one over the other, by its token set beside her, and the player whose portrait stands on its place
    /// keeps hers: small badges at the portraits' rims had stood alone, Gear 6's on the other friend's portrait.
    /// </summary>
    [Theory]
    [InlineData("mid-game")]
    [InlineData("time up")]
    public void On_the_map_a_gear_under_a_crowded_portrait_keeps_its_name_by_its_token(string when) =>
        Sandbox.Run(box =>
        {
            var (match, first) = StartAtGearOne(box);
            var hud = match.uiLevel;
            Array.Fill(match.gearShow, true);
            match.list_gear[0].gear.localPlayerIsIn = true;
            match.ckCtrl[1].CurrentState.SetHP(1);
            match.ckCtrl[2].CurrentState.SetHP(0);
            (match.ckCtrl[3].beHonged, match.ckCtrl[3].beHongTime) = (true, 37);
            var pinned = new List<(Vector3 At, SceneObject Standing)> { (first, match.ownerCtrl.Object) };
            if (when == "mid-game")
            {
                match.gameTime = 212;
                match.Net_UpdateGearHp(0, 62);
                match.Net_UpdateGearHp(1, 0);
                match.Net_UpdateGearHp(2, 0);
                match.Net_UpdateGearHp(5, 70);
                var gear = match.list_gear[5].gear.Object.Position;
                match.ckCtrl[1].Object.Position = gear;
                match.ckCtrl[2].Object.Position = gear + new Vector3(6, 0, 0);
                pinned.Add((gear, match.ckCtrl[1].Object));
            }
            else
            {
                for (var index = 0; !match.DoorIsOpen; index++)
                    match.Net_UpdateGearHp(index, 0);
                box.RunFor(6);
                match.gameTime = 0;
                var (door, gear) = (match.list_door[1].door.Object.Position, match.list_gear[6].gear.Object.Position);
                var escaped = match.ckCtrl[1];
                escaped.cIsOut = true;
                escaped.Object.Position = door + new Vector3(-1.5f, 0, 1.5f);
                escaped.modelScript.obj_model!.Position = escaped.Object.Position;
                match.ckCtrl[2].CurrentState.SetHP(2);
                match.ckCtrl[2].Object.Position = gear + new Vector3(-5, 0, -3);
                var bombs = Scenes.FindAll<G_BoomGroup>();
                bombs[0].Object.Position = door + new Vector3(0, 0, -1.5f);
                bombs[1].Object.Position = gear + new Vector3(-2.5f, 0, 0);
            }
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);

            var where = $"the player on Gear 1, {when}";
            foreach (var (at, standing) in pinned)
            {
                var (marker, token) = SetBesidePortrait(hud, at, standing, where);
                var what = $"{marker.Child<Label>("Title").Text}, {where}";
                foreach (var other in match.ckCtrl.Select(ck => hud.uiMap.PortraitOf(ck.Object)!.Object))
                    Assert.False(
                        other.IsShown
                            && other != hud.uiMap.PortraitOf(standing)!.Object
                            && Extent(other.Child("Back")).Contains(token.Centre),
                        $"The token {token} lies on another's portrait, {what}"
                    );
                var (name, figure) = AssertNameOverState(marker, what);
                var near = MathF.Min(Apart(name, token), Apart(figure, token));
                Assert.True(near < name.Height, $"The gear's name {name} stands off its token {token}, {what}");
            }
            // Each player whose portrait stands on a gear's place keeps hers, wherever the gear's went.
            foreach (var (_, standing) in pinned)
            {
                var portrait = hud.uiMap.PortraitOf(standing)!.Object;
                Assert.True(
                    portrait.Child("Title").IsShown && portrait.Child("Text").IsShown,
                    $"{portrait.Find("Title")!.Require<Label>().Text}'s name or state is left out, {where}"
                );
            }
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });

    /// <summary>Where a gear's name and state show, the name over the state.</summary>
    private static (Rect Name, Rect State) AssertNameOverState(SceneObject marker, string what)
    {
        var (title, state) = (marker.Child("Title"), marker.Child<Label>("Text").Object);
        Assert.True(title.IsShown && state.IsShown, $"The gear's name or state is left out, {what}");
        var (name, figure) = (Extent(title), Extent(state));
        Assert.True(
            name.Centre.Y > figure.Centre.Y && MathF.Abs(name.Centre.X - figure.Centre.X) < name.Width,
            $"The gear's name {name} and state {figure} are not one over the other, {what}"
        );
        return (name, figure);
    }

    /// <summary>
    /// A hen's match as the pictures of the map show it mid-game: the player by Gear 1, a friend and the hunter a
    /// little off it, everyone facing the same way; with where Gear 1 stands.
    /// </summary>
    private static (G_LevelControl Match, Vector3 First) StartAtGearOne(Sandbox box, int level = 0)
    {
        Rng.Seed(3);
        var match = box.StartStillMatch(CharType.hen, level);
        box.RunFor(2);
        var first = match.list_gear[0].gear.Object.Position;
        match.lmCtrl!.Object.Position = first + new Vector3(9, 0, -5);
        match.ckCtrl[0].Object.Position = match.ckCtrl[1].Object.Position = first + new Vector3(-3, 0, -1);
        match.ownerCtrl.Object.Position = first + new Vector3(2.5f, 0, -2.5f);
        foreach (var player in match.otherCtrl.Append(match.ownerCtrl))
            player.Object.Rotation = Quaternion.FromEuler(0, 205, 0);
        return (match, first);
    }

    /// <summary>
    /// A friend stands on a door, or just by it, her portrait over the door's lock where its name hangs: the door's
    /// name and state stand together beside the lock clear of her portrait, where the name was left out and the
    /// state with it, the lock alone showing a door there.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 2, 3)]
    [InlineData(0, -2, -3)]
    [InlineData(0, 4, 0)]
    public void On_the_map_a_door_under_a_portrait_keeps_its_name_and_state_beside_its_lock(
        int index,
        float right,
        float ahead
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            var door = match.list_door[index].door.Object.Position;
            match.ckCtrl[1].Object.Position = door + new Vector3(right, 0, ahead);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.3f);

            var where = $"a friend {right}, {ahead} off Door {index + 1}";
            var marker = MapMarkers(hud, "Door")
                .Single(marker => marker.IsActive && marker.Child<Label>("Title").Text.Contains($"{index + 1}"));
            var portrait = Extent(hud.uiMap.PortraitOf(match.ckCtrl[1].Object)!.Object.Child("Back"));
            var lockBox = Extent(marker.Child(marker.Child("Open").IsActive ? "Open" : "Close"));
            Assert.True(Overlap(AtPlace(marker, lockBox), portrait), $"No portrait over the lock {lockBox}, {where}");
            var (title, state) = (marker.Child("Title"), marker.Child("Text"));
            Assert.True(title.IsShown && state.IsShown, $"The door's name or state is left out, {where}");
            // Beside the lock, or beside the portrait where that hides the lock's side.
            var both = Rect.FromCorners(Vector2.Min(lockBox.Min, portrait.Min), Vector2.Max(lockBox.Max, portrait.Max));
            foreach (var label in (ReadOnlySpan<SceneObject>)[title, state])
                Assert.True(
                    Apart(Extent(label), both) < Extent(title).Height,
                    $"The door's {label.Name} {Extent(label)} stands off its lock {lockBox} and the portrait {portrait}, {where}"
                );
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });

    /// <summary>
    /// On the fair's map a friend stands just above and right of Door 2, by the stick at the map's foot, at the start
    /// and mid-game, her name then over her: the lock set aside from under her portrait keeps its name and state by
    /// it, where it had been set into a gap just its own size between her and the stick and both were left out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_fair_map_a_door_set_aside_by_the_stick_keeps_its_name_and_state(bool midGame) =>
        Sandbox.Run(box =>
        {
            var match = midGame ? StartAtGearOne(box, level: 1).Match : box.StartStillMatch(CharType.hen, level: 1);
            if (midGame)
                match.SetMidGame();
            var hud = match.uiLevel;
            match.ckCtrl[1].Object.Position = match.list_door[1].door.Object.Position + new Vector3(1, 0, 1);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.3f);

            const string where = "a friend by Door 2 of the fair";
            var marker = MapMarkers(hud, "Door")
                .Single(marker => marker.IsActive && marker.Child<Label>("Title").Text.Contains('2'));
            Assert.True(marker.Child("Lead").IsActive, $"The lock is not set aside, {where}");
            Assert.True(
                marker.Child("Title").IsShown && marker.Child("Text").IsShown,
                $"The door's name or state is left out, {where}"
            );
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });

    /// <summary>
    /// Mid-game a friend stands on a door, her portrait over its lock's place, with a chicken on the spit just up
    /// beside her: the door's lock stands beside her on a lead, clear of her portrait, and its name and state hang by
    /// it, where beside the hidden lock they read as hers and were left out, the door gone from the map.
    /// </summary>
    [Fact]
    public void On_the_map_a_door_whose_lock_a_portrait_would_hide_shows_its_lock_name_and_state() =>
        Sandbox.Run(box =>
        {
            Rng.Seed(3);
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            box.RunFor(2);
            var gear = match.list_gear[0].gear.Object.Position;
            match.lmCtrl!.Object.Position = gear + new Vector3(9, 0, -5);
            match.ckCtrl[0].Object.Position = gear + new Vector3(-3, 0, -1);
            match.ownerCtrl.Object.Position = gear + new Vector3(2.5f, 0, -2.5f);
            match.ckCtrl[1].CurrentState.SetHP(1);
            match.ckCtrl[2].CurrentState.SetHP(0);
            (match.ckCtrl[3].beHonged, match.ckCtrl[3].beHongTime) = (true, 37);
            match.ckCtrl[1].Object.Position = match.list_door[0].door.Object.Position;
            match.ckCtrl[2].Object.Position = match.list_door[1].door.Object.Position + new Vector3(3, 0, 4);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);

            const string where = "a friend on Door 1 by a chicken on the spit";
            var marker = MapMarkers(hud, "Door").Single(marker => marker.Child<Label>("Title").Text.Contains('1'));
            var portrait = Extent(hud.uiMap.PortraitOf(match.ckCtrl[1].Object)!.Object.Child("Back"));
            var lockBox = Extent(marker.Child("Close"));
            Assert.True(portrait.Contains(AtPlace(marker, lockBox).Centre), $"No portrait over the lock, {where}");
            Assert.False(hud.uiMap.BadgeOf(marker).IsShown, $"The lock shows in small at the portrait's rim, {where}");
            Assert.True(
                marker.Child("Lead").IsShown && !Overlap(lockBox, portrait),
                $"The lock {lockBox} stands under the portrait {portrait}, {where}"
            );
            var (title, state) = (marker.Child("Title"), marker.Child("Text"));
            Assert.True(title.IsShown && state.IsShown, $"The door's name or state is left out, {where}");
            foreach (var label in (ReadOnlySpan<SceneObject>)[title, state])
                Assert.True(
                    Apart(Extent(label), lockBox) < Extent(title).Height,
                    $"The door's {label.Name} {Extent(label)} stands off its lock {lockBox}, {where}"
                );
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });

    /// <summary>
    /// Two friends stand close, the one's portrait or name just where the other's name would go: each shows her name
    /// and her state, the one over the other, or neither, where a state kept alone by a portrait with another's name
    /// over it had read as nobody's.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(0.8f, 1.5f)]
    [InlineData(0, 2)]
    [InlineData(-1, -2)]
    [InlineData(3, 2)]
    public void On_the_map_a_players_state_shows_only_with_her_name(float right, float ahead) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            var at = match.list_gear[5].gear.Object.Position + new Vector3(0, 0, -5);
            match.ckCtrl[1].Object.Position = at;
            match.ckCtrl[2].Object.Position = at + new Vector3(right, 0, ahead);
            match.ownerCtrl.Object.Position = at + new Vector3(-right, 0, -ahead);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.3f);

            var where = $"friends {right}, {ahead} apart";
            foreach (var marker in MapMarkers(hud, "CK").Where(marker => marker.IsActive))
            {
                var (name, state) = (marker.Find("Title")!, marker.Child("Text"));
                Assert.True(
                    name.IsShown == state.IsShown,
                    $"{marker.Find("Title")!.Require<Label>().Text} shows her name {name.IsShown} and state {state.IsShown}, {where}"
                );
            }
            AssertLabelsReadWhole(hud, where);
            AssertLabelsReadAsTheirTokens(hud, where);
        });

    /// <summary>
    /// The marker of the gear at a place, with a portrait standing on the middle of its token's place, and where its
    /// token shows: beside the portrait, clear of it and every other, on a lead back to its place.
    /// </summary>
    private static (SceneObject Marker, Rect Token) SetBesidePortrait(
        UILevel hud,
        Vector3 gear,
        SceneObject standing,
        string where
    )
    {
        var marker = MarkerAt(hud, "Gear", gear);
        var portrait = Extent(hud.uiMap.PortraitOf(standing)!.Object.Child("Back"));
        var token = Extent(marker.Child("Bar"));
        Assert.True(portrait.Contains(AtPlace(marker, token).Centre), $"No portrait on its place, {where}");
        Assert.False(hud.uiMap.BadgeOf(marker).IsActive, $"A badge shows at the portrait's rim, {where}");
        Assert.True(marker.Child("Lead").IsShown, $"No lead from the token back to its place, {where}");
        foreach (
            var face in MapDrawn(hud)
                .Where(other => other.IsActive && other.Name is "CK" or "LM")
                .SelectMany(other =>
                    other.Children.Where(part => part.IsActive && part.Name is "Back" or "Back1" or "Main")
                )
                .Select(Extent)
        )
            Assert.True(
                Vector2.Distance(token.Centre, face.Centre) >= (token.Width + face.Width) / 2,
                $"A portrait {face} stands on the token {token}, {where}"
            );
        return (marker, token);
    }

    /// <summary>The marker of a gear or a door at a place, whether its token stands there or beside it on a lead.</summary>
    private static SceneObject MarkerAt(UILevel hud, string kind, Vector3 place)
    {
        var target = hud.WolrdToUIPiont(place, default);
        return MapMarkers(hud, kind)
            .Where(marker => marker.IsActive)
            .MinBy(marker => Vector2.Distance(PlaceOf(marker), target))!;
    }

    /// <summary>Where a marker's thing stands: its own place, or the far end of its lead where it is set aside.</summary>
    private static Vector2 PlaceOf(SceneObject marker) =>
        marker.Require<UiRect>().AnchoredPosition
        + (marker.Find("Lead") is { IsShown: true } lead ? 2 * lead.Require<UiRect>().AnchoredPosition : Vector2.Zero);

    /// <summary>A box of a marker's, moved to where it would stand at its thing's place.</summary>
    private static Rect AtPlace(SceneObject marker, Rect box)
    {
        var shift = PlaceOf(marker) - marker.Require<UiRect>().AnchoredPosition;
        return new Rect(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height);
    }

    /// <summary>
    /// A gear whose token a portrait would hide keeps its name and its state, each within a line of the token where
    /// it stands: they had stood at either side of the portrait, a label split by the player, or been left out.
    /// </summary>
    private static void AssertNamedByToken(SceneObject marker, Rect badge, string where)
    {
        var (title, state) = (marker.Child("Title"), marker.Child<Label>("Text").Object);
        Assert.True(title.IsShown && state.IsShown, $"The gear's name or state is left out, {where}");
        var (name, figure) = (Extent(title), Extent(state));
        foreach (var (what, label) in (ReadOnlySpan<(string, Rect)>)[("name", name), ("state", figure)])
            Assert.True(
                Apart(label, badge) < name.Height,
                $"The gear's {what} {label} stands off its badge {badge}, {where}"
            );
    }

    /// <summary>
    /// Every name and state shown on the map lies clear of every token and of every other label: one that finds no
    /// room by its token is left out.
    /// </summary>
    private static void AssertLabelsReadWhole(UILevel hud, string where)
    {
        var tokens = MapTokens(hud);
        var labels = MapLabels(hud);
        foreach (var (index, (name, label)) in labels.Index())
        {
            foreach (var (other, token) in tokens)
                Assert.False(
                    Overlap(label, token),
                    $"The {name} label {label} lies on a {other} token {token}, {where}"
                );
            foreach (var (other, beside) in labels.Skip(index + 1))
                Assert.False(
                    Overlap(label, beside),
                    $"The {name} label {label} lies on a {other} label {beside}, {where}"
                );
        }
    }

    /// <summary>
    /// Every name and state on the map lies nearer its own marker's token than any other marker's name or state, by
    /// half its height: a gear's name pushed up over a player's read as her heading, "Gear 7" over "Dumpling".
    /// </summary>
    private static void AssertLabelsReadAsTheirTokens(UILevel hud, string where)
    {
        var markers = MapDrawn(hud)
            .Where(marker => marker.IsActive && marker.Name is "CK" or "LM" or "Gear" or "Door")
            .Select(marker =>
                (
                    Marker: marker,
                    Token: MarkerParts(hud, marker)
                        .Where(part =>
                            part.IsActive && part.Name is not ("Warning" or "Main" or "Lead") && !IsMapLabel(part)
                        )
                        .Select(Extent)
                        .ToList(),
                    Labels: marker.Children.Where(part => part.IsActive && IsMapLabel(part)).Select(Extent).ToList()
                )
            )
            .Where(entry => entry.Token.Count > 0)
            .ToList();
        foreach (var (marker, token, labels) in markers)
        {
            var own = token.Aggregate(
                (one, other) => Rect.FromCorners(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max))
            );
            foreach (var label in labels)
            {
                var near = MarkerLayout.Apart(label, own);
                foreach (var (other, _, theirs) in markers.Where(entry => entry.Marker != marker))
                {
                    foreach (var beside in theirs)
                        Assert.False(
                            MarkerLayout.Apart(label, beside) < near + label.Height / 2,
                            $"The {marker.Name} label {label}, {near:0} off its token {own}, reads as the {other.Name}'s label {beside}, {where}"
                        );
                }
            }
        }
    }

    /// <summary>A marker's parts, with the badge of a gear or a door, which the map draws over the portraits.</summary>
    private static IEnumerable<SceneObject> MarkerParts(UILevel hud, SceneObject marker) =>
        marker.Name is "Gear" or "Door" ? marker.Children.Append(hud.uiMap.BadgeOf(marker)) : marker.Children;

    private static bool IsMapLabel(SceneObject part) =>
        part.Name is "Title" or "Text"
        || part.Name.Length == 0 && (part.Find("Title") is not null || part.Find("Text") is not null);

    /// <summary>What each marker on the map shows but for its names and states, its own ring and the glow round it.</summary>
    private static List<(string Name, Rect Box)> MapTokens(UILevel hud) =>
        [
            .. MapDrawn(hud)
                .Where(marker => marker.IsActive && marker.Name is "CK" or "LM" or "Gear" or "Door" or "Boom")
                .SelectMany(marker =>
                    marker.Name == "Boom"
                        ? [(marker.Name, Extent(marker.Child("Icon")))]
                        : MarkerParts(hud, marker)
                            .Where(part =>
                                part.IsActive && part.Name is not ("Warning" or "Main" or "Lead") && !IsMapLabel(part)
                            )
                            .Select(part => (marker.Name, Extent(part)))
                ),
        ];

    /// <summary>The names and states that the map shows, each by the kind of marker it belongs to.</summary>
    private static List<(string Name, Rect Box)> MapLabels(UILevel hud) =>
        [
            .. MapDrawn(hud)
                .Where(marker => marker.IsActive && marker.Name is "CK" or "LM" or "Gear" or "Door")
                .SelectMany(marker =>
                    marker
                        .Children.Where(part => part.IsActive && IsMapLabel(part))
                        .Select(part => (marker.Name, Extent(part)))
                ),
        ];

    /// <summary>
    /// The hen's map at 0" with every gear open: a friend escaped beside a door with a bomb by it, another stands by a
    /// gear with a bomb between them. Their names and states keep off every token and each other: the bomb had lain
    /// over an escaped friend's "Escaped", and a bomb and a gear's label over a name, "HideNSqueak [bomb]ock".
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 1.5f, 0, -1.5f, -5, -3, -2.5f, 0)]
    [InlineData(-1, -1, 1, 0, -3, 1, -1.5f, -0.5f)]
    public void On_the_map_at_time_up_the_labels_keep_off_the_portraits_the_bombs_and_each_other(
        float outX,
        float outZ,
        float doorBombX,
        float doorBombZ,
        float byX,
        float byZ,
        float gearBombX,
        float gearBombZ
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            Array.Fill(match.gearShow, true);
            for (var index = 0; !match.DoorIsOpen; index++)
                match.Net_UpdateGearHp(index, 0);
            // Past the banner, which stands over the map for a moment.
            box.RunFor(6);
            match.gameTime = 0;
            var (door, gear) = (match.list_door[1].door.Object.Position, match.list_gear[6].gear.Object.Position);
            var (escaped, standing) = (match.ckCtrl[1], match.ckCtrl[2]);
            escaped.cIsOut = true;
            escaped.Object.Position = door + new Vector3(outX, 0, outZ);
            escaped.modelScript.obj_model!.Position = escaped.Object.Position;
            standing.Object.Position = gear + new Vector3(byX, 0, byZ);
            var bombs = Scenes.FindAll<G_BoomGroup>();
            bombs[0].Object.Position = door + new Vector3(doorBombX, 0, doorBombZ);
            bombs[1].Object.Position = gear + new Vector3(gearBombX, 0, gearBombZ);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);

            Assert.Contains(MapTokens(hud), marker => marker.Name == "Door");
            // Labels are left out only where they find no room: with none shown, every check below would hold.
            Assert.Contains(MapLabels(hud), label => label.Name is "Gear" or "Door");
            Assert.Contains(MapLabels(hud), label => label.Name == "CK");
            AssertLabelsReadWhole(hud, "at time up");
            AssertLabelsReadAsTheirTokens(hud, "at time up");
            AssertTitlesShowBesideFreeTokens(hud);
        });

    /// <summary>
    /// A gear just down and to the right of another that is being opened, on the hunter's map, and the hunter's
    /// portrait just up and to the right of a gear, on a chicken's: each gear keeps its title by its token, reading
    /// as its own. "Gear 6" had been left out beside "Gear 7", and the gear by the hunter had shown only its "36".
    /// </summary>
    [Theory]
    [InlineData(CharType.hunter, "gear", 1.22f, -0.59f, 0)]
    [InlineData(CharType.hunter, "gear", 1.22f, -0.59f, 2)]
    [InlineData(CharType.hen, "hunter", 1.3f, 0.63f, 0)]
    [InlineData(CharType.hen, "hunter", 1.3f, 0.63f, 2)]
    public void On_the_map_a_gear_by_another_marker_keeps_its_title(
        CharType viewer,
        string beside,
        float right,
        float up,
        int level
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(viewer, level);
            var hud = match.uiLevel;
            Array.Fill(match.gearShow, true);
            match.Net_UpdateGearHp(6, 24);
            if (viewer != CharType.hunter)
                hud.ShowLmPos(60);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);
            var gear = Clones(hud.uiMap, "Show/Gear")[6];
            var token = Extent(gear.Child("Bar"));
            var moved = beside == "gear" ? match.list_gear[5].gear.Object : match.lmCtrl!.Object;
            Aim(hud, moved, Vector3.Zero, token.Centre + new Vector2(right, up) * token.Width);
            box.RunFor(0.5f);

            AssertLabelsReadWhole(hud, $"beside a {beside}");
            AssertLabelsReadAsTheirTokens(hud, $"beside a {beside}");
            AssertTitlesShowBesideFreeTokens(hud);
        });

    /// <summary>
    /// Every gear and door whose token no portrait stands on shows its title, beside the token where the row over it
    /// holds no room: a gear's by a friend's name, and a door's by a roasting chicken's state, had been left out with
    /// the room beside them plainly free.
    /// </summary>
    private static void AssertTitlesShowBesideFreeTokens(UILevel hud)
    {
        var portraits = MapDrawn(hud)
            .Where(marker => marker.IsActive && marker.Name is "CK" or "LM")
            .Select(Extent)
            .ToList();
        foreach (var marker in MapDrawn(hud).Where(marker => marker.IsActive && marker.Name is "Gear" or "Door"))
        {
            var token = marker
                .Children.Where(part =>
                    part.IsActive && part.Name is not ("Warning" or "Main" or "Lead") && !IsMapLabel(part)
                )
                .Select(Extent)
                .ToList();
            if (token.Count == 0 || portraits.Exists(portrait => token.Exists(part => Overlap(part, portrait))))
                continue;
            var title = marker.Child("Title");
            Assert.True(title.IsActive, $"{title.Require<Label>().Text} is left out beside {token[0]}");
        }
    }

    /// <summary>
    /// The banner that says the doors are open stands over the map for a moment. A door's marker stays by its door,
    /// and the banner finds a row clear of it, so that the whole label shows: the lesson's "Door 2" had stood in the
    /// middle of a field, 120 px off, while the banner showed, and then lay under it with half its label sticking out
    /// right where the lesson pointed.
    /// </summary>
    [Fact]
    public void On_the_map_a_doors_marker_stays_by_its_door_and_whole_beside_the_doors_banner() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            hud.panelEscTime.ShowEsc(Panel_EscTime.EscType.doorOpen);
            box.RunFor(0.5f);
            // Where the banner stands over the world, and would stand over the map.
            var banner = Extent(hud.panelEscTime.Show);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);
            // A door whose place on the map lies across the banner, off its middle.
            var aim = banner.Centre + new Vector2(banner.Width / 4, 0);
            var bounds = Plucky.Content.Levels.At(0).Bounds;
            var (low, high) = (bounds.Center - bounds.Size / 2, bounds.Center + bounds.Size / 2);
            var place = Enumerable
                .Range(0, (int)(high.X - low.X))
                .SelectMany(x =>
                    Enumerable.Range(0, (int)(high.Y - low.Y)).Select(z => new Vector3(low.X + x, 0, low.Y + z))
                )
                .MinBy(spot => Vector2.Distance(hud.WolrdToUIPiont(spot, default), aim));
            var door = new SceneObject("Thing") { Position = place };
            Assert.True(
                banner.Contains(hud.WolrdToUIPiont(place, default)),
                "No place on the map lies under the banner"
            );
            const int Index = 2;
            for (var frame = 0; frame < 5; frame++)
            {
                box.Step();
                hud.uiMap.ShowDoorOne(Index, door, isOpen: false);
                hud.uiMap.ArrangeMarkers();
            }

            Assert.True(hud.panelEscTime.Show.IsShown, "The banner is gone");
            // A door's marker goes first among its siblings, where it is drawn under the others.
            var marker = hud
                .uiMap.Object.Child("Show/Door")
                .Parent!.Children.Single(door =>
                    door.Name == "Door" && door.IsActive && door.Child<Label>("Title").Text.Contains($"{Index + 1}")
                )
                .Require<UiRect>();
            var off = Vector2.Distance(marker.AnchoredPosition, hud.WolrdToUIPiont(place, default));
            var shown = Extent(marker.Object);
            var moved = Extent(hud.panelEscTime.Show);
            Assert.True(off <= shown.Height + 1, $"The door's marker {shown} stands {off:0} off its door");
            Assert.False(Overlap(shown, moved), $"The door's marker {shown} lies under the banner {moved}");
            // The banner moved off the door's row, not off the screen.
            Assert.True(moved.Y >= 0 && moved.Max.Y <= Canvas.Height, $"The banner {moved} left the screen");
        });

    /// <summary>Canvas units between two labels side by side that still read as two.</summary>
    private const float MostWordSpace = 20;

    /// <summary>
    /// A friend standing just up and to the left of the player, whose portraits would overlap, speaks: on the map her
    /// portrait moves off the player's on the side where she stands, the ring round her face crosses no name or state
    /// and her bubble stands on no portrait.
    /// </summary>
    [Theory]
    [InlineData(-7, -3)]
    [InlineData(-2, -4)]
    [InlineData(3, 2)]
    public void On_the_map_a_speaker_keeps_her_side_and_her_ring_and_bubble_keep_off_the_names(float x, float z) =>
        Sandbox.Run(box =>
        {
            Rng.Seed(3);
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            var (me, friend) = (match.ownerCtrl, match.ckCtrl[1]);
            friend.Object.Position = me.Object.Position + new Vector3(x, 0, z);
            // The other two, who start on the player's spot, well off: their portraits step apart from hers.
            foreach (var (index, other) in match.ckCtrl.Where(ck => ck != me && ck != friend).Index())
                other.Object.Position = me.Object.Position + new Vector3(-30 + index * 10, 0, 25);
            hud.qMSGHelper.SendQuickMSG(friend.NetID, 2);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.5f);

            var map = hud.uiMap;
            var (mine, hers) = (map.PortraitOf(me.Object)!.Object, map.PortraitOf(friend.Object)!.Object);
            var stands =
                hud.WolrdToUIPiont(friend.Object.Position, default) - hud.WolrdToUIPiont(me.Object.Position, default);
            var shown = Extent(hers.Child("Back")).Centre - Extent(mine.Child("Back")).Centre;
            // Within an eighth of a turn of the way she stands from the player.
            Assert.True(
                Vector2.Dot(stands, shown) >= stands.Length() * shown.Length() * MathF.Sqrt(0.5f),
                $"She stands {stands} from the player, her portrait {shown}"
            );

            var portraits = Clones(map, "Show/CK").Where(marker => marker.IsActive).ToList();
            var names = portraits
                .SelectMany(marker => new[] { marker.Child("Title"), marker.Child("Text") })
                .Where(label => label.IsShown)
                .Select(Extent)
                .ToList();
            var ring = Extent(
                map.Object.Find("Show")!.Children.Single(child => child.Name.StartsWith("Mark")).Child("Ring")
            );
            Assert.All(names, name => Assert.False(Overlap(ring, name), $"The ring {ring} crosses a name {name}"));
            var bubble = Extent(box.Find("Bubble/content").Parent!);
            Assert.All(
                MapTokens(hud).Concat(MapLabels(hud)).Where(part => part.Name == "CK"),
                portrait =>
                    Assert.False(Overlap(bubble, portrait.Box), $"The bubble {bubble} covers a portrait's {portrait}")
            );
            // It reads as hers: by her portrait, and nearer it than anyone else's name.
            var fromHer = MarkerLayout.Apart(bubble, Extent(hers));
            Assert.True(fromHer <= bubble.Height * 2.5f, $"The bubble {bubble} stands {fromHer:0} from her portrait");
            foreach (
                var other in portraits.Where(marker => marker != hers).Select(marker => Extent(marker.Child("Title")))
            )
            {
                var fromOther = MarkerLayout.Apart(bubble, other);
                Assert.True(
                    fromHer + bubble.Height / 2 <= fromOther,
                    $"The bubble {bubble} stands {fromHer:0} from her portrait and {fromOther:0} from {other}"
                );
            }
        });

    /// <summary>
    /// A friend far from the player, just under a gear on the Home Farm, speaks: on the map her bubble still stands over
    /// her name, its tail down at her, and by her portrait. Pushed off the gear's marker, it had stood under her state
    /// with its tail pointing down at the fence, and read as nobody's.
    /// </summary>
    [Theory]
    // Under "Gear 4", which crowds the room over her name.
    [InlineData(3, 60)]
    public void On_the_map_a_speakers_bubble_with_a_gear_over_her_name_still_stands_over_her(int index, float under) =>
        Sandbox.Run(box =>
        {
            Rng.Seed(3);
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            var friend = match.ckCtrl[1];
            var map = hud.uiMap;
            var gears = match.list_gear.Select(entry => entry.gear.Object.Position).ToList();
            hud.uiInput.Btn_OpenMap();
            box.RunFor(0.3f);
            for (var i = 0; i < gears.Count; i++)
                map.SetGearOneShow(i);
            var gear = gears[index];
            // The others far off, with no mark of her on the map.
            var far = gears.MaxBy(other => Vector3.Distance(other, gear));
            foreach (var (other, at) in match.ckCtrl.Where(ck => ck != friend).Select((ck, at) => (ck, at)))
                other.Object.Position = far + new Vector3(at * 6, 0, 0);
            // A world step that shows as one canvas unit down the map.
            var down = hud.WolrdToUIPiont(gear + Vector3.Forward, default) - hud.WolrdToUIPiont(gear, default);
            friend.Object.Position = gear + Vector3.Forward * (-under / down.Y);
            box.RunFor(0.3f);
            // Hers, not one that a bot says meanwhile.
            var before = hud.recipientUI.displayParent.Children.ToList();
            hud.qMSGHelper.SendQuickMSG(friend.NetID, 2);
            var said = hud.recipientUI.displayParent.Children.Except(before).Single();
            box.RunFor(0.5f);

            var hers = map.PortraitOf(friend.Object)!.Object;
            var name = Extent(hers.Child("Title"));
            var bubble = Extent(said);
            var where = $"her name {name}, the bubble {bubble}";
            Assert.True(bubble.Min.Y >= name.Centre.Y, $"The bubble stands lower than her name: {where}");
            Assert.True(
                bubble.X < name.Max.X && name.X < bubble.Max.X,
                $"The bubble stands beside her name, not over it: {where}"
            );
            Assert.True(
                MarkerLayout.Apart(bubble, Extent(hers)) <= bubble.Height * 2.5f,
                $"The bubble stands off her portrait: {where}"
            );
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_map_shows_the_whole_ground_clear_of_the_controls_and_closes_back_to_the_player(int level) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter, level);
            var hud = match.uiLevel;
            var player = hud.WolrdToUIPiont(match.ownerCtrl.Object.Position, default);
            hud.uiInput.Btn_OpenMap();
            box.RunFor(1);

            var bounds = Plucky.Content.Levels.At(level).Bounds;
            var ground = Rect.FromCorners(bounds.Center - bounds.Size / 2, bounds.Center + bounds.Size / 2);
            var corners = new[] { ground.Min, ground.Max, new(ground.X, ground.Max.Y), new(ground.Max.X, ground.Y) }
                .Select(corner => hud.WolrdToUIPiont(new Vector3(corner.X, 0, corner.Y), default))
                .ToList();
            var drawn = Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            Assert.True(drawn.Width > Canvas.Width / 3, $"The ground {drawn} is drawn too small to read");
            foreach (var control in hud.uiInput.Object.Children.Where(control => control.IsActive))
            {
                if (control.GetAllInChildren<Graphic>().Any(g => g.Object.IsActive && g.Color.A > 0))
                    Assert.False(Overlap(drawn, Extent(control)), $"The ground {drawn} lies under {control.Name}");
            }

            hud.uiInput.Btn_OpenMap();
            box.RunFor(1);
            AssertNear(player, hud.WolrdToUIPiont(match.ownerCtrl.Object.Position, default));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_camera_keeps_the_players_own_chicken_out_from_under_the_controls_even_in_a_corner(int level) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen, level);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var bounds = Plucky.Content.Levels.At(level).Bounds;
            var (low, high) = (
                bounds.Center - bounds.Size / 2 + Vector2.One,
                bounds.Center + bounds.Size / 2 - Vector2.One
            );
            foreach (var corner in new Vector2[] { low, high, new(low.X, high.Y), new(high.X, low.Y) })
            {
                me.Object.Position = new Vector3(corner.X, 0, corner.Y);
                box.RunFor(1.5f);
                // The view follows her past the ground's edge, so she stays in the middle of the screen.
                var at = hud.WolrdToUIPiont(me.Object.Position, default);
                Assert.True(
                    Vector2.Distance(at, Canvas.Size / 2) < 150,
                    $"At {corner} she stands at {at} on the screen"
                );
                var own = new[] { hud.uiEvent.ThingOnScreen(me.Object)!.Value, Drawn(hud, me.pNameShow!) };
                foreach (var (control, taken) in ShownControls(hud, withSticks: true))
                {
                    foreach (var part in own)
                        Assert.False(
                            Overlap(part, taken),
                            $"At {corner} the own chicken's {part} lies under {control.Name} {taken}"
                        );
                }
            }
        });

    [Fact]
    public void Pointers_keep_clear_of_each_other_and_of_the_thing_they_point_at_on_the_screen() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            // Three things far off in nearly one direction, and one near by, on the screen.
            Vector3[] offsets = [new(1, 0, -9), new(1.3f, 0, -10), new(0.8f, 0, -11), new(2, 0, -3)];
            var things = offsets
                .Select(offset => new SceneObject("Thing") { Position = me.Object.Position + offset })
                .ToList();
            foreach (var thing in things)
                hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.door, CharType.hen);
            box.RunFor(2);

            Assert.Equal(things.Count, Pointers(hud, Colour(hud, UIEvent.WarningType.door)).Count(p => p.IsActive));
            var pointers = Clones(hud.uiEvent, "Show/Warning/Info").Where(pointer => pointer.IsActive).ToList();
            var boxes = pointers.Select(Extent).ToList();
            foreach (var (index, one) in boxes.Index())
            {
                foreach (var other in boxes.Skip(index + 1))
                    Assert.False(Overlap(one, other), $"The pointers {one} and {other} overlap");
            }
            var near = hud.WolrdToUIPiont(things[^1].Position, default);
            Assert.DoesNotContain(boxes, pointer => pointer.Contains(near));
            // Those that point one way lie a little further apart than other markers do, to read as two.
            foreach (var (index, one) in boxes.Index())
            {
                foreach (var other in boxes.Skip(index + 1))
                    Assert.True(MarkerLayout.Apart(one, other) >= 18, $"The pointers {one} and {other} crowd");
            }
        });

    /// <summary>
    /// The shooter's dog at heel stands just behind her, and the bar over its back had lain across her name: the bar
    /// goes beside the dog or in front of its paws while it would cross a name, and stays over its back otherwise.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f, false)]
    [InlineData(0, 3, false)]
    [InlineData(-0.6f, 3.5f, false)]
    [InlineData(0.7f, 4f, false)]
    [InlineData(5, -2, true)]
    public void The_dogs_bar_keeps_off_the_shooters_name(float right, float behind, bool staysOverIt) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.shooter);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            box.RunUntil(() => me.myDog.Exists() && me.myDog!.hpSliderBar.Exists());
            var dog = me.myDog!;
            for (var frame = 0; frame < 3; frame++)
            {
                dog.Object.Position = me.Object.Position + new Vector3(right, 0, behind);
                box.Step();
            }

            var bar = dog.hpSliderBar;
            Assert.True(bar.Object.IsActive, "The dog's bar is hidden");
            var middle = bar.Object.Position;
            var (low, high) = (
                hud.WolrdToUIPiont(middle - Vector3.Right * 1.1f - Vector3.Up * 0.22f, default),
                hud.WolrdToUIPiont(middle + Vector3.Right * 1.1f + Vector3.Up * 0.22f, default)
            );
            var drawn = Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
            var name = Drawn(hud, me.pNameShow!);
            Assert.False(Overlap(drawn, name), $"The dog's bar {drawn} lies across the name {name}");
            Assert.Equal(staysOverIt, Vector3.Distance(middle, dog.Object.Position + bar.posOffset) < 0.01f);
        });

    /// <summary>
    /// A pointer to a thing that stands on the screen keeps short of it by a clear gap, on the player's side, so that
    /// it reads as pointing at it, not as a second mark beside it: the hunter near a chicken, a gear the shooter nears.
    /// </summary>
    /// <summary>
    /// The pointers to the exits come up as the doors open, and an exit off to one side had its pointer first at the
    /// top of the screen, then beside the player: it comes up pointing the way it then keeps.
    /// </summary>
    [Theory]
    [InlineData(-40, -30)]
    [InlineData(35, -5)]
    [InlineData(-20, 25)]
    public void A_pointer_comes_up_pointing_at_its_thing(float right, float ahead) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            box.RunFor(1);
            var thing = new SceneObject("Thing") { Position = me.Object.Position + new Vector3(right, 0, ahead) };
            var middle = hud.WolrdToUIPiont(me.Object.Position, default);
            hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.door, CharType.hen);
            Vector2 Way()
            {
                var pointer = Pointers(hud, Colour(hud, UIEvent.WarningType.door)).Single(p => p.IsActive);
                return Vector2.Normalize(pointer.Child<UiRect>("Info/Image").Bounds.Centre - middle);
            }

            box.Step(2);
            var first = Way();
            box.RunFor(0.5f);
            Assert.Equal(middle, hud.WolrdToUIPiont(me.Object.Position, default));
            var kept = Way();
            Assert.True(
                Vector2.Dot(first, kept) > MathF.Cos(12 * Maths.DegreesToRadians),
                $"It came up at {first}, then pointed {kept}"
            );
        });

    [Theory]
    [InlineData(CharType.hen, 8, 0.5f)]
    [InlineData(CharType.hen, 6, -4)]
    [InlineData(CharType.hen, -7, 1.5f)]
    [InlineData(CharType.shooter, 7, -4.5f)]
    [InlineData(CharType.shooter, -7, 2)]
    public void A_pointer_to_a_thing_on_the_screen_stays_short_of_it(CharType playAs, float right, float ahead) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(playAs);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            var thing = new SceneObject("Thing") { Position = me.Object.Position + new Vector3(right, 0, ahead) };
            hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.door, CharType.hen);
            box.RunFor(2);

            var seen = Assert.IsType<Rect>(hud.uiEvent.ThingOnScreen(thing));
            var pointer = Pointers(hud, Colour(hud, UIEvent.WarningType.door)).Single(p => p.IsActive);
            var icon = pointer.Child<UiRect>("Info/Image").Bounds.Centre;
            var middle = Canvas.Size / 2;
            var (towards, heading) = (Vector2.Normalize(icon - middle), Vector2.Normalize(seen.Centre - middle));
            Assert.True(Vector2.Dot(towards, heading) > MathF.Cos(45 * Maths.DegreesToRadians), $"It points {towards}");
            Assert.True(
                Vector2.Distance(icon, middle) < Vector2.Distance(seen.Centre, middle),
                "It lies past the thing"
            );
            Assert.True(
                MarkerLayout.Apart(Extent(pointer), seen) >= 40,
                $"The pointer {Extent(pointer)} stands by the thing {seen}"
            );
        });

    [Theory]
    [InlineData(0.85f, 0.25f)]
    [InlineData(0.9f, 0.4f)]
    [InlineData(0.5f, 0.97f)]
    [InlineData(0.34f, 0.93f)]
    // A character at the left edge, whose plate would reach out of the screen.
    [InlineData(-0.01f, 0.6f)]
    // Standing well in the stick's ring, which fades for her.
    [InlineData(0.09f, 0.3f)]
    public void A_name_plate_in_the_world_moves_clear_of_the_controls_and_the_screen_edges(float across, float up) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            box.RunFor(0.3f);
            // A chicken stands where its plate, over its head, would lie at that share of the screen.
            var chicken = match.ckCtrl[1];
            var plate = chicken.pNameShow!;
            var aim = new Vector2(Canvas.Width * across, Canvas.Height * up);
            chicken.Object.Position = me.Object.Position;
            Aim(hud, chicken.Object, plate.Object.LocalPosition, aim);
            box.RunFor(0.3f);

            var drawn = Drawn(hud, plate);
            Assert.True(
                drawn.X >= 0 && drawn.Y >= 0 && drawn.Max.X <= Canvas.Width && drawn.Max.Y <= Canvas.Height,
                $"The plate {drawn} is cut by the screen's edge"
            );
            var controls = InputControls(hud)
                .Concat(hud.uiMain.Object.Child("Show").Children)
                .Append(hud.uiMain.Object.Child("Gear"))
                .Where(control => control.IsActive && control.GetAllInChildren<Graphic>().Any(g => g.Color.A > 0))
                // The one-versus-one line draws nothing until it has words.
                .Where(control => control.Get<Label>() is not { Text: "" });
            foreach (var control in controls)
            {
                // A button that lets the chicken show through under it may have her plate there too, but the
                // stick's ring would cross its letters.
                if ((control.Get<CanvasGroup>()?.Alpha ?? 1) < 1 && control.Name != "ConLeft")
                    continue;
                var taken = Extent(control);
                if (taken.Width * taken.Height < Canvas.Width * Canvas.Height / 4f)
                    Assert.False(Overlap(drawn, taken), $"The plate {drawn} lies under {control.Name} {taken}");
            }
        });

    /// <summary>
    /// A chicken who escapes cheers, hopping with what she carries held up over her head: her plate stands over all of
    /// it, not across her basket.
    /// </summary>
    [Theory]
    [InlineData(CharType.hen)]
    [InlineData(CharType.engineer)]
    [InlineData(CharType.cure)]
    [InlineData(CharType.scout)]
    public void An_escaped_chickens_plate_stands_over_her_cheer(CharType playAs) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(playAs);
            var me = match.ownerCtrl;
            me.Object.Position = new Vector3(10, 0, 5);
            box.RunFor(0.3f);
            me.Net_SetOut();
            // Through more than one whole hop of the cheer.
            for (var frame = 0; frame < 90; frame++)
            {
                box.Step();
                var plate = me.pNameShow!.Object.Position.Y;
                var top = Top(me);
                Assert.True(plate >= top, $"frame {frame}: the plate at {plate} is under what she holds up, at {top}");
            }

            static float Top(CharacterCtrl chicken)
            {
                var top = float.NegativeInfinity;
                foreach (var rig in chicken.modelScript.obj_model!.GetAllInChildren<RigRenderer>())
                {
                    foreach (var (bone, mesh, _) in rig.Parts)
                    {
                        if (bone.IsShown)
                            top = MathF.Max(top, bone.WorldMatrix.Place(mesh.Bounds).Max.Y);
                    }
                }
                return top;
            }
        });

    /// <summary>
    /// Chickens just beyond an edge, or past a corner, with their plates hanging by it: nobody is there on the screen,
    /// so no name is brought in to stand there, pinned to the edge. Each plate stays over its chicken where it shows
    /// whole, or else lies wholly past the edge with her.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -0.02f, 1)]
    [InlineData(0.5f, 0.005f, 3)]
    [InlineData(-0.02f, -0.02f, 1)]
    [InlineData(1.02f, -0.02f, 1)]
    public void The_plates_of_chickens_just_off_the_screen_stay_over_them(float across, float up, int together) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            box.RunFor(0.3f);
            var chickens = match.ckCtrl.Take(together).ToList();
            var overThem = chickens.Select(chicken => chicken.pNameShow!.Object.LocalPosition).ToList();
            var aim = new Vector2(Canvas.Width * across, Canvas.Height * up);
            foreach (var chicken in chickens)
            {
                chicken.Object.Position = me.Object.Position;
                // Just under the bottom edge, the plate's point inside it: her comb is drawn over that point, and
                // would still show, so she goes down by as much as it stands over the point, her comb just past the
                // edge and her plate's place over it reaching in.
                var point = chicken.pNameShow!.Object.LocalPosition;
                var rise =
                    hud.uiEvent.ThingOnScreen(chicken.Object)!.Value.Max.Y
                    - hud.WolrdToUIPiont(chicken.Object.Position + point, default).Y;
                Aim(hud, chicken.Object, point, up > 0 ? aim with { Y = -aim.Y - rise } : aim);
            }
            box.RunFor(0.3f);

            var screen = new Rect(0, 0, Canvas.Width, Canvas.Height);
            foreach (var (chicken, over) in chickens.Zip(overThem))
            {
                Assert.Null(hud.uiEvent.ThingOnScreen(chicken.Object));
                var drawn = Drawn(hud, chicken.pNameShow!);
                var shown = MarkerLayout.CoveredArea(drawn, screen);
                Assert.True(
                    shown == 0 || over == chicken.pNameShow!.Object.LocalPosition && MarkerLayout.IsOnScreen(drawn),
                    $"The plate of {chicken.pName}, off the screen, stands at {drawn}"
                );
            }
        });

    [Fact]
    public void The_plate_of_a_character_off_the_screen_that_the_edge_would_cut_goes_out_with_her() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            box.RunFor(0.3f);
            var chicken = match.ckCtrl[1];
            var plate = chicken.pNameShow!;
            chicken.Object.Position = me.Object.Position;
            // A long name, whose plate still reaches in while its chicken is a few bodies beyond the right edge.
            plate.Object.Require<WorldText>().Text = "Lady Haystack of the Far Meadow";
            box.Step();
            var beyond = Drawn(hud, plate).Width * 0.45f;
            Aim(hud, chicken.Object, Vector3.Zero, new Vector2(Canvas.Width + beyond, Canvas.Height / 2));
            box.RunFor(0.3f);
            // Over her it would be cut by the edge: it goes out past it with her rather than come in.
            Assert.Null(hud.uiEvent.ThingOnScreen(chicken.Object));
            Assert.True(Drawn(hud, plate).X >= Canvas.Width, $"The plate {Drawn(hud, plate)} stands at the edge");
        });

    /// <summary>On the spit she hangs higher than she stood, and her plate stays over her head, off her body.</summary>
    [Fact]
    public void The_plate_of_a_chicken_on_the_spit_stands_over_her_as_she_hangs() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            var chicken = match.ckCtrl[1];
            chicken.Object.Position = me.Object.Position + Vector3.Right * 5;
            box.RunFor(0.3f);
            var standing = chicken.pNameShow!.Object.LocalPosition;

            chicken.RunLearnHook();
            box.RunFor(0.5f);
            // Her figure reaches from where the spit holds her nearly up to where her plate hung as she stood.
            var perch = chicken.modelScript.obj_model!.Position;
            var (feet, head) = (
                hud.WolrdToUIPiont(perch, default),
                hud.WolrdToUIPiont(perch + Vector3.Up * standing.Y * 0.9f, default)
            );
            var body = Rect.FromCorners(
                Vector2.Min(feet, head) - new Vector2(20, 0),
                Vector2.Max(feet, head) + new Vector2(20, 0)
            );
            var plate = Drawn(hud, chicken.pNameShow);
            Assert.False(Overlap(plate, body), $"The plate {plate} lies on her body {body} on the spit");

            // Roasted, she is off the spit and her plate, left behind with her, is back at its height.
            chicken.Net_SetMyDead();
            box.Step();
            Assert.Equal(standing.Y, chicken.pNameShow.Object.Position.Y - chicken.Object.Position.Y, 3);
        });

    [Fact]
    public void A_name_plate_makes_room_for_a_toast_until_it_has_gone() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            match.lmCtrl!.Object.Position = me.Object.Position + new Vector3(30, 0, 30);
            box.RunFor(0.3f);
            Panel_Delay.Instance!.ShowDelayResult("Gear 6 found!");
            box.RunFor(0.3f);
            var toast = Extent(Panel_Delay.Instance.Object.Child("Result"));
            var chicken = match.ckCtrl[1];
            var plate = chicken.pNameShow!;
            var overItsChicken = plate.Object.LocalPosition;
            chicken.Object.Position = me.Object.Position;
            Aim(hud, chicken.Object, overItsChicken, toast.Centre);
            box.RunFor(0.3f);
            // The toast may itself have moved off the chicken's body.
            toast = Extent(Panel_Delay.Instance.Object.Child("Result"));
            Assert.False(
                Overlap(Drawn(hud, plate), toast),
                $"The plate {Drawn(hud, plate)} lies under the toast {toast}"
            );

            // Once the toast has faded the plate is back over its chicken.
            box.RunFor(3);
            Assert.Equal(overItsChicken, plate.Object.LocalPosition);
        });

    [Fact]
    public void A_toast_moves_off_a_character_standing_where_it_shows() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            match.lmCtrl!.Object.Position = me.Object.Position + new Vector3(30, 0, 30);
            box.RunFor(0.3f);
            Panel_Delay.Instance!.ShowDelayResult("Gear 2 found!");
            box.RunFor(0.1f);
            var toast = Extent(Panel_Delay.Instance.Object.Child("Result"));
            var friend = match.ckCtrl[1];
            friend.Object.Position = me.Object.Position;
            Aim(hud, friend.Object, Vector3.Zero, new Vector2(toast.Centre.X, toast.Y));
            box.RunFor(0.2f);
            var moved = Extent(Panel_Delay.Instance.Object.Child("Result"));
            var body = hud.uiEvent.ThingOnScreen(friend.Object)!.Value;
            Assert.True(
                MarkerLayout.Overlap(toast, body),
                $"The friend {body} does not stand where the toast {toast} was"
            );
            Assert.False(Overlap(moved, body), $"The toast {moved} lies over the friend {body}");
            foreach (var (_, control) in ShownControls(hud, withSticks: false))
                Assert.False(Overlap(moved, control), $"The toast {moved} lies over the control {control}");
        });

    /// <summary>
    /// A gear machine shows through a toast as it fades, and reads as drawn over it, so the toast moves off one standing
    /// where it shows, as off a character.
    /// </summary>
    [Fact]
    public void A_toast_moves_off_a_gear_machine_standing_where_it_shows() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            match.lmCtrl!.Object.Position = me.Object.Position + new Vector3(30, 0, 30);
            box.RunFor(0.3f);
            Panel_Delay.Instance!.ShowDelayResult("Gear 2 found!");
            box.RunFor(0.1f);
            var toast = Extent(Panel_Delay.Instance.Object.Child("Result"));
            var machine = match.list_gear[0].gear.Object;
            machine.Position = me.Object.Position;
            Aim(hud, machine, Vector3.Zero, new Vector2(toast.Centre.X, toast.Y));
            box.RunFor(0.2f);
            var moved = Extent(Panel_Delay.Instance.Object.Child("Result"));
            var body = hud.uiEvent.MachineOnScreen(machine)!.Value;
            Assert.True(
                MarkerLayout.Overlap(toast, body),
                $"The machine {body} does not stand where the toast {toast} was"
            );
            Assert.False(Overlap(moved, body), $"The toast {moved} lies over the machine {body}");
        });

    /// <summary>
    /// A gear's label moved aside for a toast reads as another thing's, so it stays by its machine and the toast keeps
    /// off it, as off the machine.
    /// </summary>
    [Fact]
    public void A_toast_moves_off_a_gear_label_that_stays_by_its_machine() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            match.lmCtrl!.Object.Position = me.Object.Position + new Vector3(30, 0, 30);
            var gear = new SceneObject("Thing") { Position = me.Object.Position + Vector3.Right * 6 };
            ShowGear(0.3f);
            Panel_Delay.Instance!.ShowDelayResult("Gear 2 found!");
            ShowGear(0.1f);
            var toast = Extent(Panel_Delay.Instance.Object.Child("Result"));
            var lift = Extent(Labels(hud, "Gear").Single()).Centre - hud.WolrdToUIPiont(gear.Position, default);
            // Its label's own place straight across the toast's left half, where the machine under it is clear of it.
            var own = toast.Centre - new Vector2(toast.Width / 4, 0);
            Aim(hud, gear, Vector3.Zero, own - lift);
            ShowGear(0.2f);

            var label = Extent(Labels(hud, "Gear").Single());
            var moved = Extent(Panel_Delay.Instance.Object.Child("Result"));
            Assert.True(
                Vector2.Distance(label.Centre, own) < label.Height / 2,
                $"The label {label} left its place at {own} for the toast {toast}"
            );
            Assert.False(Overlap(moved, label), $"The toast {moved} lies over the label {label}");

            void ShowGear(float seconds)
            {
                for (var frame = 0; frame < seconds * 60; frame++)
                {
                    box.Step();
                    hud.uiEvent.ShowGearOne(Unused, true, gear, 0.5f);
                    hud.uiEvent.ArrangeMarkers();
                }
            }
        });

    /// <summary>
    /// A friend just freed from the spit walks to a gear machine close above the player and finds it: the toast of
    /// the gear found shows where she stands with the machine behind her, and the player just below.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(2.5f, 0)]
    [InlineData(3.5f, 0)]
    [InlineData(1.5f, 0.8f)]
    [InlineData(2.5f, -0.8f)]
    public void A_toast_keeps_off_a_friend_at_a_gear_just_above_the_player(float above, float aside) =>
        Sandbox.Run(box =>
        {
            var (match, toast) = ShowGearFound(box);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var friend = match.ckCtrl.First(chicken => chicken != me);
            friend.Object.Position = me.Object.Position;
            Aim(hud, friend.Object, Vector3.Zero, new Vector2(toast.Centre.X, toast.Y));
            me.Object.Position = friend.Object.Position + Vector3.Back * above + Vector3.Right * aside;
            var machine = match.list_gear[0].gear.Object;
            machine.Position = friend.Object.Position + Vector3.Forward * 1.2f + Vector3.Left * aside;
            box.RunFor(0.2f);

            var moved = Extent(Panel_Delay.Instance!.Object.Child("Result"));
            var body = hud.uiEvent.ThingOnScreen(friend.Object)!.Value;
            Assert.False(Overlap(moved, body), $"The toast {moved} lies over the friend {body}");
        });

    /// <summary>
    /// A second after a rescue the friend freed opens the machine just above the player, and the toast of the gear
    /// found shows between them: it keeps off the player's own head as well as off her, and the player's plate, which
    /// makes room for toasts, still hangs over her head rather than down on her wing or off to one side.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.4f)]
    [InlineData(0.5f, 0.4f)]
    [InlineData(0.8f, 0.4f)]
    [InlineData(0.5f, -0.4f)]
    [InlineData(1.0f, 0)]
    public void A_toast_keeps_off_the_player_just_below_a_friend_opening_a_gear(float headUnder, float aside) =>
        Sandbox.Run(box =>
        {
            var (match, toast) = ShowGearFound(box);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            // The view held still, and her head a share of the toast's height below its top, as the toast first shows.
            var view = Scenes.FindAll<G_CameraCtrl>()[0];
            view.TrackObj = new SceneObject("Held") { Position = me.Object.Position };
            var figure = hud.uiEvent.ThingOnScreen(me.Object)!.Value;
            var foot = hud.WolrdToUIPiont(me.Object.Position, default);
            var head = new Vector2(toast.Centre.X, toast.Max.Y - toast.Height * headUnder);
            Aim(hud, me.Object, Vector3.Zero, head - new Vector2(0, figure.Max.Y - foot.Y));
            // Her friend's feet about at her head, and the machine's front a little above them.
            var friend = match.ckCtrl.First(chicken => chicken != me);
            friend.Object.Position = me.Object.Position + Vector3.Forward * 2.8f + Vector3.Right * aside;
            var machine = match.list_gear[0].gear.Object;
            machine.Position = friend.Object.Position + Vector3.Forward * 3f;
            box.RunFor(0.3f);

            var moved = Extent(Panel_Delay.Instance!.Object.Child("Result"));
            var own = hud.uiEvent.ThingOnScreen(me.Object)!.Value;
            var hers = hud.uiEvent.ThingOnScreen(friend.Object)!.Value;
            Assert.False(Overlap(moved, own), $"The toast {moved} lies over the player {own}");
            Assert.False(Overlap(moved, hers), $"The toast {moved} lies over the friend {hers}");
            var plate = Drawn(hud, me.pNameShow!);
            Assert.True(
                plate.Y >= own.Max.Y - plate.Height
                    && plate.Y <= own.Max.Y + 2 * plate.Height
                    && MathF.Abs(plate.Centre.X - own.Centre.X) < own.Width,
                $"The plate {plate} is not over the player's head {own}, with the toast {moved}"
            );
        });

    /// <summary>A still match with the player's hen in the yard, the hunter far off, and the toast of a gear found up.</summary>
    private static (G_LevelControl Match, Rect Toast) ShowGearFound(Sandbox box, string text = "Gear found!")
    {
        var match = box.StartStillMatch(CharType.hen);
        var me = match.ownerCtrl;
        me.Object.Position = new Vector3(10, 0, 5);
        match.lmCtrl!.Object.Position = me.Object.Position + new Vector3(30, 0, 30);
        box.RunFor(0.3f);
        Panel_Delay.Instance!.ShowDelayResult(text);
        box.RunFor(0.1f);
        return (match, Extent(Panel_Delay.Instance.Object.Child("Result")));
    }

    /// <summary>
    /// A new toast that comes while the last one fades takes its place rather than stand beside it, see-through, and
    /// the one left keeps off the hunter whose hat and face are where it shows and off the player just in front of him.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.4f)]
    [InlineData(0.9f, -0.4f)]
    [InlineData(-0.9f, 0.4f)]
    [InlineData(0.5f, 1.0f)]
    public void A_new_toast_takes_the_place_of_one_fading_and_keeps_off_the_hunter_by_the_player(
        float right,
        float front
    ) =>
        Sandbox.Run(box =>
        {
            var (match, toast) = ShowGearFound(box, "Gear 4 found!");
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            var view = Scenes.FindAll<G_CameraCtrl>()[0];
            view.TrackObj = new SceneObject("Held") { Position = me.Object.Position };
            hunter.Object.Position = me.Object.Position;
            var tall = Figure(hud, hunter).Max.Y - hud.WolrdToUIPiont(hunter.Object.Position, default).Y;
            Aim(hud, hunter.Object, Vector3.Zero, new Vector2(toast.Centre.X - toast.Width / 5, toast.Max.Y - tall));
            me.Object.Position = hunter.Object.Position + Vector3.Right * right + Vector3.Back * front;
            box.RunFor(1.2f);
            Panel_Delay.Instance!.ShowDelayResult("Gear 7 found!");
            box.RunFor(0.2f);

            var shown = Panel_Delay
                .Instance.Object.Child("Result")
                .Children.Where(one => one.IsActive)
                .Select(one => (Text: one.Child<Label>("Text").Text, Box: Extent(one)))
                .ToList();
            var (his, mine) = (Figure(hud, hunter), hud.uiEvent.ThingOnScreen(me.Object)!.Value);
            Assert.True(Overlap(toast, his), $"The hunter {his} does not stand where the toast {toast} was");
            foreach (var (_, moved) in shown)
            {
                Assert.False(Overlap(moved, his), $"The toast {moved} lies over the hunter {his}");
                Assert.False(Overlap(moved, mine), $"The toast {moved} lies over the player {mine}");
                foreach (var (_, control) in ShownControls(hud, withSticks: true))
                    Assert.False(Overlap(moved, control), $"The toast {moved} lies over the control {control}");
            }
            Assert.Equal(["Gear 7 found!"], shown.Select(one => one.Text));
        });

    /// <summary>
    /// The player works a machine whose top is just under the toast's place, its label or her name across the
    /// toast's end: the toast of the gear found keeps off the label and its bar, her name, the machine and the player,
    /// going aside where there is no room above or below.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(-0.3f)]
    [InlineData(0.45f)]
    public void A_toast_keeps_off_the_label_of_a_gear_the_player_works_just_below_it(float across) =>
        Sandbox.Run(box =>
        {
            var (match, toast) = ShowGearFound(box, "Gear found!");
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var view = Scenes.FindAll<G_CameraCtrl>()[0];
            view.TrackObj = new SceneObject("Held") { Position = me.Object.Position };
            var machine = match.list_gear[0].gear.Object;
            machine.Position = me.Object.Position;
            var top =
                hud.uiEvent.MachineOnScreen(machine)!.Value.Max.Y - hud.WolrdToUIPiont(machine.Position, default).Y;
            Aim(hud, machine, Vector3.Zero, new Vector2(toast.Centre.X + toast.Width * across, toast.Y - top + 15));
            // She stands at its front corner, where she works it and its label shows.
            me.Object.Position = machine.Position + Vector3.Back * 1.3f + Vector3.Right * -MathF.Sign(across) * 0.8f;
            box.RunFor(0.3f);

            var moved = Extent(Panel_Delay.Instance!.Object.Child("Result"));
            var labels = Labels(hud, "Gear").Select(Extent).ToList();
            var (body, mine) = (
                hud.uiEvent.MachineOnScreen(machine)!.Value,
                hud.uiEvent.ThingOnScreen(me.Object)!.Value
            );
            // Her own name, which yields the machine's top to nothing, can push the label just past the toast's end,
            // and then it is her name that lies across the toast's place.
            var plate = Drawn(hud, me.pNameShow!);
            Assert.Contains(labels.Append(plate), label => Overlap(toast, label));
            foreach (var label in labels)
                Assert.False(Overlap(moved, label), $"The toast {moved} lies over the label {label}");
            Assert.False(Overlap(moved, plate), $"The toast {moved} lies over the player's name {plate}");
            Assert.False(Overlap(moved, body), $"The toast {moved} lies over the machine {body}");
            Assert.False(Overlap(moved, mine), $"The toast {moved} lies over the player {mine}");
            foreach (var (_, control) in ShownControls(hud, withSticks: true))
                Assert.False(Overlap(moved, control), $"The toast {moved} lies over the control {control}");
        });

    /// <summary>
    /// The player works a machine just under a long toast, its label across the toast's lower part, with the machine
    /// and herself below and the top bar above leaving no place within reach clear of them all: the toast still keeps
    /// off the machine, the player and the controls, and of such places takes the one that hides least of the label,
    /// up towards the bar or aside, rather than stay across it.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0)]
    [InlineData(1.05f, 0)]
    [InlineData(0.95f, 0.2f)]
    public void A_toast_with_no_clear_place_hides_least_of_a_gear_label(float up, float across) =>
        Sandbox.Run(box =>
        {
            var (match, toast) = ShowGearFound(box, "TipToe found Gear 5: it's on your map!");
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var view = Scenes.FindAll<G_CameraCtrl>()[0];
            view.TrackObj = new SceneObject("Held") { Position = me.Object.Position };
            var machine = match.list_gear[0].gear.Object;
            machine.Position = me.Object.Position;
            me.Object.Position = machine.Position + Vector3.Back * 1.3f + Vector3.Right * 0.8f;
            box.RunFor(0.2f);
            var label = Extent(Labels(hud, "Gear").Single());
            var lift = label.Centre - hud.WolrdToUIPiont(machine.Position, default);
            // The label's middle a share of the toast's height up from its foot.
            var centre = new Vector2(toast.Centre.X + toast.Width * across, toast.Y + toast.Height * up);
            Aim(hud, machine, Vector3.Zero, centre - lift);
            me.Object.Position = machine.Position + Vector3.Back * 1.3f + Vector3.Right * 0.8f;
            // A friend just in front of her, where the toast would have gone below them.
            var friend = match.ckCtrl.First(chicken => chicken != me);
            friend.Object.Position = me.Object.Position + Vector3.Back * 2.5f + Vector3.Left * 0.6f;
            box.RunFor(0.3f);

            label = Extent(Labels(hud, "Gear").Single());
            var moved = Extent(Panel_Delay.Instance!.Object.Child("Result"));
            var (body, mine) = (
                hud.uiEvent.MachineOnScreen(machine)!.Value,
                hud.uiEvent.ThingOnScreen(me.Object)!.Value
            );
            var atHome = MarkerLayout.CoveredArea(toast, label);
            Assert.True(atHome > label.Width * label.Height / 3, $"The toast {toast} hardly lies on the label {label}");
            Assert.False(Overlap(moved, body), $"The toast {moved} lies over the machine {body}");
            Assert.False(Overlap(moved, mine), $"The toast {moved} lies over the player {mine}");
            var hers = hud.uiEvent.ThingOnScreen(friend.Object)!.Value;
            Assert.False(Overlap(moved, hers), $"The toast {moved} lies over the friend {hers}");
            foreach (var (_, control) in ShownControls(hud, withSticks: true))
                Assert.False(Overlap(moved, control), $"The toast {moved} lies over the control {control}");
            Assert.True(
                MarkerLayout.CoveredArea(moved, label) < atHome / 2,
                $"The toast {moved} hides {MarkerLayout.CoveredArea(moved, label)} of the label {label}, "
                    + $"where it hid {atHome} at {toast}"
            );
        });

    /// <summary>
    /// A toast that moved off a chicken hiding in the grass would show the hunter where she lies, so it keeps its
    /// place over her, and leaves her once she is seen.
    /// </summary>
    [Fact]
    public void A_toast_keeps_its_place_over_a_chicken_hiding_from_the_hunter() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            // The view a little south of him, so that his own figure stands clear above the toasts.
            var view = Scenes.FindAll<G_CameraCtrl>()[0];
            view.TrackObj = new SceneObject("South of him") { Position = me.Object.Position + Vector3.Back * 5 };
            box.RunFor(0.3f);
            Panel_Delay.Instance!.ShowDelayResult("Gear 2 found!");
            box.RunFor(0.1f);
            var toast = Extent(Panel_Delay.Instance.Object.Child("Result"));
            var own = hud.uiEvent.ThingOnScreen(me.Object)!.Value;
            Assert.False(Overlap(toast, own), $"The toast {toast} lies on the hunter {own}");
            var hidden = match.ckCtrl[0];
            hidden.Object.Position = me.Object.Position;
            Aim(hud, hidden.Object, Vector3.Zero, new Vector2(toast.Centre.X, toast.Y));
            // As the game does for a chicken in the grass while the hunter is the player.
            hidden.pNameShow!.UpNamePos(false);
            box.RunFor(0.2f);
            var body = hud.uiEvent.ThingOnScreen(hidden.Object)!.Value;
            Assert.True(
                MarkerLayout.Overlap(toast, body),
                $"The chicken {body} does not stand where the toast {toast} is"
            );
            // It keeps off his figure as drawn, which breathes by a fraction of a pixel; moved for her, it would have
            // gone her whole height.
            var kept = Extent(Panel_Delay.Instance.Object.Child("Result"));
            Assert.True(Vector2.Distance(kept.Centre, toast.Centre) < 0.5f, $"The toast moved from {toast} to {kept}");

            hidden.pNameShow.UpNamePos(true);
            box.RunFor(0.2f);
            var moved = Extent(Panel_Delay.Instance.Object.Child("Result"));
            Assert.False(Overlap(moved, body), $"The toast {moved} lies over the chicken {body}, now seen");
        });

    [Fact]
    public void News_that_comes_at_once_lines_up_above_the_player_two_at_a_time() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            box.RunFor(0.3f);
            foreach (var gear in (ReadOnlySpan<int>)[3, 4, 5])
                Panel_Delay.Instance!.ShowDelayResult($"Gear {gear} found!");
            box.RunFor(0.3f);

            var toasts = Shown();
            Assert.Equal(["Gear 3 found!", "Gear 4 found!"], toasts.Select(toast => toast.Text));
            var own = new[] { Drawn(hud, me.pNameShow!), hud.uiEvent.ThingOnScreen(me.Object)!.Value };
            var bar = ShownControls(hud, withSticks: false).Select(shown => shown.Taken);
            foreach (var (index, (_, toast)) in toasts.Index())
            {
                foreach (var other in own.Concat(bar).Concat(toasts.Skip(index + 1).Select(next => next.Box)))
                    Assert.False(Overlap(toast, other), $"The toast {toast} lies over {other}");
            }

            // The third takes the place that the first leaves, and stands clear of the player as well.
            box.RunUntil(() => Shown().Any(toast => toast.Text == "Gear 5 found!"), withinSeconds: 3);
            box.RunFor(0.3f);
            var third = Shown().Single(toast => toast.Text == "Gear 5 found!").Box;
            Assert.DoesNotContain(own, thing => Overlap(third, thing));

            List<(string Text, Rect Box)> Shown() =>
                [
                    .. Panel_Delay
                        .Instance!.Object.Child("Result")
                        .Children.Where(toast => toast.IsActive)
                        .Select(toast => (toast.Child<Label>("Text").Text, Extent(toast))),
                ];
        });

    [Theory]
    // The hunter just behind the player's chicken, up the screen, straight behind or a little to one side: her plate
    // over her head would lie across his legs or his belly, and read as printed on him.
    [InlineData(1.5f, 0, "Henrietta")]
    [InlineData(2.5f, 0, "Henrietta")]
    [InlineData(3.5f, 0, "Henrietta")]
    [InlineData(4.5f, 0, "Henrietta")]
    [InlineData(2, -1, "Henrietta")]
    [InlineData(3, 1, "Henrietta")]
    [InlineData(1.5f, 0, "小花")]
    [InlineData(2.5f, 1, "小花")]
    [InlineData(3.5f, -1, "小花")]
    public void The_players_own_plate_stays_by_her_and_faded_over_the_hunter_just_behind_her(
        float behind,
        float right,
        string name
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            me.pNameShow!.Object.Require<WorldText>().Text = name;
            me.Object.Position = new Vector3(10, 0, 5);
            hunter.Object.Position = me.Object.Position + Vector3.Forward * behind + Vector3.Right * right;
            box.RunFor(0.3f);

            var plate = Drawn(hud, me.pNameShow!);
            var (mine, his) = (Figure(hud, me), Figure(hud, hunter));
            Assert.True(
                Nearest(plate, mine) <= 2 * plate.Height
                    && (IsAcross(plate, Grown(mine, plate.Height / 2)) || Nearest(plate, mine) < Nearest(plate, his)),
                $"The plate {plate} is not by her {mine}, rather than by the hunter {his}"
            );
            // On her own head, which stands in front of him, it lies on her, not on him: no more of it than an end a
            // few pixels past her side as drawn, where it still reads as hers.
            var onHim = MarkerLayout.CoveredArea(plate, his) - MarkerLayout.CoveredArea(Shared(plate, his), mine);
            Assert.False(
                onHim > plate.Height * plate.Height / 2 && !me.pNameShow!.IsCrowded,
                $"The plate {plate} lies unfaded on the hunter {his}, {onHim} px² of it off her {mine}"
            );
            var hunterPlate = Drawn(hud, hunter.pNameShow!);
            Assert.False(Overlap(plate, hunterPlate), $"The plate {plate} lies on the hunter's {hunterPlate}");
        });

    /// <summary>The hunter's head and hat, the top third of his figure.</summary>
    private static Rect HeadOf(Rect hunter) =>
        Rect.FromCorners(new Vector2(hunter.X, hunter.Max.Y - hunter.Height / 3), hunter.Max);

    private static bool IsAcross(Rect box, Rect figure) => box.Centre.X >= figure.X && box.Centre.X <= figure.Max.X;

    /// <summary>What two overlapping boxes share; an empty box where they do not overlap.</summary>
    private static Rect Shared(Rect one, Rect other) =>
        Rect.FromCorners(
            Vector2.Max(one.Min, other.Min),
            Vector2.Max(Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max))
        );

    private static Rect Grown(Rect box, float by) =>
        new(box.X - by, box.Y - by, box.Width + 2 * by, box.Height + 2 * by);

    /// <summary>The stick and the skill buttons shown, which stay where the thumbs expect them.</summary>
    private static List<SceneObject> StickAndButtons(UILevel hud) =>
        new[] { "ConLeft", "ConRight/Skill0", "ConRight/Skill1", "ConRight/Skill2" }
            .Select(path => hud.uiInput.Object.Find(path))
            .OfType<SceneObject>()
            .Where(button => button.IsActive)
            .ToList();

    /// <summary>
    /// The buttons stay where the thumbs expect them, and the hunter who comes up behind a chicken at one of them
    /// shows through it, while a button with nobody under it stays whole.
    /// </summary>
    [Fact]
    public void The_hunter_under_a_button_shows_through_it() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            me.Object.Position = new Vector3(10, 0, 5);
            var buttons = StickAndButtons(hud);
            var (under, clear) = (0, 0);
            foreach (
                var (right, back) in (ReadOnlySpan<(float, float)>)
                    [(-11, 5), (-12, 6), (7, 4), (11, 5), (12, 6), (13, 7)]
            )
            {
                hunter.Object.Position = me.Object.Position + Vector3.Right * right + Vector3.Back * back;
                box.RunFor(0.3f);
                var figure = hud.uiEvent.ThingOnScreen(hunter.Object)!.Value;
                foreach (var button in buttons)
                {
                    var alpha = button.Get<CanvasGroup>()?.Alpha ?? 1;
                    var hidden = MarkerLayout.CoveredArea(figure, MarkerLayout.DrawnBounds(button)!.Value);
                    if (hidden >= 0.25f * figure.Width * figure.Height)
                    {
                        under++;
                        Assert.True(alpha < 1, $"the hunter {figure} lies under the opaque {button.Name}");
                    }
                    else if (hidden == 0)
                    {
                        clear++;
                        Assert.Equal(1, alpha);
                    }
                }
            }
            Assert.True(under > 0 && clear > 0, $"the hunter came under {under} buttons and beside {clear}");
        });

    /// <summary>
    /// A gear still to be opened that lies under the stick or a skill button shows through it, as a character does;
    /// an opened gear, or one only by a button's edge, leaves it whole. Lesson 2's next gear had lain under the Space
    /// and J buttons.
    /// </summary>
    [Fact]
    public void A_gear_to_open_under_a_button_shows_through_it() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            var gear = match.list_gear[0].gear.Object;
            var buttons = StickAndButtons(hud);
            var (under, clear) = (new HashSet<string>(), 0);
            foreach (var isOpen in (ReadOnlySpan<bool>)[false, true])
            {
                match.Net_UpdateGearHp(0, isOpen ? 0 : 60);
                foreach (
                    var (right, back) in (ReadOnlySpan<(float, float)>)
                        [(-11, 5), (-12, 6), (7, 4), (11, 5), (12, 6), (13, 7), (9, 7)]
                )
                {
                    gear.Position = me.Object.Position + Vector3.Right * right + Vector3.Back * back;
                    box.RunFor(0.3f);
                    var machine = hud.uiEvent.MachineOnScreen(gear)!.Value;
                    var min = Vector2.Max(machine.Min, Vector2.Zero);
                    var shown = Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(machine.Max, Canvas.Size)));
                    foreach (var button in buttons)
                    {
                        var look = button.Get<CanvasGroup>();
                        var alpha = (look?.Alpha ?? 1) * (look?.Tint.A ?? 1);
                        var hidden = MarkerLayout.CoveredArea(shown, MarkerLayout.DrawnBounds(button)!.Value);
                        if (!isOpen && hidden >= 0.25f * shown.Width * shown.Height)
                        {
                            under.Add(button.Name);
                            Assert.True(alpha < 1, $"the gear {shown} lies under the opaque {button.Name}");
                            // A button with a face fades only that, and its icon and key cap read it as live.
                            Assert.True(
                                look!.FadesFaceOnly == (button.Name != "ConLeft"),
                                $"{button.Name} fades what it holds with its face"
                            );
                        }
                        else if (isOpen || hidden == 0)
                        {
                            clear++;
                            Assert.True(alpha == 1, $"{button.Name} is faded to {alpha} over {shown}, open: {isOpen}");
                        }
                    }
                }
            }
            Assert.True(
                under.Contains("ConLeft") && under.Contains("Skill0") && clear > 0,
                $"the gear came under {string.Join(", ", under)} and beside {clear} buttons"
            );
        });

    /// <summary>
    /// Once the exits are open the gate is where the chickens run, and one under the stick at the screen's edge shows
    /// through it as a gear did; while the doors are shut the gate is only scenery and the stick stays whole over it.
    /// </summary>
    [Fact]
    public void An_open_exit_gate_under_the_stick_shows_through_it() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            var gate = match.list_door[0].door.Object;
            var stick = hud.uiInput.Object.Find("ConLeft")!;
            box.RunFor(0.5f);
            foreach (var isOpen in (ReadOnlySpan<bool>)[false, true])
            {
                for (var gear = 0; isOpen && !match.DoorIsOpen; gear++)
                    match.Net_UpdateGearHp(gear, 0);
                // Every gear far off, so that only the gate can lie under the stick.
                foreach (var info in match.list_gear)
                    info.gear.Object.Position = me.Object.Position + Vector3.Forward * 60;
                var drawn = MarkerLayout.DrawnBounds(stick)!.Value;
                gate.Position = GroundUnder(hud, me, new Vector2(drawn.Centre.X, drawn.Min.Y + drawn.Height * 0.3f));
                box.RunFor(0.3f);
                var shown = hud.uiEvent.ThingOnScreen(gate)!.Value;
                var look = stick.Get<CanvasGroup>();
                var alpha = (look?.Alpha ?? 1) * (look?.Tint.A ?? 1);
                Assert.True(
                    isOpen ? alpha < 1 : alpha == 1,
                    $"the stick {drawn} is at {alpha} over the gate {shown}, open: {isOpen}"
                );
            }
        });

    /// <summary>
    /// The hunter walking in under the voice buttons in the top corner shows through them, as under the portraits;
    /// with nobody under them they stay whole.
    /// </summary>
    [Fact]
    public void The_hunter_under_the_voice_buttons_shows_through_them() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            var voice = hud.uiInput.Object.Find("Mike/Btn_Voice")!;
            foreach (var isUnder in (ReadOnlySpan<bool>)[true, false])
            {
                var button = MarkerLayout.DrawnBounds(voice)!.Value;
                // His feet a little under the button's middle, so that it hides most of him; or well down the screen.
                hunter.Object.Position = isUnder
                    ? GroundUnder(hud, me, button.Centre - new Vector2(0, button.Height * 0.4f))
                    : GroundUnder(hud, me, new Vector2(1160, 440));
                box.RunFor(0.5f);
                var figure = hud.uiEvent.ThingOnScreen(hunter.Object)!.Value;
                var look = voice.Get<CanvasGroup>();
                var alpha = look?.Alpha ?? 1;
                Assert.True(
                    isUnder ? alpha < 1 : alpha == 1,
                    $"the voice button {button} is at {alpha} with the hunter at {figure}"
                );
            }
        });

    /// <summary>
    /// A gear still to be opened up the screen shows through what of the top row lies over it, the map and voice buttons
    /// in one corner, the portraits in the other and the clock and gear count between, and so does the hunter under the
    /// counters, as under the portraits and the voice buttons; an opened gear, and the ground well down the screen,
    /// leave them whole. A gear up the road lay whole under the map and voice buttons, and a chicken under the clock.
    /// The buttons and the counters fade their faces only, keeping their figures and icons solid; faded whole, the
    /// clock's figures went as faint as the ground under them. A portrait fades its face and plate and keeps its state
    /// and names solid: faded whole, a healthy chicken's portrait read as one out of the match. A gear under a portrait
    /// leaves it whole: two healthy chickens' faces, faded over a pale wall as long as the player worked below a gear
    /// at the top of the screen, read as greyed out of the match.
    /// </summary>
    [Theory]
    [InlineData("Btn_Map", false, true)]
    [InlineData("Mike/Btn_Voice", true, true)]
    [InlineData("Show/List_CK/CK0", true, false)]
    [InlineData("Show/Time", true, true)]
    [InlineData("Show/Tag", true, true)]
    [InlineData("Gear", true, true)]
    public void A_gear_or_the_hunter_under_the_top_row_shows_through_it(string path, bool withHunter, bool faceOnly) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            me.Object.Position = new Vector3(10, 0, 5);
            var gear = match.list_gear[0].gear.Object;
            var over = hud.uiInput.Object.Find(path) ?? hud.uiMain.Object.Find(path)!;
            var isPortrait = path.Contains("List_CK");
            box.RunFor(0.5f);
            var away = new Vector2(1160, 440);
            foreach (
                var (what, isOpen, isUnder) in (ReadOnlySpan<(string, bool, bool)>)
                    [
                        ("gear", false, true),
                        ("gear", true, true),
                        ("gear", false, false),
                        ("hunter", false, true),
                        ("hunter", false, false),
                    ]
            )
            {
                if (what == "hunter" && !withHunter)
                    continue;
                match.Net_UpdateGearHp(0, isOpen ? 0 : 60);
                var thing = what == "gear" ? gear : hunter.Object;
                var other = what == "gear" ? hunter.Object : gear;
                other.Position = GroundUnder(hud, me, away + new Vector2(0, -300));
                // The two voice buttons are weighed together over a gear, each small beside its machine.
                var control = MarkerLayout
                    .DrawnBounds(what == "gear" && path.StartsWith("Mike/") ? over.Parent! : over)!
                    .Value;
                // Its foot a little under the control's middle, so that the control hides most of it.
                thing.Position = GroundUnder(
                    hud,
                    me,
                    isUnder ? control.Centre - new Vector2(0, control.Height * 0.4f) : away
                );
                box.RunFor(0.5f);
                // The hunter as drawn, without the net that he holds out to one side.
                var whole = what == "gear" ? hud.uiEvent.MachineOnScreen(gear) : hud.uiEvent.DrawnFigure(hunter);
                // Of a figure past the screen's edge, what is left on the screen.
                var shown = whole is { } all
                    ? Rect.FromCorners(Vector2.Max(all.Min, Vector2.Zero), Vector2.Min(all.Max, Canvas.Size))
                    : (Rect?)null;
                Assert.True(
                    !isUnder
                        || shown is { } drawn
                            && MarkerLayout.CoveredArea(drawn, control) > 0.25f * drawn.Width * drawn.Height,
                    $"the {what} at {shown} is not under {path} at {control}"
                );
                // A portrait fades its face and plate, and keeps its state and names solid.
                var face = isPortrait ? over.Children.First(part => part.Find("Dead") != null) : over;
                var look = face.Get<CanvasGroup>();
                var alpha = (look?.Alpha ?? 1) * (look?.Tint.A ?? 1);
                var isFaded = isUnder && !isOpen && !(isPortrait && what == "gear");
                Assert.True(
                    isFaded ? alpha < 1 : alpha == 1,
                    $"{path} at {control} is at {alpha} over the {what} at {shown}, open: {isOpen}"
                );
                if (isFaded)
                    Assert.True(look!.FadesFaceOnly == faceOnly, $"{path} fades what it holds with its face");
                if (isPortrait)
                {
                    foreach (var words in (ReadOnlySpan<string>)["Info", "Text"])
                    {
                        var faded = Fades(over.Find(words) ?? over.Children.First(part => part.Find(words) != null));
                        Assert.True(faded == 1, $"the portrait's {words} is at {faded} over the {what} at {shown}");
                    }
                }
            }
        });

    /// <summary>The fade that falls on an object from the groups over it, its own and its parents'.</summary>
    private static float Fades(SceneObject? part)
    {
        var alpha = 1f;
        for (; part != null; part = part.Parent)
        {
            if (part.Get<CanvasGroup>() is { FadesFaceOnly: false } look)
                alpha *= look.Alpha * look.Tint.A;
        }
        return alpha;
    }

    /// <summary>
    /// The hunter's tag beside the clock lets a figure show through only when it hides her itself: faded with the clock
    /// over a chicken under the clock alone, the tag read as drawn behind it.
    /// </summary>
    [Fact]
    public void The_hunters_tag_fades_only_for_what_it_hides_itself() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            me.Object.Position = new Vector3(10, 0, 5);
            box.RunFor(0.5f);
            var (clock, tag) = (hud.uiMain.Object.Find("Show/Time")!, hud.uiMain.Object.Find("Show/Tag")!);
            Assert.True(tag.IsActive, "the hunter's tag is not shown");
            foreach (
                var (under, faded, whole) in (ReadOnlySpan<(SceneObject, SceneObject, SceneObject)>)
                    [(clock, clock, tag), (tag, tag, clock)]
            )
            {
                var drawn = MarkerLayout.DrawnBounds(under)!.Value;
                hunter.Object.Position = GroundUnder(hud, me, drawn.Centre - new Vector2(0, drawn.Height * 0.4f));
                box.RunFor(0.5f);
                var figure = hud.uiEvent.ThingOnScreen(hunter.Object);
                Assert.True(Alpha(faded) < 1, $"{faded.Name} at {drawn} is whole over the hunter at {figure}");
                Assert.True(Alpha(whole) == 1, $"{whole.Name} is faded with the hunter at {figure} under {under.Name}");
            }

            static float Alpha(SceneObject part) => part.Get<CanvasGroup>() is { } look ? look.Alpha * look.Tint.A : 1;
        });

    /// <summary>
    /// A snare not yet set off, with its marker over it, shows through the stick that lies over it, as a gear does; a
    /// spent one leaves the stick whole. The hunt lesson's snare had lain under the stick.
    /// </summary>
    [Fact]
    public void A_snare_still_to_go_off_under_the_stick_shows_through_it() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            Assert.NotEmpty(match.list_ash);
            var snare = match.list_ash[0];
            var stick = hud.uiInput.Object.Find("ConLeft")!;
            foreach (
                var (state, isFaded) in (ReadOnlySpan<(G_SceneAsh.State, bool)>)
                    [(G_SceneAsh.State.wait, true), (G_SceneAsh.State.active, true), (G_SceneAsh.State.over, false)]
            )
            {
                snare.state = state;
                box.RunFor(0.3f);
                // Moved under the stick from where it is drawn now, as the camera follows the hunter.
                var bounds = MarkerLayout.DrawnBounds(stick)!.Value;
                var drawn = hud.uiEvent.ThingOnScreen(snare.Object);
                snare.Object.Position = GroundUnder(hud, me, bounds.Centre);
                box.RunFor(0.3f);
                var shown = hud.uiEvent.ThingOnScreen(snare.Object);
                Assert.True(
                    shown is { } onScreen && MarkerLayout.Overlap(onScreen, bounds),
                    $"the snare {shown} is not under the stick {bounds}, was {drawn}"
                );
                var look = stick.Get<CanvasGroup>();
                var alpha = (look?.Alpha ?? 1) * (look?.Tint.A ?? 1);
                Assert.True(isFaded ? alpha < 1 : alpha == 1, $"the stick is at {alpha} over a snare in state {state}");
            }
        });

    /// <summary>
    /// A chickens' gap under the stick shows through it for a chicken, whose way out it is, in full and in low detail;
    /// a chicken walking to a gap in the screen's corner lost it under the stick. To the hunter it is wall, and a
    /// barricade's hole smashed open is no chickens' gap any more: both leave the stick whole.
    /// </summary>
    [Theory]
    [InlineData(CharType.hen, 1, "gap", true)]
    [InlineData(CharType.hen, 0, "gap", true)]
    [InlineData(CharType.hen, 1, "smashed", false)]
    [InlineData(CharType.hunter, 1, "gap", false)]
    [InlineData(CharType.hunter, 0, "gap", false)]
    public void A_chickens_gap_under_the_stick_shows_through_it_for_a_chicken(
        CharType playAs,
        int detail,
        string what,
        bool isFaded
    ) =>
        Sandbox.Run(box =>
        {
            Preferences.SetInt("ScreenSize", detail);
            var match = box.StartStillMatch(playAs);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            var stick = hud.uiInput.Object.Find("ConLeft")!;
            box.RunFor(0.5f);
            // Every gear, snare and way through far off, so that only the one gap can lie under the stick.
            var far = me.Object.Position + Vector3.Forward * 60;
            foreach (var info in match.list_gear)
                info.gear.Object.Position = far;
            foreach (var snare in match.list_ash)
                snare.Object.Position = far;
            var gaps = Scenes.FindAll<GapLook>(includeInactive: true);
            foreach (var other in gaps)
                other.Object.Position = far;
            var barricade = Scenes.FindAll<G_SceneObs>()[0];
            var gap = what == "smashed" ? barricade.Object.Find("Gap")!.Get<GapLook>()! : gaps.First(IsPlainGap);
            var drawn = MarkerLayout.DrawnBounds(stick)!.Value;
            gap.Object.Position = GroundUnder(hud, me, drawn.Centre);
            if (what == "smashed")
                barricade.SetDestroy();
            box.RunFor(0.3f);
            var look = stick.Get<CanvasGroup>();
            var alpha = (look?.Alpha ?? 1) * (look?.Tint.A ?? 1);
            Assert.True(
                isFaded ? alpha < 1 : alpha == 1,
                $"the stick {drawn} is at {alpha} over a {what} {gap.Object.Position} seen by the {playAs}"
            );
            static bool IsPlainGap(GapLook gap) => gap.Object.Parent?.Get<G_SceneObs>() is null;
        });

    /// <summary>
    /// A gear still to be opened, or the hunter, that two buttons side by side hide a fair share of together, though
    /// neither alone, shows through both: a gear in a match's corner lay half under K and J, each over a corner of it,
    /// and the hunter under K and Space, and the buttons stayed whole. One only by a button's edge still leaves it whole.
    /// </summary>
    [Theory]
    [InlineData("gear")]
    [InlineData("hunter")]
    public void What_two_buttons_hide_together_shows_through_both(string what) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            me.Object.Position = new Vector3(10, 0, 5);
            match.Net_UpdateGearHp(0, 60);
            var gear = match.list_gear[0].gear.Object;
            var (thing, other) = what == "gear" ? (gear, hunter.Object) : (hunter.Object, gear);
            other.Position = GroundUnder(hud, me, new Vector2(960, 700));
            box.RunFor(0.3f);
            var buttons = StickAndButtons(hud).Where(button => button.Name != "ConLeft").ToList();
            var found = 0;
            for (var x = 1300f; x <= Canvas.Width && found < 3; x += 24)
            for (var y = 0f; y <= 560 && found < 3; y += 24)
            {
                thing.Position = GroundUnder(hud, me, new Vector2(x, y));
                box.Step();
                var shares = Shares();
                if (shares.Count(share => share >= 0.1f && share < 0.25f) < 2 || shares.Sum() < 0.3f)
                    continue;
                if (shares.Any(share => share >= 0.25f))
                    continue;
                found++;
                box.RunFor(0.3f);
                shares = Shares();
                for (var i = 0; i < buttons.Count; i++)
                {
                    var look = buttons[i].Get<CanvasGroup>();
                    var alpha = (look?.Alpha ?? 1) * (look?.Tint.A ?? 1);
                    Assert.True(
                        shares[i] >= 0.1f ? alpha < 1 : shares[i] > 0 || alpha == 1,
                        $"{buttons[i].Name} over {shares[i]:P0} of the {what} at {x}, {y} is at {alpha}"
                    );
                }
            }
            Assert.True(found > 0, $"no place for the {what} half under two buttons");

            List<float> Shares()
            {
                // The hunter himself as drawn: the net he holds out under a button hides nobody.
                var whole = what == "gear" ? hud.uiEvent.MachineOnScreen(gear) : hud.uiEvent.DrawnFigure(hunter);
                if (whole is not { } all)
                    return buttons.Select(_ => 0f).ToList();
                var min = Vector2.Max(all.Min, Vector2.Zero);
                var shown = Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(all.Max, Canvas.Size)));
                return buttons
                    .Select(button =>
                        MarkerLayout.CoveredArea(shown, MarkerLayout.DrawnBounds(button)!.Value)
                        / (shown.Width * shown.Height)
                    )
                    .ToList();
            }
        });

    /// <summary>
    /// A gear still to be opened in the top right corner, its machine half past the screen's edge with the map button
    /// and its key cap over the machine's top, shows through the button, though the machine is too large beside the
    /// button for it to hide a quarter of it; by the button's edge alone the gear leaves it whole. The button had stood
    /// whole with its key cap on the machine's face.
    /// </summary>
    [Fact]
    public void A_gear_in_the_corner_under_the_map_button_shows_through_it() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            match.Net_UpdateGearHp(0, 60);
            var gear = match.list_gear[0].gear.Object;
            var map = hud.uiInput.Object.Find("Btn_Map")!;
            box.RunFor(0.5f);
            var button = MarkerLayout.DrawnBounds(map)!.Value;
            // Where the machine's top left corner lies, as shares of the button from its bottom left.
            foreach (
                var (right, up, isUnder) in (ReadOnlySpan<(float, float, bool)>)
                    [(0.35f, 0.4f, true), (0.5f, 0.12f, false)]
            )
            {
                var corner = button.Min + button.Size * new Vector2(right, up);
                gear.Position = GroundUnder(hud, me, new Vector2(1700, 700));
                box.RunFor(0.3f);
                var off = hud.uiEvent.MachineOnScreen(gear)!.Value;
                gear.Position = GroundUnder(
                    hud,
                    me,
                    new Vector2(1700, 700) + corner - new Vector2(off.Min.X, off.Max.Y)
                );
                box.RunFor(0.3f);
                var machine = hud.uiEvent.MachineOnScreen(gear)!.Value;
                var shown = Rect.FromCorners(machine.Min, Vector2.Min(machine.Max, Canvas.Size));
                var hidden = MarkerLayout.CoveredArea(shown, button) / (shown.Width * shown.Height);
                Assert.True(
                    machine.Max.X > Canvas.Width && hidden > 0 && hidden < 0.25f,
                    $"the gear at {machine} is not half past the edge under the map button at {button}"
                );
                var look = map.Get<CanvasGroup>();
                var alpha = (look?.Alpha ?? 1) * (look?.Tint.A ?? 1);
                Assert.True(
                    isUnder ? alpha < 1 : alpha == 1,
                    $"the map button at {button} is at {alpha} over {hidden:P0} of the gear at {shown}"
                );
            }
        });

    /// <summary>The ground drawn at a point of the canvas, worked out from how the camera draws the ground round the player.</summary>
    private static Vector3 GroundUnder(UILevel hud, CharacterCtrl me, Vector2 point)
    {
        var at = hud.WolrdToUIPiont(me.Object.Position, Vector2.Zero);
        var perX = hud.WolrdToUIPiont(me.Object.Position + Vector3.Right, Vector2.Zero).X - at.X;
        var perZ = hud.WolrdToUIPiont(me.Object.Position + Vector3.Forward, Vector2.Zero).Y - at.Y;
        return me.Object.Position + new Vector3((point.X - at.X) / perX, 0, (point.Y - at.Y) / perZ);
    }

    /// <summary>
    /// The hunter and a gear still to be opened under one button: each fades it on its own, and together they leave it
    /// as faint as the fainter of them, not fainter still, so that it can still be seen and pressed.
    /// </summary>
    [Fact]
    public void A_button_over_the_hunter_and_a_gear_is_no_fainter_than_over_either() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            me.Object.Position = new Vector3(10, 0, 5);
            var gear = match.list_gear[0].gear.Object;
            match.Net_UpdateGearHp(0, 60);
            var buttons = StickAndButtons(hud);
            var both = 0;
            foreach (var (right, back) in (ReadOnlySpan<(float, float)>)[(-11, 5), (-12, 6), (11, 5), (12, 6)])
            {
                gear.Position = me.Object.Position + Vector3.Right * right + Vector3.Back * back;
                hunter.Object.Position = gear.Position + Vector3.Back * 0.5f;
                box.RunFor(0.3f);
                var machine = hud.uiEvent.MachineOnScreen(gear)!.Value;
                var figure = hud.uiEvent.ThingOnScreen(hunter.Object)!.Value;
                foreach (var button in buttons)
                {
                    var drawn = MarkerLayout.DrawnBounds(button)!.Value;
                    if (
                        MarkerLayout.CoveredArea(machine, drawn) < 0.3f * machine.Width * machine.Height
                        || MarkerLayout.CoveredArea(figure, drawn) < 0.3f * figure.Width * figure.Height
                    )
                        continue;
                    both++;
                    var look = button.Get<CanvasGroup>()!;
                    Assert.Equal(UIEvent.ControlOverCharacterAlpha, look.Alpha * look.Tint.A, 0.01f);
                }
            }
            Assert.True(both > 0, "the hunter and the gear never came under one button together");
        });

    /// <summary>
    /// Lesson 2's egg step rings the egg button while the farmer comes up behind the hen, and he walks under it: his
    /// plate may lie under the faded button, but not across the ring and the hand drawn over it, which left it unread.
    /// </summary>
    [Fact]
    public void A_plate_under_the_button_that_a_lesson_rings_keeps_off_the_ring_and_by_its_character() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            var pupil = new Pupil(box);
            for (var lesson = 0; lesson < 3 && !IsAtStep(StepId.LayEgg); lesson++)
                pupil.PlayLesson(untilStep: StepId.LayEgg);
            box.RunUntil(() => TutorialUI.Instance!.UI_Remind.IsShown, what: "the ring on the egg button");
            var level = G_LevelControl.Instance!;
            var (hud, hunter) = (level.uiLevel, level.lmCtrl!);
            var hint = TutorialUI.Instance!.UI_Remind.parentRect.Object;
            var ring = hint.Child<UiRect>("Halo").Bounds;
            // His feet below the screen's edge and his hat and plate up in the ring, as in the replay.
            // Held there long enough for the lesson's line, which his figure comes under, to fade out and go up.
            foreach (var (across, below) in (ReadOnlySpan<(float, float)>)[(-0.3f, 0.9f), (-0.2f, 0.8f), (0, 0.75f)])
            {
                for (var frame = 0; frame < 40; frame++)
                {
                    Aim(
                        hud,
                        hunter.Object,
                        Vector3.Zero,
                        ring.Centre + new Vector2(ring.Width * across, -ring.Height * below)
                    );
                    box.Step();
                }
                var plate = Drawn(hud, hunter.pNameShow!);
                var drawn = MarkerLayout.DrawnBounds(hint)!.Value;
                Assert.False(
                    Overlap(plate, drawn),
                    $"{across}, {below}: his plate {plate} lies across the ring {drawn}"
                );
                // Just past the ring, which takes in his head, and no further.
                var figure = Figure(hud, hunter);
                Assert.True(
                    Nearest(plate, figure) <= 3 * plate.Height,
                    $"{across}, {below}: his plate {plate} went {Nearest(plate, figure)} px from his figure {figure}"
                );
            }

            static bool IsAtStep(int step) =>
                TutorialManagerV2.Instance?.currentFather is { } lesson
                && lesson.Exists()
                && lesson.CurrentStep?.StepID == step;
        });

    /// <summary>
    /// The button a lesson rings is the one to press now: with a gear still to open or the hunter under it, it stays
    /// whole inside its ring, where it faded and read as one that could not be pressed; the button beside it still
    /// lets a gear under it show through.
    /// </summary>
    [Fact]
    public void The_button_a_lesson_rings_stays_whole_over_a_gear_or_the_hunter_under_it() =>
        Sandbox.Run(box =>
        {
            // The rescue lesson rings the gear button at the quiet gear, with the loud gear still to open.
            box.EnterTutorial();
            PlayerData.Manager.Instance.UpdateTutorialProgress(1, null);
            Scenes.LoadNow(SceneNames.Tutorial);
            box.Step();
            new Pupil(box).PlayLesson(untilStep: StepId.OpenQuietGear);
            box.RunUntil(() => TutorialUI.Instance!.UI_Remind.IsShown, what: "the ring on the gear button");
            var level = G_LevelControl.Instance!;
            var hud = level.uiLevel;
            var ring = MarkerLayout.DrawnBounds(TutorialUI.Instance!.UI_Remind.parentRect.Object)!.Value;
            var buttons = StickAndButtons(hud);
            var ringed = buttons.Single(button => ring.Contains(MarkerLayout.DrawnBounds(button)!.Value.Centre));
            var beside = buttons.First(button => button != ringed && button.Name != "ConLeft");
            var gear = level.list_gear.Last(info => info.hp > 0 && info.gear.Object != FootContrl.target).gear.Object;
            var (hunter, away) = (level.lmCtrl!.Object, level.ownerCtrl.Object.Position + Vector3.Forward * 30);
            static float Alpha(SceneObject button) =>
                button.Get<CanvasGroup>() is { } look ? look.Alpha * look.Tint.A : 1;
            foreach (var (what, under) in (ReadOnlySpan<(string, SceneObject)>)[("gear", ringed), ("gear", beside)])
            {
                hunter.Position = away;
                for (var frame = 0; frame < 6; frame++)
                {
                    Aim(hud, gear, Vector3.Zero, MarkerLayout.DrawnBounds(under)!.Value.Centre);
                    box.Step();
                }
                if (under == ringed)
                    Assert.Equal(1, Alpha(ringed), 0.01f);
                else
                    Assert.True(Alpha(beside) < 1, $"the {what} under {beside.Name} does not show through it");
            }
            gear.Position = away + Vector3.Right * 10;
            for (var frame = 0; frame < 6; frame++)
            {
                Aim(hud, hunter, Vector3.Zero, MarkerLayout.DrawnBounds(ringed)!.Value.Centre);
                box.Step();
            }
            Assert.Equal(1, Alpha(ringed), 0.01f);
        });

    [Theory]
    [InlineData(CharType.hunter)]
    [InlineData(CharType.hen)]
    public void A_pointer_straight_ahead_keeps_off_the_players_own_figure_up_to_the_hat(CharType playAs) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(playAs);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            var thing = new SceneObject("Thing") { Position = me.Object.Position + Vector3.Forward * 40 };
            hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.door, CharType.hen);
            box.RunFor(1);

            // From the feet up the middle of the figure to just under its plate, which hangs over the hat or comb.
            var (foot, top) = (
                hud.WolrdToUIPiont(me.Object.Position, default),
                hud.WolrdToUIPiont(
                    me.Object.Position + Vector3.Up * me.pNameShow!.Object.LocalPosition.Y * 0.85f,
                    default
                )
            );
            var figure = Rect.FromCorners(new Vector2(foot.X - 10, foot.Y), new Vector2(foot.X + 10, top.Y));
            var pointer = Extent(Pointers(hud, Colour(hud, UIEvent.WarningType.door)).Single(p => p.IsActive));
            Assert.False(Overlap(pointer, figure), $"The pointer {pointer} lies on the figure {figure}");
        });

    [Theory]
    // The farmer with his pan held up, and the trapper with his net.
    [InlineData(CharType.person, 0)]
    [InlineData(CharType.person, 20)]
    [InlineData(CharType.hunter, 0)]
    [InlineData(CharType.hunter, -20)]
    public void A_pointer_over_the_players_own_hunter_keeps_off_the_net_he_holds_up(CharType playAs, float turn) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(playAs);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            var way =
                Vector3.Forward * MathF.Cos(turn * MathF.PI / 180) + Vector3.Right * MathF.Sin(turn * MathF.PI / 180);
            var thing = new SceneObject("Thing") { Position = me.Object.Position + way * 3 };
            hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.door, CharType.hen);
            box.RunFor(0.3f);
            // The doors' banner over him, which his plate moves aside for.
            hud.panelEscTime.ShowEsc(Panel_EscTime.EscType.doorOpen);
            box.RunFor(0.7f);

            // His net stands up over his shoulder, a good way above his hat, where his plate hangs unless it moved.
            var (hat, top) = (
                hud.WolrdToUIPiont(me.Object.Position + Vector3.Up * me.pNameShow!.Object.LocalPosition.Y, default),
                hud.WolrdToUIPiont(
                    me.Object.Position + Vector3.Up * me.pNameShow!.Object.LocalPosition.Y * 1.35f,
                    default
                )
            );
            var held = Rect.FromCorners(new Vector2(hat.X - 60, hat.Y), new Vector2(hat.X + 60, top.Y));
            var pointer = Extent(Pointers(hud, Colour(hud, UIEvent.WarningType.door)).Single(p => p.IsActive));
            Assert.False(Overlap(pointer, held), $"The pointer {pointer} lies on what he holds up {held}");
        });

    [Fact]
    public void Pointers_round_the_hunter_keep_off_his_pan_his_swing_and_his_own_plate() =>
        Sandbox.Run(box =>
        {
            // The hunter of the still matches: a type that none of them plays would give the player a hen.
            var match = box.StartStillMatch(CharType.hunter);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            // Things near and far, up to the left where the pan is held, to the right where it swings, and straight
            // ahead over his plate.
            Vector3[] ways = [new(-4, 0, 4), new(-40, 0, 40), new(30, 0, 8), new(0, 0, 6), new(5, 0, 50)];
            foreach (var (way, i) in ways.Select((way, i) => (way, i)))
            {
                var thing = new SceneObject($"Thing{i}") { Position = me.Object.Position + way };
                hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.door, CharType.hen);
            }
            box.RunFor(1);

            // The pan reaches about two and a half units to either side of him, up to his hat.
            var (foot, reach) = (me.Object.Position, 2.5f);
            var figure = Rect.FromCorners(
                hud.WolrdToUIPiont(foot + Vector3.Left * reach, default),
                hud.WolrdToUIPiont(foot + Vector3.Right * reach + Vector3.Up * me.pNameShow!.Height * 0.85f, default)
            );
            var plate = Drawn(hud, me.pNameShow);
            var pointers = Pointers(hud, Colour(hud, UIEvent.WarningType.door))
                .Where(p => p.IsActive)
                .Select(Extent)
                .ToList();
            Assert.Equal(ways.Length, pointers.Count);
            foreach (var pointer in pointers)
            {
                Assert.False(
                    Overlap(pointer, figure),
                    $"The pointer {pointer} lies on the hunter and his pan {figure}"
                );
                Assert.False(Overlap(pointer, plate), $"The pointer {pointer} lies on his own plate {plate}");
            }
        });

    /// <summary>
    /// The hunter at a gear in the escape phase, two revealed chickens and an open door all off to one side of him,
    /// where the ring round him has room for only two of their pointers: the third still finds a place clear of
    /// the others, the machine, the chickens and himself.
    /// </summary>
    [Fact]
    public void A_pointer_with_no_room_left_on_its_way_round_the_player_goes_out_beyond_the_others() =>
        Sandbox.Run(box =>
        {
            Rng.Seed(3);
            var match = box.StartStillMatch(CharType.hunter, 2);
            var hud = match.uiLevel;
            box.RunFor(2);
            var gear = match.list_gear[0].gear;
            match.lmCtrl!.Object.Position = gear.Object.Position + new Vector3(2.5f, 0, -2.5f);
            match.list_gear[0].gear.localPlayerIsIn = true;
            match.Net_UpdateGearHp(0, 62);
            foreach (var player in match.otherCtrl.Append(match.ownerCtrl))
                player.Object.Rotation = Quaternion.FromEuler(0, 205, 0);
            var me = match.lmCtrl.Object.Position;
            Vector3[] places = [new(11, 0, -2), new(-9, 0, 6.5f), new(-10, 0, 7), new(1, 0, 7.2f)];
            foreach (var (ck, place) in match.ckCtrl.Zip(places))
            {
                ck.Object.Position = me + place;
                hud.ShowCkOneForever(ck, isShow: true, isHong: false);
            }
            var door = match.list_door[0].door.Object;
            door.Position = me + new Vector3(-12, 0, 9);
            hud.SetGameEsc(Panel_EscTime.EscType.doorOpen);
            box.RunFor(1);

            var exit = Extent(
                Pointers(hud, Colour(hud, UIEvent.WarningType.door))
                    .Single(p => p.IsActive && DistanceShown(p) == (int)Vector3.Distance(me, door.Position))
            );
            var others = Clones(hud.uiEvent, "Show/Warning/Info")
                .Where(p => p.IsActive && p.Child<Image>("Back").Color != Colour(hud, UIEvent.WarningType.door))
                .Select(Extent);
            var things = match
                .list_gear.Select(info => hud.uiEvent.ThingOnScreen(info.gear.Object))
                .Concat(match.ckCtrl.Append(match.lmCtrl).Select(ck => hud.uiEvent.ThingOnScreen(ck.Object)))
                .OfType<Rect>();
            foreach (var other in others.Concat(things))
                Assert.False(Overlap(exit, other), $"The exit's pointer {exit} lies on {other}");
            Assert.True(
                exit.X >= 0 && exit.Y >= 0 && exit.Max.X <= Canvas.Width && exit.Max.Y <= Canvas.Height,
                $"The exit's pointer {exit} is cut by the screen's edge"
            );

            static int DistanceShown(SceneObject pointer) =>
                int.Parse(pointer.Child<Label>("Info/Image/Text").Text.Split(' ')[0]);
        });

    /// <summary>
    /// The hunter at a gear as the doors open, a chicken revealed straight ahead of him: the banner keeps off the net
    /// he holds up, and her pointer, crowded in the ring, finds no free place but still keeps off it, lying on what
    /// covers it least instead. The empty line of the one-versus-one count, under the top row, had stood there as a
    /// control.
    /// </summary>
    [Fact]
    public void A_pointer_ahead_of_the_hunter_under_the_doors_banner_keeps_off_his_net() =>
        Sandbox.Run(box =>
        {
            Rng.Seed(3);
            var match = box.StartStillMatch(CharType.hunter, 2);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            box.RunFor(2);
            me.Object.Position = match.list_gear[0].gear.Object.Position + new Vector3(2.5f, 0, -2.5f);
            me.Object.Rotation = Quaternion.FromEuler(0, 205, 0);
            match.list_gear[0].gear.localPlayerIsIn = true;
            Vector3[] places = [new(11, 0, -2), new(-9, 0, 6.5f), new(-10, 0, 7), new(1, 0, 7.2f)];
            foreach (var (ck, place) in match.ckCtrl.Zip(places))
            {
                ck.Object.Position = me.Object.Position + place;
                hud.ShowCkOneForever(ck, isShow: true, isHong: false);
            }
            hud.SetGameEsc(Panel_EscTime.EscType.doorOpen);
            box.RunFor(1);

            var (hat, top) = (
                hud.WolrdToUIPiont(me.Object.Position + Vector3.Up * me.pNameShow!.Height * 0.85f, default),
                hud.WolrdToUIPiont(me.Object.Position + Vector3.Up * me.pNameShow.Height * 1.35f, default)
            );
            var held = Rect.FromCorners(new Vector2(hat.X - 60, hat.Y), new Vector2(hat.X + 60, top.Y));
            var banner = Extent(hud.panelEscTime.Show);
            Assert.False(Overlap(banner, held), $"The banner {banner} lies on what he holds up {held}");
            var pointers = Clones(hud.uiEvent, "Show/Warning/Info").Where(p => p.IsActive).Select(Extent).ToList();
            Assert.True(pointers.Count >= places.Length, $"{pointers.Count} pointers shown");
            foreach (var pointer in pointers)
                Assert.False(Overlap(pointer, held), $"The pointer {pointer} lies on what he holds up {held}");
        });

    /// <summary>
    /// At the end of the clock the banner stands across the top, off the hunter and his plate, while pointers crowd
    /// round him, one of them straight ahead of him: it must not settle on his hat or face.
    /// </summary>
    [Fact]
    public void A_pointer_crowded_under_the_time_up_banner_keeps_off_the_hunter_and_his_plate() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.person);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            box.RunFor(0.3f);
            hud.panelEscTime.ShowEsc(Panel_EscTime.EscType.timeEnd);
            Vector3[] ways =
            [
                new(0, 0, 55),
                new(-15, 0, 15),
                new(-109, 0, 10),
                new(20, 0, -87),
                new(80, 0, 45),
                new(90, 0, 5),
                new(90, 0, -15),
            ];
            foreach (var (way, i) in ways.Select((way, i) => (way, i)))
            {
                var thing = new SceneObject($"Thing{i}") { Position = me.Object.Position + way };
                hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.boom, CharType.hen);
            }
            box.RunFor(1);

            // His body from his boots up to his hat, and the plate over it; the pan is left to the roomier case above.
            var (foot, side) = (me.Object.Position, 1.4f);
            var figure = Rect.FromCorners(
                hud.WolrdToUIPiont(foot + Vector3.Left * side, default),
                hud.WolrdToUIPiont(foot + Vector3.Right * side + Vector3.Up * me.pNameShow!.Height * 0.85f, default)
            );
            var plate = Drawn(hud, me.pNameShow);
            var banner = Extent(hud.panelEscTime.Show);
            Assert.False(Overlap(banner, figure), $"The banner {banner} lies on the hunter {figure}");
            Assert.False(Overlap(banner, plate), $"The banner {banner} lies on his own plate {plate}");
            // With the clock out the doors open too, and their pointers crowd in with the others.
            var pointers = Clones(hud.uiEvent, "Show/Warning/Info").Where(p => p.IsActive).Select(Extent).ToList();
            Assert.True(pointers.Count > ways.Length, $"{pointers.Count} pointers shown");
            foreach (var pointer in pointers)
            {
                Assert.False(Overlap(pointer, figure), $"The pointer {pointer} lies on the hunter {figure}");
                Assert.False(Overlap(pointer, plate), $"The pointer {pointer} lies on his own plate {plate}");
            }
        });

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-60)]
    public void A_pointer_keeps_off_the_shooters_aim_line_while_he_aims(float facing) =>
        Sandbox.Run(box =>
        {
            var match = box.StartMatchAmongStillBots(CharType.shooter);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            Assert.Equal(CharType.shooter, me.charType);
            me.Object.Position = new Vector3(10, 0, 5);
            me.Object.Rotation = Quaternion.FromEuler(0, facing, 0);
            // Something far off along the gun, whose pointer would lie across the line.
            var thing = new SceneObject("Thing") { Position = me.Object.Position + me.Object.Forward * 68 };
            hud.uiEvent.ShowWarningOne(thing, true, UIEvent.WarningType.gOpen, CharType.hen);
            me.LMShooterStart();
            box.RunFor(1.5f);

            var (from, to) = me.lmBodyEff!.ShownAimLine()!.Value;
            var (start, end) = (hud.WolrdToUIPiont(from, default), hud.WolrdToUIPiont(to, default));
            var pointer = Extent(Pointers(hud, Colour(hud, UIEvent.WarningType.gOpen)).Single(p => p.IsActive));
            for (var i = 0; i <= 100; i++)
            {
                var at = Vector2.Lerp(start, end, i / 100f);
                Assert.False(
                    at.X > pointer.X && at.X < pointer.Max.X && at.Y > pointer.Y && at.Y < pointer.Max.Y,
                    $"The pointer {pointer} lies on the aim line at {at}, from {start} to {end}"
                );
            }
        });

    /// <summary>
    /// Lunging into a swing the farmer pitches forwards and squats, and his hat comes down well under where his plate
    /// hangs while he stands: the plate comes down with his head, and stays on his hat. Beside a wall his arms are
    /// drawn in and his shoulders kept square until the swing has him, and the plate follows his head as drawn there
    /// too, where it had followed the clip's lean alone and stood still while his head came down.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hunters_own_plate_stays_on_his_hat_through_a_swing(bool besideAWall) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.person);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = besideAWall ? BesideAWall(me) : InTheOpen(me);
            box.RunFor(0.5f);
            // Across, by his head; up, by the top of his hat as drawn, which his plate stands on.
            var head = me.charRen.head!;
            Vector2 HeadAt() =>
                new(hud.WolrdToUIPiont(head.Position, Vector2.Zero).X, hud.uiEvent.DrawnFigure(me)!.Value.Max.Y);
            var (still, stillHead) = (Drawn(hud, me.pNameShow!), HeadAt());

            me.modelScript.SetAttack();
            var mostMoved = 0f;
            for (var frame = 0; frame < 60; frame++)
            {
                box.RunFor(1 / 60f);
                var (plate, at) = (Drawn(hud, me.pNameShow!), HeadAt());
                mostMoved = MathF.Max(mostMoved, Vector2.Distance(at, stillHead));
                var (off, stillOff) = (plate.Centre - at, still.Centre - stillHead);
                Assert.True(
                    Vector2.Distance(off, stillOff) < 2,
                    $"Mid-swing the plate {plate} stands {off} from his head, not {stillOff} as he stood"
                );
            }
            Assert.True(mostMoved > 8, $"His head moved only {mostMoved} px through the swing");
        });

    /// <summary>Where the hunter stands on his ground nearest the middle of the level's first stone wall.</summary>
    private static Vector3 BesideAWall(CharacterCtrl hunter)
    {
        var agent = hunter.Object.Require<NavAgent>();
        var wall = Levels.At(0).Walls.First(wall => wall.Kind == WallKind.Stone).Footprint.Center;
        Assert.True(Navigation.Sample(wall.OnGround(), 8, out var stand, agent.AreaMask, agent.Radius));
        return stand.Position;
    }

    /// <summary>A place on the hunter's ground that nothing stands near enough to draw his arms in.</summary>
    private static Vector3 InTheOpen(CharacterCtrl hunter)
    {
        var agent = hunter.Object.Require<NavAgent>();
        for (var x = 0; x < 40; x += 2)
        for (var z = 0; z < 40; z += 2)
        {
            var spot = new Vector3(x, 0, z);
            if (
                Navigation.Sample(spot, 0.1f, out var stand, agent.AreaMask, agent.Radius)
                && Navigation.FindClosestEdge(stand.Position, out var edge, agent.AreaMask, agent.Radius)
                && edge.Distance > 2 * ElbowRoom.FreeBeyond
            )
                return stand.Position;
        }
        throw new InvalidOperationException("No open ground near the level's middle");
    }

    /// <summary>
    /// The banner that says the doors are open stands for a moment, and a gear's label moved off its machine for it
    /// reads as one of the counters at the top, so the label stays by its machine under it.
    /// </summary>
    [Fact]
    public void A_gear_label_stays_by_its_machine_under_the_banner_that_says_the_doors_are_open() =>
        Sandbox.Run(box =>
        {
            var (hud, me, banner) = ShowDoorsBanner(box);
            // A gear whose label, over it, would lie across the banner, off to the side of the player's own plate.
            var gear = new SceneObject("Thing") { Position = me.Object.Position + Vector3.Right * 6 };
            ShowGear();
            var lift = Extent(Labels(hud, "Gear").Single()).Centre - hud.WolrdToUIPiont(gear.Position, default);
            var own = banner.Centre + new Vector2(banner.Width / 4, 0);
            Aim(hud, gear, Vector3.Zero, own - lift);
            ShowGear();

            var label = Extent(Labels(hud, "Gear").Single());
            Assert.True(
                Vector2.Distance(label.Centre, own) < label.Height / 2,
                $"The label {label} left its place at {own} for the banner {banner}"
            );

            void ShowGear()
            {
                for (var frame = 0; frame < 3; frame++)
                {
                    box.Step();
                    hud.uiEvent.ShowGearOne(Unused, true, gear, 0.5f);
                    hud.uiEvent.ArrangeMarkers();
                }
            }
        });

    [Fact]
    public void The_hunters_plate_makes_way_for_the_doors_banner_onto_his_head() =>
        Sandbox.Run(box =>
        {
            var (hud, me, banner) = ShowDoorsBanner(box);
            // The hunter stands where his plate, over his hat, would lie across the banner's lower half.
            var hunter = hud.levelCon.lmCtrl!;
            hunter.Object.Position = me.Object.Position + Vector3.Forward * 3;
            var hung = hunter.pNameShow!.Object.LocalPosition;
            Aim(hud, hunter.Object, hung, banner.Centre - new Vector2(0, banner.Height / 4));
            // Its place is just over his hat as drawn, a little higher than the point it hangs at.
            box.Step();
            var over =
                hud.uiEvent.DrawnFigure(hunter)!.Value.Max.Y
                + Drawn(hud, hunter.pNameShow).Height * 0.6f
                - hud.WolrdToUIPiont(hunter.Object.Position + hung, default).Y;
            Aim(hud, hunter.Object, hung, banner.Centre - new Vector2(0, banner.Height / 4 + over));
            box.RunFor(0.3f);

            // It comes down onto his head rather than go off past the banner, far from him.
            var plate = Drawn(hud, hunter.pNameShow);
            // His head is the top of him as drawn, not of the pan he holds out beside it.
            var figure = hud.uiEvent.DrawnFigure(hunter)!.Value;
            Assert.False(Overlap(plate, banner), $"The plate {plate} lies under the banner {banner}");
            Assert.True(
                IsAcross(plate, figure) && plate.Y >= figure.Max.Y - figure.Height / 3,
                $"The plate {plate} is not on his head {figure}"
            );
        });

    [Theory]
    // Beside him, a little behind him, just in front of him, and where he stands, as on the spit.
    [InlineData(1.2f, 0)]
    [InlineData(0.6f, 1)]
    [InlineData(0.3f, -0.8f)]
    [InlineData(0, -0.4f)]
    [InlineData(0, 0.5f)]
    [InlineData(0, 0)]
    public void Two_plates_together_keep_a_line_apart_the_players_own_included(float right, float behind) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var hunter = match.lmCtrl!;
            hunter.Object.Position = new Vector3(10, 0, 5);
            me.Object.Position = hunter.Object.Position + new Vector3(right, 0, behind);
            box.RunFor(0.3f);

            var (mine, his) = (Drawn(hud, me.pNameShow!), Drawn(hud, hunter.pNameShow!));
            var room = his.Height * 0.75f;
            var around = new Rect(his.X - room, his.Y - room, his.Width + 2 * room, his.Height + 2 * room);
            Assert.False(Overlap(mine, around), $"The plate {mine} lies right against the hunter's {his}");
        });

    /// <summary>
    /// A chicken out of the match hops for joy with her basket held up: her plate goes up and down with her head, just
    /// over what she holds up, rather than stand where the top of her hop reaches while she is down between hops.
    /// </summary>
    [Fact]
    public void A_cheering_chicken_s_plate_rides_her_hop() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var friend = match.ckCtrl.First(ck => ck != match.ownerCtrl);
            var door = new Vector3(24, 0, 18);
            match.ownerCtrl.Object.Position = door + new Vector3(-3, 0, -3);
            match.lmCtrl!.Object.Position = door + Vector3.Forward * 30;
            friend.Object.Position = door;
            box.RunFor(0.3f);
            float OverHead() => friend.pNameShow!.Object.Position.Y - friend.charRen.head!.Position.Y;
            var standing = OverHead();
            friend.Net_SetOut();
            var (lowest, highest) = (float.MaxValue, float.MinValue);
            for (var i = 0; i < 30; i++)
            {
                box.RunFor(0.07f);
                (lowest, highest) = (MathF.Min(lowest, OverHead()), MathF.Max(highest, OverHead()));
            }
            // Over her raised basket, but never a hop's height over her head.
            Assert.InRange(lowest, standing + 0.2f, standing + 0.7f);
            Assert.InRange(highest, standing + 0.2f, standing + 0.7f);
        });

    [Theory]
    // Out at one spot, a step apart, and one standing still a moment after the other has gone.
    [InlineData(0, 0, false)]
    [InlineData(0.3f, 0, false)]
    [InlineData(0, 0, true)]
    public void The_plates_of_chickens_gone_out_at_one_door_stay_there_apart(
        float apart,
        float behind,
        bool oneLater
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            var friends = match.ckCtrl.Where(ck => ck != me).Take(2).ToArray();
            var door = new Vector3(24, 0, 18);
            me.Object.Position = door + new Vector3(-3, 0, -3);
            match.lmCtrl!.Object.Position = door + Vector3.Forward * 30;
            friends[0].Object.Position = door;
            friends[1].Object.Position = door + new Vector3(apart, 0, behind);
            box.RunFor(0.3f);
            friends[0].Net_SetOut();
            if (oneLater)
                box.RunFor(0.5f);
            friends[1].Net_SetOut();
            box.RunFor(0.5f);

            var plates = friends.Select(friend => Drawn(hud, friend.pNameShow!)).ToArray();
            for (var i = 0; i < 2; i++)
            {
                var figure = Figure(hud, friends[i]);
                Assert.True(
                    Nearest(plates[i], figure) <= 2.5f * plates[i].Height,
                    $"The plate {plates[i]} went {Nearest(plates[i], figure)} px from her figure {figure}"
                );
            }
            var room = plates[0].Height * 0.5f;
            var around = new Rect(
                plates[0].X - room,
                plates[0].Y - room,
                plates[0].Width + 2 * room,
                plates[0].Height + 2 * room
            );
            Assert.False(Overlap(plates[1], around), $"The plates {plates[1]} and {plates[0]} lie on each other");
        });

    [Theory]
    [InlineData(1.2f, 0, true)]
    [InlineData(1.8f, 0, true)]
    [InlineData(1.4f, 0.8f, true)]
    // A friend at the gear, with the player standing by: her plate printed over its cog hides it as well, and one
    // over its hazard strip reads as the machine's own label.
    [InlineData(1.2f, 0, false)]
    [InlineData(1.4f, 0.8f, false)]
    [InlineData(1.0f, 0, false)]
    [InlineData(1.6f, 0.3f, false)]
    [InlineData(2.0f, 0, false)]
    public void A_plate_keeps_off_the_gear_machine_its_chicken_stands_at(float before, float right, bool players) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            var gear = match.list_gear[0].gear.Object;
            var me = players ? match.ownerCtrl : match.ckCtrl.First(ck => ck != match.ownerCtrl);
            me.Object.Position = gear.Position + Vector3.Back * before + Vector3.Right * right;
            if (!players)
                match.ownerCtrl.Object.Position = gear.Position + Vector3.Back * 4 + Vector3.Left * 5;
            me.pNameShow!.Object.Require<WorldText>().Text = "Nurse Nugget";
            match.lmCtrl!.Object.Position = gear.Position + Vector3.Forward * 30;
            box.RunFor(0.3f);

            // The player's own keeps off the machine, but for its edge where the free place is far: under her feet,
            // well away from her head, it no longer reads as hers. A friend's keeps off it down to its strip.
            var plate = Drawn(hud, me.pNameShow!);
            if (!players)
            {
                var whole = hud.uiEvent.MachineOnScreen(gear)!.Value;
                Assert.False(
                    Overlap(plate, whole) && !me.pNameShow!.IsCrowded,
                    $"The friend's plate {plate} lies unfaded on the gear machine {whole}"
                );
            }
            var machine = hud.uiEvent.ThingOnScreen(gear)!.Value;
            var over = MarkerLayout.CoveredArea(plate, machine) / (plate.Width * plate.Height);
            Assert.True(over <= 1 / 3f, $"The plate {plate} lies {over:P0} over the gear machine {machine}");
            var figure = hud.uiEvent.ThingOnScreen(me.Object)!.Value;
            var body = Rect.FromCorners(figure.Min, new Vector2(figure.Max.X, figure.Y + figure.Height * 0.8f));
            Assert.False(Overlap(plate, body), $"The plate {plate} lies on her own figure {body}");
        });

    [Theory]
    // The hunter just behind the player's chicken, standing over her as over a box she hides in, and the hunter just
    // in front of her, his plate over his hat where her body is.
    [InlineData(1.5f, false)]
    [InlineData(2.5f, false)]
    [InlineData(3.5f, false)]
    [InlineData(-0.6f, true)]
    [InlineData(-1.5f, true)]
    [InlineData(-2.0f, true)]
    [InlineData(-2.5f, true)]
    [InlineData(-3.0f, true)]
    [InlineData(-3.5f, true)]
    public void A_plate_that_yields_stays_by_its_own_character_and_faded_over_the_others(float behind, bool hunters) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
            me.Object.Position = new Vector3(10, 0, 5);
            hunter.Object.Position = me.Object.Position + Vector3.Forward * behind;
            box.RunFor(0.3f);

            var (own, other) = hunters ? (hunter, me) : (me, hunter);
            var plate = Drawn(hud, own.pNameShow!);
            // The player's own plate stays over her head, on the legs of the hunter behind her if need be.
            var (mine, theirs) = (Figure(hud, own), hunters ? Figure(hud, other) : HeadOf(Figure(hud, other)));
            // Where it finds no room by its own head clear of the other, it lies over him faded.
            Assert.False(
                Overlap(plate, theirs) && !own.pNameShow!.IsCrowded,
                $"The plate {plate} lies unfaded on the other's figure {theirs}"
            );
            // It hangs over its character's head by a line and a half or so, and may go a line further than that.
            Assert.True(
                Nearest(plate, mine) <= 2.5f * plate.Height,
                $"The plate {plate} went {Nearest(plate, mine)} px from its own figure {mine}"
            );
            // One right over its own character's head, or on it, reads as his however near the other it comes.
            Assert.True(
                IsAcross(plate, mine) || Nearest(plate, mine) < Nearest(plate, theirs),
                $"The plate {plate} lies nearer the other's figure {theirs} than its own {mine}"
            );
        });

    [Theory]
    // An opened gear machine behind the hunter, straight behind, a little to one side or the other, with nobody
    // near: his plate over his hat lies over the machine, and past its far end it would hang by the machine's flag.
    // The Chinese name is shorter, and its free place nearer round the machine, but no nearer his hat.
    [InlineData(0, 4.5f, "Farmer Barley")]
    [InlineData(0, 5.0f, "Farmer Barley")]
    [InlineData(0, 5.5f, "Farmer Barley")]
    [InlineData(-0.6f, 5.0f, "Farmer Barley")]
    [InlineData(0.6f, 5.0f, "Farmer Barley")]
    [InlineData(0, 4.5f, "麦叔")]
    [InlineData(0, 5.0f, "麦叔")]
    [InlineData(0, 5.5f, "麦叔")]
    [InlineData(-0.6f, 5.0f, "麦叔")]
    [InlineData(0.6f, 5.0f, "麦叔")]
    [InlineData(-1.2f, 5.0f, "麦叔")]
    [InlineData(1.2f, 5.0f, "麦叔")]
    public void The_hunters_own_plate_stays_by_his_head_at_a_machine_behind_him(
        float right,
        float behind,
        string name
    ) =>
        Sandbox.Run(box =>
        {
            var (hud, me, alone, plate, machine) = FarmerByOpenedMachine(box, right, behind, name);
            var away = Vector2.Distance(plate.Centre, alone.Centre);
            // Its letters take three quarters of the line it moves by, so that is about two and a half lines; a short
            // name has a little further to go before enough of its letters are off the machine's edge.
            Assert.True(away <= 3.75f * plate.Height, $"The plate {plate} went {away} px from over his hat {alone}");
            // Over the opened machine, which hides nothing, rather than down across his hat, where the players
            // read it as printed on the brim; and drawn whole there.
            var figure = Figure(hud, me);
            Assert.True(
                plate.Y >= figure.Max.Y - plate.Height / 4,
                $"The plate {plate} came down across his hat, the top of {figure}"
            );
            Assert.False(me.pNameShow!.IsCrowded, $"The plate {plate} over the opened machine {machine} is faded");
        });

    [Theory]
    // An opened machine behind the farmer and off to one side, up the screen, as in the hunting lesson when he has
    // knocked the chicken off her gear: his own name had gone off past his hat, away from the machine, faded.
    [InlineData(1.2f, 5.0f, "Farmer Barley")]
    [InlineData(1.5f, 5.5f, "Farmer Barley")]
    [InlineData(1.8f, 5.0f, "Farmer Barley")]
    [InlineData(-1.5f, 5.0f, "Farmer Barley")]
    [InlineData(1.5f, 5.0f, "麦叔")]
    [InlineData(-1.8f, 5.5f, "麦叔")]
    public void The_hunters_own_plate_keeps_over_his_head_with_a_machine_to_one_side_behind_him(
        float right,
        float behind,
        string name
    ) =>
        Sandbox.Run(box =>
        {
            var (hud, me, alone, plate, _) = FarmerByOpenedMachine(box, right, behind, name);
            var aside = MathF.Abs(plate.Centre.X - alone.Centre.X);
            Assert.True(aside <= plate.Height, $"The plate {plate} went {aside} px aside from over his hat {alone}");
            Assert.True(IsAcross(plate, Figure(hud, me)), $"The plate {plate} left his figure");
        });

    [Theory]
    // An opened machine so far behind the farmer that its base comes down to just over his plate, as in the hunting
    // lesson: straight behind and a little to each side, nearer and further.
    [InlineData(0, 7.75f, "麦叔")]
    [InlineData(0, 8.0f, "麦叔")]
    [InlineData(0, 8.5f, "麦叔")]
    [InlineData(0.5f, 8.5f, "麦叔")]
    [InlineData(-0.5f, 9.0f, "麦叔")]
    [InlineData(0, 8.5f, "Farmer Barley")]
    public void The_hunters_own_plate_under_a_machine_far_behind_him_comes_down_to_his_hat(
        float right,
        float behind,
        string name
    ) =>
        Sandbox.Run(box =>
        {
            var (hud, me, alone, plate, machine) = FarmerByOpenedMachine(box, right, behind, name);
            var figure = hud.uiEvent.ThingOnScreen(me.Object)!.Value;
            // In the strip just under the machine's base, about a line tall, it reads as the machine's label.
            var strip = Rect.FromCorners(
                machine.Min - new Vector2(0, 0.9f * plate.Height),
                new Vector2(machine.Max.X, machine.Y)
            );
            Assert.False(Overlap(plate, strip), $"The plate {plate} lies just under the machine {machine}");
            // It stays straight over his head, no higher than alone, and no lower than a line and a half into his hat
            // as drawn, whose brim and crown stand well up behind his feet.
            Assert.True(IsAcross(plate, figure), $"The plate {plate} left his head {figure}");
            Assert.True(plate.Y <= alone.Y + 0.25f * plate.Height, $"The plate {plate} rose from over his hat {alone}");
            Assert.True(
                plate.Y >= figure.Max.Y - 1.5f * plate.Height,
                $"The plate {plate} came down onto his face {figure}"
            );
        });

    [Theory]
    // The hunting lesson once he has knocked the chicken off her gear: the opened machine just behind him, straight
    // behind and a little to each side, with its label up over his hat. His name had come down onto the brim.
    [InlineData(0, 1.5f, "Farmer Barley")]
    [InlineData(0, 2.0f, "Farmer Barley")]
    [InlineData(0.5f, 2.0f, "Farmer Barley")]
    [InlineData(-0.5f, 1.5f, "Farmer Barley")]
    [InlineData(0, 1.5f, "麦叔")]
    [InlineData(0, 2.0f, "麦叔")]
    [InlineData(0.5f, 1.5f, "麦叔")]
    public void The_hunters_own_plate_stays_over_his_hat_under_the_label_of_the_gear_behind_him(
        float right,
        float behind,
        string name
    ) =>
        Sandbox.Run(box =>
        {
            var (hud, me, alone, plate, _) = FarmerByOpenedMachine(box, right, behind, name, labelUp: true);
            var figure = Figure(hud, me);
            Assert.True(plate.Y >= figure.Max.Y, $"The plate {plate} came down onto his hat, the top of {figure}");
            // Less than a step of its search: over his hat it follows his breath.
            Assert.True(
                plate.Y >= alone.Y - 0.25f * plate.Height,
                $"The plate {plate} went down from over his hat {alone}"
            );
            Assert.True(IsAcross(plate, figure), $"The plate {plate} left his head {figure}");
            Assert.False(me.pNameShow!.IsCrowded, $"The plate {plate} is faded");
            // The label made way, up past it, and stays whole.
            var label = Extent(Assert.Single(Labels(hud, "Gear")));
            Assert.False(Overlap(plate, label), $"The plate {plate} lies on the gear's label {label}");
            Assert.True(label.Max.Y <= Canvas.Height, $"The label {label} went off the top");
        });

    /// <summary>
    /// The farmer named <paramref name="name"/> with an opened machine behind him, and nobody near: where his plate
    /// hangs alone, and where it goes with the machine there.
    /// </summary>
    private static (UILevel Hud, CharacterCtrl Me, Rect Alone, Rect Plate, Rect Machine) FarmerByOpenedMachine(
        Sandbox box,
        float right,
        float behind,
        string name,
        bool labelUp = false
    )
    {
        var match = box.StartStillMatch(CharType.person);
        var (hud, me) = (match.uiLevel, match.ownerCtrl);
        Assert.Equal(CharType.person, me.charType);
        var gear = match.list_gear[0];
        match.Net_UpdateGearHp(0, 0);
        gear.gear.SetGearState(0);
        // Past the player's own gears, as in the lesson, whose label is not up; or up, as his swing's reach
        // takes in the gear.
        (gear.gear.localPlayerIsIn, gear.gear.Enabled) = (false, false);
        me.Object.Position = gear.gear.Object.Position + Vector3.Back * behind + Vector3.Left * right;
        me.pNameShow!.Object.Require<WorldText>().Text = name;
        foreach (var chicken in match.ckCtrl)
            chicken.Object.Position = me.Object.Position + Vector3.Forward * 40;
        gear.gear.Object.Position += Vector3.Forward * 40;
        box.RunFor(0.3f);
        var alone = Drawn(hud, me.pNameShow!);
        gear.gear.Object.Position += Vector3.Back * 40;
        gear.gear.localPlayerIsIn = labelUp;
        box.RunFor(0.3f);
        return (hud, me, alone, Drawn(hud, me.pNameShow!), hud.uiEvent.MachineOnScreen(gear.gear.Object)!.Value);
    }

    [Theory]
    // Where across the gear counter, and how far down it, his plate would lie.
    [InlineData(0.5f, 0.5f, "Farmer Barley")]
    [InlineData(1.0f, 0.2f, "Farmer Barley")]
    [InlineData(0.5f, 0.5f, "麦叔")]
    [InlineData(0.7f, 0.3f, "麦叔")]
    [InlineData(0.3f, 0.5f, "麦叔")]
    public void The_hunters_plate_under_the_top_bar_stays_by_him_and_clear_of_it(
        float across,
        float down,
        string name
    ) =>
        Sandbox.Run(box =>
        {
            var (hud, me, hunter) = HunterNamed(box, name);
            // He stands where his plate, over his hat, would lie across the gear counter.
            var counter = Extent(hud.uiMain.Object.Child("Gear"));
            hunter.Object.Position = me.Object.Position;
            var aim = new Vector2(counter.X + counter.Width * across, counter.Max.Y - counter.Height * down);
            Aim(hud, hunter.Object, hunter.pNameShow!.Object.LocalPosition, aim);
            box.RunFor(0.3f);

            var plate = AssertPlateByHim(hud, hunter, "");
            // Nor does it lie right beside one, where it reads as one of its words.
            var room = plate.Height * 0.75f;
            foreach (var (control, taken) in ShownControls(hud, withSticks: true))
            {
                var around = new Rect(taken.X - room, taken.Y - room, taken.Width + 2 * room, taken.Height + 2 * room);
                Assert.False(Overlap(plate, around), $"The plate {plate} lies under or beside {control.Name} {taken}");
            }
        });

    [Theory]
    // Where across and up each skill button, in shares of it, the hunter's plate over his hat would lie: its middle,
    // and towards the gaps between the buttons.
    [InlineData(0.5f, 0.5f, "Farmer Barley")]
    [InlineData(0.1f, 0.9f, "Farmer Barley")]
    [InlineData(0.9f, 0.9f, "Farmer Barley")]
    [InlineData(0.5f, 0.5f, "麦叔")]
    [InlineData(0.2f, 0.8f, "麦叔")]
    public void The_hunters_plate_by_a_skill_button_stays_by_him(float across, float up, string name) =>
        Sandbox.Run(box =>
        {
            var (hud, me, hunter) = HunterNamed(box, name);
            var buttons = hud.uiInput.Object.Child("ConRight").Children.Where(b => b.IsActive).ToList();
            Assert.NotEmpty(buttons);
            foreach (var button in buttons)
            {
                var shown = Extent(button);
                hunter.Object.Position = me.Object.Position;
                var aim = new Vector2(shown.X + shown.Width * across, shown.Y + shown.Height * up);
                Aim(hud, hunter.Object, hunter.pNameShow!.Object.LocalPosition, aim);
                box.RunFor(0.3f);

                // Just clear of the button over him, or by him; under a button only where that lets him show through
                // and no place by him is free.
                var plate = Drawn(hud, hunter.pNameShow!);
                var figure = Figure(hud, hunter);
                Assert.True(
                    Nearest(plate, figure) <= 2.5f * plate.Height || Nearest(plate, shown) <= 2 * plate.Height,
                    $"By {button.Name} the plate {plate} went {Nearest(plate, figure)} px from his figure {figure}"
                );
                foreach (var (control, taken) in ShownControls(hud, withSticks: true))
                {
                    if ((control.Get<CanvasGroup>()?.Alpha ?? 1) == 1)
                        Assert.False(Overlap(plate, taken), $"The plate {plate} lies under {control.Name} {taken}");
                }
            }
        });

    [Theory]
    [InlineData(0.6f, 0)]
    [InlineData(1.0f, 0.3f)]
    [InlineData(0.3f, -0.4f)]
    public void A_plate_makes_way_for_the_label_of_the_gear_that_its_chicken_stands_at(float before, float right) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            var gear = new SceneObject("Thing") { Position = me.Object.Position + new Vector3(8, 0, 8) };
            match.lmCtrl!.Object.Position = gear.Position + Vector3.Forward * 30;
            ShowGear();

            // Right in front of it, where her plate over her head is where its label stands, or where it moves to off
            // her figure: one just over the other would read as a label of three lines.
            me.Object.Position = gear.Position + Vector3.Back * before + Vector3.Right * right;
            ShowGear();
            var label = Extent(Labels(hud, "Gear").Single());
            var plate = Drawn(hud, me.pNameShow!);
            var figure = Figure(hud, me);
            Assert.True(
                Nearest(plate, figure) <= 2.5f * plate.Height,
                $"The plate {plate} went {Nearest(plate, figure)} px from her figure {figure}"
            );
            var room = plate.Height * 0.75f;
            var around = new Rect(label.X - room, label.Y - room, label.Width + 2 * room, label.Height + 2 * room);
            Assert.False(Overlap(plate, around), $"The plate {plate} lies on or against the label {label}");

            void ShowGear()
            {
                for (var frame = 0; frame < 3; frame++)
                {
                    box.Step();
                    hud.uiEvent.ShowGearOne(Unused, true, gear, 0.5f);
                    hud.uiEvent.ArrangeMarkers();
                }
            }
        });

    /// <summary>
    /// A character's figure on the canvas as drawn, the hunter's down to his boots, which stand out in front of his
    /// feet, and without what he holds out to one side.
    /// </summary>
    private static Rect Figure(UILevel hud, CharacterCtrl character)
    {
        if (character.IsChicken)
            return hud.uiEvent.ThingOnScreen(character.Object)!.Value;
        var figure = hud.uiEvent.DrawnFigure(character)!.Value;
        var toes = hud.WolrdToUIPiont(character.Object.Position + Vector3.Back * 0.8f, default);
        return Rect.FromCorners(new Vector2(figure.X, MathF.Min(figure.Y, toes.Y)), figure.Max);
    }

    /// <summary>How far apart two boxes lie at their nearest points; 0 where they overlap.</summary>
    private static float Nearest(Rect one, Rect other)
    {
        var across = MathF.Max(0, MathF.Max(one.X - other.Max.X, other.X - one.Max.X));
        var upward = MathF.Max(0, MathF.Max(one.Y - other.Max.Y, other.Y - one.Max.Y));
        return MathF.Sqrt(across * across + upward * upward);
    }

    /// <summary>Where a name plate's letters are drawn on the canvas.</summary>
    private static Rect Drawn(UILevel hud, UIPName plate)
    {
        var text = plate.Object.Require<WorldText>();
        var centre = hud.WolrdToUIPiont(plate.Object.Position, default);
        var unit = Vector2.Distance(hud.WolrdToUIPiont(plate.Object.Position + Vector3.Right, default), centre);
        centre.Y += unit * text.Lift;
        var scale = unit * plate.Object.WorldScale.X;
        var half = new Vector2(text.Width / 2 * scale, text.Size * scale / 2);
        return Rect.FromCorners(centre - half, centre + half);
    }

    /// <summary>Moves a thing over the ground until a point at an offset from it shows at a place on the canvas.</summary>
    private static void Aim(UILevel hud, SceneObject thing, Vector3 offset, Vector2 place)
    {
        for (var tries = 0; tries < 8; tries++)
        {
            var at = thing.Position;
            var miss = place - hud.WolrdToUIPiont(at + offset, default);
            var across = hud.WolrdToUIPiont(at + Vector3.Right, default) - hud.WolrdToUIPiont(at, default);
            var ahead = hud.WolrdToUIPiont(at + Vector3.Forward, default) - hud.WolrdToUIPiont(at, default);
            thing.Position += new Vector3(miss.X / across.X, 0, miss.Y / ahead.Y);
        }
    }

    /// <summary>A still match with the player's own chicken out in the yard, and the hunter's plate showing a name.</summary>
    private static (UILevel Hud, CharacterCtrl Me, CharacterCtrl Hunter) HunterNamed(Sandbox box, string name)
    {
        var match = box.StartStillMatch(CharType.hen);
        var (hud, me, hunter) = (match.uiLevel, match.ownerCtrl, match.lmCtrl!);
        me.Object.Position = new Vector3(10, 0, 5);
        box.RunFor(0.3f);
        hunter.pNameShow!.Object.Require<WorldText>().Text = name;
        return (hud, me, hunter);
    }

    /// <summary>Where the hunter's plate is drawn, once it is found within two and a half of its lines of his figure.</summary>
    private static Rect AssertPlateByHim(UILevel hud, CharacterCtrl hunter, string where)
    {
        var plate = Drawn(hud, hunter.pNameShow!);
        var figure = Figure(hud, hunter);
        Assert.True(
            Nearest(plate, figure) <= 2.5f * plate.Height,
            $"{where}The plate {plate} went {Nearest(plate, figure)} px from his figure {figure}"
        );
        return plate;
    }

    /// <summary>A still match with the player's own chicken out in the yard and the banner up that says the doors are open.</summary>
    private static (UILevel Hud, CharacterCtrl Me, Rect Banner) ShowDoorsBanner(Sandbox box)
    {
        var match = box.StartStillMatch(CharType.hen);
        var (hud, me) = (match.uiLevel, match.ownerCtrl);
        me.Object.Position = new Vector3(10, 0, 5);
        box.RunFor(0.3f);
        hud.panelEscTime.ShowEsc(Panel_EscTime.EscType.doorOpen);
        box.RunFor(0.5f);
        return (hud, me, Extent(hud.panelEscTime.Show));
    }

    /// <summary>The parts of the sticks' layer, with the skill buttons one by one rather than as their group.</summary>
    private static IEnumerable<SceneObject> InputControls(UILevel hud) =>
        hud.uiInput.Object.Children.SelectMany(part => part.Name == "ConRight" ? part.Children : [part]);

    /// <summary>
    /// The status bar's parts and the gear count, and with them the sticks and buttons, where they draw something and
    /// take less than a quarter of the screen.
    /// </summary>
    private static IEnumerable<(SceneObject Control, Rect Taken)> ShownControls(UILevel hud, bool withSticks) =>
        (withSticks ? InputControls(hud) : [])
            .Concat(hud.uiMain.Object.Child("Show").Children)
            .Append(hud.uiMain.Object.Child("Gear"))
            .Where(part => part.IsActive && part.GetAllInChildren<Graphic>().Any(g => g.Color.A > 0))
            // The line that says one chicken is left shows no words until then.
            .Where(part => part.Get<Label>() is not { Text: "" })
            .Select(part => (part, Extent(part)))
            .Where(shown => shown.Item2.Width * shown.Item2.Height < Canvas.Width * Canvas.Height / 4f);

    /// <summary>What a part draws: a control's clear touch area may reach further.</summary>
    private static Rect Extent(SceneObject part)
    {
        var boxes = part.GetAllInChildren<Graphic>()
            .Where(drawn => drawn.Object.IsActive && drawn.Color.A > 0)
            .Select(drawn => drawn.Object.Require<UiRect>().Bounds)
            .Where(bounds => bounds.Width > 0)
            .ToList();
        return Rect.FromCorners(
            boxes.Aggregate(boxes[0].Min, (low, next) => Vector2.Min(low, next.Min)),
            boxes.Aggregate(boxes[0].Max, (high, next) => Vector2.Max(high, next.Max))
        );
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;

    [Theory]
    // The hunter just in front of the gear, to its left, to its right and a step further off; alone, and with the
    // chickens crowding behind the gear, their plates where its label would go.
    [InlineData(0, 1.0f, false)]
    [InlineData(-1.2f, 0.5f, false)]
    [InlineData(0.8f, 1.2f, false)]
    [InlineData(0, 2.0f, false)]
    [InlineData(0, 1.0f, true)]
    [InlineData(-1.5f, 0, true)]
    [InlineData(0.8f, 1.2f, true)]
    [InlineData(-1.5f, 1.5f, true)]
    [InlineData(-1.0f, 2.5f, true)]
    [InlineData(-2.0f, 1.0f, true)]
    // Beside it to the left and a little behind, as at the lesson's gear, where his plate lies over it.
    [InlineData(-1.5f, 0, false)]
    [InlineData(-1.2f, -0.3f, false)]
    [InlineData(-1.0f, -0.6f, false)]
    public void A_gear_label_that_yields_stays_by_its_gear(float right, float before, bool crowded) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.person);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            // Well inside the screen alone: at its top the label keeps below the counters, off its place.
            var gear = new SceneObject("Thing") { Position = me.Object.Position + new Vector3(8, 0, 1) };
            ShowGear();
            var alone = Extent(Labels(hud, "Gear").Single());
            var aloneApart = Apart(alone, hud.uiEvent.ThingOnScreen(gear)!.Value);
            var lift = alone.Centre - hud.WolrdToUIPiont(gear.Position, default);

            me.Object.Position = gear.Position + Vector3.Back * before + Vector3.Right * right;
            if (crowded)
            {
                foreach (var (i, chicken) in match.ckCtrl.Index())
                    chicken.Object.Position =
                        gear.Position + Vector3.Forward * (1.2f + 1.2f * i) + Vector3.Right * 0.3f * i;
            }
            ShowGear();

            // It may step off his hat and the plates, but no further than a couple of its own heights from its place.
            var label = Extent(Labels(hud, "Gear").Single());
            var place = hud.WolrdToUIPiont(gear.Position, default) + lift;
            var away = Vector2.Distance(label.Centre, place);
            Assert.True(away <= 2.5f * alone.Height, $"The label {label} went {away} px from its place {place}");
            // Nor does it leave its thing by more than a height beyond where it stood alone: further up it reads as
            // one of the counters at the top of the screen.
            var thing = hud.uiEvent.ThingOnScreen(gear)!.Value;
            var apart = Apart(label, thing) - aloneApart;
            // Over the player himself it has his hat as drawn to clear, and the place of his name just over it, which
            // takes it further: then it keeps just over them, where it still hangs over its thing.
            var (him, name) = (hud.uiEvent.DrawnFigure(me)!.Value, Drawn(hud, me.pNameShow!));
            var cleared = MathF.Max(him.Max.Y + name.Height * 1.1f, IsAcross(name, label) ? name.Max.Y : 0);
            var overHim = label.Y - cleared;
            Assert.True(
                apart <= 1.05f * alone.Height
                    || IsAcross(label, Grown(him, label.Width / 2)) && overHim <= 0.5f * alone.Height,
                $"The label {label} went {apart} px further from its thing {thing}, {overHim} px over the player "
                    + $"{him} and his name {name}"
            );

            void ShowGear()
            {
                for (var frame = 0; frame < 3; frame++)
                {
                    box.Step();
                    hud.uiEvent.ShowGearOne(Unused, true, gear, 0.5f);
                    hud.uiEvent.ArrangeMarkers();
                }
            }
        });

    /// <summary>How far apart two boxes lie, along the way that they are furthest apart; 0 where they overlap.</summary>
    private static float Apart(Rect one, Rect other) =>
        MathF.Max(
            MathF.Max(0, MathF.Max(one.X - other.Max.X, other.X - one.Max.X)),
            MathF.Max(0, MathF.Max(one.Y - other.Max.Y, other.Y - one.Max.Y))
        );

    [Theory]
    // A gear up the screen to the right, where its label would lie between the counters at the top, and one straight
    // up, where the gear counter holds it below.
    [InlineData(6, 7.5f)]
    [InlineData(6, 8)]
    [InlineData(5, 8.5f)]
    [InlineData(0, 8)]
    public void A_gear_label_keeps_below_the_whole_top_row(float right, float ahead) =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (hud, me) = (match.uiLevel, match.ownerCtrl);
            me.Object.Position = new Vector3(10, 0, 5);
            match.lmCtrl!.Object.Position = me.Object.Position + Vector3.Back * 30;
            var gear = new SceneObject("Thing") { Position = me.Object.Position + new Vector3(right, 0, ahead) };
            for (var frame = 0; frame < 3; frame++)
            {
                box.Step();
                hud.uiEvent.ShowGearOne(Unused, true, gear, 0.5f);
                hud.uiEvent.ArrangeMarkers();
            }

            var label = Extent(Labels(hud, "Gear").Single());
            var row = ShownControls(hud, withSticks: false)
                .Select(shown => shown.Taken)
                .Where(taken => taken.Y >= Canvas.Height * 0.8f)
                .Min(taken => taken.Y);
            Assert.True(label.Max.Y <= row, $"The label {label} reaches up into the top row, down to {row}");
            Assert.True(
                label.Y >= row - 4 * label.Height,
                $"The label {label} went {row - label.Y} px down from the top row at {row}"
            );
        });

    [Fact]
    public void A_label_well_inside_the_screen_stays_on_its_thing() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            var thing = new SceneObject("Thing") { Position = match.ownerCtrl.Object.Position + Vector3.Right * 2 };
            hud.uiEvent.ShowDoorOne(Unused, true, thing, isOpen: true);
            box.Step();
            hud.uiEvent.ShowDoorOne(Unused, true, thing, isOpen: true);

            var label = Labels(hud, "Door").Single().Require<UiRect>();
            AssertNear(hud.WolrdToUIPiont(thing.Position, default), label.AnchoredPosition);
        });

    [Fact]
    public void A_repair_bot_shows_its_bar_at_its_gear_to_its_owner_and_to_those_nearby() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var bot = Content.HelperTemplates.RepairBot.Instantiate<G_Repair>();
            bot.Enabled = false;
            var halfHealth = match.repairManager.repairBase.hpMax / 2f;
            bot.Init(new(netId: 1, isOwner: true, gearId: 0, halfHealth), Vector3.Zero, skinIndex: 0);
            var bar = Clones(match.uiLevel.uiEvent, "Show/Scene/Info")[^1];

            Assert.False(IsShown(G_Repair.RepairState.move, isOwner: true, isNear: true));
            Assert.False(IsShown(G_Repair.RepairState.wait, isOwner: false, isNear: false));
            Assert.True(IsShown(G_Repair.RepairState.wait, isOwner: true, isNear: false));
            Assert.True(IsShown(G_Repair.RepairState.repair, isOwner: false, isNear: true));
            Assert.Equal(0.5f, bar.Child<Image>("Bar").FillAmount);
            Assert.False(IsShown(G_Repair.RepairState.destroy, isOwner: true, isNear: true));

            bool IsShown(G_Repair.RepairState state, bool isOwner, bool isNear)
            {
                (bot.repairInfo.state, bot.repairInfo.isOwner, bot.localPlayerIsIn) = (state, isOwner, isNear);
                box.Step();
                return bar.IsActive;
            }
        });

    [Theory]
    [InlineData("小黄", -0.8f)]
    [InlineData("Al", -0.6f)]
    [InlineData("", 0)]
    public void A_name_plate_makes_room_for_its_level_icon(string name, float iconX) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var plate = Content.NamePlate.Add(new SceneObject()).Require<UIPName>();
            plate.InitPNameOne(CharType.shooter, name, 2);
            Assert.Equal(iconX, plate.Object.Child("CLevelIcon").LocalPosition.X, 3);

            plate.UpNamePos(false);
            Assert.Equal(10000, plate.Object.LocalPosition.Y);
            plate.UpNamePos(true);
            Assert.Equal(6, plate.Object.LocalPosition.Y);
        });

    [Fact]
    public void An_open_gear_is_labelled_only_while_the_player_stands_at_it() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (me, gear) = (match.ownerCtrl, match.list_gear[0].gear);
            me.Object.Position = gear.Object.Position + Vector3.Right;
            box.Step();
            Assert.Single(Labels(match.uiLevel, "Gear"));

            match.list_gear[0].hp = 0;
            gear.SetGearState(0);
            box.Step();
            Assert.Single(Labels(match.uiLevel, "Gear"));

            me.Object.Position = gear.Object.Position + Vector3.Right * 30;
            box.Step();
            box.Step();
            Assert.Empty(Labels(match.uiLevel, "Gear"));
        });

    /// <summary>The markers that were made from a template, oldest first.</summary>
    private static List<SceneObject> Clones(HudLayer layer, string path)
    {
        var template = layer.Object.Child(path);
        return [.. template.Parent!.Children.Where(child => child != template && child.Name == template.Name)];
    }

    /// <summary>
    /// The map's markers of a kind, in the order drawn, oldest first: a gear's, door's or bomb's marker that can't keep
    /// off a portrait is drawn over it, in the last layer.
    /// </summary>
    private static List<SceneObject> MapMarkers(UILevel hud, string kind) =>
        [.. MapDrawn(hud).Where(marker => marker.Name == kind)];

    /// <summary>Everything the map draws, each layer in turn; the templates too, which are hidden.</summary>
    private static List<SceneObject> MapDrawn(UILevel hud) =>
        [.. hud.uiMap.Object.Child("Show").Children.SelectMany(layer => layer.Children)];

    private const int Unused = 20;

    private static IEnumerable<SceneObject> Labels(UILevel hud, string name) =>
        Clones(hud.uiEvent, $"Show/Scene/{name}").Where(label => label.Name == name && label.IsActive);

    private static Color Colour(UILevel hud, UIEvent.WarningType type) => hud.uiEvent.color_spr[(int)type];

    private static List<SceneObject> Pointers(UILevel hud, Color colour) =>
        Clones(hud.uiEvent, "Show/Warning/Info").FindAll(pointer => pointer.Child<Image>("Back").Color == colour);

    private static string Shown(IEnumerable<SceneObject> markers) =>
        string.Concat(markers.Select(marker => marker.IsActive ? 'x' : '-'));

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1, $"{actual} is not at {expected}");
}
