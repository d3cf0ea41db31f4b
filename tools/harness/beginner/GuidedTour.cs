using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Follows the lobby's guides by tapping where they point, or by Enter.</summary>
public static class GuidedTour
{
    private const string Pointer = "Pointer/Btn_Tap";

    /// <summary>About what a quick reader needs, and enough for a panel to open.</summary>
    private const float ReadingSeconds = 1;

    private static GuideItem? Overlay => Scenes.Find<GuideItem>();
    private static bool EntryIsOver => !UISelection.Instance.UI_PlayerMain.ui_hitFace.IsHitFaceTime;

    /// <summary>
    /// Takes the lobby's entry pop-ups and guides until they end or lead into a match. It fails on a pointer that is
    /// aimed at something out of sight.
    /// </summary>
    /// <param name="onStep">Called before each tap on a guide.</param>
    /// <param name="byEnter">Goes on with the Enter key in place of each tap, as a player at a keyboard may.</param>
    public static void FollowGuides(this Sandbox box, Action<GuideItem>? onStep = null, bool byEnter = false)
    {
        while (true)
        {
            box.DismissPopUpsUntil(() => EntryIsOver || GManager.Instance.isGuideGame || box.CanTap(Pointer));
            if (Overlay is not { } guide)
                return;

            box.RunFor(ReadingSeconds);
            var step = guide.index;
            onStep?.Invoke(guide);
            if (
                guide.Target is not { } target
                || HitTest.VisibleArea(target.Object)?.Contains(target.Bounds.Centre) != true
            )
                throw new SandboxException($"Step {step} of the guide {guide.mMode} points at nothing.");
            if (byEnter)
                box.Press(Key.Enter);
            else
                box.Tap(Pointer);
            box.RunUntil(
                () => !guide.Exists() || guide.index != step || !box.CanTap(Pointer),
                what: $"the end of step {step} of the guide {guide.mMode}"
            );
        }
    }
}
