/*
 * Drives the animation in timed steps, one at a time. OnUpdate ticks the current state, and Tick
 * hands the elapsed milliseconds to Show. Once endMS has passed, Tick calls OnComplte and then the
 * callback, which picks what comes next or ends the view. CrossInState comes first, and
 * PushBoxUIState follows once the new box has a slot to fly to.
 */
namespace Plucky.Game;

// The steps of the view's animation.
public sealed partial class UI_GoldBoxSettle
{
    /// <summary>A step that runs for a set time.</summary>
    private abstract class State(Action onCompleteEvent)
    {
        /// <summary>
        /// Taken at construction, so create a step just when it is to begin. Time goes on counting
        /// while ticks are paused, and the next tick jumps ahead.
        /// </summary>
        private readonly long beganMs = Time.Milliseconds;

        public bool isComplete { get; private set; }

        protected abstract long endMS { get; }

        public void Tick()
        {
            var ms = Time.Milliseconds - beganMs;
            Show(ms);
            if (ms <= endMS)
                return;

            OnComplte();
            isComplete = true;
            onCompleteEvent();
        }

        protected abstract void Show(long ms);

        protected virtual void OnComplte() => Log.Info($"OnComplete @{this}");
    }

    /// <summary>The old boxes pop up in a shuffled order.</summary>
    private sealed class CrossInState : State
    {
        private const int FirstMs = 120;
        private const int BetweenMs = 180;
        private const int RestMs = 200;

        private static readonly Curve curve = new((0, 0), (0.1f, 0.7f), (0.2f, 1.2f), (0.3f, 1));

        private readonly List<BoxUI> order = [];

        public CrossInState(UI_GoldBoxSettle settleUI, Action onCompleteEvent)
            : base(onCompleteEvent)
        {
            foreach (var view in settleUI.boxUIs.Where(view => !view.isEmpty))
                order.Insert(order.Count == 0 ? 0 : Rng.Range(0, order.Count), view);
        }

        protected override long endMS => order.Count * BetweenMs + RestMs;

        protected override void Show(long ms)
        {
            foreach (var (turn, view) in order.Index())
                view.boxImage.Rect.Size = sizeOldBox * curve.Evaluate((ms - FirstMs - turn * BetweenMs) / 1000f);
        }

        protected override void OnComplte()
        {
            // With three boxes the last starts at 120 + 2 * 180 = 480 ms and its curve takes 300
            // more, but the step ends just after 3 * 180 + 200 = 740, so the final size is set
            // here.
            order.ForEach(view => view.boxImage.Rect.Size = sizeOldBox);
            base.OnComplte();
        }
    }

    /// <summary>The new box flies into a slot, and rests there for a while.</summary>
    private sealed class PushBoxUIState(BoxUI boxUI, Vector2 anchorPt, Action onCompleteEvent) : State(onCompleteEvent)
    {
        private const float FlightPerMs = 0.0015f;

        protected override long endMS => 3000;

        protected override void Show(long ms)
        {
            // Reaches 1 after about 667 ms; the rest of the 3000 is the pause in the slot. The
            // position is blended from where the box is now, not from where it began, so it closes
            // in faster than share alone suggests.
            var share = Maths.Clamp01(ms * FlightPerMs);
            boxUI.Rect.AnchoredPosition = Vector2.Lerp(boxUI.Rect.AnchoredPosition, anchorPt, share);
            boxUI.boxImage.Rect.Size = Vector2.Lerp(boxUI.Rect.Size, sizeOldBox, share);
        }
    }
}
