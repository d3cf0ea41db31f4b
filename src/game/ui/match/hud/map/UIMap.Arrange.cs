namespace Plucky.Game;

// On the map every token stands where its thing is, but a gear's, a door's or a bomb's that a portrait would hide, set
// beside her on a lead back to its place; the names and states round them yield: to the controls and the clock, to
// every token, and then to each other, the players' first, since those are what a glance at the map is for.
public sealed partial class UIMap
{
    private readonly MarkerLayout layout = new();

    /// <summary>The frame whose traps and bombs have been placed and moved clear, so that they are left there.</summary>
    private int arrangedFrame = -1;

    /// <summary>Called once the players, gears and doors have their places for the frame.</summary>
    public void ArrangeMarkers()
    {
        KeepBannerOffPlaces();
        if (!IsShow)
            return;
        KeepToastsOffMarkers();
        layout.Clear();
        UIEvent.TakeControls(layout, uiLevel);
        layout.TakeControl(txt_time.Object);
        // Placed here, before the labels find room round them, whichever of the layers comes first in the frame.
        PlaceTraps();
        RefreshBombs();
        arrangedFrame = Time.Frame;

        // Every token first, where its thing is: a marker that moves for a neighbour's name shows its thing where it
        // is not, as a gear under the field's fence or the player outside it.
        ordered.Clear();
        var own = list_ck.Find(ck => ck.Rect.Object.Child("Main").IsActive)?.Rect;
        if (own is not null)
            ordered.Add(own);
        if (rect_lm is not null)
            ordered.Add(rect_lm);
        foreach (var ck in list_ck)
        {
            if (ck.Rect != own)
                ordered.Add(ck.Rect);
        }
        var players = ordered.Count;
        SpreadPortraits(players);
        ordered.AddRange(list_gear);
        var doors = ordered.Count;
        ordered.AddRange(list_door);
        tokens.Clear();
        placedLabels.Clear();
        pins.Clear();
        placesTaken.Clear();
        setAside.Clear();
        onLeads.Clear();
        playerPlaces.Clear();
        leftNameless.Clear();
        HideBadges();
        foreach (var (index, marker) in ordered.Index())
        {
            if (!marker.Object.IsActive)
                continue;
            LabelsOf(marker.Object);
            // A player's lead shows only where her name is set off her portrait this frame.
            if (index < players)
                marker.Object.Find("Lead")?.SetActive(false);
            // Where a portrait stands on a gear's or a door's middle, its badge is found a place at her rim, but
            // shows only where the token itself finds no room beside her.
            if (index >= players)
                PinToPortrait(marker.Object, players, index, pin: false);
            var (taken, token) = (layout.Count, tokens.Count);
            TakeToken(marker.Object, index);
            if (index >= players && tokens.Count > token)
                placesTaken.Add((marker, index, taken, token, tokens.Count - token));
        }
        foreach (var trap in list_trap.Values)
            TakeToken(trap.rect.Object, -1);
        SetTokensAside(players, doors);
        bombsUnder.Clear();
        foreach (var bomb in dic_Boom.Values)
        {
            if (bomb.rect.Object.IsActive && HudLayer.BoundsOf(bomb.icon) is { } token)
            {
                if (IsUnderOthers(token, players))
                    bombsUnder.Add((bomb, layout.Count, tokens.Count));
                layout.Take(token);
                tokens.Add((-1, token));
            }
        }

        // Then the names and states round them, the players' first, the player's own before all: each stays by its
        // token, and one that finds no room that near is left out rather than sent off to read as another's. What the
        // players say stands over their names, and the gears' and doors' labels make room for it as for any news.
        foreach (var (index, marker) in ordered.Index())
        {
            if (index == players)
            {
                HangNamelessOnLeads(players);
                PlaceSpeakers();
            }
            if (!marker.Object.IsActive)
                continue;
            var found = LabelsOf(marker.Object);
            if (index >= players && IsPinned(marker.Object))
            {
                if (!HangBesideBadge(marker.Object, found, index))
                    onLeads.Add((marker.Object, found, index));
                continue;
            }
            if (
                index >= doors
                && (HangBesideLock(found, index, players) || HangBesideDoorBadge(marker.Object, found, index, players))
            )
                continue;
            if (index < players)
            {
                var (taken, placed) = (layout.Count, placedLabels.Count);
                PlacePlayerLabels(found, index, players);
                playerPlaces[index] = (taken, layout.Count, placed, placedLabels.Count);
                continue;
            }
            var (takenFrom, placedFrom) = (layout.Count, placedLabels.Count);
            PlaceLabelsOrStack(found, index);
            if (Array.Exists(found, label => !label.Part.Object.IsActive))
                MakeRoomBySetAside(found, index, players, takenFrom, placedFrom);
            if (Array.Exists(found, label => !label.Part.Object.IsActive))
                SetAsideWithLabels(marker, found, index, players, takenFrom, placedFrom);
        }
        if (players == ordered.Count)
        {
            HangNamelessOnLeads(players);
            PlaceSpeakers();
        }
        // Last, in the room the rest have left: set off first, they took the room that a neighbour's name had by its
        // own token, and that one was left out.
        foreach (var (marker, found, index) in onLeads)
        {
            if (!HangOnLead(marker, found, index) && !MakeRoomByPortrait(marker, found, index, players))
                LeaveOut(found);
        }
        SetBombsAside(players);
        KeepLabelsOffHazards(players);
        KeepStatesUnderNames(players);
        PlaceStrayBubbles();
        PlaceLessonTag();
    }

    /// <summary>
    /// The gears and doors that show their own tokens, with no badge: where each is taken among the layout's boxes
    /// and among the tokens, from the first, and how many it takes.
    /// </summary>
    private readonly List<(UiRect Marker, int Index, int Taken, int Token, int Count)> placesTaken = [];

    /// <summary>The gears and doors whose tokens were set aside this frame, with where they stood.</summary>
    private readonly List<(int Marker, Rect Place)> setAside = [];

    /// <summary>
    /// Sets each gear's or door's token that a portrait or the player's ring stands part way over, off its middle,
    /// beside it, clear of every token and control, with the marker's lead under it running back to its place, as a
    /// bomb's: half under the hunter's face a gear's ring read as his, with its name pressed on his, and two
    /// chickens by a door hid its lock, its name and state then left out for want of room that read as the door's.
    /// Its name and state then hang by it where it stands. Where no place that near is clear it stays.
    /// </summary>
    private void SetTokensAside(int players, int doors)
    {
        foreach (var (marker, index, taken, token, count) in placesTaken)
        {
            var shown = tokens[token].Box;
            for (var i = 1; i < count; i++)
            {
                var box = tokens[token + i].Box;
                shown = Engine.Rect.FromCorners(Vector2.Min(shown.Min, box.Min), Vector2.Max(shown.Max, box.Max));
            }
            if (!UnderAPortrait(shown, players))
                continue;
            for (var i = 0; i < count; i++)
                layout.Retake(taken + i, MarkerLayout.Nowhere);
            var before = layout.Count;
            var reach = shown.Height * BombReach;
            // A door's lock slides along its wall only: set into the yard or out past the gate, it showed the door
            // where there was none, a patch of fence or field with a lead back to the gate.
            var wall = index >= doors ? WallOf(index - doors) : null;
            Vector2? shift = null;
            foreach (var daylight in (ReadOnlySpan<float>)[BombDaylight, 0])
            {
                TakePortraits(players, daylight);
                shift = wall is { } along
                    ? layout.ClearPlaceAlong(shown, reach, along) ?? layout.ClearPlaceAlong(shown, reach * 1.5f, along)
                    : layout.ClearPlace(shown, reach) ?? layout.ClearPlace(shown, reach * 1.5f);
                layout.KeepFirst(before);
                if (shift is not null)
                    break;
            }
            var aside = shift ?? Vector2.Zero;
            for (var i = 0; i < count; i++)
            {
                var (whose, box) = tokens[token + i];
                tokens[token + i] = (whose, Moved(box, aside));
                layout.Retake(taken + i, Moved(box, aside));
            }
            if (aside == Vector2.Zero)
            {
                if (index < doors)
                    ShowBadge(marker.Object, index);
                continue;
            }
            // Beside her, the token is no longer hers to show at her rim.
            pins.Remove(index);
            setAside.Add((index, shown));
            HudLayer.MoveBy(marker, shown, aside);
            // From the token's middle back to its place, under the token and the portrait that stands there.
            if (
                marker.Object.Child<UiRect>("Lead") is { } lead
                && marker.Parent is { } parent
                && parent.TryToLocal(Moved(shown, aside).Centre, out var from)
                && parent.TryToLocal(shown.Centre, out var to)
            )
                LayLeadBack(lead, to - from);
        }
    }

    /// <summary>The way on the canvas that a door's wall runs through its gate, from post to post.</summary>
    private Vector2? WallOf(int door)
    {
        if (uiLevel.levelCon?.list_door.ElementAtOrDefault(door).door?.Object is not { } gate)
            return null;
        var at = uiLevel.WolrdToUIPiont(gate.Position, default);
        var along = uiLevel.WolrdToUIPiont(gate.Position + gate.Rotation * Vector3.UnitX, default) - at;
        return along.LengthSquared() > 0 ? along : null;
    }

    /// <summary>
    /// Shows a gear's badge at the rim of the portrait over its token's middle, where the token found no room beside
    /// her, and takes its room among the tokens.
    /// </summary>
    private void ShowBadge(SceneObject marker, int index)
    {
        if (!pins.TryGetValue(index, out var pin))
            return;
        var badge = BadgeOf(marker);
        badge.SetActive(true);
        if (HudLayer.BoundsOf(badge) is not { } pinned)
            return;
        pins[index] = pin with { Badge = layout.Count, Token = tokens.Count };
        layout.Take(pinned);
        tokens.Add((index, pinned));
    }

    /// <summary>Whether a portrait or the ring round the player's own stands on any part of a round token.</summary>
    private bool UnderAPortrait(Rect token, int players)
    {
        foreach (var (whose, box) in tokens)
        {
            if (whose >= 0 && whose < players && RoundsOverlap(token, box))
                return true;
        }
        return OwnRing(players) is { } ring && RoundsOverlap(token, ring);
    }

    private static bool RoundsOverlap(Rect one, Rect other) =>
        Vector2.Distance(one.Centre, other.Centre) < (one.Width + other.Width) / 2;

    /// <summary>How far, in its own heights, a bomb's token may stand from its place, its lead running back to it.</summary>
    private const float BombReach = 1.6f;

    /// <summary>The bombs whose tokens a portrait, a pinned badge or another token stands on, with where each is taken.</summary>
    private readonly List<(BoomGroupRectInfo Bomb, int Taken, int Token)> bombsUnder = [];

    /// <summary>
    /// Canvas units of daylight that a bomb set aside keeps from the portraits and the player's ring, on top of the
    /// layout's own gap, where it can.
    /// </summary>
    private const float BombDaylight = 10;

    /// <summary>Takes the portraits and the ring round the player's own, grown by <paramref name="by"/> each way.</summary>
    private void TakePortraits(int players, float by)
    {
        foreach (var (whose, box) in tokens)
        {
            if (whose >= 0 && whose < players)
                layout.Take(MarkerLayout.Grown(box, by));
        }
        if (OwnRing(players) is { } ring)
            layout.Take(MarkerLayout.Grown(ring, by));
    }

