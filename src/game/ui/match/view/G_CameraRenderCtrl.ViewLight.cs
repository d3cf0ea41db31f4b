namespace Plucky.Game;

// The view light, as a lamp over the player or as a torch in their hand.
public sealed partial class G_CameraRenderCtrl
{
    private const int NextMode = -1;
    private const int PointMode = 0;
    private const int SpotMode = 1;
    private const float SpotAngle = 120;
    private const float SpotRange = 50;
    private const float SpotPitch = 35;

    public Vector3 ViewLightOffset;
    public Vector3 ViewLightOffset_Spot;

    public int ViewLightMode { get; private set; } = PointMode;

    /// <param name="mode">0 for a point light, 1 for a spot light, -1 for the next of them.</param>
    public void SwitchViewLightMode(int mode)
    {
        var isSpot = (mode == NextMode ? ViewLightMode + 1 : mode) == SpotMode;
        ViewLightMode = isSpot ? SpotMode : PointMode;
        if (!ViewLight.Exists())
            return;

        var lamp = ViewLight.Object;
        lamp.SetParent(isSpot ? TrackPlayer : null, keepWorldPlacement: true);
        if (isSpot)
        {
            (ViewLight.Kind, ViewLight.Range, ViewLight.SpotAngle) = (LightKind.Spot, SpotRange, SpotAngle);
            (lamp.LocalPosition, lamp.LocalRotation) = (ViewLightOffset_Spot, Quaternion.FromEuler(SpotPitch, 0, 0));
        }
        else
        {
            (ViewLight.Kind, ViewLight.Range) = (LightKind.Point, G_CameraCtrl.PlayLightRange);
            lamp.LocalRotation = Quaternion.Identity;
        }
    }

    private void CarryViewLight()
    {
        if (TrackPlayer.Exists() && ViewLightMode == PointMode)
            ViewLight?.Object.Position = TrackPlayer.Position + ViewLightOffset;
    }
}
