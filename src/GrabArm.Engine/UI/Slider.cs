namespace GrabArm.Engine.UI;

/// <summary>A value between two bounds, shown as a bar. With a handle, the player can drag it.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    /// <summary>The value at the left end.</summary>
    public float Min { get; set; }

    /// <summary>The value at the right end.</summary>
    public float Max { get; set; } = 1;

    /// <summary>The image that is filled up to the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>The child that marks the value. Without one the slider only shows progress.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>The value, kept within the bounds.</summary>
    public float Value { get; set => field = MathF.Max(Min, MathF.Min(Max, value)); }

    /// <inheritdoc/>
    public void OnPress(Pointer pointer) => OnDrag(pointer);

    /// <inheritdoc/>
    public void OnRelease(Pointer pointer)
    {
    }

    /// <inheritdoc/>
    public void OnDrag(Pointer pointer)
    {
        if (Handle is not null)
        {
            Value = float.Lerp(Min, Max, (Node.PointToLocal(pointer.WorldPosition).X - Node.Rect.Min.X) / Node.Size.X);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnLateFrame()
    {
        float fraction = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        Bar?.FillAmount = fraction;
        Handle?.LocalPosition = Node.Rect.At(new(fraction, 0.5f));
    }
}