    /// <summary>Whether a portrait, the ring round the player's own, a pinned badge or a gear's or door's token stands on a box.</summary>
    private bool IsUnderOthers(Rect token, int players)
    {
        foreach (var (whose, box) in tokens)
        {
            if (whose >= 0 && MarkerLayout.Overlap(token, box))
                return true;
        }
        return OwnRing(players) is { } ring && MarkerLayout.Overlap(token, ring);
    }

    /// <summary>The ring round the player's own portrait, which is no token, but a bomb on it reads as hers as well.</summary>
    private Rect? OwnRing(int players)
    {
        for (var index = 0; index < players && index < ordered.Count; index++)
        {
            if (
                ordered[index].Object is { IsActive: true } marker
                && marker.Child("Main") is { IsActive: true } main
                && HudLayer.BoundsOf(main) is { } ring
            )
                return ring;
        }
        return null;
    }

    /// <summary>
    /// Sets each bomb's token that a portrait, a pinned badge or a gear's or door's token stands on beside it, clear
    /// of every token and of the names and states placed round them, with a lead under it running back to its place:
    /// drawn under a portrait, half its bomb peeping out read as something of hers, and a badge over it hid what it
    /// was. Where no place that near is clear it stays where it is.
    /// </summary>
    private void SetBombsAside(int players)
    {
        foreach (var (bomb, taken, token) in bombsUnder)
        {
            var shown = layout.TakenAt(taken);
            layout.Retake(taken, MarkerLayout.Nowhere);
            var count = layout.Count;
            var reach = shown.Height * BombReach;
            // First with daylight round the portraits, the player's ring and the names and states: a bomb pressed
            // against two faces at once, between them, read as something of either's, and one set just over the end
            // of a friend's name as hers. Round the gears' and doors' tokens too where it can. Then with daylight
            // round the faces only, and then with none.
            Vector2? shift = null;
            foreach (var (faces, names, things) in BombRooms)
            {
                TakePortraits(players, faces);
                if (things > 0)
                    TakeThings(players, things);
                // The names' daylight lies beyond the line's space each keeps above and below it. Grown by the
                // daylight alone, a name's room ended where a bomb stepped out of that space by the layout's gap
                // ended too, and a bomb set just under a name stood on the daylight's very edge.
                if (names > 0)
                {
                    foreach (var (_, label, _) in placedLabels)
                        layout.Take(MarkerLayout.Grown(label, names + LineSpace));
                }
                shift = layout.ClearPlace(shown, reach) ?? layout.ClearPlace(shown, reach * 1.5f);
                layout.KeepFirst(count);
                if (shift is not null)
                    break;
            }
            if (shift is not { } aside || aside == Vector2.Zero)
            {
                layout.Retake(taken, shown);
                continue;
            }
            var moved = Moved(shown, aside);
            layout.Retake(taken, moved);
            tokens[token] = (-1, moved);
            HudLayer.MoveBy(bomb.rect, shown, aside);
            // From the token's middle back to the place, under the token and whatever stands on the place.
            if (
                bomb.rect.Parent is { } parent
                && parent.TryToLocal(shown.Centre, out var from)
                && parent.TryToLocal(moved.Centre, out var to)
            )
                LayLeadBack(bomb.lead, from - to);
        }
    }

    /// <summary>
    /// The daylight, in canvas units, that a bomb set aside keeps from the faces, from the names and states, and from
    /// the gears' and doors' tokens, on top of the layout's own gap, in the order tried. Set from under a face just
    /// the layout's gap off a gear's token, it stood pressed against it, between its name and its state, and read as
    /// part of it; where no place keeps that daylight too, it is set where it was before.
    /// </summary>
    private static readonly (float Faces, float Names, float Things)[] BombRooms =
    [
        (BombDaylight, BombDaylight, BombDaylight),
        (BombDaylight, BombDaylight, 0),
        (BombDaylight, 0, BombDaylight),
        (BombDaylight, 0, 0),
        (0, 0, 0),
    ];

    /// <summary>Takes the gears' and doors' tokens and badges, grown by <paramref name="by"/> each way.</summary>
    private void TakeThings(int players, float by)
    {
        foreach (var (whose, box) in tokens)
        {
            if (whose >= players)
                layout.Take(MarkerLayout.Grown(box, by));
        }
    }

    /// <summary>
    /// Moves each name or state that stands no nearer its own token than a bomb or a trap, by half its height, or
    /// within <see cref="HazardDaylight"/> of one, to the nearest place within its reach that is clear, reads as its
    /// own and lies by none of them, where there is one. Having no names, bombs and traps are no rivals while the
    /// labels find room, since a place kept from them could be the one a later marker's name needed; moved last, in
    /// the room the rest have left, a label takes nobody's: "18% left" had stood just by a bomb, and read as the
    /// bomb's, with room by its gear, and a player's name and state stood pressed against a bomb, one set aside just
    /// under her name, another at its own place by her state, with room a little further off.
    /// </summary>
    private void KeepLabelsOffHazards(int players)
    {
        for (var index = 0; index < ordered.Count; index++)
        {
            var marker = ordered[index].Object;
            if (!marker.IsActive || !labels.TryGetValue(marker, out var found) || OwnToken(index) is not { } own)
                continue;
            // A player's name set off on a lead stays at the lead's end.
            if (index < players && marker.Find("Lead") is { IsActive: true })
                continue;
            foreach (var (part, _) in found)
            {
                if (
                    !part.Object.IsActive
                    || HudLayer.BoundsOf(part.Object) is not { } shown
                    || !ByAHazard(shown, own, index)
                    || PlacedAt(index, shown) is not { } placed
                    || TakenFor(shown) is not { } taken
                )
                    continue;
                var room = layout.TakenAt(taken);
                layout.Retake(taken, MarkerLayout.Nowhere);
                if (AcrossReach(shown, own, index, shown.Height * LabelReach, room, offHazards: true) is { } shift)
                {
                    var moved = Moved(shown, shift);
                    layout.Retake(taken, Moved(room, shift));
                    placedLabels[placed] = (index, moved, MarkerLayout.Apart(moved, own));
                    MoveBy(part, shown, shift);
                }
                else
                    layout.Retake(taken, room);
            }
        }
    }

    /// <summary>
    /// Canvas units of daylight a name or state keeps from a bomb or a trap where it can: the room a bomb set aside
    /// keeps from them, so that neither, however it came there, stands pressed against the other.
    /// </summary>
    private const float HazardDaylight = BombDaylight + LineSpace;

    /// <summary>
    /// Whether a label lies within <see cref="HazardDaylight"/> of a bomb's or a trap's token, or, a gear's or a
    /// door's, no nearer its own token than one of those by half its height. A player's name is hers wherever it
    /// stands by her portrait: a bomb set beside her from under it stands as near, and is no rival.
    /// </summary>
    private bool ByAHazard(Rect label, Rect own, int marker)
    {
        var near = IsPlayer(marker)
            ? HazardDaylight
            : MathF.Max(MarkerLayout.Apart(label, own) + label.Height / 2, HazardDaylight);
        foreach (var (whose, box) in tokens)
        {
            if (whose < 0 && MarkerLayout.Apart(label, box) < near)
                return true;
        }
        return false;
    }

    /// <summary>Whether a marker, by its place in <see cref="ordered"/>, is a player's portrait.</summary>
    private bool IsPlayer(int marker) => marker < ordered.Count - list_gear.Count - list_door.Count;

    /// <summary>Where a marker's label placed alone stands among the placed labels.</summary>
    private int? PlacedAt(int marker, Rect shown)
    {
        for (var i = 0; i < placedLabels.Count; i++)
        {
            if (placedLabels[i].Marker == marker && Same(placedLabels[i].Box, shown))
                return i;
        }
        return null;
    }

    /// <summary>
    /// Where the room a label placed alone took lies among the layout's boxes: the label's own box, or that with a
    /// word's space round it; none for one hung with its neighbour as one block.
    /// </summary>
    private int? TakenFor(Rect shown)
    {
        for (var i = layout.Controls; i < layout.Count; i++)
        {
            var room = layout.TakenAt(i);
            if (Same(room, shown) || Same(room, Spaced(shown)))
                return i;
        }
        return null;
    }

    private static bool Same(Rect one, Rect other) =>
        Vector2.Distance(one.Min, other.Min) < 0.01f && Vector2.Distance(one.Max, other.Max) < 0.01f;

    /// <summary>Shows a token's lead from its middle along the given run, back to the place it was set aside from.</summary>
    private static void LayLeadBack(UiRect lead, Vector2 back)
    {
        lead.Size = lead.Size with { X = back.Length() };
        lead.AnchoredPosition = back / 2;
        lead.Object.Require<Flourish>().Degrees = MathF.Atan2(back.Y, back.X) * Maths.RadiansToDegrees;
        lead.Object.SetActive(true);
    }

