using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The canvas of a level scene, from back to front.</summary>
public static class MatchHud
{
    private static Node? describedAhead;

    /// <summary>
    /// Describes the canvas in a loading screen's frame, where the main thread waits for the level's layout, so that
    /// the level's scene only builds it.
    /// </summary>
    public static void DescribeAhead() => describedAhead = Tree();

    /// <summary>The canvas described ahead, once, or else now. The scene sets its camera.</summary>
    public static Node TakeTree()
    {
        var tree = describedAhead ?? Tree();
        describedAhead = null;
        return tree;
    }

    public static Node Tree() =>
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
                    hud.qMSGHelper = self.Require<QuickMSGHelper>();
                    hud.recipientUI = self.GetInChildren<UI_qMSGRecipient>(includeInactive: true)!;
                    hud.senderUI = self.GetInChildren<UI_qMSGSender>(includeInactive: true)!;
                    hud.recipientUI.mapParent = self.Child("Show/Map/Show");
                }
            );
}
