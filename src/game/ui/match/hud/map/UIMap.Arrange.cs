namespace Plucky.Game;

// On the map the markers yield as they do over the world: to the controls and the clock, and then to each other,
// the players' first, since those are what a glance at the map is for, and the traps and bombs last.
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

        placedPortraits.Clear();
        if (rect_lm is not null)
            YieldPortrait(rect_lm);
        foreach (var ck in list_ck)
            YieldPortrait(ck.Rect);
        foreach (var marker in list_gear)
            YieldSpaced(marker);
        foreach (var marker in list_door)
            YieldSpaced(marker);
        PlaceSpeakers();
        PlaceStrayBubbles();
        PlaceLessonTag();
        // Placed here, before they yield, whichever of the layers comes first in the frame.
        PlaceTraps();
        RefreshBombs();
        arrangedFrame = Time.Frame;
        foreach (var trap in list_trap.Values)
            layout.Yield(trap.rect);
        // A bomb yields by its token: its glow may reach under a neighbour, where it hides nothing. Like a gear, it
        // marks a place, so it moves only a little: a speaker's bubble had sent one 80 px.
        foreach (var bomb in dic_Boom.Values)
        {
            if (bomb.rect.Object.IsActive && HudLayer.BoundsOf(bomb.icon) is { } token)
                PlaceOnItsPlace(bomb.rect, token, token.Height, [token]);
        }
    }

    /// <summary>
    /// Each portrait placed so far this frame: where its character stands, the box it ended in, where the layout
    /// holds that box, and the portrait.
    /// </summary>
    private readonly List<(Vector2 Place, Rect Box, int Taken, UiRect Rect)> placedPortraits = [];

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
    /// How far, in its own heights, a gear's, door's or bomb's marker goes to keep clear of the portraits, the other
    /// markers and its spaces before a portrait steps aside for it, and how far at most: any further and it no longer
    /// marks its place. A gear by the hunter's portrait had gone 90 px off, between two openings.
    /// </summary>
    private const float PlaceReach = 1,
        FarthestPlaceReach = 1.5f;

    /// <summary>
    /// How far, in its own heights, a portrait steps off its character's place to leave room for a gear, a door or a
    /// bomb that it would cover: a little, so that it still stands on its character; and how far at most, where a
    /// marker finds no room otherwise, rather than lie on her name or state. A chicken who escaped by a door with a
    /// bomb beside it had the bomb drawn over her "Escaped", and one by a gear read "HideNSqueak [bomb]ock".
    /// </summary>
    private const float PortraitStep = 0.5f,
        FarthestPortraitStep = 1;

    /// <summary>
    /// A gear's or door's marker keeps its spaces where it can do so near its place, and otherwise gives them up
    /// rather than go far: a gear between two name plates was sent across a room to find room. Passing news, such as
    /// the banner that the doors are open, moves it only within a line of its height, and otherwise it lies under the
    /// news for its seconds: the lesson's "Door 2" had stood in the middle of a field while the banner showed.
    /// </summary>
    private void YieldSpaced(UiRect marker)
    {
        if (!marker.Object.IsActive || HudLayer.BoundsOf(marker.Object) is not { } shown)
            return;
        PlaceOnItsPlace(marker, shown, PlaceHeight(marker.Object, shown), [Spaced(shown), shown]);
    }

    /// <summary>
    /// Places a marker of a place, tried as each of <paramref name="boxes"/> in turn (with its spaces, then without):
    /// at the nearest free place within its own height; else there, with the portraits that would cover it stepped a
    /// little aside; else at the nearest free place within one and a half heights; else within those, with the
    /// portraits stepped further aside. Where none of those holds, it stays that near, clear of all but the
    /// portraits, and is drawn over them, whole: under Old Gus's portrait "Gear 1" showed only its "62", and bombs by
    /// the name plates lay over the portraits.
    /// </summary>
    private void PlaceOnItsPlace(UiRect marker, Rect shown, float height, ReadOnlySpan<Rect> boxes)
    {
        foreach (var box in boxes)
        {
            if (FreeWithin(box, height * PlaceReach) is { } near)
            {
                Keep(box, near);
                return;
            }
        }
        foreach (var box in boxes)
        {
            if (WithPortraitsAside(box, height * PlaceReach, PortraitStep) is { } near)
            {
                MoveBy(marker, shown, near);
                return;
            }
        }
        foreach (var box in boxes)
        {
            if (FreeWithin(box, height * FarthestPlaceReach) is { } near)
            {
                Keep(box, near);
                return;
            }
        }
        foreach (var box in boxes)
        {
            if (WithPortraitsAside(box, height * FarthestPlaceReach, FarthestPortraitStep) is { } near)
            {
                MoveBy(marker, shown, near);
                return;
            }
        }
        var last = boxes[^1];
        LiftPortraits(true);
        var shift = layout.NearShift(last, height * PlaceReach / last.Height, underPassing: true);
        LiftPortraits(false);
        Keep(last, shift);
        var over = Moved(last, shift);
        foreach (var (_, portraitBox, _, _) in placedPortraits)
        {
            if (MarkerLayout.Overlap(over, portraitBox))
            {
                DrawOverPortraits(marker.Object);
                break;
            }
        }

        void Keep(Rect box, Vector2 near)
        {
            layout.Take(Moved(box, near));
            MoveBy(marker, shown, near);
        }
    }

    /// <summary>
    /// Moves a marker into the map's last layer, the chickens', whose portraits are the last drawn, and to its end,
    /// so that it is drawn over every portrait; it stays there, which changes nothing where none lies under it.
    /// </summary>
    private void DrawOverPortraits(SceneObject marker)
    {
        var top = obj_ck.Parent!;
        if (marker.Parent != top)
            marker.SetParent(top, keepWorldPlacement: true);
        if (marker.SiblingIndex != top.Children.Count - 1)
            marker.MoveToFront();
    }

    /// <summary>The shift within the reach to a place clear of all but passing news, if there is one.</summary>
    private Vector2? FreeWithin(Rect box, float reach)
    {
        var near = layout.NearShift(box, reach / box.Height, underPassing: true);
        return near.Length() <= MathF.Max(reach, box.Height) && layout.IsClearButPassing(Moved(box, near))
            ? near
            : null;
    }

    /// <summary>
    /// Where, within the reach, a box clear of all but the portraits would lie once each portrait over it steps
    /// aside, within <paramref name="step"/> of its heights, to a free place, the marker and the portraits going the
    /// least in all: the marker on its place, or a way out of it by half or all of the reach, or at the nearest place
    /// clear of all but the portraits. Those steps are taken, with the box; where no such place holds, nothing is.
    /// </summary>
    private Vector2? WithPortraitsAside(Rect box, float reach, float step)
    {
        LiftPortraits(true);
        var best = (Shift: (Vector2?)null, Cost: float.PositiveInfinity);
        Consider(layout.NearShift(box, reach / box.Height, underPassing: true));
        foreach (
            var way in (ReadOnlySpan<Vector2>)
                [Vector2.Zero, Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX]
        )
        {
            Consider(way * reach / 2);
            Consider(way * reach);
        }
        LiftPortraits(false);
        if (best.Shift is not { } shift || StepAside(Moved(box, shift), step, take: true) is null)
            return null;
        return shift;

        void Consider(Vector2 shift)
        {
            var moved = Moved(box, shift);
            if (shift.Length() > reach || !IsOnCanvas(moved) || !layout.IsClearButPassing(moved))
                return;
            LiftPortraits(false);
            if (StepAside(moved, step, take: false) is { } steps && steps + shift.Length() < best.Cost)
                best = (shift, steps + shift.Length());
            LiftPortraits(true);
        }
    }

    /// <summary>The portraits that have stepped aside for the marker being placed, and by how much.</summary>
    private readonly List<(int Index, Vector2 Aside)> stepped = [];

    private static bool IsOnCanvas(Rect box) =>
        box.X >= 0 && box.Y >= 0 && box.Max.X <= Canvas.Width && box.Max.Y <= Canvas.Height;

    /// <summary>
    /// How far in all the portraits over a box step aside to free places within <paramref name="step"/> of their
    /// heights of where they stand, with the box taken; null where one finds no room. They and the box stay taken
    /// only where <paramref name="take"/> says.
    /// </summary>
    private float? StepAside(Rect moved, float step, bool take)
    {
        var at = layout.Count;
        layout.Take(moved);
        stepped.Clear();
        var steps = 0f;
        var found = true;
        foreach (var (index, (_, portraitBox, taken, _)) in placedPortraits.Index())
        {
            if (!MarkerLayout.Overlap(moved, portraitBox))
                continue;
            layout.Retake(taken, MarkerLayout.Nowhere);
            if (
                layout.FreePlace(portraitBox, portraitBox.Height * step) is { } aside
                && layout.IsClear(Moved(portraitBox, aside))
            )
            {
                layout.Retake(taken, Moved(portraitBox, aside));
                stepped.Add((index, aside));
                steps += aside.Length();
                continue;
            }
            layout.Retake(taken, portraitBox);
            found = false;
            break;
        }
        if (!found || !take)
        {
            foreach (var (back, _) in stepped)
                layout.Retake(placedPortraits[back].Taken, placedPortraits[back].Box);
            layout.Retake(at, MarkerLayout.Nowhere);
            return found ? steps : null;
        }
        foreach (var (index, aside) in stepped)
        {
            var (place, portraitBox, taken, portrait) = placedPortraits[index];
            if (HudLayer.BoundsOf(portrait.Object) is { } drawn)
                MoveBy(portrait, drawn, aside);
            placedPortraits[index] = (place, Moved(portraitBox, aside), taken, portrait);
        }
        return steps;
    }

    /// <summary>Takes the portraits out of the layout's way while a marker looks for room under them, or puts them back.</summary>
    private void LiftPortraits(bool lift)
    {
        foreach (var (_, box, taken, _) in placedPortraits)
            layout.Retake(taken, lift ? MarkerLayout.Nowhere : box);
    }

    /// <summary>
    /// How tall a marker is but for the glow round a gear being opened or an open door, which would let it go further.
    /// </summary>
    private static float PlaceHeight(SceneObject marker, Rect shown)
    {
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        var parts = marker.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is { IsActive: true, Name: not "Warning" } part && HudLayer.BoundsOf(part) is { } drawn)
                (low, high) = (MathF.Min(low, drawn.Y), MathF.Max(high, drawn.Max.Y));
        }
        return high > low ? high - low : shown.Height;
    }

    private static Rect Moved(Rect box, Vector2 shift) => new(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height);

    /// <summary>
    /// A portrait stays on its character's place, and one that lies on a portrait placed before it moves off on the
    /// side where its character stands of that one's, rather than by the least way: a friend standing left of the
    /// player and a little below was shown right under her, across a fence from where she stood.
    /// </summary>
    private void YieldPortrait(UiRect portrait)
    {
        if (!portrait.Object.IsActive || HudLayer.BoundsOf(portrait.Object) is not { } drawn)
            return;
        var shown = Spaced(drawn);
        var place = portrait.AnchoredPosition;
        var side = Vector2.Zero;
        foreach (var (otherPlace, otherBox, _, _) in placedPortraits)
        {
            if (MarkerLayout.Overlap(shown, otherBox) && place != otherPlace)
                side += Vector2.Normalize(place - otherPlace);
        }
        var taken = layout.Count;
        var shift = layout.SettleOnSide(shown, side);
        MoveBy(portrait, drawn, shift);
        placedPortraits.Add((place, Moved(shown, shift), taken, portrait));
    }

    /// <summary>
    /// A lesson's "here" over the place it leads to keeps off the controls and the markers, the players' portraits
    /// among them, as over the world, and stays as near its place.
    /// </summary>
    private void PlaceLessonTag()
    {
        if (
            TutorialUI.Instance?.Word_Remind is not { IsShown: true } here
            || FootContrl.target is not { } place
            || uiLevel.uiEvent.ThingOnScreen(place) is not { } marked
        )
            return;
        layout.StayNear(here.parentRect, UIEvent.TagReach, marked, [marked], mayStayUnder: false);
    }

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
