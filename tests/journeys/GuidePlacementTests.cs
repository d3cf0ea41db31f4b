namespace Plucky.Journeys.Tests;

/// <summary>
/// Every step of the lobby's guides, as a new player meets them in the first matches: the ring round the control and
/// the bubble beside it must leave in view what the step talks about.
/// </summary>
public class GuidePlacementTests
{
    /// <summary>The guides after the fourth match are the last ones of the first road.</summary>
    private const int Matches = 4;

    /// <summary>What a ring leaves round its control, into which a card beside it may reach, and a little more.</summary>
    private const float RingMargin = 17;

    /// <summary>How far down a card's portrait its frame is empty, above the character's head or hat.</summary>
    private const float PortraitTop = 24;

    /// <summary>
    /// A player who opens the mode page while the lobby still greets her after a match: the box guide waits for her to
    /// come back to the main page, rather than laying its ring, its bubble and the box's window under the mode cards.
    /// </summary>
    [Fact]
    public void The_box_guide_waits_under_the_mode_page_until_the_player_is_back_on_the_main_page() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            box.FollowGuides();
            box.PlayMatchOut();

            var lobby = UISelection.Instance;
            var greetings = lobby.UI_PlayerMain.ui_hitFace;
            // The greetings come to the tour as the level-up pop-up closes, which here finds the mode page up.
            box.DismissPopUpsUntil(() => lobby.panelLevelUp.IsOpen);
            lobby.UI_PlayerMain.Btn_PlayGame();
            lobby.panelLevelUp.PanelOpen(false);
            Assert.True(lobby.panelGameMode.IsOpen);
            Assert.Equal(9, greetings.HitFaceStep);
            box.RunFor(3);
            Assert.Null(Scenes.Find<GuideItem>());
            Assert.True(lobby.panelGameMode.IsOpen);

