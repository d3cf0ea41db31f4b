/*
 * SetDayLight only records where the sky colour and the view light stand and where they should
 * end; OnUpdate then moves both there as LightSwitchT runs down. G_CameraRenderCtrl reads the
 * resulting SkyColor and light intensity in its late update, so the ambient light and the sight
 * range follow the fade. OnStart looks up the partners, which may be missing, and then switches to
 * day.
 */
namespace Plucky.Game;

/// <summary>Fades the sky's colour and the view light's strength between day and night.</summary>
public sealed class G_DayTimeCtrl : Component
{
    public const int Day = 0;
    public const int Night = 1;

    private const float FadeSeconds = 3;

    /// <summary>
    /// Static, so it outlives the component and keeps its value until the next accepted
    /// SetDayLight.
    /// </summary>
    private static int mCurrentDayLightState;

    public Color DayTimeColor;
    public Color NightTimeColor;
    public float DayTimeViewDis;
    public float NightTimeViewDis;

    /// <summary>The seconds left of the fade. A scene that leaves this at 0 starts in its light at once.</summary>
    public float LightSwitchT;

    private G_CameraRenderCtrl? CameraRenderCtrl;
    private Light? ViewLight;
    private G_StageMgr? mStageMgr;
    private bool bSwitchDayLight;
    private Color CurrentCol;
    private Color TargetCol;
    private float CurrentViewDis;
    private float TargetViewDis;

    /// <summary>Raised on every switch: true for day.</summary>
    public static event Action<bool>? OnDayTime;

    public static int CurrentDayLightState => mCurrentDayLightState;

    public void SetDayLight(int Type)
    {
        if (Type is not (Day or Night))
            return;
        var isDay = Type == Day;
        if (CameraRenderCtrl is not null)
        {
            (CurrentCol, TargetCol) = (CameraRenderCtrl.SkyColor, isDay ? DayTimeColor : NightTimeColor);
            // Without a camera controller this flag stays unset, and OnUpdate then moves neither
            // the colour nor the light.
            bSwitchDayLight = true;
        }
        if (ViewLight is not null)
            (CurrentViewDis, TargetViewDis) = (ViewLight.Intensity, isDay ? DayTimeViewDis : NightTimeViewDis);

        mCurrentDayLightState = Type;
        OnDayTime?.Invoke(isDay);
        if (!isDay)
            mStageMgr?.ActriveAreaMark();
    }

    protected override void OnStart()
    {
        ViewLight = Scenes.FindByTag(ViewTags.ViewLight)?.Get<Light>();
        CameraRenderCtrl = Object.Get<G_CameraRenderCtrl>();
        mStageMgr = Scenes.FindByTag(ViewTags.Stage)?.Get<G_StageMgr>();
        SetDayLight(Day);
    }

    protected override void OnUpdate()
    {
        if (!bSwitchDayLight)
            return;
        LightSwitchT -= Time.Delta;
        // Falls from 1 to 0 while the lerps run from target to start: 1.5 seconds left gives 0.5,
        // halfway. The clamp makes the last step land exactly on the target.
        var shareLeft = Math.Max(LightSwitchT, 0) / FadeSeconds;
        CameraRenderCtrl?.SkyColor = Color.Lerp(TargetCol, CurrentCol, shareLeft);
        ViewLight?.Intensity = Maths.Lerp(TargetViewDis, CurrentViewDis, shareLeft);
        // Refilled here, so the next switch gets the full three seconds even if the first one
        // started at 0.
        if (LightSwitchT <= 0)
            (bSwitchDayLight, LightSwitchT) = (false, FadeSeconds);
    }
}
