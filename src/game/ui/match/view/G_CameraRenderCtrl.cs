namespace Plucky.Game;

/// <summary>The light of the match camera's picture.</summary>
// PENDING: the sight mask, and night and dawn.
public sealed class G_CameraRenderCtrl : Component
{
    public void SwitchLightMode(bool toDawn) { }
}
