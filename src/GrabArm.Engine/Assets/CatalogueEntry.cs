namespace GrabArm.Engine.Assets;

/// <summary>One asset of the catalogue.</summary>
public sealed class CatalogueEntry(string address, Type type, Func<object> make, IReadOnlyList<string> labels)
{
    /// <summary>Its address: a path with an extension.</summary>
    public string Address => address;

    /// <summary>The last part of its address, without the extension.</summary>
    public string Name { get; } = Path.GetFileNameWithoutExtension(address);

    /// <summary>The type it was registered as.</summary>
    public Type Type => type;

    /// <summary>The labels under which it is loaded in bulk.</summary>
    public IReadOnlyList<string> Labels => labels;

    /// <summary>The asset itself, made at the first request.</summary>
    public object Asset => field ??= make();
}
