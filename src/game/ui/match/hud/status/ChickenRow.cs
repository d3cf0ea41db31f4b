/*
 * Shows one chicken's name, state, icons, hook gauge and voice mark on a row of scene objects.
 * UIMain gives Icons its sprites, then calls Open, and from then on SetState redraws the row.
 */
namespace Plucky.Game;

/// <summary>One chicken's place in the status bar.</summary>
internal sealed class ChickenRow(SceneObject row)
{
    /// <summary>The hook gauge is a ring with a gap.</summary>
    private const float FullGauge = 0.83f;

    private readonly Label stateText = row.Child<Label>("Text");
    private readonly SceneObject deadMark = row.Child("Dead");
    private readonly SceneObject gaugeBack = row.Child("Dead0");
    private readonly Image gauge = row.Child<Image>("Dead1");
    private readonly SceneObject voiceMark = row.Child("Voice");

    public HealthIcons Icons { get; } = new(row);

    public void Open(string info)
    {
        row.SetActive(true);
        row.Child<Label>("Info").Text = info;
        Icons.Show(HealthIcons.Healthy);
        ShowGauge(false);
    }

    public void Hide() => row.SetActive(false);

    public void SetUnlinked(bool isUnlink) => row.Child("Unlink").SetActive(isUnlink);

    public void SetState(DataUI.CKState state, int num, bool canVoice)
    {
        stateText.Text = HudText.ChickenState(state, num);
        voiceMark.SetActive(canVoice);
        // An outDoor chicken gets its text and voice mark, while dead mark, gauge and icon stay as
        // the last state left them.
        if (state == DataUI.CKState.outDoor)
            return;

        deadMark.SetActive(state == DataUI.CKState.dead);
        // The gauge empties as num grows: 0 fills it to 0.83, the whole visible ring, and
        // FullProgress brings it to 0.
        ShowGauge(state == DataUI.CKState.hook);
        if (state == DataUI.CKState.hook)
            gauge.FillAmount = FullGauge * (1 - num / HudText.FullProgress);
        // In the normal state num is itself the icon to show; a number outside 0 to Healthy leaves
        // the icon unchanged.
        if (state != DataUI.CKState.normal)
            Icons.Show(null);
        else if (num is >= 0 and <= HealthIcons.Healthy)
            Icons.Show(num);
    }

    private void ShowGauge(bool isShow)
    {
        gaugeBack.SetActive(isShow);
        gauge.Object.SetActive(isShow);
    }
}
