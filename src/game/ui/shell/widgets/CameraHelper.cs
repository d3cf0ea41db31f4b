namespace Plucky.Game;

/// <summary>Converts points between the world, a camera's viewport and the canvas, which needs no camera of its own.</summary>
public static class CameraHelper
{
    public static Vector2 WorldPosToViewport(Camera worldCamera, SceneObject pos) =>
        worldCamera.WorldToViewport(pos.Position).XY;

    public static Vector2 RectTransformToViewPort(UiRect rect, Camera worldCamera) =>
        worldCamera.ScreenToViewport(new Vector3(Canvas.ToScreen(rect.Object.Position.XY), 0)).XY;

    /// <summary>Where the pivot of one rectangle lies inside another.</summary>
    public static Vector2 RectTransformToLocalLocalPoint(UiRect rect, UiRect parent) =>
        parent.TryToLocal(rect.Object.Position.XY, out var local) ? local : Vector2.Zero;
}
