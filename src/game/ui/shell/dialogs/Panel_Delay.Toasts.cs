namespace Plucky.Game;

public sealed partial class Panel_Delay
{
    /// <summary>How long a toast stands still.</summary>
    private const float result_ShowTime = 1f;
    private const float FadeSeconds = 1f;
    private const float CurveLength = 4f;
    private const float RiseDistance = 50f;
    private const float FadingBackAlpha = 0.5f;

    /// <summary>Canvas units between stacked toasts.</summary>
    private const float ToastGap = 8f;

    /// <summary>From 0, in place and opaque, to 1, risen and gone; over the times 0 to 4.</summary>
    public Curve resultCurve = null!;

    /// <summary>The toasts on screen, and when each appeared.</summary>
    private readonly Dictionary<SceneObject, float> list_resultUse = [];

    private readonly List<KeyValuePair<SceneObject, float>> newestFirst = [];

    /// <summary>Hidden toasts, ready to be used again.</summary>
    private readonly Queue<SceneObject> list_result = [];
    private SceneObject obj_result = null!;
    private Color result_backColor;
    private Color result_txtColor;

    private static void Paint(SceneObject toast, float rise, Color backColor, Color textColor)
    {
        toast.Require<UiRect>().AnchoredPosition = new Vector2(0, rise);
        toast.Require<Image>().Color = backColor;
        toast.Child<Label>("Text").Color = textColor;
    }

    private void PrepareToasts()
    {
        Object.Child("Result").SetActive(true);
        obj_result = Object.Child("Result/Obj");
        result_backColor = obj_result.Require<Image>().Color;
        result_txtColor = obj_result.Child<Label>("Text").Color;
        obj_result.SetActive(false);
    }

    private void ShowToast(string text)
    {
        var toast = list_result.TryDequeue(out var spare) ? spare : obj_result.Clone(obj_result.Parent);
        toast.SetActive(true);
        toast.MoveToFront();
        Paint(toast, rise: 0, result_backColor, result_txtColor);
        toast.Child<Label>("Text").Text = text;
        list_resultUse[toast] = Time.Seconds;
    }

    /// <summary>The newest toast stands in place; older ones still showing stack above it, so none covers another.</summary>
    private void UpdateToasts()
    {
        if (list_resultUse.Count == 0)
            return;
        // Newest first, and in the order shown among those of one moment; a list kept for it, as this runs every frame.
        newestFirst.Clear();
        foreach (var entry in list_resultUse)
        {
            var at = newestFirst.Count;
            while (at > 0 && newestFirst[at - 1].Value < entry.Value)
                at--;
            newestFirst.Insert(at, entry);
        }
        var lift = 0f;
        foreach (var (toast, start) in newestFirst)
        {
            var fading = Time.Seconds - start - result_ShowTime;
            if (fading >= FadeSeconds)
                Retire(toast);
            else if (fading >= 0)
                Fade(toast, lift, resultCurve.Evaluate(fading * CurveLength));
            else
                Paint(toast, lift, result_backColor, result_txtColor);
            lift += toast.Require<UiRect>().Size.Y + ToastGap;
        }
    }

    private void Fade(SceneObject toast, float lift, float share) =>
        Paint(
            toast,
            lift + share * RiseDistance,
            result_backColor.WithAlpha((1 - share) * FadingBackAlpha),
            result_txtColor.WithAlpha(1 - share)
        );

    private void Retire(SceneObject toast)
    {
        toast.SetActive(false);
        list_result.Enqueue(toast);
        list_resultUse.Remove(toast);
    }
}
