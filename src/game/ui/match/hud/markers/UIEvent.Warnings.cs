using System.Runtime.CompilerServices;

namespace Plucky.Game;

// The pointers that circle the player, towards what is worth knowing about.
public sealed partial class UIEvent
{
    public enum WarningType
    {
        gOpen,
        door,
        lm,
        ck,
        boom,
    }

    private const float WarningTurnShare = 0.1f;
    private const float RadiusPerDistance = 50;
    private const float SmallestRadius = 150;
    private const float LargestRadius = 400;

    /// <summary>How far at a time a pointer is tried nearer the player, or further out, to come clear of a control.</summary>
    private const float RadiusStep = 20;

    /// <summary>The backdrop's tip takes its middle this much further out than the icon's.</summary>
    private const float BackdropLead = 7.5f;

    /// <summary>The backdrop of each <see cref="WarningType"/>.</summary>
    public Color[] color_spr = [];

    /// <summary>The icon of each <see cref="WarningType"/> that is not a player.</summary>
    public Sprite?[] spr_warning = [];

    private readonly Dictionary<SceneObject, WarningInfo> dic_warning = [];

    /// <summary>Pointers made ahead, hidden, for things that have not yet warned.</summary>
    private readonly Dictionary<SceneObject, UiRect> preparedWarnings = [];

    /// <summary>
    /// Makes the pointer now of something that will warn in the middle of the match, such as a bomb group whose
    /// countdown ends, so that the frame when it first shows does not have to build it.
    /// </summary>
    public void PrepareWarning(SceneObject obj) => preparedWarnings[obj] = UILevel.CreateToChildZero(obj_warningInfo);

    /// <summary>Whether the pointers made ahead have been put through a search for their places.</summary>
    private bool pointersRehearsed;

    /// <summary>
    /// The first search for the pointers' places runs code and reads data that nothing has run or read before, and the
    /// frame in which the bombs' pointers first showed paid a millisecond or more for it beyond the searches after it.
    /// So the pointers made ahead are shown, pointed at their things and searched once in the match's first
    /// arranging, behind the loading screen, and then hidden again with the places they found thrown away: each
    /// takes its heading and place afresh from its own things when it first warns.
    /// </summary>
    private void RehearsePointers()
    {
        if (pointersRehearsed || preparedWarnings.Count == 0 || uiLevel.RelateMC is not { } me)
            return;
        pointersRehearsed = true;
        var taken = layout.Count;
        foreach (var (obj, rect) in preparedWarnings)
        {
            var warning = dic_warning[obj] = new WarningInfo(obj, rect, WarningType.boom) { isOpen = true };
            rect.Object.SetActive(true);
            Point(warning, obj.Position - me.Object.Position);
        }
        KeepPointersClear();
        foreach (var (obj, rect) in preparedWarnings)
        {
            dic_warning.Remove(obj);
            rect.Object.SetActive(false);
        }
        // The pointers are placed in the order their warnings came, each yielding to those before it, and a warning
        // added later would take a slot that the rehearsal freed: the ones there are go back in, in their order.
        var warnings = dic_warning.ToList();
        dic_warning.Clear();
        foreach (var (obj, warning) in warnings)
            dic_warning.Add(obj, warning);
        layout.KeepFirst(taken);
    }

    /// <summary>An object has one warning, which keeps the look that it first got.</summary>
    public void ShowWarningOne(SceneObject obj, bool isOpen, WarningType type, CharType cType)
    {
        // Once the match is over a pointer that shows stays, but no new one comes up: there is nothing left to go to.
        if (isOpen && uiLevel.MatchIsOver && dic_warning.GetValueOrDefault(obj) is not { isOpen: true })
            return;
        if (!dic_warning.TryGetValue(obj, out var warning))
        {
            var rect = preparedWarnings.Remove(obj, out var made) ? made : UILevel.CreateToChildZero(obj_warningInfo);
            dic_warning[obj] = warning = new WarningInfo(obj, rect, type);
            warning.rect.Object.Child<Image>("Back").Color = color_spr[(int)type];
            // A character's pointer shows the face of the outfit that it wears, as its portraits do.
            var face = obj.Get<CharacterCtrl>()?.Face;
            warning.rect.Object.Child<Image>("Info/Image").Sprite = type switch
            {
                WarningType.lm => FaceOf(face, uiLevel.uiMap.spr_lm, cType),
                WarningType.ck => FaceOf(face, uiLevel.uiMap.spr_ck2, cType),
                _ => spr_warning[(int)type],
            };
        }
        warning.isOpen = isOpen;
    }

    private void RefreshWarnings()
    {
        if (!uiLevel.RelateMC.Exists())
            return;
        // A chicken that has got out has no more use for the way out, and its pointer would only point at its feet.
        var isOut = uiLevel.RelateMC.cIsOut;
        foreach (var warning in dic_warning.Values)
        {
            var isShown = warning.isOpen && warning.obj.Exists() && !(isOut && warning.type == WarningType.door);
            warning.rect.Object.SetActive(isShown);
            if (isShown)
                Point(warning, warning.obj.Position - uiLevel.RelateMC.Object.Position);
        }
    }

