namespace Plucky.Engine;

/// <summary>A named node of the scene's tree, with a place in space and a list of components.</summary>
public sealed partial class SceneObject : ILiving
{
    private readonly List<SceneObject> children = [];
    private bool isBeingDestroyed;

    public SceneObject(string name = "", SceneObject? parent = null)
    {
        Name = name;
        IsDormant = Staging.IsDormant || parent is { IsDormant: true };
        Parent = parent;
        IsShown = !IsDormant && (parent?.IsShown ?? true);
        Siblings?.Add(this);
        MarkChangedUpward();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Cameras and physics queries choose layers by a bit mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, joined by "/". Nameless objects are left out.</summary>
    public string Path =>
        Parent is null ? Name
        : Name.Length == 0 ? Parent.Path
        : $"{Parent.Path}/{Name}";

    /// <summary>This object's own switch; see <see cref="IsShown"/> for what counts.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when this object and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Set on a root, it keeps that tree through scene changes.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>True inside a <see cref="Template"/>: there to be read and cloned, but never run.</summary>
    public bool IsDormant { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts every change to any tree's shape or shown state, so that a cache can tell when it is stale.</summary>
    public static int TreeVersion { get; private set; }

    /// <summary>The place among its siblings; on the canvas, later ones draw on top. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TreeVersion++;
            Parent?.MarkChanged();
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? (IsDormant ? null : Scenes.RootList);

    /// <summary>Builds a tree by hand; its components are created only once all of it stands.</summary>
    public static SceneObject Build(Func<SceneObject> build) => Staging.Build(build);

    /// <summary>Makes it the last of its siblings, which the canvas draws over the others.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (IsActive != active)
            MarkChanged();
        IsActive = active;
        RefreshShown();
    }

    /// <summary>Moves this object to the end of another's children. By default it keeps its local placement.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Path} cannot be put inside itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.MarkChanged();
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        TreeVersion++;
        MarkChangedUpward();
        MarkMoved();
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));
        foreach (var component in components)
            component.OnParentChanged(keepWorldPlacement);
        RefreshShown();
    }

    /// <summary>True for the object itself and for all its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// The descendant at a path such as "Show/Title", hidden or not; null when there is none. It looks through nameless
    /// objects, so a screen can group its parts for layout without changing their paths.
    /// </summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => path.IsEmpty ? this : FindAmong(children, path);

    /// <summary>Like <see cref="Find"/>, for a descendant that has to be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>This object and all below it, parents first, hidden ones too.</summary>
    public List<SceneObject> Subtree()
    {
        var found = new List<SceneObject>();
        CollectSubtree(found);
        return found;
    }

    /// <summary>Copies this subtree, with the same name and local placement, under a parent or as a root.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Staging.Build(() => Cloner.Clone(this, parent));

    /// <summary>Copies this subtree to a place in the world, where it already stands when its components are created.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Staging.Build(() =>
        {
            var clone = Cloner.Clone(this, parent);
            (clone.Position, clone.Rotation) = (position, rotation);
            return clone;
        });

    /// <summary>Destroys this subtree at the end of the frame. Until then it still exists.</summary>
    public void Destroy(float afterSeconds = 0f) => Lifecycle.QueueDestruction(this, afterSeconds);

    public void DestroyNow() => DestroyTogether(Subtree());

    public override string ToString() => Path;

    internal static SceneObject? FindAmong(List<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in candidates)
        {
            if (name.SequenceEqual(candidate.Name) && candidate.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }

        foreach (var candidate in candidates)
        {
            if (candidate.Name.Length == 0 && FindAmong(candidate.children, path) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every last callback runs before any of the objects is gone, so they can still say goodbye to each other.</summary>
    internal static void DestroyTogether(List<SceneObject> objects)
    {
        objects.RemoveAll(static doomed => doomed.isBeingDestroyed);
        objects.ForEach(static doomed => doomed.isBeingDestroyed = true);
        foreach (var component in objects.SelectMany(static doomed => doomed.components).ToArray())
            component.Retire();

        foreach (var doomed in objects)
        {
            doomed.components.ForEach(static component => component.Bury());
            (doomed.IsDestroyed, doomed.IsShown) = (true, false);
            if (doomed.Parent is not { IsDestroyed: true })
            {
                doomed.Siblings?.Remove(doomed);
                doomed.Parent?.MarkChanged();
            }
        }

        TreeVersion++;

        // A last callback may have hung something new on a dying parent.
        foreach (var orphan in objects.SelectMany(static doomed => doomed.children).ToArray())
        {
            if (!orphan.isBeingDestroyed)
                orphan.DestroyNow();
        }
    }

    private void CollectSubtree(List<SceneObject> found)
    {
        found.Add(this);
        foreach (var child in children)
            child.CollectSubtree(found);
    }

    private void RefreshShown()
    {
        if (IsShown == ShouldBeShown)
            return;

        // The whole subtree changes before any callback runs, so a parent's OnEnable sees its children shown.
        var affected = new List<Component>();
        ApplyShown(affected);
        TreeVersion++;
        foreach (var component in affected)
            component.RefreshRunning();
    }

    private bool ShouldBeShown => IsActive && !IsDormant && !IsDestroyed && (Parent?.IsShown ?? true);

    private void ApplyShown(List<Component> affected)
    {
        if (IsShown == ShouldBeShown)
            return;

        IsShown = !IsShown;
        affected.AddRange(components);
        if (!IsShown)
            components.ForEach(static component => component.StopAllRoutines());
        foreach (var child in children)
            child.ApplyShown(affected);
    }
}
