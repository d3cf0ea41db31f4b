/*
 * Clones in two passes that share one map from originals to copies. CopyObject first builds each
 * object with a twin of each component; CopyFields then fills the twins, while Copy decides
 * whether a value is shared, copied or dropped. Only when all twins exist can a reference to any
 * part of the subtree be turned to its copy.
 */
using System.Collections;
using System.Reflection;

namespace Plucky.Engine;

/// <summary>Copies a subtree, and points every reference into it at the copy.</summary>
internal sealed class Cloner
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compared by identity, so that two equal but separate records do not end up as one copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Clone(SceneObject original, SceneObject? parent)
    {
        var cloner = new Cloner();

        // Listed first, because the parent may lie inside the subtree that is being copied.
        foreach (var node in original.Subtree())
            cloner.CopyObject(node, node == original ? parent : (SceneObject)cloner.copies[node.Parent!]);
        foreach (var (from, to) in cloner.components)
            cloner.CopyFields(from, to);
        return (SceneObject)cloner.copies[original];
    }

    private void CopyObject(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copy.SetActive(original.IsActive);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = copy.Add(component.GetType());
            copies[component] = twin;
            components.Add((component, twin));
        }
    }

    private object CopyFields(object from, object to)
    {
        // Writes the fields directly, so no property setter runs. The target may be a boxed
        // struct, which is why it is handed back.
        foreach (var field in CloneRules.FieldsOf(from.GetType()))
            field.SetValue(to, Copy(field.GetValue(from)));
        return to;
    }

    private object? Copy(object? value)
    {
        if (value is null or IAsset || CloneRules.IsFlat(value.GetType()))
            return value;
        // Finds twins, keeps shared values shared and ends cycles, since records, arrays, lists
        // and dictionaries are entered before their contents are copied.
        if (copies.TryGetValue(value, out var copy))
            return copy;

        // The order counts. Living things inside the subtree were found above, so those that get
        // here stay as they are. Types from outside the runtime are copied field by field, even if
        // they derive from a list.
        return value switch
        {
            ILiving => value,
            Delegate call => CloneRules.CapturesNothing(call) ? call : null,
            Array array => CopyArray(array),
            ValueType => CopyFields(value, ShallowCopy(value)),
            _ when !CloneRules.IsFromRuntime(value.GetType()) => CopyFields(value, copies[value] = ShallowCopy(value)),
            IList list when IsGeneric(value, typeof(List<>)) => CopyList(list),
            IDictionary dictionary when IsGeneric(value, typeof(Dictionary<,>)) => CopyDictionary(dictionary),
            _ when IsGeneric(value, typeof(HashSet<>)) || IsGeneric(value, typeof(Queue<>)) => Activator.CreateInstance(
                value.GetType(),
                value
            ),
            _ => value,
        };
    }

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    private Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        // The clone already holds flat elements; others are replaced one by one, and a closure
        // among them becomes null.
        if (array.Rank == 1 && !CloneRules.IsFlat(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(Copy(array.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)(copies[list] = Activator.CreateInstance(list.GetType())!);
        foreach (var item in list)
        {
            // Closures are left out, not set to null: three handlers, of which one captures, give
            // a list of two.
            if (item is not Delegate call || CloneRules.CapturesNothing(call))
                copy.Add(Copy(item));
        }

        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)(copies[dictionary] = Activator.CreateInstance(dictionary.GetType())!);
        foreach (DictionaryEntry entry in dictionary)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        return copy;
    }
}
