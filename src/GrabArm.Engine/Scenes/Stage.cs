namespace GrabArm.Engine.Scenes;

/// <summary>The running scene: finding its objects, and changing it for another.</summary>
public static class Stage
{
    /// <summary>Raised at every scene change, between the old scene's end and the new one's creation.</summary>
    public static event Action Ended
    {
        add => Graph.Ended += value;
        remove => Graph.Ended -= value;
    }

    /// <summary>The running scene's name; empty before the first.</summary>
    public static string Name => Graph.Current?.Name ?? "";

    /// <summary>Whether another scene has been asked for. Input stops from that moment.</summary>
    public static bool IsSwitching => Graph.Next is not null;

    /// <summary>Whether the scene is being taken down, which lets a destroy hook tell that from destruction in play.</summary>
    public static bool IsEnding => Graph.IsEnding;

    /// <summary>The objects without a parent.</summary>
    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    static SceneGraph Graph => Runtime.Current.Scene;

    /// <summary>Replaces the running scene, at the start of the next frame, with the catalogue's scene of that name.</summary>
    public static void Load(string name) => Load(Catalogue.Current.SceneNamed(name));

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public static void Load(SceneTemplate scene) => Graph.Next = scene;

    /// <summary>The first active object at a path whose first name may lie at any depth, or null.</summary>
    public static SceneObject? Find(string path)
    {
        string[] parts = path.Split('/', 2);
        return ActiveObjects()
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(static node => node is { IsActiveInScene: true });
    }

    /// <summary>The first active object with a tag, a parent before its children, or null.</summary>
    public static SceneObject? FindTagged(string tag) => AllTagged(tag).FirstOrDefault();

    /// <summary>All active objects with a tag.</summary>
    public static IEnumerable<SceneObject> AllTagged(string tag) => ActiveObjects().Where(node => node.Tag == tag);

    /// <summary>All components of a type on active objects.</summary>
    public static IEnumerable<T> All<T>()
    {
        foreach (var node in ActiveObjects())
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T component)
                {
                    yield return component;
                }
            }
        }
    }

    static IEnumerable<SceneObject> ActiveObjects() =>
        Graph.Roots.SelectMany(static root => root.Tree()).Where(static node => node.IsActiveInScene);
}