    private void Point(WarningInfo warning, Vector3 offset)
    {
        var arm = warning.rect.Object;
        // Headings run clockwise, and the canvas turns the other way.
        var heading = MathF.Atan2(offset.X, offset.Z) * Maths.RadiansToDegrees;
        var towards = Quaternion.FromEuler(0, 0, -heading);
        // A pointer turns after its thing a share at a time, but it comes up pointing at it: made pointing up the
        // screen, the exits' pointers swung round for half a second as the doors opened, and one to an exit off to the
        // left stood first at the top of the screen and then jumped beside the player.
        warning.heading = warning.shownDistance is null
            ? towards
            : Quaternion.Lerp(warning.heading, towards, WarningTurnShare);

        var distance = offset.Length();
        var radius = warning.radius = Math.Clamp(distance * RadiusPerDistance, SmallestRadius, LargestRadius);
        var info = arm.Child<UiRect>("Info");
        PlacePointer(warning, info, radius, 0);

        if (warning.shownDistance == (int)distance)
            return;
        warning.shownDistance = (int)distance;
        info.Object.Child<Label>("Image/Text").Text = $"{warning.shownDistance} {eventString.Unit}";
    }

    /// <summary>
    /// Each shown pointer keeps its heading, and moves in towards the player, or else out, by the least that takes it
    /// off the controls, the labels, the pointers placed before it, the own character, the gear machines, the
    /// shooter's aim line and the very thing it points at, when that is on the screen; one to a thing out of sight
    /// turns a little at its ring rather than come further in. Failing that it turns a little off its heading. Where even that finds no free place, as when others pointing the same way have taken the ring
    /// there, it goes on out past them towards the screen's edge, its heading first, unless the least it covers in the
    /// ring is a sliver; where that too is taken it lies in its ring under a passing toast or banner, on nothing else;
    /// and only failing all that does it take the place in the ring where it covers the least of all that, its thing
    /// included, and of those off the player and his plate where there is one.
    /// </summary>
    private void KeepPointersClear()
    {
        // The pointers circle the own character, which they would rather not hide either: his figure with what he
        // holds as far as his swing reaches, and his own plate.
        var self = uiLevel.RelateMC is { } me ? OwnFigureOnScreen(me) : null;
        var ownPlate = NamePlateBox(uiLevel.RelateMC);
        // Nor the gear machines, which stand out of the ground as tall as a chicken and are what a player looks for,
        // with room between as between two pointers: right against a broken machine one read as its sign.
        machinesOnScreen.Clear();
        bareMachines.Clear();
        foreach (var info in uiLevel.levelCon.list_gear)
        {
            if (info.gear is { } gear && ThingOnScreen(gear.Object) is { } machine)
            {
                machinesOnScreen.Add(Grown(machine, PointersApart));
                bareMachines.Add(machine);
            }
        }
        // Nor the shooter's aim line, which he steers by while he aims.
        AimLineOnScreen();
        // Nor the walls, their posts and the tall things that block the way: drawn over a gate post a pointer reads
        // as the post's sign, and one across the top of a wall as something beyond it.
        SceneryOnScreen();
        var scenery = SceneryPrint();
        pointerTexts.Clear();
        // Nor any other thing pointed at on the screen, which a pointer lying on it would read as marking.
        pointedOnScreen.Clear();
        pointersPlaced.Clear();
        foreach (var warning in dic_warning.Values)
        {
            if (warning.rect.Object.IsActive && ThingOnScreen(warning.obj) is { } pointed)
                pointedOnScreen.Add((warning.obj, pointed));
        }
        foreach (var warning in dic_warning.Values)
        {
            var arm = warning.rect.Object;
            if (!arm.IsActive)
                continue;
            var info = arm.Child<UiRect>("Info");
            // Trying places only turns the arm and moves its parts, so where its holder lies is worked out once.
            var holder = arm.Parent is { } parent ? UiRect.PlacementOf(parent) : Matrix3x2.Identity;
            // The passes below try many of the same places again, and a place's box depends on nothing else.
            shownAtPlace.Clear();
            var target = ThingOnScreen(warning.obj);
            // The places are first tried as the pointer lies on its ring, its tip pointing out. A tip then turned
            // at a thing on the screen swings the backdrop round the icon, and where the box it then takes lies on
            // the thing, on anyone in sight or on a plate or label, as on the hunter standing by, the places are
            // tried again with the tip turned in each.
            Vector2? tipAt = null;
            var chosen = (Radius: warning.radius, Turn: 0f);
            var least = (Covered: float.MaxValue, Radius: warning.radius, Turn: 0f, Share: float.MaxValue);
            // The least covered of the places that keep off the player and his plate, which a pointer with no free
            // place takes first: on his head or the net he holds up it reads as a mark on him.
            var leastOffPlayer = (Covered: float.MaxValue, Radius: warning.radius, Turn: 0f);
            // A pointer to a thing on the screen would rather keep to the nearer part of the way there, by the player:
            // out beside the thing it reads as a second mark of it, or as the mark of something else standing there.
            // Only a thing so near that there is no room on the way has its pointer go round it.
            var (ring, shortOf) = target is { } seen
                ? NearRings(warning, info, seen)
                : (warning.radius, warning.radius);
            // A toast or a banner passes in a moment, and a pointer may lie under it for that moment rather than on
            // the player himself, his plate or anyone else.
            // The room between pointers is only wished for: where the ring is crowded they may come as near as any
            // markers do, rather than lie on something.
            var spaced = true;
            // So is the room round a machine, for a pointer to something out of sight on its own ring: kept in by
            // the player to leave it, an exit 78 m off beside the lesson's gear read as something on the grass.
            var machinesApart = true;
            // Off the walls it would rather be, but only where it would stand anyway: sent on past them it came to
            // stand by the very thing it points at, or at the screen's edge. Where there is no room off them there, it
            // takes its place as if they were not there, on them.
            var offScenery = sceneryOnScreen.Count > 0;
            // Close by a way out there is often no room off its posts and leaves that keeps off the doorway too, and
            // dropping the posts it lay on a post's cap, where it read as the post's sign: laid in the doorway it
            // points at instead, it marks the way out itself.
            var offTarget = true;
            // Whether the place taken was free by the standard then searched with, whether by the whole standard,
            // with none of its wishes given up, and whether beyond the ring.
            var (chosenFree, chosenWhole, chosenBeyond) = (false, false, false);
            // Where neither the player nor its thing has moved, nor the view, nor the walls about, a pointer stays
            // where it was while that is still free: it yields to what comes, but does not come back when that goes.
            // Taken afresh, one that had moved aside for the doors' banner jumped back into its ring as the banner
            // went, the player standing still. A barricade smashed is gone for good, and what made way for it comes
            // back.
            PlacedFrom? from =
                uiLevel.RelateMC is { } player && player.Exists()
                    ? new(
                        player.Object.Position,
                        warning.obj.Position,
                        uiLevel.WolrdToUIPiont(player.Object.Position, new Vector2(float.NaN)),
                        scenery
                    )
                    : null;
            if (warning.kept is { } kept && from is { } now && kept.From.IsNear(now) && StaysAt(kept))
            {
                if (HudLayer.BoundsOf(arm, holder) is { } still)
                {
                    layout.Take(still);
                    pointersPlaced.Add(Grown(still, PointersApart));
                }
                if (HudLayer.BoundsOf(info.Object) is { } stillText)
                    pointerTexts.Add(stillText);
                continue;
            }
            Search();
            if (target is { } aimed)
            {
                tipAt = aimed.Centre;
                shownAtPlace.Clear();
                var wasFree = chosenFree;
                Take(chosen.Radius, chosen.Turn);
                chosenFree = wasFree;
                // So too where it lies on the scenery that the search kept it off, as on the strip beyond a gate, which
                // the backdrop swung round onto from beside it, and on a control or a pointer placed before it.
                if (
                    HudLayer.BoundsOf(arm, holder) is { } turned
                    && (
                        LiesOnBodies(turned, offTarget ? aimed : null, self, ownPlate)
                        || offScenery && LiesOnScenery(turned)
                        || chosenFree && !layout.IsClear(turned)
                    )
                )
                    Search();
            }

            void Search()
            {
                least = (float.MaxValue, warning.radius, 0f, float.MaxValue);
                leastOffPlayer = (float.MaxValue, warning.radius, 0f);
                (spaced, machinesApart, offScenery, offTarget) = (true, true, sceneryOnScreen.Count > 0, true);
                if (
                    offScenery
                    && !(
                        target is not null
                            ? TryPlaces(ring, shortOf, underPassing: false)
                                // The way out's own posts and leaves stand all round it, and close by there is seldom
                                // room short of them: its pointer goes on out beside the doorway rather than lie on
                                // a post's cap.
                                || warning.obj.Get<G_SceneDoor>() is not null
                                    && (
                                        TryPlaces(ring, LargestRadius, underPassing: false)
                                        || TryInDoorway()
                                        || TakeSlightlyCovered()
                                    )
                            : TryPlaces(warning.radius, LargestRadius, underPassing: false)
                    )
                )
                {
                    offScenery = false;
                    least = least with { Covered = float.MaxValue, Share = float.MaxValue };
                    leastOffPlayer = leastOffPlayer with { Covered = float.MaxValue };
                }
                if (!offScenery && !FindPlace())
                {
                    (spaced, least) = (false, least with { Covered = float.MaxValue, Share = float.MaxValue });
                    leastOffPlayer = leastOffPlayer with { Covered = float.MaxValue };
                    if (!FindPlace())
                    {
                        var (radius, turn) =
                            leastOffPlayer.Covered < float.MaxValue
                                ? (leastOffPlayer.Radius, leastOffPlayer.Turn)
                                : (least.Radius, least.Turn);
                        Take(radius, turn);
                    }
                }
            }

            warning.kept =
                chosenFree && chosenWhole && from is { } placedFrom
                    ? new KeptPlace(placedFrom, chosen.Radius, chosen.Turn, chosenBeyond)
                    : null;
            if (HudLayer.BoundsOf(arm, holder) is { } shown)
            {
                layout.Take(shown);
                pointersPlaced.Add(Grown(shown, PointersApart));
            }
            if (HudLayer.BoundsOf(info.Object) is { } text)
                pointerTexts.Add(text);

            // Whether the place kept is still free by the whole standard, with its tip turned at its thing
            // where that is on the screen. A toast or a banner coming over it moves it off, as the banner grows in
            // from nothing the moment the doors open and their pointers come up; once gone it leaves it where it is.
            bool StaysAt(KeptPlace kept)
            {
                tipAt = target?.Centre;
                (spaced, machinesApart, offScenery, offTarget) = (true, true, sceneryOnScreen.Count > 0, true);
                if (FreeAt(kept.Radius, kept.Turn, kept.Beyond, underPassing: false) == true)
                    return true;
                (tipAt, spaced, machinesApart, offScenery, offTarget) = (
                    null,
                    true,
                    true,
                    sceneryOnScreen.Count > 0,
                    true
                );
                shownAtPlace.Clear();
                return false;
            }

            bool TryInDoorway()
            {
                offTarget = false;
                if (
                    TryPlaces(ring, LargestRadius, underPassing: false)
                    || TryPlaces(ring, LargestRadius, underPassing: false, DoorwayTurns)
                )
                    return true;
                offTarget = true;
                return false;
            }

            // Straight in front of a gate whose strip runs from post to post, a few metres off, the posts close in on
            // the player and there is no room in the doorway at all: the way out's pointer just over the edge of the
            // strip or the player's plate still reads as the doorway's, where with the posts and the strip let go it
            // stood in the middle of the strip as its sign.
            bool TakeSlightlyCovered()
            {
                if (least.Share > SlightCover)
                    return false;
                return Take(least.Radius, least.Turn);
            }

            bool FindPlace() =>
                (target is not null && TryPlaces(ring, shortOf, underPassing: false))
                || TryPlaces(warning.radius, LargestRadius, underPassing: false)
                || TryFurtherOut()
                || least.Share > SlightCover && TryPlaces(warning.radius, LargestRadius, underPassing: true);

            bool TryPlaces(float from, float farthest, bool underPassing, float[]? turns = null)
            {
                turns ??= PointerTurns;
                // A pointer to something out of sight keeps as near the ring that its distance gives as a small turn
                // lets it, before it turns further: drawn in by the player to keep its heading, an exit 77 m off
                // read as something lying on the grass beside her.
                var steps = (int)MathF.Ceiling((LargestRadius - SmallestRadius) / RadiusStep);
                var small = target is null ? RingTurns : 1;
                for (var i = 0; i <= steps; i++)
                {
                    for (var t = 0; t < small; t++)
                    {
                        if (TryStep(i, turns[t]))
                            return true;
                    }
                    if (i == 0 && target is null && TryRingByMachines())
                        return true;
                }
                for (var t = small; t < turns.Length; t++)
                {
                    for (var i = 0; i <= steps; i++)
                    {
                        if (TryStep(i, turns[t]))
                            return true;
                    }
                }
                return false;

                bool TryRingByMachines()
                {
                    machinesApart = false;
                    try
                    {
                        for (var t = 0; t < small; t++)
                        {
                            if (TryPointerAt(from, turns[t], underPassing))
                                return true;
                        }
                        return false;
                    }
                    finally
                    {
                        machinesApart = true;
                    }
                }

                bool TryStep(int i, float turn)
                {
                    var nearer = from - i * RadiusStep;
                    if (nearer >= SmallestRadius && TryPointerAt(nearer, turn, underPassing))
                        return true;
                    var further = from + i * RadiusStep;
                    return i > 0 && further <= farthest && TryPointerAt(further, turn, underPassing);
                }
            }

            // Out beyond its ring, a pointer still points the right way, and as the furthest of those that way it
            // reads as what lies furthest; it only has to stay whole on the screen. But one that would lie in its ring
            // over no more than the edge of a box, which reaches further than what it holds is drawn, stays there.
            bool TryFurtherOut()
            {
                if (least.Share <= SlightCover)
                    return false;
                foreach (var turn in PointerTurns)
                {
                    for (var radius = LargestRadius + RadiusStep; radius < Canvas.Width; radius += RadiusStep)
                    {
                        if (FreeAt(radius, turn, beyond: true, underPassing: false) is not { } free)
                            break;
                        if (free)
                            return true;
                    }
                }
                return false;
            }

            bool TryPointerAt(float radius, float turn, bool underPassing) =>
                FreeAt(radius, turn, beyond: false, underPassing) ?? false;

            // Whether the place is free; beyond the ring, none where the pointer no longer lies whole on the screen,
            // and there a place taken is not one to fall back on; under the passing news, one that only it covers.
            bool? FreeAt(float radius, float turn, bool beyond, bool underPassing)
            {
                if (ShownAt(radius, turn) is not { } shown)
                    return TakeFree(radius, turn, beyond);
                if (beyond && !IsWithinScreen(shown))
                    return null;
                var onPlayer = Covered(self) + Covered(ownPlate);
                var onThings = (offTarget ? Covered(target) : 0) + onPlayer;
                foreach (var machine in machinesApart ? machinesOnScreen : bareMachines)
                    onThings += Covered(machine);
                foreach (var piece in aimLine)
                    onThings += Covered(piece);
                for (var i = 0; offScenery && i < sceneryOnScreen.Count; i++)
                    onThings += Covered(sceneryOnScreen[i]);
                // The pointers before it keep a little further off than other markers do, so that two one way
                // read as two.
                for (var i = 0; spaced && i < pointersPlaced.Count; i++)
                    onThings += Covered(pointersPlaced[i]);
                foreach (var (whose, pointed) in pointedOnScreen)
                {
                    if (whose != warning.obj)
                        onThings += Covered(pointed);
                }
                // Nor the others whom the player sees: one on a chicken by a gear reads as her mark. Nor where the
                // labels of the gears and doors will stand, which come after and could only go round it.
                foreach (var (whose, figure) in figuresInSight)
                {
                    if (whose != uiLevel.RelateMC)
                        onThings += Covered(figure);
                }
                foreach (var label in labelsPlaces)
                    onThings += Covered(label);
                if (onThings == 0 && (underPassing ? layout.IsClearButPassing(shown) : layout.IsClear(shown)))
                    return TakeFree(radius, turn, beyond);
                if (beyond || underPassing)
                    return false;
                // A control or a label drawn over a pointer hides it, where a pointer only hides a corner of a figure.
                var covered = layout.Covered(shown, OverMarkersWeight, onThings, least.Covered);
                if (covered < least.Covered)
                    least = (covered, radius, turn, covered / MathF.Max(shown.Width * shown.Height, 1));
                if (onPlayer == 0 && covered < leastOffPlayer.Covered)
                    leastOffPlayer = (covered, radius, turn);
                return false;

                float Covered(Rect? thing) => thing is { } box ? MarkerLayout.CoveredArea(shown, box) : 0;
            }

            // A place's box, measured with the pointer set there the first time that it is tried.
            Rect? ShownAt(float radius, float turn)
            {
                if (shownAtPlace.TryGetValue((radius, turn), out var known))
                    return known;
                PlacePointer(warning, info, radius, turn, tipAt);
                return shownAtPlace[(radius, turn)] = HudLayer.BoundsOf(arm, holder);
            }

            // A box known from before leaves the pointer wherever it was last measured, so the place taken is set again.
            bool Take(float radius, float turn)
            {
                PlacePointer(warning, info, radius, turn, tipAt);
                chosen = (radius, turn);
                chosenFree = false;
                return true;
            }

            bool TakeFree(float radius, float turn, bool beyond)
            {
                Take(radius, turn);
                chosenWhole = spaced && machinesApart && offTarget && offScenery == sceneryOnScreen.Count > 0;
                (chosenFree, chosenBeyond) = (true, beyond);
                return true;
            }
        }
    }

