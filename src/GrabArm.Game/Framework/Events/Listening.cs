/*
 * Ties a subscription to its component's lifetime: each Listen form passes its delegate to
 * Subscribe, which adds it and books its removal.
 */
namespace GrabArm;

/// <summary>Lets a component listen to the <see cref="EventCenter"/> until it is destroyed, hidden or not.</summary>
public static class Listening
{
    public static void Listen(this Component owner, Enum key, CallBack listener) => Subscribe(owner, key, listener);

    public static void Listen<T>(this Component owner, Enum key, CallBack<T> listener) => Subscribe(owner, key, listener);

    public static void Listen<T, X>(this Component owner, Enum key, CallBack<T, X> listener) => Subscribe(owner, key, listener);

    public static void Listen<T, X, Y>(this Component owner, Enum key, CallBack<T, X, Y> listener) =>
        Subscribe(owner, key, listener);

    static void Subscribe(Component owner, Enum key, Delegate listener)
    {
        if (owner.Exists())
        {
            EventCenter.Add(key, listener);
            // Captures the same key and delegate for the removal. Removing the listener by hand
            // earlier can make this throw, as the key may then have no entry.
            owner.WhenDestroyed(() => EventCenter.Remove(key, listener));
        }
    }
}
