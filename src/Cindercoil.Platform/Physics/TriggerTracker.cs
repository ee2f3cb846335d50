/*
 * Each step refreshes the index, settles the disturbed colliders, searches round them for
 * partners, and sorts the results into contacts that begin, persist or part. Messages go out only
 * after that search is complete, so handlers may disable colliders without upsetting it. A contact
 * sits in the list of all contacts and in those of its two colliders; ending it takes it out of
 * the colliders' lists at once, while the main list keeps it, marked as ended, until the step's
 * last stage recycles it.
 */
namespace Cindercoil.Platform;

/// <summary>Keeps the overlaps of triggers and raises enter, stay and exit. Only what was disturbed is tested again.</summary>
internal sealed class TriggerTracker(ColliderIndex index)
{
    // Nothing flies further in one step; a longer jump is a relocation and touches nothing on the way.
    private const float LongestFlight = 3;

    private readonly List<Contact> contacts = [];
    private readonly List<Contact> begun = [];
    private readonly List<Contact> parted = [];
    private readonly Stack<Contact> spare = [];
    /// <summary>
    /// Stamped into Contact.SeenAt, so a contact with an older number was not confirmed in this
    /// step.
    /// </summary>
    private int step;

    public void Step(LayerMatrix layers)
    {
        step++;
        index.Refresh();
        // Settling needs a pass of its own: the search below subtracts the other collider's
        // Travel, which must be up to date for both.
        foreach (var collider in index.Disturbed)
            Settle(collider);
        foreach (var collider in index.Disturbed)
            FindOverlaps(collider, layers);
        foreach (var contact in contacts)
        {
            // With both sides undisturbed, an old SeenAt means merely that nobody looked, and the
            // contact stands.
            if (!contact.HasEnded && contact.SeenAt != step && (contact.A.IsDisturbed || contact.B.IsDisturbed))
                parted.Add(contact);
        }
        // Must precede the messages, so that whatever handlers disturb stays queued for the next
        // step.
        Calm();

        RaiseMessages();
        Recycle();
    }

    public static void EndAll(Collider collider)
    {
        // A handler may enable the collider again, but its new contacts only begin at the next step.
        while (collider.Contacts.Count > 0)
            End(collider.Contacts[^1]);
    }

    private static void Settle(Collider collider)
    {
        if (collider.System is null)
            return;

        var position = collider.Node.Position;
        if (collider.SettledAt is { } before)
        {
            var distance = Vector2.Distance(position, before);
            // At thickness 0.4, a move of 0.3 exceeds 0.2 and is swept; one of 0.1 is not, nor is
            // one of 5, which counts as a relocation.
            var couldSkip = distance > 0.5f * collider.Shape.Thickness && distance < LongestFlight;
            collider.Travel = couldSkip ? position - before : Vector2.Zero;
        }
        else
        {
            // Looked up only while SettledAt is null, as PhysicsSystem.Add leaves it, so a handler
            // attached later is not noticed here until then.
            collider.WantsStay = collider.Node.Find<ITriggerStay>() is not null;
            collider.IsHeard = collider.WantsStay
                || collider.Node.Find<ITriggerEnter>() is not null
                || collider.Node.Find<ITriggerExit>() is not null;
        }
        collider.SettledAt = position;
    }

    private void FindOverlaps(Collider collider, LayerMatrix layers)
    {
        if (collider.System is null)
            return;

        foreach (var other in index.Near(collider.Shape.Bounds.Swept(-collider.Travel), layers.PartnersOf(collider.ProxyLayer)))
        {
            if (other.Node == collider.Node || !(collider.IsTrigger || other.IsTrigger) || !(collider.IsHeard || other.IsHeard))
                continue;

            var contact = Between(collider, other);
            if (contact is null)
            {
                // Treats the other as still: travels of (2, 0) and (-1, 0) make a relative (3, 0).
                // Without travel this is a plain overlap test with time 1.
                if (ShapeContact.Sweep(collider.Shape, collider.Travel - other.Travel, other.Shape, out var time))
                    Begin(collider, other, time);
            }
            else if (contact.SeenAt != step && ShapeContact.Overlaps(collider.Shape, Vector2.Zero, other.Shape))
            {
                contact.SeenAt = step;
            }
        }
    }

