namespace Plucky.Content;

/// <summary>The child "PName" of a character.</summary>
public static class NamePlate
{
    private const float Scale = 1.1f;

    public static SceneObject Add(SceneObject character)
    {
        var plate = Part("PName", character);
        plate.LocalScale = new Vector3(Scale);
        plate.Add(
            new WorldText
            {
                Size = 0.38f,
                OutlineColor = Palette.Ink,
                Verbatim = true,
            }
        );
        Part("CLevelIcon", plate).Add(new WorldSprite { Height = 0.5f });

        var copyMark = Part("CanCopy", plate);
        copyMark.LocalPosition = Vector3.Up * 0.7f;
        copyMark.Add(new WorldSprite { Sprite = Theme.Icon("skills/copycat"), Height = 0.8f });
        plate.Add<UIPName>();
        return plate;
    }

    private static SceneObject Part(string name, SceneObject parent) =>
        new(name, parent) { Layer = ViewLayers.CloseUp };
}
