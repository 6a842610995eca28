/*
 * Moves prize items from the portal to a randomly chosen exit. Contacts put bodies in a queue, and
 * the DelayPortal loop takes out at most one per wait, so items arriving together leave one after
 * another.
 */
using System.Collections;

namespace GrabArm.AIModeTest;

/// <summary>Throws the items that touch it out of one of two exits, one item at a time.</summary>
public sealed class AIModePortal : Component
{
    const float ThrowImpulse = 7;

    public readonly Queue<RigidBody> rigiList = new();

    public SceneObject portalPoint = null!;
    public SceneObject portalPointB = null!;

    /// <summary>The seconds between two throws.</summary>
    public float wait = 0.1f;

    Wait waits = null!;

    public IEnumerator DelayPortal()
    {
        while (true)
        {
            yield return waits;
            if (NextBody() is { } body)
            {
                // Each exit has about an even chance.
                var exit = Chance.Range(0, 1) <= 0.5f ? portalPoint : portalPointB;
                body.Node.Position = exit.Position;
                // The throw goes against the exit's up direction, so turning the exit aims it.
                body.AddForce(-exit.Up * ThrowImpulse, PushMode.Impulse);
            }
        }
    }

    /// <summary>
    /// Built once, so changing wait later does not alter the pace.
    /// </summary>
    protected override void OnCreate() => waits = Wait.Seconds(wait);

    protected override void OnStart() => Run(DelayPortal());

    protected override void OnContactBegin(Contact contact)
    {
        if (AIModeItem.IsPrize(contact.Other.Node) && contact.Other.Body is { } body)
        {
            rigiList.Enqueue(body);
        }
    }

    RigidBody? NextBody()
    {
        // An item may be destroyed while it queues; such entries are dropped within the same tick,
        // so they do not delay the next living one.
        while (rigiList.TryDequeue(out var body))
        {
            if (body.Exists())
            {
                return body;
            }
        }

        return null;
    }
}