    /// <summary>Whether a pointer's box lies on the walls, posts or other scenery on the screen.</summary>
    private bool LiesOnScenery(Rect shown)
    {
        // By index: through its interface a list hands out a new enumerator, and this runs every frame.
        for (var i = 0; i < sceneryOnScreen.Count; i++)
        {
            if (MarkerLayout.CoveredArea(shown, sceneryOnScreen[i]) > 0)
                return true;
        }
        return false;
    }

    /// <summary>Whether a pointer's box lies on what it points at, on the player or anyone in sight, or on a plate or label.</summary>
    private bool LiesOnBodies(Rect shown, Rect? thing, Rect? self, Rect? ownPlate)
    {
        if (Overlaps(thing) || Overlaps(self) || Overlaps(ownPlate))
            return true;
        foreach (var (whose, figure) in figuresInSight)
        {
            if (Overlaps(figure) || Overlaps(NamePlateBox(whose)))
                return true;
        }
        foreach (var label in labelsPlaces)
        {
            if (Overlaps(label))
                return true;
        }
        return false;

        bool Overlaps(Rect? box) => box is { } other && MarkerLayout.CoveredArea(shown, other) > 0;
    }

    /// <summary>
    /// The box of each place tried for the pointer being placed, by its ring and its turn. Room is made ahead for all
    /// that it can try, out to the screen's edge, so that a crowded frame grows nothing.
    /// </summary>
    private readonly Dictionary<(float Radius, float Turn), Rect?> shownAtPlace = new(2048);

