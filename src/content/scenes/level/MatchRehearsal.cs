namespace Plucky.Content;

/// <summary>
/// Eggs, bombs, the hunter's helpers, the cook fires and the effects come into a match only once it is under way.
/// Their models are rehearsed with the level's first picture, behind the loading screen, so that the first egg, blow
/// or catch of a match does not stop it to build meshes and shaders. Once for each run of the game: the models stay
/// made.
/// </summary>
internal static class MatchRehearsal
{
    private static readonly string[] Folders = ["Effects", "Characters/Helpers", "Skins/CookFire"];

    private static bool hasRun;

    /// <summary>
    /// Stands in for the kinds of surface that a level's scene makes of its own as it is built, too late for the
    /// loading frames: what stands up and may open round the player, grass, the ground under its chart, and what
    /// glows whatever the sight lines. Their shaders depend on the kind alone, so these are drawn in their place, ahead
    /// only: the scene's first picture draws the real ones.
    /// </summary>
    private static Template LevelLooks { get; } =
        new(() =>
        {
            var looks = new SceneObject("LevelLooks");
            var ground = new Material { Shader = "ground" };
            ground.SightChart = new SightChart(Vector2.Zero, 1, 3, 3);
            var seeThrough = Material.Transparent();
            var glow = Material.Additive(texture: Picture.Disc);
            (seeThrough.IgnoresSight, glow.IgnoresSight) = (true, true);
            foreach (var material in new[] { Site.Standing, Material.Grass(), ground, seeThrough, glow })
                new SceneObject(material.Shader, looks).Add(new MeshRenderer { Mesh = Mesh.Cube, Material = material });
            return looks;
        });

    public static void Stage()
    {
        if (hasRun || Graphics.Device is null)
            return;
        hasRun = true;
        var templates = new List<Template>
        {
            CharacterTemplates.Player,
            CharacterTemplates.Bot,
            HelperTemplates.Egg,
            HelperTemplates.Bomb,
        };
        foreach (var folder in Folders)
        {
            foreach (var path in Resources.List(folder))
            {
                if (Resources.LoadTemplate(path) is { } template)
                    templates.Add(template);
            }
        }
        DrawQueue.RehearseTemplates(templates, MatchView.Rehearsal, standIns: [LevelLooks]);
    }
}
