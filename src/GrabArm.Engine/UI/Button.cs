namespace GrabArm.Engine.UI;

/// <summary>Takes presses on its object and on everything below it, and answers by shrinking a little.</summary>
public class Button : Component, IPressHandler
{
    bool isHeld;

    /// <summary>Raised when the finger lifts over the button that it pressed.</summary>
    public event Action? Clicked;

    /// <summary>Raised when the finger touches down.</summary>
    public event Action? Pressed;

    /// <summary>Raised when a press ends, wherever the finger is, before <see cref="Clicked"/>.</summary>
    public event Action? Released;

    /// <summary>Whether it answers. A button that does not still blocks what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The size that it shrinks to while it is held; 1 for a button that should not move.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>Drops all handlers of <see cref="Clicked"/>.</summary>
    public void ClearClicked() => Clicked = null;

    /// <inheritdoc/>
    public void OnPress(Pointer pointer)
    {
        if (Interactable && !isHeld)
        {
            isHeld = true;
            Node.Squeeze = PressedScale;
            Pressed?.Invoke();
        }
    }

    /// <inheritdoc/>
    public void OnRelease(Pointer pointer)
    {
        if (!isHeld)
        {
            return;
        }

        isHeld = false;
        Node.Squeeze = 1;
        Released?.Invoke();
        if (pointer.IsClick && Interactable)
        {
            OnClick();
        }
    }

    /// <summary>Raises <see cref="Clicked"/>.</summary>
    protected virtual void OnClick() => Clicked?.Invoke();
}
