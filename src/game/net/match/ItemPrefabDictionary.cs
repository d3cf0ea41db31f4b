namespace Plucky.Game;

/// <summary>Item templates by a plain number. The link makes its items from a <see cref="SerializationCallbackScript"/> instead.</summary>
public sealed class ItemPrefabDictionary : Dictionary<int, Template>;
