namespace Plucky.Game;

/// <summary>One skill button and what it shows: an icon, a cool-down and a count of charges.</summary>
/// <param name="facePath">Where "Image", "Delay" and "Number" are, below the button.</param>
internal sealed class SkillSlot(SceneObject button, string facePath = "")
{
    private readonly SceneObject face = button.Child(facePath);
    private int? shownCharges;

    public SceneObject Object => button;
    public SkillWidget Widget => field ??= button.Require<SkillWidget>();
    public Image Background => field ??= button.Require<Image>();
    public Image Icon => field ??= face.Child<Image>("Image");
    public Image Delay => field ??= face.Child<Image>("Delay");
    public SceneObject Number => field ??= face.Child("Number");

    public void ShowIcon(Sprite? icon)
    {
        Icon.Sprite = icon;
        Icon.Object.SetActive(true);
    }

    /// <param name="share">How much of the wait is still to come.</param>
    public void ShowWait(float share)
    {
        Delay.FillAmount = share;
        Dim(share > 0);
    }

    public void ShowCharges(int charges)
    {
        if (charges != shownCharges)
            Number.GetInChildren<Label>(includeInactive: true)!.Text = $"{charges}";
        shownCharges = charges;
    }

    public void SetUsable(bool isUsable)
    {
        Widget.SetActive(isUsable);
        Dim(!isUsable);
    }

    private void Dim(bool isDim) => Icon.Color = isDim ? Color.Gray : Color.White;
}
