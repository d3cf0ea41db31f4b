namespace Plucky.Content;

/// <summary>
/// The description of one object of a screen and of everything below it. <see cref="Widgets"/> makes nodes, the
/// methods here refine them, and <see cref="Build"/> turns the tree into scene objects. A node without a name is
/// left out of paths.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Action<SceneObject>> steps = [];
    private readonly List<Action<SceneObject>> wirings = [];

    /// <summary>Whether what lies on this node lies on cream; null when that is up to its ancestors.</summary>
    private bool? isPaper;

    /// <summary>Builds the tree. No component is created before all of it stands and is wired.</summary>
    public SceneObject Build(SceneObject? parent = null) =>
        SceneObject.Build(() =>
        {
            var pending = new List<Action>();
            var root = Raise(parent, onPaper: false, pending);
            pending.ForEach(wire => wire());
            return root;
        });

    public Node Named(string newName)
    {
        name = newName;
        return this;
    }

    /// <summary>Adds children; later ones are drawn in front.</summary>
    public Node Holding(params IEnumerable<Node> more)
    {
        children.AddRange(more);
        return this;
    }

    /// <summary>Refines a part of a ready-made widget, such as a button's "Text".</summary>
    public Node Part(string partName, Action<Node> refine)
    {
        refine(FindPart(partName) ?? throw new ArgumentException($"\"{name}\" has no part \"{partName}\"."));
        return this;
    }

    public Node Hidden() => Do(self => self.SetActive(false));

    public Node Tagged(string tag) => Do(self => self.Tag = tag);

    /// <summary>Adds a component unless the node has one of that type, and sets it up.</summary>
    public Node With<T>(Action<T>? setUp = null)
        where T : Component =>
        Do(self =>
        {
            var component = self.Get<T>() ?? (T)self.Add(typeof(T));
            setUp?.Invoke(component);
        });

    /// <summary>Like the other <c>With</c>, but once the whole tree stands, so that fields can be set to other nodes.</summary>
    /// <example><c>.With&lt;UIMail&gt;((mail, self) => mail.title = self.Child&lt;Label&gt;("Show/Title"))</c></example>
    public Node With<T>(Action<T, SceneObject> wire)
        where T : Component => With<T>().Then(self => wire(self.Require<T>(), self));

    /// <summary>Does something to the object when it is made, before it has children.</summary>
    public Node Do(Action<SceneObject> step)
    {
        steps.Add(step);
        return this;
    }

    /// <summary>Does something to the object once the whole tree stands.</summary>
    public Node Then(Action<SceneObject> wire)
    {
        wirings.Add(wire);
        return this;
    }

    private string Name => name;

    private Node? FindPart(string partName) =>
        children.Find(child => child.Name == partName)
        ?? children.Select(child => child.FindPart(partName)).FirstOrDefault(found => found != null);

    private SceneObject Raise(SceneObject? parent, bool onPaper, List<Action> pending)
    {
        var self = new SceneObject(name, parent);
        self.Add<UiRect>();
        onPaper = isPaper ?? onPaper;
        words?.AddLabel(self, onPaper);
        steps.ForEach(step => step(self));
        children.ForEach(child => child.Raise(self, onPaper, pending));
        pending.AddRange(wirings.Select(wire => (Action)(() => wire(self))));
        return self;
    }
}