    /// <summary>
    /// Places a player's name and state each where it finds room by her portrait, and where her name finds none,
    /// both again as one beside the portrait, the name over the state, then under it, then each a little further
    /// off, or neither, to be set off on a lead once every player has found her room: her state kept alone by the
    /// portrait, with another player's name over it where hers would go, read as nobody's, or as that one's.
    /// </summary>
    /// <param name="whole">
    /// Whether to hang both as one where her state, not only her name, finds no room: placed again round another
    /// marker's labels, and then never on a lead.
    /// </param>
    /// <param name="onLead">Whether only to set both off on a lead, hers having found no room by her portrait.</param>
    private void PlacePlayerLabels(
        (UiRect Part, Vector2 Home)[] found,
        int index,
        int players,
        bool whole = false,
        bool onLead = false
    )
    {
        var (taken, placed) = (layout.Count, placedLabels.Count);
        if (onLead)
        {
            if (OwnToken(index) is not { } face || !HangOnLead(face))
                LeaveOut(found);
            return;
        }
        foreach (var label in found)
            PlaceLabel(label, index);
        // Over a door's lock the room beside it is the door's, whose name and state hang there off her portrait, and
        // they find it as they did. A name kept without its state tries again for room that holds both, as a friend
        // stepped aside from a pile left hers with no room under it, then both on a lead, and where neither holds them
        // the name shows alone.
        if (
            !Array.Exists(found, label => !label.Part.Object.IsActive)
            || OwnToken(index) is { } over && OverADoor(over)
        )
            return;
        var nameKept =
            !whole && !Array.Exists(found, label => IsName(label.Part.Object) && !label.Part.Object.IsActive);
        layout.KeepFirst(taken);
        placedLabels.RemoveRange(placed, placedLabels.Count - placed);
        ResetLabels(found);
        if (
            OwnToken(index) is not { } portrait
            || !HangByPortrait(false) && !HangByPortrait(true) && !HangUnder() && !HangFarther()
        )
        {
            LeaveOut(found);
            if (nameKept)
                KeepNameAlone();
            else if (!whole)
                leftNameless.Add(index);
        }

        // Both set off on a lead, or else the name alone where it had found room.
        void KeepNameAlone()
        {
            ResetLabels(found);
            if (OwnToken(index) is { } face && HangOnLead(face))
                return;
            layout.KeepFirst(taken);
            placedLabels.RemoveRange(placed, placedLabels.Count - placed);
            ResetLabels(found);
            foreach (var label in found)
                PlaceLabel(label, index);
        }

        bool OverADoor(Rect portrait)
        {
            var doors = ordered.Count - list_door.Count;
            foreach (var (whose, box) in tokens)
            {
                if (whose >= doors && MarkerLayout.Overlap(portrait, Spaced(box)))
                    return true;
            }
            return false;
        }

        // Last, where a friend's portrait stands over her own and on the place of her name, both under her face, the
        // name over the state: her name's place was the friend's face, and she stood nameless with room under her.
        bool HangUnder()
        {
            ResetLabels(found);
            Rect? block = null;
            var top = portrait.Y - BesideGap;
            foreach (var (part, _) in found)
            {
                if (HudLayer.BoundsOf(part.Object) is not { } shown)
                    continue;
                var shift = new Vector2(portrait.Centre.X - shown.Centre.X, top - shown.Max.Y);
                HudLayer.MoveBy(part, shown, shift);
                var moved = Moved(shown, shift);
                top = moved.Y;
                block = block is { } so
                    ? Engine.Rect.FromCorners(Vector2.Min(so.Min, moved.Min), Vector2.Max(so.Max, moved.Max))
                    : moved;
            }
            if (block is not { } both || BlockRoom(found, both, portrait) is not { } near)
                return false;
            layout.Take(Moved(both, near));
            foreach (var (part, _) in found)
            {
                if (HudLayer.BoundsOf(part.Object) is not { } shown)
                    continue;
                HudLayer.MoveBy(part, shown, near);
                placedLabels.Add((index, Moved(shown, near), MarkerLayout.Apart(Moved(shown, near), portrait)));
            }
            if (EachNearestHers())
                return true;
            layout.KeepFirst(taken);
            placedLabels.RemoveRange(placed, placedLabels.Count - placed);
            return false;
        }

        // Then each a line and a half further off than a label goes for room, still reading as no other's label and
        // nearer her portrait than any other token by a quarter line, not a whole one: between a gear's token and a
        // bomb, with a friend on her state's place, the player's own name was left out with room just past the reach.
        bool HangFarther()
        {
            ResetLabels(found);
            foreach (var (part, _) in found)
            {
                if (HudLayer.BoundsOf(part.Object) is not { } shown || OwnToken(index) is not { } own)
                    continue;
                var room = Spaced(shown);
                if (AcrossReach(shown, own, index, shown.Height * FartherReach, room, nearer: 0.25f) is { } shift)
                {
                    layout.Take(Moved(room, shift));
                    placedLabels.Add((index, Moved(shown, shift), MarkerLayout.Apart(Moved(shown, shift), own)));
                    MoveBy(part, shown, shift);
                }
                else if (IsName(part.Object))
                {
                    layout.KeepFirst(taken);
                    placedLabels.RemoveRange(placed, placedLabels.Count - placed);
                    return false;
                }
                else
                    part.Object.SetActive(false);
            }
            return true;
        }

        // Last of all, both as one a little off, clear of every token and label by half a line, with a lead from her
        // rim to them that crosses nothing else, so off the friend's face: where a friend's portrait stood more than
        // half over hers, no place by her face was nearer hers than the friend's, and she stood nameless.
        bool HangOnLead(Rect face)
        {
            ResetLabels(found);
            var marker = ordered[index];
            if (marker.Object.Find("Lead")?.Require<UiRect>() is not { } lead)
                return false;
            Rect? block = null;
            var line = 0f;
            foreach (var (part, _) in found)
            {
                if (HudLayer.BoundsOf(part.Object) is not { } shown)
                    return false;
                var at = new Vector2(
                    face.Centre.X - shown.Width / 2,
                    IsName(part.Object) ? face.Centre.Y : face.Centre.Y - shown.Height
                );
                HudLayer.MoveBy(part, shown, at - shown.Min);
                var moved = Moved(shown, at - shown.Min);
                line = MathF.Max(line, moved.Height);
                block = block is { } so
                    ? Engine.Rect.FromCorners(Vector2.Min(so.Min, moved.Min), Vector2.Max(so.Max, moved.Max))
                    : moved;
            }
            if (block is not { } both)
                return false;
            // The lead leaves from her rim, the ring round the player's own where she wears it.
            var rim =
                marker.Object.Child("Main") is { IsActive: true } main && HudLayer.BoundsOf(main) is { } ring
                    ? ring
                    : face;
            var pin = new Pin(index, rim.Centre, rim.Width / 2);
            var (step, reach) = (line / 4, line * LeadReach);
            Vector2? best = null;
            var shortest = float.PositiveInfinity;
            for (var up = -reach; up <= reach; up += step)
            {
                for (var across = -reach; across <= reach; across += step)
                {
                    var shift = new Vector2(across, up);
                    var moved = Moved(both, shift);
                    var length = MarkerLayout.Apart(moved, rim);
                    if (
                        length >= shortest
                        || length < BesideGap
                        || !IsOnCanvas(moved)
                        || !layout.IsClearButPassing(Spaced(moved))
                        || !IsApartFromOthers(moved, index, line / 2)
                        || !ReadsAsNoOthers(shift, face)
                        || !LeadIsClear(LeadFromRim(rim, moved), index, pin)
                    )
                        continue;
                    (best, shortest) = (shift, length);
                }
            }
            if (best is not { } near)
                return false;
            var placed = Moved(both, near);
            layout.Take(Spaced(placed));
            foreach (var (part, _) in found)
            {
                if (HudLayer.BoundsOf(part.Object) is not { } shown)
                    continue;
                HudLayer.MoveBy(part, shown, near);
                placedLabels.Add((index, Moved(shown, near), MarkerLayout.Apart(Moved(shown, near), face)));
            }
            var (start, end) = LeadFromRim(rim, placed);
            LayLead(marker, lead, face.Centre, start, end);
            TakeLead(start, end);
            return true;
        }

        // Each label no nearer another marker's label than it lies off her face, by half its height, and leaving
        // each of those as near its own.
        bool ReadsAsNoOthers(Vector2 shift, Rect face)
        {
            foreach (var (part, _) in found)
            {
                if (HudLayer.BoundsOf(part.Object) is not { } shown)
                    continue;
                var box = Moved(shown, shift);
                var mine = MarkerLayout.Apart(box, face);
                foreach (var (whose, label, theirs) in placedLabels)
                {
                    var apart = MarkerLayout.Apart(box, label);
                    if (whose != index && (apart < mine + box.Height / 2 || apart < theirs + label.Height / 2))
                        return false;
                }
            }
            return true;
        }

        // Beside a portrait that overlaps another, the block on the other's side lay by that one, and read as hers.
        bool HangByPortrait(bool left)
        {
            if (!HangBeside(found, portrait, index, left))
                return false;
            if (EachNearestHers())
                return true;
            layout.KeepFirst(taken);
            placedLabels.RemoveRange(placed, placedLabels.Count - placed);
            return false;
        }

        // Whether each label placed for her lies nearer her portrait than any other player's, by half its height.
        bool EachNearestHers()
        {
            for (var i = placed; i < placedLabels.Count; i++)
            {
                var (_, label, near) = placedLabels[i];
                foreach (var (whose, box) in tokens)
                {
                    if (
                        whose >= 0
                        && whose < players
                        && whose != index
                        && MarkerLayout.Apart(label, box) < near + label.Height / 2
                    )
                        return false;
                }
            }
            return true;
        }
    }

    /// <summary>The players whose names found no room by their portraits this frame, by their places in <see cref="ordered"/>.</summary>
    private readonly List<int> leftNameless = [];

    /// <summary>
    /// Once every player's name has found what room it can by her portrait, sets those left out a little off on leads
    /// from their rims, in the room the rest have left: set off first, they took the room a neighbour's state had by
    /// her own portrait. Hers are then not taken up to make room for a gear's: placed again, they would not be led to.
    /// </summary>
    private void HangNamelessOnLeads(int players)
    {
        foreach (var index in leftNameless)
        {
            var found = LabelsOf(ordered[index].Object);
            PlacePlayerLabels(found, index, players, onLead: true);
            if (Array.Exists(found, label => label.Part.Object.IsActive))
                playerPlaces.Remove(index);
        }
    }

    /// <summary>
    /// Shows a gear's or a door's badge, its token in small, at the edge of a player's portrait that stands over the
    /// middle of the marker's own token, or hides it where none does. A bot that finds a gear is standing at it, so
    /// her portrait hides the gear just as the news of it comes, and the gear's name and state by her portrait would
    /// read as hers; the badge says that a gear is there and, by its ring, how far it is open. A friend on a door hid
    /// its lock, and its name and state, finding no room beside the lock that did not read as hers, were left out.
    /// </summary>
    /// <param name="pin">False to leave the badge hidden where it would show, only finding its place.</param>
    private void PinToPortrait(SceneObject marker, int players, int index, bool pin = true)
    {
        var badge = BadgeOf(marker).Require<UiRect>();
        badge.Object.SetActive(false);
        // A gear's ring, or a door's lock or open way.
        var token = marker.Find("Bar") ?? marker.Child(marker.Child("Open").IsActive ? "Open" : "Close");
        if (HudLayer.BoundsOf(token) is not { } ring)
            return;
        foreach (var (whose, portrait) in tokens)
        {
            if (whose < 0 || whose >= players || !portrait.Contains(ring.Centre))
                continue;
            badge.Object.SetActive(true);
            // The player's own portrait wears a ring round it, which would hide the badge.
            var rim =
                ordered[whose].Object.Child("Main") is { IsActive: true } main && HudLayer.BoundsOf(main) is { } mark
                    ? mark
                    : portrait;
            if (HudLayer.BoundsOf(badge.Object) is { } shown)
            {
                var half = rim.Width / 2;
                // A door's sits level with the face's middle, its name and state beside it then clear of the player's
                // state under her face, which the door's state lay by and read as a second line of.
                var down = marker.Name == "Door" ? 0 : BadgeDown;
                var at = rim.Centre + new Vector2(half * BadgeAcross, -half * down);
                // On another player's portrait beside hers it read as that one's, and no lead from it to its name
                // could keep off that one's face: it goes round her rim to where none lies.
                foreach (var (across, up) in RimPlaces)
                {
                    if (!OnOtherPortrait(at, whose, players))
                        break;
                    foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    {
                        var next = rim.Centre + new Vector2(side * across * half, up * half);
                        if (!OnOtherPortrait(next, whose, players))
                        {
                            at = next;
                            break;
                        }
                    }
                }
                HudLayer.MoveBy(badge, shown, at - shown.Centre);
                pins[index] = new Pin(whose, rim.Centre, half);
            }
            badge.Object.SetActive(pin);
            return;
        }
    }

    /// <summary>Whether a point lies on a player's portrait other than the one given, or off the canvas.</summary>
    private bool OnOtherPortrait(Vector2 point, int portrait, int players)
    {
        if (!IsOnCanvas(new Rect(point.X, point.Y, 0, 0)))
            return true;
        foreach (var (whose, box) in tokens)
        {
            if (whose >= 0 && whose < players && whose != portrait && box.Contains(point))
                return true;
        }
        return false;
    }

    /// <summary>Whether a gear's badge shows at the edge of a portrait standing over its token.</summary>
    private bool IsPinned(SceneObject marker) => BadgeOf(marker).IsActive;

    /// <summary>
    /// Leaves out the name and state of a gear by a portrait that find no room beside its badge together: each placed
    /// where it found room, a name stood alone on the row of a neighbour's, "Gear 1 Gear 4", and read as that one's,
    /// with nothing to say how far it was open. The badge still shows a gear there, and its ring how far.
    /// </summary>
    private static void LeaveOut((UiRect Part, Vector2 Home)[] found)
    {
        foreach (var (part, _) in found)
            part.Object.SetActive(false);
    }

