namespace Plucky.Game;

/// <summary>The tutorial's arrow at the player's feet, which points at where to go next.</summary>
public sealed class FootContrl : Component
{
    public static SceneObject? target;
    public static SceneObject? user;
    public static bool isNav;

    public UiRect navArrow = null!;

    private Animator? ani;

    public static void SetNva(SceneObject? target, SceneObject? user) =>
        (FootContrl.target, FootContrl.user) = (target, user);

    protected override void OnStart() => ani = Object.GetInChildren<Animator>();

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
    }
}
