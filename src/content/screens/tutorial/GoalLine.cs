namespace Plucky.Content;

/// <summary>
/// Says in a line what the running step of a lesson wants of the player. It sits low on the screen, unless the place
/// that the step leads to is on the screen below its top: then it moves up, so as not to cover that place or the way
/// to it, such as a gap in a wall. It moves up as well while a head or a name plate that the player sees lies under it
/// low, his own or one coming up behind him, such as the hunter's on his heels, unless one lies where it would go.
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
        var lowBox = BoxAt(low.Value, rect.Size);
        var (anchor, pivot, at) =
            LeadsUnder(new Rect(lowBox.X - Clearance, 0, lowBox.Width + 2 * Clearance, lowBox.Max.Y + Clearance))
            || HeadsInSight() && CoversAHead(BoxAt(low.Value, rect.Size)) && !CoversAHead(BoxAt(up, rect.Size))
                ? up
                : low.Value;
        rect.AnchorAt(anchor);
        (rect.Pivot, rect.AnchoredPosition) = (pivot, at);
        var isUp = anchor == up.Anchor;
        // The map is fitted round the line where it stood as the map opened; up there, the line then comes down
        // over the ground's bottom edge, and the map is fitted again round its low place.
        if (wasUp && !isUp && UILevel.Instance is { uiMap.IsShow: true } hud)
            hud.uiInput.CurrentCam.FitMapInto(hud.uiMap.FreeWindow());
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

    /// <summary>Finds the heads and name plates in sight; whether there are any.</summary>
    private bool HeadsInSight()
    {
        heads.Clear();
        UILevel.Instance?.uiEvent.HeadsInSight(heads);
        return heads.Count > 0;
    }

    /// <summary>Whether a box lies over one of the heads or name plates found.</summary>
    private bool CoversAHead(Rect box)
    {
        foreach (var head in heads)
        {
            if (MarkerLayout.Overlap(box, head))
                return true;
        }
        return false;
    }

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
    private bool LeadsUnder(Rect under)
    {
        if (
            !FootContrl.isNav
            || FootContrl.target.OrNull() is not { } target
            || UILevel.Instance is not { uiMap.IsShow: false } hud
        )
            return false;
        if (hud.uiEvent.ThingOnScreen(target) is { } place && MarkerLayout.Overlap(place, under))
            return true;
        if (G_LevelControl.Instance?.ownerCtrl is not { } player)
            return false;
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
                    return true;
            }
        }
        return false;
    }
}
