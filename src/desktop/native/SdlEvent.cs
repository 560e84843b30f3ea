using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown,
    MouseUp,
    MouseWheel,
    FingerDown = 0x700,
    FingerUp,
    FingerMove,
}

internal enum SdlKey
{
    Backspace = 8,
    Enter = 13,
    Escape = 27,
    F1 = 0x4000003a,
    KeypadEnter = 0x40000058,
}

/// <summary>The members of SDL's event union that are read here. The type says which of them hold.</summary>
[StructLayout(LayoutKind.Explicit)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;
    public const byte RightButton = 3;
    public const byte MouseLeft = 11;
    public const byte FocusLost = 13;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(13)] public byte KeyRepeats;
    [FieldOffset(20)] public SdlKey Key;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public Int2 MousePosition;
    [FieldOffset(28)] public Vector2 WheelNotches;
    [FieldOffset(16)] public long FingerId;

    /// <summary>From (0, 0) at the top left of the window to (1, 1).</summary>
    [FieldOffset(24)] public Vector2 FingerPosition;

    [FieldOffset(12)] private fixed byte _text[32];

    public readonly string Text
    {
        get
        {
            fixed (byte* text = _text)
                return Marshal.PtrToStringUTF8((nint)text)!;
        }
    }
}
