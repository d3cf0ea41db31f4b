namespace Plucky.Content;

/// <summary>How a level is seen and played: its HUD, camera rig and sight mask.</summary>
// PENDING: the real HUD, camera rig, sight mask and name plate in place of these bare components.
internal static class LevelHud
{
    /// <returns>The main camera.</returns>
    public static Camera AddTo(LevelLayout level, CharacterCtrl owner)
    {
        var camera = new SceneObject("MainCamera") { Tag = Camera.MainTag }.Add(new Camera { Orthographic = true });
        var hud = new SceneObject("UILevel");
        hud.Add(
            new UILevel
            {
                cameraNow = camera,
                uiMain = hud.Add<UIMain>(),
                uiMap = hud.Add<UIMap>(),
                uiEvent = hud.Add<UIEvent>(),
                uiInput = hud.Add(new UIInput { CurrentCam = camera.Object.Add<G_CameraCtrl>() }),
            }
        );
        return camera;
    }

    public static void AddNamePlate(SceneObject character) => new SceneObject("PName", character).Add<UIPName>();
}
