namespace Plucky.Game;

/// <summary>The zone over which letting go of the aimed button drops the aim. What is seen of it is its children.</summary>
public sealed class ButtonDirX : Component, IPointerEnter, IPointerExit
{
    public bool isIn;

    public void OnPointerEnter(PointerEvent pointer) => SetIn(true);

    public void OnPointerExit(PointerEvent pointer) => SetIn(false);

    private void SetIn(bool inside) => (isIn, Object.Require<Image>().Color) = (inside, Color.Clear);
}