    private readonly List<Rect> machinesOnScreen = [];

    private readonly List<Rect> bareMachines = [];

    private readonly List<(SceneObject Thing, Rect Box)> pointedOnScreen = [];

    private readonly List<Rect> pointersPlaced = [];

    /// <summary>
    /// How far short of a thing on the screen the middle of its pointer would rather stay, in canvas units: the pointer's
    /// own half and about its width again, so that it stands off the thing by a clear gap; and how far short it may
    /// come where the player's own figure leaves no room so far in.
    /// </summary>
    private const float ShortOfThing = 200;

    private const float LeastShortOfThing = 125;

    /// <summary>Room kept between pointers, on top of the layout's own gap, in canvas units.</summary>
    private const float PointersApart = 18;

    /// <summary>
    /// The ring that a pointer to a thing on the screen tries first, short of it, and the furthest out that still
    /// keeps it short of the thing, neither nearer in than the smallest ring nor further out than its distance puts it.
    /// </summary>
    private static (float First, float Furthest) NearRings(WarningInfo warning, UiRect info, Rect thing)
    {
        PlacePointer(warning, info, 0, 0);
        if (HudLayer.BoundsOf(info.Object) is not { } middle)
            return (warning.radius, warning.radius);
        var centre = middle.Centre;
        var way = Vector2.Distance(centre, Vector2.Clamp(centre, thing.Min, thing.Max));
        return (Short(ShortOfThing), Short(LeastShortOfThing));

        float Short(float by) => Math.Clamp(way - by, SmallestRadius, MathF.Max(warning.radius, SmallestRadius));
    }

