namespace GrabArm.Engine.Scenes;

// The rectangle that widgets fill. With the default anchor and pivot, positions run from centre to centre.
public sealed partial class SceneObject
{
    /// <summary>The size of its rectangle in local units.</summary>
    public Vector2 Size
    {
        get => FillsParent && Parent is not null ? Parent.Size : field;
        set => ChangePose(ref field, value);
    }

    /// <summary>Whether its rectangle takes the parent's size.</summary>
    public bool FillsParent { get; set => ChangePose(ref field, value); }

    /// <summary>Where its origin lies in its own rectangle: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; set => ChangePose(ref field, value); } = new(0.5f);

    /// <summary>The point of the parent's rectangle that it hangs from, in the same measure as <see cref="Pivot"/>.</summary>
    public Vector2 Anchor { get; set => ChangePose(ref field, value); } = new(0.5f);

    /// <summary>Its position relative to its anchor.</summary>
    public Vector2 AnchoredPosition { get; set => ChangePose(ref field, value); }

    /// <summary>Fades it and everything below it, from 0 (unseen) to 1.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Its rectangle in local space.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright bounds of its rectangle in the world.</summary>
    public Rect WorldRect => Rect.Transformed(ToWorld);

    /// <summary>Shrinks how a held button and its children look, leaving its scale and its touch area alone.</summary>
    internal float Squeeze { get; set; } = 1;

    Vector2 AnchorPoint => Parent is null ? default : (Anchor - Parent.Pivot) * Parent.Size;
}
