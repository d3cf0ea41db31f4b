namespace Plucky.Content;

/// <summary>
/// Says in a line what the running step of a lesson wants of the player. It sits low on the screen, unless the place
/// that the step leads to is on the screen below its top: then it moves up, so as not to cover that place or the way
/// to it, such as a gap in a wall. It moves up as well while a gear, the player's own head, a name plate or another's
/// figure that he sees lies under it low, such as the hunter's on his heels, pan and all; and it stays low, or comes
/// back down, while up there it would cover more of them, such as the friend's gear that it tells the player to leave.
/// Where nothing it keeps off lies under it, it stays where it stands, up or low, for as long as it is shown.
/// It goes from one place to the other unseen: once the other place has been the better one for a moment it fades out,
/// moves and fades in there. Moved at once, it jumped from the foot of the screen to its top and back as the player
/// walked along a fence, and a place that it was better off for only a frame or two had it flicker between them.
/// </summary>
public sealed class GoalLine : Component
{
    /// <summary>From the top of the screen to the top of the line when it is up there: below the gear count.</summary>
    private const float TopInset = 150;

    /// <summary>Canvas units above the line's top within which a place still counts as under it.</summary>
    private const float Clearance = 60;

    public SceneObject Banner { get; set; } = null!;
    public Label Text { get; set; } = null!;

    /// <summary>How long the other place must stay the better one before the line goes there, in seconds.</summary>
    private const float SettleSeconds = 0.2f;

    /// <summary>Seconds in which the line fades out before it moves, and in again where it then stands.</summary>
    private const float FadeSeconds = 0.15f;

    private (Vector2 Anchor, Vector2 Pivot, Vector2 At)? low;

    /// <summary>Since when the place the line does not stand at has been the better one; NaN while it is not.</summary>
    private float otherWantedSince = float.NaN;

    /// <summary>Whether the line is fading out to move to its other place.</summary>
    private bool isLeaving;

    protected override void OnLateUpdate()
    {
        var key = TutorialManagerV2.Instance?.currentFather is { isDone: false, CurrentStep: { } step }
            ? step.Goal
            : "";
        var wasShown = Banner.IsActive;
        Banner.SetActive(key != "");
        if (key == "")
        {
            TutorialUI.Instance?.GoalLineBound = null;
            return;
        }
        Text.Text = TextLocaliza.GetLocalizaText(key);
        Place(isAppearing: !wasShown || low is null);
    }

    private void Place(bool isAppearing)
    {
        var rect = Banner.Require<UiRect>();
        low ??= (rect.AnchorMin, rect.Pivot, rect.AnchoredPosition);
        var up = (Anchor: Alignment.Top.Point(), Pivot: Alignment.Top.Point(), At: low.Value.At with { Y = -TopInset });
        var (lowBox, upBox) = (BoxAt(low.Value, rect.Size), BoxAt(up, rect.Size));
        var under = new Rect(lowBox.X - Clearance, 0, lowBox.Width + 2 * Clearance, lowBox.Max.Y + Clearance);
        HeadsInSight();
        FindGears();
        var lowCost = LeadsUnder(under) + Covers(gears, lowBox) * GearCost + Covers(heads, lowBox);
        var upCost = (PlaceUnder(upBox) ? PlaceCost : 0) + Covers(gears, upBox) * GearCost + Covers(heads, upBox);
        // Once shown, it stays where it stands unless it covers something there that the other place leaves in sight:
        // brought back down as soon as nothing needed it up, it went up again a moment later as the way to the gear
        // came under it once more, and the player saw it go from the foot of the screen to its top and back.
        // Coming into sight, or on the map, which is fitted round its low place, it goes where it is better off.
        var isPlacedAnew = isAppearing || UILevel.Instance is { uiMap.IsShow: true };
        var wantsUp = wasUp && !isPlacedAnew ? upCost <= lowCost : upCost < lowCost;
        // What it draws there: its drawn box as it stands, moved as its own box moves.
        var (standing, bound) = (wasUp ? upBox : lowBox, wantsUp ? upBox : lowBox);
        TutorialUI
            .Instance
            ?.GoalLineBound = MarkerLayout.DrawnBounds(Banner) is { } drawn
                ? drawn with
                {
                    X = drawn.X + bound.X - standing.X,
                    Y = drawn.Y + bound.Y - standing.Y,
                }
                : bound;
        var fade = Banner.GetOrAdd<CanvasGroup>();
        // Coming into sight it stands at once where it is wanted; there is nothing on the screen to move. So too on
        // the map, which is fitted round it as it opens and then again as the line comes down.
        if (isPlacedAnew)
        {
            (fade.Alpha, isLeaving, otherWantedSince) = (1, false, float.NaN);
            MoveTo(wantsUp);
            return;
        }
        if (wantsUp == wasUp)
            (otherWantedSince, isLeaving) = (float.NaN, false);
        else if (float.IsNaN(otherWantedSince))
            otherWantedSince = Time.Seconds;
        else if (Time.Seconds - otherWantedSince >= SettleSeconds)
            isLeaving = true;
        if (!isLeaving)
        {
            fade.Alpha = MathF.Min(1, fade.Alpha + Time.Delta / FadeSeconds);
            return;
        }
        fade.Alpha = MathF.Max(0, fade.Alpha - Time.Delta / FadeSeconds);
        if (fade.Alpha > 0)
            return;
        (isLeaving, otherWantedSince) = (false, float.NaN);
        MoveTo(wantsUp);

        void MoveTo(bool isUp) => Stand(rect, isUp ? up : low.Value, isUp);
    }

