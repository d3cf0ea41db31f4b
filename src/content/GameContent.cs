using System.Reflection;

namespace Plucky.Content;

/// <summary>Where a host finds the whole game.</summary>
public static class GameContent
{
    /// <summary>Finds the load hooks of framework, game and content, and registers every scene and resource.</summary>
    public static void Install() =>
        GameLoop.Install(Assembly.Load("Plucky.Framework"), typeof(SceneNames).Assembly, typeof(GameContent).Assembly);
}
