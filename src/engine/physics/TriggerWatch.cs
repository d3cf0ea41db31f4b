/*
 * Turns overlap tests into enter and exit calls. Each Update rebuilds the list of touching trigger
 * and visitor pairs, compares it with the list from the call before, and reports the exits before
 * the entries.
 */
namespace Plucky.Engine;

/// <summary>Remembers who stands in which trigger, and reports the changes from one frame to the next.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Collider> triggers = [];
    private readonly List<(Collider Collider, Solid Solid)> visitors = [];
    private List<(Collider Trigger, Collider Visitor)> contacts = [];
    private List<(Collider Trigger, Collider Visitor)> earlier = [];

    public void Update(List<Collider> colliders)
    {
        (earlier, contacts) = (contacts, earlier);
        // Must follow the swap: it clears and refills the older list, while the last result stays
        // in earlier for comparison.
        FindContacts(colliders);
        // Handlers run after the scan has ended, so one that enables or disables a collider does
        // not change a list being enumerated.
        foreach (var contact in earlier)
        {
            if (!contacts.Contains(contact))
                Notify(contact.Trigger, contact.Visitor, entered: false);
        }
        foreach (var contact in contacts)
        {
            if (!earlier.Contains(contact))
                Notify(contact.Trigger, contact.Visitor, entered: true);
        }
    }

    private void FindContacts(List<Collider> colliders)
    {
        triggers.Clear();
        visitors.Clear();
        foreach (var collider in colliders)
        {
            // A trigger is never a visitor, so two overlapping triggers do not notice each other.
            if (collider.IsTrigger)
                triggers.Add(collider);
            else if (!collider.IsStatic && collider.TripsTriggers)
                visitors.Add((collider, collider.Solid));
        }

        contacts.Clear();
        foreach (var trigger in triggers)
        {
            var zone = trigger.Solid;
            foreach (var (visitor, solid) in visitors)
            {
                if (visitor.Object != trigger.Object && zone.Overlaps(solid))
                    contacts.Add((trigger, visitor));
            }
        }
    }

    private static void Notify(Collider trigger, Collider visitor, bool entered)
    {
        if (!trigger.Exists())
            return;
        // The copy lets a handler add or remove components during the loop.
        foreach (var handler in trigger.Object.Components.OfType<ITriggerHandler>().ToArray())
        {
            Action<Collider> call = entered ? handler.OnTriggerEnter : handler.OnTriggerExit;
            Log.Guard(() => call(visitor), handler);
        }
    }
}
