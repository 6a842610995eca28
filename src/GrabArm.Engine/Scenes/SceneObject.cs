namespace GrabArm.Engine.Scenes;

/// <summary>A node of the scene tree, in the world or on a page: a name, a pose, a rectangle, children and components.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    /// <summary>Creates an empty, active object at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
    }

    /// <summary>The name by which paths find it.</summary>
    public string Name { get; set; }

    /// <summary>What kind of thing it is, for the game's own tests.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The name of the layer that decides what its colliders meet.</summary>
    public string Layer { get; set; } = "Default";

    /// <summary>The object above it, or null for a root.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>Its children, in drawing order, inactive ones included.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The topmost object above it, or itself.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from its root down to it, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    List<SceneObject> Siblings => Parent?.children ?? Runtime.Current.Scene.Roots;

    /// <summary>The object at a path of child names, which must exist.</summary>
    public SceneObject this[string path] => Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>The object at a path of child names separated by "/", inactive ones included, or null.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Itself and everything below it, depth first, inactive objects included.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves it to the end of its siblings, so that it is drawn above them.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes it the last child of <paramref name="parent"/>, keeping either its world pose or its local one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        // An ended object that came back among the roots could never be taken down again, and would hang the next scene change.
        if (isEnding)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"\"{Path}\" can't be put inside itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            Scale = Vector2.CopySign(scale / (parent?.WorldScale ?? Vector2.One), Scale);
        }

        RefreshActivity();
    }

    /// <inheritdoc/>
    public override string ToString() => Path;
}
