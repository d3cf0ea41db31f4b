namespace Plucky.Content;

/// <summary>
/// Says in a line what the running step of a lesson wants of the player. It sits low on the screen, unless the place
/// that the step leads to is on the screen below its top: then it moves up, so as not to cover that place or the way
/// to it, such as a gap in a wall. It moves up as well while a gear, the player's own head, a name plate or another's
/// figure that he sees lies under it low, such as the hunter's on his heels, pan and all; and it stays low, or comes
/// back down, while up there it would cover more of them, such as the friend's gear that it tells the player to leave.
/// </summary>
public sealed class GoalLine : Component
{
    /// <summary>From the top of the screen to the top of the line when it is up there: below the gear count.</summary>
    private const float TopInset = 150;

    /// <summary>Canvas units above the line's top within which a place still counts as under it.</summary>
    private const float Clearance = 60;

    public SceneObject Banner { get; set; } = null!;
    public Label Text { get; set; } = null!;

    private (Vector2 Anchor, Vector2 Pivot, Vector2 At)? low;

    protected override void OnLateUpdate()
    {
        var key = TutorialManagerV2.Instance?.currentFather is { isDone: false, CurrentStep: { } step }
            ? step.Goal
            : "";
        Banner.SetActive(key != "");
        if (key == "")
            return;
        Text.Text = TextLocaliza.GetLocalizaText(key);
        Place();
    }

    private void Place()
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
        var (anchor, pivot, at) = upCost < lowCost || upCost == lowCost && upCost > 0 && wasUp ? up : low.Value;
        rect.AnchorAt(anchor);
        (rect.Pivot, rect.AnchoredPosition) = (pivot, at);
        var isUp = anchor == up.Anchor;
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
        && hud.uiEvent.ThingOnScreen(target) is { } place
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
        if (hud.uiEvent.ThingOnScreen(target) is { } place && MarkerLayout.Overlap(place, under))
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
