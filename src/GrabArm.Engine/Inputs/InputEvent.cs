namespace GrabArm.Engine.Inputs;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    None,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    Space,
    Enter,
    J,
    K,
    L,
    R,
}

/// <summary>What an input device can report.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
}

/// <summary>One thing that the player did. Positions are in <see cref="Screen"/> units.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = Key.None, float Notches = 0)
{
    /// <summary>The finger touches down.</summary>
    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown, position);

    /// <summary>The finger moves.</summary>
    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove, position);

    /// <summary>The finger lifts.</summary>
    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp, position);

    /// <summary>The wheel turns; positive notches are away from the player.</summary>
    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, Notches: notches);

    /// <summary>A key goes down.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    /// <summary>A key comes up.</summary>
    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);
}
