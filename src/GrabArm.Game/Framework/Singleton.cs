namespace GrabArm;

/// <summary>The base of the process-wide services: one instance, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static readonly Lock syncRoot = new();
    static volatile T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is { } existing)
            {
                return existing;
            }

            lock (syncRoot)
            {
                return _instance ??= new T();
            }
        }
    }
}
