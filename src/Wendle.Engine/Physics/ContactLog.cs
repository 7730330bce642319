/*
 * Compares the contacts of two successive physics steps to tell listeners what began, lasted or
 * ended. A step must call BeginStep, then Note for each touch, then Report. Pairs match in either
 * order, and both sides hear of each contact.
 */
namespace Wendle.Engine.Physics;

/// <summary>Who touches whom, from one physics step to the next, and the telling of it.</summary>
internal sealed class ContactLog
{
    private List<Contact2D> current = [];
    private List<Contact2D> previous = [];

    public IReadOnlyList<Collider2D> Touching(Collider2D collider) =>
    [
        .. current.Where(contact => contact.Own == collider).Select(contact => contact.Other),
        .. current.Where(contact => contact.Other == collider).Select(contact => contact.Own),
    ];

    public void BeginStep()
    {
        (previous, current) = (current, previous);
        // After the swap this list holds the step before last, so clearing it loses nothing still
        // needed.
        current.Clear();
    }

    /// <summary>Notes a touch. A collider made of several pieces still touches another only once.</summary>
    public void Note(Contact2D contact)
    {
        // The first touch of a pair wins; later points and normals in the same step are dropped.
        if (!Holds(current, contact))
            current.Add(contact with { Phase = Holds(previous, contact) ? ContactPhase.Stay : ContactPhase.Enter });
    }

    public void Report()
    {
        // Ended contacts exist only in the previous list, so they are told with their last known
        // point and normal, ahead of current ones.
        foreach (var contact in previous)
        {
            if (!Holds(current, contact))
                TellBoth(contact with { Phase = ContactPhase.Exit });
        }
        foreach (var contact in current)
            TellBoth(contact);
    }

    private static bool Holds(List<Contact2D> contacts, Contact2D wanted)
    {
        foreach (var contact in contacts)
        {
            if ((contact.Own == wanted.Own && contact.Other == wanted.Other)
                || (contact.Own == wanted.Other && contact.Other == wanted.Own))
                return true;
        }
        return false;
    }

    private static void TellBoth(Contact2D contact)
    {
        TellOwner(contact);
        TellOwner(contact.Mirrored);
    }

    private static void TellOwner(Contact2D contact)
    {
        Tell(contact.Own.Node, contact);
        // A body on the collider's own node was reached by the first call and would otherwise hear
        // twice.
        if (contact.Own.Body is { } body && body.Node != contact.Own.Node)
            Tell(body.Node, contact);
    }

    private static void Tell(Node node, Contact2D contact)
    {
        // Counting by index lets a listener add components to the node while it is being told.
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IContactListener listener and Component { IsRunning: true })
                Guard.Run(static call => call.listener.OnContact(call.contact), (listener, contact));
        }
    }
}
