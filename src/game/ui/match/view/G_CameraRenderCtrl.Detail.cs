namespace Plucky.Game;

// Dropping to low detail, which lasts for the level.
public sealed partial class G_CameraRenderCtrl
{
    public SceneObject[] LowDetailHideObjs = [];

    private bool bShadow = true;
    private bool CheckFPS = true;

    /// <summary>The seconds that the check of the frame rate still runs for.</summary>
    private float CheckFPST = 2;
    private int nCheckFPS;
    private float FPS_T;

    /// <summary>Whether the edges of sight get their full blur.</summary>
    public bool EnableFX { get; private set; } = true;

    protected override void OnStart()
    {
        if (G_ScreenSizeCtrl.StoredOption != G_ScreenSizeCtrl.DefaultOption)
            return;
        CheckFPS = false;
        EnterLowDetail();
    }

    private void MeasureFrame()
    {
        CheckFPST -= Time.Delta;
        FPS_T += Time.Delta;
        nCheckFPS++;
        if (CheckFPST >= 0)
            return;
        CheckFPS = false;
        if (FPS_T / nCheckFPS >= G_ScreenSizeCtrl.SlowFrameSeconds)
            EnterLowDetail();
    }

    private void EnterLowDetail()
    {
        bShadow = EnableFX = false;
        SkyLight.Shadows = LightShadows.None;
        foreach (var detail in LowDetailHideObjs)
            detail.SetActive(false);
    }
}
