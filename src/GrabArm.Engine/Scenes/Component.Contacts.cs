namespace GrabArm.Engine.Scenes;

// Notices of the physics world. They come after the solver, to the collider's object and to its body's.
public abstract partial class Component
{
    /// <summary>Runs when two solid colliders begin to touch.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>Runs in every further step in which they touch, asleep or not.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>Runs on both sides when a trigger and another collider begin to overlap. One of them must have a body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs in every further step in which they overlap, asleep or not.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Runs when they part, or at once when one of them is disabled or destroyed.</summary>
    protected virtual void OnTriggerLeave(Collider other) { }

    internal void Notify(ContactPhase phase, bool isTrigger, Contact contact)
    {
        if (IsRunning && Node.IsActiveInScene && !Stage.IsEnding)
        {
            var notice = (Self: this, phase, isTrigger, contact);
            Log.Guard(static call => call.Self.Dispatch(call.phase, call.isTrigger, call.contact), notice);
        }
    }

    void Dispatch(ContactPhase phase, bool isTrigger, Contact contact)
    {
        switch (phase)
        {
            case ContactPhase.Begin when isTrigger:
                OnTriggerEnter(contact.Other);
                break;
            case ContactPhase.Stay when isTrigger:
                OnTriggerStay(contact.Other);
                break;
            case ContactPhase.End when isTrigger:
                OnTriggerLeave(contact.Other);
                break;
            case ContactPhase.Begin:
                OnContactBegin(contact);
                break;
            case ContactPhase.Stay:
                OnContactStay(contact);
                break;
        }
    }
}
