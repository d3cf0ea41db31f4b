namespace Plucky.Game;

/// <summary>Makes the visual effects. With <c>autoDes</c> an effect removes itself once it has played.</summary>
public sealed class DataEffect : DataTable<DataEffect>
{
    public List<string> list_effectScene = [];
    public List<string> list_effectLM = [];
    public List<string> list_effectCK = [];

    /// <summary>Hidden copies made ahead, by their template's path, each waiting for that effect's next showing.</summary>
    private readonly Dictionary<string, SceneObject> spares = [];

    /// <summary>
    /// Makes a hidden copy of this effect now, as a match begins, for its first showing to take: copying a burst of
    /// feathers or an egg's blast took a frame in the middle of the match some 6 to 15 kB.
    /// </summary>
    public void MakeAhead(EffectScene type) => MakeAhead(list_effectScene, (int)type);

    /// <inheritdoc cref="MakeAhead(EffectScene)"/>
    public void MakeAhead(EffectCK type) => MakeAhead(list_effectCK, (int)type);

    private void MakeAhead(List<string> paths, int type)
    {
        if (!paths.HasIndex(type) || spares.GetValueOrDefault(paths[type]).Exists())
            return;
        if (Artwork.Find<Template>(paths[type])?.Instantiate() is { } spare)
        {
            spare.SetActive(false);
            spares[paths[type]] = spare;
        }
    }

    /// <returns>The copy made ahead for this path, shown, unless it has gone with its scene.</returns>
    private SceneObject? TakeSpare(string path)
    {
        if (!spares.Remove(path, out var spare) || !spare.Exists())
            return null;
        spare.SetActive(true);
        return spare;
    }

    public SceneObject? CreateSceneEffectToChild(SceneObject parent, EffectScene type, bool autoDes) =>
        Attached(Make(type), parent, autoDes);

    public SceneObject? CreateSceneEffect(SceneObject parent, EffectScene type, bool autoDes) =>
        Placed(Make(type), parent.Position, parent.Rotation, autoDes);

    public SceneObject? CreateSceneEffect(Vector3 position, EffectScene type, bool autoDes) =>
        Placed(Make(type), position, Quaternion.Identity, autoDes);

    public SceneObject? CreateLMEffectToChild(SceneObject parent, EffectLM type, bool autoDes) =>
        Attached(Make(type), parent, autoDes);

    public SceneObject? CreateLMEffect(SceneObject parent, EffectLM type, bool autoDes) =>
        Placed(Make(type), parent.Position, parent.Rotation, autoDes);

    public SceneObject? CreateLMEffect(Vector3 position, EffectLM type, bool autoDes) =>
        Placed(Make(type), position, Quaternion.Identity, autoDes);

    public SceneObject? CreateCKEffectToChild(SceneObject parent, EffectCK type, bool autoDes) =>
        Attached(Make(type), parent, autoDes);

    public SceneObject? CreateCKEffect(SceneObject parent, EffectCK type, bool autoDes) =>
        Placed(Make(type), parent.Position, parent.Rotation, autoDes);

    public SceneObject? CreateCKEffect(Vector3 position, EffectCK type, bool autoDes) =>
        Placed(Make(type), position, Quaternion.Identity, autoDes);

    public void SetEffectToChild(SceneObject obj, SceneObject parent, bool autoDes)
    {
        obj.SetParent(parent);
        obj.LocalPosition = Vector3.Zero;
        obj.LocalRotation = Quaternion.Identity;
        Start(obj, autoDes);
    }

    public void SetEffectPos(SceneObject obj, Vector3 position, Quaternion rotation, bool autoDes)
    {
        obj.Position = position;
        obj.Rotation = rotation;
        Start(obj, autoDes);
    }

    private static void Start(SceneObject effect, bool autoDes)
    {
        if (autoDes)
            effect.Add<G_EffectDestory>();
        effect.LocalScale = Vector3.One;
        effect.Get<Particles>()?.Play();
    }

    private SceneObject? Make(List<string> paths, int type, string listName)
    {
        if (paths.HasIndex(type))
            return TakeSpare(paths[type]) ?? Artwork.Find<Template>(paths[type])?.Instantiate();
        Log.Error($"Effect {listName} 列表越界！{type}");
        return null;
    }

    private SceneObject? Make(EffectScene type) => Make(list_effectScene, (int)type, "Scene");

    private SceneObject? Make(EffectLM type) => Make(list_effectLM, (int)type, "LM");

    private SceneObject? Make(EffectCK type) => Make(list_effectCK, (int)type, "CK");

    private SceneObject? Attached(SceneObject? effect, SceneObject parent, bool autoDes)
    {
        if (effect != null)
            SetEffectToChild(effect, parent, autoDes);
        return effect;
    }

    private SceneObject? Placed(SceneObject? effect, Vector3 position, Quaternion rotation, bool autoDes)
    {
        if (effect != null)
            SetEffectPos(effect, position, rotation, autoDes);
        return effect;
    }
}
