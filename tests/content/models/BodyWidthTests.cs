using Plucky.Game;

namespace Plucky.Content.Tests;

public sealed class BodyWidthTests
{
    /// <summary>What swings out and back as a character moves, or what it holds, and may brush a wall for a moment.</summary>
    private static readonly string[] Swinging = ["Arm", "Forearm", "Leg", "Grip", "Tail"];

    [Fact]
    public void Each_mesh_keeps_the_bodies_that_walk_it_out_of_walls() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var tooWide = new List<string>();
            foreach (var skin in DataSkin.Instance.list_body)
            {
                var type = DataSkin.Instance.CheakSkinCType(SkinType.body, skin.id).Single();
                var isChicken = CharGroup.Cheak(type) == CharGroupType.ck;
                var room = isChicken ? LevelGround.ChickenRadius : LevelGround.HunterRadius;
                var model = skin.obj!.Instantiate();
                model.LocalScale = new(CharModel.ScaleOf(type));
                var reach = ReachAtRest(box, model);
                if (reach > room)
                    tooWide.Add($"{skin.objPath} reaches {reach:0.00} from its middle, with {room} kept clear");
                model.DestroyNow();
            }
            Assert.Empty(tooWide);
        });

    /// <summary>
    /// How far from its middle the body and head of a standing character reach, across a second of its idling, as low
    /// as the tallest wall post: what is higher is drawn over the walls and cannot sink into them.
    /// </summary>
    private static float ReachAtRest(Sandbox box, SceneObject model)
    {
        var look = model.GetAllInChildren<RigRenderer>().Single(renderer => renderer.Enabled);
        var reach = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            box.Step(2);
            foreach (var part in look.Parts.Where(part => part.Bone.IsShown && !IsSwinging(part.Bone.Name)))
            foreach (var vertex in part.Mesh.Vertices)
            {
                var point = part.Bone.LocalToWorld(vertex.Position);
                if (point.Y < WallModels.PillarHeight)
                    reach = Math.Max(reach, new Vector2(point.X, point.Z).Length());
            }
        }
        return reach;
    }

    private static bool IsSwinging(string bone) => Swinging.Any(bone.StartsWith);
}
