namespace GrabArm.Playtest;

/// <summary>Finds this tool's solutions and tours, so that adding a class is all it takes.</summary>
static class Discovery
{
    public static IEnumerable<T> InstancesOf<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
