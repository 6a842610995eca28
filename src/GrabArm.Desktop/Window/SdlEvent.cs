using System.Runtime.InteropServices;

namespace GrabArm.Desktop.Window;

/// <summary>The members of SDL's event union that the game reads. Which of them hold a value depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
struct SdlEvent
{
    [FieldOffset(0)] public SdlEventKind Kind;
    [FieldOffset(12)] public SdlWindowChange WindowChange;
    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(16)] public int Scancode;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(32)] public float WheelY;
}

enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

/// <summary>The changes of a window that take it out of sight or bring it back.</summary>
enum SdlWindowChange : byte
{
    Shown = 1,
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
}
