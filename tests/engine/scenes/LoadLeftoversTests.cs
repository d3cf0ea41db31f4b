namespace Plucky.Engine.Tests;

public class LoadLeftoversTests
{
    /// <summary>A window that draws nothing and copies pictures as a renderer does.</summary>
    private sealed class CopyingDevice : IGraphicsDevice
    {
        public List<Picture> Copies { get; } = [];

        /// <summary>How many full collections there had been when each picture was copied.</summary>
        public List<int> FullCollectionsAtCopies { get; } = [];

        public List<Mesh> CopiedMeshes { get; } = [];

        /// <summary>How many full collections there had been when the last mesh was copied, and at the hand-back.</summary>
        public (int AtMeshes, int AtHandBack) FullCollections { get; private set; }

        public int HandBacks { get; private set; }

        public void Render(Camera camera, string? replacementShader) { }

        public void Blit(Texture source, RenderTexture target, Material? material) { }

        public void Copy(Picture picture)
        {
            Copies.Add(picture);
            FullCollectionsAtCopies.Add(GC.CollectionCount(GC.MaxGeneration));
            picture.Copied();
        }

        public void Copy(Mesh mesh)
        {
            CopiedMeshes.Add(mesh);
            FullCollections = FullCollections with { AtMeshes = GC.CollectionCount(GC.MaxGeneration) };
            mesh.Copied();
        }

        public void ReturnFreeRoom()
        {
            HandBacks++;
            FullCollections = FullCollections with { AtHandBack = GC.CollectionCount(GC.MaxGeneration) };
        }
    }

    [Fact]
    public void Before_a_loaded_scene_is_first_drawn_its_scenery_pictures_that_need_no_pixels_go_to_the_card() =>
        Sandbox.Run(box =>
        {
            App.HasWindow = true;
            var device = new CopyingDevice();
            Graphics.Device = device;
            var painted = new Picture(4, 4) { IsLetGoOnceCopied = true };
            var chart = Picture.ForCardOnly(4, 4);
            var kept = new Picture(4, 4);
            Scenes.Register(
                "level",
                () =>
                {
                    var ground = new Material();
                    ground.SetTexture("chart", chart);
                    ground.SetTexture("painted", painted);
                    ground.SetTexture("spots", kept);
                    new SceneObject("Scenery").Add(
                        new Scenery { Recipe = builder => builder.Add(Mesh.Cube, Vector3.Zero, material: ground) }
                    );
                }
            );
            var copiesAtDrawing = -1;
            GameLoop.Add(FramePhase.Draw, () => copiesAtDrawing = device.Copies.Count);
            var load = Scenes.LoadInBackground("level");
            for (var frame = 0; frame < 30 && !load.IsDone; frame++)
                box.Step();

            box.Step();
            Graphics.Device = null;

            Assert.Equal(2, copiesAtDrawing);
            // Pixels in the collector's heap go before its collection, so as to be collected with the rest, and those
            // outside it after, once the heap has given its room back.
            Assert.Equal([painted, chart], device.Copies);
            Assert.True(device.FullCollectionsAtCopies[1] > device.FullCollectionsAtCopies[0]);
            Assert.Equal((0, 0, 64), (painted.Pixels.Length, chart.Pixels.Length, kept.Pixels.Length));
            Assert.False(chart.IsHeldOutside);
        });

    [Fact]
    public void Before_a_loaded_scene_is_first_drawn_its_new_meshes_go_to_the_card_and_the_driver_hands_back_its_room() =>
        Sandbox.Run(box =>
        {
            App.HasWindow = true;
            var device = new CopyingDevice();
            Graphics.Device = device;
            var built = 0;
            var body = new Mesh(builder =>
            {
                built++;
                builder.AddBox(Vector3.Zero, Vector3.One, Color.White);
            });
            Scenes.Register(
                "level",
                () =>
                {
                    new SceneObject("Hen").Add(new MeshRenderer { Mesh = body });
                    // Only its bounds are ever used.
                    new SceneObject("Gap").Add(new MeshRenderer { Mesh = Mesh.Cube, Material = Material.Reveal() });
                }
            );
            (int Copies, int HandBacks)? atDrawing = null;
            GameLoop.Add(
                FramePhase.Draw,
                () => atDrawing ??= Scenes.Current == "level" ? (device.CopiedMeshes.Count, device.HandBacks) : null
            );
            var load = Scenes.LoadInBackground("level");
            for (var frame = 0; frame < 30 && !load.IsDone; frame++)
                box.Step();

            var fullCollectionsBefore = GC.CollectionCount(GC.MaxGeneration);
            box.Step();
            Graphics.Device = null;

            Assert.Equal((1, 1), atDrawing);
            // Copied once the load's garbage is collected, and collected again once let go of.
            Assert.True(device.FullCollections.AtMeshes > fullCollectionsBefore);
            Assert.True(device.FullCollections.AtHandBack > device.FullCollections.AtMeshes);
            Assert.Same(body, Assert.Single(device.CopiedMeshes));
            // Let go of, and made again only once it is read back.
            Assert.Equal(1, built);
            Assert.Equal(36, body.Triangles.Length);
            Assert.Equal(2, built);
        });
}
