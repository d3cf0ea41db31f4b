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

    /// <summary>How far the arrow reaches from its middle, as a share of its side: turned and at the top of its throb.</summary>
    private const float ReachShare = 0.7f;

    public UiRect navArrow = null!;

    private Animator? ani;

    /// <summary>The arrow's head, which sits out from the feet along the heading.</summary>
    private UiRect? way;

    private float restRadius;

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
    /// Pointing up the screen, the arrow would cross the player's own name; it keeps its heading and moves out along
    /// it by the least that leaves the name whole.
    /// </summary>
    private void KeepOffName(UILevel hud, Vector2 feet, Vector2 heading)
    {
        if (way is null || heading == Vector2.Zero)
            return;
        var radius = restRadius;
        if (user!.Get<CharacterCtrl>() is { } player && hud.uiEvent.NamePlateBox(player) is { } name)
        {
            var along = Vector2.Normalize(heading);
            var half = MathF.Max(way.Size.X, way.Size.Y) * ReachShare;
            while (radius < restRadius * FurthestShare && Covers(name, feet + along * radius, half))
                radius += RadiusStep;
        }
        way.AnchoredPosition = new Vector2(0, radius);
    }

    private static bool Covers(Rect name, Vector2 centre, float half) =>
        centre.X - half < name.Max.X
        && name.X < centre.X + half
        && centre.Y - half < name.Max.Y
        && name.Y < centre.Y + half;
}
