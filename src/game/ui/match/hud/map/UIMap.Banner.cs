namespace Plucky.Game;

// While the map is open the escape phase's banner finds a row of the map that none of its markers stands on, so
// that the places it names stay in sight: at its own height it had hidden the lesson's "Door 2" under the "Here!"
// that pointed to it, and left the top half of the label sticking out over its edge.
// Over the world it keeps off the player's own character and plate: across the top of the field it lay on the head
// and the raised net of a hunter, who is as tall as the room between the top row and the middle of the screen. So too
// the lesson's line where it stands up under the top row: the doors opening as the coach says to run, the banner lay
// over the half of the line that says how.
public sealed partial class UIMap
{
    /// <summary>The controls, which the banner keeps off where it moves off the player.</summary>
    private readonly MarkerLayout bannerRoom = new();

    /// <summary>Canvas units the banner is tried at, up and down from its own place, in turn.</summary>
    private const float BannerStep = 4;

    /// <summary>Canvas units kept clear above and below the lesson's line where the banner moves off it.</summary>
    private const float LineRoom = 12;

    /// <summary>How far the banner has been moved off its own place for the map.</summary>
    private Vector2 bannerShift;

    /// <summary>
    /// Puts the banner, while it shows over the open map, at the nearest row where it covers no gear, door or
    /// portrait nor the lesson's pointer and line; failing that, where it covers no gear or door. Over the world it
    /// stays at its own place unless that lies on the player or the lesson's line; see <see cref="KeepBannerOffPlayer"/>.
    /// </summary>
    private void KeepBannerOffPlaces()
    {
        // The banner stops no touch, so where it lies is only for the eye, and a match that nobody watches leaves it.
        if (!App.IsWatched && bannerShift == Vector2.Zero)
            return;
        if (uiLevel.panelEscTime?.Show is not { } shown || shown.Find("Back") is not { } banner)
            return;
        var rect = banner.Require<UiRect>();
        if (bannerShift != Vector2.Zero)
        {
            rect.AnchoredPosition -= bannerShift;
            bannerShift = Vector2.Zero;
        }
        if (!App.IsWatched || !banner.IsShown || HudLayer.BoundsOf(banner) is not { } home)
            return;
        if (!IsShow)
        {
            KeepBannerOffPlayer(rect, home);
            return;
        }

        var places = new List<Rect>();
        foreach (var marker in list_gear.Concat(list_door))
            AddShown(places, marker.Object);
        var all = new List<Rect>(places);
        foreach (var ck in list_ck)
            AddShown(all, ck.Rect.Object);
        if (rect_lm is not null)
            AddShown(all, rect_lm.Object);
        if (TutorialUI.Instance is { } lesson)
        {
            if (lesson.Word_Remind is { IsShown: true } here)
                AddShown(all, here.parentRect.Object);
            if (lesson.Object.Find("Goal/Banner") is { } goal)
                AddShown(all, goal);
        }
        // Of the rows that keep off them, the one over the least of the controls: the first clear one had been
        // the top row, over the gear counter, and the lesson's tag had to step aside off the place it marks.
        TakeControls(bannerRoom);
        if (
            (NearestRow(home, all, bannerRoom.Covered) ?? NearestRow(home, places, bannerRoom.Covered)) is not { } shift
            || shift == Vector2.Zero
        )
            return;
        var before = rect.AnchoredPosition;
        HudLayer.MoveBy(rect, home, shift);
        bannerShift = rect.AnchoredPosition - before;
    }

    /// <summary>
    /// Where the banner at its own place lies on the player's own character, with what he holds up, on his plate or on
    /// the lesson's line, it takes the nearest row up or down that covers none of them nor any control; failing that,
    /// the nearest that keeps off them and covers the least of the controls: the edge of a skill button for its
    /// moment, rather than the clock and the portraits across the top.
    /// </summary>
    private void KeepBannerOffPlayer(UiRect rect, Rect home)
    {
        if (uiLevel.RelateMC is not { } me)
            return;
        var keepOff = new List<Rect>(3);
        if (uiLevel.uiEvent.OwnFigureOnScreen(me) is { } figure)
            keepOff.Add(figure);
        if (uiLevel.uiEvent.NamePlateBox(me) is { } plate)
            keepOff.Add(plate);
        // Where the line is drawn as it stands up there: it is anchored to the top of the screen then, and measured
        // as the HUD's own parts are it still stood at its low place. With a little room round it, so that the two
        // read apart rather than as one sign.
        if (
            TutorialUI.Instance?.Object.Find("Goal/Banner") is { IsShown: true } line
            && MarkerLayout.DrawnBounds(line) is { } drawn
        )
            keepOff.Add(drawn with { Y = drawn.Y - LineRoom, Height = drawn.Height + 2 * LineRoom });
        if (!keepOff.Exists(box => MarkerLayout.Overlap(home, box)))
            return;
        TakeControls(bannerRoom);
        if (NearestRow(home, keepOff, bannerRoom.Covered) is not { } shift || shift == Vector2.Zero)
            return;
        var before = rect.AnchoredPosition;
        HudLayer.MoveBy(rect, home, shift);
        bannerShift = rect.AnchoredPosition - before;
    }

    /// <summary>The controls that the banner is weighed against, the status bar's among them while it shows.</summary>
    private void TakeControls(MarkerLayout room)
    {
        room.Clear();
        room.TakeControlsOf(uiLevel.uiInput.Object, eachApart: "ConRight");
        room.TakeControlsOf(uiLevel.uiMain.Object);
        if (uiLevel.uiMain.Object.Find("Show") is { IsActive: true } bar)
            room.TakeControlsOf(bar);
        room.TakeControlsOf(uiLevel.senderUI.Object);
    }

    private static void AddShown(List<Rect> boxes, SceneObject part)
    {
        if (part.IsActive && part.IsShown && HudLayer.BoundsOf(part) is { } box)
            boxes.Add(box);
    }

    /// <summary>
    /// The nearest shift up or down that leaves the banner on the canvas and over none of <paramref name="keepOff"/>,
    /// and of those the one that lies over the least that <paramref name="weigh"/> counts, nearest first; without a
    /// weight, the nearest such shift. None where every row lies on something kept off.
    /// </summary>
    private static Vector2? NearestRow(Rect banner, List<Rect> keepOff, Func<Rect, float>? weigh = null)
    {
        var (best, least) = ((Vector2?)null, float.MaxValue);
        var steps = (int)(Canvas.Height / BannerStep);
        for (var i = 0; i <= steps; i++)
        {
            foreach (var sign in (ReadOnlySpan<float>)[1, -1])
            {
                var shift = new Vector2(0, sign * i * BannerStep);
                var moved = Moved(banner, shift);
                if (
                    moved.Y < 0
                    || moved.Max.Y > Canvas.Height
                    || keepOff.Exists(box => MarkerLayout.Overlap(moved, box))
                )
                    continue;
                var covered = weigh?.Invoke(moved) ?? 0;
                if (covered <= 0)
                    return shift;
                if (covered < least)
                    (best, least) = (shift, covered);
            }
        }
        return best;
    }
}
