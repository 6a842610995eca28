namespace GrabArm.Engine.UI;

/// <summary>Moves a larger child behind its own rectangle, by drag, fling and wheel. Pair it with a <see cref="ClipArea"/>.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float SpeedLeftAfterOneSecond = 0.05f;
    const float SpeedPerNotch = 900;
    const float RestSpeed = 5;

    Vector2 velocity;
    Vector2 draggedThisFrame;
    bool isDragging;

    /// <summary>The child that moves.</summary>
    public SceneObject Content { get; set; } = null!;

    /// <summary>Whether it scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Which part shows: 0 is the content's bottom or left end, 1 its top or right end.</summary>
    public float Position
    {
        get => Travel > 0 ? Along(Node.Rect.Min - ContentCorner) / Travel : 0;
        set
        {
            velocity = default;
            Content.AnchoredPosition += Axis * (Along(Node.Rect.Min - ContentCorner) - Math.Clamp(value, 0, 1) * Travel);
        }
    }

    Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    Vector2 ContentCorner => Content.LocalPosition + Content.Rect.Min * Content.Scale;

    float Travel => Along(Content.Size * Content.Scale - Node.Size);

    /// <inheritdoc/>
    public void OnDrag(Pointer pointer)
    {
        var before = Camera.Main.ScreenToWorld(pointer.Position - pointer.Delta);
        var shift = Axis * (Node.PointToLocal(pointer.WorldPosition) - Node.PointToLocal(before));
        Content.AnchoredPosition += shift;
        draggedThisFrame += shift;
        isDragging = true;
    }

    /// <inheritdoc/>
    public void OnDragEnd(Pointer pointer) => isDragging = false;

    /// <inheritdoc/>
    public void OnWheel(float notches) => velocity += (Horizontal ? Axis : -Axis) * notches * SpeedPerNotch;

    /// <inheritdoc/>
    protected internal override void OnLateFrame()
    {
        if (isDragging)
        {
            velocity = Vector2.Lerp(velocity, draggedThisFrame / Time.Delta, 0.4f);
        }
        else if (velocity.Length() > RestSpeed)
        {
            Content.AnchoredPosition += velocity * Time.Delta;
            velocity *= MathF.Pow(SpeedLeftAfterOneSecond, Time.Delta);
        }

        draggedThisFrame = default;
        if (Travel <= 0)
        {
            Position = Horizontal ? 0 : 1;
        }
        else if (Position is < 0 or > 1)
        {
            Position = Position;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => (velocity, isDragging) = (default, false);

    float Along(Vector2 vector) => Vector2.Dot(vector, Axis);
}
