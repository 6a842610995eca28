namespace GrabArm.Content;

/// <summary>The table file that the build exports from the Tables folder.</summary>
sealed class TablePack : ContentPack
{
    protected override void Register() => Catalogue.Add(Addresses.Resource(TableManager.ResourcePath), () =>
    {
        using var resource = typeof(TablePack).Assembly.GetManifestResourceStream(TableManager.ResourcePath)
            ?? throw new FileNotFoundException("The build has not exported the tables.");
        byte[] bytes = new byte[resource.Length];
        resource.ReadExactly(bytes);
        return bytes;
    });
}
