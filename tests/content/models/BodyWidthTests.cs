using Plucky.Game;

namespace Plucky.Content.Tests;

public sealed class BodyWidthTests
{
    /// <summary>What swings out and back as a character moves, or what it holds, and may brush a wall for a moment.</summary>
    private static readonly string[] Swinging = ["Arm", "Forearm", "Leg", "Grip", "Tail"];

    /// <summary>
    /// How far past the ground kept a runner may lean. A player pressing into a wall or a prop keeps running against
    /// it, and a runner leans her head and chest forward, into what she presses against: the hen to 1.43, the farmer
    /// to 1.84. A scarf's tail that flew out ahead of the frost repairman reached 1.98, and was drawn deep in posts.
    /// </summary>
    private const float RunningLean = 0.1f;

    /// <summary>Standing, and running at the usual pace, when a little more is let pass.</summary>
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
                var pace = isChicken ? ChickenMoves.RunSpeed : HunterMoves.RunSpeed;
                foreach (
                    var (gait, speed, allowed) in new[] { ("standing", 0, room), ("running", pace, room + RunningLean) }
                )
                {
                    var reach = Reach(box, model, speed);
                    if (reach > allowed)
                        tooWide.Add(
                            $"{skin.objPath} {gait} reaches {reach:0.00} from its middle, with {room} kept clear"
                        );
                }
                model.DestroyNow();
            }
            Assert.Empty(tooWide);
        });

    /// <summary>
    /// How far from its middle the body and head of a character reach, across a second of idling or running, as low as
    /// the tallest wall post: what is higher is drawn over the walls and cannot sink into them.
    /// </summary>
    private static float Reach(Sandbox box, SceneObject model, float speed)
    {
        var look = model.GetAllInChildren<RigRenderer>().Single(renderer => renderer.Enabled);
        model.GetAllInChildren<Animator>().Single(animator => animator.Enabled).SetFloat(CharModel.moveX, speed);
        // Into the gait before it is measured.
        box.Step(20);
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
