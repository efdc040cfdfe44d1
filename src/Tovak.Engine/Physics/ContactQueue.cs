/*
 * Stores the starts and ends of contacts in order until Deliver tells the components on both
 * sides. The index of the next untold entry is shared: Exit searches only from there on, and
 * Deliver moves it forward. Handlers may queue more contacts while Deliver runs, and the same call
 * delivers those too.
 */
namespace Tovak.Engine;

/// <summary>Contacts wait here until the physics is at rest, since their handlers make and destroy colliders.</summary>
internal sealed class ContactQueue
{
    private readonly List<Contact?> waiting = [];
    private int delivered;

    public void Enter(Collider one, Collider other) => waiting.Add(new Contact(one, other, IsEnter: true));

    public void Exit(Collider one, Collider other)
    {
        // A contact that ends before anyone has heard of it never happened.
        for (var i = delivered; i < waiting.Count; i++)
        {
            // The pair may be named in either order, so both are compared, by value.
            if (waiting[i] == new Contact(one, other, IsEnter: true) || waiting[i] == new Contact(other, one, IsEnter: true))
            {
                // Blanked rather than removed, so no later entry has to shift; Deliver skips the
                // gap.
                waiting[i] = null;
                return;
            }
        }

        waiting.Add(new Contact(one, other, IsEnter: false));
    }

    public void Deliver()
    {
        while (delivered < waiting.Count)
        {
            // The index advances before the handlers run, so an Exit that they cause for this very
            // contact is queued and not cancelled against it.
            if (waiting[delivered++] is { } contact)
            {
                Tell(contact);
                Tell(contact with { One = contact.Other, Other = contact.One });
            }
        }

        waiting.Clear();
        delivered = 0;
    }

    private static void Tell(Contact contact)
    {
        var listener = contact.One.Object;
        // Count and activity are read afresh each time round, since a handler may add components
        // or deactivate the object, which ends the telling.
        for (var i = 0; i < listener.Components.Count && listener.IsActive; i++)
        {
            // Guarded one by one, so a handler that throws does not keep the next component from
            // hearing.
            Log.Guard((listener.Components[i], contact), static call => call.contact.TellTo(call.Item1));
        }
    }

    private readonly record struct Contact(Collider One, Collider Other, bool IsEnter)
    {
        public void TellTo(Component component)
        {
            // One trigger on either side makes it a trigger contact for both.
            switch (One.IsTrigger || Other.IsTrigger, IsEnter)
            {
                case (true, true):
                    component.OnTriggerEnter(Other);
                    break;
                case (true, false):
                    component.OnTriggerExit(Other);
                    break;
                case (false, true):
                    component.OnCollisionEnter(Other);
                    break;
                case (false, false):
                    component.OnCollisionExit(Other);
                    break;
            }
        }
    }
}