    /// <summary>The shooter's aim line on the canvas, as small boxes along it, which a slanting line's one box would not be.</summary>
    private readonly List<Rect> aimLine = [];

    /// <summary>How far apart the boxes along the aim line lie, and how far each reaches to either side, in canvas units.</summary>
    private const float AimLineStep = 12;

    private void AimLineOnScreen()
    {
        aimLine.Clear();
        if (uiLevel.levelCon.lmCtrl?.lmBodyEff is not { } looks || looks.ShownAimLine() is not var (from, to))
            return;
        var (start, end) = (uiLevel.WolrdToUIPiont(from, new Vector2(-1)), uiLevel.WolrdToUIPiont(to, new Vector2(-1)));
        var pieces = (int)MathF.Min(MathF.Ceiling(Vector2.Distance(start, end) / AimLineStep), Canvas.Width);
        for (var i = 0; i <= pieces; i++)
        {
            var at = Vector2.Lerp(start, end, pieces == 0 ? 0 : i / (float)pieces);
            aimLine.Add(new Rect(at.X - AimLineStep / 2, at.Y - AimLineStep / 2, AimLineStep, AimLineStep));
        }
    }

    /// <summary>The walls and tall props near the player, as the boxes that they take on the canvas.</summary>
    private readonly List<Rect> sceneryOnScreen = [];

    private readonly List<Collider> sceneryNear = [];

    /// <summary>
    /// How far from the player, in world units, a wall or a prop may stand and still lie under a pointer: past the
    /// widest ring by the most that a wall of the lengths met stands off with its nearest end in the ring.
    /// </summary>
    private const float SceneryReach = 16;

