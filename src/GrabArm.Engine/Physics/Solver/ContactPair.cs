/*
 * Turns the meeting of two colliders into Begin, Stay and End notices for the components on both
 * sides. During a step ContactNotices marks the pair as seen and has solid contacts measured;
 * afterwards it calls SendPresence, or SendEnd if the pair was not seen. Ended pairs are used
 * again, so Start must run before anything else.
 */
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace GrabArm.Engine.Physics;

/// <summary>One meeting of two colliders, however many of their convex pieces take part.</summary>
sealed class ContactPair
{
    bool hasBegun;
    bool isMeasured;
    bool isSending;
    Vector2 point;
    Vector2 normal;
    Vector2 relativeVelocity;

    public (Collider First, Collider Second, bool IsTrigger) Key { get; private set; }

    /// <summary>Whether the colliders met in this step.</summary>
    public bool IsSeen { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>
    /// Ordering by Serial gives both argument orders one key: serials 7 and 3 yield (3, 7) either
    /// way.
    /// </summary>
    public static (Collider, Collider, bool) KeyOf(Collider first, Collider second, bool isTrigger) =>
        first.Serial < second.Serial ? (first, second, isTrigger) : (second, first, isTrigger);

    public void Start((Collider, Collider, bool) key) => (Key, hasBegun, isMeasured, HasEnded) = (key, false, false, false);

    /// <summary>Keeps the first measurement of a step, as the first collider sees it.</summary>
    public void Measure(SolverContact contact)
    {
        // The first report can come from before the impact is solved, so later ones must not
        // overwrite its velocity.
        if (isMeasured)
        {
            return;
        }

        contact.GetWorldManifold(out var towardB, out var points);
        // With side 1 the normal points from Second to First, and the velocity is Second's minus
        // First's.
        var side = contact.FixtureA.Tag == Key.First ? 1 : -1;
        var velocity = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(points[0]) -
            contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0]);
        (point, normal, relativeVelocity) = (points[0].FromSolver(), towardB.FromSolver() * -side, velocity.FromSolver() * side);
        isMeasured = true;
    }

    public void SendPresence()
    {
        // The flags change before any listener runs, since one may call SendEnd from within its
        // notice.
        var phase = hasBegun ? ContactPhase.Stay : ContactPhase.Begin;
        (hasBegun, IsSeen, isMeasured, isSending) = (true, false, false, true);
        Send(phase);
        isSending = false;

        // A listener has ended the pair; the end has waited so that both sides heard this notice first.
        if (HasEnded)
        {
            Send(ContactPhase.End);
        }
    }

    public void SendEnd()
    {
        HasEnded = true;
        // A pair that ends before its Begin was sent stays silent.
        if (hasBegun && !isSending)
        {
            Send(ContactPhase.End);
        }
    }

    void Send(ContactPhase phase)
    {
        Send(phase, new(Key.First, Key.Second, point, normal, relativeVelocity));
        Send(phase, new(Key.Second, Key.First, point, -normal, -relativeVelocity));
    }

    void Send(ContactPhase phase, Contact contact)
    {
        Send(phase, contact, contact.Own.Node);
        // A body on the collider's own node has already been told.
        if (contact.Own.Body is { } body && body.Node != contact.Own.Node)
        {
            Send(phase, contact, body.Node);
        }
    }

    void Send(ContactPhase phase, in Contact contact, SceneObject receiver)
    {
        for (var i = 0; i < receiver.Components.Count; i++)
        {
            receiver.Components[i].Notify(phase, Key.IsTrigger, contact);
        }
    }
}