    /// <summary>
    /// Hangs the name and the state of a gear whose badge shows at a portrait's edge beside the badge, the one over
    /// the other, and keeps them there as one where that is clear. Over and under the gear's own token they stood by
    /// the portrait, each where it found room, and the name at one side of the portrait and the state at the other
    /// read as a label split by the player, or were left out.
    /// </summary>
    /// <returns>Whether both stand beside the badge, placed.</returns>
    private bool HangBesideBadge(SceneObject marker, (UiRect Part, Vector2 Home)[] found, int index)
    {
        if (BadgeOf(marker) is not { IsActive: true } badge || HudLayer.BoundsOf(badge) is not { } pinned)
            return false;
        if (HangBeside(found, pinned, index, LeftOfRim(pinned, index)))
            return true;
        // With no room on the rim's right, as where a neighbour's name or a gear's token stands there, the badge goes
        // to the rim's left, and the name and state hang to the left of it: at the right the badge had lain under the
        // next gear's token, and the name and state were left out with the room at the portrait's other side free.
        if (!pins.TryGetValue(index, out var pin) || pin.Badge < 0)
            return false;
        var rect = badge.Require<UiRect>();
        // Then round the rim, level with the face and over its middle at either side: low at both sides the
        // player's own state, under her face, and the next gear's token beside her had taken the room, and the
        // gear's name and state were left out with its badge alone.
        foreach (var (across, up) in RimPlaces)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var at = pin.Rim + new Vector2(side * across * pin.Half, up * pin.Half);
                var moved = Moved(pinned, at - pinned.Centre);
                if (
                    Vector2.Distance(moved.Centre, pinned.Centre) < 1
                    || !IsOnCanvas(moved)
                    || !IsClearOfOthers(moved, index, pin.Portrait)
                )
                    continue;
                Repin(rect, pinned, moved, index, pin);
                var (taken, placed) = (layout.Count, placedLabels.Count);
                if (HangBeside(found, moved, index, left: side < 0))
                {
                    if (LeavesEachReadingAsOwn(placed))
                        return true;
                    layout.KeepFirst(taken);
                    placedLabels.RemoveRange(placed, placedLabels.Count - placed);
                }
                Repin(rect, moved, pinned, index, pin);
            }
        }
        return false;
    }

    /// <summary>
    /// Where a gear's or a door's name and state find no room beside its badge, sets them as one, the name over the
    /// state, a little off the badge where they lie clear of every token and label by half a line, with a lead from
    /// the badge to them that crosses nothing else: by a crowded portrait, the player's own with the next gear's
    /// token beside her, the badge had stood alone, the gear's name and whether it was open left out.
    /// </summary>
    /// <returns>Whether both stand at the lead's end, placed.</returns>
    private bool HangOnLead(SceneObject marker, (UiRect Part, Vector2 Home)[] found, int index)
    {
        if (
            BadgeOf(marker) is not { IsActive: true } badge
            || HudLayer.BoundsOf(badge) is not { } pinned
            || !pins.TryGetValue(index, out var pin)
            || marker.Child<UiRect>("Lead") is not { } lead
        )
            return false;
        // The name over the state, their middles over the badge's, for the search to shift.
        Rect? block = null;
        var line = 0f;
        foreach (var (part, _) in found)
        {
            if (HudLayer.BoundsOf(part.Object) is not { } shown)
                return false;
            var isName = IsName(part.Object);
            var at = new Vector2(
                pinned.Centre.X - shown.Width / 2,
                isName ? pinned.Centre.Y : pinned.Centre.Y - shown.Height
            );
            HudLayer.MoveBy(part, shown, at - shown.Min);
            var moved = Moved(shown, at - shown.Min);
            line = MathF.Max(line, moved.Height);
            block = block is { } so
                ? Engine.Rect.FromCorners(Vector2.Min(so.Min, moved.Min), Vector2.Max(so.Max, moved.Max))
                : moved;
        }
        if (block is not { } both || OwnToken(index) is not { } own)
            return false;
        var (step, reach) = (line / 4, line * LeadReach);
        Vector2? best = null;
        var shortest = float.PositiveInfinity;
        for (var up = -reach; up <= reach; up += step)
        {
            for (var across = -reach; across <= reach; across += step)
            {
                var shift = new Vector2(across, up);
                var moved = Moved(both, shift);
                var length = MarkerLayout.Apart(moved, pinned);
                if (
                    length >= shortest
                    || length < BesideGap
                    || !IsOnCanvas(moved)
                    || !layout.IsClearButPassing(Spaced(moved))
                    || !IsApartFromOthers(moved, index, line / 2)
                    || !EachReadsAsOwn(shift)
                    || !LeadIsClear(pinned.Centre, LeadEnd(pinned.Centre, moved), index, pin)
                )
                    continue;
                (best, shortest) = (shift, length);
            }
        }
        if (best is not { } near)
            return false;
        var placed = Moved(both, near);
        layout.Take(placed);
        foreach (var (part, _) in found)
        {
            if (HudLayer.BoundsOf(part.Object) is not { } shown)
                continue;
            HudLayer.MoveBy(part, shown, near);
            placedLabels.Add((index, Moved(shown, near), MarkerLayout.Apart(Moved(shown, near), own)));
        }
        HangLeadTo(marker, lead, pinned, placed);
        return true;

        // Nearer the marker's own token and badge than any other's label by half a line, and leaving each of those
        // as near its own.
        bool EachReadsAsOwn(Vector2 shift)
        {
            foreach (var (part, _) in found)
            {
                if (HudLayer.BoundsOf(part.Object) is not { } shown)
                    continue;
                var box = Moved(shown, shift);
                var mine = MarkerLayout.Apart(box, own);
                foreach (var (whose, label, theirs) in placedLabels)
                {
                    var apart = MarkerLayout.Apart(box, label);
                    if (whose != index && (apart < mine + box.Height / 2 || apart < theirs + label.Height / 2))
                        return false;
                }
            }
            return true;
        }
    }

    /// <summary>Lays a marker's lead from the middle of its badge, under it, to just short of its name and state.</summary>
    private static void HangLeadTo(SceneObject marker, UiRect lead, Rect pinned, Rect placed)
    {
        // From the badge's middle, under it, to the block's edge.
        if (
            HudLayer.BoundsOf(marker.Find("Bar") ?? marker.Child(marker.Child("Open").IsActive ? "Open" : "Close")) is
            { } token
        )
            LayLead(marker.Require<UiRect>(), lead, token.Centre, pinned.Centre, LeadEnd(pinned.Centre, placed));
    }

    /// <summary>
    /// Shows a lead laid in its marker, whose middle stands at the given point, from one point to another, all on the
    /// canvas.
    /// </summary>
    private static void LayLead(UiRect marker, UiRect lead, Vector2 middle, Vector2 from, Vector2 to)
    {
        if (
            marker.Parent is not { } parent
            || !parent.TryToLocal(middle, out var home)
            || !parent.TryToLocal(from, out var start)
            || !parent.TryToLocal(to, out var end)
        )
            return;
        var run = end - start;
        lead.Size = lead.Size with { X = run.Length() };
        lead.AnchoredPosition = (start + end) / 2 - home;
        lead.Object.Require<Flourish>().Degrees = MathF.Atan2(run.Y, run.X) * Maths.RadiansToDegrees;
        lead.Object.SetActive(true);
    }

    /// <summary>
    /// Where a lead from a portrait's rim to a player's name and state runs: from the point of the rim that faces
    /// them to just short of their nearest edge.
    /// </summary>
    private static (Vector2 From, Vector2 To) LeadFromRim(Rect rim, Rect block)
    {
        var to = LeadEnd(rim.Centre, block);
        var away = to - rim.Centre;
        var from = away.LengthSquared() < 1 ? rim.Centre : rim.Centre + Vector2.Normalize(away) * rim.Width / 2;
        return (from, to);
    }

    /// <summary>Takes the room a player's lead runs through, so that the names and states placed after keep off it.</summary>
    private void TakeLead(Vector2 from, Vector2 to)
    {
        var run = to - from;
        var steps = Math.Max(1, (int)MathF.Ceiling(run.Length() / (2 * LeadSample)));
        for (var i = 0; i <= steps; i++)
        {
            var at = from + run * (i / (float)steps);
            layout.Take(new Rect(at.X - LeadSample, at.Y - LeadSample, 2 * LeadSample, 2 * LeadSample));
        }
    }

    /// <summary>
    /// Where a gear's or a door's name and state find no room by its badge, even on a lead, takes up the name and state
    /// of the player whose portrait the badge is pinned to, hangs the marker's by the badge or on a lead, and places
    /// hers again round them; where she then loses her name or state, puts all back as it was. By the player's own
    /// portrait at Gear 1, her state under her face, Gear 2's token at her side and the bombs over her took every
    /// place, and the gear was left a badge alone, though her state had room elsewhere.
    /// </summary>
    /// <returns>Whether the marker's name and state and all of hers stand placed.</returns>
    private bool MakeRoomByPortrait(SceneObject marker, (UiRect Part, Vector2 Home)[] found, int index, int players)
    {
        if (
            !pins.TryGetValue(index, out var pin)
            || !playerPlaces.TryGetValue(pin.Portrait, out var hers)
            || !labels.TryGetValue(ordered[pin.Portrait].Object, out var theirs)
            || BadgeOf(marker) is not { IsActive: true } badge
            || HudLayer.BoundsOf(badge) is not { } pinned
            || !Array.Exists(theirs, label => label.Part.Object.IsActive)
        )
            return false;
        var up = TakeUp(hers, theirs);
        var (taken, placed) = (layout.Count, placedLabels.Count);
        // Beside the badge, and then on a lead, where beside it they left her no room.
        foreach (var onLead in (ReadOnlySpan<bool>)[false, true])
        {
            if (onLead ? HangOnLead(marker, found, index) : HangBesideBadge(marker, found, index))
            {
                PlacePlayerLabels(LabelsOf(ordered[pin.Portrait].Object), pin.Portrait, players, whole: true);
                if (up.AllKept())
                    return true;
            }
            // Undone: the marker's and her new places, the badge back where it was pinned, the lead hidden.
            layout.KeepFirst(taken);
            placedLabels.RemoveRange(placed, placedLabels.Count - placed);
            foreach (var (part, _) in theirs)
                part.Object.SetActive(false);
            if (HudLayer.BoundsOf(badge) is { } now && pins.TryGetValue(index, out var moved) && now != pinned)
                Repin(badge.Require<UiRect>(), now, pinned, index, moved);
            marker.Child("Lead").SetActive(false);
        }
        PutBack(up);
        return false;
    }

    /// <summary>
    /// Where a gear's or a door's token set aside from under a portrait finds no room by it for its name or state,
    /// takes up the name and state of the player it was set aside from, places the marker's by its token, and places
    /// hers again round them; where she then loses a label she had, puts all back as it was. Set beside the hunter at
    /// the foot of the map, Gear 1 stood between his name under him, the next gear and a bomb, and showed neither its
    /// name nor its state, though his name had room a little aside.
    /// </summary>
    /// <param name="takenFrom">Where the marker's own labels start among the layout's boxes.</param>
    /// <param name="placedFrom">Where the marker's own labels start among the placed labels.</param>
    private void MakeRoomBySetAside(
        (UiRect Part, Vector2 Home)[] found,
        int index,
        int players,
        int takenFrom,
        int placedFrom
    )
    {
        if (
            SetAsideFrom(index, players) is not { } portrait
            || !playerPlaces.TryGetValue(portrait, out var hers)
            || !labels.TryGetValue(ordered[portrait].Object, out var theirs)
        )
            return;
        var up = TakeUp(hers, theirs);
        layout.KeepFirst(takenFrom);
        placedLabels.RemoveRange(placedFrom, placedLabels.Count - placedFrom);
        ResetLabels(found);
        PlaceLabelsOrStack(found, index);
        if (!Array.Exists(found, label => !label.Part.Object.IsActive) && PlaceAgain(portrait, up, players))
            return;
        // Put back: hers as they stood, and the marker's as they were found before.
        layout.KeepFirst(takenFrom);
        placedLabels.RemoveRange(placedFrom, placedLabels.Count - placedFrom);
        PutBack(up);
        ResetLabels(found);
        PlaceLabelsOrStack(found, index);
    }

    /// <summary>A player's name and state taken up to make room, with what they showed and took before.</summary>
    private readonly record struct TakenUp(
        (int TakenFrom, int TakenTo, int PlacedFrom, int PlacedTo) Hers,
        (UiRect Part, Vector2 Home)[] Theirs,
        (Vector2 AnchoredPosition, bool IsActive)[] Shown,
        Rect[] TakenBefore,
        List<(int Marker, Rect Box, float Near)> PlacedBefore
    )
    {
        /// <summary>Whether every label of hers that showed before shows again.</summary>
        public bool AllKept()
        {
            for (var i = 0; i < Theirs.Length; i++)
            {
                if (Shown[i].IsActive && !Theirs[i].Part.Object.IsActive)
                    return false;
            }
            return true;
        }
    }

    /// <summary>
    /// Takes up a player's name and state: hidden, their room in the layout and among the placed labels emptied, to be
    /// placed again or put back.
    /// </summary>
    private TakenUp TakeUp(
        (int TakenFrom, int TakenTo, int PlacedFrom, int PlacedTo) hers,
        (UiRect Part, Vector2 Home)[] theirs
    )
    {
        var shown = Array.ConvertAll(theirs, label => (label.Part.AnchoredPosition, label.Part.Object.IsActive));
        var takenBefore = new Rect[hers.TakenTo - hers.TakenFrom];
        for (var i = 0; i < takenBefore.Length; i++)
        {
            takenBefore[i] = layout.TakenAt(hers.TakenFrom + i);
            layout.Retake(hers.TakenFrom + i, MarkerLayout.Nowhere);
        }
        var placedBefore = placedLabels.GetRange(hers.PlacedFrom, hers.PlacedTo - hers.PlacedFrom);
        for (var i = hers.PlacedFrom; i < hers.PlacedTo; i++)
            placedLabels[i] = (placedLabels[i].Marker, MarkerLayout.Nowhere, 0);
        foreach (var (part, _) in theirs)
            part.Object.SetActive(false);
        return new(hers, theirs, shown, takenBefore, placedBefore);
    }

    /// <summary>
    /// Places a player's name and state taken up again, both as one where need be, and where every one that showed
    /// shows again, records where they now stand.
    /// </summary>
    /// <returns>Whether all that showed shows again; where not, they are to be put back.</returns>
    private bool PlaceAgain(int portrait, TakenUp up, int players)
    {
        var (taken, placed) = (layout.Count, placedLabels.Count);
        PlacePlayerLabels(LabelsOf(ordered[portrait].Object), portrait, players, whole: true);
        if (!up.AllKept())
            return false;
        playerPlaces[portrait] = (taken, layout.Count, placed, placedLabels.Count);
        return true;
    }

    /// <summary>Puts a player's name and state taken up back as they stood, with the room they took.</summary>
    private void PutBack(TakenUp up)
    {
        for (var i = 0; i < up.TakenBefore.Length; i++)
            layout.Retake(up.Hers.TakenFrom + i, up.TakenBefore[i]);
        for (var i = 0; i < up.PlacedBefore.Count; i++)
            placedLabels[up.Hers.PlacedFrom + i] = up.PlacedBefore[i];
        for (var i = 0; i < up.Theirs.Length; i++)
        {
            up.Theirs[i].Part.AnchoredPosition = up.Shown[i].AnchoredPosition;
            up.Theirs[i].Part.Object.SetActive(up.Shown[i].IsActive);
        }
    }

    /// <summary>
    /// Where a gear's or a door's token set aside from under a portrait still finds no room by it for its name or
    /// state, sets it aside again, to the nearest place within its reach where it and both its labels, as they hang by
    /// it, are clear of everything placed so far, and places them there; failing that, takes up the name and state of
    /// the player it was set aside from and tries again, placing hers round it after. Where the marker's labels or
    /// hers are not all placed then, all is put back as it was. By a friend at the foot of the map, Door 2's lock was
    /// set into a gap just its own size between her and the stick, under her name, and both its labels were left out.
    /// </summary>
    /// <param name="takenFrom">Where the marker's own labels start among the layout's boxes.</param>
    /// <param name="placedFrom">Where the marker's own labels start among the placed labels.</param>
    private void SetAsideWithLabels(
        UiRect marker,
        (UiRect Part, Vector2 Home)[] found,
        int index,
        int players,
        int takenFrom,
        int placedFrom
    )
    {
        var at = setAside.FindIndex(entry => entry.Marker == index);
        var taking = placesTaken.FindIndex(entry => entry.Index == index);
        if (at < 0 || taking < 0)
            return;
        var place = setAside[at].Place;
        var (_, _, taken, token, count) = placesTaken[taking];
        var now = tokens[token].Box;
        for (var i = 1; i < count; i++)
            now = Engine.Rect.FromCorners(
                Vector2.Min(now.Min, tokens[token + i].Box.Min),
                Vector2.Max(now.Max, tokens[token + i].Box.Max)
            );
        var aside = now.Min - place.Min;
        var reach = place.Height * BombReach;
        // First round the players' names and states as they stand, then with those of the player it was set aside
        // from taken up and placed again round it: her name over her portrait can take the room that it needs.
        foreach (var takingHersUp in (ReadOnlySpan<bool>)[false, true])
        {
            TakenUp? up = null;
            var portrait = -1;
            if (takingHersUp)
            {
                if (
                    SetAsideFrom(index, players) is not { } hersAt
                    || !playerPlaces.TryGetValue(hersAt, out var hers)
                    || !labels.TryGetValue(ordered[hersAt].Object, out var theirs)
                )
                    break;
                (portrait, up) = (hersAt, TakeUp(hers, theirs));
            }
            layout.KeepFirst(takenFrom);
            placedLabels.RemoveRange(placedFrom, placedLabels.Count - placedFrom);
            ResetLabels(found);
            var room = now;
            foreach (var (part, _) in found)
            {
                if (HudLayer.BoundsOf(part.Object) is { } shown)
                {
                    var label = Spaced(shown);
                    room = Engine.Rect.FromCorners(Vector2.Min(room.Min, label.Min), Vector2.Max(room.Max, label.Max));
                }
            }
            for (var i = 0; i < count; i++)
                layout.Retake(taken + i, MarkerLayout.Nowhere);
            Vector2? shift = null;
            foreach (var daylight in (ReadOnlySpan<float>)[BombDaylight, 0])
            {
                TakePortraits(players, daylight);
                var from = Moved(room, -aside);
                shift = layout.ClearPlace(from, reach) ?? layout.ClearPlace(from, reach * 1.5f);
                layout.KeepFirst(takenFrom);
                if (shift is not null)
                    break;
            }
            if (shift is { } again && again != aside)
            {
                MoveAside(marker, place, token, taken, count, aside, again);
                PlaceLabelsOrStack(found, index);
                if (
                    !Array.Exists(found, label => !label.Part.Object.IsActive)
                    && (up is not { } hersUp || PlaceAgain(portrait, hersUp, players))
                )
                    return;
                layout.KeepFirst(takenFrom);
                placedLabels.RemoveRange(placedFrom, placedLabels.Count - placedFrom);
                MoveAside(marker, place, token, taken, count, again, aside);
            }
            else
            {
                for (var i = 0; i < count; i++)
                    layout.Retake(taken + i, tokens[token + i].Box);
            }
            if (up is { } back)
                PutBack(back);
        }
        ResetLabels(found);
        PlaceLabelsOrStack(found, index);
    }

    /// <summary>
    /// Moves a set-aside token, the marker with it, from one shift off its place to another, retaking its room and
    /// laying its lead back to its place.
    /// </summary>
    private void MoveAside(UiRect marker, Rect place, int token, int taken, int count, Vector2 from, Vector2 to)
    {
        var by = to - from;
        HudLayer.MoveBy(marker, Moved(place, from), by);
        for (var i = 0; i < count; i++)
        {
            var (whose, box) = tokens[token + i];
            tokens[token + i] = (whose, Moved(box, by));
            layout.Retake(taken + i, Moved(box, by));
        }
        if (
            marker.Object.Child<UiRect>("Lead") is { } lead
            && marker.Parent is { } parent
            && parent.TryToLocal(Moved(place, to).Centre, out var end)
            && parent.TryToLocal(place.Centre, out var back)
        )
            LayLeadBack(lead, back - end);
    }

    /// <summary>The player whose portrait stood over the place a marker's token was set aside from, if it was.</summary>
    private int? SetAsideFrom(int marker, int players)
    {
        foreach (var (whose, place) in setAside)
        {
            if (whose != marker)
                continue;
            foreach (var (player, box) in tokens)
            {
                if (player >= 0 && player < players && RoundsOverlap(place, box))
                    return player;
            }
        }
        return null;
    }

    /// <summary>Puts a marker's labels back where they hang, shown, to be placed again.</summary>
    private static void ResetLabels((UiRect Part, Vector2 Home)[] found)
    {
        foreach (var (part, home) in found)
        {
            part.AnchoredPosition = home;
            part.Object.SetActive(true);
        }
    }

    /// <summary>
    /// Where each player's name and state were placed this frame, by her place in <see cref="ordered"/>: the room
    /// they took in the layout and among the placed labels, from the first to just short of the last.
    /// </summary>
    private readonly Dictionary<int, (int TakenFrom, int TakenTo, int PlacedFrom, int PlacedTo)> playerPlaces = [];

    /// <summary>The gears and doors whose names and states found no room beside their badges, to be set off on leads.</summary>
    private readonly List<(SceneObject Marker, (UiRect Part, Vector2 Home)[] Found, int Index)> onLeads = [];

    /// <summary>How far, in lines, a gear's name and state may be set off its badge, the lead running to them.</summary>
    private const float LeadReach = 4;

    /// <summary>Where a lead from a point to a block stops, just short of the block's nearest edge.</summary>
    private static Vector2 LeadEnd(Vector2 from, Rect block)
    {
        var edge = Vector2.Clamp(from, block.Min, block.Max);
        var back = from - edge;
        return back.LengthSquared() < 1 ? edge : edge + Vector2.Normalize(back) * LeadGap;
    }

    /// <summary>Canvas units a lead stops short of the name it leads to.</summary>
    private const float LeadGap = 2;

    /// <summary>Whether a box lies at least the given distance off every token and label but a marker's own.</summary>
    private bool IsApartFromOthers(Rect box, int index, float by)
    {
        foreach (var (whose, token) in tokens)
        {
            if (whose != index && MarkerLayout.Apart(box, token) < by)
                return false;
        }
        foreach (var (whose, label, _) in placedLabels)
        {
            if (whose != index && MarkerLayout.Apart(box, label) < by)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a lead from a badge's middle crosses no token or label but the marker's own, nor, past the badge,
    /// the face of the portrait the badge is pinned to.
    /// </summary>
    private bool LeadIsClear(Vector2 from, Vector2 to, int index, Pin pin)
    {
        var run = to - from;
        var steps = (int)MathF.Ceiling(run.Length() / LeadSample);
        for (var i = 1; i <= steps; i++)
        {
            var at = from + run * (i / (float)steps);
            var dot = new Rect(at.X - LeadSample, at.Y - LeadSample, 2 * LeadSample, 2 * LeadSample);
            if (Vector2.Distance(at, pin.Rim) < pin.Half)
                return false;
            foreach (var (whose, token) in tokens)
            {
                if (whose != index && whose != pin.Portrait && MarkerLayout.Overlap(dot, token))
                    return false;
            }
            foreach (var (whose, label, _) in placedLabels)
            {
                if (whose != index && MarkerLayout.Overlap(dot, label))
                    return false;
            }
        }
        return true;
    }

    private bool LeadIsClear((Vector2 From, Vector2 To) run, int index, Pin pin) =>
        LeadIsClear(run.From, run.To, index, pin);

    /// <summary>Canvas units between the points of a lead that are checked, and half the width kept clear round each.</summary>
    private const float LeadSample = 3;

    /// <summary>
    /// Whether the labels placed from the given one on leave each placed before them nearer its own token than
    /// them: over the portrait's rim a gear's name came as near a player's name as that lay off her face, and her
    /// name read as the gear's.
    /// </summary>
    private bool LeavesEachReadingAsOwn(int from)
    {
        for (var i = 0; i < from; i++)
        {
            var (whose, label, near) = placedLabels[i];
            for (var j = from; j < placedLabels.Count; j++)
            {
                if (
                    placedLabels[j].Marker != whose
                    && MarkerLayout.Apart(label, placedLabels[j].Box) < near + label.Height / 2
                )
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The places a badge tries on its portrait's rim, off the rim's middle in the portrait's half-widths, as far off
    /// it as <see cref="BadgeAcross"/> and <see cref="BadgeDown"/> put the first: low, level and high.
    /// </summary>
    private static readonly (float Across, float Up)[] RimPlaces =
    [
        (BadgeAcross, -BadgeDown),
        (BadgeAcross, 0),
        (BadgeAcross, BadgeDown),
    ];

    /// <summary>Moves a gear's badge along its portrait's rim, with the room it takes and its place among the tokens.</summary>
    private void Repin(UiRect badge, Rect from, Rect to, int index, Pin pin)
    {
        HudLayer.MoveBy(badge, from, to.Centre - from.Centre);
        layout.Retake(pin.Badge, to);
        tokens[pin.Token] = (index, to);
    }

    /// <summary>Whether a place lies off every token and label but those of a gear and of the portrait over it.</summary>
    private bool IsClearOfOthers(Rect box, int index, int portrait)
    {
        foreach (var (whose, token) in tokens)
        {
            if (whose != index && whose != portrait && MarkerLayout.Overlap(box, token))
                return false;
        }
        foreach (var (_, label, _) in placedLabels)
        {
            if (MarkerLayout.Overlap(box, label))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Hangs a gear's name and state beside its badge on the side away from the portrait, the name over the state,
    /// and keeps them there as one where that is clear.
    /// </summary>
    /// <returns>Whether both stand beside the badge, placed.</returns>
    /// <param name="mate">A player's portrait over the token, which they stand beside.</param>
    /// <param name="underPassing">Whether they may lie under passing news, a friend's bubble.</param>
    private bool HangBeside(
        (UiRect Part, Vector2 Home)[] found,
        Rect pinned,
        int index,
        bool left,
        Rect? mate = null,
        bool underPassing = true
    )
    {
        Rect? block = null;
        var middle = pinned.Centre.Y;
        foreach (var (part, _) in found)
        {
            if (HudLayer.BoundsOf(part.Object) is not { } shown)
                continue;
            // The name over the badge's middle and the state under it, both just off its outer side.
            var isName = IsName(part.Object);
            var across = left ? pinned.X - BesideGap - shown.Width : pinned.Max.X + BesideGap;
            var shift = new Vector2(across, isName ? middle : middle - shown.Height) - shown.Min;
            HudLayer.MoveBy(part, shown, shift);
            var moved = Moved(shown, shift);
            block = block is { } so
                ? Engine.Rect.FromCorners(Vector2.Min(so.Min, moved.Min), Vector2.Max(so.Max, moved.Max))
                : moved;
        }
        if (block is not { } both || OwnToken(index) is not { } own)
            return false;
        // Level with a portrait over the token, beside its rim, they read as its no more than the token does.
        if (mate is { } portrait)
            labelRivals.RemoveAll(rival => rival.Box == portrait);
        if (BlockRoom(found, both, own, underPassing) is not { } near)
            return false;
        layout.Take(Moved(both, near));
        foreach (var (part, _) in found)
        {
            if (HudLayer.BoundsOf(part.Object) is not { } shown)
                continue;
            HudLayer.MoveBy(part, shown, near);
            placedLabels.Add((index, Moved(shown, near), MarkerLayout.Apart(Moved(shown, near), own)));
        }
        return true;
    }

    /// <summary>Whether a label is a marker's name, or the plate it is written on.</summary>
    private static bool IsName(SceneObject part) => part.Name == "Title" || part.Find("Title") is not null;

    /// <summary>Whether a gear's badge lies at the left of its portrait's rim.</summary>
    private bool LeftOfRim(Rect pinned, int index) =>
        pins.TryGetValue(index, out var pin) && pinned.Centre.X < pin.RimX;

    /// <summary>
    /// Hangs a door's name and state beside its lock, the name over the state, on the side away from a player's
    /// portrait that stands over the lock, and then on the other: over and under the lock they lay under the portrait
    /// or beside it, where they read as hers, and were left out with the lock alone to say that a door was there.
    /// </summary>
    /// <returns>Whether both stand beside the lock, placed; false where no portrait stands over it.</returns>
    private bool HangBesideLock((UiRect Part, Vector2 Home)[] found, int index, int players)
    {
        if (OwnToken(index) is not { } lockBox)
            return false;
        Rect? over = null;
        foreach (var (whose, box) in tokens)
        {
            if (whose >= 0 && whose < players && MarkerLayout.Overlap(box, Spaced(lockBox)))
                over = box;
        }
        if (over is not { } portrait)
            return false;
        // Level with the lock, and off the portrait where it hides the lock's side.
        var beside = new Rect(
            MathF.Min(lockBox.X, portrait.X),
            lockBox.Y,
            MathF.Max(lockBox.Max.X, portrait.Max.X) - MathF.Min(lockBox.X, portrait.X),
            lockBox.Height
        );
        var away = portrait.Centre.X > lockBox.Centre.X;
        if (HangBeside(found, beside, index, away, portrait) || HangBeside(found, beside, index, !away, portrait))
            return true;
        foreach (var (part, home) in found)
            part.AnchoredPosition = home;
        return false;
    }

    /// <summary>
    /// Where a door's name and state find no room beside its lock and a portrait hides the lock's middle, shows the
    /// door's badge, its lock in small, at the portrait's edge, and hangs them beside it as a gear's by its badge:
    /// beside the hidden lock they read as the player's and were left out, and the door was gone from the map.
    /// </summary>
    /// <returns>Whether the badge shows; its name and state stand beside it, or are left out.</returns>
    private bool HangBesideDoorBadge(SceneObject marker, (UiRect Part, Vector2 Home)[] found, int index, int players)
    {
        if (!pins.TryGetValue(index, out var pin))
            return false;
        var badge = BadgeOf(marker).Require<UiRect>();
        badge.Object.SetActive(true);
        if (HudLayer.BoundsOf(badge.Object) is not { } pinned)
        {
            badge.Object.SetActive(false);
            return false;
        }
        var flipped = Moved(pinned, new Vector2(2 * (pin.RimX - pinned.Centre.X), 0));
        foreach (var box in (ReadOnlySpan<Rect>)[pinned, flipped])
        {
            if (!IsOnCanvas(box) || !IsClearOfOthers(box, index, pin.Portrait))
                continue;
            HudLayer.MoveBy(badge, pinned, box.Centre - pinned.Centre);
            pins[index] = pin with { Badge = layout.Count, Token = tokens.Count };
            layout.Take(box);
            tokens.Add((index, box));
            if (!HangBesideBadge(marker, found, index))
                onLeads.Add((marker, found, index));
            return true;
        }
        badge.Object.SetActive(false);
        return false;
    }

    /// <summary>
    /// A gear's badge on a portrait's rim: whose portrait, by its place in <see cref="ordered"/>, the middle of the
    /// rim and half its width, and where the badge's room lies among what the layout has taken and among the tokens.
    /// </summary>
    private readonly record struct Pin(int Portrait, Vector2 Rim, float Half, int Badge = -1, int Token = -1)
    {
        public float RimX => Rim.X;
    }

    /// <summary>The badges pinned this frame, by their gears' places in <see cref="ordered"/>.</summary>
    private readonly Dictionary<int, Pin> pins = [];

    /// <summary>
    /// The nearest shift, on a grid of a quarter line and within the height of the two, that leaves a gear's name and state clear
    /// as they stand together and each nearer its own gear than any other marker or label: just under the badge's
    /// middle the state had stood level with the player's, one row with it.
    /// </summary>
    private Vector2? BlockRoom((UiRect Part, Vector2 Home)[] found, Rect both, Rect own, bool underPassing = true)
    {
        var step = both.Height / 8;
        const int Steps = 12;
        Vector2? best = null;
        for (var up = -Steps; up <= Steps; up++)
        {
            for (var across = -Steps; across <= Steps; across++)
            {
                var shift = new Vector2(across, up) * step;
                if (best is { } known && known.LengthSquared() <= shift.LengthSquared())
                    continue;
                var moved = Moved(both, shift);
                if (
                    !IsOnCanvas(moved)
                    || !(underPassing ? layout.IsClearButPassing(moved) : layout.IsClear(moved))
                    || !EachReadsAsOwn(shift)
                )
                    continue;
                best = shift;
            }
        }
        return best;

        bool EachReadsAsOwn(Vector2 shift)
        {
            foreach (var (part, _) in found)
            {
                if (HudLayer.BoundsOf(part.Object) is { } shown && !ReadsAsOwn(Moved(shown, shift), own))
                    return false;
            }
            return true;
        }
    }

    /// <summary>Where a badge sits on a portrait's rim, its centre off the portrait's in the portrait's half-widths.</summary>
    private const float BadgeAcross = 1.1f,
        BadgeDown = 0.6f;

    /// <summary>The markers with names or states, in the order their labels find room.</summary>
    private readonly List<UiRect> ordered = [];

    /// <summary>
    /// Canvas units that a named marker keeps clear at either side, on top of the layout's own gap: side by side on
    /// one row a gear's title and a player's name plate read as one line, "Gear 1 小黄 Sprocket".
    /// </summary>
    private const float WordSpace = 12;

    /// <summary>What it keeps clear above and below, where a state right over a door's title read as its first line.</summary>
    private const float LineSpace = 4;

    private static Rect Spaced(Rect shown) =>
        new(shown.X - WordSpace, shown.Y - LineSpace, shown.Width + 2 * WordSpace, shown.Height + 2 * LineSpace);

    /// <summary>
    /// How far, in its own heights, a label goes from where it hangs by its token to find room: a line, so that it
    /// still reads as its token's and not as a neighbour's.
    /// </summary>
    private const float LabelReach = 2;

    /// <summary>How far, in its own heights, a player's label goes where it finds no room within <see cref="LabelReach"/>.</summary>
    private const float FartherReach = 3.5f;

    /// <summary>A marker's name and state, each the part of the marker that holds it, where it hangs by the token.</summary>
    private readonly Dictionary<SceneObject, (UiRect Part, Vector2 Home)[]> labels = new(
        ReferenceEqualityComparer.Instance
    );

    /// <summary>Puts a marker's labels back where they hang by its token and shows them, for the layout to place afresh.</summary>
    private (UiRect Part, Vector2 Home)[] LabelsOf(SceneObject marker)
    {
        if (!labels.TryGetValue(marker, out var found))
        {
            var parts = new List<(UiRect, Vector2)>();
            foreach (var part in marker.Children)
            {
                if (IsLabel(part))
                    parts.Add((part.Require<UiRect>(), part.Require<UiRect>().AnchoredPosition));
            }
            labels[marker] = found = [.. parts];
        }
        foreach (var (part, home) in found)
        {
            part.AnchoredPosition = home;
            if (!part.Object.IsActive)
            {
                // Fitted to its words now, not when the frame's layout comes: one left out while it held other
                // words, or before it was ever fitted, would be measured at its old size and left out for good.
                part.Object.SetActive(true);
                Layout.Refresh(part.Object);
            }
        }
        return found;
    }

    /// <summary>Whether a part of a marker is its title or its state, or the plate that one of them is written on.</summary>
    private static bool IsLabel(SceneObject part) =>
        part.Name is "Title" or "Text"
        || part.Name.Length == 0 && (part.Find("Title") is not null || part.Find("Text") is not null);

    /// <summary>What each marker draws but for its labels, by its place in <see cref="ordered"/>; -1 for a trap or a bomb.</summary>
    private readonly List<(int Marker, Rect Box)> tokens = [];

    /// <summary>The labels placed so far this frame, by their markers' places in <see cref="ordered"/>.</summary>
    private readonly List<(int Marker, Rect Box, float Near)> placedLabels = [];

    /// <summary>
    /// The tokens and labels of the markers but one, which a label of that one must not read as naming, each with how
    /// far a label may come and still read as the one's rather than the other's: none for a token, and for a label
    /// how far it lies off its own token, since one as near it as that reads as its second line.
    /// </summary>
    private readonly List<(Rect Box, float Near)> labelRivals = [];

    private readonly List<Rect> rivalBoxes = [];

    /// <summary>Takes what a marker draws but for its labels, its own ring and the glow round a gear being opened.</summary>
    private void TakeToken(SceneObject marker, int index)
    {
        var parts = marker.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.IsActive && part.Name is not ("Warning" or "Main") && !IsLabel(part))
            {
                if (HudLayer.BoundsOf(part) is { } drawn)
                {
                    layout.Take(drawn);
                    tokens.Add((index, drawn));
                }
            }
        }
        // A badge pinned at a portrait's edge, drawn over the portraits but still the marker's.
        if (
            badges.TryGetValue(marker, out var badge)
            && badge.IsActive
            && HudLayer.BoundsOf(badge) is { } pinned
            && pins.TryGetValue(index, out var pin)
        )
        {
            pins[index] = pin with { Badge = layout.Count, Token = tokens.Count };
            layout.Take(pinned);
            tokens.Add((index, pinned));
        }
    }

    /// <summary>
    /// A label keeps clear of the controls, every token and the labels placed before it, with a word's space round
    /// it where it can, as near where it hangs as that allows, and nearer its own token than any other marker's
    /// token or label, or it reads as theirs: a gear's name pushed up over a player's read as her heading, and a
    /// gear's state hanging a line over a player's name as its first line. With no such room within two lines it is
    /// left out, and its token tells the rest: a gear's ring its progress, a face its health, a lock or an open door
    /// its state.
    /// </summary>
    private void PlaceLabel((UiRect Part, Vector2 Home) label, int marker)
    {
        var part = label.Part;
        if (HudLayer.BoundsOf(part.Object) is not { } shown)
            return;
        var reach = shown.Height * LabelReach;
        var own = OwnToken(marker);
        foreach (var box in (ReadOnlySpan<Rect>)[Spaced(shown), shown])
        {
            if (
                FreeWithin(box, reach) is { } near
                && IsOnCanvas(Moved(box, near))
                && (own is not { } token || ReadsAsOwn(Moved(shown, near), token))
            )
            {
                Place(box, near);
                return;
            }
        }
        if (own is { } ownToken)
        {
            // The nearest place that reads as its own token's, where the nearest free one reads as another's.
            foreach (var box in (ReadOnlySpan<Rect>)[Spaced(shown), shown])
            {
                rivalBoxes.Clear();
                foreach (var (other, _) in labelRivals)
                    rivalBoxes.Add(other);
                var near = layout.NearestTo(box, ownToken, reach, rivalBoxes, fromControls: 0);
                var moved = Moved(box, near);
                if (
                    near.Length() <= reach
                    && IsOnCanvas(moved)
                    && layout.IsClear(moved)
                    && ReadsAsOwn(Moved(shown, near), ownToken)
                )
                {
                    Place(box, near);
                    return;
                }
            }
            if (BesideToken(shown, ownToken, marker) is { } beside)
            {
                Place(beside.Box, beside.Shift);
                return;
            }
            if (AcrossReach(shown, ownToken, marker, reach) is { } across)
            {
                Place(shown, across);
                return;
            }
        }
        part.Object.SetActive(false);

        void Place(Rect box, Vector2 near)
        {
            layout.Take(Moved(box, near));
            placedLabels.Add(
                (marker, Moved(shown, near), own is { } token ? MarkerLayout.Apart(Moved(shown, near), token) : 0)
            );
            MoveBy(part, shown, near);
        }
    }

    /// <summary>
    /// Places a gear's or a door's name and state each where it finds room by its token, and where either finds none,
    /// both again as one beside the token, the name over the state: among a crowd of portraits the name found no room
    /// over the token nor the state under it, though a place at its side held both.
    /// </summary>
    private void PlaceLabelsOrStack((UiRect Part, Vector2 Home)[] found, int index)
    {
        var (taken, placed) = (layout.Count, placedLabels.Count);
        foreach (var label in found)
            PlaceLabel(label, index);
        // A gear's state that found room only at another side of its token than its name, "Gear 7" over the token
        // and "100% left" at its left, read as the next gear's: both are hung again as one where they can.
        if (
            !Array.Exists(found, label => !label.Part.Object.IsActive)
            && (ordered[index].Object.Name != "Gear" || StateUnderName(found))
        )
            return;
        layout.KeepFirst(taken);
        placedLabels.RemoveRange(placed, placedLabels.Count - placed);
        ResetLabels(found);
        if (!Array.Exists(found, label => !label.Part.Object.IsActive) && HangStateUnderName(found, index))
            return;
        layout.KeepFirst(taken);
        placedLabels.RemoveRange(placed, placedLabels.Count - placed);
        ResetLabels(found);
        // Clear of a friend's bubble, and leaving each label placed before them as near its own token: they take
        // room that the labels one at a time would not.
        foreach (var left in (ReadOnlySpan<bool>)[false, true])
        {
            if (OwnToken(index) is not { } own || !HangBeside(found, own, index, left, underPassing: false))
                continue;
            if (LeavesEachReadingAsOwn(placed))
                return;
            layout.KeepFirst(taken);
            placedLabels.RemoveRange(placed, placedLabels.Count - placed);
        }
        ResetLabels(found);
        foreach (var label in found)
            PlaceLabel(label, index);
    }

    /// <summary>
    /// Places a gear's name where it finds room by its token and its state right under it, where that is clear and
    /// reads as the gear's, taking less room than both hung as one beside the token.
    /// </summary>
    /// <returns>Whether both stand placed, the state under the name.</returns>
    private bool HangStateUnderName((UiRect Part, Vector2 Home)[] found, int index)
    {
        var name = Array.FindIndex(found, label => IsName(label.Part.Object));
        var state = Array.FindIndex(found, label => !IsName(label.Part.Object));
        if (name < 0 || state < 0 || OwnToken(index) is not { } own)
            return false;
        PlaceLabel(found[name], index);
        var (part, _) = found[state];
        if (
            !found[name].Part.Object.IsActive
            || HudLayer.BoundsOf(found[name].Part.Object) is not { } title
            || HudLayer.BoundsOf(part.Object) is not { } shown
        )
            return false;
        var shift = new Vector2(title.Centre.X - shown.Centre.X, title.Y - BesideGap - shown.Max.Y);
        foreach (var box in (ReadOnlySpan<Rect>)[Spaced(shown), shown])
        {
            var moved = Moved(box, shift);
            if (!IsOnCanvas(moved) || !layout.IsClearButPassing(moved) || !ReadsAsOwn(Moved(shown, shift), own))
                continue;
            layout.Take(moved);
            placedLabels.Add((index, Moved(shown, shift), MarkerLayout.Apart(Moved(shown, shift), own)));
            MoveBy(part, shown, shift);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a marker's state, where both it and its name show, stands under the name with some of its width
    /// under the name's, as one label, the token between them or not.
    /// </summary>
    private static bool StateUnderName((UiRect Part, Vector2 Home)[] found)
    {
        Rect? name = null,
            state = null;
        foreach (var (part, _) in found)
        {
            if (part.Object.IsActive && HudLayer.BoundsOf(part.Object) is { } shown)
            {
                if (IsName(part.Object))
                    name = shown;
                else
                    state = shown;
            }
        }
        if (name is not { } title || state is not { } text)
            return true;
        return text.Centre.Y < title.Centre.Y && MathF.Min(text.Max.X, title.Max.X) - MathF.Max(text.X, title.X) > 0;
    }

    /// <summary>
    /// A place level with a label's token, just to the left or the right of it, where the rows over and under it
    /// hold no room that reads as its own: a name as wide as a gear's beside it, or a neighbour's name over it, had
    /// left a gear's title and a player's name out with the room beside the token plainly free. Out of its row it
    /// keeps a whole line nearer its own token than any other: a state just over a door's token read as its title.
    /// </summary>
    private (Rect Box, Vector2 Shift)? BesideToken(Rect shown, Rect token, int marker)
    {
        (Rect, Vector2)? best = null;
        foreach (var box in (ReadOnlySpan<Rect>)[Spaced(shown), shown])
        {
            var up = token.Centre.Y - shown.Centre.Y;
            foreach (
                var across in (ReadOnlySpan<float>)[token.Max.X + BesideGap - box.X, token.X - BesideGap - box.Max.X]
            )
            {
                var shift = new Vector2(across, up);
                var moved = Moved(box, shift);
                if (
                    IsOnCanvas(moved)
                    && layout.IsClearButPassing(moved)
                    && ReadsAsOwn(Moved(shown, shift), token, by: 1)
                    && NearestToken(Moved(shown, shift), token, marker)
                    && (best is not { } known || shift.LengthSquared() < known.Item2.LengthSquared())
                )
                    best = (box, shift);
            }
            if (best is not null)
                return best;
        }
        return best;
    }

    /// <summary>
    /// The nearest place within the reach, on a grid of a quarter of the label's height, that is clear and reads as
    /// its own token's, for a label that the searches along the edges of what is taken leave out: a gear's name just
    /// up and to the right of another gear's token had lost its place over its own to that token, with room for it
    /// a little further right.
    /// </summary>
    /// <param name="room">The room the label takes where it stands, if more than its own box.</param>
    /// <param name="offHazards">Whether the place must also lie by no bomb or trap.</param>
    private Vector2? AcrossReach(
        Rect shown,
        Rect token,
        int marker,
        float reach,
        Rect? room = null,
        bool offHazards = false,
        float nearer = 1
    )
    {
        var takes = room ?? shown;
        var step = shown.Height / 4;
        var steps = (int)MathF.Ceiling(reach / step);
        Vector2? best = null;
        for (var up = -steps; up <= steps; up++)
        {
            for (var across = -steps; across <= steps; across++)
            {
                var shift = new Vector2(across, up) * step;
                if (shift.Length() > reach || best is { } known && known.LengthSquared() <= shift.LengthSquared())
                    continue;
                var moved = Moved(shown, shift);
                if (
                    IsOnCanvas(Moved(takes, shift))
                    && layout.IsClearButPassing(Moved(takes, shift))
                    && ReadsAsOwn(moved, token)
                    && NearestToken(moved, token, marker, nearer)
                    && !(offHazards && ByAHazard(moved, token, marker))
                )
                    best = shift;
            }
        }
        return best;
    }

    /// <summary>
    /// Whether a label lies a line nearer its own token than any other marker's, the one under a player's portrait
    /// too: level with a chicken over a door, her state had stood just over the door's token, as its title.
    /// </summary>
    /// <param name="by">How much nearer, in the label's heights.</param>
    private bool NearestToken(Rect label, Rect own, int marker, float by = 1)
    {
        var near = MarkerLayout.Apart(label, own) + label.Height * by;
        foreach (var (whose, box) in tokens)
        {
            if (whose >= 0 && whose != marker && MarkerLayout.Apart(label, box) < near)
                return false;
        }
        return true;
    }

    /// <summary>Canvas units between a token and a label level with it.</summary>
    private const float BesideGap = 4;

    /// <summary>
    /// Whether a label lies nearer its own token than each of <see cref="labelRivals"/>, by half its height, and no
    /// nearer another's label than that one lies off its own token, so that it reads as no one else's name, heading
    /// or second line.
    /// </summary>
    /// <param name="by">How much nearer, in the label's heights.</param>
    private bool ReadsAsOwn(Rect label, Rect own, float by = 0.5f)
    {
        var near = MarkerLayout.Apart(label, own);
        foreach (var (other, theirs) in labelRivals)
        {
            // Past another's label by half the taller line's height, each way: a gear's name as near a player's
            // name as half its own line read as her heading, hers being the taller.
            var line = theirs > 0 ? MathF.Max(label.Height, other.Height) : label.Height;
            if (MarkerLayout.Apart(label, other) < MathF.Max(near, theirs) + line * by)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The box round a marker's token, if it shows one, with <see cref="labelRivals"/> filled with every other marker's
    /// tokens and the labels placed so far.
    /// </summary>
    private Rect? OwnToken(int marker)
    {
        labelRivals.Clear();
        Rect? own = null;
        foreach (var (whose, box) in tokens)
        {
            if (whose == marker)
                own = own is { } so
                    ? Engine.Rect.FromCorners(Vector2.Min(so.Min, box.Min), Vector2.Max(so.Max, box.Max))
                    : box;
        }
        // A trap or a bomb has no name for a label to be read as. A player's portrait over a gear that she opens
        // stands on the same spot, and no place of her name tells the two apart; but the gear's own name by her
        // portrait reads as her heading.
        // So does a token set beside her from under her portrait, its lead running back under her.
        var player = IsPlayer(marker);
        foreach (var (whose, box) in tokens)
        {
            if (
                whose >= 0
                && whose != marker
                && !(player && own is { } token && (MarkerLayout.Overlap(box, token) || WasUnder(whose, token)))
            )
                labelRivals.Add((box, 0));
        }
        foreach (var (whose, box, near) in placedLabels)
        {
            if (whose != marker)
                labelRivals.Add((box, near));
        }
        return own;
    }

    /// <summary>Whether a marker's token was set aside from a place under a portrait.</summary>
    private bool WasUnder(int marker, Rect portrait)
    {
        foreach (var (whose, place) in setAside)
        {
            if (whose == marker && MarkerLayout.Overlap(place, portrait))
                return true;
        }
        return false;
    }

    /// <summary>The shift within the reach to a place clear of all but passing news, if there is one.</summary>
    private Vector2? FreeWithin(Rect box, float reach)
    {
        var near = layout.NearShift(box, reach / box.Height, underPassing: true);
        return near.Length() <= reach && layout.IsClearButPassing(Moved(box, near)) ? near : null;
    }

    private static bool IsOnCanvas(Rect box) =>
        box.X >= 0 && box.Y >= 0 && box.Max.X <= Canvas.Width && box.Max.Y <= Canvas.Height;

    private static Rect Moved(Rect box, Vector2 shift) => new(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height);

    /// <summary>
    /// A lesson's "here" over the place it leads to keeps off the controls and the markers, the players' portraits
    /// among them, as over the world, and stays as near its place. An exit's yard is marked by its door's marker: on
    /// the map the yard is a patch of fence beside the door's token and name, and the tag over the yard read as
    /// pointing beside the door rather than at it.
    /// </summary>
    private void PlaceLessonTag()
    {
        if (
            TutorialUI.Instance?.Word_Remind is not { IsShown: true } here
            || FootContrl.target is not { } place
            || (DoorMarkerOf(place) is { } door ? DrawnDoor(door) : uiLevel.uiEvent.ThingOnScreen(place))
                is not { } marked
        )
            return;
        // Over the door's name, its arrow on the middle of the marker.
        if (DoorMarkerOf(place) is not null && !here.IsUnder && HudLayer.BoundsOf(here.parentRect.Object) is { } shown)
            HudLayer.MoveBy(
                here.parentRect,
                shown,
                new Vector2(marked.Centre.X - shown.Centre.X, marked.Max.Y + TagOverDoor - shown.Y)
            );
        layout.StayNear(here.parentRect, UIEvent.TagReach, marked, [marked], mayStayUnder: false);
    }

    /// <summary>Canvas units between the door's name and the tag's arrow over it.</summary>
    private const float TagOverDoor = 2;

    /// <summary>How far, in world units, an exit's yard may lie from the door that leads into it.</summary>
    private const float YardReach = 12;

    /// <summary>How near an exit, in world units, a lesson's mark stands when it marks that exit.</summary>
    private const float AtExit = 0.5f;

    /// <summary>The door that leads into the exit where a place stands, if it stands at one, by its index.</summary>
    private int? DoorOf(SceneObject place)
    {
        if (
            uiLevel.levelCon is not { } level
            || !Array.Exists(level.list_exit, exit => Vector3.Distance(exit.Object.Position, place.Position) < AtExit)
        )
            return null;
        int? nearest = null;
        var apart = YardReach;
        for (var i = 0; i < level.list_door.Length; i++)
        {
            var distance = Vector3.Distance(level.list_door[i].door.Object.Position.WithY(0), place.Position.WithY(0));
            if (distance <= apart)
                (nearest, apart) = (i, distance);
        }
        return nearest;
    }

    /// <summary>The door's marker of the exit that a place is, where it shows.</summary>
    private SceneObject? DoorMarkerOf(SceneObject place) =>
        DoorOf(place) is { } door && list_door.ElementAtOrDefault(door)?.Object is { IsActive: true } marker
            ? marker
            : null;

    /// <summary>What a door's marker shows on the map, its token with its name and state, but for its glow.</summary>
    private static Rect? DrawnDoor(SceneObject marker)
    {
        Rect? drawn = null;
        foreach (var part in marker.Children)
        {
            if (!part.IsActive || part.Name == "Warning" || HudLayer.BoundsOf(part) is not { } box)
                continue;
            drawn = drawn is { } so
                ? Engine.Rect.FromCorners(Vector2.Min(so.Min, box.Min), Vector2.Max(so.Max, box.Max))
                : box;
        }
        return drawn;
    }

    /// <summary>
    /// Where the top of what the lesson's tag stands over comes once the map is fitted: the place's own top, or
    /// the name over its door's token, whichever is higher.
    /// </summary>
    private float TopOfMarked(G_CameraCtrl camera, SceneObject place)
    {
        var top = camera.OnFittedMap(place.Position + Vector3.Up * UIEvent.SizeOf(place).Up).Y;
        if (
            DoorOf(place) is { } door
            && DoorMarkerOf(place) is { } marker
            && DrawnDoor(marker) is { } drawn
            && HudLayer.BoundsOf(marker.Child(marker.Child("Open").IsActive ? "Open" : "Close")) is { } token
        )
        {
            // The marker keeps its size as the map is drawn back; only where it stands moves.
            var at = camera.OnFittedMap(uiLevel.levelCon.list_door[door].door.Object.Position).Y;
            top = MathF.Max(top, at + drawn.Max.Y - token.Centre.Y);
        }
        return top;
    }

    /// <summary>
    /// Fits the map's ground into the room that the controls leave, and lower still where a lesson's tag over the
    /// place it marks would reach into the top row: a place by the ground's top edge, as the lesson's exit past its
    /// door, left the tag no room over it, and pushed aside off the counters it pointed at the trees beside the door.
    /// </summary>
    public void FitInto(G_CameraCtrl camera)
    {
        var window = FreeWindow();
        camera.FitMapInto(window);
        if (
            TutorialUI.Instance?.Word_Remind is not { IsShown: true } here
            || FootContrl.target is not { } place
            || HudLayer.BoundsOf(here.parentRect.Object) is not { } tag
        )
            return;
        var under = window.Max.Y;
        // Drawn back, the place comes down by less than the window's top, so the room is found in a few steps.
        for (var step = 0; step < TagRoomSteps; step++)
        {
            var over = TopOfMarked(camera, place) + tag.Height - under;
            if (over < 1)
                return;
            window = Engine.Rect.FromCorners(window.Min, window.Max - new Vector2(0, over));
            camera.FitMapInto(window);
        }
    }

    private const int TagRoomSteps = 4;

    /// <summary>Canvas units kept between the map's ground and the controls round it.</summary>
    private const float GroundGap = 12;

    /// <summary>A control whose middle lies in this share of the screen's height, at the top, stands along the top.</summary>
    private const float TopBand = 0.125f;

    /// <summary>
    /// The part of the canvas that the controls leave for the map's ground: below those along the top, between those
    /// down the left and the right side, and above those in the middle of the bottom, such as the heartbeat mark.
    /// </summary>
    public Engine.Rect FreeWindow()
    {
        var (left, right, top, bottom) = (0f, Canvas.Width, Canvas.Height, 0f);
        var largest = Canvas.Width * Canvas.Height / 4;
        foreach (var layer in (ReadOnlySpan<SceneObject>)[uiLevel.uiInput.Object, uiLevel.uiMain.Object])
        {
            foreach (var part in layer.Children)
            {
                if (part.IsActive && part.Name != "Show")
                    KeepClearOf(part);
            }
        }
        // The map's own clock, over the ground's top edge.
        KeepClearOf(txt_time.Object);
        // A lesson's ways out along the top, and the line along the bottom that says what to do now.
        if (TutorialUI.Instance is { } lesson)
        {
            foreach (var path in (ReadOnlySpan<string>)["Lesson", "Goal/Banner"])
            {
                if (lesson.Object.Find(path) is { IsActive: true } part)
                    KeepClearOf(part);
            }
        }
        return Engine.Rect.FromCorners(
            new Vector2(left + GroundGap, bottom + GroundGap),
            new Vector2(right - GroundGap, top - GroundGap)
        );

        void KeepClearOf(SceneObject part)
        {
            if (MarkerLayout.DrawnBounds(part) is not { } box || box.Width * box.Height >= largest)
                return;
            if (box.Centre.Y > Canvas.Height * (1 - TopBand))
                top = MathF.Min(top, box.Y);
            else if (box.Centre.X < Canvas.Width / 3)
                left = MathF.Max(left, box.Max.X);
            else if (box.Centre.X > Canvas.Width * 2 / 3)
                right = MathF.Min(right, box.X);
            else
                bottom = MathF.Max(bottom, box.Max.Y);
        }
    }
}
