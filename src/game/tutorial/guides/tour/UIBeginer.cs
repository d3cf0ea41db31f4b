using static Plucky.Game.GuideMode;

namespace Plucky.Game;

/// <summary>The guided tour: at each entry into the lobby it shows, one after another, the guides that are due.</summary>
public sealed partial class UIBeginer : Component
{
    private static readonly GuideMode[] list_gMode =
    [
        LmMatch,
        OpenBox0,
        PowerClipUp,
        UsePowerClip,
        OpenBox1,
        CharLevelUp,
        PlayerRoad,
        UsePlayerSkill,
        FriendAdd,
    ];

    private int gIndex;
    private GuideItem? GI_Beginer;

    /// <summary>Null outside the lobby.</summary>
    public static UIBeginer? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool isGuideing { get; private set; }

    public GuideMode gMode => list_gMode[gIndex];

    private UISelection selection => field ??= UISelection.Instance;
    private UIPlayerMain ui_playerMain => selection.UI_PlayerMain;

    public void PanelShow()
    {
        (isGuideing, gIndex) = (true, 0);
        GuideOne_Start();
    }

    public bool CheakGuideState(GuideMode mode) => isGuideing && mode == gMode;

    /// <summary>For a screen whose guided action finishes later than the tap.</summary>
    public void GuideNext(GuideMode mode)
    {
        if (CheakGuideState(mode) && GI_Beginer.Exists())
            GI_Beginer.OnStepDone();
    }

    public void GuideOne_Start()
    {
        switch (gMode)
        {
            case OpenBox0:
                ui_playerMain.panelGoldBox.CheckGuide(GuideOne_End);
                break;
            case OpenBox1:
                ui_playerMain.panelGoldBox.CheckGuide02(GuideOne_End);
                break;
            default:
                Panel_Delay.Instance?.PanelShow();
                CheakGuideNeedShow(gMode, OnDecided);
                break;
        }
    }

    public void GuideOne_End()
    {
        GI_Beginer = null;
        if (gIndex < list_gMode.Length - 1)
        {
            gIndex++;
            GuideOne_Start();
            return;
        }
        isGuideing = false;
        ui_playerMain.ui_hitFace.HitFaceNext();
    }

    protected override void OnCreate()
    {
        Instance = this;
        GuideItem.OnGuideBeginEvent += ReturnToMainScreen;
    }

    protected override void OnDestroy() => GuideItem.OnGuideBeginEvent -= ReturnToMainScreen;

    /// <summary>Every guide starts from the main screen, but the one before it may have ended on a character's page.</summary>
    private void ReturnToMainScreen(GuideItem guide) => selection.ModuleChance(ui_playerMain, showCoin: true);

    private void OnDecided(bool needShow)
    {
        // A record may arrive after the lobby has been left.
        if (!this.Exists())
            return;

        // Closed first, since the next guide may open it again to wait for its own records.
        Panel_Delay.Instance?.PanelOpen(false);
        if (!needShow || GuideHelper.Instance.IsGuideComplete(gMode))
        {
            GuideOne_End();
            return;
        }

        selection.CloseAllPanel();
        var steps = GetGuideData(gMode);
        if (steps.Count == 0)
            GuideOne_End();
        else
            GI_Beginer = Guide.CreatGuide(gMode, _ => OnFinished(), Object, steps);
    }

    private void OnFinished()
    {
        // The first guide ends in a match, which has to know that it is guided.
        if (gMode != LmMatch)
            GuideOne_End();
    }
}
