namespace GrabArm.Engine.UI;

/// <summary>A drawable that fills its object's rectangle.</summary>
public abstract class Graphic : Drawable
{
    /// <summary>Whether a press stops here instead of passing to what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    internal bool Covers(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.ToWorld, out var toLocal) && Node.Rect.Contains(Vector2.Transform(worldPoint, toLocal));
}

/// <summary>Shows any picture, such as a camera's render texture, stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>The picture; null shows nothing.</summary>
    public Picture? Picture { get; set; }

    /// <inheritdoc/>
    protected internal override void Paint(Painter painter)
    {
        if (Picture is not null)
        {
            painter.Quad(Picture, Node.Rect, Rect.Unit);
        }
    }
}
