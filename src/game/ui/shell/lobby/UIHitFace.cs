namespace Plucky.Game;

/// <summary>Runs the pop-ups that greet a player who enters the lobby, strictly one after another.</summary>
public sealed partial class UIHitFace : Component
{
    public Template panelTaskDay = null!;

    /// <summary>Skips the guided tour.</summary>
    public bool passBeginer;

    private UISelection selection = null!;
    private UIPlayerMain ui_playerMain = null!;
    private UIBeginer ui_beginer = null!;
    private Action[] steps = [];
    private bool isInit;

    /// <summary>A step is showing its pop-up, and the sequence waits for it.</summary>
    private bool hitFaceOne;

    public bool IsHitFaceTime { get; private set; } = true;

    /// <summary>The next step to run.</summary>
    public int HitFaceStep { get; private set; }

    /// <summary>The step that starts the guided tour.</summary>
    private int guidedTourStep;

    private bool IsFirstEntry => selection.gManager.lastScene == SceneType.start;

    public void Init(UIPlayerMain main)
    {
        (selection, ui_playerMain, ui_beginer) = (UISelection.Instance, main, Object.Require<UIBeginer>());
        steps =
        [
            VersionCheck,
            PlayerName,
            PictureNotice,
            Bulletin,
            DailyBox,
            LoginReward,
            Purchases,
            GoldBox,
            LevelUp,
            GuidedTour,
            AdOffer,
        ];
        guidedTourStep = Array.IndexOf<Action>(steps, GuidedTour);
        (IsHitFaceTime, hitFaceOne, HitFaceStep, isInit) = (true, false, 0, true);
    }

    /// <summary>Lets the sequence go on, unless the guided tour is running: the tour opens and closes the same panels.</summary>
    public void HitFaceNext()
    {
        if (isInit && IsHitFaceTime && !ui_beginer.isGuideing)
            Continue();
    }

    protected override void OnUpdate()
    {
        if (!isInit || !IsHitFaceTime || hitFaceOne)
            return;

        // A guide's ring and bubble are laid on the lobby's main page, and the box guides open their windows there too:
        // under a page the player has opened meanwhile they would be drawn through it, so the tour waits until the
        // player is back on the main page.
        if (HitFaceStep == guidedTourStep && !selection.IsMainPageOnTop)
            return;

        hitFaceOne = true;
        if (HitFaceStep < steps.Length)
            steps[HitFaceStep]();
        else
            Finish();
        HitFaceStep++;
    }

    private void Continue() => hitFaceOne = false;

    private void Finish()
    {
        IsHitFaceTime = false;
        selection.UI_Coin.SetUIUp(true);
        selection.gManager.lastScene = SceneType.selection;
    }
}
