namespace GrabArm.Engine.Inputs;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    /// <summary>No key.</summary>
    None,

    /// <summary>The left arrow.</summary>
    Left,

    /// <summary>The right arrow.</summary>
    Right,

    /// <summary>The up arrow.</summary>
    Up,

    /// <summary>The down arrow.</summary>
    Down,

    /// <summary>The letter key for left.</summary>
    A,

    /// <summary>The letter key for right.</summary>
    D,

    /// <summary>The letter key for up.</summary>
    W,

    /// <summary>The letter key for down.</summary>
    S,

    /// <summary>The space bar.</summary>
    Space,

    /// <summary>The enter key.</summary>
    Enter,

    /// <summary>The letter J.</summary>
    J,

    /// <summary>The letter K.</summary>
    K,

    /// <summary>The letter L.</summary>
    L,

    /// <summary>The letter R.</summary>
    R,
}

/// <summary>What an input device can report.</summary>
public enum InputKind
{
    /// <summary>The finger has touched down.</summary>
    PointerDown,

    /// <summary>The finger has moved.</summary>
    PointerMove,

    /// <summary>The finger has lifted.</summary>
    PointerUp,

    /// <summary>The wheel has turned.</summary>
    Wheel,

    /// <summary>A key has gone down.</summary>
    KeyDown,

    /// <summary>A key has come up.</summary>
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
