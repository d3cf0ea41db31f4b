namespace Plucky.Content;

/// <summary>Everything of a level that never moves: ground, walls, props, light and sky.</summary>
// PENDING: the real scenery in place of these plain blocks.
internal static class LevelScenery
{
    /// <summary>Runs on a worker thread before the scene is built, when the level loads in the background.</summary>
    public static void Prepare(LevelLayout level) { }

    public static void AddTo(LevelLayout level) =>
        new SceneObject("Scenery").Add(
            new Scenery
            {
                Recipe = scenery =>
                {
                    scenery.Add(Mesh.Floor, Matrix4x4.CreateScale(400), Material.Unlit(Palette.Grass));
                    foreach (var wall in level.Walls)
                        Block(wall.Footprint, wall.Height, Palette.Mocha);
                    foreach (var prop in level.Props)
                        Block(prop.Footprint, prop.Shape.Height, Palette.Path);

                    void Block(Footprint place, float height, Color color) =>
                        scenery.Add(
                            Mesh.Cube,
                            Matrix4x4.CreateScale(place.Size.OnGround(height))
                                * Matrix4x4.CreateFromQuaternion(place.Rotation)
                                * Matrix4x4.CreateTranslation(place.Center.OnGround(height / 2)),
                            tint: color
                        );
                },
            }
        );
}
