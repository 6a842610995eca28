namespace GrabArm.Engine.Drawing;

/// <summary>A component that shows something.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher orders are drawn on top; equal ones in tree order. Below a canvas, the canvas's order holds instead.</summary>
    public int Order { get; set; }

    /// <summary>The tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it adds light instead of covering what lies beneath.</summary>
    public bool Additive { get; set; }

    /// <summary>Paints it in its object's local space.</summary>
    protected internal abstract void Paint(Painter painter);
}
