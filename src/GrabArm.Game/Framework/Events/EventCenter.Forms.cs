/*
 * Gives the event table its typed surface, so that callers work with CallBack types instead of a
 * bare Delegate. Adding and removing forward to Add and Remove, which compare the listener's
 * delegate type with the one stored. Broadcasting asks Listeners for the combined delegate of
 * exactly that type and invokes it on the calling thread; a key without an entry is passed over.
 */
namespace GrabArm;

// The typed forms, for listeners of up to five arguments. Broadcast is generic in its key so that the key is not boxed.
public static partial class EventCenter
{
    public static void AddListener(Enum key, CallBack listener) => Add(key, listener);

    public static void AddListener<T>(Enum key, CallBack<T> listener) => Add(key, listener);

    public static void AddListener<T, X>(Enum key, CallBack<T, X> listener) => Add(key, listener);

    public static void AddListener<T, X, Y>(Enum key, CallBack<T, X, Y> listener) => Add(key, listener);

    public static void AddListener<T, X, Y, Z>(Enum key, CallBack<T, X, Y, Z> listener) => Add(key, listener);

    public static void AddListener<T, X, Y, Z, W>(Enum key, CallBack<T, X, Y, Z, W> listener) => Add(key, listener);

    /// <summary>
    /// The delegate must equal the one added, that is, the same method on the same target. Keep a
    /// capturing lambda in a variable, as writing it out again makes a different delegate.
    /// </summary>
    public static void RemoveListener(Enum key, CallBack listener) => Remove(key, listener);

    public static void RemoveListener<T>(Enum key, CallBack<T> listener) => Remove(key, listener);

    public static void RemoveListener<T, X>(Enum key, CallBack<T, X> listener) => Remove(key, listener);

    public static void RemoveListener<T, X, Y>(Enum key, CallBack<T, X, Y> listener) => Remove(key, listener);

    public static void RemoveListener<T, X, Y, Z>(Enum key, CallBack<T, X, Y, Z> listener) => Remove(key, listener);

    public static void RemoveListener<T, X, Y, Z, W>(Enum key, CallBack<T, X, Y, Z, W> listener) => Remove(key, listener);

    /// <summary>
    /// The invoked delegate is immutable, so a listener that adds or removes others changes the
    /// next broadcast, not this one. An exception from one listener leaves the later ones uncalled.
    /// </summary>
    public static void Broadcast<TKey>(TKey key)
        where TKey : struct, Enum =>
        Listeners<TKey, CallBack>(key)?.Invoke();

    /// <summary>
    /// T is inferred from the argument, not from the listeners: where they take a float, passing 5
    /// looks for an int listener and throws, while 5f matches.
    /// </summary>
    public static void Broadcast<TKey, T>(TKey key, T arg1)
        where TKey : struct, Enum =>
        Listeners<TKey, CallBack<T>>(key)?.Invoke(arg1);

    public static void Broadcast<TKey, T, X>(TKey key, T arg1, X arg2)
        where TKey : struct, Enum =>
        Listeners<TKey, CallBack<T, X>>(key)?.Invoke(arg1, arg2);

    public static void Broadcast<TKey, T, X, Y>(TKey key, T arg1, X arg2, Y arg3)
        where TKey : struct, Enum =>
        Listeners<TKey, CallBack<T, X, Y>>(key)?.Invoke(arg1, arg2, arg3);

    public static void Broadcast<TKey, T, X, Y, Z>(TKey key, T arg1, X arg2, Y arg3, Z arg4)
        where TKey : struct, Enum =>
        Listeners<TKey, CallBack<T, X, Y, Z>>(key)?.Invoke(arg1, arg2, arg3, arg4);

    public static void Broadcast<TKey, T, X, Y, Z, W>(TKey key, T arg1, X arg2, Y arg3, Z arg4, W arg5)
        where TKey : struct, Enum =>
        Listeners<TKey, CallBack<T, X, Y, Z, W>>(key)?.Invoke(arg1, arg2, arg3, arg4, arg5);
}
