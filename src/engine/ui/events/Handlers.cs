/*
 * Matches pointer handlers by type among an object's components and calls them. Nearest climbs the
 * parents, asking Has about one object at a time, while Send calls the enabled handlers on just
 * the object it is given and does not climb.
 */
namespace Plucky.Engine;

/// <summary>Finds and calls the components that handle pointer events.</summary>
internal static class Handlers
{
    /// <summary>The object itself or its nearest ancestor that has an enabled handler of a kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? node)
        where T : class
    {
        // Stops at null when not even the topmost ancestor has one.
        while (node != null && !Has<T>(node))
            node = node.Parent;
        return node;
    }

    public static bool Has<T>(SceneObject node)
        where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].Enabled)
                return true;
        }
        return false;
    }

    public static void Send<T>(SceneObject? node, in PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (!node.Exists() || !node.IsShown)
            return;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not T handler || !component.Enabled)
                continue;
            // Caught for each handler, so that one which throws is logged and the ones after it
            // still run.
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, node.Path);
            }
        }
    }
}
