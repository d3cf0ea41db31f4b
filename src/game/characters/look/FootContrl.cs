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

    public UiRect navArrow = null!;

    private Animator? ani;

    /// <summary>The arrow's head, which sits out from the feet along the heading.</summary>
    private UiRect? way;

    private float restRadius;

    private readonly List<Rect> othersOnScreen = [];

    public static void SetNva(SceneObject? target, SceneObject? user) =>
        (FootContrl.target, FootContrl.user) = (target, user);

    protected override void OnStart()
    {
        ani = Object.GetInChildren<Animator>();
        way = navArrow.Object.Children is [var head, ..] ? head.Get<UiRect>() : null;
        restRadius = way?.AnchoredPosition.Y ?? 0;
    }

    protected override void OnLateUpdate()
    {
        navArrow.Object.LocalScale = isNav ? Vector3.One : Vector3.Zero;
        ani?.Enabled = isNav;
        if (!isNav || !user.Exists() || !target.Exists() || UILevel.Instance is not { } hud)
            return;

        var fallback = TutorialUI.Instance?.Word_Remind.parentRect.AnchoredPosition ?? default;
        var selfUIPos = hud.WolrdToUIPiont(user.Position, fallback);
        var targetUIPos = hud.WolrdToUIPiont(target.Position, fallback);
        var heading = targetUIPos - selfUIPos;
        Object.Require<UiRect>().AnchoredPosition = selfUIPos;
        navArrow.Object.LocalEulerAngles = new Vector3(
            0,
            0,
            MathF.Atan2(-heading.X, heading.Y) * Maths.RadiansToDegrees
        );
        KeepOffName(hud, selfUIPos, heading);
    }

    /// <summary>
    /// The arrow keeps its heading and takes the place along it nearest its rest that leaves the player's own name and
    /// every other character whole, going out first, since inwards it soon meets the player's own body. It stops
    /// short of the thing it points at; with the thing too near for the arrow to fit between, the thing is in plain
    /// sight with its tag over it, and the arrow is not drawn.
    /// </summary>
    private void KeepOffName(UILevel hud, Vector2 feet, Vector2 heading)
    {
        if (way is null || heading == Vector2.Zero)
            return;
        var along = Vector2.Normalize(heading);
        var half = MathF.Max(way.Size.X, way.Size.Y) * ReachShare;
        var events = hud.uiEvent;
        var name = user!.Get<CharacterCtrl>() is { } player ? events.NamePlateBox(player) : null;
        var goal = events.ThingOnScreen(target!);
        var others = OthersOnScreen(hud);
        var (nearest, furthest) = (restRadius * NearestShare, restRadius * FurthestShare);
        var radius = restRadius;
        if (goal is { } box)
        {
            var reach = heading.Length();
            while (radius >= nearest && (radius > reach || Covers(box, At(radius), half)))
                radius -= RadiusStep;
            if (radius < nearest)
            {
                navArrow.Object.LocalScale = Vector3.Zero;
                return;
            }
            furthest = MathF.Min(furthest, radius);
        }
        way.AnchoredPosition = new Vector2(0, Clearest(radius));

        float Clearest(float from)
        {
            for (var r = from; r <= furthest; r += RadiusStep)
            {
                if (IsClear(r))
                    return r;
            }
            for (var r = from - RadiusStep; r >= nearest; r -= RadiusStep)
            {
                if (IsClear(r))
                    return r;
            }
            return from;
        }

        bool IsClear(float r)
        {
            var centre = At(r);
            if (name is { } plate && Covers(plate, centre, half))
                return false;
            foreach (var other in others)
            {
                if (Covers(other, centre, half))
                    return false;
            }
            return true;
        }

        Vector2 At(float r) => feet + along * r;
    }

    /// <summary>The boxes of the characters on the screen but the player and the one the arrow points at.</summary>
    private List<Rect> OthersOnScreen(UILevel hud)
    {
        othersOnScreen.Clear();
        var level = hud.levelCon;
        for (var i = 0; i <= level.ckCtrl.Count; i++)
        {
            var character = i < level.ckCtrl.Count ? level.ckCtrl[i] : level.lmCtrl;
            if (character is null || character.Object == user || character.Object == target)
                continue;
            if (hud.uiEvent.ThingOnScreen(character.Object) is { } box)
                othersOnScreen.Add(box);
        }
        return othersOnScreen;
    }

    private static bool Covers(Rect name, Vector2 centre, float half) =>
        centre.X - half < name.Max.X
        && name.X < centre.X + half
        && centre.Y - half < name.Max.Y
        && name.Y < centre.Y + half;
}
