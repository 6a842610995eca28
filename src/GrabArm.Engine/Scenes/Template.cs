namespace GrabArm.Engine.Scenes;

/// <summary>
/// The recipe of an object tree. Each describing call changes this template and returns it, so that a template reads like
/// the tree it builds.
/// </summary>
public sealed class Template(string name, params IEnumerable<Template> children)
{
    readonly List<Template> children = [.. children];
    readonly List<Action<SceneObject>> nodeSetUps = [];
    readonly List<(Type Type, Func<Component> Make)> components = [];
    readonly List<Action<SceneObject>> componentSetUps = [];
    bool isHidden;

    /// <summary>The name that its objects get.</summary>
    public string Name { get; private set; } = name;

    /// <summary>Gives it another name.</summary>
    public Template Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Places it relative to its parent.</summary>
    public Template At(float x, float y) => At(new Vector2(x, y));

    /// <summary>Places it relative to its parent.</summary>
    public Template At(Vector2 position) => Set(node => node.AnchoredPosition = position);

    /// <summary>Turns it counter-clockwise.</summary>
    public Template Turned(float degrees) => Set(node => node.LocalRotation = degrees);

    /// <summary>Scales it evenly.</summary>
    public Template Scaled(float scale) => Scaled(scale, scale);

    /// <summary>Scales it along each axis.</summary>
    public Template Scaled(float x, float y) => Set(node => node.Scale = new(x, y));

    /// <summary>Mirrors it by a half turn about the vertical axis.</summary>
    public Template Mirrored() => Set(node => node.Yaw = 180);

    /// <summary>Sizes its rectangle, which widgets fill.</summary>
    public Template Size(float width, float height) => Set(node => node.Size = new(width, height));

    /// <summary>Makes its rectangle take the parent's size.</summary>
    public Template Fill() => Set(node => node.FillsParent = true);

    /// <summary>Hangs it from a point of the parent's rectangle.</summary>
    public Template Anchor(float x, float y) => Set(node => node.Anchor = new(x, y));

    /// <summary>Puts its origin at a point of its own rectangle.</summary>
    public Template Pivot(float x, float y) => Set(node => node.Pivot = new(x, y));

    /// <summary>Fades it and all below it.</summary>
    public Template Opacity(float opacity) => Set(node => node.Opacity = opacity);

    /// <summary>Tags it.</summary>
    public Template Tag(string tag) => Set(node => node.Tag = tag);

    /// <summary>Puts it on a layer.</summary>
    public Template Layer(string layer) => Set(node => node.Layer = layer);

    /// <summary>Makes it start inactive.</summary>
    public Template Hidden(bool hidden = true)
    {
        isHidden = hidden;
        return this;
    }

    /// <summary>Appends children.</summary>
    public Template Add(params IEnumerable<Template> more)
    {
        children.AddRange(more);
        return this;
    }

    /// <summary>Adds a component. Set-ups run once the whole tree stands, so they may look at other nodes, and before any hook.</summary>
    public Template With<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        components.Add((typeof(T), static () => new T()));
        int index = components.Count - 1;
        if (setUp is not null)
        {
            componentSetUps.Add(node => setUp((T)node.Components[index]));
        }

        return this;
    }

    /// <summary>Adjusts the component of that type which was added last.</summary>
    public Template Edit<T>(Action<T> change)
        where T : Component
    {
        int index = components.FindLastIndex(static component => component.Type.IsAssignableTo(typeof(T)));
        if (index < 0)
        {
            throw new InvalidOperationException($"The template \"{Name}\" has no {typeof(T).Name}.");
        }

        componentSetUps.Add(node => change((T)node.Components[index]));
        return this;
    }

    /// <summary>Adjusts the template at a path of child names.</summary>
    public Template Edit(string path, Action<Template> change)
    {
        change(path.Split('/').Aggregate(this, static (parent, name) => parent.children.Find(child => child.Name == name)
            ?? throw new InvalidOperationException($"The template \"{parent.Name}\" has no child \"{name}\".")));
        return this;
    }

    /// <summary>Whether its root carries a component of that type.</summary>
    public bool Has<T>() => components.Exists(static component => component.Type.IsAssignableTo(typeof(T)));

    /// <summary>Creates an object from it at the template's own place. The creation hooks run inside this call.</summary>
    public SceneObject Create(SceneObject? parent = null) => Create(parent, static _ => { });

    /// <summary>Creates an object from it at a world position and rotation.</summary>
    public SceneObject Create(Vector2 position, float rotation = 0, SceneObject? parent = null) => Create(parent, node =>
    {
        node.Position = position;
        node.Rotation = rotation;
    });

    /// <summary>Creates an object from it; <paramref name="prepare"/> runs before the creation hooks.</summary>
    public SceneObject Create(SceneObject? parent, Action<SceneObject> prepare)
    {
        var setUps = new List<Action>();
        var node = Build(parent, setUps);
        setUps.ForEach(static setUp => setUp());
        prepare(node);
        node.RefreshComponents();
        return node;
    }

    internal SceneObject Build(SceneObject? parent, List<Action> setUps)
    {
        var node = new SceneObject(Name, parent);
        if (isHidden)
        {
            node.BuildInactive();
        }

        nodeSetUps.ForEach(setUp => setUp(node));
        components.ForEach(component => node.Attach(component.Make()));
        componentSetUps.ForEach(setUp => setUps.Add(() => setUp(node)));
        children.ForEach(child => child.Build(node, setUps));
        return node;
    }

    Template Set(Action<SceneObject> setUp)
    {
        nodeSetUps.Add(setUp);
        return this;
    }
}
