namespace Plucky.Game;

/// <summary>The tutorial's arrow at the player's feet, which points at where to go next.</summary>
public sealed class FootContrl : Component
{
    public static SceneObject? target;
    public static SceneObject? user;
    public static bool isNav;

    /// <summary>How far at a time the arrow moves out along its heading to come clear of the player's name.</summary>
    private const float RadiusStep = 10;

    /// <summary>The furthest out the arrow goes, as a multiple of how far from the feet it rests.</summary>
    private const float FurthestShare = 2;

    /// <summary>The nearest in it comes, as a share of its rest, before it would lie on the player's own body.</summary>
    private const float NearestShare = 0.75f;

    /// <summary>How far the arrow reaches from its middle, as a share of its side: turned and at the top of its throb.</summary>
    private const float ReachShare = 0.7f;

    /// <summary>How far from what it keeps off the arrow stays, in canvas pixels.</summary>
    private const float Clearance = 2;

    /// <summary>
    /// Degrees that the arrow may stand round the feet off its heading, the least first, still pointing along it,
    /// where nothing along the heading itself is clear.
    /// </summary>
    private static readonly float[] SideTurns = [12, -12, 24, -24, 36, -36];

    public UiRect navArrow = null!;

    private Animator? ani;

    /// <summary>The arrow's head, which sits out from the feet along the heading.</summary>
    private UiRect? way;

    private float restRadius;

    /// <summary>Whether the HUD found the arrow a place this frame; until it has, the arrow is not drawn.</summary>
    private int placedFrame = -1;

    /// <summary>Null outside the tutorial.</summary>
    public static FootContrl? Instance
    {
        get => field.OrNull();
        private set;
    }