    /// <summary>Puts the line at one of its places.</summary>
    private void Stand(UiRect rect, (Vector2 Anchor, Vector2 Pivot, Vector2 At) place, bool isUp)
    {
        var (anchor, pivot, at) = place;
        rect.AnchorAt(anchor);
        (rect.Pivot, rect.AnchoredPosition) = (pivot, at);
        // The map is fitted round the line where it stood as the map opened; up there, the line then comes down
        // over the ground's bottom edge, and the map is fitted again round its low place.
        if (wasUp && !isUp && UILevel.Instance is { uiMap.IsShow: true } hud)
            hud.uiMap.FitInto(hud.uiInput.CurrentCam);
        wasUp = isUp;
    }

    private bool wasUp;

    /// <summary>The box on the canvas that the line takes at a place, anchored to a point of the screen.</summary>
    private static Rect BoxAt((Vector2 Anchor, Vector2 Pivot, Vector2 At) place, Vector2 size)
    {
        var pivot = new Vector2(Canvas.Width, Canvas.Height) * place.Anchor + place.At;
        return new Rect(pivot.X - size.X * place.Pivot.X, pivot.Y - size.Y * place.Pivot.Y, size.X, size.Y);
    }

    private readonly List<Rect> heads = [];

    /// <summary>Finds the player's head, the others' figures and the name plates in sight.</summary>
    private void HeadsInSight()
    {
        heads.Clear();
        UILevel.Instance?.uiEvent.HeadsInSight(heads);
    }

    // What the line weighs, where it may stand, against what it would cover there. The place the step leads to counts
    // most, then a gear the coach speaks of (this one, the friend's, the next), then the way to the place and a head.
    private const int PlaceCost = 4;
    private const int GearCost = 2;
    private const int WayCost = 1;

    private readonly List<Rect> gears = [];

    /// <summary>The gear machines in sight.</summary>
    private void FindGears()
    {
        gears.Clear();
        if (G_LevelControl.Instance is not { } level || UILevel.Instance is not { uiMap.IsShow: false } hud)
            return;
        foreach (var info in level.list_gear)
        {
            if (hud.uiEvent.MachineOnScreen(info.gear.Object) is { } machine)
                gears.Add(machine);
        }
    }

    /// <summary>How many of the boxes a box lies over.</summary>
    private static int Covers(List<Rect> boxes, Rect box)
    {
        var count = 0;
        foreach (var each in boxes)
        {
            if (MarkerLayout.Overlap(box, each))
                count++;
        }
        return count;
    }

    /// <summary>Whether the place the foot arrow leads to is drawn under a box.</summary>
    private static bool PlaceUnder(Rect box) =>
        FootContrl.isNav
        && FootContrl.target.OrNull() is { } target
        && UILevel.Instance is { uiMap.IsShow: false } hud
        && hud.uiEvent.StandingOnScreen(target) is { } place
        && MarkerLayout.Overlap(place, box);

    /// <summary>How often the way to the place is looked up again, in seconds.</summary>
    private const float WaySeconds = 0.25f;

    /// <summary>How far apart, over the ground, the way is looked at between its corners.</summary>
    private const float WayStep = 1;

    private readonly List<Vector3> way = [];
    private float wayFoundAt = float.NegativeInfinity;

    /// <summary>
    /// Whether the place that the foot arrow leads to, any of it that is drawn on the screen, or the way there, such as
    /// a gap in a fence that the way goes through, lies under the line's low place. The map is drawn clear of the line
    /// where it sits low, so there it stays.
    /// </summary>
    private int LeadsUnder(Rect under)
    {
        if (
            !FootContrl.isNav
            || FootContrl.target.OrNull() is not { } target
            || UILevel.Instance is not { uiMap.IsShow: false } hud
        )
            return 0;
        if (hud.uiEvent.StandingOnScreen(target) is { } place && MarkerLayout.Overlap(place, under))
            return PlaceCost;
        if (G_LevelControl.Instance?.ownerCtrl is not { } player)
            return 0;
        if (Time.Seconds - wayFoundAt > WaySeconds || Time.Seconds < wayFoundAt)
        {
            wayFoundAt = Time.Seconds;
            if (
                !Navigation.FindPath(
                    player.Object.Position,
                    target.Position,
                    way,
                    player.NavAgent.AreaMask,
                    player.NavAgentRadius
                )
            )
                way.Clear();
        }
        for (var corner = 1; corner < way.Count; corner++)
        {
            var (from, to) = (way[corner - 1], way[corner]);
            var steps = Math.Max(1, (int)((to - from).Length() / WayStep));
            for (var step = 0; step <= steps; step++)
            {
                var point = hud.WolrdToUIPiont(Vector3.Lerp(from, to, (float)step / steps), new Vector2(-1));
                if (under.Contains(point))
                    return WayCost;
            }
        }
        return 0;
    }
}
