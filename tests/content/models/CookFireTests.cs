using Plucky.Game;

namespace Plucky.Content.Tests;

public sealed class CookFireTests
{
    /// <summary>
    /// The fire is put where the chicken lay when she was hooked, which her walking ground keeps this far from walls,
    /// posts and props: a wider fire stood in the pot, the post or the crate beside her.
    /// </summary>
    [Fact]
    public void The_fire_and_its_spit_fit_where_a_chicken_may_lie() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var skins = DataSkin.Instance.list_cookFire;
            Assert.NotEmpty(skins);
            foreach (var skin in skins)
            {
                var hearth = skin.obj!.Instantiate();
                var fire = hearth.Require<G_CookFire>();
                fire.ReadyCook();
                fire.SetIsCook();
                var reach = 0f;
                foreach (var part in hearth.GetAllInChildren<MeshRenderer>())
                foreach (var vertex in part.Mesh!.Vertices)
                {
                    var point = part.Object.LocalToWorld(vertex.Position);
                    reach = Math.Max(reach, new Vector2(point.X, point.Z).Length());
                }
                Assert.True(
                    reach < LevelGround.ChickenRadius,
                    $"{skin.objPath} reaches {reach:0.00} from where she lay, with {LevelGround.ChickenRadius} kept clear"
                );
                hearth.DestroyNow();
            }
        });
}
