namespace GrabArm.Engine.Scenes;

// An object's components and how to find them. Look-ups include inactive objects.
public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    /// <summary>Its components, in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. <paramref name="setUp"/> runs first, then, on an active object, the creation hook.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    /// <summary>Its first component of a type, which must exist.</summary>
    public T Get<T>()
        where T : class => GetOrNull<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>Its first component of a type, or null.</summary>
    public T? GetOrNull<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a type on it or above it, or null.</summary>
    public T? GetInParents<T>()
        where T : class => GetOrNull<T>() ?? Parent?.GetInParents<T>();

    /// <summary>All components of a type on it and below it, depth first.</summary>
    public IEnumerable<T> AllInTree<T>()
    {
        foreach (var node in Tree())
        {
            for (int i = 0; i < node.components.Count; i++)
            {
                if (node.components[i] is T component)
                {
                    yield return component;
                }
            }
        }
    }

    internal void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
    }

    internal void Detach(Component component)
    {
        component.End();
        components.Remove(component);
    }
}
