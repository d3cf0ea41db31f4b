namespace Plucky.Game;

public sealed partial class UI_qMSGRecipient
{
    /// <summary>One bubble on screen, and its mark on the map if it has one.</summary>
    private sealed class QuickMSGDisplay : IDisposable
    {
        /// <summary>What the hunter makes of any clucking.</summary>
        private const string Gibberish = ". . . .";

        private readonly UI_qMSGRecipient mMSGRecipient;
        private readonly MSGSet preset;
        private readonly SceneObject follow;
        private readonly UiRect display;
        private readonly UiRect? itemInMap;

        public QuickMSGDisplay(
            UI_qMSGRecipient owner,
            MSGSet preset,
            SceneObject follow,
            UiRect display,
            UiRect? itemInMap
        )
        {
            (mMSGRecipient, this.preset, this.follow) = (owner, preset, follow);
            (this.display, this.itemInMap) = (display, itemInMap);
            owner.isLmChangeEvent += SetContent;
            SetContent(owner);
        }

        public void Follow()
        {
            if (!follow.Exists())
                return;
            if (UILevel.Instance?.uiMap is { } map && map.PortraitOf(follow) is { } portrait)
            {
                map.MarkSpeaker(portrait, display, itemInMap);
                return;
            }
            display.AnchoredPosition = mMSGRecipient.transform2UIPosHandler(follow, display);
            UILevel.Instance?.uiEvent.KeepClear(display);
            UILevel.Instance?.uiMap.KeepClear(display);
            itemInMap?.Object.Find("Line")?.SetActive(true);
            itemInMap?.AnchoredPosition = mMSGRecipient.transform2UIPosHandler(follow, itemInMap);
        }

        public void Dispose()
        {
            display.Object.Destroy();
            itemInMap?.Object.Destroy();
            mMSGRecipient.isLmChangeEvent -= SetContent;
        }

        private void SetContent(UI_qMSGRecipient owner) =>
            display.Object.Child<Label>("content").Text = owner.isLM ? Gibberish : preset.detail;
    }
}
