namespace Plucky.Game;

/// <summary>The lobby's shortcut to the first days' rewards. It hides itself once all of them have been claimed.</summary>
public sealed class FFDFloatView : Component
{
    private const float CheckSeconds = 0.3f;

    public SceneObject contentGO = null!;

    public static bool NeedShowFloat(FFDLoginReward obj) =>
        obj.mTomorrow < FFDLoginReward.nDays || obj.GetAvailableDays().Count > 0;

    public void Btn_OpenFFDPanel() => UISelection.Instance.panelBulletin.ShowNewPlayerReward();

    // Not on start: closing the lobby's panels shows the button again, and it must then hide again.
    protected override void OnEnable() => StartRoutine(CheckNeedShow());

    private Routine CheckNeedShow()
    {
        contentGO.SetActive(false);
        yield return Wait.Frame;

        var pdLoginReward = PD_LoginReward.Instance;
        while (!pdLoginReward.IsLoadedFFD || NeedShowFloat(pdLoginReward.FFDData))
        {
            contentGO.SetActive(pdLoginReward.IsLoadedFFD);
            yield return Wait.Seconds(CheckSeconds);
        }
        Object.SetActive(false);
    }
}