    public static void SetNva(SceneObject? target, SceneObject? user) =>
        (FootContrl.target, FootContrl.user) = (target, user);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ani = Object.GetInChildren<Animator>();
        way = navArrow.Object.Children is [var head, ..] ? head.Get<UiRect>() : null;
        restRadius = way?.AnchoredPosition.Y ?? 0;
    }

    // The world's markers are placed after this, and the HUD places the arrow last of all; while they are hidden, as
    // on the map, so is the arrow.
    protected override void OnLateUpdate()
    {
        if (!isNav || placedFrame < Time.Frame - 1)
            Hide();
    }

    /// <summary>
    /// The arrow keeps its heading and takes the place along it nearest its rest that lies on nothing: not on the
    /// player's own figure or name, nor on another character, a gear machine, a control or another marker. It stops
    /// short of the thing it points at; with the thing too near for the arrow to fit between, or no free place left
    /// while the thing is on the screen, the thing is in plain sight with its tag over it, and the arrow is not drawn.
    /// With the thing off the screen it takes the place along its heading, off the player's own figure and name and
    /// off the pointers' icons and distances, where it covers least; and with no such place it is not drawn either:
    /// on a pointer to the same exit it would hide how far that is.
    /// </summary>
    /// <param name="figure">The player's figure, when on the screen.</param>
    /// <param name="name">The player's name plate, when shown.</param>
    /// <param name="things">What else the arrow must not lie on: other characters and gear machines.</param>
    /// <param name="texts">The icons and distances of the pointers round the player, which it never lies on.</param>
    /// <param name="mayStandAside">
    /// Whether, with no clear place along its heading, it tries places a little round the feet off it, still pointing
    /// the way: by a wall's or a gate's post that its heading ran along, it lay on the post, where it read as the
    /// post's sign.
    /// </param>
    /// <param name="isLastTry">
    /// Whether, with the thing off the screen and no place free, it takes the place where it covers least rather
    /// than leave the caller to try again with less to keep off.
    /// </param>
    /// <returns>Whether the arrow is drawn.</returns>
    internal bool Place(
        UILevel hud,
        MarkerLayout layout,
        Rect? figure,
        Rect? name,
        List<Rect> things,
        List<Rect> texts,
        bool mayStandAside = false,
        bool isLastTry = true
    )
    {
        if (Heading(hud) is not var (feet, heading))
        {
            Hide();
            return false;
        }
        Object.Require<UiRect>().AnchoredPosition = feet;
        navArrow.Object.LocalEulerAngles = new Vector3(
            0,
            0,
            MathF.Atan2(-heading.X, heading.Y) * Maths.RadiansToDegrees
        );
        // Guiding at all, it has its head and its target.
        var ahead = Vector2.Normalize(heading);
        var (along, turn) = (ahead, 0f);
        var half = MathF.Max(way!.Size.X, way.Size.Y) * ReachShare;
        var goal = hud.uiEvent.ThingOnScreen(target!);
        var (nearest, furthest) = (restRadius * NearestShare, restRadius * FurthestShare);
        if (goal is { } box)
        {
            // Short of the thing, by the arrow's own reach.
            var reach = heading.Length();
            var r = furthest;
            while (r >= nearest && (r + half > reach || MarkerLayout.Overlap(box, At(r))))
                r -= RadiusStep;
            if (r < nearest)
            {
                Hide();
                return false;
            }
            furthest = r;
        }
        var least = (Covered: float.MaxValue, Radius: (float?)null, Turn: 0f);
        if (FirstFree() is { } free)
        {
            PutAt(free, 0);
            return true;
        }
        for (var i = 0; mayStandAside && i < SideTurns.Length; i++)
        {
            (turn, along) = (SideTurns[i], Turned(ahead, SideTurns[i]));
            if (FirstFree() is { } aside)
            {
                PutAt(aside, turn);
                return true;
            }
        }
        if (goal is not null || !isLastTry || least.Radius is not { } leastCovered)
        {
            Hide();
            return false;
        }
        PutAt(leastCovered, least.Turn);
        return true;

        void PutAt(float radius, float degrees)
        {
            // Turned round the feet, in the arrow's own frame, whose up is the heading.
            way.AnchoredPosition = Turned(new Vector2(0, radius), degrees);
            (along, turn) = (Turned(ahead, degrees), degrees);
            layout.Take(At(radius));
            placedFrame = Time.Frame;
            navArrow.Object.LocalScale = Vector3.One;
            ani?.Enabled = true;
        }

        // Out from its rest first, since inwards it soon meets the player's own body; then in.
        float? FirstFree()
        {
            var from = Math.Clamp(restRadius, nearest, furthest);
            for (var r = from; r <= furthest; r += RadiusStep)
            {
                if (IsFree(r))
                    return r;
            }
            for (var r = from - RadiusStep; r >= nearest; r -= RadiusStep)
            {
                if (IsFree(r))
                    return r;
            }
            return null;
        }

        bool IsFree(float r)
        {
            // A little room round it, since the name plate it keeps off is moved in the world and comes back to the
            // screen a fraction of a pixel from where it was measured.
            var arrow = At(r, Clearance);
            if (CoveredBy(figure) + CoveredBy(name) > 0)
                return false;
            // Off its heading it could come round onto the thing it points at, which along it it stops short of.
            if (turn != 0 && goal is { } pointedAt && MarkerLayout.Overlap(arrow, pointedAt))
                return false;
            // A pointer's icon and distance it would hide, where a figure or a machine only loses a corner to it.
            foreach (var text in texts)
            {
                if (MarkerLayout.Overlap(arrow, text))
                    return false;
            }
            var covered = layout.Covered(arrow);
            foreach (var thing in things)
                covered += MarkerLayout.CoveredArea(arrow, thing);
            if (covered < least.Covered && IsOnScreen(arrow))
                least = (covered, r, turn);
            return covered == 0 && IsOnScreen(arrow);

            float CoveredBy(Rect? mine) => mine is { } box ? MarkerLayout.CoveredArea(arrow, box) : 0;
        }

        Rect At(float r, float margin = 0)
        {
            var centre = feet + along * r;
            var reach = half + margin;
            return new Rect(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach);
        }
    }

    /// <summary>Where the player's feet are on the canvas, and the way from them to the target; null while it guides nowhere.</summary>
    private (Vector2 Feet, Vector2 Heading)? Heading(UILevel hud)
    {
        if (!isNav || way is null || !user.Exists() || !target.Exists())
            return null;
        var feet = hud.WolrdToUIPiont(user.Position, Object.Require<UiRect>().AnchoredPosition);
        var heading = hud.WolrdToUIPiont(target.Position, feet) - feet;
        return heading == Vector2.Zero ? null : (feet, heading);
    }

    /// <summary>A direction on the canvas turned anticlockwise by some degrees.</summary>
    private static Vector2 Turned(Vector2 direction, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
    }

    private void Hide()
    {
        placedFrame = -1;
        navArrow.Object.LocalScale = Vector3.Zero;
        ani?.Enabled = false;
    }

    private static bool IsOnScreen(Rect box) =>
        box.X >= 0 && box.Y >= 0 && box.Max.X <= Canvas.Width && box.Max.Y <= Canvas.Height;
}
