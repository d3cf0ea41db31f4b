using System.Reflection;

namespace Plucky.Content;

/// <summary>Finds the developer scenes by their mark, so that each needs only its own file.</summary>
public static class DeveloperScenes
{
    private static readonly Lazy<(DeveloperSceneAttribute Mark, MethodInfo Build)[]> Found = new(FindAll);

    /// <summary>By name, without building or registering anything: the help text reads it before the game starts.</summary>
    public static IReadOnlyList<DeveloperSceneAttribute> All => [.. Found.Value.Select(scene => scene.Mark)];

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        foreach (var (mark, build) in Found.Value)
            Scenes.Register(mark.Name, () => build.Invoke(null, null));
    }

    private static (DeveloperSceneAttribute, MethodInfo)[] FindAll() =>
        [
            .. typeof(DeveloperScenes)
                .Assembly.GetTypes()
                .SelectMany(type =>
                    type.GetMethods(
                        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                )
                .Select(method => (method.GetCustomAttribute<DeveloperSceneAttribute>(), method))
                .Where(scene => scene.Item1 is not null && scene.method.GetParameters().Length == 0)
                .Select(scene => (scene.Item1!, scene.method))
                .OrderBy(scene => scene.Item1.Name, StringComparer.Ordinal),
        ];
}
