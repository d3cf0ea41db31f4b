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

    public static void Stage()
    {
        if (hasRun || Graphics.Device is null)
            return;
        hasRun = true;
        var templates = new List<Template> { HelperTemplates.Egg, HelperTemplates.Bomb };
        foreach (var folder in Folders)
        {
            foreach (var path in Resources.List(folder))
            {
                if (Resources.LoadTemplate(path) is { } template)
                    templates.Add(template);
            }
        }
        DrawQueue.RehearseTemplates(templates);
    }
}
