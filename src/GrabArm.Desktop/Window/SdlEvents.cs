/*
 * Collects raw events through an SDL watch and turns them into engine input. Watch queues each
 * event as SDL raises it, and Deliver empties the queue once per Update, switching the runtime's
 * background state or posting input.
 */
using System.Collections.Concurrent;

namespace GrabArm.Desktop.Window;

/// <summary>Hands SDL's own events to the engine. Polling MonoGame's mouse and keyboard would lose short clicks.</summary>
sealed class SdlEvents : IDisposable
{
    const byte LeftButton = 1;

    // Scan codes name a key's place, so WASD stays a cluster on every keyboard layout.
    static readonly Dictionary<int, Key> KeysByScancode = new()
    {
        [4] = Key.A,
        [7] = Key.D,
        [13] = Key.J,
        [14] = Key.K,
        [15] = Key.L,
        [21] = Key.R,
        [22] = Key.S,
        [26] = Key.W,
        [40] = Key.Enter,
        [44] = Key.Space,
        [79] = Key.Right,
        [80] = Key.Left,
        [81] = Key.Down,
        [82] = Key.Up,
        [88] = Key.Enter,
    };

    /// <summary>
    /// SDL may call the watch from another thread, hence a concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<SdlEvent> queue = new();
    /// <summary>
    /// Keeps the delegate from being collected while SDL holds its pointer, and lets Dispose remove
    /// the same one.
    /// </summary>
    readonly Sdl.EventWatch watch;
    /// <summary>
    /// The last known place in screen coordinates. Wheel events use it, as they don't fill MouseX
    /// and MouseY.
    /// </summary>
    Vector2 pointer;

    public SdlEvents()
    {
        watch = Watch;
        Sdl.SDL_AddEventWatch(watch, 0);
    }

    /// <summary>Passes on, in order, all that has happened since the last call.</summary>
    public void Deliver(Runtime runtime, Letterbox letterbox)
    {
        while (queue.TryDequeue(out var raised))
        {
            if (raised.Kind is SdlEventKind.MouseMotion or SdlEventKind.MouseDown or SdlEventKind.MouseUp)
            {
                pointer = letterbox.ToScreen(raised.MouseX, raised.MouseY);
            }

            // Other window changes, such as a move, aren't defined in the enum and fall through to
            // ToInput, which gives null.
            if (raised is { Kind: SdlEventKind.Window, WindowChange: var change } && Enum.IsDefined(change))
            {
                runtime.SetBackground(change == SdlWindowChange.Minimized);
            }
            else if (!runtime.IsInBackground && ToInput(raised) is { } input)
            {
                // Input met in the background is dropped, but a click queued after a restore gets
                // through, since events are handled in order.
                Input.Post(input);
            }
        }
    }

    public void Dispose() => Sdl.SDL_DelEventWatch(watch, 0);

    /// <summary>
    /// The kind is tested first because MouseButton and Scancode share an offset. Key repeats are
    /// ignored, so a held key posts one KeyDown.
    /// </summary>
    InputEvent? ToInput(SdlEvent raised) => raised.Kind switch
    {
        SdlEventKind.MouseMotion => InputEvent.PointerMove(pointer),
        SdlEventKind.MouseDown when raised.MouseButton == LeftButton => InputEvent.PointerDown(pointer),
        SdlEventKind.MouseUp when raised.MouseButton == LeftButton => InputEvent.PointerUp(pointer),
        SdlEventKind.MouseWheel => InputEvent.Wheel(pointer, raised.WheelY),
        SdlEventKind.KeyDown when raised.KeyRepeat == 0 && KeysByScancode.TryGetValue(raised.Scancode, out var key) =>
            InputEvent.KeyDown(key),
        SdlEventKind.KeyUp when KeysByScancode.TryGetValue(raised.Scancode, out var key) => InputEvent.KeyUp(key),
        _ => null,
    };

    int Watch(nint userData, in SdlEvent raised)
    {
        // Copies the event, whose memory belongs to SDL and is only lent for the call.
        queue.Enqueue(raised);
        return 0;
    }
}
