/*
 * Gathers creature, roast, campfire, egg and bomb models from their templates and sets clones of
 * them out in rows for one picture.
 */
using Plucky.Content;

namespace Plucky.Dev;

/// <summary>The creatures, devices and dishes, side by side.</summary>
internal static class PropShots
{
    private const int Columns = 5;
    private const float Spacing = 4.6f;

    [Shot(HasText = false)]
    public static void Sheet(Studio studio)
    {
        studio.Box.InstallContent();
        studio.LookAt(Vector3.Up, halfHeight: 6.5f);
        new SceneObject("Ground") { LocalScale = new(200) }.Add(
            new MeshRenderer { Mesh = Mesh.Floor, Material = Material.Unlit(Palette.Grass) }
        );

        var paths = Resources
            .List("Characters/Helpers")
            .Except(["Characters/Helpers/Dog"])
            .Concat(Resources.List("Characters/Roasts"))
            .Append("Skins/CookFire/campfire");
        var looks = paths
            .Select(path => Resources.Require<Template>(path).Root)
            .Append(HelperTemplates.Egg.Root.Child("Model"))
            .Append(HelperTemplates.Bomb.Root.Child(BombLook.Dropped));
        foreach (var (index, look) in looks.Index())
        {
            // Five to a row, centred on x = 0 by the 2, which is half of Columns rounded down and
            // must change with it. Index 6 is column 1 of the second row: x = (1 - 2) * 4.6 = -4.6
            // and z = 4 - 8 = -4.
            var place = new Vector3(
                (index % Columns - 2) * Spacing,
                look.Name == "Bird" ? 2 : look.LocalPosition.Y,
                4 - index / Columns * 8
            );
            look.Clone(place, Quaternion.FromEuler(0, 150, 0));
        }

        studio.Box.RunFor(1.1f);
        studio.Save();
    }
}
