/*
 * Holds the components waiting to start, the things waiting to be destroyed and the three
 * per-frame callback lists. A component queues itself when it begins to run unstarted, and
 * StartPending enters it in the lists only after its start, so no update comes first. Queued
 * destruction waits for DestroyDoomed, late in the frame.
 */
namespace Plucky.Engine;

/// <summary>Keeps the lists of who is to be started, updated and destroyed.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Unstarted = [];
    private static readonly List<(ILiving Thing, double Due)> Doomed = [];

    public static CallbackList FixedUpdates { get; } = new(Callback.FixedUpdate, "OnFixedUpdate");
    public static CallbackList Updates { get; } = new(Callback.Update, "OnUpdate");
    public static CallbackList LateUpdates { get; } = new(Callback.LateUpdate, "OnLateUpdate");

    public static void QueueStart(Component component) => Unstarted.Add(component);

    public static void QueueDestruction(ILiving thing, float delay) => Doomed.Add((thing, Time.PreciseSeconds + delay));

    /// <summary>Also starts whatever those starts create or show.</summary>
    public static void StartPending()
    {
        while (Unstarted.Count > 0)
        {
            // A copy, since starts may queue more, which the next round takes. The sort is stable:
            // of orders 0, -1, 0 the second goes first, then the others as queued.
            var batch = Unstarted.OrderBy(static component => component.Order).ToArray();
            Unstarted.Clear();
            foreach (var component in batch)
            {
                // False for one hidden since it was queued, or queued twice and already started,
                // so none enters the lists twice.
                if (!component.StartIfDue())
                    continue;

                FixedUpdates.AddIfWanted(component);
                Updates.AddIfWanted(component);
                LateUpdates.AddIfWanted(component);
            }
        }
    }

    public static void DestroyDoomed()
    {
        // The count is read anew each time, so things doomed by a destruction are reached in this
        // same pass.
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Time.PreciseSeconds)
                Doomed[i].Thing.DestroyNow();
        }

        Doomed.RemoveAll(static entry => entry.Thing.IsDestroyed);
    }

    /// <summary>Calls back every component on a shown object, enabled or not.</summary>
    public static void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (!component.IsDestroyed)
                component.Call(callback);
        }
    }
}
