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

        /// <summary>
        /// A chicken roasted or gone through the doors has nothing more to ask: "Help me!" called from the spit stood
        /// on over her roast for the rest of its time.
        /// </summary>
        public void CloseWhenSenderIsOut()
        {
            if (follow.Exists() && follow.Get<CharacterCtrl>() is { IsChicken: true, IsOutOfPlay: true })
            {
                display.Object.SetActive(false);
                itemInMap?.Object.SetActive(false);
            }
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
            NameSpeakerOutOfView();
            if (display.Object.LocalScale == Vector3.Zero)
                return;
            UILevel.Instance?.uiEvent.KeepClear(display);
            UILevel.Instance?.uiMap.KeepClear(display);
            itemInMap?.Object.Find("Line")?.SetActive(true);
            itemInMap?.AnchoredPosition = mMSGRecipient.transform2UIPosHandler(follow, itemInMap);
        }

        /// <summary>
        /// A sender off the screen has no one under her bubble to say whose it is: it then stands at the edge toward
        /// her, where the controls leave room, and carries her name over the message. Not for the hunter: a bubble at
        /// the edge would tell him which way a chicken he cannot see is, and who she is. His bubble stays over her, out
        /// of his sight with her: brought onto the screen clear of the controls, a chicken's dots from just past an
        /// edge had come up beside the buttons or the mute buttons, over no one.
        /// </summary>
        private void NameSpeakerOutOfView()
        {
            var name = display.Object.Find("name");
            if (name is null || UILevel.Instance is not { } hud)
                return;
            var feet = hud.uiMap.IsShow
                ? new Vector2(float.NaN)
                : hud.WolrdToUIPiont(follow.Position, new Vector2(float.NaN));
            var isOut =
                !float.IsNaN(feet.X) && (feet.X < 0 || feet.Y < 0 || feet.X > Canvas.Width || feet.Y > Canvas.Height);
            if (mMSGRecipient.isLM)
            {
                name.SetActive(false);
                display.Object.LocalScale = isOut ? Vector3.Zero : Vector3.One;
                return;
            }
            var speaker = isOut ? follow.Get<CharacterCtrl>()?.pName : null;
            name.SetActive(!string.IsNullOrEmpty(speaker));
            if (string.IsNullOrEmpty(speaker))
                return;
            name.Require<Label>().Text = speaker;
            display.AnchoredPosition = Vector2.Clamp(display.AnchoredPosition, Vector2.Zero, Canvas.Size);
        }

        public void Dispose()
        {
            display.Object.Destroy();
            itemInMap?.Object.Destroy();
            mMSGRecipient.isLmChangeEvent -= SetContent;
        }

        private void SetContent(UI_qMSGRecipient owner)
        {
            display.Object.Child<Label>("content").Text = owner.isLM ? Gibberish : preset.detail;
            display.Object.Find("Cluck")?.SetActive(owner.isLM);
        }
    }
}
