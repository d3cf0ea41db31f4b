namespace Plucky.Game;

/// <summary>The match camera.</summary>
// PENDING: following and zooming.
public sealed class G_CameraCtrl : Component
{
    public void SwitchShooter(bool isAiming) { }

    public bool bInMapView;
}
