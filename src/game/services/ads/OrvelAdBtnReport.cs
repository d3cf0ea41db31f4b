namespace Plucky.Game;

/// <summary>Sits on an ad button and reports each time it is shown.</summary>
public sealed class OrvelAdBtnReport : Component
{
    public OrvelADType adType;

    protected override void OnEnable()
    {
        Log.Info(adType);
        Analytics_Orvel.Instance.Analytics_ShowADBtn(adType);
    }
}
