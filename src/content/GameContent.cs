using System.Reflection;

namespace Plucky.Content;

/// <summary>Where a host finds the whole game.</summary>
public static class GameContent
{
    /// <summary>Finds the load hooks of framework, game and content, and registers every scene and resource.</summary>
    public static void Install() =>
        GameLoop.Install(Assembly.Load("Plucky.Framework"), typeof(SceneNames).Assembly, typeof(GameContent).Assembly);

    /// <summary>The scenes that no screen of the game opens, by name, for the command line's help.</summary>
    public static IEnumerable<string> DeveloperScenes => SdkSampleScenes.All.Select(scene => scene.Name);
}
