namespace GrabArm;

/// <summary>
/// The base of a component that exists once and outlives scenes. It is made on first use, and again if destroyed.
/// </summary>
public abstract class SingletonComponent<T> : Component
    where T : Component, new()
{
    static readonly Lock syncRoot = new();
    static T? instance;

    public static T Instance
    {
        get
        {
            if (instance.Exists())
            {
                return instance;
            }

            lock (syncRoot)
            {
                return instance.Exists() ? instance : instance = Create();
            }
        }
    }

    static T Create()
    {
        Stage.All<T>().ToList().ForEach(stray => stray.Node.DestroyNow());
        return new SceneObject(typeof(T).Name) { KeepAcrossScenes = true }.Add<T>();
    }
}
