using System.Reflection;

namespace Plucky.Content;

/// <summary>Where a host finds the whole game.</summary>
public static class GameContent
{
    private static Assembly[] Assemblies =>
        [Assembly.Load("Plucky.Framework"), typeof(SceneNames).Assembly, typeof(GameContent).Assembly];

    /// <summary>Starts finding what <see cref="Install"/> needs on another thread, for a host with work to do first.</summary>
    public static void FindAhead() => GameLoop.FindHooksAhead(Assemblies);

    /// <summary>Finds the load hooks of framework, game and content, and registers every scene and resource.</summary>
    public static void Install() => GameLoop.Install(Assemblies);
}
