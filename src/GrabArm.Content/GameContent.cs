namespace GrabArm.Content;

/// <summary>The way into the content from outside.</summary>
public static class GameContent
{
    /// <summary>A new catalogue with every content pack in it.</summary>
    public static Catalogue BuildCatalogue()
    {
        var catalogue = new Catalogue();
        var packs = typeof(GameContent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ContentPack)) && !type.IsAbstract);
        foreach (var type in packs.OrderBy(type => type.FullName, StringComparer.Ordinal))
        {
            ((ContentPack)Activator.CreateInstance(type)!).RegisterIn(catalogue);
        }

        return catalogue;
    }

    /// <summary>Opens one of the fonts by its file name without the extension.</summary>
    public static Stream OpenFont(string name) =>
        typeof(GameContent).Assembly.GetManifestResourceStream($"Fonts/{name}") ?? throw new FileNotFoundException($"No font \"{name}\".");
}
