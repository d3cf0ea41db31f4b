namespace Plucky.Engine;

/// <summary>The scenes by name, the one that is loaded, and searches through all of it.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, (Action Build, Action? Prepare)> Catalogue = [];
    private static string? requested;
    private static SceneLoad? backgroundLoad;

    /// <summary>Raised with the scene's name once its components are created, before any has started.</summary>
    public static event Action<string>? Loaded;

    public static string Current { get; private set; } = "";

    /// <summary>The scene that is being loaded while the current one goes on, if any.</summary>
    public static SceneLoad? LoadingInBackground => backgroundLoad;

    public static IReadOnlyCollection<string> Names => Catalogue.Keys;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Makes the scene's objects.</param>
    /// <param name="prepare">Slow work that touches no object; a background load does it first, on another thread.</param>
    public static void Register(string name, Action build, Action? prepare = null) =>
        Catalogue[name] = (build, prepare);

    public static bool IsKnown(string name) => Catalogue.ContainsKey(name);

    /// <summary>Changes scene at the end of this frame; asked for while a scene is being created, straight after it.</summary>
    public static void Load(string name)
    {
        if (IsKnown(name))
            requested = name;
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    public static SceneLoad LoadInBackground(string name) =>
        backgroundLoad = Catalogue.TryGetValue(name, out var scene)
            ? new SceneLoad(name, scene.Prepare)
            : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    /// <summary>Changes scene before returning. For hosts, between frames.</summary>
    public static void LoadNow(string name)
    {
        Load(name);
        ApplyPendingChange();
    }

    /// <summary>The first shown object at that path. The path may begin at any depth, unless it starts with "/".</summary>
    public static SceneObject? Find(string path, bool includeInactive = false)
    {
        var slash = path.IndexOf('/', path.StartsWith('/') ? 1 : 0);
        var first = (slash < 0 ? path : path[..slash]).TrimStart('/');
        return (path.StartsWith('/') ? RootList : AllObjects())
            .Where(candidate => candidate.Name == first)
            .Select(candidate => candidate.Find(slash < 0 ? "" : path[(slash + 1)..]))
            .FirstOrDefault(found => found is not null && (includeInactive || found.IsShown));
    }

    public static SceneObject? FindByTag(string tag)
    {
        foreach (var root in RootList)
        {
            if (FindShownByTag(root, tag) is { } found)
                return found;
        }
        return null;
    }

    public static List<SceneObject> FindAllByTag(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var root in RootList)
            CollectShownByTag(root, tag, found);
        return found;
    }

    /// <summary>The first component of that type on a shown object.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.IsActive)
                root.CollectComponents(found, includeInactive);
        }

        return found;
    }

    /// <summary>Calls a method by name on the named object. False when there is no such object or method.</summary>
    public static bool Send(string objectName, string methodName, params object?[] arguments) =>
        Find(objectName)?.Send(methodName, arguments) ?? false;

    internal static void ApplyPendingChange()
    {
        if (requested is null && backgroundLoad is { } load && load.Advance())
        {
            requested = load.Name;
            load.Finish();
            LoadLeftovers.ExpectBeforeFirstPicture();
        }

        while (requested is { } name)
        {
            (requested, backgroundLoad) = (null, null);
            Replace(name);
        }
        LoadLeftovers.CollectBuildIfDue();
    }

    internal static void DestroyAll() => SceneObject.DestroyTogether([.. AllObjects()]);

    /// <summary>
    /// Parents first, as <see cref="SceneObject.Subtree"/> lists them, without listing them: a level's scene holds
    /// thousands of objects, and its controllers look for theirs as it starts. What is hidden hides all below it.
    /// </summary>
    private static SceneObject? FindShownByTag(SceneObject node, string tag)
    {
        if (!node.IsShown)
            return null;
        if (node.Tag == tag)
            return node;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (FindShownByTag(children[i], tag) is { } found)
                return found;
        }
        return null;
    }

    private static void CollectShownByTag(SceneObject node, string tag, List<SceneObject> found)
    {
        if (!node.IsShown)
            return;
        if (node.Tag == tag)
            found.Add(node);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            CollectShownByTag(children[i], tag, found);
    }

    private static IEnumerable<SceneObject> AllObjects() => RootList.SelectMany(static root => root.Subtree());

    private static void Replace(string name)
    {
        SceneObject.DestroyTogether([
            .. RootList.Where(root => !root.SurvivesSceneChange).SelectMany(root => root.Subtree()),
        ]);
        Current = name;
        Time.BeginScene();
        Staging.Build(() => Log.Guard(Catalogue[name].Build, $"scene {name}"));
        DrawQueue.PrepareNewcomersAhead();
        Log.Guard(() => Loaded?.Invoke(name));
    }
}