    private static Contact? Between(Collider a, Collider b)
    {
        foreach (var contact in a.Contacts.Count <= b.Contacts.Count ? a.Contacts : b.Contacts)
        {
            if ((contact.A == a && contact.B == b) || (contact.A == b && contact.B == a))
                return contact;
        }
        return null;
    }

    private void Begin(Collider a, Collider b, float time)
    {
        var contact = spare.TryPop(out var recycled) ? recycled : new Contact(a, b);
        (contact.A, contact.B, contact.SeenAt, contact.Order) = (a, b, step, time);
        contact.HasEntered = contact.HasEnded = false;
        a.Contacts.Add(contact);
        b.Contacts.Add(contact);
        contacts.Add(contact);

        // Keeps begun sorted by time, ties in the order found: 0.5 goes between 0.25 and 0.75.
        var place = begun.Count;
        while (place > 0 && begun[place - 1].Order > time)
            place--;
        begun.Insert(place, contact);
    }

    private void Calm()
    {
        foreach (var collider in index.Disturbed)
            (collider.IsDisturbed, collider.Travel) = (false, Vector2.Zero);
        index.Disturbed.Clear();

        // A contact made in passing must end even if both sides now stand still.
        foreach (var contact in begun)
        {
            // Below 1, the touch was found before the end of the travel. Disturbing one side gets
            // the pair tested again next step, where it stands.
            if (contact.Order < 1)
                index.Invalidate(contact.A);
        }
    }

    private void RaiseMessages()
    {
        foreach (var contact in parted)
            End(contact);
        parted.Clear();

        foreach (var contact in begun)
            Enter(contact);
        begun.Clear();

        foreach (var contact in contacts)
        {
            Stay(contact, contact.A);
            Stay(contact, contact.B);
        }
    }

    private static void Enter(Contact contact)
    {
        // Ended by an earlier handler before its turn: neither enter nor exit is raised.
        if (contact.HasEnded)
            return;

        // Both sides are told even when the first handler ends the contact: a shot that vanishes has still hit.
        TellBoth<ITriggerEnter>(contact, static (receiver, other) => receiver.OnTriggerEnter(other));
        // Set after both sides are told, so an End from within their handlers raises no exit
        // itself; the check below does, keeping exit after enter.
        contact.HasEntered = true;
        if (contact.HasEnded)
            Exit(contact);
    }

    private static void Stay(Contact contact, Collider side)
    {
        if (side.WantsStay && !contact.HasEnded)
            side.Node.Send<ITriggerStay, Collider>(contact.Other(side), static (to, other) => to.OnTriggerStay(other));
    }

    private static void End(Contact contact)
    {
        if (contact.HasEnded)
            return;

        // Marked before any handler runs, so a nested call for the same contact returns early and
        // exit is not raised twice.
        contact.HasEnded = true;
        contact.A.Contacts.Remove(contact);
        contact.B.Contacts.Remove(contact);
        if (contact.HasEntered && !World.Current.IsUnloading)
            Exit(contact);
    }

    private static void Exit(Contact contact) =>
        TellBoth<ITriggerExit>(contact, static (receiver, other) => receiver.OnTriggerExit(other));

    private static void TellBoth<T>(Contact contact, Action<T, Collider> deliver) where T : class
    {
        contact.A.Node.Send(contact.B, deliver);
        contact.B.Node.Send(contact.A, deliver);
    }

    private void Recycle()
    {
        // Closes the gaps in place and keeps the order: with the second of three ended, the third
        // moves to index 1 and one tail entry is cut.
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].HasEnded)
                spare.Push(contacts[i]);
            else
                contacts[kept++] = contacts[i];
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
    }
}
