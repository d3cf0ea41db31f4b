/*
 * Asks the player to confirm something and hands the answer to the asker's callback. GetWindow
 * keeps one shared window and builds it from the template when there is none; BeginPresent then
 * fills it and hangs it under the asker. The answer comes through Btn_Comfire, either from a
 * button or from the countdown that OnUpdate runs.
 */
namespace Plucky.Game;

/// <summary>The one yes-or-no window. A new question replaces the one that is showing, whose asker then hears nothing.</summary>
public partial class PopWindow_Comfire : Component
{
    public const string TemplatePath = "Prefabs/UI/PopWindow_Comfire";
    public const int SortOrder = 100;

    private const float SubmitBesideCancelX = 200f;
    private const float TowardsViewer = -2f;

    private static PopWindow_Comfire? window;

    public Label contentText = null!;
    public SceneObject answerClockGO = null!;
    public Image clockImg = null!;
    public Label clockText = null!;

    private SceneObject cancelBtn = null!;
    private UiRect sumbitBtn = null!;
    private Action<bool>? sumbitCB;
    private bool isAutoAnswer;
    private bool defAnswer;
    private float nDuration = PopWindowSet.UsualSeconds;
    private long askedAtMs;

    public static PopWindow_Comfire GetWindow()
    {
        // The window hangs under whoever asked last, so it may have been destroyed since; a new
        // one is then made.
        if (!window.Exists())
        {
            window = Resources.Require<Template>(TemplatePath).Instantiate<PopWindow_Comfire>();
            window.Object.GetOrAdd<Canvas>().SortOrder = SortOrder;
        }
        return window;
    }

    public virtual void OnTick() { }

    /// <summary>Asks without a countdown, and with the buttons as the last question left them.</summary>
    public virtual void BeginPresent(string content, Action<bool>? sumbitCB, SceneObject parent)
    {
        (contentText.Text, this.sumbitCB) = (content, sumbitCB);
        ShowUnder(parent);
        isAutoAnswer = false;
        answerClockGO.SetActive(false);
    }

    public virtual void BeginPresent(PopWindowSet content, SceneObject parent)
    {
        (isAutoAnswer, defAnswer, nDuration) = (content.isAutoAnswer, content.defAnswer, content.nDuration);
        (contentText.Text, sumbitCB) = (content.content, content.sumbitCB);
        // The clock starts afresh for each question, so time spent on an earlier one does not
        // count.
        askedAtMs = Time.Milliseconds;
        answerClockGO.SetActive(isAutoAnswer);
        ShowUnder(parent);

        var canCancel = (content.windowsFlag & WindowFlag.NoCancel) == 0;
        cancelBtn.SetActive(canCancel);
        // With the cancel button hidden, the submit button moves from 200 to 0 so that it stands
        // alone in the middle.
        sumbitBtn.AnchoredPosition = sumbitBtn.AnchoredPosition with { X = canCancel ? SubmitBesideCancelX : 0 };
    }

    public virtual void Btn_Comfire(bool value)
    {
        // Hides before calling back, so that a callback may ask the next question in this same
        // window; hiding afterwards would close that one.
        Object.SetActive(false);
        sumbitCB?.Invoke(value);
    }

    protected override void OnCreate()
    {
        window = this;
        cancelBtn = Object.Child("Content/CancelBtn");
        sumbitBtn = Object.Child<UiRect>("Content/SumbitBtn");
        Object.Get<Canvas>()?.SortOrder = SortOrder;
        Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (isAutoAnswer)
            CountDown((Time.Milliseconds - askedAtMs) / 1000f);
        OnTick();
    }

    /// <summary>
    /// With a duration of 30, 12 seconds in, the clock is filled to 0.4 and reads 18. The default
    /// answer goes the same way as a pressed button.
    /// </summary>
    private void CountDown(float seconds)
    {
        clockImg.FillAmount = seconds / nDuration;
        clockText.Text = $"{MathF.Max(0, nDuration - seconds):00}";
        if (seconds > nDuration)
            Btn_Comfire(defAnswer);
    }

    /// <summary>It belongs to the asker, but is centred on the whole screen.</summary>
    private void ShowUnder(SceneObject parent)
    {
        // Scale and position are set while the root is the parent, so they are measured from it.
        // The second move keeps that placement in the world, wherever the asker itself stands.
        Object.SetParent(parent.Root);
        Object.LocalScale = Vector3.One;
        Object.LocalPosition = new Vector3(0, 0, TowardsViewer);
        Object.SetParent(parent, keepWorldPlacement: true);
        Object.SetActive(true);
        Object.MoveToFront();
    }
}
