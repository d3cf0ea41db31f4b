namespace Plucky.Game;

/// <summary>
/// The look of a level: the view light that goes with the player, night and dawn, and low detail on slow devices. The
/// scene, what blocks sight and what is lit come together in one drawing, through the camera's <see cref="SightMask"/>.
/// </summary>
public sealed partial class G_CameraRenderCtrl : Component
{
    private const float DawnAmbient = 1.275f;
    private const float PlayShadowDistance = 70;
    private const float MapShadowDistance = 850;
    private const float MapShadowBias = 1.5f;

    /// <summary>How much of the dimming is left on the map, which has to be read, and at dawn.</summary>
    private const float MapDimming = 0.7f;
    private const float DawnDimming = 0.6f;

    private const int SightLayers = 1 << MatchLayers.ViewBlocker | 1 << ViewLayers.Vision | 1 << ViewLayers.Lighting;

    public Light SkyLight = null!;
    public Color SkyLightColor_Dawn;

    /// <summary>The colour of the ambient light.</summary>
    public Color SkyColor = Color.White;

    /// <summary>What only shows at night.</summary>
    public SceneObject? LightViewObjs;

    private Camera CurrentCam = null!;
    private G_CameraCtrl CamMoveCtrl = null!;
    private SightMask sight = null!;
    private SceneObject? TrackPlayer;
    private Color SkyLightColor_Night;
    private int defaultLayer;

    public Light? ViewLight { get; private set; }

    public bool IsDawn { get; private set; }

    public void SwitchLightMode(bool toDawn)
    {
        IsDawn = toDawn;
        LightViewObjs?.SetActive(!toDawn);
        Atmosphere.Current?.AmbientIntensity = toDawn ? DawnAmbient : 1;
        SkyLight.Color = toDawn ? SkyLightColor_Dawn : SkyLightColor_Night;
    }

    protected override void OnCreate()
    {
        CurrentCam = Object.Require<Camera>();
        CamMoveCtrl = Object.Require<G_CameraCtrl>();
        sight = Object.GetOrAdd<SightMask>();
        defaultLayer = CurrentCam.CullingMask;
        TrackPlayer = CamMoveCtrl.TrackObj ?? Scenes.FindByTag(ViewTags.Player);
        ViewLight = Scenes.FindByTag(ViewTags.ViewLight)?.Get<Light>();
        SkyLightColor_Night = SkyLight.Color;
    }

    protected override void OnLateUpdate()
    {
        if (!Pointers.IsTyping)
            ReadKeys();
        if (CheckFPS)
            MeasureFrame();
        CarryViewLight();
        PrepareScene(CamMoveCtrl.IsInMapView);
        PrepareSight(CamMoveCtrl.IsInMapView);
    }

    private void ReadKeys()
    {
        if (Input.WasPressed(Key.F))
            EnableFX = !EnableFX;
        if (Input.WasPressed(Key.F2))
            SwitchLightMode(true);
    }

    private void PrepareScene(bool isMap)
    {
        var layers = defaultLayer | MatchLayers.Mask(ViewLayers.Scene) | SightLayers;
        CurrentCam.CullingMask = isMap ? layers & ~MatchLayers.Mask(ViewLayers.CloseUp) : layers;
        if (bShadow)
            SkyLight.Shadows = isMap ? LightShadows.None : LightShadows.Hard;
        // The ground is drawn unlit, so the sunrise only reaches it through the ambient light.
        Atmosphere.Current?.Ambient = IsDawn ? SkyColor * SkyLightColor_Dawn : SkyColor;
        Atmosphere.Current?.ShadowDistance = isMap ? MapShadowDistance : PlayShadowDistance;
    }

    private void PrepareSight(bool isMap)
    {
        sight.Enabled = ViewLight.Exists();
        if (!ViewLight.Exists())
            return;
        ViewLight.ShadowBias = isMap ? MapShadowBias : 0;
        sight.Eye = ViewLight.Object;
        sight.Range = ViewLight.Range * ViewLight.Intensity;
        sight.BlockerMask = IsDawn ? SightLayers : SightLayers | MatchLayers.Mask(MatchLayers.RideBlocker);
        sight.Strength = Math.Min(isMap ? MapDimming : 1, IsDawn ? DawnDimming : 1);
        sight.ExtraSoft = EnableFX;
    }
}
