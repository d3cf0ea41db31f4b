/*
 * Moves the camera each frame to the spot for the current module and, once the player manager
 * exists, keeps the page clear of a notch. The camera follows moduleShow, which is read afresh
 * each time, so a change of page needs no call here.
 */
namespace Plucky.Game;

// The camera and the room left for a display's notch.
public sealed partial class UISelection
{
    private static readonly Vector3 UsualCamera = new(0, 4, -25.7f);

    /// <summary>On a square screen. It stands aside, so that the character is clear of its page.</summary>
    private static readonly Vector3 CharHomeCamera = new(2.6f, 3.7f, -25);

    private const float CameraShiftPerAspect = 0.55f;

    private static readonly Vector2 CoinBarPosition = new(-40, -70);

    private UiRect rect_liuhai => field ??= Object.Child<UiRect>("LiuHai");
    private SceneObject tf_camera => field ??= Camera.Main!.Object;

    protected override void OnUpdate()
    {
        if (pManager.Exists())
            AvoidNotch(pManager.System.GetScreenInfo());
        // A screenScaler of 1 leaves the camera at CharHomeCamera. One of 1.4 adds 0.4 * 0.55 =
        // 0.22, so x goes from 2.6 to 2.82.
        tf_camera.Position =
            moduleShow == ModuleShow.charHome
                ? CharHomeCamera + Vector3.Right * (Object.Require<UIScaler>().screenScaler - 1) * CameraShiftPerAspect
                : UsualCamera;
    }

    private void AvoidNotch(PD_System.ScreenInfo screen)
    {
        float notch = screen.liuhai;
        if (notch == 0)
            return;

        var isOnLeft = screen.buttonRight == ScreenOrientation.LandscapeLeft;
        foreach (var part in (Component[])[rect_liuhai, .. list_module, ui_panel])
        {
            var rect = part.Object.Require<UiRect>();
            // With a centred pivot, a notch of 80 on the left narrows the part by 80 and moves it
            // 40 to the right, so only its left edge moves in.
            rect.ExtraSize = new Vector2(-notch, 0);
            rect.AnchoredPosition = new Vector2(isOnLeft ? notch / 2 : -notch / 2, 0);
        }
        // UI_Coin is not in list_module, so it is placed here. A notch of 80 on the right moves
        // its x from -40 to -120; one on the left leaves it alone.
        UI_Coin.Object.Require<UiRect>().AnchoredPosition = CoinBarPosition - new Vector2(isOnLeft ? 0 : notch, 0);
    }
}
