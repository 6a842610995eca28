namespace GrabArm.Content;

/// <summary>A group of assets that belong together. Every class derived from this one is found and registered by itself.</summary>
abstract class ContentPack
{
    protected Catalogue Catalogue { get; private set; } = null!;

    public void RegisterIn(Catalogue catalogue)
    {
        Catalogue = catalogue;
        Register();
    }

    protected abstract void Register();

    /// <summary>Adds a scene. Its creation hooks run in the order of its roots, so the entry object goes first.</summary>
    protected void AddScene(string name, Func<Template[]> roots) =>
        Catalogue.Add(Addresses.Scene(name), () => new SceneTemplate(name, roots()));

    /// <summary>Adds a page under the name that <c>GameLoader.LoadUI</c> takes, which may begin with folders.</summary>
    protected void AddPage(string name, Func<Template> page) =>
        Catalogue.Add(Addresses.Page(name), () => page().Named(Path.GetFileName(name)), Addresses.PageLabel);

    /// <summary>Adds an object that is loaded with <paramref name="scene"/> and taken from <c>LoadObject</c> by name.</summary>
    protected void AddSceneObject(string scene, string name, Func<Template> template) =>
        Catalogue.Add(Addresses.Actor($"{scene}/{name}"), () => template().Named(name), Addresses.ActorLabel(scene));

    /// <summary>Adds an object for <c>GameLoader.LoadActor</c>, which is also loaded with the given scenes.</summary>
    protected void AddActor(string name, Func<Template> template, params string[] scenes) =>
        Catalogue.Add(Addresses.Actor(name), () => template().Named(Path.GetFileName(name)), [.. scenes.Select(Addresses.ActorLabel)]);

    /// <summary>Adds a picture for <c>GameLoader.LoadSprite</c>.</summary>
    protected void AddSprite(string name, Func<Sprite> sprite) => Catalogue.Add(Addresses.Sprite(name), sprite);

    /// <summary>Adds the art file <paramref name="art"/> for <c>GameLoader.LoadSprite</c>.</summary>
    protected void AddSprite(string name, string art) => AddSprite(name, () => Art.Get(art));
}
