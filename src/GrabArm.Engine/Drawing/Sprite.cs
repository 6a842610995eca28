using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace GrabArm.Engine.Drawing;

/// <summary>
/// A vector picture. Its SVG root gives "width" and "height", and may give "data-pivot" (x y) and the nine-slice borders
/// "data-slice" (left top right bottom), all in pixels.
/// </summary>
public sealed class Sprite : Picture
{
    /// <summary>How many pixels make one world unit at a sprite's natural size.</summary>
    public const float PixelsPerUnit = 100;

    readonly Func<string> readSvg;
    readonly ConcurrentDictionary<string, Sprite> variants = new();

    /// <summary>Makes a sprite. <paramref name="readSvg"/> is asked again whenever the text is needed, on any thread.</summary>
    public Sprite(string name, Func<string> readSvg)
    {
        Name = name;
        this.readSvg = readSvg;

        using var root = XmlReader.Create(new StringReader(readSvg()));
        root.MoveToContent();
        float[]? Numbers(string attribute) => root.GetAttribute(attribute)?.Split(' ').Select(XmlConvert.ToSingle).ToArray();

        PixelSize = Numbers("width") is [var width] && Numbers("height") is [var height]
            ? new(width, height)
            : throw new FormatException($"The picture \"{name}\" does not give its width and height.");
        Pivot = Numbers("data-pivot") is [var x, var y] ? new(x / width, 1 - y / height) : new(0.5f);
        Slices = Numbers("data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default;
    }

    /// <summary>A name that no other sprite has.</summary>
    public string Name { get; }

    /// <inheritdoc/>
    public override Vector2 PixelSize { get; }

    /// <summary>Its natural size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The point that sits at its object's origin: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The borders that keep their shape when it is stretched.</summary>
    public Borders Slices { get; }

    /// <summary>Its SVG text.</summary>
    public string Svg => readSvg();

    /// <summary>A sprite made by rewriting this one's SVG. Asking again under the same name gives the same sprite.</summary>
    public Sprite Variant(string name, Func<string, string> rewrite) =>
        variants.GetOrAdd(name, _ => new Sprite($"{Name}#{name}", () => rewrite(Svg)));

    /// <summary>The variant in which each colour, as the SVG spells it, is replaced by its partner.</summary>
    public Sprite Recoloured(params (string From, string To)[] swaps) =>
        Variant(string.Concat(swaps), svg => swaps.Aggregate(svg, static (text, swap) => text.Replace(swap.From, swap.To)));

    /// <summary>The variant with another natural width, for a picture without pivot or borders.</summary>
    public Sprite Resized(int width) => Variant($"{width}px", svg =>
    {
        var root = XElement.Parse(svg);
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", MathF.Round(width * PixelSize.Y / PixelSize.X));
        return root.ToString();
    });

    /// <inheritdoc/>
    public override string ToString() => Name;
}

/// <summary>The widths of a picture's four borders in pixels.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The width and the height that the borders take up together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
