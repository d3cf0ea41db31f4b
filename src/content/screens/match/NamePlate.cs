/*
 * Hangs a name text, a level icon and a copycat mark on a character, all on the CloseUp layer. Add
 * makes a new "PName" child each time it is called, so a second call on the same character would
 * give it a second plate.
 */
namespace Plucky.Content;

/// <summary>The child "PName" of a character.</summary>
public static class NamePlate
{
    private const float Scale = 1.1f;

    /// <summary>Clears combs and hats.</summary>
    private const float Lift = 0.42f;

    public static SceneObject Add(SceneObject character)
    {
        var plate = Part("PName", character);
        plate.LocalScale = new Vector3(Scale);
        plate.Add(
            new WorldText
            {
                Size = 0.38f,
                Lift = Lift,
                OutlineColor = Palette.Ink,
                Verbatim = true,
            }
        );
        // No sprite is set here, unlike on the mark below.
        Part("CLevelIcon", plate).Add(new WorldSprite { Height = 0.5f, Lift = Lift });

        // Its lift is 0.42 + 0.75 = 1.17, which puts it above the name and the level icon, both at
        // 0.42.
        Part("CanCopy", plate)
            .Add(
                new WorldSprite
                {
                    Sprite = Theme.Icon("skills/copycat"),
                    Height = 0.8f,
                    Lift = Lift + 0.75f,
                }
            );
        plate.Add<UIPName>();
        return plate;
    }

    private static SceneObject Part(string name, SceneObject parent) =>
        new(name, parent) { Layer = ViewLayers.CloseUp };
}