            box.Tap("Btn_Back");
            box.RunUntil(() => Scenes.Find<GuideItem>() != null, what: "the box guide");
            var guide = Scenes.Find<GuideItem>()!;
            Assert.Equal(GuideMode.OpenBox0, guide.mMode);
            Assert.False(lobby.panelGameMode.IsOpen);
            Assert.True(guide.Target!.Object.IsWithin(lobby.UI_PlayerMain.Object));
        });

    /// <summary>
    /// The level road's last step sends the player out of her profile with rewards still waiting: its bubble beside the
    /// close button leaves the three tabs whole, and the road tab's dot that says so, where across the top of the tabs
    /// it hid the dot it told her to come back for.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void The_road_s_closing_bubble_leaves_the_tabs_and_the_road_s_dot_in_view(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            var servers = box.StartServers();
            var pid = servers.AddPlayer("zq" + App.DeviceId, "Nugget");
            const int allButRoad = ((1 << (int)GuideMode.Undefine) - 1) & ~(1 << (int)GuideMode.PlayerRoad);
            servers.WithPlayer(
                pid,
                static player =>
                {
                    player.Belongings.GuideBits = allButRoad;
                    return player.Belongings.Level.level = 4;
                }
            );
            box.WalkToLobby();
            box.DismissPopUpsUntil(() => GuideItem.Shown.Any());
            var profile = UISelection.Instance.panelPlayerData;
            var close = profile.Show.Child("Back/Btn_Close");
            box.RunUntil(
                () =>
                {
                    var guide = GuideItem.Shown.FirstOrDefault();
                    if (guide?.Target?.Object != close && box.CanTap("Pointer/Btn_Tap"))
                        box.Tap("Pointer/Btn_Tap");
                    return GuideItem.Shown.Any(guide => guide.Target?.Object == close);
                },
                what: "the closing step"
            );
            box.RunFor(1);
            var closing = GuideItem.Shown.Single();
            var bubble = Array.Find(closing.dialogUIs, dialog => dialog.dialogGO.IsActive)!;
            var said = MarkerLayout.DrawnBounds(bubble.dialogGO)!.Value;
            var dot = profile.list_title[Panel_PlayerData.LevelRoadTab].Child("Tint");
            Assert.True(dot.IsShown, "Rewards are still waiting on the road");
            foreach (var part in profile.list_title.Append(dot))
            {
                var shown = MarkerLayout.DrawnBounds(part)!.Value;
                Assert.False(Overlap(said, shown), $"The bubble {said} lies on {part.Name} at {shown}");
            }
        });

    /// <summary>
    /// The lobby character's face, which a bubble on the lobby's screen keeps off, is measured with the page's other
    /// furniture every quarter of a second or so rather than in every frame of a step, as it walks all the figure draws.
    /// </summary>
    [Fact]
    public void The_lobby_character_s_face_is_measured_now_and_then_through_a_step() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            box.DismissPopUpsUntil(() => box.CanTap("Pointer/Btn_Tap"));
            var guide = Scenes.Find<GuideItem>()!;
            Assert.True(guide.Target!.Object.IsWithin(UISelection.Instance.UI_PlayerMain.Object));
            var before = FigureOnScreen.Measures;
            box.Step(60);
            Assert.InRange(FigureOnScreen.Measures - before, 1, 6);
            Assert.True(guide.KeptInView.Length > 0, "The face should be kept in view");
        });

    /// <param name="figure">
    /// The character that the player has set to stand in the lobby, the farmer where none: the hen's face lies lower on
    /// the screen than his, where the bubble beside the flock's button lay across it.
    /// </param>
    [Theory]
    [InlineData(Language.English, null)]
    [InlineData(Language.ChineseSimplified, null)]
    [InlineData(Language.English, CharType.hen)]
    public void Every_ring_wraps_its_control_and_every_bubble_leaves_the_control_and_its_subject_in_view(
        Language language,
        CharType? figure
    ) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            if (figure is { } shown)
            {
                UISelection.Instance.pManager.Skin.SetCharMainInfo(shown, (int)shown, 0);
                UISelection.Instance.UI_PlayerMain.ResetCharMain(show: true);
            }
            var faults = new List<string>();
            var steps = 0;
            box.FollowGuides(Check);
            for (var match = 0; match < Matches; match++)
            {
                if (match == 0)
                    box.PlayMatchOut();
                else
                    box.PlayAnotherMatch();
                box.FollowGuides(Check);
            }

            Assert.True(steps > 30, $"Only {steps} steps were seen");
            Assert.True(faults.Count == 0, string.Join("\n", faults));

            void Check(GuideItem guide)
            {
                steps++;
                var step = $"{guide.mMode} step {guide.index}";
                if (guide.Target is not { } target || guide.ControlBounds is not { } control)
                    return;
                var ring = MarkerLayout.DrawnBounds(guide.aim!.Object.Children[0]);
                if (ring is not { } drawn || !Within(control, drawn))
                    faults.Add($"{step}: the ring {ring} does not wrap {target.Object.Name} at {control}");
                // A word or icon that the ring's edge runs across is half hidden by it.
                foreach (var word in (Rect[])[.. guide.PageWords, .. guide.Furniture])
                {
                    if (ring is { } edge && Overlap(word, edge) && !Within(word, edge) && Straddled(word, edge))
                        faults.Add($"{step}: the ring {edge} runs across {word}");
                }

                // A cell or a card beside the control is held whole by the ring, or the ring keeps off it, but for
                // the margin that the ring leaves round its control.
                foreach (var picture in guide.Pictures)
                {
                    var reach = (
                        Above: picture.Y >= control.Max.Y ? ring?.Max.Y - picture.Y : null,
                        Below: picture.Max.Y <= control.Y ? picture.Max.Y - ring?.Y : null,
                        Right: picture.X >= control.Max.X ? ring?.Max.X - picture.X : null,
                        Left: picture.Max.X <= control.X ? picture.Max.X - ring?.X : null
                    );
                    var beside = new[] { reach.Above, reach.Below, reach.Right, reach.Left }.Any(into =>
                        into > RingMargin
                    );
                    if (ring is { } edge && beside && Overlap(picture, edge) && !Within(picture, edge))
                        faults.Add($"{step}: the ring {edge} runs across the picture {picture} beside {control}");
                }

                // The hand is whole on the screen, as a hand cut by its edge reads as broken.
                if (guide.HandBounds is { } pointing && !Within(pointing, new Rect(0, 0, Canvas.Width, Canvas.Height)))
                    faults.Add($"{step}: the hand {pointing} runs off the screen");

                // A hand at a control in a pop-up lies within the pop-up: across its rim it lay half out of it.
                if (
                    guide.Window is { } popUp
                    && guide.HandBounds is { } inWindow
                    && Within(control, popUp)
                    && !Within(inWindow, popUp)
                )
                    faults.Add($"{step}: the hand {inWindow} lies out of the pop-up {popUp} that holds {control}");

                // At a ring as large as a card the hand lies mostly on the card: below its corner it lay on the ground
                // beside the card and pointed at nothing.
                if (
                    guide.HandBounds is { } atCard
                    && ring is { } cardRing
                    && cardRing.Width >= 3 * atCard.Width
                    && cardRing.Height >= 3 * atCard.Height
                    && atCard.CoveredOf([control]) * 2 < atCard.Width * atCard.Height
                )
                    faults.Add($"{step}: the hand {atCard} lies off the corner of the card {control}");

                // The finger, as the hand is drawn turned, points into the ring from whichever side the hand lies on:
                // turned the wrong way, a hand at a ring's upper right or lower left corner pointed out, away from it.
                if (
                    guide.HandBounds is { } pointer
                    && ring is { } pointedRing
                    && guide.hand is { Object.IsShown: true } drawnHand
                    && Vector2.Dot(Finger(drawnHand.Object), pointedRing.Centre - pointer.Centre) <= 0
                )
                    faults.Add(
                        $"{step}: the hand {pointer} points {Finger(drawnHand.Object)}, away from the ring {pointedRing}"
                    );

                // The hand leaves the purse's icons and numbers in view, and lies on no other card, where it reads as
                // pointing at that card; each of the steps leaves it a place to do so.
                if (guide.HandBounds is { } tapping)
                {
                    foreach (var counter in Scenes.FindAll<UICoin>().SelectMany(Counters))
                    {
                        if (Overlap(tapping, counter))
                            faults.Add($"{step}: the hand {tapping} covers the purse's {counter}");
                    }
                    // Nor on the cap of the key that presses the control, which it would hide.
                    foreach (var cap in KeyCapsOf(target.Object))
                    {
                        if (Overlap(tapping, cap))
                            faults.Add($"{step}: the hand {tapping} covers the control's key cap at {cap}");
                    }
                    // Nor on another tab or button, where it reads as pointing at that one.
                    foreach (var other in OtherControls(target.Object))
                    {
                        if (Overlap(tapping, other))
                            faults.Add($"{step}: the hand {tapping} covers another tab or button at {other}");
                    }
                    foreach (var face in guide.Faces)
                    {
                        var onIt = Rect.FromCorners(
                            Vector2.Max(tapping.Min, face.Min),
                            Vector2.Min(tapping.Max, face.Max)
                        );
                        var lies =
                            onIt.Width > 0
                            && onIt.Height > 0
                            && onIt.Width * onIt.Height * 2 > tapping.Width * tapping.Height;
                        if (lies && !Within(face, ring ?? control) && !Within(control, face))
                            faults.Add($"{step}: the hand {tapping} lies on the card {face} rather than at {control}");
                    }
                }

                // A window that came up with a shade of its own stands lit round the control it holds: under the
                // guide's shade too the found match's window looked disabled but for Accept.
                if (GuideItem.WindowOver(target.Object) is { } window && MarkerLayout.DrawnBounds(window) is { } framed)
                {
                    if (guide.LitBounds is not { } lit || !Within(framed, lit))
                        faults.Add($"{step}: the window {window.Name} at {framed} lies under the guide's shade");
                }

                var bubble = Array.Find(guide.dialogUIs, dialog => dialog.dialogGO.IsActive);
                if (bubble is null || MarkerLayout.DrawnBounds(bubble.dialogGO) is not { } said)
                    return;
                // The bubble holds its text on its paper, every line of it clear of its frame: the second line lay
                // on the frame's foot, in a slim bubble and in a full one lowered to two lines.
                var words = bubble.text.Rect.Bounds;
                var paper = Paper(bubble.dialogGO.Require<Image>());
                // A hair's breadth over the paper's edge is the floats' rounding.
                var hair = new Vector2(0.01f);
                if (
                    bubble.text.PreferredHeight > words.Height + 1
                    || !Within(words, Rect.FromCorners(paper.Min - hair, paper.Max + hair))
                )
                    faults.Add(
                        $"{step}: the bubble's paper {paper} holds {words} of text that takes {bubble.text.PreferredHeight}"
                    );
                // A Chinese line ends after a word: as low as the bubble beside the box's pieces was, narrowed, it
                // read "是角色碎片！它能让逃生鸡" / "变强。点击宝箱继续。", where a little wider it ended at the pause.
                if (bubble.text.LinesEndingInWords > 0)
                    faults.Add($"{step}: the bubble's text \"{bubble.text.DrawnText}\" ends a line inside a word");
                // A toast that comes with the step, as an upgrade's does, keeps off what the step talks about too,
                // where its line finds room clear of that as well as of the ring, the hand and the bubble.
                Rect[] guideShows =
                [
                    said,
                    ring ?? control,
                    .. guide.KeptInView,
                    .. guide.HandBounds is { } tip ? [tip] : Array.Empty<Rect>(),
                ];
                // The upgrade's banner by its clip's row may lie on the plain edges of the clips' rows that the step
                // talks of, in the list's window, keeping off what they show, as the banner's own test has it.
                var clipsList = ClipsList();
                var clipsBanner = clipsList is null ? null : ShownBanner();
                foreach (var toast in ShownToasts())
                {
                    if (!HasRoomFor(toast, guideShows))
                        continue;
                    foreach (var kept in guide.KeptInView)
                    {
                        var rowsEdge = toast == clipsBanner && clipsList is { } list && Within(kept, list);
                        if (Overlap(toast, kept) && !(rowsEdge && Within(toast, clipsList!.Value)))
                            faults.Add($"{step}: the toast {toast} lies over {kept}, which the step talks about");
                    }
                }
                // Under a row of tabs the bubble keeps a gap from the tabs' feet: one that met them, or reached over
                // them, read as joined to the tab above it.
                if (guide.TabsFoot is { } foot && said.Y < foot && said.Max.Y > foot - GuideItem.TabsGap)
                    faults.Add(
                        $"{step}: the bubble {said} under the tabs comes within {foot - said.Max.Y} of their feet at {foot}"
                    );
                if (Overlap(said, control) || ring is { } round && Overlap(said, round))
                    faults.Add($"{step}: the bubble {said} covers its control {control} or the ring");
                // Nor does the ring reach it as it throbs: at its peak, round the tall Quick Match card, the ring
                // swelled over the top of the bubble under it.
                if (
                    ring is { } resting
                    && guide.aim!.Object.Children[0].Get<Plucky.Content.Pulse>() is { } throb
                    && Overlap(said, Swollen(resting, throb.PeakReach))
                )
                    faults.Add(
                        $"{step}: the ring {resting}, {throb.PeakReach} larger each side at its peak, reaches the bubble {said}"
                    );
                foreach (var kept in guide.KeptInView)
                {
                    if (Overlap(said, kept))
                        faults.Add($"{step}: the bubble {said} covers {kept}, which the step talks about");
                }
                // On the line-up the bubble leaves the caged chickens and the hunter whole: they are figures in the
                // world, which it lay across as it measured only the controls.
                foreach (var figure in LineUpFigures())
                {
                    if (Overlap(said, figure))
                        faults.Add($"{step}: the bubble {said} lies on a figure of the line-up at {figure}");
                }
                // On the lobby's own screen the bubble leaves the face of the character who stands there in view:
                // beside the name plate it lay on the farmer's face.
                if (OnLobbyScreen(target.Object) && LobbyFace() is { } lobbyFace && Overlap(said, lobbyFace))
                    faults.Add($"{step}: the bubble {said} lies on the face of the lobby's character at {lobbyFace}");
                // Beside the flock's button, between the lobby's character and the column of buttons beside him, the
                // bubble keeps off what he draws, part by part: as wide as its text first takes, it lay on the
                // farmer's fist. In Chinese it takes three lines, each ending after a word: "防晒霜是" / "一枚逃生芯片！".
                if (
                    target.Object.IsWithin(UISelection.Instance.UI_PlayerMain.tf_btnCharLevel)
                    && UISelection.Instance.CharShowScript.obj_charMain is { } farmer
                )
                {
                    var parts = new List<Rect>();
                    FigureOnScreen.Whole(farmer, parts);
                    foreach (var part in parts)
                    {
                        if (Overlap(said, part))
                            faults.Add($"{step}: the bubble {said} lies on a part of the lobby's character at {part}");
                    }
                }
                // So does it the face of a character page's model on her stump: beside the rank's tab it lay on
                // Henrietta's comb.
                foreach (var face in ShownModelFaces(target.Object))
                {
                    if (Overlap(said, face))
                        faults.Add($"{step}: the bubble {said} lies on the face of the page's character at {face}");
                }
                // A step that points away from the clips' list leaves whole the icon, name and effect of each clip
                // that it does not talk about: the list's cost and button of the clip that it talks about leave room.
                foreach (var part in OtherClipsText(target.Object, guide.KeptInView))
                {
                    if (Overlap(said, part))
                        faults.Add($"{step}: the bubble {said} covers a clip's icon, name or effect at {part}");
                }
                // On the clips' tab the bubble lies on none of the clips' rows, the one it talks about or another, but
                // for their empty tops under the tabs: on the next clip's cost and button it read as that clip's, at the
                // foot of the page as the last one's.
                var clipRows = ShownParts(growth => growth.list_powerClip.Select(clip => clip.rect)).ToArray();
                foreach (var row in clipRows)
                {
                    if (Overlap(said, row with { Height = row.Height - GuideItem.CardTopReach }))
                        faults.Add($"{step}: the bubble {said} lies on the clip's row {row}");
                }
                // Nor, over the clips' rows, on the names and icons of the tabs it does not point at: beside the
                // upgrade and the characters' tab it hid the skills' tab, and the clips' tab the player was on.
                foreach (var part in clipRows.Length > 0 ? OtherTabsFaces(target.Object) : [])
                {
                    if (Overlap(said, part))
                        faults.Add($"{step}: the bubble {said} over the clips lies on a tab's name or icon {part}");
                }
                // A tab's bubble lies beside its tab, on none of the cards under the tabs but for their empty tops:
                // over them it lay on their names or heads, or at the foot of the page far from the tab. Nor does it
                // lie on the names and icons of the row's other tabs, which it hid where the strip under the row was
                // too low for it.
                var onTab = Scenes.FindAll<Panel_CharLevel>().Any(growth => growth.list_Info.Contains(target.Object));
                var overCards = onTab && ShownParts(growth => growth.list_char.Select(row => row.rect)).Any();
                if (onTab)
                {
                    if (!new By(ring ?? control, guide.HandBounds).Holds(said))
                        faults.Add($"{step}: the tab's bubble {said} lies far from its ring {ring}");
                    foreach (var card in ShownParts(growth => growth.list_char.Select(row => row.rect)))
                    {
                        var into = card.Max.Y - said.Y;
                        if (Overlap(said, card) && into > GuideItem.CardTopReach + 0.01f)
                            faults.Add($"{step}: the tab's bubble {said} lies {into} into the card {card}");
                    }
                    foreach (var shown in ShownParts(growth => growth.list_char.SelectMany(row => CardShows(row.rect))))
                    {
                        if (Overlap(said, shown))
                            faults.Add($"{step}: the tab's bubble {said} lies on a card's art, words or badge {shown}");
                    }
                    foreach (var part in overCards ? OtherTabsFaces(target.Object) : [])
                    {
                        if (Overlap(said, part))
                            faults.Add($"{step}: the tab's bubble {said} lies on another tab's name or icon {part}");
                    }
                }
                // A tab's name that the bubble lies on it hides whole: the end of one beside it ("upport Skill") reads
                // as broken.
                foreach (var name in ShownParts(growth => growth.list_Info.Select(tab => tab.Child("Label"))))
                {
                    if (Overlap(said, name) && !Within(name, said))
                        faults.Add($"{step}: the bubble {said} hides part of the tab's name {name}");
                }
                // On the characters' tab the bubble leaves every card's portrait whole but for the empty top of its
                // frame: one as tall as it was built lay on the heads of the cards under the tabs.
                foreach (var portrait in Portraits())
                {
                    var into = MathF.Min(said.Max.Y, portrait.Max.Y) - MathF.Max(said.Y, portrait.Y);
                    if (Overlap(said, portrait) && into > PortraitTop)
                        faults.Add($"{step}: the bubble {said} lies {into} into the portrait {portrait}");
                }
                // An upgrade's bubble leaves the purse that it spends from, and the rest of the page's top, in view.
                foreach (var top in target.Object.Name == "Btn_UpLevel" ? guide.Furniture : [])
                {
                    if (Overlap(said, top))
                        faults.Add($"{step}: the upgrade's bubble {said} covers {top} at the top of the page");
                }
                // Over the cards or the clips' rows the other tabs are kept in view as well, and the cards but for
                // their empty tops: a place on them is no free one.
                Rect[] clear =
                [
                    ring ?? control,
                    .. guide.KeptInView,
                    .. guide.HandBounds is { } hand ? [hand] : Array.Empty<Rect>(),
                    .. overCards || clipRows.Length > 0 ? OtherTabsFaces(target.Object) : [],
                    .. guide.TabsFoot is { } tabsFoot
                        ? [new Rect(0, tabsFoot - GuideItem.TabsGap, Canvas.Width, GuideItem.TabsGap)]
                        : Array.Empty<Rect>(),
                    .. overCards
                        ? ShownParts(growth => growth.list_char.Select(row => row.rect))
                            .Select(card => card with { Height = card.Height - GuideItem.CardTopReach })
                        : [],
                ];
                // The page's title, tabs and counters give way only where no place on the screen leaves them in view
                // too: beside a tab the bubble lay on the next tab and the counters.
                var by = new By(ring ?? control, guide.HandBounds);
                var anywhere = new By(new Rect(0, 0, Canvas.Width, Canvas.Height), null);
                if (FreePlace(said.Size, [.. clear, .. guide.Furniture], anywhere) is { } free)
                {
                    foreach (var top in guide.Furniture)
                    {
                        if (Overlap(said, top))
                            faults.Add($"{step}: the bubble {said} covers {top} at the top of the page, not {free}");
                    }
                }
                // The bubble lies by its ring or its hand wherever a place there leaves all that in view: across the
                // page from them it read as another control's.
                if (FreePlace(said.Size, [.. clear, .. guide.Furniture], by) is not { } near)
                    return;
                if (!by.Holds(said))
                    faults.Add($"{step}: the bubble {said} lies far from its ring and hand, not {near}");
                // Then the other cards' faces, costs and buttons, and the names, locks and icons on the rest of the
                // page, the cards' and rows' among them: the bubble keeps off all of them where a place does too.
                Rect[] cards = [.. guide.Faces, .. guide.PageWords];
                if (FreePlace(said.Size, [.. clear, .. guide.Furniture, .. cards], by) is { } open)
                {
                    foreach (var part in cards)
                    {
                        if (Overlap(said, part))
                            faults.Add($"{step}: the bubble {said} covers {part} on the page, not {open}");
                    }
                    // Nor does it lie on a card beside its control, edges and all, where it reads as that card's: under
                    // the side pick's cards it lay on the chicken's card while the place over them was clear.
                    if (
                        FreePlace(said.Size, [.. clear, .. guide.Furniture, .. cards, .. guide.Neighbours], by) is
                        { } whole
                    )
                    {
                        foreach (var card in guide.Neighbours)
                        {
                            if (Overlap(said, card))
                                faults.Add($"{step}: the bubble {said} lies on the card {card}, not {whole}");
                        }
                    }
                    // Nor partly in the pop-up's window that holds its control and partly beside it, where a place
                    // within it or wholly beside it does as well: the Profile window's hint above Claim ran past the
                    // window's right side into the lobby behind, across one short stretch of its rim.
                    if (
                        guide.Window is { } holder
                        && TornOutOf(said, holder)
                        && FreePlace(said.Size, [.. clear, .. guide.Furniture, .. cards], by, holder) is { } within
                    )
                        faults.Add($"{step}: the bubble {said} runs out of its window {holder}, not {within}");
                    // Nor across the rim of a window or panel that holds its control, where a place within it or
                    // beside it does as well: beside Accept it lay across the found match's window, as torn out of it.
                    Rect[] kept = [.. clear, .. guide.Furniture, .. cards, .. guide.Neighbours];
                    if (FreePlace(said.Size, [.. kept, .. guide.Frames], by) is { } unframed)
                    {
                        foreach (var rim in guide.Frames)
                        {
                            if (Overlap(said, rim))
                                faults.Add(
                                    $"{step}: the bubble {said} lies across the frame's rim {rim}, not {unframed}"
                                );
                        }
                    }
                    // Nor on a character who stands in view on the lobby's stage behind the page, where a place by the
                    // ring leaves them in view as well: beside the flock's button it lay across the farmer's body, and
                    // under the slot on Henrietta's page across the stump she stands on. A body gives way to the ring's
                    // side and to the rest of the page, as the bubble has no room beside PLAY off the farmer at the
                    // width that ends its lines with their sentences.
                    var figures = StageFigures(target.Object).ToArray();
                    var stage = Array.ConvertAll(figures, Swaying);
                    // Nor on another tab or button, edges and all, where a place by the ring keeps off them too: by
                    // the Profile window's close button it left the edge of the title's ribbon for the top of the
                    // Options tab, which read worse half hidden.
                    var controls = OtherControls(target.Object).ToArray();
                    if (FreePlace(said.Size, [.. kept, .. guide.Frames, .. stage, .. controls], by) is { } offControls)
                    {
                        foreach (var other in controls)
                        {
                            if (Overlap(said, other))
                                faults.Add(
                                    $"{step}: the bubble {said} lies on another tab or button at {other}, not {offControls}"
                                );
                        }
                    }
                    if (
                        stage.Length > 0
                        && FreePlace(said.Size, [.. kept, .. guide.Frames, .. stage], by) is { } offStage
                    )
                    {
                        foreach (var standing in figures)
                        {
                            if (Overlap(said, standing))
                                faults.Add(
                                    $"{step}: the bubble {said} lies on a character on the stage at {standing}, not {offStage}"
                                );
                        }
                    }
                    // Where every such place lies on some of them, the bubble lies on as little as one does: under the
                    // slot on Henrietta's page it lay across the middle of her stump where one beside it kept to its
                    // edge.
                    else if (
                        stage.Length > 0
                        && LeastCovering(said.Size, [.. kept, .. guide.Frames], figures, [], by) is { } leastOn
                    )
                    {
                        var on = said.CoveredOf(figures);
                        if (on > leastOn.Hidden * 1.1f + StageSlack)
                            faults.Add(
                                $"{step}: the bubble {said} lies on {on} of the stage's characters, {leastOn.Place} only {leastOn.Hidden}"
                            );
                    }
                    return;
                }
                // Where every place hides some of them, the bubble hides as little as a place does, a word twice a
                // face: the names are read as the guide goes on, so it does not trade a sliver of a face for names.
                if (
                    LeastCovering(
                        said.Size,
                        [.. clear, .. guide.Furniture],
                        [.. guide.Faces],
                        [.. guide.PageWords],
                        by
                    ) is
                    { } least
                )
                {
                    var hidden = said.CoveredOf(guide.Faces) + 2 * said.CoveredOf(guide.PageWords);
                    if (hidden > least.Hidden * 1.1f + 400)
                        faults.Add(
                            $"{step}: the bubble {said} hides {hidden} of the other cards, {least.Place} only {least.Hidden}"
                        );
                }
            }
        });

    /// <summary>
    /// A toast that comes while a guide waits, as an upgrade's does, is read and gone: it keeps off the guide's ring and
    /// what that points at, its hand and its bubble, even where those lie across the toast's own place.
    /// </summary>
    [Fact]
    public void A_toast_keeps_off_what_a_guide_shows() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            var faults = new List<string>();
            box.FollowGuides(guide =>
            {
                Panel_Delay.Instance!.ShowDelayResult("Upgraded!");
                Panel_Delay.Instance.ShowDelayResult1("Upgraded!");
                box.RunFor(0.3f);
                var speaking = Array.Find(guide.dialogUIs, dialog => dialog.dialogGO.IsShown);
                var ring = MarkerLayout.DrawnBounds(guide.aim!.Object.Children[0]);
                Rect?[] shown =
                [
                    guide.HandBounds,
                    speaking is null ? null : MarkerLayout.DrawnBounds(speaking.dialogGO),
                ];
                var toasts = ShownToasts().ToArray();
                // A ring as tall as a card may leave no room above or below it for the toasts, and they then lie
                // over it rather than over the bubble.
                var line = toasts.Sum(toast => toast.Height + 8);
                if (ring is { } round && (round.Y >= line || Canvas.Height - round.Max.Y >= line))
                    shown = [.. shown, round];
                foreach (var toast in toasts)
                {
                    foreach (var part in shown.OfType<Rect>())
                    {
                        if (Overlap(toast, part))
                            faults.Add($"{guide.mMode} step {guide.index}: the toast {toast} lies over {part}");
                    }
                    if (toast.Y < 0 || toast.Max.Y > Canvas.Height)
                        faults.Add($"{guide.mMode} step {guide.index}: the toast {toast} runs off the screen");
                }
            });
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// The banner that says a clip was upgraded keeps off that clip's row, its new level and what it does now, which
    /// the guide that follows tells the player to carry: it lay across it. Nor does it lie on the purse that the upgrade
    /// spent from, where it went once the guide's shade was taken for a control to keep off.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void The_upgrade_s_banner_keeps_off_the_row_of_the_clip_it_upgraded(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            var seen = 0;
            box.FollowGuides(Check);
            box.PlayMatchOut();
            box.FollowGuides(Check);
            Assert.Equal(1, seen);

            void Check(GuideItem guide)
            {
                if (guide.mMode != GuideMode.UsePowerClip || guide.index != 0)
                    return;
                var upgraded = PlayerData
                    .Manager.Instance.PowerClip.GetAllPowerClip()
                    .Single(clip => clip.level > 0)
                    .id;
                var growth = Scenes.FindAll<Panel_CharLevel>().Single();
                var row = MarkerLayout.DrawnBounds(growth.list_powerClip.Single(clip => clip.id == upgraded).rect);
                Assert.NotNull(row);
                var toasts = ShownToasts().ToArray();
                Assert.NotEmpty(toasts);
                var result = Scenes.FindAll<Panel_Delay>().Single().Object.Child("Result1");
                Assert.True(result.IsShown, "the banner is gone by the guide's step");
                var banner = Assert.IsType<Rect>(MarkerLayout.DrawnBounds(result));
                var rowsShow = growth.list_powerClip.SelectMany(clip => DrawnParts(clip.rect)).ToArray();
                foreach (var toast in toasts)
                {
                    // The banner may lie over the seam under the row and the rows' plain edges, but not on what
                    // they show: the clip's new level and what it does now are read next.
                    foreach (var part in toast == banner ? rowsShow : [row.Value])
                        Assert.False(Overlap(toast, part), $"the toast {toast} lies over the clips' rows at {part}");
                    foreach (var counter in Scenes.FindAll<UICoin>().SelectMany(Counters))
                        Assert.False(Overlap(toast, counter), $"the toast {toast} lies over the purse's {counter}");
                }
                // And it still reads as the row's: over the row, no further off it than the guide's bubble and a seam,
                // clear of all the guide shows and of the tabs. Kept off the row with a guide up, it lay far away
                // in the screen's corner.
                var told = row.Value;
                var shown = new List<Rect>();
                guide.AddCovered(shown, GuideItem.CoveredKinds);
                const float Reach = 140;
                Assert.True(
                    banner.X < told.Max.X
                        && told.X < banner.Max.X
                        && banner.Y < told.Max.Y + Reach
                        && told.Y - Reach < banner.Max.Y,
                    $"the banner {banner} stands away from the upgraded row {told}"
                );
                // It stands in the panel's body, the list's window, where it reads as the row's news: over the panel's
                // rim beside the guide's bubble it stood apart from the rows.
                var body = ClipsList();
                Assert.True(
                    body is { } list && Within(banner, list),
                    $"the banner {banner} stands outside the clips' list {body}"
                );
                // The guide's step talks of the clips, whose rows' plain edges the banner may lie on.
                foreach (var part in shown.Where(part => body is not { } list || !Within(part, list)))
                    Assert.False(Overlap(banner, part), $"the banner {banner} lies over the guide's {part}");
                // Nor does it stand level with the row of tabs, even past its end: there it read as another tab.
                var tabs = Scenes
                    .FindAll<Toggle>()
                    .Where(tab => tab.Object.IsShown)
                    .Select(tab => MarkerLayout.DrawnBounds(tab.Object))
                    .OfType<Rect>()
                    .ToArray();
                foreach (var tab in tabs)
                {
                    Assert.False(Overlap(banner, tab), $"the banner {banner} lies over the tab at {tab}");
                    var inRow = tabs.Any(other =>
                        other != tab
                        && (other.X >= tab.Max.X || other.Max.X <= tab.X)
                        && MathF.Min(other.Max.Y, tab.Max.Y) - MathF.Max(other.Y, tab.Y) > tab.Height / 2
                    );
                    if (inRow)
                        Assert.False(
                            banner.Y < tab.Max.Y && tab.Y < banner.Max.Y,
                            $"the banner {banner} stands level with the row of tabs at {tab}"
                        );
                }
                seen++;
            }
        });

    /// <summary>What a list's row draws over its plate: its words where they stand in their boxes, its pictures, bars and buttons.</summary>
    private static IEnumerable<Rect> DrawnParts(SceneObject row)
    {
        if (!row.IsShown || MarkerLayout.DrawnBounds(row) is not { } plate)
            yield break;
        foreach (var part in row.Subtree())
        {
            if (
                part == row
                || !part.IsShown
                || part.Get<Graphic>() is not { Color.A: > 0 } graphic
                || HitTest.VisibleArea(part) is not { } drawn
                || drawn.Width >= plate.Width * 0.9f && drawn.Height >= plate.Height * 0.9f
            )
                continue;
            if (graphic is not Label label)
                yield return drawn;
            else if (label.Text.Length > 0)
                yield return Panel_Delay.WordsOf(label, drawn);
        }
    }

    /// <summary>Whether a toast, moved up or down, could lie clear of all these.</summary>
    private static bool HasRoomFor(Rect toast, Rect[] others)
    {
        for (var y = 0f; y + toast.Height <= Canvas.Height; y += 4)
        {
            var moved = toast with { Y = y };
            if (!others.Any(other => Overlap(moved, other)))
                return true;
        }
        return false;
    }

    /// <summary>The window of the growth panel's list of clips, while its rows show.</summary>
    private static Rect? ClipsList() =>
        Scenes.FindAll<Panel_CharLevel>().FirstOrDefault(growth => growth.Object.IsShown) is { } growth
        && growth.list_powerClip.FirstOrDefault(clip => clip.rect.IsShown) is { } shown
        && shown.rect.GetInParents<Mask>() is { } window
            ? MarkerLayout.DrawnBounds(window.Object)
            : null;

    /// <summary>The banner, as it is drawn, while it shows.</summary>
    private static Rect? ShownBanner() =>
        Scenes.FindAll<Panel_Delay>().Select(panel => panel.Object.Child("Result1")).FirstOrDefault(b => b.IsShown)
            is { } banner
            ? MarkerLayout.DrawnBounds(banner)
            : null;

    /// <summary>The toasts and the banner on the screen, as they are drawn.</summary>
    internal static IEnumerable<Rect> ShownToasts() =>
        Scenes
            .FindAll<Panel_Delay>()
            .SelectMany(panel => panel.Object.Child("Result").Children.Append(panel.Object.Child("Result1")))
            .Where(toast => toast.IsShown && toast.GetInChildren<Label>()?.Text is { Length: > 0 })
            .Select(toast => MarkerLayout.DrawnBounds(toast))
            .OfType<Rect>();

    /// <summary>
    /// The icons, names and effects of the clips shown in the growth panel, but for those that the step keeps in view,
    /// where its control is none of the clips' own.
    /// </summary>
    private static IEnumerable<Rect> OtherClipsText(SceneObject control, ReadOnlySpan<Rect> kept)
    {
        var parts = new List<Rect>();
        foreach (var panel in Scenes.FindAll<Panel_CharLevel>())
        {
            if (panel.list_powerClip.Exists(row => control.IsWithin(row.rect)))
                return [];
            foreach (var row in panel.list_powerClip)
            {
                foreach (var name in (string[])["Back/Icon", "Back/Name", "Back/Power"])
                {
                    var part = row.rect.Child(name);
                    if (part.IsShown && MarkerLayout.DrawnBounds(part) is { } drawn)
                        parts.Add(drawn);
                }
            }
        }
        var talkedOf = kept.ToArray();
        return parts.Where(part => !Array.Exists(talkedOf, subject => Within(part, subject)));
    }

    /// <summary>Those parts of the growth panel that show, as they are drawn, while it shows.</summary>
    private static IEnumerable<Rect> ShownParts(Func<Panel_CharLevel, IEnumerable<SceneObject>> parts) =>
        Scenes
            .FindAll<Panel_CharLevel>()
            .Where(growth => growth.Object.IsShown)
            .SelectMany(parts)
            .Where(part => part.IsShown)
            .Select(part => MarkerLayout.DrawnBounds(part))
            .OfType<Rect>();

    /// <summary>What a character card shows: its portrait, name, level, lock, tag and badge.</summary>
    private static IEnumerable<SceneObject> CardShows(SceneObject card) =>
        ((string[])["Icon", "Name", "Level", "TxtNoGet", "New", "Tint"])
            .Select(name => card.Find(name))
            .Concat(card.Find("NoGet")?.Children ?? [])
            .OfType<SceneObject>();

    /// <summary>The names and icons of the growth panel's tabs but the one pointed at, as they are drawn.</summary>
    private static IEnumerable<Rect> OtherTabsFaces(SceneObject control) =>
        ShownParts(growth =>
            growth
                .list_Info.Where(tab => tab != control && tab.IsShown)
                .SelectMany(tab => tab.Subtree())
                .Where(part =>
                    part.Get<Label>() is { Text.Length: > 0 }
                    || part.Get<Image>() is { Sprite: not null } image
                        && image.Rect.Bounds is { Width: <= 120, Height: <= 120 }
                )
        );

    /// <summary>The portraits of the cards on the growth panel's characters' tab, while it shows.</summary>
    private static IEnumerable<Rect> Portraits() =>
        UISelection.Instance?.panelCharLevel is { } growth && growth.Object.IsShown
            ? growth
                .list_char.Where(row => row.rect.IsShown)
                .Select(row => MarkerLayout.DrawnBounds(row.rect.Child("Icon")))
                .OfType<Rect>()
            : [];

    /// <summary>The tabs and buttons shown on the screen but for the control, what holds it and what it holds.</summary>
    private static IEnumerable<Rect> OtherControls(SceneObject control) =>
        Scenes
            .FindAll<Toggle>()
            .Select(toggle => toggle.Object)
            .Concat(Scenes.FindAll<Button>().Select(button => button.Object))
            .Where(other =>
                other.IsShown
                && other.GetInParents<GuideItem>() is null
                && !other.IsWithin(control)
                && !control.IsWithin(other)
                && GuideItem.PageOf(other) == GuideItem.PageOf(control)
                && (GuideItem.ShadeOver(control) is not { } shaded || other.IsWithin(shaded))
            )
            .Select(other => MarkerLayout.DrawnBounds(other))
            .OfType<Rect>()
            // A backdrop as large as the screen, which takes the taps beside a box, is no control to point at.
            .Where(box => box.Width < Canvas.Width / 2 && box.Height < Canvas.Height / 2);

    /// <summary>The icons and numbers of the purse's counters, as they are drawn.</summary>
    private static IEnumerable<Rect> Counters(UICoin purse) =>
        purse
            .Object.GetAllInChildren<Label>()
            .Where(label => label.Text != "")
            .Select(label => MarkerLayout.DrawnBounds(label.Object))
            .Concat(
                purse
                    .Object.GetAllInChildren<Image>()
                    .Where(image => image.Sprite is not null && image.Rect.Bounds.Width <= 120)
                    .Select(image => MarkerLayout.DrawnBounds(image.Object))
            )
            .OfType<Rect>();

    /// <summary>
    /// Of the places on the screen for a box of that size that cover none of the others, the one that hides the least of
    /// the faces and words, a word weighing twice.
    /// </summary>
    private static (Rect Place, float Hidden)? LeastCovering(
        Vector2 size,
        Rect[] others,
        Rect[] faces,
        Rect[] words,
        By by
    )
    {
        const float Step = 20,
            Margin = 24;
        (Rect Place, float Hidden)? least = null;
        for (var x = Margin; x + size.X <= Canvas.Width - Margin; x += Step)
        {
            for (var y = Margin; y + size.Y <= Canvas.Height - Margin; y += Step)
            {
                var place = new Rect(x, y, size.X, size.Y);
                if (!by.Holds(place) || Array.Exists(others, other => Overlap(place, other)))
                    continue;
                var covered = place.CoveredOf(faces) + 2 * place.CoveredOf(words);
                if (least is not { } found || covered < found.Hidden)
                    least = (place, covered);
            }
        }
        return least;
    }

    /// <summary>Whether a place lies by a ring or its hand, as near as a bubble reads as theirs.</summary>
    private readonly record struct By(Rect Ring, Rect? Hand)
    {
        private const float Gap = 90;

        public bool Holds(Rect place) => GapTo(place, Ring) <= Gap || Hand is { } hand && GapTo(place, hand) <= Gap;

        private static float GapTo(Rect one, Rect other) =>
            Vector2.Max(Vector2.Max(one.Min - other.Max, other.Min - one.Max), Vector2.Zero).Length();
    }

    /// <summary>
    /// A place on the screen for a box of that size, by the ring or its hand, that covers none of the others, and lies
    /// within the window or wholly beside it where one is given.
    /// </summary>
    private static Rect? FreePlace(Vector2 size, Rect[] others, By by, Rect? window = null)
    {
        // A bubble keeps this far from the screen's edges.
        const float Step = 20,
            Margin = 24;
        for (var x = Margin; x + size.X <= Canvas.Width - Margin; x += Step)
        {
            for (var y = Margin; y + size.Y <= Canvas.Height - Margin; y += Step)
            {
                var place = new Rect(x, y, size.X, size.Y);
                var whole = window is not { } framed || !TornOutOf(place, framed);
                if (whole && by.Holds(place) && !Array.Exists(others, other => Overlap(place, other)))
                    return place;
            }
        }
        return null;
    }

    /// <summary>
    /// Whether the ring's edge runs through a word that sticks out of it only a little, as a button's caption under a
    /// picture does, rather than just touching it or passing a long text that lies mostly beside it.
    /// </summary>
    private static bool Straddled(Rect word, Rect ring)
    {
        const float Touch = 4;
        const float LittleOut = 40;
        var inside = Vector2.Min(word.Max, ring.Max) - Vector2.Max(word.Min, ring.Min);
        var outside = Vector2.Max(ring.Min - word.Min, word.Max - ring.Max);
        return inside.X > Touch && inside.Y > Touch && MathF.Max(outside.X, outside.Y) <= LittleOut;
    }

    /// <summary>How far a panel's paper lies inside its top and bottom edges at its rim's full size, as drawn.</summary>
    private const float PaperTop = 23,
        PaperBottom = 41;

    /// <summary>A panel's paper inside its rim, which shrinks with a panel lower than the rim's two ends.</summary>
    private static Rect Paper(Image panel)
    {
        var (bounds, rim) = (panel.Rect.Bounds, panel.Sprite!.Border.Total);
        var scale = MathF.Min(panel.BorderScale, MathF.Min(bounds.Width / rim.X, bounds.Height / rim.Y));
        return Rect.FromCorners(
            bounds.Min + new Vector2(0, PaperBottom * scale),
            bounds.Max - new Vector2(0, PaperTop * scale)
        );
    }

    /// <summary>The hand's drawing, standing as built, points up and to the left with its finger.</summary>
    private static readonly (float Degrees, Vector2 Finger) HandAtRest = (24, new(-36, 42));

    /// <summary>Which way the finger of a hand points on the canvas, as the hand stands turned from rest.</summary>
    private static Vector2 Finger(SceneObject hand)
    {
        var turn = hand.Rotation * Quaternion.Inverse(Quaternion.FromEuler(0, 0, HandAtRest.Degrees));
        var finger = turn * new Vector3(HandAtRest.Finger, 0);
        return new Vector2(finger.X, finger.Y);
    }

    /// <summary>Whether a box lies partly in a window and partly beside it.</summary>
    private static bool TornOutOf(Rect box, Rect window) => Overlap(box, window) && !Within(box, window);

    private static bool Within(Rect inner, Rect outer) =>
        outer.X <= inner.X && outer.Y <= inner.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>The shown caps of the keys that press a control, on it or on the button that holds it.</summary>
    private static IEnumerable<Rect> KeyCapsOf(SceneObject control) =>
        Scenes
            .FindAll<KeyButton>()
            .Where(touch => touch.Object == control || control.IsWithin(touch.Object) || touch.Object.IsWithin(control))
            .Select(touch => touch.cap is { IsShown: true } cap ? MarkerLayout.DrawnBounds(cap) : null)
            .OfType<Rect>();

    /// <summary>Where the caged chickens and the hunter of a shown line-up stand on the screen.</summary>
    private static IEnumerable<Rect> LineUpFigures()
    {
        if (UISelection.Instance is not { } lobby || !lobby.Exists() || !lobby.UI_Match.Object.IsShown)
            return [];
        var stage = lobby.CharShowScript;
        return stage
            .list_ck.SelectMany(slot => (SceneObject?[])[slot.cage, slot.model])
            .Append(stage.lm)
            .Where(figure => figure is not null && figure.Exists())
            .Select(figure => FigureOnScreen.Whole(figure!))
            .OfType<Rect>();
    }

    /// <summary>
    /// The characters who stand in view on the lobby's stage behind a page, unless a question box's shade covers them:
    /// the one on the lobby's own screen, and a character page's model on her stump with her companions.
    /// </summary>
    private static IEnumerable<Rect> StageFigures(SceneObject target)
    {
        if (GuideItem.ShadeOver(target) is not null)
            yield break;
        var stage = UISelection.Instance.CharShowScript;
        if (OnLobbyScreen(target) && stage.obj_charMain is { } main && FigureOnScreen.Whole(main) is { } lobby)
            yield return lobby;
        foreach (var page in Scenes.FindAll<UIChar>())
        {
            if (HitTest.VisibleArea(page.charShow) is not null && FigureOnScreen.Whole(stage.charSkinPos) is { } shown)
                yield return shown;
        }
    }

    /// <summary>
    /// How far a figure on the stage may have swayed, as it idles, since the guide last measured it: a place that
    /// keeps this far off it keeps off it wherever it stood then.
    /// </summary>
    private const float Sway = 40;

    /// <summary>
    /// Square canvas units of a figure on the stage by which a bubble may lie on more than the least a place does: the
    /// guide measured it a few frames before, as it swayed.
    /// </summary>
    private const float StageSlack = 2000;

    private static Rect Swaying(Rect drawn) =>
        Rect.FromCorners(drawn.Min - new Vector2(Sway), drawn.Max + new Vector2(Sway));

    private static bool OnLobbyScreen(SceneObject target)
    {
        var main = UISelection.Instance.UI_PlayerMain.Object;
        for (var above = target; above is not null; above = above.Parent)
        {
            if (above == main)
                return true;
        }
        return false;
    }

    /// <summary>The face of the model that a character page shows on her stump, unless a question box's shade covers her.</summary>
    private static IEnumerable<Rect> ShownModelFaces(SceneObject target)
    {
        if (GuideItem.ShadeOver(target) is not null)
            yield break;
        var stage = UISelection.Instance.CharShowScript;
        foreach (var page in Scenes.FindAll<UIChar>())
        {
            if (
                HitTest.VisibleArea(page.charShow) is not null
                && stage.charSkin is { } model
                && FigureOnScreen.Head(model) is { } face
            )
                yield return face;
        }
    }

    private static Rect? LobbyFace() =>
        UISelection.Instance.CharShowScript.obj_charMain is { } figure ? FigureOnScreen.Head(figure) : null;

    /// <summary>A box grown by the given reach past each of its sides.</summary>
    private static Rect Swollen(Rect box, Vector2 reach) => Rect.FromCorners(box.Min - reach, box.Max + reach);

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}
