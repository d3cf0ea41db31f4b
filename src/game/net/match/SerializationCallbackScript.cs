namespace Plucky.Game;

/// <summary>A level's templates for the items that the server can place, authored as two parallel lists.</summary>
public sealed class SerializationCallbackScript : Component
{
    public List<NetItemType> _keys = [];
    public List<Template> _values = [];

    public Dictionary<NetItemType, Template> ItemDictionary { get; } = [];

    protected override void OnCreate()
    {
        ItemDictionary.Clear();
        foreach (var (type, template) in _keys.Zip(_values))
            ItemDictionary[type] = template;
    }
}
