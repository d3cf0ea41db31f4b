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
        if (!IsShow)
            return;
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
        PlaceLessonTag();
        // Placed here, before they yield, whichever of the layers comes first in the frame.
        PlaceTraps();
        RefreshBombs();
        arrangedFrame = Time.Frame;
        foreach (var trap in list_trap.Values)
            layout.Yield(trap.rect);
        // A bomb yields by its token: its glow may reach under a neighbour, where it hides nothing. Like a gear, it
        // marks a place, so it moves only a little, and otherwise stays there: a speaker's bubble had sent one 80 px.
        foreach (var bomb in dic_Boom.Values)
        {
            if (bomb.rect.Object.IsActive && HudLayer.BoundsOf(bomb.icon) is { } token)
            {
                var shift = layout.NearShift(token, PlaceReach, underPassing: true);
                layout.Take(Moved(token, shift));
                MoveBy(bomb.rect, token, shift);
            }
        }
    }

    /// <summary>Each portrait placed so far this frame: where its character stands, and the box it ended in.</summary>
    private readonly List<(Vector2 Place, Rect Box)> placedPortraits = [];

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
    /// How far, in its own heights, a gear's or door's marker goes to keep clear of the portraits, the other markers and
    /// its spaces: any further and it no longer marks its place, so it stays there, under or beside a portrait's edge.
    /// A gear by the hunter's portrait had gone 90 px off, between two openings, and one over a friend's 80 px.
    /// </summary>
    private const float PlaceReach = 1;

    /// <summary>
    /// A gear's or door's marker keeps its spaces where it can do so near its place; where it can't, it gives them up,
    /// and where it can't keep clear even so it stays on its place, where the least of it is covered: a gear between
    /// two name plates was sent across a room to find room. Passing news, such as the banner that the doors are open,
    /// moves it only within a line of its height, and otherwise it lies under the news for its seconds: the lesson's
    /// "Door 2" had stood in the middle of a field while the banner showed.
    /// </summary>
    private void YieldSpaced(UiRect marker)
    {
        if (!marker.Object.IsActive || HudLayer.BoundsOf(marker.Object) is not { } shown)
            return;
        var spaced = Spaced(shown);
        var reach = PlaceHeight(marker.Object, shown) * PlaceReach;
        var near = layout.NearShift(spaced, reach / spaced.Height, underPassing: true);
        if (layout.IsClearButPassing(Moved(spaced, near)))
        {
            layout.Take(Moved(spaced, near));
            MoveBy(marker, shown, near);
            return;
        }
        var shift = layout.NearShift(shown, reach / shown.Height, underPassing: true);
        layout.Take(Moved(shown, shift));
        MoveBy(marker, shown, shift);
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
        foreach (var (otherPlace, otherBox) in placedPortraits)
        {
            if (MarkerLayout.Overlap(shown, otherBox) && place != otherPlace)
                side += Vector2.Normalize(place - otherPlace);
        }
        var shift = layout.SettleOnSide(shown, side);
        MoveBy(portrait, drawn, shift);
        placedPortraits.Add((place, Moved(shown, shift)));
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
