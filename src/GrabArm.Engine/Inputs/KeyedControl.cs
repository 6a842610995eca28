namespace GrabArm.Engine.Inputs;

/// <summary>
/// Lets keys work the control on its object. They act as a finger of their own, so they go through the control's usual handlers
/// and only while it is shown and not covered.
/// </summary>
public abstract class KeyedControl : Component
{
    private protected Pointer Finger { get; } = new();

    /// <inheritdoc/>
    protected internal override void OnEnable() => Runtime.Current.Input.KeyedControls.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        Runtime.Current.Input.KeyedControls.Remove(this);
        Release();
    }

    internal void Release() => Finger.Cancel();

    internal abstract void FollowKeys(Key justPressed);

    /// <summary>Whether a press of the key would work this control now.</summary>
    internal virtual bool Answers(Key key) => false;
}

/// <summary>Presses its button while one of its keys is held.</summary>
public sealed class ButtonKeys : KeyedControl
{
    /// <summary>The keys, any of which will do.</summary>
    public Key[] Keys { get; set; } = [];

    internal override void FollowKeys(Key justPressed)
    {
        if (!Finger.IsDown && Keys.Contains(justPressed) && Input.CanReach(Node))
        {
            Finger.Press(Input.ScreenCenter(Node));
        }
        else if (Finger.IsDown && !Array.Exists(Keys, Input.IsHeld))
        {
            Finger.Lift(Input.ScreenCenter(Node));
        }
    }

    internal override bool Answers(Key key) => Keys.Contains(key) && Input.CanReach(Node);
}

/// <summary>
/// Marks the button that <see cref="Key"/> presses on its page. The key presses it while it is the only one of them that can be
/// tapped, and no control that the key is bound to can: a page that lies over others covers theirs.
/// </summary>
public sealed class DefaultButton : KeyedControl
{
    /// <summary>The key that presses default buttons.</summary>
    public const Key Key = Inputs.Key.Enter;

    internal bool CanBeTapped => Node.GetOrNull<Button>() is { IsRunning: true, Interactable: true } && Input.CanReach(Node);

    internal void Press() => Finger.Press(Input.ScreenCenter(Node));

    internal override void FollowKeys(Key justPressed)
    {
        if (Finger.IsDown && !Input.IsHeld(Key))
        {
            Finger.Lift(Input.ScreenCenter(Node));
        }
    }
}

/// <summary>Drags its stick from the middle to beyond the rim, in the direction of the arrow keys or WASD.</summary>
public sealed class StickKeys : KeyedControl
{
    internal override void FollowKeys(Key justPressed)
    {
        var direction = new Vector2(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S));
        if (direction == Vector2.Zero || !Input.CanReach(Node))
        {
            Release();
            return;
        }

        if (!Finger.IsDown)
        {
            Finger.Press(Input.ScreenCenter(Node));
        }

        var area = Node.WorldRect;
        Finger.Move(Camera.Main.WorldToScreen(area.Center + direction * area.Size.X));
    }

    static int Held(Key one, Key other) => Input.IsHeld(one) || Input.IsHeld(other) ? 1 : 0;
}