    /// <summary>The layer of the walls and of the props that stand as tall as they do.</summary>
    private static readonly int SceneryLayers = MatchLayers.Mask(MatchLayers.RideBlocker);

    private void SceneryOnScreen()
    {
        sceneryOnScreen.Clear();
        if (!uiLevel.RelateMC.Exists())
            return;
        Physics.OverlapSphere(uiLevel.RelateMC.Object.Position, SceneryReach, SceneryLayers, sceneryNear);
        foreach (var collider in sceneryNear)
        {
            if (collider is BoxCollider { IsTrigger: false } box)
                AddSceneryPieces(box);
        }
        var near = uiLevel.RelateMC.Object.Position;
        // A barricade stands on the field's layer, for the hunter to strike, but while it stands it is a piece of
        // the wall, striped and as tall: a door's pointer drawn across it and its chickens' hole read as marking it.
        foreach (var info in uiLevel.levelCon.list_obs)
        {
            if (
                info.obs is { ObsState: G_SceneObs.State.ok } barricade
                && barricade.Object.Get<BoxCollider>() is { Enabled: true } whole
                && Vector3.Distance(barricade.Object.Position.WithY(0), near.WithY(0)) <= SceneryReach
            )
                AddSceneryPieces(whole);
        }
        // The gate's posts and its leaves block no ride, but they stand out as much as a wall does: the way out's
        // pointer lay on a post's cap and across a leaf.
        foreach (var info in uiLevel.levelCon.list_door)
        {
            if (info.door is not { } gate || Vector3.Distance(gate.Object.Position, near) > SceneryReach)
                continue;
            foreach (var (place, size) in gate.figures)
            {
                var half = new Vector3(size.X / 2, 0, size.Z / 2);
                var top = new Vector3(half.X, size.Y, half.Z);
                if (PieceOnScreen(place.WorldMatrix, -half, top) is { } shown)
                    sceneryOnScreen.Add(shown);
            }
        }
    }

    /// <summary>World units along a wall that each of its boxes on the canvas stands for.</summary>
    private const float SceneryPiece = 2;

    /// <summary>
    /// Adds what a box of the world takes on the canvas, piece by piece along its length: a wall running slantwise
    /// across the screen, taken as one box, would take in all the ground beside it too.
    /// </summary>
    private void AddSceneryPieces(BoxCollider box)
    {
        var placement = box.Object.WorldMatrix;
        var half = box.Size / 2;
        var along = half.X >= half.Z ? Vector3.UnitX : Vector3.UnitZ;
        var length = Vector3.TransformNormal(along * half * 2, placement).Length();
        var pieces = Math.Clamp((int)MathF.Ceiling(length / SceneryPiece), 1, 64);
        var across = half - along * half;
        for (var i = 0; i < pieces; i++)
        {
            var from = box.Center - along * half + along * half * (2f * i / pieces);
            var to = box.Center - along * half + along * half * (2f * (i + 1) / pieces);
            if (PieceOnScreen(placement, from - across, to + across) is { } shown)
                sceneryOnScreen.Add(shown);
        }
    }

