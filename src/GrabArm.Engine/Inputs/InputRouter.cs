/*
 * Queues input as it is posted and plays it back in order when Dispatch runs, so handlers see it
 * at one point in the frame. Pointer events drive one shared Pointer, which finds its handlers
 * through HitAt. Key events update HeldKeys and PressedKeys first, then let the registered
 * KeyedControls follow, since these read the key state back through Input. Once a scene switch is
 * pending, pointer events are dropped and controls are no longer worked.
 */
namespace GrabArm.Engine.Inputs;

/// <summary>Hands queued input to the topmost widget under the pointer and to the controls that keys work.</summary>
sealed class InputRouter(SceneGraph scene)
{
    readonly Queue<InputEvent> queue = new();
    readonly PaintOrder order = new();
    readonly Pointer mouse = new();

    public HashSet<Key> HeldKeys { get; } = [];

    public HashSet<Key> PressedKeys { get; } = [];

    public List<KeyedControl> KeyedControls { get; } = [];

    public Vector2? Finger => mouse.IsDown ? mouse.Position : null;

    public void Post(InputEvent input) => queue.Enqueue(input);

    public void Dispatch()
    {
        PressedKeys.Clear();
        // Runs before the queue, so a lift that arrives in this frame can't click a control that
        // has stopped running.
        mouse.CancelIfHandlerIsGone();
        while (queue.TryDequeue(out var input))
        {
            // Keys are tracked even during a scene switch, so HeldKeys still matches the keyboard
            // afterwards.
            if (input.Kind is InputKind.KeyDown or InputKind.KeyUp)
            {
                TakeKey(input.Key, input.Kind == InputKind.KeyDown);
            }
            else if (!Stage.IsSwitching)
            {
                TakePointer(input);
            }
        }

        // Needed without any key event too: a held stick must let go once it is covered.
        WorkKeyedControls(Key.None);
    }

    /// <summary>Lets go of everything: what is released in the background is never reported.</summary>
    public void ReleaseAll()
    {
        queue.Clear();
        HeldKeys.Clear();
        mouse.Cancel();
        KeyedControls.ForEach(static control => control.Release());
    }

    public SceneObject? HitAt(Vector2 screenPoint)
    {
        if (Camera.MainOrNull is not { } camera || !new Rect(default, Screen.Size).Contains(screenPoint))
        {
            return null;
        }

        var point = camera.ScreenToWorld(screenPoint);
        var items = order.Of(scene);
        // Later items are painted over earlier ones, so the search runs backwards. An item without
        // a clip passes the test, as null is not false.
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Drawable is Graphic { BlocksPointer: true } graphic && graphic.Covers(point) &&
                items[i].WorldClip?.Contains(point) != false)
            {
                return graphic.Node;
            }
        }

        return null;
    }

    void TakeKey(Key key, bool isDown)
    {
        // Add returns false for a key already held, so a repeated key-down is not a new press.
        if (isDown && HeldKeys.Add(key))
        {
            PressedKeys.Add(key);
            // Chosen before the controls work: if the key opens a page, that page's default button
            // must not be pressed by the same stroke.
            var defaultButton = DefaultButtonFor(key);
            WorkKeyedControls(key);
            if (!Stage.IsSwitching)
            {
                defaultButton?.Press();
            }
        }
        else if (!isDown && HeldKeys.Remove(key))
        {
            WorkKeyedControls(Key.None);
        }
    }

    void WorkKeyedControls(Key justPressed)
    {
        // Handlers may enable or disable controls, which changes this list; an index loop survives
        // that where foreach would throw.
        for (int i = 0; i < KeyedControls.Count && !Stage.IsSwitching; i++)
        {
            KeyedControls[i].FollowKeys(justPressed);
        }
    }

    /// <summary>The default button that a key presses: the only one that can be tapped, unless a control of the key's own can.</summary>
    DefaultButton? DefaultButtonFor(Key key)
    {
        if (key != DefaultButton.Key || KeyedControls.Exists(control => control.Answers(key)))
        {
            return null;
        }

        DefaultButton? only = null;
        foreach (var control in KeyedControls)
        {
            if (control is DefaultButton { CanBeTapped: true } button)
            {
                // With two candidates the choice is ambiguous, so neither is pressed.
                if (only is not null)
                {
                    return null;
                }

                only = button;
            }
        }

        return only;
    }

    void TakePointer(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                mouse.Press(input.Position);
                break;
            case InputKind.PointerMove:
                mouse.Move(input.Position);
                break;
            case InputKind.PointerUp:
                mouse.Lift(input.Position);
                break;
            case InputKind.Wheel:
                Log.Guard(static wheel => Pointer.HandlerAbove<IWheelHandler>(Input.HitAt(wheel.Position))?.OnWheel(wheel.Notches), input);
                break;
        }
    }
}
