namespace GrabArm.Engine.Inputs;

/// <summary>One finger from touching down to lifting. The mouse is one; keys that work a control are others.</summary>
public sealed class Pointer
{
    const float DragThreshold = 20;

    IPressHandler? pressed;
    IDragHandler? dragged;
    Vector2 pressedAt;
    bool isDragging;

    /// <summary>Where it is on the screen.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Where it is in the world.</summary>
    public Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    /// <summary>How far it has moved on the screen since the last drag call.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>During a release: whether it lifted over the object that it pressed.</summary>
    public bool IsClick { get; private set; }

    internal bool IsDown { get; private set; }

    internal static T? HandlerAbove<T>(SceneObject? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T handler)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    internal void Press(Vector2 position)
    {
        Cancel();
        var hit = Input.HitAt(position);
        (Position, pressedAt, Delta, IsDown) = (position, position, default, true);
        pressed = HandlerAbove<IPressHandler>(hit);
        dragged = HandlerAbove<IDragHandler>(hit);
        isDragging = dragged is not null && NodeOf(dragged) == NodeOf(pressed);
        Log.Guard(static self => self.pressed?.OnPress(self), this);
    }

    internal void Move(Vector2 position)
    {
        if (!IsDown || position == Position)
        {
            return;
        }

        (Delta, Position) = (position - Position, position);
        if (!isDragging && dragged is not null && Vector2.Distance(position, pressedAt) > DragThreshold)
        {
            isDragging = true;
            EndPress(isClick: false);
        }

        if (isDragging && dragged is Component { IsRunning: true })
        {
            Log.Guard(static self => self.dragged?.OnDrag(self), this);
        }
    }

    internal void Lift(Vector2 position)
    {
        Move(position);
        EndPress(isClick: pressed is not null && HandlerAbove<IPressHandler>(Input.HitAt(position)) == pressed);
        Cancel();
    }

    /// <summary>Ends the touch without a click.</summary>
    internal void Cancel()
    {
        EndPress(isClick: false);
        if (isDragging && dragged is Component { IsDestroyed: false })
        {
            Log.Guard(static self => self.dragged?.OnDragEnd(self), this);
        }

        (dragged, isDragging, IsDown) = (null, false, false);
    }

    /// <summary>A control that is hidden under the finger must not stay held.</summary>
    internal void CancelIfHandlerIsGone()
    {
        if (pressed is Component { IsRunning: false })
        {
            Cancel();
        }
    }

    static SceneObject? NodeOf(object? handler) => (handler as Component)?.Node;

    void EndPress(bool isClick)
    {
        var handler = pressed;
        (pressed, IsClick) = (null, isClick);
        if (handler is Component { IsDestroyed: false })
        {
            Log.Guard(static call => call.handler.OnRelease(call.pointer), (handler, pointer: this));
        }
    }
}
