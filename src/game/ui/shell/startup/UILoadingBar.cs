namespace Plucky.Game;

/// <summary>A progress bar with a light that rides on its front edge.</summary>
public sealed class UILoadingBar : Component
{
    private Image img_bar = null!;
    private UiRect rect_light = null!;
    private float rect_x;

    public void ShowBar(float num)
    {
        var share = Maths.Clamp01(num);
        img_bar.FillAmount = share;
        rect_light.AnchoredPosition = new Vector2(share * rect_x, 0);
    }

    protected override void OnCreate()
    {
        img_bar = Object.Child<Image>("Image");
        rect_light = img_bar.Object.Child<UiRect>("Light");
        rect_x = img_bar.Rect.Width;
    }
}
