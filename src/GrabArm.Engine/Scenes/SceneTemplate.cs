namespace GrabArm.Engine.Scenes;

/// <summary>A scene's recipe. All of its objects stand before any creation hook runs; the hooks run in the order given.</summary>
public sealed class SceneTemplate(string name, params Template[] roots)
{
    /// <summary>The name by which the scene is loaded.</summary>
    public string Name => name;

    /// <summary>The recipes of its root objects, the entry object first.</summary>
    public IReadOnlyList<Template> Roots => roots;

    internal void Create()
    {
        var setUps = new List<Action>();
        var nodes = roots.Select(root => root.Build(null, setUps)).ToList();
        setUps.ForEach(static setUp => setUp());
        nodes.ForEach(static node => node.RefreshComponents());
    }
}
