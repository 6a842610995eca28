using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace GrabArm.Engine.Physics;

/// <summary>Tracks which colliders meet from step to step, and tells their components once the solver is done.</summary>
sealed class ContactNotices
{
    readonly Dictionary<(Collider, Collider, bool), ContactPair> byColliders = [];
    readonly List<ContactPair> pairs = [];
    readonly Stack<ContactPair> spare = [];

    public bool InSolidContact(Collider first, Collider second) => byColliders.ContainsKey(ContactPair.KeyOf(first, second, false));

    /// <summary>Notes a contact of the solver. When it begins, the velocities are still those before the impact.</summary>
    public void ReportSolid(SolverContact contact) =>
        Report((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, false).Measure(contact);

    public void Collect(PhysicsWorld world)
    {
        var head = world.Solver.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                ReportSolid(contact);
            }
        }

        world.Colliders.ForEach(collider => collider.Place());
        foreach (var trigger in world.Colliders)
        {
            if (trigger.IsTrigger)
            {
                CollectOverlaps(trigger, world.Colliders);
            }
        }
    }

    public void Send()
    {
        // Hits come first, so that a zone which sees something stop dead already knows what the landing did to it.
        Send(ofTriggers: false);
        Send(ofTriggers: true);
        foreach (var pair in pairs)
        {
            if (pair.HasEnded)
            {
                spare.Push(pair);
            }
        }

        pairs.RemoveAll(pair => pair.HasEnded);
    }

    /// <summary>Ends a collider's contacts as it leaves the world, while the listeners can still inspect it.</summary>
    public void Forget(Collider collider)
    {
        foreach (var pair in pairs)
        {
            if (pair.Key.First == collider || pair.Key.Second == collider)
            {
                End(pair);
            }
        }
    }

    void Send(bool ofTriggers)
    {
        foreach (var pair in pairs)
        {
            if (pair.Key.IsTrigger != ofTriggers)
            {
                continue;
            }

            if (pair is { IsSeen: true, HasEnded: false })
            {
                pair.SendPresence();
            }
            else
            {
                End(pair);
            }
        }
    }

    void End(ContactPair pair)
    {
        if (!pair.HasEnded)
        {
            byColliders.Remove(pair.Key);
            pair.SendEnd();
        }
    }

    void CollectOverlaps(Collider trigger, List<Collider> colliders)
    {
        foreach (var other in colliders)
        {
            if (trigger.Overlaps(other, Collider.TouchMargin) && (trigger.Body ?? other.Body) is not null && trigger.Meets(other))
            {
                Report(trigger, other, true);
            }
        }
    }

    ContactPair Report(Collider first, Collider second, bool isTrigger)
    {
        var key = ContactPair.KeyOf(first, second, isTrigger);
        if (!byColliders.TryGetValue(key, out var pair))
        {
            pair = spare.TryPop(out var used) ? used : new();
            pair.Start(key);
            byColliders[key] = pair;
            pairs.Add(pair);
        }

        pair.IsSeen = true;
        return pair;
    }
}
