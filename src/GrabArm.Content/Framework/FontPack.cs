/*
 * Registers each embedded resource under "Fonts/" as a catalogue entry, whose bytes are read
 * through GameContent.OpenFont only when the entry's function runs.
 */
namespace GrabArm.Content;

/// <summary>The font files, for game code that asks for one by name.</summary>
sealed class FontPack : ContentPack
{
    const string Folder = "Fonts/";

    protected override void Register()
    {
        foreach (string resource in typeof(FontPack).Assembly.GetManifestResourceNames())
        {
            if (resource.StartsWith(Folder, StringComparison.Ordinal))
            {
                // "Fonts/x" is registered as "x", because OpenFont puts the folder back in front.
                string name = resource[Folder.Length..];
                Catalogue.Add(Addresses.Font(name), () => Read(name));
            }
        }
    }

    static byte[] Read(string name)
    {
        using var font = new BinaryReader(GameContent.OpenFont(name));
        return font.ReadBytes((int)font.BaseStream.Length);
    }
}
