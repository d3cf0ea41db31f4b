namespace Plucky.Game;

/// <summary>A chicken's three faces, "Icon0" to "Icon2", of which the one for its health shows.</summary>
internal sealed class HealthIcons(SceneObject parent)
{
    public const int Healthy = 2;

    private readonly Image[] icons = [.. Enumerable.Range(0, Healthy + 1).Select(i => parent.Child<Image>($"Icon{i}"))];

    public void SetSprites(Sprite? downed, Sprite? hurt, Sprite? healthy) =>
        (icons[0].Sprite, icons[1].Sprite, icons[2].Sprite) = (downed, hurt, healthy);

    public void Show(int? health)
    {
        for (var i = 0; i < icons.Length; i++)
            icons[i].Object.SetActive(i == health);
    }
}
