using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The canvas of a level scene, from back to front.</summary>
public static class MatchHud
{
    public static Node Tree(Camera levelCamera) =>
        SceneCanvas(
                "UILevel",
                Group("Show", WorldMarkers.Tree(), MapOverlay.Tree(), StatusBar.Tree()),
                QuickMessages.Bubbles(),
                MatchControls.Tree(),
                QuickMessages.Buttons(),
                Group("PublicPanel", MatchPanels.All())
                    .Holding(
                        SharedPanels.NetError(),
                        SharedPanels.Delay(
                            toastRise: SharedPanels.MatchToastRise,
                            upwardAtMost: SharedPanels.MatchToastsAtOnce
                        )
                    )
            )
            .With<QuickMSGHelper>()
            .With<UIScaler>((scaler, self) => scaler.rect_sceneParent = [self.Child<UiRect>("Show/Map")])
            .With<UILevel>(
                (hud, self) =>
                {
                    hud.cameraNow = levelCamera;
                    hud.qMSGHelper = self.Require<QuickMSGHelper>();
                    hud.recipientUI = self.GetInChildren<UI_qMSGRecipient>(includeInactive: true)!;
                    hud.senderUI = self.GetInChildren<UI_qMSGSender>(includeInactive: true)!;
                    hud.recipientUI.mapParent = self.Child("Show/Map/Show");
                }
            );
}