    /// <summary>The box round what a box of an object, from one corner to the other, takes on the canvas, where any of it is on the screen.</summary>
    private Rect? PieceOnScreen(in Matrix4x4 placement, Vector3 low, Vector3 high)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? low.X : high.X,
                (corner & 2) == 0 ? low.Y : high.Y,
                (corner & 4) == 0 ? low.Z : high.Z
            );
            var point = uiLevel.WolrdToUIPiont(Vector3.Transform(local, placement), new Vector2(float.NaN));
            if (float.IsNaN(point.X))
                return null;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        var shown = Engine.Rect.FromCorners(min, max);
        return MarkerLayout.CoveredArea(shown, new Rect(0, 0, Canvas.Width, Canvas.Height)) > 0 ? shown : null;
    }

    /// <summary>
    /// The share of itself, weighted as a pointer with no free place weighs what it lies on, that a pointer may lie on
    /// and stay in its ring rather than go out beyond it.
    /// </summary>
    private const float SlightCover = 0.1f;

    private static bool IsWithinScreen(Rect box) =>
        box.X >= HudLayer.ScreenMargin
        && box.Y >= HudLayer.ScreenMargin
        && box.Max.X <= Canvas.Width - HudLayer.ScreenMargin
        && box.Max.Y <= Canvas.Height - HudLayer.ScreenMargin;

    /// <summary>Where each pointer shown draws its icon and distance, which a lesson's arrow keeps off.</summary>
    private readonly List<Rect> pointerTexts = [];

    /// <summary>How much worse, for a pointer with no free place, it is to lie on a control or a label than on a thing.</summary>
    private const float OverMarkersWeight = 4;

    /// <summary>Degrees that a pointer may turn off its heading, the least first.</summary>
    private static readonly float[] PointerTurns = [0, 8, -8, 16, -16, 24, -24, 32, -32, 40, -40];

    /// <summary>
    /// The further turns a pointer to a way out close by may take to lie in its doorway: straight in front of a gate
    /// whose chequered strip runs from post to post, the only room off the strip, the posts and the player lay beside
    /// her, between her and a post.
    /// </summary>
    private static readonly float[] DoorwayTurns = [48, -48, 56, -56, 64, -64];

    /// <summary>How many of the least turns a pointer to something out of sight tries at each ring before it comes in further.</summary>
    private const int RingTurns = 7;

    /// <summary>
    /// Turns the whole pointer, backdrop and all, off its heading, and keeps its icon upright; with a thing on the
    /// screen given, its backdrop's tip is turned to point at it.
    /// </summary>
    private static void PlacePointer(WarningInfo warning, UiRect info, float radius, float turn, Vector2? tipAt = null)
    {
        var arm = warning.rect.Object;
        arm.LocalRotation = turn == 0 ? warning.heading : warning.heading * Quaternion.FromEuler(0, 0, turn);
        info.AnchoredPosition = new Vector2(0, radius);
        warning.Back.AnchoredPosition = warning.Halo.AnchoredPosition = new Vector2(0, radius + BackdropLead);
        info.Object.Rotation = Quaternion.Identity;
        warning.Back.Object.LocalRotation = warning.Halo.Object.LocalRotation = Quaternion.Identity;
        if (tipAt is { } thing)
            TipTowards(warning, info, thing);
    }

    /// <summary>
    /// Turns the backdrop's tip round the icon to point at a thing on the screen. Out on its ring a pointer's tip
    /// points away from the player, which is away from a thing so near that the pointer had to go round it: the
    /// way out two metres off, with its pointer beyond it, seemed to lie the other way.
    /// </summary>
    private static void TipTowards(WarningInfo warning, UiRect info, Vector2 thing)
    {
        if (!Matrix3x2.Invert(UiRect.PlacementOf(warning.rect.Object), out var toArm))
            return;
        var way = Vector2.Transform(thing, toArm) - Vector2.Transform(info.Bounds.Centre, toArm);
        if (way.LengthSquared() < 1)
            return;
        way = Vector2.Normalize(way);
        var turn = Quaternion.FromEuler(0, 0, MathF.Atan2(-way.X, way.Y) * Maths.RadiansToDegrees);
        warning.Back.AnchoredPosition = warning.Halo.AnchoredPosition = info.AnchoredPosition + way * BackdropLead;
        warning.Back.Object.LocalRotation = warning.Halo.Object.LocalRotation = turn;
    }

    /// <summary>How far up from its foot, and to each side, a thing that a pointer points at reaches, in world units.</summary>
    private static readonly (float Up, float Side) SmallThing = (1.6f, 0.7f);

    private static readonly (float Up, float Side) HunterSize = (3.2f, 1.4f);

    /// <summary>
    /// How far to each side of a hunter his pan or gun reaches in world units, in his hand or mid-swing, which the
    /// player counts as part of his own figure.
    /// </summary>
    private const float HunterHeldReach = 2.6f;

    /// <summary>How far to each side of a chicken her wings and the basket or box she holds out reach.</summary>
    private const float ChickenHeldReach = 1.4f;

    /// <summary>
    /// The box of the player's own figure on the canvas with what is held out: a hunter's with what he holds and
    /// swings, a chicken's with her wings and basket.
    /// </summary>
    internal Rect? OwnFigureOnScreen(CharacterCtrl me)
    {
        if (ThingOnScreen(me.Object) is not { } body)
            return null;
        var foot = uiLevel.WolrdToUIPiont(me.Object.Position, new Vector2(-1));
        var held = me.IsChicken ? ChickenHeldReach : HunterHeldReach;
        var reach = Vector2.Distance(uiLevel.WolrdToUIPiont(me.Object.Position + Vector3.Right * held, foot), foot);
        // What the hunter holds up, his net raised over his shoulder, stands well above his hat, where his plate
        // would hang if it had not moved aside.
        var top = body.Max.Y;
        if (!me.IsChicken && me.pNameShow is { IsUp: true } plate)
        {
            var raised = me.Object.Position + Vector3.Up * plate.Height * HunterRaisedReach;
            top = MathF.Max(top, uiLevel.WolrdToUIPiont(raised, foot).Y);
        }
        return Engine.Rect.FromCorners(
            new Vector2(MathF.Min(body.X, foot.X - reach), body.Y),
            new Vector2(MathF.Max(body.Max.X, foot.X + reach), top)
        );
    }

    /// <summary>How high over his feet what a hunter holds up reaches, in the heights that his plate hangs at.</summary>
    private const float HunterRaisedReach = 1.45f;

    /// <summary>The share of its plate's height that a character's figure reaches up to.</summary>
    private const float FigureUnderPlate = 0.9f;

    /// <summary>How far each prop reaches from its foot, measured once from its meshes, since props keep their shape.</summary>
    private static readonly ConditionalWeakTable<SceneObject, StrongBox<(float Up, float Side)>> propSizes = [];

    /// <summary>
    /// How far up from its foot, and to each side, a thing reaches in the world: a character by its kind, and a prop,
    /// such as a box or a gear machine, by what its meshes draw.
    /// </summary>
    internal static (float Up, float Side) SizeOf(SceneObject thing)
    {
        if (thing.Get<CharacterCtrl>() is { } character)
        {
            var kind = character.IsChicken ? SmallThing : HunterSize;
            // The plate hangs just over the hat or the comb, so the figure reaches nearly as high.
            return character.pNameShow is { } plate ? kind with { Up = plate.Height * FigureUnderPlate } : kind;
        }
        if (propSizes.TryGetValue(thing, out var known))
            return known.Value;
        var foot = thing.Position;
        var reach = (Up: 0f, Side: 0f);
        foreach (var renderer in thing.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh)
                continue;
            var placed = renderer.Object.WorldMatrix.Place(mesh.Bounds);
            var (low, high) = (placed.Min - foot, placed.Max - foot);
            reach.Up = MathF.Max(reach.Up, high.Y);
            reach.Side = MathF.Max(reach.Side, MathF.Max(MathF.Max(-low.X, high.X), MathF.Max(-low.Z, high.Z)));
        }
        var size = reach.Up > 0 && reach.Side > 0 ? reach : SmallThing;
        propSizes.AddOrUpdate(thing, new(size));
        return size;
    }

    /// <summary>The props' sizes met in this match, looked up here many times a frame without the weak table's cost.</summary>
    private readonly Dictionary<SceneObject, (float Up, float Side)> propSizesHere = [];

    private (float Up, float Side) SizeHere(SceneObject thing)
    {
        if (propSizesHere.TryGetValue(thing, out var known))
            return known;
        // A gate's pointer points at its doorway: its posts and leaves are kept off as scenery of their own.
        var size = thing.Get<G_SceneDoor>() is { } gate ? gate.doorway : SizeOf(thing);
        if (thing.Get<CharacterCtrl>() is null)
            propSizesHere[thing] = size;
        return size;
    }

    /// <summary>
    /// The box that a thing takes on the canvas, when any of it is on the screen: a character's round what it draws
    /// now, with what it holds.
    /// </summary>
    public Rect? ThingOnScreen(SceneObject thing) => ThingNearScreen(thing, 0);

    /// <summary>
    /// The box that a thing of its size takes standing on its foot, when any of it is on the screen: the lessons
    /// frame, point at and measure their characters by it, which keeps still through a swing and a pan held out.
    /// </summary>
    public Rect? StandingOnScreen(SceneObject thing) =>
        thing.Exists() && StandingBox(thing) is var box && IsNearScreen(box, 0) ? box : null;

    /// <summary>The box that a thing takes on the canvas, when it comes within a margin of the screen.</summary>
    private Rect? ThingNearScreen(SceneObject thing, float margin)
    {
        if (!thing.Exists())
            return null;
        var box =
            thing.Get<CharacterCtrl>() is { } character && DrawnOf(character) is { } drawn
                ? drawn.Whole
                : StandingBox(thing);
        return IsNearScreen(box, margin) ? box : null;
    }

    private static bool IsNearScreen(Rect box, float margin) =>
        box.X < Canvas.Width + margin
        && box.Max.X > -margin
        && box.Y < Canvas.Height + margin
        && box.Max.Y > -margin
        && box.Width > 0;

    /// <summary>
    /// The box on the canvas that a thing of its size takes standing on its foot: what a prop takes, and a character
    /// that draws nothing that can be measured.
    /// </summary>
    private Rect StandingBox(SceneObject thing)
    {
        var (up, across) = SizeHere(thing);
        var at = thing.Position;
        var foot = uiLevel.WolrdToUIPiont(at, new Vector2(-1));
        var top = uiLevel.WolrdToUIPiont(at + Vector3.Up * up, new Vector2(-1));
        var side = Vector2.Distance(uiLevel.WolrdToUIPiont(at + Vector3.Right * across, foot), foot);
        return Engine.Rect.FromCorners(
            new Vector2(MathF.Min(foot.X, top.X) - side, MathF.Min(foot.Y, top.Y)),
            new Vector2(MathF.Max(foot.X, top.X) + side, MathF.Max(foot.Y, top.Y))
        );
    }

    /// <summary>
    /// A print of the scenery's boxes on the canvas, which stays the same while nothing of it moves on the screen or
    /// goes: the player standing still, the same walls give the same boxes in the same order.
    /// </summary>
    private int SceneryPrint()
    {
        var print = new HashCode();
        for (var i = 0; i < sceneryOnScreen.Count; i++)
        {
            var box = sceneryOnScreen[i];
            print.Add(box.X);
            print.Add(box.Y);
            print.Add(box.Width);
            print.Add(box.Height);
        }
        return print.ToHashCode();
    }

    /// <summary>
    /// Where the player and a pointer's thing stood, where the player stood on the canvas, and the print of the
    /// scenery about him.
    /// </summary>
    private readonly record struct PlacedFrom(Vector3 Player, Vector3 Thing, Vector2 OnScreen, int Scenery)
    {
        /// <summary>How far the player, the thing or the view may shift while a pointer keeps its place, in world and canvas units.</summary>
        private const float StillInWorld = 0.01f;

        private const float StillOnScreen = 0.5f;

        public bool IsNear(PlacedFrom other) =>
            Vector3.Distance(Player, other.Player) <= StillInWorld
            && Vector3.Distance(Thing, other.Thing) <= StillInWorld
            && Vector2.Distance(OnScreen, other.OnScreen) <= StillOnScreen
            && Scenery == other.Scenery;
    }

    /// <summary>
    /// A place a pointer took free of all it keeps off, with room between pointers and round the machines, by its ring
    /// and turn, and whether beyond its ring. One taken where it had to give up some of that room is not kept: it
    /// looks again each frame, for the room to come back.
    /// </summary>
    private readonly record struct KeptPlace(PlacedFrom From, float Radius, float Turn, bool Beyond);

    private sealed record WarningInfo(SceneObject obj, UiRect rect, WarningType type)
    {
        public bool isOpen;
        public int? shownDistance;

        /// <summary>The way the pointer turns towards its thing, followed a share at a time.</summary>
        public Quaternion heading = Quaternion.Identity;

        /// <summary>Where its distance puts the pointer, before it yields to what else is on the screen.</summary>
        public float radius;

        /// <summary>The free place it last took, and what it was placed from; none where it found no free place.</summary>
        public KeptPlace? kept;

        /// <summary>The backdrop, which a pointer moves with its icon each time it tries a place.</summary>
        public UiRect Back => field ??= rect.Object.Child<UiRect>("Back");

        /// <summary>The pale rim drawn under the backdrop, which moves with it.</summary>
        public UiRect Halo => field ??= rect.Object.Child<UiRect>("Halo");
    }
}
