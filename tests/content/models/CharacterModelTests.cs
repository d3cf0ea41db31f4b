/*
 * Instantiates each body skin at its game scale and compares its height, triangle count and
 * declared group with the limits, then checks that weapons have a root and that skins and
 * characters have their pictures. Measure supplies the two numbers from shown bones, so hidden
 * parts count for neither.
 */
using Plucky.Game;

namespace Plucky.Content.Tests;

public sealed class CharacterModelTests
{
    // Five characters can be in view at once, on a machine without a graphics card.
    private const int TriangleBudget = 8000;

    [Fact]
    public void Every_skin_has_a_model_that_fits_under_the_name_plate_and_every_picture_is_there() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            foreach (var skin in DataSkin.Instance.list_body)
            {
                var type = DataSkin.Instance.CheakSkinCType(SkinType.body, skin.id).Single();
                var model = skin.obj!.Instantiate();
                // Set before measuring, because Measure reads heights in world space and so
                // includes the scale.
                model.LocalScale = new(CharModel.ScaleOf(type));
                var (height, triangles) = Measure(model);
                var isChicken = CharGroup.Cheak(type) == CharGroupType.ck;

                // Both bounds are exclusive: a chicken must measure between 2 and 3.2, so exactly
                // 3.2 fails, and anyone else between 4 and 6.
                Assert.True(
                    height < (isChicken ? 3.2f : 6) && height > (isChicken ? 2 : 4),
                    $"{skin.objPath} is {height} high"
                );
                Assert.True(triangles < TriangleBudget, $"{skin.objPath} has {triangles} triangles");
                Assert.Equal(CharGroup.Cheak(type), model.Require<CharRenderer>().groupType);
                model.DestroyNow();
            }

            var skins = DataSkin.Instance.list_body.Concat(DataSkin.Instance.list_weapon).ToList();
            var characters = CharGroup.All.Select(type => DataSkill.Instance.GetCSkillAllInfoByType((int)type));
            var pictures = skins
                .SelectMany(skin => new[] { skin.icon, skin.BigIcon })
                .Concat(
                    characters.SelectMany(character => new[] { character.icon, character.iconLock, character.iconClip })
                );
            Assert.All(skins, skin => Assert.NotNull(skin.obj?.Root));
            Assert.All(pictures, picture => Assert.IsType<ModelPicture>(picture!.Texture));
        });

    /// <summary>
    /// Height is the highest vertex above world zero, not the distance from the lowest one. Three
    /// indices make a triangle, so 24,000 indices give 8,000, which already misses the budget.
    /// </summary>
    private static (float Height, int Triangles) Measure(SceneObject model)
    {
        var look = model.GetAllInChildren<RigRenderer>().Single(renderer => renderer.Enabled);
        var parts = look.Parts.FindAll(part => part.Bone.IsShown);
        return (
            parts.Max(part => part.Mesh.Vertices.ToArray().Max(vertex => part.Bone.LocalToWorld(vertex.Position).Y)),
            parts.Sum(part => part.Mesh.Triangles.Length / 3)
        );
    }
}
