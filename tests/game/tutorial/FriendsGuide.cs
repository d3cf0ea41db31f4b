namespace Plucky.Game.Tests;

/// <summary>The friends' guide of the lobby: one step on the Friends button, its bubble below it.</summary>
internal static class FriendsGuide
{
    /// <param name="onTap">What a tap on the ring does before the guide ends, as the tour's step opens Friends.</param>
    public static GuideItem Show(Action? onTap = null)
    {
        var main = UISelection.Instance.UI_PlayerMain;
        GuideHelper.Instance.SetGuideState(GuideMode.FriendAdd, isComplete: false, upload: false);
        GuideItem? guide = null;
        List<GuideData> steps =
        [
            new(
                "Your friends are here.",
                main.tf_btnFriend.Require<UiRect>(),
                _ =>
                {
                    onTap?.Invoke();
                    guide!.OnStepDone();
                },
                null,
                DialogAnchor.LeftBot
            ),
        ];
        guide = Guide.CreatGuide(GuideMode.FriendAdd, _ => { }, UISelection.Instance.Object, steps)!;
        return guide;
    }
}
