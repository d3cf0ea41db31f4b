namespace Plucky.Game;

// Where things go on the canvas: markers over the world, and the whole HUD beside a notch.
public sealed partial class UILevel
{
    private G_CameraRenderCtrl? cameraScript;
    private UIScaler? ui_scaler;

    /// <summary>Canvas units to one pixel of the screen.</summary>
    private Vector2 uiV2;

    /// <summary>Clones a template beside itself, at its anchors. The clone is hidden if the template is.</summary>
    public static UiRect CreateToChildZero(SceneObject template)
    {
        var clone = template.Clone(template.Parent);
        (clone.LocalRotation, clone.LocalScale) = (Quaternion.Identity, Vector3.One);
        var rect = clone.Require<UiRect>();
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>A point of the level as a canvas position from the bottom left; <paramref name="lastPos"/> while the view light is off.</summary>
    public Vector2 WolrdToUIPiont(Vector3 position, Vector2 lastPos)
    {
        if (cameraScript is null)
        {
            cameraScript = cameraNow.Object.Require<G_CameraRenderCtrl>();
            ui_scaler = Object.Get<UIScaler>();
            uiV2 = new Vector2(Canvas.Height / (ui_scaler?.screenSize.Y ?? Screen.Height));
        }
        if (cameraScript.ViewLight is not { Enabled: true })
            return lastPos;
        return cameraNow.WorldToScreen(position).XY * uiV2.Y * (ui_scaler?.realScaler ?? 1);
    }

    /// <summary>Puts a marker that is anchored at the bottom left over a point of the level.</summary>
    public void Place(UiRect marker, Vector3 position) =>
        marker.AnchoredPosition = WolrdToUIPiont(position, marker.AnchoredPosition);

    private void AvoidNotch()
    {
        var (side, notch) = PlayerData.Manager.Instance.System.GetScreenInfo();
        if (notch == 0)
            return;

        var shift = side == ScreenOrientation.LandscapeLeft ? notch / 2f : -notch / 2f;
        foreach (var layer in (ReadOnlySpan<Component>)[uiInput, uiMain, uiPanel])
        {
            var rect = layer.Object.Require<UiRect>();
            (rect.ExtraSize, rect.AnchoredPosition) = (new Vector2(-notch, 0), new Vector2(shift, 0));
        }

        // The backdrops still have to cover the whole screen.
        ReadOnlySpan<UIPanel> panels = [panelEnd, panelReport, panelEscTime, panelNetError, panelToWatch, panelNewPlay];
        foreach (var panel in panels)
            panel.Object.Find("Back")?.Require<UiRect>().ExtraSize = new Vector2(2 * notch, 0);
    }
}
