using System.Collections.Concurrent;

namespace GrabArm.Content;

/// <summary>The pictures of the Art folder, by their path without the extension, such as "farm/apple".</summary>
public static class Art
{
    const string Folder = "Art/";

    // A build on Windows names the resources with backslashes.
    static readonly Dictionary<string, string> Resources = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(resource => resource[Folder.Length..].Replace('\\', '/'));

    static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static IEnumerable<string> Names => Resources.Keys;

    public static Sprite Get(string name) => Sprites.GetOrAdd(name, static name => new Sprite(name, () => Read(name)));

    static string Read(string name)
    {
        string resource = Resources.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no picture \"{name}\".");
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
